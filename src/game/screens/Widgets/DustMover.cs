/*
 * Moves the widget every frame along a direction and at a speed that Randomize draws at the start
 * and again after each random wait.
 */
using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>Lets a widget wander like dust, mostly sideways, turning every few seconds.</summary>
public sealed class DustMover(Widget rectTransform) : Component
{
    private Vector2 _direction = new(1, 0.1f);
    private float _speed = 12;

    protected override void OnStarted()
    {
        Randomize();
        StartRoutine(ChangeDirectionRoutine());
    }

    protected override void OnStep() => rectTransform.AnchoredPosition += _direction * _speed * Clock.FrameTime;

    private IEnumerable<Wait> ChangeDirectionRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Stage.Random.Range(5, 10));
            Randomize();
        }
    }

    private void Randomize()
    {
        var point = Stage.Random.InsideUnitCircle();
        // A point almost at the centre has no usable direction, so the widget rests until the next
        // draw. Otherwise Y is halved: (0.6, 0.8) becomes (0.6, 0.4).
        _direction = point.Length() > 1e-5f ? Vector2.Normalize(point) * new Vector2(1, 0.5f) : Vector2.Zero;
        _speed = Stage.Random.Range(12, 18);
    }
}
