using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>A piece of evidence, gathered in the story and laid out on the riddle table.</summary>
public sealed partial class RiddleCard(string name) : DataAsset(name)
{
    private readonly List<ICardInteraction> _interactions = [];
    private readonly StoryParagraphText _paragraphText = new();
    private bool _isMissable;
    private InspectorCondition _missingCondition = InspectorCondition.Never;
    private bool _hasRereadableParagraph;

    public string ItemId { get; set; } = name;

    public CardTag? Tag { get; set; }

    public RiddleCardAnimationSource Animation { get; } = new();

    /// <summary>In the order of their buttons.</summary>
    public List<ICardInteraction> Interactions => _interactions;

    public bool HasRereadableParagraph { get => _hasRereadableParagraph; set => _hasRereadableParagraph = value; }

    public StoryParagraphText ParagraphText => _paragraphText;

    /// <summary>Without one, the card lies on a paper picked at random.</summary>
    public Sprite? CustomRiddleSlotBackground { get; set; }

    public BaseScreenAnimation? GetSpriteAnimation() => Animation.animation;

    /// <summary>Makes the card count as lost while the condition holds and the player has not gathered it.</summary>
    public void MakeMissable(InspectorCondition missingCondition)
    {
        _isMissable = true;
        _missingCondition = missingCondition;
    }

    public bool IsAchievable() => !_isMissable || GameModel.Running.HasCard(this) || !_missingCondition.HoldsNow;
}
