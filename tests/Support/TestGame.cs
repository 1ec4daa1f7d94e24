using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Storage;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Loading;
using LanternPost.Game.Scenes;
using LanternPost.Game.Screens.StoryBoard;
using LanternPost.Game.Settings;
using static LanternPost.Engine.Input.Key;

namespace LanternPost.Tests.Support;

/// <summary>The whole game in the windowless host, played as a player would: by clicking on what is there to be clicked.</summary>
internal sealed partial class TestGame : WindowlessHost
{
    /// <summary>Long enough for any fade or slide.</summary>
    private const float SettlingTime = 0.6f;

    private TestGame(GameContent content, HostOptions options, bool withDebugMenu)
        : base(new GameScene(content, Repository.Fonts, withDebugMenu).Build, Prepared(options, content))
    {
        Content = content;
        Step();
    }

    public GameContent Content { get; }

    public GameContext Context => GameContext.Running;

    public GameModel Model => Context.Model;

    public string? SavedText => File.ReadAll().FirstOrDefault(entry => entry.Key == MemoryPreferenceFile.SaveKey).Value as string;

    /// <summary>The terms of the options that can be chosen now, in any column.</summary>
    public List<string> OpenChoices =>
    [
        .. Showing<StoryDecisionOption>()
            .Select(option => option.Owner.FindActive<Button>())
            .Where(button => button is { IsUsable: true })
            .Select(button => button!.Owner.Name),
    ];

    /// <summary>The terms of the paragraphs on screen, oldest first.</summary>
    public List<string> Paragraphs =>
        [.. Showing<StoryTextLine>().Select(line => line.Owner.FindActive<LocalizedText>()!.Key)];

    /// <summary>Every text that is showing.</summary>
    public List<string> Texts => [.. Scene.Root.Tree().OfType<Label>().Where(label => label.IsActiveInHierarchy).Select(label => label.Text)];

    /// <summary>Starts at the main menu, on the shipped content unless another is given.</summary>
    public static TestGame Launch(GameContent? content = null, HostOptions? options = null, bool withDebugMenu = false) =>
        new(content ?? ContentLoader.Load(Repository.Content).Content, options ?? new HostOptions(), withDebugMenu);

    /// <summary>Launches, clicks New game and waits for the loading panel to go.</summary>
    public static TestGame Start(GameContent? content = null, HostOptions? options = null, bool withDebugMenu = false) =>
        Launch(content, options, withDebugMenu).NewGame();

    public TestGame NewGame()
    {
        Click("MainMenu/UI/NewGame");
        if (IsShown("OverwritePopup"))
            Click("UI/Overwrite_Accept");
        return Settle(1);
    }

    public TestGame Continue() => Click("MainMenu/UI/Continue").Settle(2);

    public TestGame ExitToMenu() => Key(Escape).Click("UI/ExitToMenu");

    public TestGame Settle(float seconds = SettlingTime)
    {
        Wait(seconds);
        return this;
    }

    public TestGame Key(Key key)
    {
        Tap(key);
        return Settle();
    }

    public TestGame Click(string path) => Click(Find(path));

    public TestGame Click(Widget widget)
    {
        ClickAt(Reach(widget));
        return Settle();
    }

    public TestGame Hold(string path, float seconds = 1.2f)
    {
        HoldAt(Reach(Find(path)), seconds);
        return Settle();
    }

    public TestGame Hover(string path)
    {
        MoveTo(Reach(Find(path)));
        return Settle();
    }

    public bool IsShown(string path) => FindAll(path).Any();

    /// <summary>Whether a click on the middle of the widget would reach it.</summary>
    public bool IsReachable(Widget widget) => Scene.Canvas.HitTest(widget.ScreenRect.Center)?.IsWithin(widget) ?? false;

    /// <summary>The one that a player would take: the last that is showing and not covered.</summary>
    public Widget Find(string path)
    {
        var showing = FindAll(path).ToList();
        return showing.LastOrDefault(widget => widget.Get<Button>() is not { IsUsable: false } && IsReachable(widget))
            ?? showing.LastOrDefault()
            ?? throw new OutOfReach($"Nothing called '{path}' is showing.");
    }

    /// <param name="path">A widget's name, after the names of any widgets above it: "PauseMenu/UI/Settings".</param>
    public IEnumerable<Widget> FindAll(string path) => Showing().Where(widget => Matches(widget, path));

    public IEnumerable<T> Showing<T>()
        where T : class => Showing().Select(widget => widget.Get<T>()).OfType<T>();

    /// <summary>Every active widget, from the back to the front.</summary>
    public List<Widget> Showing()
    {
        List<Widget> showing = [];
        Gather(Scene.Canvas);
        return showing;

        void Gather(Widget widget)
        {
            showing.Add(widget);
            for (var i = 0; i < widget.Children.Count; i++)
            {
                if (widget.Children[i] is Widget { Active: true } child)
                    Gather(child);
            }
        }
    }

    /// <summary>Scrolls a widget into view with the wheel if need be, and gives its middle. Fails if something covers it.</summary>
    public Vector2 Reach(Widget widget)
    {
        const int MostTurns = 200;
        var scroll = Ancestors(widget).OfType<ScrollView>().FirstOrDefault();
        for (var turns = 0; scroll is not null && turns < MostTurns && !Steady(scroll).ScreenRect.Contains(widget.ScreenRect.Center); turns++)
        {
            MoveTo(scroll.ScreenRect.Center);
            TurnWheel(widget.ScreenRect.Center.Y > scroll.ScreenRect.Center.Y ? 2 : -2);
        }

        var middle = widget.ScreenRect.Center;
        return IsReachable(widget) ? middle : throw new OutOfReach($"'{widget}' is covered by '{Scene.Canvas.HitTest(middle)}'.");
    }

    private static HostOptions Prepared(HostOptions options, GameContent content)
    {
        if (!options.ShowsTutorials)
        {
            // Straight onto the memory disk, which a test may have filled already.
            if (options.DataFolder is not { } folder)
                options.Disk.Values.TryAdd(SeenTutorials.Key, SeenTutorials.Of(content));
            // Only into a new store: reading one that is there would move a damaged one aside before the host could hear of it.
            else if (!System.IO.File.Exists(Path.Combine(folder, SqlitePreferenceFile.FileName)))
                options.File.Write(new Dictionary<string, object?> { [SeenTutorials.Key] = SeenTutorials.Of(content) });
        }
        return options with { Translations = content.Translations };
    }

    private static IEnumerable<SceneObject> Ancestors(SceneObject start)
    {
        for (var above = start.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    private static bool Matches(SceneObject candidate, string path) =>
        path == candidate.Name
        || (path.EndsWith(candidate.Name, StringComparison.Ordinal) && path[^(candidate.Name.Length + 1)] == '/'
            && Ancestors(candidate).Any(above => Matches(above, path[..^(candidate.Name.Length + 1)])));

    /// <summary>Waits for a scroll that is under way, as a player does before aiming.</summary>
    private ScrollView Steady(ScrollView scroll)
    {
        const int MostSteps = 600;
        float before;
        var steps = 0;
        do
        {
            before = scroll.Offset;
            Step(2);
            if ((steps += 2) >= MostSteps)
                throw new InvalidOperationException($"'{scroll}' is still scrolling after {MostSteps} frames.");
        }
        while (scroll.Offset != before);
        return scroll;
    }

    /// <summary>What a player could not click, since it is not showing or something covers it; unlike a fault of the game.</summary>
    public sealed class OutOfReach(string message) : InvalidOperationException(message);
}
