using LanternPost.Engine.Sound;

namespace LanternPost.Game.Loading;

/// <summary>Finds sound files by their path under sound/ without the extension.</summary>
internal sealed class ClipReader(ContentFolder folder)
{
    private const string Subfolder = "sound";
    private const string Extension = ".ogg";

    private readonly Dictionary<string, string> _files =
        folder.Files(Subfolder, Extension).ToDictionary(file => file[(Subfolder.Length + 1)..^Extension.Length]);

    /// <summary>None when the value is missing, and a fault as well when there is no such file or it cannot be played.</summary>
    public AudioClip? Clip(YamlValue reference)
    {
        var name = reference.Text();
        if (!reference.IsText)
            return null;

        if (!_files.TryGetValue(name, out var file))
        {
            reference.Fault($"clip '{name}' does not exist; {Spelling.Mend(name, _files.Keys, $"add {Subfolder}/{name}{Extension}")}");
            return null;
        }

        try
        {
            return OggClip.Load(folder.FullPath(file));
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            reference.Fault($"{file} cannot be played: {failure.Message}");
            return null;
        }
    }

    public List<AudioClip> Clips(YamlValue references) => [.. references.OneOrMany().Select(Clip).OfType<AudioClip>()];
}
