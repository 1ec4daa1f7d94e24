using LanternPost.Engine.Input;

namespace LanternPost.Game.Core;

/// <summary>
/// The facade of the running game. Each operation changes the model and tells the features concerned, in an order that they
/// rely on; a feature may call back in before the operation goes on.
/// </summary>
public sealed partial class GameContext
{
    private readonly AppFlow _app;
    private readonly DataBase _db;
    private readonly GameModel _model;
    private InputState _inputState = InputState.Normal;

    public GameContext(DataBase dataBase, AppFlow app)
    {
        I = this;
        _app = app;
        _db = dataBase;
        _model = new GameModel(dataBase);
        _doomCards = [.. dataBase.DoomCards];
    }

    public event Action<Key>? OnKeyboardButtonPressed;

    /// <summary>The running game; none at the main menu.</summary>
    public static GameContext? I { get; private set; }

    /// <summary><see cref="I"/>, for code that runs only within a game.</summary>
    public static GameContext Running => I ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The running game, but only for a writer.</summary>
    public static GameContext? WhileAuthoring => I is not null && Stage.Current.IsAuthoring ? I : null;

    public AppFlow AppFlow => _app;

    public GameModel Model => _model;

    public List<BaseCard> AllCards => _db.AllCards;

    /// <summary>Whether every sector shows its state, and not only the one under the pointer.</summary>
    public bool ForceToggleHighlight { get; set; } = true;

    /// <summary>How many times faster than usual story text is revealed.</summary>
    public float TypingMultiplayer { get; set; } = 1;

    public static float TypingFactorFor(int textSpeed) => (textSpeed + 1) / 5f;

    public void SetInputState(InputState state)
    {
        if (state != _inputState)
            _app.baseInputBlocker.OnInputStateChanged(state);
        _inputState = state;
    }

    public void ChangeCursor(CursorType type) => _app.baseCursorManager.ChangeCursor(type);

    public void KeyboardButtonPressed(Key key) => OnKeyboardButtonPressed?.Invoke(key);

    public void SetForceGridHighlight() => ForceToggleHighlight = true;

    public void ClearForceGridHighlight() => ForceToggleHighlight = false;

    public void AutoSaveGame(string source)
    {
        if (AppSettings.I.IsDebugLevel(DebugTag.SaveSystem))
            Log.Info("!!SAVE!! " + source);
        SaveSystem.SaveGame(this);
    }

    public void InvokeAutoSaveByForce(string source) => AutoSaveGame("InvokeAutoSaveByForce by " + source);

    /// <summary>Leaves the game for the main menu, in a fresh scene.</summary>
    public void ReloadAplicatio() => Stage.Current.ReloadScene();

    /// <summary>The scene is over: nothing that outlives it may reach its features through this game any more.</summary>
    public void End()
    {
        ForgetCustomChoices();
        foreach (var riddle in _model.Riddles)
        {
            riddle.RiddleTexture.texture.Dispose();
            foreach (var interaction in riddle.RiddleScriptable.Cards.SelectMany(static card => card.Interactions))
                interaction.Forget();
        }

        if (I == this)
            I = null;
        if (GameModel.I == _model)
            GameModel.I = null;
    }
}
