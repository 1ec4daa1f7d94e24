using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;

namespace LanternPost.Game.Settings;

/// <summary>An on/off switch whose knob slides from one end of its widget to the other.</summary>
public sealed class UIToggle(Toggle toggle, Graphic background, Widget knob, Widget thisRectTransform) : Component
{
    private Sequence? _tinting;
    private Sequence? _sliding;

    /// <summary>Raised for the player's changes only.</summary>
    public event Action<bool>? OnValueChanged;

    public required Color turnOffColor { get; init; }

    public required Color turnOnColor { get; init; }

    public float toggleDuration { get; init; } = 0.5f;

    /// <summary>Places the switch at once, and tells nobody.</summary>
    public void Set(bool isOn)
    {
        StopMoving();
        background.Color = ColorFor(isOn);
        knob.AnchoredPosition = KnobPlaceFor(isOn);
        UISetExtensions.Set(toggle, isOn, notify: false);
    }

    protected override void OnEnabled() => toggle.ValueChanged += ValueChanged;

    protected override void OnDisabled() => toggle.ValueChanged -= ValueChanged;

    private void ValueChanged(bool isOn)
    {
        StopMoving();
        _tinting = background.TintTo(ColorFor(isOn), toggleDuration).Play();
        _sliding = knob.MoveTo(KnobPlaceFor(isOn), toggleDuration).Play();
        OnValueChanged?.Invoke(isOn);
    }

    // A slide that ran on would leave the knob showing a change that has been reverted.
    private void StopMoving()
    {
        _tinting?.Kill();
        _sliding?.Kill();
    }

    private Color ColorFor(bool isOn) => isOn ? turnOnColor : turnOffColor;

    private Vector2 KnobPlaceFor(bool isOn) => new((isOn ? 1 : -1) * (thisRectTransform.Size.X - knob.Size.X) / 2, 0);
}
