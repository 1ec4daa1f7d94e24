namespace LanternPost.Game.Core;

/// <summary>The story column.</summary>
public interface IStoryBoard : IFeature
{
    /// <summary>Empties the log, and with it the game's history.</summary>
    void ClearStoryBoard();

    void OnStoryParagraphPlayed(StoryCard card);

    /// <summary>Adds the paragraph alone; the card's custom action adds the buttons.</summary>
    void OnStoryParagraphPlayedCustom(StoryCard card);

    void PlayDoomCard(DoomCard card);

    IDecisionOption AddButton(NamedAction action);

    void ForceFinishAnimation();

    void LoadSaveHistory(SaveFile save);
}
