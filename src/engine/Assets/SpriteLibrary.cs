namespace LanternPost.Engine.Assets;

/// <summary>The pictures below one folder, each named by its path without the extension. A name always gives the same sprite.</summary>
public sealed class SpriteLibrary
{
    private const string Extension = ".svg";

    private readonly SortedDictionary<string, Lazy<Sprite>> _sprites = new(StringComparer.Ordinal);

    public SpriteLibrary(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        // Names are looked up among the files found here, so no name can lead out of the folder.
        foreach (var path in Directory.EnumerateFiles(folder, "*" + Extension, new EnumerationOptions { RecurseSubdirectories = true }))
        {
            var name = Path.GetRelativePath(folder, path)[..^Extension.Length].Replace('\\', '/');
            _sprites[name] = new Lazy<Sprite>(() => Sprite.Open(name, path));
        }
    }

    public IEnumerable<string> Names => _sprites.Keys;

    /// <exception cref="InvalidDataException">The file is not a picture.</exception>
    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name)?.Value;
}
