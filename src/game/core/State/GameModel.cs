namespace LanternPost.Game.Core;

/// <summary>The plain state of the running game. It changes through <see cref="GameContext"/>, which also tells the screens.</summary>
/// <remarks>Conditions ask its queries in every frame, which is why they are loops that allocate nothing.</remarks>
public sealed partial class GameModel
{
    private readonly List<RiddleState> _riddles;
    private List<LocationPartModel> _sectors = [];
    private int _staminaPoints;

    public GameModel(DataBase dataBase)
    {
        _riddles = dataBase.Riddles.ConvertAll(riddle => new RiddleState(riddle));
        I = this;
    }

    /// <summary>The model of the running game; none at the main menu.</summary>
    public static GameModel? I { get; internal set; }

    /// <summary><see cref="I"/>, for code that runs only within a game.</summary>
    public static GameModel Running => I ?? throw new InvalidOperationException("No game is running.");

    /// <summary>In the order taken.</summary>
    public List<ItemCard> items { get; } = [];

    /// <summary>In the order gathered.</summary>
    public List<RiddleCard> riddleCards { get; } = [];

    public List<RiddleState> Riddles => _riddles;

    public IReadOnlyList<LocationPartModel> Sectors => _sectors;

    public StoryChapter? currentStoryChapter { get; private set; }

    public int CurrentStaminaPoints => _staminaPoints;

    public bool StaminaIsMoreOrEventTo(int points) => _staminaPoints >= points;

    public bool HasCard(ItemCard card) => items.Contains(card);

    public bool HasCard(RiddleCard card) => riddleCards.Contains(card);

    public bool IsRiddleCardGathered(RiddleCard card) => HasCard(card);

    public RiddleState? GetRiddle(RiddleScriptable riddle)
    {
        foreach (var state in _riddles)
        {
            if (state.RiddleScriptable == riddle)
                return state;
        }

        return null;
    }

    public RiddleState? GetRiddle(RiddleCard card)
    {
        foreach (var state in _riddles)
        {
            if (state.RiddleScriptable.Cards.Contains(card))
                return state;
        }

        return null;
    }

    public RiddleState? GetRiddleWithLocation(RiddleCard card, Location location) =>
        _riddles.Find(state => state.RiddleScriptable.Cards.Contains(card) && state.RiddleScriptable.RelatedLocations.Contains(location));

    public bool IsRiddleSolved(RiddleCard card)
    {
        if (GetRiddle(card) is { } state)
            return state.solved;

        Log.Error("Riddle " + card.name + " not found");
        return false;
    }

    /// <summary>The sector at a place, unless its map has been destroyed.</summary>
    public LocationPartModel? FindSector(Coordinates coordinates) =>
        _sectors.Find(sector => sector.IsAlive && sector.SectorCoordinates == coordinates);

    public bool HasItemOfTag(CardTag tag)
    {
        foreach (var item in items)
        {
            if (item.Tag == tag)
                return true;
        }

        return false;
    }

    public List<ItemCard> ItemsOfTag(CardTag? tag, ItemCard? excluded = null) => items.FindAll(item => item.Tag == tag && item != excluded);

    public List<ItemCard> ItemsOfTag(ChooseCardRequest request) => ItemsOfTag(request.ExpectedTag, request.Owner);

    public void ChangeStamina(int points) => SetStamina(points);

    public void SetStamina(int points) => _staminaPoints = points;

    public void UseOneStamina()
    {
        if (_staminaPoints > 0)
            _staminaPoints--;
    }

    public void LoadMap(StoryChapter chapter)
    {
        currentStoryChapter = chapter;
        _sectors = [];
    }

    public void ReloadMap(IEnumerable<LocationPartModel> sectors) => _sectors = [.. sectors];
}
