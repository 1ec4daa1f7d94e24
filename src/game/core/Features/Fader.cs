using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;

namespace LanternPost.Game.Core;

/// <summary>Fades a widget and all that it holds. It works whether or not it is attached to an object.</summary>
public sealed class Fader(Widget group) : Component
{
    private readonly Widget canvasGroup = group;

    // Fades of one direction run side by side, and each gets its callback; so all must be stopped when the direction changes.
    private readonly List<Sequence> fadeInSequence = [];
    private readonly List<Sequence> fadeOutSequence = [];

    public TransitionSettings fadeInSettings { get; init; } = new(0.5f);

    public TransitionSettings fadeOutSettings { get; init; } = new(0.5f);

    /// <param name="onEnd">Never runs if a fade-out begins first.</param>
    public void FadeIn(Action? onEnd = null) => Fade(visible: true, fadeInSettings, fadeInSequence, fadeOutSequence, onEnd);

    /// <param name="onEnd">Never runs if a fade-in begins first.</param>
    public void FadeOut(Action? onEnd = null) => Fade(visible: false, fadeOutSettings, fadeOutSequence, fadeInSequence, onEnd);

    /// <summary>Activates <paramref name="root"/> and fades in from nothing, whatever was shown before.</summary>
    /// <param name="onEnd">Never runs if a fade-out begins first.</param>
    public void FadeInFromNothing(SceneObject root, Action? onEnd = null)
    {
        root.Active = true;
        ToggleOff();
        FadeIn(onEnd);
    }

    public void ToggleOn() => Toggle(visible: true);

    public void ToggleOff() => Toggle(visible: false);

    private void Toggle(bool visible)
    {
        canvasGroup.Alpha = visible ? 1 : 0;
        canvasGroup.Interactable = visible;
    }

    private void Fade(bool visible, TransitionSettings settings, List<Sequence> alike, List<Sequence> opposite, Action? onEnd)
    {
        opposite.ForEach(SequenceExtensions.ForceStop);
        opposite.Clear();
        alike.RemoveAll(static earlier => !earlier.IsPlaying);

        canvasGroup.Interactable = visible;
        alike.Add(canvasGroup.FadeTo(visible ? 1 : 0, settings.Duration).After(settings.Delay).Play(onEnd));
    }
}
