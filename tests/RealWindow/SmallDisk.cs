using System.Diagnostics;
using LanternPost.Engine.Storage;

namespace LanternPost.Tests.RealWindow;

/// <summary>A file system of one megabyte over a game's data folder, which only that game sees, and which ends with it.</summary>
internal sealed class SmallDisk(string dataFolder)
{
    private const string Unshare = "unshare --map-root-user --mount";

    public static bool IsPossible
    {
        get
        {
            using var trial = Process.Start("sh", ["-c", $"{Unshare} mount -t tmpfs small /tmp 2>/dev/null"]);
            trial.WaitForExit();
            return trial.ExitCode == 0;
        }
    }

    /// <summary>Has a game start on the disk, with what its folder holds now.</summary>
    public void Mount(ProcessStartInfo start)
    {
        // The shell's working directory stays the folder that the mount covers.
        const string Script = """cd "$0" && mount -t tmpfs -o size=1m small "$0" && cp ./* "$0" && exec "$@" """;
        string[] command = ["-c", $"""exec {Unshare} sh -c '{Script}' "$@" """, "sh", dataFolder, start.FileName, .. start.ArgumentList];
        start.FileName = "sh";
        start.ArgumentList.Clear();
        Array.ForEach(command, start.ArgumentList.Add);
    }

    public void Fill(RealGame game)
    {
        using var ballast = new FileStream(SeenBy(game, "ballast"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        Assert.Throws<IOException>(() => ballast.Write(new byte[2 << 20]));
    }

    public void Free(RealGame game) => File.Delete(SeenBy(game, "ballast"));

    /// <summary>A copy of the store as it is now. SQLite itself would resolve the path, and so end up outside the disk.</summary>
    public IPreferenceFile Read(RealGame game)
    {
        var copy = Directory.CreateDirectory(Path.Combine(dataFolder, "copy")).FullName;
        File.Copy(SeenBy(game, SqlitePreferenceFile.FileName), Path.Combine(copy, SqlitePreferenceFile.FileName), overwrite: true);
        return new SqlitePreferenceFile(copy);
    }

    private string SeenBy(RealGame game, string file) => $"/proc/{game.ProcessId}/root{dataFolder}/{file}";
}
