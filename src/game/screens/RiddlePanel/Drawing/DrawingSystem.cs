/*
 * Wires the drawing buttons and toggles to the tools, and swaps each riddle's own texture onto one
 * shared drawing surface. Initialize must run first: it subscribes the handlers, prepares a
 * texture for each riddle in the model and ends with the pointer in hand. LoadRiddle then brings
 * up the drawing of the riddle being opened. On each step the pointer and the surface's state are
 * checked, to raise the events for the start and end of drawing.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using Pelk.DrawTexture.Runtime;
using Pelk.DrawTexture.Utils;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The table's drawing tools, and each riddle's own drawing. The tools themselves are in the other part.</summary>
public sealed partial class DrawingSystem(DrawTextureUI drawTexture, DrawingSystem.DrawingInputBlocker blocker) : Component
{
    private readonly DrawTextureUI _drawTexture = drawTexture;
    private readonly DrawingInputBlocker _drawTextureBlocker = blocker;
    /// <summary>
    /// Set and cleared by the enter and exit events of the buttons wired in Bind, so that a press
    /// on one of them does not count as the start of a stroke.
    /// </summary>
    private bool overButton;

    /// <summary>False when a painting tool takes over, true when painting stops.</summary>
    public event Action<bool>? OnToggleButtonInteractivity;

    public event Action? OnStartDrawing;

    public event Action? OnEndDrawing;

    /// <summary>At least one; the first is the default colour.</summary>
    public required List<DefinedColorButton> _colorButtons { private get; init; }

    public required BrushDefinition _eraserDefinition { private get; init; }

    public required BrushDefinition _coloringBrushDefinition { private get; init; }

    public required UIButton _visibleButton { private get; init; }

    public required UIButton _invisibleButton { private get; init; }

    public required UIButton _clearButton { private get; init; }

    public required Toggle _rubberButton { private get; init; }

    public required Toggle _colorPickerButton { private get; init; }

    public required Toggle _selectButton { private get; init; }

    public required Animator _colorPickerAnimator { private get; init; }

    public void Initialize(GameContext game)
    {
        // These calls leave the first colour's pencil in hand; Select at the end replaces it with
        // the pointer.
        Use(_coloringBrushDefinition);
        EnablePainting();
        SetVisible();
        DisablePainting();
        TurnOnPainting(_colorButtons[0].color);

        game.OnKeyboardButtonPressed += KeyboardButtonPressed;
        Bind(_visibleButton, ToggleVisible);
        Bind(_invisibleButton, ToggleVisible);
        Bind(_clearButton, ClearPainting);
        _rubberButton.ValueChanged += TurnOnErasing;
        // Each pass has its own colour variable, so each button keeps its own colour in its
        // handler.
        foreach (var (button, color) in _colorButtons)
            Bind(button, () => TurnOnPainting(color));
        _colorPickerButton.ValueChanged += ToggleColorPicker;
        _selectButton.ValueChanged += SelectButtonClicked;

        _drawTexture.Initialize();
        // Each call also puts that riddle's texture on the surface, so the last riddle's drawing
        // is the one left there until LoadRiddle picks another.
        foreach (var riddle in game.Model.Riddles)
            CreateTextureForRiddle(riddle);
        // Has to come after the subscriptions above, because it reaches DisablePainting only
        // through the toggle's event.
        Select();
    }

    public void LoadRiddle(RiddleState riddle)
    {
        CreateTextureForRiddle(riddle);
        _drawTexture.PrepareForStoring();
        _colorPickerActive = false;
        HandleVisibleInvisibleButtonsVisibility();
    }

    /// <summary>Puts the riddle's drawing on the surface, where painting changes it in place. A riddle without one gets one.</summary>
    public void CreateTextureForRiddle(RiddleState riddle)
    {
        var (kept, res) = (riddle.RiddleTexture, _drawTexture.Res);
        var isNew = !riddle.textureCreated;
        // A kept drawing of 800 by 600 on a surface of 1024 by 768 is replaced by one made from it
        // at 1024 by 768. One that already fits is used as it is.
        if (isNew || (kept.texture.Width, kept.texture.Height) != (res.Width, res.Height))
        {
            // The earlier texture is the source for the new one, so it is disposed only at the end
            // of this block, after the copy is made.
            using var earlier = kept.texture;
            kept.texture = TextureUtils.CreateTexture(earlier, res.Width, res.Height);
        }

        riddle.textureCreated = true;
        LoadTextureFromSave(kept.texture);
        // Clear works on whatever the surface holds, so it must follow the swap; before it, the
        // drawing of the riddle shown until then would be wiped.
        if (isNew)
            _drawTexture.Clear();
    }

    /// <summary>
    /// The saved texture is paired with a new work texture at each swap.
    /// </summary>
    public void LoadTextureFromSave(PaintSurface texture) => _drawTexture.SwapTexture(texture, _drawTexture.NewWorkTexture());

    public void KeyboardButtonPressed(Key key)
    {
        // The secondary button arrives as a key too, so a right click puts the tool down just as
        // Escape does.
        if (key is Key.SecondaryButton or Key.Escape)
            Select();
    }

    public void PointerOverButton() => overButton = true;

    public void PointerExitedButton() => overButton = false;

    protected override void OnEnabled()
    {
        // A button that is hidden under the pointer never hears it leave.
        overButton = false;
        Select();
    }

    protected override void OnStep()
    {
        // Raised at every release of the primary button, even if no stroke was started, so
        // listeners must cope with an end that had no start.
        if (Stage.Input.WentUp(Key.PrimaryButton))
            OnEndDrawing?.Invoke();

        // A stroke starts only with a pencil, on a surface that takes input, and with the pointer
        // off the buttons. The press itself must also fall on the surface.
        var wouldPaint = _drawTexture.GetInteractivity() && !overButton && _drawTexture.Type == DrawTextureUI.BrushType.none;
        if (wouldPaint && Stage.Input.WentDown(Key.PrimaryButton) && _drawTexture.IsUnderPointer)
            OnStartDrawing?.Invoke();
    }

    /// <summary>
    /// Besides the click, this tracks the pointer over the button; a button populated without it
    /// would let a press on it raise OnStartDrawing.
    /// </summary>
    private void Bind(UIButton button, Action click)
    {
        button.Populate(click);
        button.OnEnter += PointerOverButton;
        button.OnExit += PointerExitedButton;
    }

    /// <summary>Keeps the pointer from the cards while a painting tool is in hand.</summary>
    public sealed class DrawingInputBlocker(Graphic cover)
    {
        private readonly Graphic _drawTextureBlocker = cover;

        /// <summary>
        /// Both properties change together, so the cover is drawn and catches the pointer, or does
        /// neither.
        /// </summary>
        public void SetActive(bool active) => _drawTextureBlocker.Enabled = _drawTextureBlocker.IsPointerTarget = active;
    }

    /// <summary>A pencil in the colour picker.</summary>
    public sealed record DefinedColorButton(UIButton button, Color color);
}
