using SDL;
using static SDL.SDL3;

namespace LanternPost.Desktop.Launch;

/// <summary>The game's last words to the player, when it has no window of its own to say them in.</summary>
internal static class Alert
{
    // Without a desktop session, as under a script, nobody is there to dismiss a box.
    private static bool HasDesktop => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is { Length: > 0 };

    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (HasDesktop)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.GameWindow.Title, message, null);
    }
}
