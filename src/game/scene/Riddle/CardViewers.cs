/*
 * Builds two hidden overlays that show one card large: Picture for its image and Paragraph for its
 * text. Each makes its close button before the backdrop, which passes its own clicks on to that
 * button, and attaches the viewer panel to the root last.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.RiddlePanel;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>The two ways to dwell on one card.</summary>
internal static class CardViewers
{
    public static Widget Picture(Ui ui, out RiddleInspectionViewerPanel viewer)
    {
        var picture = ui.LivingPicture(out var screen, ImageFit.Contain);

        // No deckled edge: a clue may lie in a card's very corner.
        screen.staticImageObject.Sprite = null;
        // Shifted right by its own width and a gap, the button stands outside the card and hides
        // none of the picture.
        var close = ui.IconButton("close", out var button).At(Anchor.TopRight, x: Theme.IconButtonSide + Theme.Gap);
        var card = new Widget("Card").Sized(Theme.Table.EnlargedSide).Containing(picture, close);
        var root = Ui.Layer("Enlarged", Backdrop.Build(Theme.Table.Scrim, button), card);
        viewer = root.Attach(new RiddleInspectionViewerPanel(root, Ui.Fader(root), button, screen) { _picture = picture });
        return root.Hidden();
    }

    public static Widget Paragraph(Ui ui, out RiddleParagraphViewerPanel viewer)
    {
        var sheet = ui.Sheet(
            ui.Icon("read", Theme.Twine, Theme.IconButtonSide),
            ui.Text("", Theme.Story, out var binding).As(out var words),
            Ui.Row(Theme.Gap, ui.TextButton("UI/Close", out var button, primary: true)));
        var root = Ui.Layer("Reread", Backdrop.Build(Theme.Table.Scrim, button), sheet.Wide(Theme.Table.ReadingWidth));
        // The viewer gets the binding to set the text, and the label that shows it.
        viewer = root.Attach(new RiddleParagraphViewerPanel(root, Ui.Fader(root), button, binding) { _popupText = words });
        return root.Hidden();
    }
}
