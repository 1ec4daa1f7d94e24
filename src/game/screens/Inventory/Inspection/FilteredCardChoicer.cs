using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>Lets the player pick one of the held items of a tag: for a combination's slot, or as a doom card's price.</summary>
public sealed class FilteredCardChoicer(SceneObject panelRoot, Fader fader, UIButton exitButton, Template<CardChoicerItemSlot> rowPrototype)
    : AnimatedBaseMonoFeature(panelRoot, fader), ICardChoicer
{
    private readonly UIButton _exitButton = exitButton;
    private readonly Template<CardChoicerItemSlot> _intenvorySlotPrototype = rowPrototype;
    private readonly List<ItemCardWrapper> _cachedSlots = [];
    private Action? _onLeft;

    /// <summary>Raised with the rows in place, just before the chooser shows.</summary>
    public event Action<ChooserOffer>? Offered;

    public override bool IsActive => _panelRoot.Active;

    public override void Initialize()
    {
        _exitButton.Populate(Leave);
        Hide();
    }

    public void Populate(ChooseCardRequest request, GameModel model)
    {
        DestroyCachedItems();
        foreach (var card in model.ItemsOfTag(request).Where(card => request.OtherSlots.All(slot => slot.PlacedCard != card)))
            CreateViewForItem(card, () => request.Execute(card));
        Offer(request.ExpectedTag, isPrice: false, onLeft: null);
    }

    /// <summary>Adds its rows to any that are there: the caller destroys those first.</summary>
    /// <remarks>Leaving without a choice runs <paramref name="onLeft"/>.</remarks>
    public void PopulateFromDoomCard(
        GameModel model, DoomCard doomCard, CardTag? tag, Action<DoomCard, ItemCard>? onChosen, Action? onLeft = null)
    {
        foreach (var card in model.ItemsOfTag(tag))
            CreateViewForItem(card, () => onChosen?.Invoke(doomCard, card));
        Offer(tag, isPrice: true, onLeft);
    }

    public void CreateViewForItem(ItemCard card, Action? onChosen)
    {
        var row = _intenvorySlotPrototype.Spawn();
        row.Populate(card, onChosen + Hide);
        _cachedSlots.Add(new ItemCardWrapper(card, row));
    }

    public void DestroyCachedItems()
    {
        foreach (var row in Enumerable.Reverse(_cachedSlots))
            row.ItemSlot.Owner.Destroy();
        _cachedSlots.Clear();
    }

    public override void ClearPanel() => _panelRoot.Active = false;

    private void Offer(CardTag? tag, bool isPrice, Action? onLeft)
    {
        _onLeft = onLeft;
        Offered?.Invoke(new ChooserOffer(tag, _cachedSlots.Count, isPrice));
        Show();
    }

    private void Leave()
    {
        Hide();
        _onLeft?.Invoke();
    }
}

/// <summary>What the chooser is asking for, how many items would do, and whether the one chosen is lost.</summary>
public readonly record struct ChooserOffer(CardTag? Tag, int Count, bool IsPrice);

public sealed record ItemCardWrapper(ItemCard ItemCard, CardChoicerItemSlot ItemSlot);
