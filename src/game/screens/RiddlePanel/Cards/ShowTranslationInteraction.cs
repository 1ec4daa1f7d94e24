/*
 * Lays a hidden slip with the translated paragraph over a card slot, then flips a flag on each
 * toggle and shows or hides the slip to match.
 */
using LanternPost.Engine.Assets;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>Shows and hides what a card says, in words that the player can read.</summary>
public sealed class ShowTranslationInteraction(string name, Sprite? icon, ISound? sfx, StoryParagraphText translation)
    : BaseCardInteraction(name, icon, sfx)
{
    private readonly StoryParagraphText _translationKey = translation;
    private RiddleCardInteraction_Translation? _ui;
    private bool _isOn;

    public override SceneObject Spawn(RiddleCardSlot slot)
    {
        _ui = slot._translationPrefab.Spawn();
        _ui.Populate(_translationKey);
        _isOn = false;
        _ui.UpdateState(_isOn);
        return _ui.Owner;
    }

    public override void Toggle()
    {
        base.Toggle();
        _isOn = !_isOn;
        // With no slip, before a spawn or after Forget, only the sound and the flag are affected.
        _ui?.UpdateState(_isOn);
    }

    public override void Forget() => _ui = null;
}
