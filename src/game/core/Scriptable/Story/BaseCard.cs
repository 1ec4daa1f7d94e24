namespace LanternPost.Game.Core;

/// <summary>A paragraph of the story with its picture. The played flag is the only state that a card has.</summary>
public abstract class BaseCard(string name) : DataAsset(name)
{
    private BaseScreenAnimation? screenAnimation;
    private bool _played;

    public StoryParagraphText storyPartText { get; set; } = new();

    public BaseScreenAnimation? ScreenAnimation { get => screenAnimation; set => screenAnimation = value; }

    public bool Played { get => _played; set => _played = value; }

    /// <summary>What the save file calls this card.</summary>
    public string CardId => name + "_" + storyPartText.pId;

    public void MarkAsPlayed()
    {
        if (AppSettings.I.DebugMode)
            Log.Info("Marking " + name + " as played");
        _played = true;
    }

    public void InitializeCardState() => _played = false;
}
