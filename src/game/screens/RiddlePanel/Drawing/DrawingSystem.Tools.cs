/*
 * Switches between pointer, pencil and eraser, and keeps the surface, the cursor, the input
 * blocker and the colour picker in step with the choice. Toggle handlers lead to EnablePainting or
 * DisablePainting, which set the painting flag and tell listeners whether other buttons may be
 * used. Visibility is a separate flag, and ShowDrawing combines the two to decide whether the
 * surface takes input.
 */
using LanternPost.Game.Core;
using Pelk.DrawTexture.Runtime;

namespace LanternPost.Game.Screens.RiddlePanel;

// The pointer, the pencils, the eraser, and showing, hiding and clearing the drawing.
public sealed partial class DrawingSystem
{
    public const string Open = "Open";

    private bool _visible;
    private bool _painting;

    public bool _colorPickerActive { get; private set; }

    /// <summary>Takes up the pointer tool, with all that follows from it even if it was in hand already.</summary>
    public void Select()
    {
        // The off step makes the on step a real change, so that the handler runs with true; it
        // ignores the false.
        _selectButton.IsOn = false;
        _selectButton.IsOn = true;
    }

    public void SelectButtonClicked(bool on)
    {
        if (!on)
            return;

        GameContext.I?.ChangeCursor(CursorType.DEFAULT);
        DisablePainting();
    }

    public void TurnOnPainting(Color color)
    {
        GameContext.I?.ChangeCursor(CursorType.BRUSH);
        EnablePainting();
        _drawTexture.Color = color;
        Use(_coloringBrushDefinition);
        // OnStep checks for this type before it raises OnStartDrawing, so erasing does not raise
        // that event.
        _drawTexture.Type = DrawTextureUI.BrushType.none;
        CloseColorPicker();
    }

    public void TurnOnErasing(bool on)
    {
        if (!on)
            return;

        GameContext.I?.ChangeCursor(CursorType.ERASER);
        CloseColorPicker();
        EnablePainting();
        // An eraser already in hand keeps its size and opacity, so they are set only on the change
        // from another type.
        if (_drawTexture.Type == DrawTextureUI.BrushType.eraser)
            return;

        _drawTexture.Type = DrawTextureUI.BrushType.eraser;
        Use(_eraserDefinition);
    }

    public void ToggleColorPicker(bool on)
    {
        if (!on)
            return;

        // This closes the picker as its last step, so the picker has to be opened after it.
        TurnOnPainting(_colorButtons[0].color);
        OpenColorPicker();
    }

    public void OpenColorPicker() => ShowColorPicker(true);

    public void CloseColorPicker() => ShowColorPicker(false);

    public void ToggleVisible()
    {
        CloseColorPicker();
        if (_visible)
            SetInvisible();
        else
            SetVisible();
        HandleVisibleInvisibleButtonsVisibility();
    }

    public void SetVisible() => ShowDrawing(true);

    public void SetInvisible() => ShowDrawing(false);

    public void HandleVisibleInvisibleButtonsVisibility()
    {
        // The two buttons share one job and swap places: the one for a visible drawing hides it,
        // and the other brings it back.
        _visibleButton.Owner.Active = _visible;
        _invisibleButton.Owner.Active = !_visible;
    }

    public void ClearPainting()
    {
        CloseColorPicker();
        _drawTexture.Clear();
        _drawTexture.PrepareForStoring();
    }

    public void EnablePainting()
    {
        _painting = true;

        // A hidden drawing comes back, or it would be painted and rubbed out unseen.
        SetVisible();
        HandleVisibleInvisibleButtonsVisibility();
        _drawTextureBlocker.SetActive(true);
        OnToggleButtonInteractivity?.Invoke(false);
    }

    public void DisablePainting()
    {
        // Only the tool is put down; a drawing that was visible stays visible, and a hidden one
        // stays hidden.
        _painting = false;
        CloseColorPicker();
        _drawTexture.SetInteractivity(false);
        _drawTextureBlocker.SetActive(false);
        OnToggleButtonInteractivity?.Invoke(true);
    }

    private void ShowDrawing(bool visible)
    {
        // The flag is stored for the next toggle. Input needs both conditions: hidden with a
        // pencil in hand gives false, shown with the pointer gives false, and shown with a pencil
        // gives true.
        _visible = visible;
        _drawTexture.ToggleVisibility(visible);

        // Showing the drawing again gives back the brush in hand, but the pointer stays a pointer.
        _drawTexture.SetInteractivity(visible && _painting);
    }

    private void ShowColorPicker(bool open)
    {
        _colorPickerAnimator.SetBool(Open, open);
        // The flag mirrors the animator's parameter, so that other code can ask whether the picker
        // is open.
        _colorPickerActive = open;
    }

    private void Use(BrushDefinition brush) => (_drawTexture.Size, _drawTexture.Opacity) = (brush.size, brush.opacity);
}
