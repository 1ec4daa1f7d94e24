namespace LanternPost.Game.Core;

/// <summary>The state of one sector. It sits on the sector's object, and counts as absent once its map is destroyed.</summary>
public sealed class LocationPartModel(Coordinates coordinates, StoryCard storyCard, params IEnumerable<ReplayedInteraction> replays)
    : Component
{
    private readonly Coordinates _sectorCoordinate = coordinates;
    private readonly StoryCard _storyCard = storyCard;
    private readonly List<ReplayedInteraction> _additionalReplayedActions = [.. replays];

    /// <summary>Whether the sector has been played or blocked.</summary>
    public bool used { get; set; }

    public Coordinates SectorCoordinates => _sectorCoordinate;

    public StoryCard GetStoryCard => _storyCard;

    public ReplayedInteraction? CurrentActiveReplay(GameModel model)
    {
        foreach (var replay in _additionalReplayedActions)
        {
            if (replay.condition.IsMeet(model))
                return replay;
        }

        return null;
    }

    /// <summary>Whether a click would do something on this sector once it is used.</summary>
    public bool IsReplayAvailable(GameModel model) =>
        CurrentActiveReplay(model)?.action is { } action and not LocationInvokeAction && action.CanBePlayed(model);

    public bool IsPortalAvailable(GameModel model) =>
        CurrentActiveReplay(model)?.action is LocationInvokeAction action && action.CanBePlayed(model);

    public InputInvokeType InputType(GameModel model) =>
        used && CurrentActiveReplay(model)?.action is { } action ? action.GetInpuType() : InputInvokeType.OnClickDown;

    public void SetRetUsed() => used = true;
}
