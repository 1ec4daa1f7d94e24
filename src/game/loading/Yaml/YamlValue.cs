using System.Globalization;

namespace LanternPost.Game.Loading;

/// <summary>
/// A value in a content file, which knows its line. Reading never throws: a value of the wrong type is reported and a default
/// comes back, and one that was left out gives the default in silence. A field that no reader asks for is reported as unknown.
/// </summary>
public sealed class YamlValue
{
    private readonly FaultList _faults;
    private readonly string? _text;
    private readonly List<YamlValue>? _items;
    private readonly List<YamlEntry>? _entries;
    private List<string>? _askedFields;
    private bool _mayHaveAnyField;

    internal YamlValue(Place place, FaultList faults, string? text = null, List<YamlValue>? items = null, List<YamlEntry>? entries = null)
    {
        Place = place;
        _faults = faults;
        (_text, _items, _entries) = (text, items, entries);
    }

    public Place Place { get; }

    public bool IsMissing => !IsText && !IsList && !IsMap;

    public bool IsText => _text is not null;

    public bool IsList => _items is not null;

    public bool IsMap => _entries is not null;

    /// <summary>A field that may be left out.</summary>
    public YamlValue this[string field]
    {
        get
        {
            if (!Expect(IsMap, "fields such as { name: value }"))
                return new YamlValue(Place, _faults);

            _askedFields ??= [];
            if (!_askedFields.Contains(field))
                _askedFields.Add(field);
            return Find(field) ?? new YamlValue(Place, _faults);
        }
    }

    /// <summary>A field that must be there, unless this whole value is missing or is no record.</summary>
    public YamlValue Required(string field)
    {
        var value = this[field];
        if (IsMap && value.IsMissing)
            value.Fault($"'{field}' is missing; add it");
        return value;
    }

    /// <summary>This same value, with a fault if it is a list without items.</summary>
    public YamlValue NotEmpty(string fault)
    {
        if (_items is [])
            Fault(fault);
        return this;
    }

    /// <summary>Which of the words this is, or which of them it has as a field: what kind of thing it describes.</summary>
    /// <param name="what">What such things are called, as in "action".</param>
    /// <param name="kinds">The words.</param>
    public string? Kind(string what, params IReadOnlyCollection<string> kinds)
    {
        if (!Expect(IsText || _entries is [_, ..], $"one {what}"))
            return null;

        List<string> written = _text is not null ? [_text] : _entries!.ConvertAll(entry => entry.Name);
        var found = written.FindAll(kinds.Contains);
        if (found is [var kind])
            return kind;

        _mayHaveAnyField = true;
        var stranger = written.Find(word => _askedFields?.Contains(word) != true) ?? written[0];
        Fault(found is []
            ? $"{what} '{stranger}' is unknown; {Spelling.OneOf(stranger, kinds)}"
            : $"'{found[0]}' and '{found[1]}' cannot share one {what}; write them apart");
        return null;
    }

    public string Text(string fallback = "") => Expect(IsText, "a word or text") ? _text! : fallback;

    public bool Flag(bool fallback = false) => Expect(_text is "true" or "false", "true or false") ? _text == "true" : fallback;

    public int Integer(int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        Expect(int.TryParse(_text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value), "a whole number")
        && Within(value, min, max) ? value : fallback;

    public float Number(float fallback = 0, float min = float.MinValue, float max = float.MaxValue) =>
        Expect(float.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value), "a number")
        && Within(value, min, max) ? value : fallback;

    /// <summary>A member of an enumeration by its name, in any case and with or without hyphens; none when it is not one.</summary>
    public T? Choice<T>()
        where T : struct, Enum
    {
        if (!Expect(IsText, "a word"))
            return null;

        var names = Enum.GetNames<T>();
        var index = Array.FindIndex(names, name => name.Equals(_text!.Replace("-", ""), StringComparison.OrdinalIgnoreCase));
        if (index >= 0)
            return Enum.GetValues<T>()[index];

        Fault($"'{_text}' is not allowed here; {Spelling.OneOf(_text!, names)}");
        return null;
    }

    public IReadOnlyList<YamlValue> Items() => Expect(IsList, "a list such as [a, b]") ? _items! : [];

    /// <summary>The items of a list, or a single value as a list of one.</summary>
    public IReadOnlyList<YamlValue> OneOrMany() => _items ?? (IsMissing ? [] : [this]);

    public List<T> List<T>(Func<YamlValue, T> read) => [.. Items().Select(read)];

    /// <summary>The entries of a map whose keys are names of the writer's choosing.</summary>
    public IReadOnlyList<YamlEntry> Entries()
    {
        _mayHaveAnyField = true;
        return Expect(IsMap, "entries such as Name: value") ? _entries! : [];
    }

    public void Fault(string message) => _faults.Add(Place, message);

    /// <summary>Once all reading is over, reports the fields here and below that nobody asked for.</summary>
    internal void ReportUnknownFields()
    {
        _items?.ForEach(item => item.ReportUnknownFields());
        foreach (var entry in _entries ?? [])
        {
            if (_askedFields is not null && !_mayHaveAnyField && !_askedFields.Contains(entry.Name))
                entry.Key.Fault($"field '{entry.Name}' is unknown; {Spelling.OneOf(entry.Name, _askedFields)}");
            entry.Value.ReportUnknownFields();
        }
    }

    private YamlValue? Find(string field) => _entries!.Find(entry => entry.Name == field)?.Value;

    private bool Expect(bool fits, string wanted)
    {
        if (!fits && !IsMissing)
            Fault($"expected {wanted}, but found {(IsText ? $"'{_text}'" : IsList ? "a list" : "fields")}");
        return fits;
    }

    private bool Within(double value, double min, double max)
    {
        if (value < min)
            Fault(FormattableString.Invariant($"{_text} is out of range; use at least {min:0.###}"));
        if (value > max)
            Fault(FormattableString.Invariant($"{_text} is out of range; use at most {max:0.###}"));
        return value >= min && value <= max;
    }
}
