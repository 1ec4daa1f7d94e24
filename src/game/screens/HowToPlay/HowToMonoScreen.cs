/*
 * Switches one page on or off together with its caption, which is written into a label whose
 * parent is shown and hidden with it. While enabled, the page also rewrites the caption whenever
 * the language changes.
 */
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.HowToPlay;

/// <summary>One page of the instructions, with a caption under it or none.</summary>
public sealed partial class HowToMonoScreen(SceneObject root, Label bottomInfoText, StoryParagraphText? bottomInfo) : Component
{
    private readonly SceneObject _root = root;
    /// <summary>
    /// Never null: a page without a caption holds an empty text, so HasBottomInfo is what tells the
    /// two apart.
    /// </summary>
    private readonly StoryParagraphText _bottomInfo = bottomInfo ?? new();

    public bool HasBottomInfo { get; } = bottomInfo is not null;

    public StoryParagraphText BottomInfo => _bottomInfo;

    private string Caption => Stage.Translations.Translate(_bottomInfo.pId);

    public void Show()
    {
        // The root goes on first, because ShowCaption does nothing while it is off.
        _root.Active = true;
        ShowCaption();
    }

    public void Hide()
    {
        _root.Active = false;
        bottomInfoText.Text = "";
        bottomInfoText.Parent?.Active = false;
    }

    // The settings can be opened over the viewer.
    protected override void OnEnabled() => Stage.Translations.LanguageChanged += ShowCaption;

    protected override void OnDisabled() => Stage.Translations.LanguageChanged -= ShowCaption;

    private void ShowCaption()
    {
        // A language change can reach a page whose root is off; without this test it would put its
        // caption back on the screen.
        if (!HasBottomInfo || !_root.Active)
            return;

        bottomInfoText.Text = Caption;
        bottomInfoText.Parent?.Active = true;
    }
}
