/*
 * Plays a doom card's animation, then writes its story text with a button for each option whose
 * condition holds. A free option's button leads straight to Settle. Another option's button opens
 * the card chooser, where giving up an item takes it from the inventory and puts up a second
 * button that leads to Settle. Settle runs the gain and the related actions, then closes the
 * panel. These steps share sdo, the list of open buttons, which CreateVisionButton fills and which
 * is emptied whenever a choice is made.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Screens.Pictures;

namespace LanternPost.Game.Screens.Vision;

/// <summary>The panel of a doom card: its picture, and the ways to get oil again. Only taking one of them closes it.</summary>
public sealed class VisionScreenFeature(
    SceneObject panelRoot, Fader fader, StoryLogVision storyLog, BaseVisionScreen visionScreen, FilteredCardChoicer cardChoicer)
    : AnimatedBaseMonoFeature(panelRoot, fader), IVisionPanel
{
    private readonly StoryLogVision _storyLog = storyLog;
    private readonly FilteredCardChoicer _cardChoicer = cardChoicer;
    private readonly List<WrappedVisionOption> sdo = [];

    public override bool IsActive => _panelRoot.IsActiveInHierarchy;

    public override void Initialize() => _storyLog.Initialize();

    public override void Dispose() => _storyLog.Dispose();

    public override void ClearPanel() => _panelRoot.Active = false;

    public void PlayDoomCard(DoomCard card)
    {
        Show();
        visionScreen.StartScreen(card.ScreenAnimation);
        OfferOptions(card);
    }

    public void ForceFinishAnimation() => _storyLog.ForceFinish();

    public void CreateVisionButton(NamedAction action, string id) => sdo.Add(new WrappedVisionOption(_storyLog.AddButton(action), id));

    public void MarkAllCurrntButtonsAsUsedAndChoosed(string id)
    {
        // Every open button is retired, but only one with the given id counts as chosen: with ids
        // A and B open, A gets true and B gets false.
        foreach (var open in sdo)
            open.option.MarkAsUsed(open.id == id);
        sdo.Clear();
    }

    public void CloseVisionPanel()
    {
        _storyLog.Clear();
        Hide();
    }

    private void OfferOptions(DoomCard card)
    {
        // The chooser is handed this method as a callback, so lines and buttons of an earlier pass
        // must go before the options are laid out again.
        _storyLog.Clear();
        sdo.Clear();
        foreach (var option in card.Options.Where(static option => option.condition.HoldsNow))
        {
            // Any other action type is treated as giving up an item.
            if (option.actionType == DoomCardActionType.GetFreeStamina)
            {
                _storyLog.AddTextLine(card.storyPartText.pId, () => OfferGain(option, option.optionDescription.pId));
            }
            else
            {
                _cardChoicer.DestroyCachedItems();
                _storyLog.AddTextLine(card.storyPartText.pId, () => OfferDiscard(card, option));
            }
        }

        // With no button there would be no way to reach Settle, so such a card is logged and the
        // panel closed.
        if (sdo.Count > 0)
            return;

        Log.Error($"Doom card {card.name} has no option to offer");
        CloseVisionPanel();
    }

    private void OfferGain(DoomCardOption option, string term)
    {
        CreateVisionButton(new NamedAction(term, () => Settle(option, term)), term);
        _storyLog.AddResourceInfo(option.gainStaminaAction.StaminaGain);
        _storyLog.ScrollToBottom();
    }

    private void OfferDiscard(DoomCard card, DoomCardOption option)
    {
        var term = option.optionDescription.pId;
        CreateVisionButton(new NamedAction(term, () => OpenChooser(card, option)), term);
        _storyLog.ScrollToBottom();
    }

    private void OpenChooser(DoomCard card, DoomCardOption option)
    {
        _cardChoicer.PopulateFromDoomCard(GameModel.Running, card, option.tag, (_, item) => GiveUp(item, option), () => OfferOptions(card));
        // The last callback above builds the buttons anew, testing the conditions again, so the
        // old ones need not be kept.
        MarkAllCurrntButtonsAsUsedAndChoosed(option.optionDescription.pId);
        _storyLog.HideResourceInfos();
    }

    /// <summary>
    /// The item is gone before the gain is offered; the oil itself comes only when the new button
    /// runs Settle.
    /// </summary>
    private void GiveUp(ItemCard item, DoomCardOption option)
    {
        MarkAllCurrntButtonsAsUsedAndChoosed(option.realisationDescription.pId);
        GameContext.Running.RemoveFromInventory(item);
        OfferGain(option, option.realisationDescription.pId);
    }

    private void Settle(DoomCardOption option, string id)
    {
        option.gainStaminaAction.ExecuteIt();
        foreach (var action in option.additionalBackendActions.relatedActions)
            action.ExecuteIt();
        MarkAllCurrntButtonsAsUsedAndChoosed(id);
        CloseVisionPanel();
    }

    /// <summary>A button that is still open, known by the term of its label.</summary>
    private sealed record WrappedVisionOption(IDecisionOption option, string id);
}
