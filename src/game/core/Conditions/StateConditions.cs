using static LanternPost.Game.Core.InspectorCondition;

namespace LanternPost.Game.Core;

/// <summary>Holds while the player has at least this much stamina.</summary>
public sealed class HasEnoughStaminaInspectorConditionn(int required) : BaseInspectorCondition(InspectorConditionType.HasEnoughStamina)
{
    private readonly int _requiredStamina = required;

    public int RequiredStamina => _requiredStamina;

    public override bool IsMeet(GameModel model) => model.StaminaIsMoreOrEventTo(_requiredStamina);
}

/// <summary>Holds while the item is in the bag.</summary>
public sealed class HasCardInspectorCondition(ItemCard card) : BaseInspectorCondition(InspectorConditionType.HasItemCard)
{
    private readonly ItemCard _card = card;

    public ItemCard Card => _card;

    public override bool IsMeet(GameModel model) => model.HasCard(_card);
}

/// <summary>Holds while the riddle card is gathered.</summary>
public sealed class HasRiddleCardInspectorCondition(RiddleCard card) : BaseInspectorCondition(InspectorConditionType.HasRiddleCard)
{
    private readonly RiddleCard _card = card;

    public RiddleCard Card => _card;

    public override bool IsMeet(GameModel model) => model.HasCard(_card);
}

/// <summary>Holds while some item of the tag is in the bag.</summary>
public sealed class HasAnyCardOfTagCondition(CardTag tag) : BaseInspectorCondition(InspectorConditionType.HasAnyCardOfTag)
{
    private readonly CardTag _tag = tag;

    public CardTag Tag => _tag;

    public override bool IsMeet(GameModel model) => model.HasItemOfTag(_tag);
}

/// <summary>Holds once the riddle is solved.</summary>
public sealed class WasRiddleInspectorSolved(RiddleScriptable riddle) : BaseInspectorCondition(InspectorConditionType.WasRiddleSolved)
{
    private readonly RiddleScriptable _riddle = riddle;

    public RiddleScriptable Riddle => _riddle;

    public override bool IsMeet(GameModel model) => model.GetRiddle(_riddle) is { solved: true };
}

/// <summary>Holds once the story card has been played.</summary>
public sealed class WasCardPlayedInspectorCondition(StoryCard card) : BaseInspectorCondition(InspectorConditionType.WasCardPlayed)
{
    private readonly StoryCard _card = card;

    public StoryCard Card => _card;

    public override bool IsMeet(GameModel model) => _card.Played;
}
