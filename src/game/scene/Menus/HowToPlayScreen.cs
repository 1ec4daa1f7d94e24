/*
 * Builds the viewer for the instructions from the written tutorials, and the triggers that open it
 * at a given subject. Build makes the subject records first, hands them to the viewer, and then
 * pairs them with the written tutorials again to make a trigger for each one that has a condition.
 * The viewer's root is hidden and transparent at first, and shades in two other layers follow its
 * alpha. Small components on the sheet choose its place and its buttons while it is shown.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Loading;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.HowToPlay;
using LanternPost.Game.Screens.UI;

namespace LanternPost.Game.Scenes.Menus;

/// <summary>The sheet of instructions, and the tutorials that open it.</summary>
public static class HowToPlayScreen
{
    private const float WordsHeight = 164;
    private const float TitleWidth = 620;

    /// <param name="creditsShown">Whether the credits have the whole window.</param>
    public static (HowToPlayPanel Viewer, TutorialSystem Tutorials) Build(SceneSetup setup, Func<bool> creditsShown)
    {
        var written = setup.Content.Tutorials;
        // Kept as a list because the viewer and the triggers must refer to the same records; a
        // lazy query would build new widgets each time it was read.
        List<HowToRecord> subjects = [.. written.Select(subject => Subject(setup.Ui, subject))];
        var viewer = Viewer(setup, subjects, creditsShown);

        // Zip relies on both lists having the same order. Subjects without a condition stay
        // readable in the viewer but never open by themselves. The query is deferred, so the cues
        // are attached when it is enumerated, and again if it is enumerated once more.
        var triggers =
            from pair in written.Zip(subjects)
            where pair.First.When is not null
            let cue = setup.Scene.Root.Attach(new TutorialCue(pair.First.When!, Theme.TutorialPatience, () => IsSomethingInTheWay(setup)))
            select new TutorialTriggerConditioned(
                new TutorialOpenTrigger { Id = pair.First.Name, HowToSubject = pair.Second }, new FeatureOpenInspectorCondition(cue));
        return (viewer, setup.Scene.Root.Attach(new TutorialSystem(viewer, triggers)));
    }

    /// <summary>
    /// Read through setup at the moment of asking, since the screens are stored on App by their own
    /// builders. Those fields must be filled before the first cue asks; the menu's builder takes
    /// the finished viewer, so it can only run after Build.
    /// </summary>
    private static bool IsSomethingInTheWay(SceneSetup setup) =>
        setup.App.loadingScreenFeatrue.IsActive || setup.App.uiManager.IsActive || setup.App.finalScreenFeature.IsActive
        || setup.Layers.HowToPlay.FindActive<BaseUI>() is not null || setup.Layers.Popups.FindActive<BaseUI>() is not null;

    private static HowToPlayPanel Viewer(SceneSetup setup, List<HowToRecord> subjects, Func<bool> creditsShown)
    {
        var ui = setup.Ui;
        // Title and counter start empty and are handed to the viewer as its labels. Next and Done
        // share the right end of the footer, which works because PageButtons shows only one of
        // them at a time.
        var sheet = ui.Sheet(
            Ui.Row(Theme.SmallGap,
                ui.InkButton("chevron", out var previousSubject).Named("PreviousSubject"),
                ui.Heading("", out var title).Sized(TitleWidth, Theme.IconButtonSide),
                ui.InkButton("chevron-right", out var nextSubject).Named("NextSubject")),
            new Widget("Subjects").Flexible().Containing(subjects.Select(subject => subject.Owner)),
            new Widget("Footer").High(Theme.ButtonHeight).Containing(
                ui.TextButton("HowTo/Previous", out var previous).At(Anchor.Left),
                ui.Plain(Theme.Body with { Color = Theme.FadedInk }).Named("Counter").At(Anchor.Center).As(out var counter),
                ui.TextButton("HowTo/Next", out var next, primary: true).At(Anchor.Right),
                ui.TextButton("HowTo/Done", out var done, primary: true).At(Anchor.Right)),
            ui.InkButton("close", out var exit).At(Anchor.TopRight, -Theme.Gap, -Theme.Gap));
        sheet.Layout = new ColumnLayout { Gap = Theme.SmallGap, Padding = new Insets(60, 36, 60, Theme.Margin) };

        var tableShade = new Box(Theme.Table.Scrim).Stretched();
        // The shield lies under the sheet and takes the pointer, so that clicks beside the sheet
        // do not reach what is below.
        var root = setup.Layers.HowToPlay.Add(Ui.Layer("Viewer", Ui.Layer("Shield", tableShade).PointerTarget(), sheet).Hidden());
        root.Alpha = 0;
        // The map and the story column are dimmed in their own layers, each with its own colour,
        // in step with the viewer's fade.
        setup.Layers.MapShade.Add(ShadeWhileShown(root, Theme.Scrim));
        setup.Layers.StoryColumn.Add(ShadeWhileShown(root, Theme.HowToStoryWash));
        var viewer = root.Attach(new HowToPlayPanel
        {
            _exitButton = exit,
            _nextScreenButton = next,
            _countLabel = counter,
            _previousScreenButton = previous,
            _nextSubjectButton = nextSubject,
            _subjectLabel = title,
            _previousSubjectButton = previousSubject,
            _subjects = subjects,
            _fader = Ui.Fader(root),
        });
        done.Populate(viewer.CloseIt);
        root.Attach(new EachFrame(() =>
        {
            // Esc always opens the pause menu. The sheet makes way for it, so that the key reads as "back".
            if (root.Interactable && setup.App.uiManager.IsActive)
                viewer.CloseIt();
        }));
        sheet.Sized(Theme.HowToSheet.X, Theme.HowToSheet.Y)
            .With(new BesideTheStory(setup.App, tableShade, creditsShown))
            .With(new PageButtons(viewer, previous, next, done));
        return viewer;
    }

    /// <summary>
    /// The shade itself stays active and only turns transparent, so its per-frame update keeps
    /// running. Active is checked as well as Alpha because a hidden viewer may still hold an alpha
    /// above 0.
    /// </summary>
    private static Box ShadeWhileShown(Widget viewer, Color color)
    {
        var shade = new Box(color).Stretched();
        return shade.With(new EachFrame(() => shade.Alpha = viewer.Active ? viewer.Alpha : 0));
    }

    /// <summary>
    /// The pages are listed once, so that the widgets in the layer are the very ones the record
    /// turns through.
    /// </summary>
    private static HowToRecord Subject(Ui ui, HowToSubject subject)
    {
        List<HowToMonoScreen> pages = [.. subject.Pages.Select(page => Page(ui, page))];
        return Ui.Layer(subject.Name, pages.Select(page => page.Owner)).Attach(new HowToRecord(subject.Title, pages));
    }

    /// <summary>The picture gives way to long words, so that those never have to shrink.</summary>
    private static HowToMonoScreen Page(Ui ui, HowToPage page)
    {
        var words = Ui.Stack(new ColumnLayout { Gap = Theme.SmallGap / 2, Padding = Insets.Symmetric(Theme.Gap, 0), Alignment = Anchor.Center },
            ui.Text(page.Text.pId, Theme.Story).Centred(),
            Ui.Column(0, ui.Plain(Theme.HowToTip).Centred().As(out var tip)).Hidden());
        // Short words still take this height, which keeps the picture the same size from page to
        // page; only longer words make it shrink.
        words.MinSize = new Vector2(0, WordsHeight);

        var root = Ui.Layer(page.Text.pId, new Image(page.Picture).Flexible(), words).Hidden();
        root.Layout = new ColumnLayout { Gap = Theme.SmallGap };
        return root.Attach(new HowToMonoScreen(root, tip, page.Tip));
    }

    /// <summary>
    /// Over the map, so as to leave the newest paragraph in sight; in the middle when the riddle table or the credits have the whole
    /// window.
    /// </summary>
    private sealed class BesideTheStory(AppFlow app, Widget tableShade, Func<bool> creditsShown) : Component
    {
        /// <summary>
        /// Half a column to the right centres the sheet in the space beside the story. With 600 of
        /// 1920 units taken at the left, the middle moves from 960 to 1260.
        /// </summary>
        private static readonly Vector2 OverTheMap = new(Theme.ColumnWidth / 2, -Theme.TopBarHeight / 3);

        /// <summary>
        /// Decided anew each time the sheet is enabled, because the riddle table or the credits may
        /// have opened or closed since. The component must sit on a Widget, or the cast fails.
        /// </summary>
        protected override void OnEnabled()
        {
            tableShade.Active = app.riddleTable.IsActive || creditsShown();
            ((Widget)Owner).AnchoredPosition = tableShade.Active ? Vector2.Zero : OverTheMap;
        }
    }

    /// <summary>Shows only the buttons that lead somewhere. After the last page, the way on is the way out.</summary>
    private sealed class PageButtons(HowToPlayPanel viewer, UIButton previous, UIButton next, UIButton done) : Component
    {
        /// <summary>
        /// Runs the step at once, so that the sheet does not appear with the buttons of an earlier
        /// page.
        /// </summary>
        protected override void OnEnabled() => OnStep();

        protected override void OnStep()
        {
            // With no subject both patterns fail, which leaves only Done. Done is set last because
            // it reads what was just decided for Next: page 1 of 3 shows Next, page 3 shows
            // Previous and Done.
            previous.Owner.Active = viewer.Subject is { HasPrevious: true };
            next.Owner.Active = viewer.Subject is { HasNext: true };
            done.Owner.Active = !next.Owner.Active;
        }
    }
}
