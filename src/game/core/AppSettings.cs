namespace LanternPost.Game.Core;

/// <summary>The authored switches of the application: diagnostics, and a few rules of the riddle table and the bag.</summary>
public sealed class AppSettings
{
    private readonly List<DebugLevel> _debugLevels = [];
    private readonly string _universalGoodAnswerForRiddle = "";
    private readonly bool _editorDebugMode;
    private readonly bool _disableAutosystemInEditor;
    private readonly bool _hideLanguageInSettings;
    private readonly bool _requireAllRiddleCardsToEnableSolving;
    private readonly bool _requireAllRiddleCardsToEnableHints;
    private readonly bool _displayRiddleCardsInInventory = true;

    public static AppSettings I { get; set; } = new();

    public IReadOnlyList<DebugLevel> DebugLevels { get => _debugLevels; init => _debugLevels = [.. value]; }

    /// <summary>Solves any riddle, but only while authoring.</summary>
    public string UniversalAnswer { get => _universalGoodAnswerForRiddle; init => _universalGoodAnswerForRiddle = value; }

    public bool DebugMode { get => _editorDebugMode; init => _editorDebugMode = value; }

    public bool AutoSaveDisabledInEditor { get => _disableAutosystemInEditor; init => _disableAutosystemInEditor = value; }

    public bool HideLanguageInSettings { get => _hideLanguageInSettings; init => _hideLanguageInSettings = value; }

    public bool RequireAllRiddleCardToSolveIt
    {
        get => _requireAllRiddleCardsToEnableSolving;
        init => _requireAllRiddleCardsToEnableSolving = value;
    }

    public bool RequireAllRiddleCardEnableHints
    {
        get => _requireAllRiddleCardsToEnableHints;
        init => _requireAllRiddleCardsToEnableHints = value;
    }

    /// <summary>Gives riddle cards slots in the bag, but only while authoring.</summary>
    public bool DisplayRiddleCardsInInventory { get => _displayRiddleCardsInInventory; init => _displayRiddleCardsInInventory = value; }

    /// <summary>The player's setting: whether chapters bring their decorations.</summary>
    public bool EnvironmentalAnimation { get; set; } = true;

    public void SetAsSingletonInstance() => I = this;

    /// <summary>The first entry for the tag decides; a tag without one is off.</summary>
    public bool IsDebugLevel(DebugTag tag)
    {
        foreach (var level in _debugLevels)
        {
            if (level.tag == tag)
                return level.enabled;
        }

        return false;
    }
}
