namespace LanternPost.Game.Core;

/// <summary>The way to the channels of storage.</summary>
public static class SaveService
{
    public static ISaveServices Saves => field ??= new AndroisSaveServices();
}
