using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace LanternPost.Game.Loading;

/// <summary>Parses the plain YAML that content is written in: one document of maps, lists and text, without anchors.</summary>
public sealed class YamlFile
{
    // Readers walk values by recursion, so nesting must not be able to exhaust the stack.
    private const int DeepestNesting = 40;

    private readonly string _file;
    private readonly FaultList _faults;
    private readonly Parser _parser;
    private int _line = 1;

    private YamlFile(string text, string file, FaultList faults) =>
        (_file, _faults, _parser) = (file, faults, new Parser(new StringReader(text)));

    /// <returns>The file's value, which is missing when the file is empty or does not parse.</returns>
    public static YamlValue Parse(string text, string file, FaultList faults)
    {
        var parsing = new YamlFile(text, file, faults);
        try
        {
            return parsing.ReadDocument();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Some damage makes the parser throw exceptions that are not its own, and that name no line.
            var (line, reason) = failure is YamlException known
                ? ((int)known.Start.Line, known.Message)
                : (parsing._line, "a bracket or quote is not closed");

            // The parser names the line where the map began, which may be far above the tab.
            if (reason.Contains("tab", StringComparison.Ordinal) && FirstIndentedWithTab(text) is { } tabbed)
                line = tabbed;
            faults.AddUnread(new Place(file, line), $"this is not valid YAML ({reason.TrimEnd('.')}); check indentation, brackets and quotes");
            return new YamlValue(new Place(file, 1), faults);
        }
    }

    private static int? FirstIndentedWithTab(string text)
    {
        var index = Array.FindIndex(text.Split('\n'), line => line.TakeWhile(char.IsWhiteSpace).Contains('\t'));
        return index < 0 ? null : index + 1;
    }

    private YamlValue ReadDocument()
    {
        _parser.Consume<StreamStart>();
        if (!_parser.TryConsume<DocumentStart>(out _))
            return new YamlValue(new Place(_file, 1), _faults);

        var root = ReadValue(depth: 0);
        _parser.Consume<DocumentEnd>();
        if (_parser.Accept<DocumentStart>(out var second))
            _faults.Add(new Place(_file, (int)second.Start.Line), "a file holds one document; remove the '---' or start another file");
        return root;
    }

    private YamlValue ReadValue(int depth, Place? keyPlace = null)
    {
        var start = _parser.Consume<ParsingEvent>();
        _line = (int)start.Start.Line;
        if (depth > DeepestNesting)
            throw new YamlException(start.Start, start.End, "it is nested too deeply");

        // A fault of a whole record or list is reported at the line of its name.
        var place = keyPlace ?? new Place(_file, _line);
        return start switch
        {
            Scalar { Value: "", Style: ScalarStyle.Plain } => new YamlValue(place, _faults),
            Scalar scalar => new YamlValue(new Place(_file, _line), _faults, scalar.Value),
            SequenceStart => new YamlValue(place, _faults, items: ReadItems(depth + 1)),
            MappingStart => new YamlValue(place, _faults, entries: ReadEntries(depth + 1)),
            AnchorAlias => throw new YamlException(start.Start, start.End, "aliases are not supported; quote text that begins with *"),
            _ => throw new YamlException(start.Start, start.End, "a value is missing"),
        };
    }

    private List<YamlValue> ReadItems(int depth)
    {
        var items = new List<YamlValue>();
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            var item = ReadValue(depth);
            if (item.IsMissing)
                item.Fault("this item of the list is empty; fill it in or remove it");
            else
                items.Add(item);
        }

        return items;
    }

    private List<YamlEntry> ReadEntries(int depth)
    {
        var entries = new List<YamlEntry>();
        var lines = new Dictionary<string, int>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadValue(depth);
            var entry = new YamlEntry(key, ReadValue(depth, key.Place));
            if (entry.Value.IsMissing)
                key.Fault($"'{entry.Name}' has no value; give it one ({{}} for an empty record) or remove it");
            if (lines.TryAdd(entry.Name, key.Place.Line))
                entries.Add(entry);
            else
                key.Fault($"'{entry.Name}' is already given on line {lines[entry.Name]}; rename or remove one of them");
        }

        return entries;
    }
}
