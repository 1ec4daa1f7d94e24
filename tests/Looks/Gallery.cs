using SkiaSharp;

namespace LanternPost.Tests.Looks;

/// <summary>The folder artifacts/screens, where the tests leave pictures for people to look at.</summary>
internal static class Gallery
{
    private static string Folder => Path.Combine(Repository.Root, "artifacts", "screens");

    /// <param name="picture">Opaque.</param>
    /// <param name="name">Its path in the gallery, without the extension.</param>
    public static void Hang(SKBitmap picture, string name)
    {
        var path = Path.Combine(Folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }
}
