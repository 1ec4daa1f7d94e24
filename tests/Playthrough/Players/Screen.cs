namespace LanternPost.Tests.Playthrough;

/// <summary>What has the player's attention: the frontmost thing that is open.</summary>
internal enum Screen
{
    Popup,
    MainMenu,
    PauseMenu,
    Loading,
    Tutorial,
    Credits,
    Ending,
    RiddleTable,
    Chooser,
    Doom,
    Choice,
    Inspection,
    Bag,
    Symbols,
    Map,
}
