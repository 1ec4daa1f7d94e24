namespace LanternPost.Game.Core;

public sealed partial class StoryCard
{
    public void ExecuteFromEditor() => GameContext.WhileAuthoring?.PlayStoryCard(this);

    /// <summary>Places a checkpoint: after the card when it offers no choice, else in the first option that gains something.</summary>
    public void AutoOgarniecieZapisu(SaveCheckpointAction saveMap, SaveCheckpointAction afterTake)
    {
        if (CardContinueOptions.Count == 0)
            backendActions.relatedActions.Add(saveMap);
        else
            CardContinueOptions.Find(option => option.Actions.Exists(IsGain))?.Actions.Add(afterTake);

        static bool IsGain(BaseAction action) => action is TakeCardAction or TakeRiddleCardAction or OpenRiddlePanelAction;
    }

    /// <summary>Lets the first riddle card that shares this card's picture offer this paragraph for reading again.</summary>
    public void InjectParagraphIntoRiddle(DataBase dataBase)
    {
        if (ScreenAnimation is null)
            return;

        var match = dataBase.RiddleCards.FirstOrDefault(card => card.Animation.animation == ScreenAnimation);
        if (match is null)
            return;

        match.HasRereadableParagraph = true;
        match.ParagraphText.pId = storyPartText.pId;
    }
}
