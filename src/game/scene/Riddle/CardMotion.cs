using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>Lets the eye follow a card's turn or flip, although the slot makes both at once.</summary>
/// <param name="face">Is narrowed for a flip.</param>
/// <param name="orientation">Is turned by the slot.</param>
/// <param name="sides">Lies within it, and trails behind its turns.</param>
internal sealed class CardMotion(Widget face, Widget orientation, Widget sides) : Component
{
    private float _rotation;
    private float _trail;
    private float _turned = 1;
    private float _flipped = 1;

    public void Flip()
    {
        _flipped = 0;
        Pose();
    }

    protected override void OnEnabled()
    {
        (_rotation, _turned, _flipped) = (orientation.Rotation, 1, 1);
        Pose();
    }

    protected override void OnStep()
    {
        if (orientation.Rotation != _rotation)
            (_trail, _turned, _rotation) = (sides.Rotation + _rotation - orientation.Rotation, 0, orientation.Rotation);

        var step = Clock.FrameTime / Theme.Table.CardTurn;
        (_turned, _flipped) = (Math.Min(1, _turned + step), Math.Min(1, _flipped + step));
        Pose();
    }

    private void Pose()
    {
        sides.Rotation = _trail * (1 - Ease.OutCubic(_turned));
        face.Scale = new Vector2(float.Lerp(0.05f, 1, Ease.OutQuad(_flipped)), 1);
    }
}
