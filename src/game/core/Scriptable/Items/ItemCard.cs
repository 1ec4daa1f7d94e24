namespace LanternPost.Game.Core;

/// <summary>Something that the player carries in the bag.</summary>
public sealed partial class ItemCard(string name) : DataAsset(name)
{
    public BaseScreenAnimation? cardAnimation { get; set; }

    public CardCondition CardCondition { get; set; } = new();

    /// <summary>Played when the card is gained in play.</summary>
    public ISound? audioClip { get; set; }

    public string ItemId { get; set; } = name;

    /// <summary>For object names and the log; the player sees <see cref="NameTerm"/>.</summary>
    public string Name { get; set; } = name;

    public CardTag? Tag { get; set; }

    public string NameTerm => "Cards/" + ItemId;

    public string ComposeUniqueID() => SaveParser.ComposeItemCardId(this);
}
