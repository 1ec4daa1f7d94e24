using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>The row of marks on a card in the bag: one for each slot of its combination.</summary>
public sealed class CardConditionDisplayer(SceneObject conditionalParent, Template<ConditionIcon> iconPrototype)
{
    private readonly SceneObject _conditionalParent = conditionalParent;
    private readonly Template<ConditionIcon> _conditionIconPrototype = iconPrototype;
    private readonly List<ConditionIcon> _cachedIcons = [];

    public IReadOnlyList<ConditionIcon> CachedIcons => _cachedIcons;

    public void TryPopulate(ItemCard card)
    {
        _conditionalParent.Active = card.CardCondition.Conditions.Count > 0;
        foreach (var condition in card.CardCondition.Conditions.OfType<SlotCardCondition>())
        {
            var icon = _conditionIconPrototype.Spawn();
            icon.Populate(condition.expectedTag);
            _cachedIcons.Add(icon);
        }
    }

    public void TryPopulate(RiddleCard card) => _conditionalParent.Active = false;

    public void ClearTags() => _cachedIcons.ForEach(static icon => icon.RemoveHighlight());

    /// <summary>Lights the first so many marks of a tag.</summary>
    public void HighlightTags(CardTag? tag, int count)
    {
        foreach (var icon in _cachedIcons.Where(icon => icon.Tag == tag).Take(count))
            icon.Highlight();
    }
}
