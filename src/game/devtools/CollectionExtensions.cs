namespace LanternPost.Game.DevTools;

/// <summary>For a quick look at a sequence while debugging.</summary>
public static class CollectionExtensions
{
    public static void PrintToLog<T>(this IEnumerable<T> sequence)
    {
        Log.Info("=======");
        foreach (var element in sequence)
            Log.Info(element?.ToString() ?? "null");
    }
}
