using static SDL.SDL3;

namespace LanternPost.Desktop.Launch;

/// <summary>Where the game's files are when the command line does not say. None depends on the working directory.</summary>
public static class Folders
{
    private const string ContentName = "content";
    private const string DataName = "LanternPost";

    public static string Fonts => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>Beside a published executable; for a build, at the top of the repository that holds it.</summary>
    public static string Content()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, ContentName) is var content && Directory.Exists(content))
                return content;
        }

        return Path.Combine(AppContext.BaseDirectory, ContentName);
    }

    /// <summary>The user's own folder, or one beside the game for a user who has none.</summary>
    public static string Data() => SDL_GetPrefPath("", DataName) ?? Path.Combine(AppContext.BaseDirectory, "data");
}
