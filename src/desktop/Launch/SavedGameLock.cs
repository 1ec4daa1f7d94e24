using LanternPost.Engine;

namespace LanternPost.Desktop.Launch;

/// <summary>
/// Keeps a second copy of the game away from the same saved game. Each copy reads the store once, at its start, so two at once
/// would each write over what the other had saved.
/// </summary>
public sealed class SavedGameLock(FileStream held) : IDisposable
{
    private const string FileName = "preferences.lock";

    /// <summary>Holds the folder's lock until disposed; the system lets go of it however the process ends.</summary>
    /// <returns>Nothing where the folder cannot hold a lock, which is logged.</returns>
    /// <exception cref="LaunchException">Another copy holds it.</exception>
    public static SavedGameLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new SavedGameLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new LaunchException($"Lantern Post is already running with the saved game in {folder}; close that one first.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The saved game's lock cannot be taken, so a second copy of the game cannot be kept away: {failure.Message}");
            return null;
        }
    }

    public void Dispose() => held.Dispose();

    // The lock file stays behind, so that it exists says nothing: a disk that has gone read-only fails the same open. Another
    // copy's lock is the system's "would block" (Linux's number, then the Mac's), or Windows's sharing violation.
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
