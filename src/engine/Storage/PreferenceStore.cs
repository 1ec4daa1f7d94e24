namespace LanternPost.Engine.Storage;

/// <summary>Strings and integers by key. Writes are read back at once and become durable at the next flush.</summary>
public sealed class PreferenceStore(IPreferenceFile file)
{
    private readonly Dictionary<string, object> _values = new(file.ReadAll());
    private readonly Dictionary<string, object?> _pending = [];
    private readonly HashSet<string> _unreadable = [.. file.Unreadable];
    private bool _hasUntriedChanges;

    /// <summary>A flush wrote nothing. Its changes are kept, and the next flush tries them again.</summary>
    public event Action? FlushFailed;

    /// <summary>A flush wrote the changes that it had.</summary>
    public event Action? Flushed;

    /// <summary>Where a damaged file was moved when the store was read, and the store began empty; none when it was not.</summary>
    public string? MovedAside { get; } = file.MovedAside;

    /// <summary>The keys whose stored values could not be read. They are left in the file until they are written or deleted.</summary>
    public IReadOnlyCollection<string> Unreadable => _unreadable;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Whether a change of the key waits for a flush, as after one that failed.</summary>
    public bool IsPending(string key) => _pending.ContainsKey(key);

    /// <summary>Whether the key holds an integer, as against a string or nothing.</summary>
    public bool HasInt(string key) => _values.GetValueOrDefault(key) is int;

    public int GetInt(string key) => _values.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => _values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => Set(key, null);

    public void DeleteAll()
    {
        foreach (var key in _values.Keys.Union(_unreadable).ToList())
            DeleteKey(key);
    }

    /// <returns>Whether everything written so far is now durable.</returns>
    public bool Flush()
    {
        _hasUntriedChanges = false;
        if (_pending.Count == 0)
            return true;

        try
        {
            file.Write(_pending);
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
            FlushFailed?.Invoke();
            return false;
        }

        _pending.Clear();
        Flushed?.Invoke();
        return true;
    }

    // A full disk is not tried again sixty times a second, only when there is something new to write.
    internal void FlushNewChanges()
    {
        if (_hasUntriedChanges)
            Flush();
    }

    private void Set(string key, object? value)
    {
        var wasUnreadable = _unreadable.Remove(key);
        if (Equals(_values.GetValueOrDefault(key), value) && !wasUnreadable)
            return;

        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
        _pending[key] = value;
        _hasUntriedChanges = true;
    }
}
