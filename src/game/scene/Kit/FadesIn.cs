using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;

namespace LanternPost.Game.Scenes;

/// <summary>Softens the arrival of a widget that its screen simply switches on.</summary>
public sealed class FadesIn(float duration) : Component
{
    private Sequence? _fade;

    protected override void OnEnabled()
    {
        var widget = (Widget)Owner;
        widget.Alpha = 0;
        _fade = widget.FadeTo(1, duration).Play();
    }

    protected override void OnDisabled() => _fade?.Kill(complete: true);
}
