using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Settings;

/// <summary>Sets a toggle's state with or without telling its listeners.</summary>
public static class UISetExtensions
{
    private static readonly Action<Toggle, bool, bool> toggleSetMethod = static (toggle, value, notify) => toggle.Set(value, notify);

    public static void Set(Toggle toggle, bool value, bool notify) => toggleSetMethod(toggle, value, notify);
}
