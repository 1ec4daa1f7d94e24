namespace LanternPost.Game.Loading;

/// <summary>
/// The records of one kind by name, in the order written. All are declared before any is filled in, so that records can refer
/// to each other forwards and in circles; a name always gives the same record.
/// </summary>
/// <param name="kind">What a writer calls one, as in "riddle card".</param>
/// <param name="section">The section in which they are written.</param>
public sealed class Catalog<T>(string kind, string section)
    where T : class
{
    private readonly OrderedDictionary<string, (T Record, YamlValue Body)> _declared = [];

    public string Section => section;

    public IEnumerable<T> Records => _declared.Values.Select(declared => declared.Record);

    public T? this[string name] => _declared.TryGetValue(name, out var declared) ? declared.Record : null;

    public Dictionary<string, T> ToDictionary() => _declared.ToDictionary(pair => pair.Key, pair => pair.Value.Record);

    public void Declare(IEnumerable<YamlEntry> entries, Func<YamlEntry, T> create)
    {
        foreach (var entry in entries)
        {
            if (_declared.TryGetValue(entry.Name, out var first))
                entry.Key.Fault($"{kind} '{entry.Name}' is already defined at {first.Body.Place}; rename one of them");
            else
                _declared.Add(entry.Name, (create(entry), entry.Value));

            // Stored data joins names with "_", so a name that held one could be taken for another.
            if (entry.Name is not [>= 'A' and <= 'Z', ..] || !entry.Name.All(char.IsAsciiLetterOrDigit))
                entry.Key.Fault($"'{entry.Name}' cannot name this {kind}; use letters and digits, starting with a capital");
        }
    }

    /// <summary>Reads each declared record's fields.</summary>
    public void Fill(Action<T, YamlValue> read)
    {
        foreach (var (record, body) in _declared.Values)
            read(record, body);
    }

    /// <summary>The record that a value names: none when the value is missing, and a fault as well when there is no such record.</summary>
    public T? Find(YamlValue reference)
    {
        var name = reference.Text();
        if (!reference.IsText)
            return null;

        if (this[name] is null)
            reference.Fault($"{kind} '{name}' does not exist; {Spelling.Mend(name, _declared.Keys, $"add it under '{section}:'")}");
        return this[name];
    }

    /// <summary>The records that a list, or a single name, names.</summary>
    public List<T> FindAll(YamlValue references) => [.. references.OneOrMany().Select(Find).OfType<T>()];
}
