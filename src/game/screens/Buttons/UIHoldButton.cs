using LanternPost.Engine.Canvas;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.Buttons;

/// <summary>A button for what cannot be taken back: it fires after being held down, and then hides itself.</summary>
public sealed class UIHoldButton(
    Button button, Image fillImage, ButtonStateProfile profile, BaseButtonViewProcessor? view = null, LocalizedText? label = null)
    : UIButton(button, profile, view, label)
{
    private double startTime;
    private float progress;
    private bool wasClicked;
    private bool innerInteractable = true;

    /// <summary>In seconds.</summary>
    public float timeToClick { get; init; } = 1;

    public void ResetButton() => wasClicked = false;

    public override void SetInteractivity(bool interactable) => innerInteractable = interactable;

    public override bool Interactivity() => innerInteractable;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        startTime = Clock.Time;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        startTime = 0;
        wasClicked = false;
    }

    // A plain click must not fire it.
    protected override void OnCreated() => Button.Interactable = false;

    protected override void OnStep()
    {
        base.OnStep();
        if (!innerInteractable)
            return;

        // A hold counts only while the pointer is on the button: slid off it, or under a menu that opened over it, it starts
        // again, so that nothing is left or given away behind the pause.
        if (IsPressed && !IsOnHover)
            startTime = Clock.Time;

        var held = IsPressed ? (float)(Clock.Time - startTime) : 0;
        progress = Math.Clamp(held / timeToClick, 0, 1);
        if (IsPressed && held >= timeToClick && !wasClicked)
            Fire();
        else
            fillImage.FillAmount = progress;
    }

    private void Fire()
    {
        wasClicked = true;
        fillImage.FillAmount = 0;
        Button.RaiseClicked();
        Owner.Active = false;
    }
}
