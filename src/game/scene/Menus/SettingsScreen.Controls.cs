/*
 * Lays out the controls page as two flexible columns of four rows, each with a picture or a drawn
 * key beside its words. The rows share their height with the settings rows, so the pages look
 * alike.
 */
using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Scenes.Menus;

// The page that shows the controls. Nothing on it can be changed.
public sealed partial class SettingsScreen
{
    private const float PictureSide = 124;

    private Widget Controls() => Ui.Row(
        Theme.Gap,
        Ui.Column(
            0,
            Control("Click", ui.Picture("controls/click")),
            Control("Drag", ui.Picture("controls/drag")),
            Control("Hold", ui.Picture("controls/hold")),
            Control("Wheel", ui.Picture("controls/wheel"))).Flexible(),
        Ui.Column(
            0,
            Control("RightClick", ui.Picture("controls/right-click")),
            Control("Escape", KeyCap(Legend("Esc"))),
            Control("Bag", KeyCap(Legend("I"))),
            Control("Enter", KeyCap(ui.Icon("enter", Theme.Wax, PictureSide * 0.4f)))).Flexible());

    /// <summary>
    /// The name only completes the terms: "Bag" looks up "Settings/Control_Bag" and
    /// "Settings/Control_Bag_Hint", and both must exist in the texts.
    /// </summary>
    private Widget Control(string name, Widget picture)
    {
        var term = $"Settings/Control_{name}";
        var words = Ui.Column(0, ui.Text(term, Theme.SettingName), ui.Text(term + "_Hint", Theme.SettingHint));
        return Ui.Row(Theme.Gap, picture.Sized(PictureSide), words.Flexible()).High(RowHeight);
    }

    private Image KeyCap(Widget legend) => ui.Picture("controls/key").Containing(legend.At(Anchor.Center, y: 3));

    /// <summary>
    /// Key names are set as plain text and not looked up as terms.
    /// </summary>
    private Widget Legend(string text) => ui.Plain(Theme.SettingName with { Color = Theme.Wax }, text).Centred().Sized(PictureSide * 0.6f);
}
