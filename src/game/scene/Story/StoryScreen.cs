/*
 * Builds the paper column that tells the story, and a hidden overlay that relays presses to an
 * input blocker. Both build methods attach a component to the scene, store it on the app and
 * return it. Paper makes the column's backdrop and is public, so another column can have the same
 * sheet.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Chrome;
using LanternPost.Game.Screens.MonoConditions;
using LanternPost.Game.Screens.StoryBoard;

namespace LanternPost.Game.Scenes.Story;

/// <summary>The sheet of paper at the left on which the story is told.</summary>
public static class StoryScreen
{
    /// <summary>
    /// Also the log's top inset, so that the log begins where the header ends.
    /// </summary>
    private const float HeaderHeight = 132;
    private const float TornEdge = 30;

    public static StoryBoardFeature Build(SceneSetup setup)
    {
        var ui = setup.Ui;
        var header = new Widget("Header").High(HeaderHeight).Between(Anchor.TopLeft, Anchor.TopRight).Containing(
            ui.Tinted("ui/postmark", Theme.Twine.WithAlpha(0.4f)).Sized(171, 95).At(Anchor.TopRight, -10, -8).Turned(7),
            ui.Heading("", out var title, Theme.Heading with { Size = 46 }).Aligned(Anchor.Left).Stretched(new Insets(Theme.Margin, 26, 130, 30)),
            ui.Rule().Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(Left: Theme.Margin, Right: Theme.Margin - 8, Bottom: 2)));

        var column = setup.Layers.StoryColumn.PointerTarget().With(new ChapterTitle(title)).Containing(
            Paper(ui),
            header,
            ui.StoryLog(out var log).Stretched(new Insets(Top: HeaderHeight)),
            Ui.Grain());

        var feature = column.Attach(new StoryBoardFeature(log, setup.Fonts.Reading));
        setup.App.storyBoard = feature;
        return feature;
    }

    public static InputBlocker_SkipByClick BuildTypingBlocker(SceneSetup setup)
    {
        var overlay = setup.Layers.TopDecorations.Add(Ui.Layer("SkipTyping").PointerTarget().Hidden());
        // The blocker needs the overlay and the relay needs the blocker, which fixes the order of
        // these steps.
        var blocker = setup.Scene.Root.Attach(new InputBlocker_SkipByClick(overlay));
        overlay.Attach(new PressRelay(blocker.OnButtonClick, blocker.OnButtonUnclicked));
        setup.App.baseInputBlocker = blocker;
        return blocker;
    }

    /// <summary>A column's sheet, with its torn edge and its shadow at the right.</summary>
    public static Widget Paper(Ui ui) => Ui.Layer("Paper",
        BesideColumn(new Box(Theme.Shadow) { FadesTowards = Anchor.Right }, 2.5f * TornEdge),
        BesideColumn(ui.Tinted("ui/column-edge", Theme.Paper, ImageFit.Stretch), TornEdge),
        new Box(Theme.Paper).Stretched());

    /// <summary>
    /// The strip hangs outside the sheet but for 2 units of overlap, which leave no gap at the
    /// edge. With TornEdge the right inset is 2 - 30 = -28, so a strip 30 wide sticks out by 28;
    /// the shadow is 75 wide and sticks out by 73.
    /// </summary>
    private static Widget BesideColumn(Widget strip, float width) =>
        strip.Wide(width).Between(Anchor.BottomRight, Anchor.TopRight, new Insets(Right: 2 - width));
}
