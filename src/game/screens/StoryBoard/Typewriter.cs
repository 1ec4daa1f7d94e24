using LanternPost.Engine.Motion;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>Lets a new paragraph fade in line by line, faster or slower by the player's text speed.</summary>
public sealed class Typewriter(Label text, float duration) : Component
{
    protected override void OnCreated()
    {
        text.Reveal = 0;
        var seconds = duration / Math.Max(GameContext.I?.TypingMultiplayer ?? 1, GameContext.TypingFactorFor(0));
        Tween.Of(text, () => text.Reveal, shown => text.Reveal = shown, 1, seconds).Eased(Ease.Linear).Play();
    }
}
