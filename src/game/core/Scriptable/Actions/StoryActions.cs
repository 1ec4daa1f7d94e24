namespace LanternPost.Game.Core;

/// <summary>Plays a story card.</summary>
public sealed class PlayStoryCardAction(StoryCard card) : BaseAction
{
    private readonly StoryCard _StoryCard = card;

    public StoryCard StoryCard => _StoryCard;

    public override void Execute() => Game.PlayStoryCard(_StoryCard);
}

/// <summary>Moves on to a chapter and plays its opening card.</summary>
public sealed class LoadChapterAction(StoryChapter chapter) : BaseAction
{
    private readonly StoryChapter _chapter = chapter;

    public StoryChapter Chapter => _chapter;

    public override void Execute() => Game.LoadChapter(_chapter);
}

/// <summary>Takes the map away.</summary>
public sealed class UnloadChapterAction : BaseAction
{
    public override void Execute() => Game.UnloadChapter();
}

/// <summary>Starts the ending.</summary>
public sealed class StartApocalypse : BaseAction
{
    public override void Execute() => Game.StartEndingScreen();
}
