using LanternPost.Engine.Assets;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Finds the images and pictures that content names. A name always gives the same record.</summary>
public sealed class PictureReader
{
    private const string Back = ".back";
    private const string Front = ".front";

    private readonly Catalog<BaseScreenAnimation> _described = new("picture", "pictures");
    private readonly Dictionary<string, BaseScreenAnimation> _plain = [];
    private readonly Dictionary<string, Sprite?> _sprites = [];
    private readonly HashSet<string> _names;

    internal PictureReader(ContentFolder folder, FaultList faults)
    {
        Library = new SpriteLibrary(folder.FullPath("art"));
        _names = [.. Library.Names];

        // Every file, since the screens name pictures of their own that no record does.
        foreach (var name in _names)
        {
            try
            {
                _sprites[name] = Library.Find(name);
            }
            catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                faults.Add(folder.PlaceOf($"art/{name}.svg"), $"the picture cannot be used: {failure.Message}");
            }
        }
    }

    public SpriteLibrary Library { get; }

    /// <summary>A single image, by its path below art/ without the extension.</summary>
    public Sprite? Sprite(YamlValue reference) => reference.Text() is var name && reference.IsText ? Sprite(name, reference) : null;

    /// <summary>An image that the code names, reported at the value that needs it.</summary>
    public Sprite? Sprite(string name, YamlValue user)
    {
        if (!_names.Contains(name))
        {
            var known = _names.Select(other => other.Replace(Back, "").Replace(Front, "")).Where(other => other != name);
            user.Fault($"picture '{name}' does not exist; {Spelling.Mend(name, known, $"add art/{name}.svg")}");
        }

        return _sprites.GetValueOrDefault(name);
    }

    /// <summary>An entry of "pictures:" by its name, or art by its path: two layers where there are two, else one image.</summary>
    public BaseScreenAnimation? Picture(YamlValue reference)
    {
        var name = reference.Text();
        if (!reference.IsText)
            return null;
        if ((_described[name] ?? _plain.GetValueOrDefault(name)) is { } known)
            return known;

        BaseScreenAnimation picture = HasLayers(name)
            ? Layered(name, name, reference, mask: null, ParallaxDrift.For(name))
            : new SpriteScreenAnimation(name, new SpriteScriptable(Sprite(name, reference)));

        // One that is not there is reported wherever it is named.
        if (picture.GetSprite() is not null)
            _plain[name] = picture;
        return picture;
    }

    internal void Declare(IEnumerable<YamlEntry> entries) => _described.Declare(entries, ReadDescribed);

    private BaseScreenAnimation ReadDescribed(YamlEntry entry)
    {
        var (name, body) = (entry.Name, entry.Value);
        var art = body.Required("art");
        var mask = Sprite(body["mask"]);
        if (HasLayers(art.Text()))
            return Layered(name, art.Text(), art, mask, ReadTimeline(body["timeline"]) ?? ParallaxDrift.For(art.Text()));

        var image = new SpriteScriptable(Sprite(art));
        return new SpriteScreenAnimation(name, image) { CustomMask = mask, DoNotMask = body["doNotMask"].Flag() };
    }

    private static Timeline? ReadTimeline(YamlValue body)
    {
        if (body.IsMissing)
            return null;

        var tracks = new List<TimelineTrack>();
        foreach (var target in (string[])[ParallaxScreenAnimation.BackgroundTarget, ParallaxScreenAnimation.ForegroundTarget])
        {
            var time = 0f;
            var keys = body[target].List(key => new TimelineKey(
                time = key.Required("at").Number(time, min: time),
                new Vector3(key["x"].Number(), key["y"].Number(), 0)));
            if (keys.Count > 0)
                tracks.Add(new TimelineTrack(target, ParallaxScreenAnimation.PositionProperty, keys, Ease.InOut));
        }

        return new Timeline(tracks);
    }

    private bool HasLayers(string art) => _names.Contains(art + Back) || _names.Contains(art + Front);

    private ParallaxScreenAnimation Layered(string name, string art, YamlValue user, Sprite? mask, Timeline timeline) => new(name)
    {
        Background = Sprite(art + Back, user),
        Foreground = Sprite(art + Front, user),
        CustomMask = mask,
        Animation = timeline,
    };
}
