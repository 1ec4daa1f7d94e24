namespace LanternPost.Game.Core;

/// <summary>The root of the scene: the two ways into a game, and the features' initialisation, step and teardown.</summary>
public sealed class GameLoop : Component
{
    private const float NewGameLoadingTime = 1;
    private const float NewGameDelay = 0.5f;
    private const float ContinueLoadingTime = 2;

    private readonly AppSettings _appSettings;
    private readonly ISettingsController _settingsController;
    private readonly DataBase _dataBase;
    private readonly SaveSystem _saveSystem;
    private readonly ITextSpeed _paragraphSettings;
    private readonly AppFlow _appFlow;
    private readonly List<BaseMonoFeature> _features = [];
    private IDebugActions? _debugActions;
    private bool _initialized;
    private GameContext? _gameContext;

    public GameLoop(
        AppSettings appSettings,
        ISettingsController settingsController,
        DataBase dataBase,
        ITextSpeed paragraphSettings,
        AppFlow appFlow)
    {
        _appSettings = appSettings;
        _settingsController = settingsController;
        _dataBase = dataBase;
        _paragraphSettings = paragraphSettings;
        _appFlow = appFlow;
        _saveSystem = appFlow.saveSystem = new SaveSystem(this);
    }

    /// <summary>
    /// The saved game cannot be continued. The stored text is untouched, and the scene reloads when this frame is over:
    /// the menu of the next scene is where the player should be told.
    /// </summary>
    public event Action? ContinueFailed;

    public GameContext? GameContext => _gameContext;

    /// <summary>In the order in which they are initialised, stepped and disposed.</summary>
    public List<BaseMonoFeature> Features => _features;

    public IDebugActions? DebugActions { get => _debugActions; set => _debugActions = value; }

    public bool IsContinueGameAvailable() => _saveSystem.IsSaveFileExists();

    /// <summary>The stored save that could not be continued earlier in this run: Continue is not offered for it again.</summary>
    public string? RefusedSave { get; set; }

    public bool IsContinueOffered() => IsContinueGameAvailable() && _saveSystem.StoredSave() != RefusedSave;

    public bool IsSavedGameUnreadable() => _saveSystem.IsSaveFileUnreadable();

    /// <summary>Whether what is being written now is the game's: a game is on, or New game is deleting the old save before there is one.</summary>
    public bool IsGameBeingWritten() => _gameContext is not null || _saveSystem.IsSaveFilePending();

    public void StartNewGame()
    {
        _appSettings.SetAsSingletonInstance();
        SaveSystem.ClearAutoSave();
        SaveSystem.ClearDrawings(_dataBase.Riddles);
        InitializeApplication();
        if (_appSettings.IsDebugLevel(DebugTag.ToDoStuff))
            Log.Warning("BAD BAD design");
        _appFlow.loadingScreenFeatrue.TurnOnLoadingPanel(NewGameLoadingTime);
        CallLater(InitializeGame, NewGameDelay);
    }

    public void InitializeGame()
    {
        if (_dataBase.InitialChapter is { } chapter)
            _gameContext?.LoadChapter(chapter);
        _initialized = true;
    }

    public void LoadSavedGame()
    {
        _appSettings.SetAsSingletonInstance();
        InitializeApplication();
        _initialized = true;
        _saveSystem.LoadGame();
        if (_gameContext?.GetCurrentStoryChapter is not null)
        {
            _appFlow.loadingScreenFeatrue.TurnOnLoadingPanel(ContinueLoadingTime);
            return;
        }

        // Half a game must not take a step, or it could unlock an achievement or use up a tutorial.
        _initialized = false;
        RefusedSave = _saveSystem.StoredSave();
        Stage.ReloadScene();
        ContinueFailed?.Invoke();
    }

    public void InitializeApplication()
    {
        SaveSystem.WarmUp();
        _dataBase.Initialize();
        _gameContext?.End();
        _gameContext = new GameContext(_dataBase, _appFlow);
        foreach (var feature in _features)
            feature.Initialize();

        ChangeTextSpeed(_paragraphSettings.TextSpeed);
        _paragraphSettings.OnTextSpeedChanged -= ChangeTextSpeed;
        _paragraphSettings.OnTextSpeedChanged += ChangeTextSpeed;
        Stage.Translations.RefreshAll();
    }

    public void LoadSave(SaveFile save)
    {
        if (_gameContext is not null)
            GameLoader.LoadSave(save, _gameContext, _dataBase);
    }

    public void ChangeTextSpeed(int textSpeed) => _gameContext?.TypingMultiplayer = GameContext.TypingFactorFor(textSpeed);

    protected override void OnCreated() => _appSettings.SetAsSingletonInstance();

    protected override void OnStarted()
    {
        _settingsController.Load();
        Stage.Display.NeverSleep = true;
    }

    protected override void OnStep()
    {
        if (!_initialized)
            return;

        foreach (var feature in _features)
            feature.UpdateManually();
    }

    protected override void OnDestroyed()
    {
        foreach (var feature in _features)
            feature.Dispose();
        _paragraphSettings.OnTextSpeedChanged -= ChangeTextSpeed;

        // Not at once: components that are destroyed after this one still unsubscribe from the game.
        if (_gameContext is { } ended)
            Stage.Scene.WhenEnded(ended.End);
    }
}
