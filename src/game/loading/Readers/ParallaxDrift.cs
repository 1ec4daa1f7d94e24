using LanternPost.Engine.Motion;
using static LanternPost.Game.Core.ParallaxScreenAnimation;

namespace LanternPost.Game.Loading;

/// <summary>The slow sway of a layered picture that has no timeline of its own.</summary>
internal static class ParallaxDrift
{
    // The far layer moves less, and the other way; at the turn the two are 25 units apart.
    private const float BackReach = -8;
    private const float FrontReach = 17;

    private static readonly Timeline[] Variants =
    [
        Sway(new Vector2(1, 0.15f), period: 16),
        Sway(new Vector2(-1, 0.25f), period: 18),
        Sway(new Vector2(1, 0.6f), period: 20),
        Sway(new Vector2(-1, -0.5f), period: 17),
    ];

    /// <summary>A picture has the same drift in every run, which a string's own hash would not give.</summary>
    public static Timeline For(string art) => Variants[art.Sum(letter => letter) % Variants.Length];

    private static Timeline Sway(Vector2 direction, float period)
    {
        var way = new Vector3(Vector2.Normalize(direction), 0);
        return new Timeline([Track(BackgroundTarget, BackReach), Track(ForegroundTarget, FrontReach)]);

        TimelineTrack Track(string target, float reach) =>
            new(target, PositionProperty, [new(0, -way * reach), new(period / 2, way * reach), new(period, -way * reach)], Ease.InOut);
    }
}
