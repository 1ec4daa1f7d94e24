using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>A riddle as it is authored; what the player has done with it is in its <see cref="RiddleState"/>.</summary>
public sealed class RiddleScriptable(string name) : DataAsset(name)
{
    public string RiddleId { get; set; } = name;

    /// <summary>Where the riddle's symbol is offered.</summary>
    public List<Location> RelatedLocations { get; init; } = [];

    /// <summary>In the order of the table's slots.</summary>
    public List<RiddleCard> Cards { get; init; } = [];

    public BaseScreenAnimation? SolvingAnimation { get; set; }

    public StoryCard SolvedCard { get; set; } = new(name);

    public RiddleAnswer ExpectedAnswer { get; set; } = new([]);

    public CardTag? RiddleSymbol { get; set; }

    /// <summary>In the order in which they are given.</summary>
    public List<RiddleHint> Hints { get; init; } = [];

    public string UniqueId => SaveParser.ComposeRiddleId(this);

    public Sprite? GetSolvingSpriteAnimation() => SolvingAnimation?.GetSprite();
}
