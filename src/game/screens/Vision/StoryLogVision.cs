using LanternPost.Game.Core;
using LanternPost.Game.Screens.StoryBoard;

namespace LanternPost.Game.Screens.Vision;

/// <summary>The column in which a doom card makes its offers. Nothing in it goes into the story's history.</summary>
public sealed class StoryLogVision(StoryColumnView view, Template<Story_ResourceGainInfo> gainPrototype, ITextSpeed paragraphSettings)
    : StoryColumn(view)
{
    private readonly Template<Story_ResourceGainInfo> story_ResourceGainInfoPrototype = gainPrototype;
    private readonly ITextSpeed _paragraphSettings = paragraphSettings;
    private GameContext? _gameContext;

    // Unlike the story's, this column never replays a history, so its two events are always raised.
    private const bool _loading = false;

    /// <summary>Stays empty: the offers are kept with the column's other entries.</summary>
    public IReadOnlyList<IDecisionOption> _buttons { get; } = [];

    public void Initialize()
    {
        Dispose();
        _paragraphSettings.OnTextSpeedChanged += ChangeTextSpeed;
        _gameContext = GameContext.I;
        ChangeTextSpeed(_paragraphSettings.TextSpeed);
    }

    public void Dispose() => _paragraphSettings.OnTextSpeedChanged -= ChangeTextSpeed;

    public void ChangeTextSpeed(int speed) => _gameContext?.TypingMultiplayer = GameContext.TypingFactorFor(speed);

    /// <summary>Adds a paragraph and its divider, then runs the callback: all within this call.</summary>
    public void AddTextLine(string translationKey, Action? callback)
    {
        _gameContext?.SetInputState(InputState.StoryTyping);
        var line = SpawnLine(translationKey);
        if (!_loading)
            RaiseTextStarted();
        line.Initialize(translationKey, OnTextFinished + callback);
    }

    public override StoryDecisionOption AddButton(NamedAction action)
    {
        if (AppSettings.I.IsDebugLevel(DebugTag.ToDoStuff))
            Log.Info("To do: a doom card's options are not kept in the story's history");
        return base.AddButton(action);
    }

    public void AddResourceInfo(int resourceAmount)
    {
        var gain = story_ResourceGainInfoPrototype.Spawn(active: false);
        gain.Initialize(resourceAmount);
        gain.Owner.Active = true;
        _resGains.Add(gain);
    }

    /// <summary>Hides the gains shown so far, for when the options that they belong to are gone.</summary>
    public void HideResourceInfos() => _resGains.ForEach(static gain => gain.Owner.Active = false);

    public override void ForceFinish()
    {
        base.ForceFinish();
        RaiseTextEnded();
    }

    public void Clear() => DestroyEntries();

    private void OnTextFinished()
    {
        AddDivider();
        _gameContext?.SetInputState(InputState.Normal);
        if (!_loading)
            RaiseTextEnded();
    }
}
