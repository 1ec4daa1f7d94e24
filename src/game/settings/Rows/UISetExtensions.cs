using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Settings;

/// <summary>Sets a toggle's state with or without telling its listeners.</summary>
public static class UISetExtensions
{
    public static void Set(Toggle toggle, bool value, bool notify) => toggle.Set(value, notify);
}
