/*
 * Builds the settings pages whose rows can be changed. RowsPage gives OptionsSpawner one row
 * builder per option type, and the spawner fills the page from the options it is passed. Each
 * builder makes a control, wraps it with Row, and attaches an option component that ties the
 * setting to its caption and control. All these components share the same _requests.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes.Menus;

// The rows. Each is named after its setting's label, and explained by the term of that label with "_Hint" added.
public sealed partial class SettingsScreen
{
    private const float RowHeight = 146;
    private const float ControlWidth = 540;
    private const float SealSide = 38;

    /// <summary>Volumes and the text speed both run from 0 to 10.</summary>
    private const int Dots = ChangeVolume.Full + 1;

    private SettingsSubPanel RowsPage(SettingsSubPanelID id, params IChangeSettingMethod[] options)
    {
        // The casts trust each option's type to match its class; a numeric option that is no
        // IntChangeSettingMethod would throw while its row is built.
        var templates = new WidgetDatabase(new Dictionary<OptionType, Func<IChangeSettingMethod, SceneObject>>
        {
            [OptionType.Numeric] = option => NumericRow((IntChangeSettingMethod)option),
            [OptionType.Text] = option => TextRow((StringChangeSettingMethod)option),
            [OptionType.Toggle] = option => ToggleRow((BoolChangeSettingMethod)option),
        });
        var rows = Ui.Stack(new ColumnLayout { Alignment = Anchor.Center });
        new OptionsSpawner(rows, templates, options).Spawn();
        // The rows exist only after Spawn. Lines are drawn between them, so the last row gets
        // none: four rows have three lines, and a single row has no line.
        foreach (var row in rows.Children.SkipLast(1))
            row.Add(new Box(Theme.Twine.WithAlpha(0.5f)).High(2).Between(Anchor.BottomLeft, Anchor.BottomRight));
        return Page(id, rows);
    }

    private Widget NumericRow(IntChangeSettingMethod setting)
    {
        // Listed at once because the dots are used twice, as widgets in the row and as indicators
        // in the stepper. A lazy query would make two separate sets.
        var dots = Enumerable.Range(0, Dots).Select(Dot).ToList();
        var twine = new Box(Theme.Twine).High(3).Between(Anchor.Left, Anchor.Right);
        // The twine comes first so that the dots are drawn on top of it.
        var control = Stepper(Ui.Row(0, [twine, .. dots.Select(dot => dot.Owner)]), out var left, out var right);
        var stepper = control.Attach(new NumericToggleWidget(dots, left, right));
        return Row(setting.GetLabel(), control, out var caption).With(new IntOption(setting, caption, _requests, stepper));
    }

    private Widget TextRow(StringChangeSettingMethod setting)
    {
        var choice = ui.Plain(Theme.Story).Named("Choice").Centred().Stretched(Insets.Symmetric(Theme.SmallGap, 0));
        var slip = new Widget("Slip").High(Theme.ButtonHeight + Theme.SmallGap).Containing(ui.Panel(Theme.BrightPaper), choice);
        var control = Stepper(slip, out var left, out var right);
        var stepper = control.Attach(new TextWidget(choice, left, right));
        return Row(setting.GetLabel(), control, out var caption).With(new StringOption(setting, caption, _requests, stepper));
    }

    /// <summary>A ticket with a tick and a cross on it, and a stamp that covers the one that does not hold.</summary>
    private Widget ToggleRow(BoolChangeSettingMethod setting)
    {
        const float Height = 64;
        var (track, outline) = ui.TicketBacking(Theme.Twine);
        var stamp = ui.Tinted("ui/stamp", Theme.BrightPaper).Stretched();
        var knob = new Widget("Knob").Sized(Height + Theme.SmallGap).Turned(-4)
            .Containing(ui.StampShadow(), stamp, new Box(Theme.Slate).Stretched(9), ui.Tinted("tags/post", Theme.Paper).Stretched(18));
        // The knob is added last and so covers the icon it rests on, leaving the other one
        // visible.
        var place = new Widget("Switch").Sized(2.6f * Height, Height).Containing(
            track,
            outline,
            ui.Icon("check", Theme.Paper, 36).At(Anchor.Left, x: 30),
            ui.Icon("close", Theme.Paper, 36).At(Anchor.Right, x: -30),
            knob);

        // One Toggle serves both the button, which passes clicks to it, and the UIToggle, which
        // shows its state.
        var toggle = new Toggle();
        Ui.MakeButton(place, Theme.StampButton, [stamp], inner: toggle);
        var control = place.Attach(new UIToggle(toggle, track, knob, place)
        {
            turnOffColor = Theme.FadedInk,
            turnOnColor = Theme.Wax,
            toggleDuration = Theme.Fade,
        });
        // The extra row takes the full control width in the switch's stead, which would otherwise
        // be stretched from its 2.6 to 1 shape.
        return Row(setting.GetLabel(), Ui.Row(0, place), out var caption).With(new BoolOption(setting, caption, _requests, control));
    }

    /// <summary>
    /// Hands back the caption so that the option component can work with it. The label is at once
    /// the widget's name, the caption's term and the stem of the hint's term.
    /// </summary>
    private Widget Row(string label, Widget control, out LocalizedText caption)
    {
        var words = Ui.Column(0, ui.Text(label, Theme.SettingName, out caption), ui.Text(label + "_Hint", Theme.SettingHint));
        return Ui.Row(Theme.Gap, words.Flexible(), control.Wide(ControlWidth)).Named(label).High(RowHeight);
    }

    /// <summary>
    /// The middle takes whatever width the two arrows leave, so steppers for numbers and for texts
    /// line up.
    /// </summary>
    private Widget Stepper(Widget middle, out Button left, out Button right)
    {
        var stepper = Ui.Row(
            Theme.SmallGap,
            ui.InkButton("chevron", out var less).Named("Left"),
            middle.Flexible(),
            ui.InkButton("chevron-right", out var more).Named("Right"));
        (left, right) = (less.Button, more.Button);
        return stepper;
    }

    /// <summary>A knot in the twine, larger the further right it is; the chosen one is a wax seal.</summary>
    private NumericToggleIndicator Dot(int index)
    {
        // Dots - 1f keeps the division from being a whole-number one, which would give 0 for all
        // but the last. With 11 dots, index 0 is 8 wide, index 5 is 14 and index 10 is 20, still
        // small enough for the seal to hide.
        var knot = ui.Tinted("ui/disc", Theme.Slate).Sized(float.Lerp(8, 20, index / (Dots - 1f)));
        var seal = ui.Tinted("ui/disc", Theme.Wax).Sized(SealSide).Containing(ui.Tinted("ui/ring", Theme.Paper).Stretched(5));
        return new Widget("Dot").High(SealSide).Flexible().Containing(knot, seal).Attach(new NumericToggleIndicator(seal, knot));
    }
}
