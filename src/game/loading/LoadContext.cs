using LanternPost.Engine.Localization;
using LanternPost.Game.Audio;
using LanternPost.Game.Core;
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Game.Loading;

/// <summary>What the readers and rules of one load share: the files, the records by name, and where each record was written.</summary>
public sealed class LoadContext
{
    private const string GameFile = "game.yaml";

    private readonly List<YamlValue> _documents;
    private readonly Task<Dictionary<string, Diorama>> _dioramas;
    private readonly Task<Translations> _translations;
    private readonly Task<PictureReader> _pictures;
    private readonly Dictionary<object, Place> _places = new(ReferenceEqualityComparer.Instance);

    internal LoadContext(string folder)
    {
        Folder = new ContentFolder(folder, Faults);

        // The player is waiting for the window, so what needs no other record is read side by side and awaited at its first use.
        _dioramas = Task.Run(() => DioramaReader.ReadAll(Folder));
        _translations = Task.Run(() => TermReader.Read(Folder, Faults));
        _pictures = Task.Run(() => new PictureReader(Folder, Faults));
        _documents = Folder.ReadYaml([GameFile, .. Folder.Files("story", ".yaml"), .. Folder.Files("sound", ".yaml")]);
        Clips = new ClipReader(Folder);
    }

    public FaultList Faults { get; } = new();

    public ContentFolder Folder { get; }

    public Translations Translations => _translations.Result;

    public PictureReader Pictures => _pictures.Result;

    public Dictionary<string, Diorama> Dioramas => _dioramas.Result;

    public Catalog<AudioClipContainer> Sounds { get; } = new("sound", "sounds");

    public Catalog<PersistentAudioClipContainer> Loops { get; } = new("loop", "loops");

    public Catalog<CardTag> Tags { get; } = new("tag", "tags");

    public Catalog<StoryCard> Cards { get; } = new("card", "cards");

    public Catalog<DoomCard> DoomCards { get; } = new("doom card", "doomCards");

    public Catalog<ItemCard> Items { get; } = new("item", "items");

    public Catalog<RiddleCard> RiddleCards { get; } = new("riddle card", "riddleCards");

    public Catalog<RiddleScriptable> Riddles { get; } = new("riddle", "riddles");

    public Catalog<MapTemplate> Maps { get; } = new("map", "maps");

    public Catalog<StoryChapter> Chapters { get; } = new("chapter", "chapters");

    internal ClipReader Clips { get; }

    /// <summary>The named records of a section, from whichever files hold it, in the order of the files' paths.</summary>
    public List<YamlEntry> Section(string name) => [.. _documents.SelectMany(document => document[name].Entries())];

    /// <summary>A section that one file alone may hold.</summary>
    public YamlValue Single(string name, bool required = true)
    {
        var found = _documents.Select(document => document[name]).Where(section => !section.IsMissing).ToList();
        foreach (var second in found.Skip(1))
            second.Fault($"'{name}' is already given at {found[0].Place}; keep one of them");
        if (found is [] && required)
            Faults.Add(Folder.PlaceOf(GameFile), $"no file has the section '{name}'; add it");
        return found is [var first, ..] ? first : _documents[0][name];
    }

    /// <summary>The term that a value names, or the fallback when the value is missing. Either must have a text.</summary>
    public string Term(YamlValue reference, string? fallback = null)
    {
        var term = reference.Text(fallback ?? "");
        var isNamed = reference.IsText || (reference.IsMissing && fallback is not null);
        if (isNamed)
            RequireTerm(term, reference.Place);
        return term;
    }

    public void RequireTerm(string term, Place place)
    {
        if (!Translations.HasTerm(term))
            Faults.Add(place, $"term '{term}' does not exist; {Spelling.Mend(term, Translations.Terms, "add it to a file in text/")}");
    }

    public StoryParagraphText Paragraph(YamlValue reference, string? fallback = null) => new(Term(reference, fallback));

    /// <summary>A sound that the game itself asks for, reported at the value that needs it. Content with no sounds at all is silent.</summary>
    public AudioClipContainer? Sound(string name, YamlValue user)
    {
        if (Sounds[name] is null && Sounds.Records.Any())
            user.Fault($"sound '{name}' does not exist, and this needs it; add it under 'sounds:'");
        return Sounds[name];
    }

    /// <summary>Remembers where a record was written, for the rules to point at.</summary>
    public T Placed<T>(T record, YamlValue source)
        where T : class
    {
        _places[record] = source.Place;
        return record;
    }

    /// <summary>Reports a fault of a record that was <see cref="Placed"/>.</summary>
    public void Fault(object record, string message) => Faults.Add(PlaceOf(record), message);

    /// <summary>Where a record was written; the game's file for one that was not <see cref="Placed"/>.</summary>
    public Place PlaceOf(object record) => _places.GetValueOrDefault(record, Folder.PlaceOf(GameFile));

    /// <summary>Whether a record was written by somebody, as against standing in for one that a fault has left out.</summary>
    public bool IsPlaced(object record) => _places.ContainsKey(record);
}
