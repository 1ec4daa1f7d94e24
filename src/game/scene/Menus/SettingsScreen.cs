/*
 * Builds the settings form as a tree of widgets and hands its working parts to one SettingsPanel.
 * Build makes the pages first, then the tabs, then the sheet that holds both, and the panel last,
 * since it needs the pages, the buttons and the ChangeRequester. The tabs therefore exist before
 * the panel and reach it through the _panel field. Followers that run each frame keep the reminder
 * and the tabs' looks in step with the requester and the panel.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.UI;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes.Menus;

/// <summary>The settings as a postal form: a stamp for each tab down the left, the open one postmarked, and its page beside them.</summary>
public sealed partial class SettingsScreen(Ui ui, GameSettings settings)
{
    private const float SheetWidth = 1620;
    private const float SheetHeight = 960;
    private const float RuleWidth = 560;
    private const float TabsWidth = 360;
    private const float StampSide = 120;

    /// <summary>
    /// The panel and the reminder must share this one instance, or the reminder would not follow
    /// the changes the panel deals with.
    /// </summary>
    private readonly ChangeRequester _requests = new();
    /// <summary>
    /// Null until the last statement of Build, so whatever reads it must allow for null.
    /// </summary>
    private SettingsPanel? _panel;

    /// <summary>The panel, closed, on a layer that fills its parent.</summary>
    public SettingsPanel Build()
    {
        SettingsSubPanel[] pages =
        [
            RowsPage(SettingsSubPanelID.Text, settings.Language, settings.TextSize, settings.TextStyle, settings.TextSpeed),
            RowsPage(SettingsSubPanelID.Audio, [.. settings.Volumes]),
            RowsPage(SettingsSubPanelID.Video, settings.Windowed, settings.Resolution, settings.EnvironmentalAnimation),
            Page(SettingsSubPanelID.Controls, Controls()),
        ];
        var tabs = Ui.Column(
            Theme.Gap,
            Tab(SettingsSubPanelID.Text, "book", tilt: 3, out var text),
            Tab(SettingsSubPanelID.Audio, "sound", tilt: -2, out var audio),
            Tab(SettingsSubPanelID.Video, "display", tilt: 2, out var video),
            Tab(SettingsSubPanelID.Controls, "keys", tilt: -3, out var controls));
        // The shaded paper comes first and so lies behind the pages, which all share the same
        // place.
        var form = new Widget("Pages").Containing([ui.Panel(Theme.ShadedPaper.WithAlpha(0.55f)), .. pages.Select(page => page.Owner)]);
        var sheet = ui.Sheet(
            Ui.CentredColumn(0, ui.Heading("Settings/Title"), ui.Rule().Wide(RuleWidth)),
            Ui.Stack(
                new RowLayout { Gap = Theme.Gap, StretchesChildren = true },
                Ui.Stack(new ColumnLayout { Alignment = Anchor.Left }, tabs).Wide(TabsWidth),
                form.Flexible()).Flexible(),
            Ui.Row(
                Theme.Gap,
                ui.TextButton("Settings/Back", out var back, icon: "back"),
                ui.Text("Settings/Pending", Theme.Caption with { Color = Theme.Wax }).Aligned(Anchor.Right).Flexible().As(out var reminder),
                ui.TextButton("Settings/Apply", out var apply, primary: true, icon: "check")));
        // The follower sits on the label it switches, so it must go on stepping while the label is
        // off, or the reminder could not come back.
        reminder.Attach(new EachFrame(() => reminder.Enabled = _requests.AnyChanges));

        var layer = Ui.Layer("Settings", sheet.Sized(SheetWidth, SheetHeight)).Hidden();
        return _panel = layer.Attach(new SettingsPanel(_requests, settings.Controller, pages)
        {
            applyButton = apply.Button,
            backButton = back.Button,
            textButton = text,
            audioButton = audio,
            videoButton = video,
            controlsButton = controls,
        });
    }

    private static SettingsSubPanel Page(SettingsSubPanelID id, Widget content)
    {
        content.Named($"{id}Page").Stretched(Insets.Symmetric(Theme.Gap + Theme.SmallGap, Theme.SmallGap));
        return content.Attach(new SettingsSubPanel(id, Ui.Fader(content)));
    }

    private Widget Tab(SettingsSubPanelID id, string icon, float tilt, out Button button)
    {
        // One string serves as the caption's term and the tab's name: the Audio tab gets
        // "Settings/Tab_Audio".
        var term = $"Settings/Tab_{id}";
        // The postmark lies within the stamp, so their turns add up: a tilt of 3 gives -6 within
        // 3, which shows as -3, a lean opposite to the stamp's.
        var postmark = ui.Tinted("ui/postmark", Theme.Ink.WithAlpha(0.6f)).Sized(150, 80).Turned(-2 * tilt);
        // The twine copy has the stamp's size but lies 1 unit to the right and 3 down, so it shows
        // as an edge beneath it.
        var stamp = new Widget("Stamp").Sized(StampSide).Turned(tilt).Containing(
            ui.Tinted("ui/stamp", Theme.Twine).Stretched(new Insets(Left: 1, Top: 3, Right: -1, Bottom: -3)),
            ui.Tinted("ui/stamp", Theme.BrightPaper).Stretched(),
            new Box(Theme.Slate).Stretched(Theme.SmallGap).As(out var face),
            ui.Icon(icon, Theme.Paper, StampSide * 0.55f),
            postmark.At(Anchor.BottomLeft, x: 72, y: -36));
        var caption = ui.Text(term, Theme.ButtonLabel with { Size = 34 }).Aligned(Anchor.Left).High(StampSide).Flexible();
        var tab = Ui.Row(Theme.Gap, stamp, caption).Named(term);
        button = Ui.MakeButton(tab, Theme.TabButton, [caption]).Button;
        return tab.With(new EachFrame(() =>
        {
            // The face's colour is read from postmark.Enabled, so this line must come first. While
            // _panel is null the comparison is false, and the tab looks closed.
            postmark.Enabled = _panel?.currentSubPanel == id;
            face.Color = postmark.Enabled ? Theme.Wax : Theme.Slate;
        }));
    }
}
