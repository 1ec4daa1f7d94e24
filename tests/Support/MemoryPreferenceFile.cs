using LanternPost.Engine.Storage;

namespace LanternPost.Tests.Support;

/// <summary>What would be on disk. Handing the same one to a second host is a restart.</summary>
internal sealed class MemoryPreferenceFile : IPreferenceFile
{
    /// <summary>Where the game keeps its one save, spelt out: a change of it would lose every player's save.</summary>
    public const string SaveKey = "SaveFile_1";

    public Dictionary<string, object> Values { get; } = [];

    public bool IsDiskFull { get; set; }

    public string? MovedAside { get; init; }

    public IReadOnlyCollection<string> Unreadable { get; init; } = [];

    public IEnumerable<KeyValuePair<string, object>> ReadAll() => Values;

    /// <summary>Puts the same values into the real store in a folder.</summary>
    public void CopyTo(string dataFolder) =>
        new SqlitePreferenceFile(dataFolder).Write(Values.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (IsDiskFull)
            throw new IOException("The disk is full.");

        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }
}
