/*
 * Builds the writer's console as one hidden-or-shown sheet with a header of toggles over four
 * pages. Build makes the lists first, because a list is both what a page shows and where a record
 * template puts its rows. The row methods return components with their labels and buttons already
 * bound, for the templates to call on demand. The log's parts come last and from the inside out:
 * Details needs the console, and LogViewer needs the details.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.DevTools;

namespace LanternPost.Game.Scenes.DevTools;

/// <summary>The writer's console, on four tabs: the game, the items, the riddle cards and the log.</summary>
public static class ConsoleScreen
{
    private const float BadgeWidth = 150;
    private const float BadgeHeight = 40;

    public static void Build(SceneSetup setup)
    {
        var ui = setup.Ui;
        var (chapters, actions, items, cards) = (Ui.ToolList(), Ui.ToolList(), Ui.ToolList(), Ui.ToolList());
        var logPage = new Widget { Layout = new ColumnLayout { Gap = Theme.SmallGap } }.Flexible();
        (string Title, Widget Page)[] tabs =
        [
            ("Game", Ui.ToolScroll(chapters, actions)),
            ("Items", Ui.ToolScroll(items)),
            ("Riddle cards", Ui.ToolScroll(cards)),
            ("Log", logPage),
        ];
        // Header stands first in the list, so it runs first and leaves just the first page active
        // before the pages go onto the sheet.
        var root = ui.ToolSheet("Console", [Header(ui, tabs), .. tabs.Select(tab => tab.Page.Named(tab.Title + " page"))]);

        // On the layer, which stays active: the keys and the log are heard while the sheet is hidden.
        var host = setup.Layers.DevTools.Containing(root.Stretched(Theme.ConsoleRoom));
        // The initializer runs before Attach is called, so the console has its four templates by
        // the time it joins the host.
        var console = host.Attach(new DebugDevConsole(root, setup.Content.DataBase)
        {
            _chapterRecordPrototpe = new(chapters, () => ButtonRow(ui, (name, button, text) => new DDC_ChapterRecord(name, button, text))),
            _itemRecordProtoype = new(items, () => CardRow(ui, out var view).Attach(new DDC_ItemRecord(view))),
            _riddleRecordPrototyp = new(cards, () => RiddleRow(ui)),
            _otherActionButton = new(actions, () => ButtonRow(ui, (name, button, text) => new DDC_DefaultAction(name, button, text))),
        });
        host.Attach(LogViewer(ui, logPage, host.Attach(Details(ui, root, console))));
    }

    private static Widget Header(Ui ui, (string Title, Widget Page)[] tabs)
    {
        // ToArray makes the toggles here and once. The group and the header's chips must get the
        // same ones, and a lazy query would make new toggles for each.
        var toggles = tabs.Select((tab, index) =>
        {
            // One assignment does two things: it shows or hides the page, and its value becomes
            // the toggle's first state. Index 0 gives a shown page and a lit toggle, and the
            // others start off.
            var toggle = new Toggle(tab.Page.Active = index == 0);
            toggle.ValueChanged += isOn => tab.Page.Active = isOn;
            return toggle;
        }).ToArray();
        // A handler touches its own page alone, so the page that was open disappears only when the
        // group turns its toggle off.
        Toggle.Group(toggles);
        return Ui.Row(Theme.ToolGap,
            [ui.ToolText("Console (J)", Theme.ToolHeading).Flexible(), .. tabs.Zip(toggles, (tab, toggle) => ui.ToggleChip(tab.Title, toggle))])
            .Named("Tabs");
    }

    /// <summary>
    /// The row is built before Attach's argument is evaluated, so the out variables are filled by
    /// the time create receives them. The caller picks the record type, and the row stays the same
    /// for chapters and actions.
    /// </summary>
    private static T ButtonRow<T>(Ui ui, Func<Label, Button, Label, T> create)
        where T : Component =>
        Ui.ToolRow(Ui.Spacer(), ui.ToolText().Flexible().As(out var name), ui.Chip("Run", out var button, out var text))
            .Attach(create(name, button, text));

    /// <summary>
    /// Returns the bare row and, beside it, a view of its parts. The caller attaches the record,
    /// which lets items and riddles share this layout.
    /// </summary>
    private static Widget CardRow(Ui ui, out CardRowView view)
    {
        var row = Ui.ToolRow(
            new Image().Sized(Theme.ToolRowHeight).As(out var icon),
            ui.ToolText().Flexible().As(out var name),
            ui.Chip("Add", out var add, out var addText),
            ui.Chip("Remove", out var remove, out var removeText));
        view = new CardRowView(name, icon, add, addText, remove, removeText);
        return row;
    }

    /// <summary>
    /// CardRow has to come first, as it fills the view. The extra image is added after the buttons
    /// and goes to the record on its own, since the view has no place for it.
    /// </summary>
    private static DDC_RiddleRecord RiddleRow(Ui ui)
    {
        var row = CardRow(ui, out var view);
        return row.Attach(new DDC_RiddleRecord(view, row.Add(new Image())));
    }

    private static DDC_ConsoleLog LogViewer(Ui ui, Widget page, DDC_LogDetails details)
    {
        var (filters, rows) = (Ui.Row(Theme.ToolGap, ui.ToolText("Show").Flexible()).Named("Filters"), Ui.ToolList());
        // The filters go onto the page before there are any chips among them; the chips are added
        // while the log component below is being initialized.
        page.Containing(filters, Ui.ToolScroll(rows));
        return new DDC_ConsoleLog(new(rows, () => LogRow(ui)), details)
        {
            _logTypeLog = Filter(LogType.Log),
            _logTypeWarning = Filter(LogType.Warning),
            _logTypeError = Filter(LogType.Error),
            _logTypeAssertion = Filter(LogType.Assert),
            _logTypeException = Filter(LogType.Exception),
        };

        // Called once per type from the initializer, so the chips stand in the order of the
        // assignments there. A filter starts on, and its label is the enum's own name: the
        // assertion filter reads "Assert".
        Toggle Filter(LogType type)
        {
            var toggle = new Toggle(isOn: true);
            filters.Add(ui.ToggleChip(type.ToString(), toggle));
            return toggle;
        }
    }

    private static DDC_ConsoleLogRecord LogRow(Ui ui)
    {
        // A radius of half the height, 20, rounds the ends fully. The default colour shows until
        // the record sets another.
        var badge = new Box(Theme.DefaultBadge) { CornerRadius = BadgeHeight / 2 }.Sized(BadgeWidth, BadgeHeight);
        var row = Ui.ToolRow(
            badge.Containing(ui.ToolText().Centred().Stretched().As(out var type)),
            ui.ToolText().Flexible().As(out var message),
            ui.Chip("Details", out var details, out _),
            ui.Chip("Delete", out var delete, out _));
        return row.Attach(new DDC_ConsoleLogRecord(badge, type, message, details, delete)
        {
            _logColor = Theme.LogBadge,
            _warningColor = Theme.WarningBadge,
            _errorColor = Theme.ErrorBadge,
            _assertColor = Theme.AssertBadge,
            _exceptionColor = Theme.ExceptionBadge,
            _defaultColor = Theme.DefaultBadge,
        });
    }

    /// <summary>
    /// Puts the details on the console's own sheet, so they cover it when shown and vanish along
    /// with it. They start hidden.
    /// </summary>
    private static DDC_LogDetails Details(Ui ui, Widget sheet, DebugDevConsole console)
    {
        // Message and trace divide the height that is left, with the larger weight of 4 going to
        // the trace.
        var root = ui.ToolSheet("LogDetails",
            Ui.Row(Theme.ToolGap, ui.ToolText("", Theme.ToolHeading).Flexible().As(out var type), ui.Chip("Close", out var close, out _)),
            Field(out var message).Flexible(),
            Field(out var trace).Flexible(4));
        return new DDC_LogDetails(sheet.Add(root.Stretched().Hidden()), close, message, trace, type, console);

        // The text is read-only and lies in a well, set in by a small gap so that it stays clear
        // of the well's edge.
        Widget Field(out TextField field) =>
            new Widget().Containing(Ui.ToolWell(), ui.Field(Theme.ToolText, Theme.Lamp, out field, readOnly: true).Stretched(Theme.SmallGap));
    }
}
