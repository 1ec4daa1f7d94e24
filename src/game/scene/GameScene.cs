/*
 * Assembles a scene from the screens and registers their features with a new GameLoop. Build may
 * run many times on one GameScene: the content, fonts and settings are shared by all its scenes,
 * while the loop, the AppFlow and the screens are made afresh. Screens are built in the order of
 * their dependencies, which differs from the order of the feature list. Three fields carry news of
 * failed or damaged saves from one Build to the next.
 */
using LanternPost.Game.Core;
using LanternPost.Game.DevTools;
using LanternPost.Game.Loading;
using LanternPost.Game.Scenes.Bag;
using LanternPost.Game.Scenes.Chrome;
using LanternPost.Game.Scenes.DevTools;
using LanternPost.Game.Scenes.Map;
using LanternPost.Game.Scenes.Menus;
using LanternPost.Game.Scenes.Riddle;
using LanternPost.Game.Scenes.Story;
using LanternPost.Game.Screens.Credits;
using LanternPost.Game.Screens.MonoConditions;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes;

/// <summary>Builds the game's one scene, at the start and after every return to the menu: each screen, and the order of the features.</summary>
public sealed class GameScene
{
    private readonly GameContent _content;
    private readonly GameFonts _fonts;
    private readonly GameSettings _settings;
    private readonly bool _withDebugMenu;

    /// <summary>A failed Continue ends its scene, so it is the next scene that tells the player.</summary>
    private bool _continueFailed;
    /// <summary>
    /// Copied from the loop whose Continue failed and given to the loop of each later scene; only
    /// another failure replaces it.
    /// </summary>
    private string? _refusedSave;
    private bool _damageTold;

    public GameScene(GameContent content, string fontsFolder, bool withDebugMenu)
    {
        _content = content;
        // The fonts come first because the settings take their Reading object. Without an oil-drop
        // sprite the story font simply has no inline pictures.
        _fonts = new GameFonts(fontsFolder, content.Sprites.Find("ui/oil-drop"));
        _settings = new GameSettings(_fonts.Reading, content.AppSettings);
        _withDebugMenu = withDebugMenu;
    }

    public void Build(Scene scene)
    {
        var app = new AppFlow();
        var setup = new SceneSetup(scene, new Ui(_content.Sprites, _fonts), new SceneLayers(scene.Canvas), _content, _fonts, app);
        var loop = scene.Root.Attach(new GameLoop(_content.AppSettings, _settings.Controller, _content.DataBase, _fonts.Reading, app));
        loop.RefusedSave = _refusedSave;

        var story = StoryScreen.Build(setup);
        var realisation = RealisationScreen.Build(setup);
        var chooser = ChooserScreen.Build(setup);
        var doom = DoomScreen.Build(setup, chooser);
        // One shared test for an open choice, made from the realisation and doom panels. Both must
        // exist before it, and the blocker, map buttons, bag, symbols, inspection and oil screens
        // after it.
        var choiceOpen = new AnyFeaturePanelOpened(realisation, doom);
        var blocker = scene.Root.Attach(new UIInputBlocker(choiceOpen, setup.Layers.ChoiceBlocker));
        var map = MapScreen.Build(setup, blocker);
        // Declared early because the how-to-play screen asks about the credits, yet the ending is
        // built only within the feature list. The lambda captures the variable, not its value, so
        // it answers false until the assignment there and reads the real feature afterwards.
        FinalScreenFeature? ending = null;
        var howToPlay = HowToPlayScreen.Build(setup, () => ending?.IsShowingCredits == true);
        var menus = MenuScreen.Build(setup, loop, _settings, howToPlay.Viewer);
        MapButtonsScreen.Build(setup, menus, choiceOpen);
        var bag = BagScreen.Build(setup, choiceOpen, out var bagView);
        var symbols = SymbolsScreen.Build(setup, choiceOpen, bagView, bag);

        loop.Features.AddRange(
        [
            SoundScene.Build(scene, _content.Sounds),
            menus,
            LoadingScreen.Build(setup),
            CursorScene.Build(setup),
            DecorationScene.Build(setup),
            StoryScreen.BuildTypingBlocker(setup),
            story,
            realisation,
            doom,
            blocker,
            bag,
            symbols,
            InspectionScreen.Build(setup, choiceOpen),
            chooser,
            OilScreen.Build(setup, choiceOpen),
            map.Locations,
            map.Input,
            RiddleScreen.Build(setup),
            ending = EndingScreen.Build(setup),
            howToPlay.Tutorials,
            scene.Root.Attach(new AchievementServiceFeature(_content.Achievements, scene.Root.Attach(new PlatformServicesManager()))),
        ]);

        AddDevTools(setup, loop);

        var notice = NoticeScreen.Build(setup, loop.IsGameBeingWritten);
        // The handler only stores the failure in this object, since the loop and its scene are
        // about to go; the next Build reads it.
        loop.ContinueFailed += () => (_continueFailed, _refusedSave) = (true, loop.RefusedSave);
        // At most one notice is shown, and a failed Continue comes first. If Continue fails in the
        // second scene, the third shows the notice and clears the flag, and the fourth stays
        // silent. The checks for damage count only in the first Build, because _damageTold is true
        // from then on.
        if (_continueFailed || (!_damageTold && loop.IsSavedGameUnreadable()))
            notice.Show("UI/Notice_CannotContinue");
        else if (Stage.Current.Store.MovedAside is not null && !_damageTold)
            notice.Show("UI/Notice_Damaged");
        _continueFailed = false;
        _damageTold = true;
    }

    private void AddDevTools(SceneSetup setup, GameLoop loop)
    {
        loop.DebugActions = new ContextDebugActions();
        // The console depends on authoring alone and the debug menu with its command panel on the
        // constructor's flag, so either can appear without the other.
        if (Stage.Current.IsAuthoring)
            ConsoleScreen.Build(setup);
        if (!_withDebugMenu)
            return;

        DebugMenuScreen.Build(setup);
        CommandPanelScreen.Build(setup);
    }
}
