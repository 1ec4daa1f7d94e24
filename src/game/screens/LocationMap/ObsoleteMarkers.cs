namespace LanternPost.Game.Screens.LocationMap;

/// <summary>No longer used: it complains when it is left on a map.</summary>
public sealed class HighlightProxy : Component
{
    protected override void OnCreated() => Log.Error("DELETE THIS SCRIPT!");
}

/// <summary>No longer used: it complains when it is left on a map.</summary>
public sealed class Riddle3DEntryPoint : Component
{
    protected override void OnCreated() => Log.Error("DELETE THIS SCRIPT!");
}
