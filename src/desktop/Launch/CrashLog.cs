using System.Runtime.InteropServices;

namespace LanternPost.Desktop.Launch;

/// <summary>Keeps what an unhandled exception knew in the data folder, and tells the player where.</summary>
public sealed class CrashLog(string dataFolder)
{
    public const string FileName = "crash.log";

    /// <returns>What to tell the player; the report itself when it could not be written.</returns>
    public string Record(Exception crash)
    {
        var path = Path.GetFullPath(Path.Combine(dataFolder, FileName));
        var version = typeof(CrashLog).Assembly.GetName().Version?.ToString(3);
        var report = $"{DateTimeOffset.Now:O}  Lantern Post {version} on {RuntimeInformation.OSDescription}\n{crash}\n\n";
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.AppendAllText(path, report);
            return $"Lantern Post has stopped because of an error. The details are in {path}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Lantern Post has stopped because of an error, and could not write {path}:\n{report}";
        }
    }
}
