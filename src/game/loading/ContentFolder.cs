using System.Collections.Concurrent;

namespace LanternPost.Game.Loading;

/// <summary>The files of the content. Names are only ever looked up among the files found here, so none can lead out of it.</summary>
public sealed class ContentFolder(string path, FaultList faults)
{
    private readonly ConcurrentQueue<YamlValue> _parsed = new();
    private readonly string _name = Path.GetFileName(Path.TrimEndingDirectorySeparator(path));

    /// <summary>Where a fault of a whole file is reported.</summary>
    /// <param name="file">A path below the folder, with forward slashes.</param>
    /// <param name="line">Counted from 1.</param>
    public Place PlaceOf(string file, int line = 1) => new($"{_name}/{file}", line);

    public string FullPath(string file) => Path.Combine(path, file);

    /// <summary>The files of one kind in a subfolder, in the order of their paths, which are given below the content folder.</summary>
    public List<string> Files(string subfolder, string extension, bool deep = true)
    {
        try
        {
            if (!Directory.Exists(FullPath(subfolder)))
                return [];

            return
            [
                .. Directory.EnumerateFiles(FullPath(subfolder), "*" + extension, new EnumerationOptions { RecurseSubdirectories = deep })
                    .Select(file => Path.GetRelativePath(path, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            faults.AddUnread(PlaceOf(subfolder), $"the folder cannot be read: {failure.Message}");
            return [];
        }
    }

    /// <summary>Empty, with a fault, when the file cannot be read.</summary>
    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(FullPath(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var missing = failure is FileNotFoundException or DirectoryNotFoundException;
            faults.AddUnread(PlaceOf(file), missing ? "the file is missing; restore it" : $"the file cannot be read: {failure.Message}");
            return "";
        }
    }

    public YamlValue ReadYaml(string file)
    {
        var root = YamlFile.Parse(ReadText(file), PlaceOf(file).File, faults);
        _parsed.Enqueue(root);
        return root;
    }

    /// <summary>Parses several files side by side.</summary>
    public List<YamlValue> ReadYaml(List<string> files) =>
        files.ConvertAll(file => Task.Run(() => ReadYaml(file))).ConvertAll(task => task.Result);

    internal void ReportUnknownFields()
    {
        foreach (var root in _parsed)
            root.ReportUnknownFields();
    }
}
