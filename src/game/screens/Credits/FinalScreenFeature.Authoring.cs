using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.Credits;

public sealed partial class FinalScreenFeature
{
    /// <summary>Spreads the slots evenly on a circle, the first at the offset in radians.</summary>
    public void ArrangeInCircle(float radius, float offset)
    {
        foreach (var (index, slot) in _data.Records.Index())
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / _data.Records.Count + offset);
            ((Widget)slot.Owner).AnchoredPosition = new Vector2(cos, sin) * radius;
        }
    }
}
