/*
 * Checks that SavedGameLock.Take lets one holder at a time have a data folder, and that it returns
 * null, not the exception for a second copy, when the folder cannot be written to.
 */
using System.Diagnostics;
using LanternPost.Desktop.Launch;

namespace LanternPost.Tests.Desktop;

public sealed class SavedGameLockTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_held_lock_turns_the_second_copy_away_and_is_free_again_once_let_go()
    {
        using (SavedGameLock.Take(_data.Path))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => SavedGameLock.Take(_data.Path)).Message);

        using var again = SavedGameLock.Take(_data.Path);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_folder_that_has_gone_read_only_is_not_taken_for_another_copy()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "Mounting a read-only folder takes root, on Linux.");
        // Taking the lock once while the folder is writable shows that a null further down comes
        // from the mount alone.
        SavedGameLock.Take(_data.Path)!.Dispose();
        // Binding the folder onto itself makes it a mount of its own, which can then be made
        // read-only without touching the file system around it.
        Assert.SkipUnless(Mount("--bind", _data.Path, _data.Path), "This machine lets nobody mount.");
        try
        {
            Assert.SkipUnless(Mount("-o", "remount,bind,ro", _data.Path), "This machine lets nobody make a folder read-only.");
            Assert.Null(SavedGameLock.Take(_data.Path));
        }
        finally
        {
            // A skip or a failed assertion leaves by exception, so unmounting has to happen here.
            // Otherwise Dispose would meet a folder that is still mounted.
            Process.Start("umount", [_data.Path]).WaitForExit();
        }
    }

    private static bool Mount(params string[] arguments)
    {
        // Standard error is redirected to keep a refused mount out of the test output, as only the
        // exit code counts.
        using var mount = Process.Start(new ProcessStartInfo("mount", [.. arguments]) { RedirectStandardError = true })!;
        mount.WaitForExit();
        return mount.ExitCode == 0;
    }
}
