using System.Numerics;
using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Motion;

/// <summary>A change of one value over time, from wherever the value stands when the delay is over. Nothing moves until it is played.</summary>
/// <param name="Target">The object that it moves; the tween is dropped when that is destroyed.</param>
/// <param name="Duration">In seconds.</param>
/// <param name="Begin">Reads the starting value and returns the setter for each share of the way.</param>
public sealed record Tween(SceneObject Target, float Duration, Func<Action<float>> Begin)
{
    public float Delay { get; init; }

    public Easing Easing { get; init; } = Ease.Default;

    public static Tween Of(SceneObject target, Func<float> get, Action<float> set, float to, float duration) =>
        Of(target, get, set, to, duration, float.Lerp);

    public static Tween Of(SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Of(target, get, set, to, duration, Vector2.Lerp);

    public static Tween Of<T>(SceneObject target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) =>
        new(target, duration, () =>
        {
            var from = get();
            return share => set(share == 1 ? to : lerp(from, to, share));
        });

    public Tween After(float delay) => this with { Delay = delay };

    public Tween Eased(Easing easing) => this with { Easing = easing };

    public Sequence Play(Action? onComplete = null) => Sequence.Play([this], onComplete);
}
