/*
 * Builds the command panel, the frame counter and the row of language chips, and connects them
 * through a DevConsole on the DevTools layer. The panel starts hidden, while the console and its
 * commands are attached to the layer and not to the sheet. Three ToggleObjectCommands are given
 * the counter, the language row and the decorations layer as their targets.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.DevTools;

namespace LanternPost.Game.Scenes.DevTools;

/// <summary>The command panel along the bottom, and the two aids that it switches: the frame counter and the row of languages.</summary>
public static class CommandPanelScreen
{
    private static readonly Vector2 CounterSize = new(130, 40);

    public static void Build(SceneSetup setup)
    {
        var ui = setup.Ui;
        // Half a column's width to the right of the top's middle is the middle of the room that a
        // column at the left edge leaves free.
        var counter = FrameCounter(ui).At(Anchor.Top, Theme.ColumnWidth / 2f, -Theme.Gap);
        var (commands, languages) = (Ui.Row(Theme.ToolGap), Ui.Row(Theme.ToolGap).Named("languages"));
        var root = ui.ToolSheet("CommandPanel", languages, commands).At(Anchor.BottomRight, -Theme.Gap, Theme.Gap).Hidden();

        var host = setup.Layers.DevTools.Containing(counter, root);
        // The argument is evaluated first, so the TranslationTest is on the host before the
        // component that reads its options is attached.
        languages.Attach(new LanguageChips(ui, host.Attach(new TranslationTest())));
        host.Attach(new DevConsole(
            root,
            new(commands, () => Ui.Chip(new Button(), ui.Text("", Theme.ToolText, out var binding), binding: binding)),
            host.Attach(new ToggleObjectCommand(counter)),
            host.Attach(new ToggleObjectCommand(languages)),
            host.Attach(new ToggleObjectCommand(setup.Layers.Decorations, "Toggle decorations"))));
    }

    private static Widget FrameCounter(Ui ui)
    {
        var rate = ui.ToolText();
        return Ui.Row(Theme.ToolGap, Ui.ToolWell(), rate, ui.ToolText("fps")).Named("frame counter").Sized(CounterSize.X, CounterSize.Y)
            .With(new FpsCounter(rate));
    }

    /// <summary>Fills its row when that is first shown, by which time the languages are listed.</summary>
    private sealed class LanguageChips(Ui ui, TranslationTest test) : Component
    {
        protected override void OnStarted()
        {
            foreach (var option in test.LanguageOptions)
            {
                // Being lit is a question asked again on each frame, so when the language changes
                // the old chip goes dark and the new one lights up without any event.
                var chip = Ui.Chip(new Button(), ui.ToolText(option.Name), isLit: () => Stage.Translations.CurrentLanguage == option.Name);
                chip.Populate(option.ChangeLanguage);
                Owner.Add(chip.Owner);
            }
        }
    }
}
