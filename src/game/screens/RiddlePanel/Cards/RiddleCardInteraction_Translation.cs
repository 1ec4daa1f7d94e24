/*
 * Passes the paragraph's id to a localised text and switches the whole slip through its root
 * object, so populating it does not by itself show it.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>A slip with a card's words, laid over the card.</summary>
public sealed class RiddleCardInteraction_Translation(SceneObject wholeRoot, LocalizedText text) : Component
{
    private readonly SceneObject _wholeRoot = wholeRoot;
    private readonly LocalizedText _text = text;

    public void Populate(StoryParagraphText paragraph) => _text.Initialize(paragraph.pId);

    public void UpdateState(bool shown) => _wholeRoot.Active = shown;
}
