using LanternPost.Engine.Assets;
using SkiaSharp;

namespace LanternPost.Game.Core;

/// <summary>Turns a drawing into text that can be stored, and back. Damaged text throws <see cref="InvalidDataException"/>.</summary>
public sealed class TextureSerialization(string key = "textureSave")
{
    private const int JpegQuality = 75;

    private readonly string _textureSaveName = key;

    public static SKImage RenderTextureToTexture2D(PaintSurface drawing) => drawing.Snapshot();

    public static byte[] Texture2DToByteArray(SKImage image, bool encodeToPNG)
    {
        if (encodeToPNG)
            return Png.Encode(image);

        using var file = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality) ?? throw new InvalidOperationException("The image could not be encoded.");
        return file.ToArray();
    }

    public static string ByteArrayToString(byte[] bytes) => Convert.ToBase64String(bytes);

    public static string TextureToJSON(SKImage image, bool encodeToPNG) => Wrap(Texture2DToByteArray(image, encodeToPNG));

    /// <summary>Uses the file that the surface has ready, so that an unchanged drawing is not encoded again.</summary>
    public static string RenderTextureToJSON(PaintSurface drawing) => Wrap(drawing.ToPng());

    public static TextureData JSONToTextureData(string json) => StoredJson.Read(json, StoredJson.Forms.TextureData);

    public static byte[] StringToByteArray(string text)
    {
        try
        {
            return Convert.FromBase64String(text);
        }
        catch (FormatException damage)
        {
            throw new InvalidDataException(damage.Message, damage);
        }
    }

    public static SKImage ByteArrayToTexture2D(byte[] bytes)
    {
        using var decoded = PaintSurface.Decode(bytes);
        return decoded.Snapshot();
    }

    public static PaintSurface Texture2DToRenderTexture(SKImage image)
    {
        var drawing = new PaintSurface(image.Width, image.Height);
        drawing.BeginPaint().DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return drawing;
    }

    public static PaintSurface RenderTextureFromJson(string json) =>
        PaintSurface.Decode(StringToByteArray(JSONToTextureData(json).textureString));

    /// <param name="shown">What an image view shows, when that is a drawing.</param>
    public void SaveTextureFromImage(PaintSurface? shown)
    {
        if (shown is null)
            Log.Error("Not a render texture");
        else
            SaveService.Saves.RiddleTextures.SetString(_textureSaveName, RenderTextureToJSON(shown));
    }

    /// <param name="show">Sets an image view's texture.</param>
    public void LoadTextureToImage(Action<PaintSurface> show)
    {
        if (SaveService.Saves.RiddleTextures.HasKey(_textureSaveName))
            show(RenderTextureFromJson(SaveService.Saves.RiddleTextures.GetString(_textureSaveName)));
        else
            Log.Error("No texture saved");
    }

    /// <param name="loadTextureFromSave">The drawing system's operation of that name.</param>
    public void LoadTextureToImageForDrawingSystem(Action<PaintSurface> loadTextureFromSave) => LoadTextureToImage(loadTextureFromSave);

    private static string Wrap(byte[] file) =>
        StoredJson.Write(new TextureData { textureString = ByteArrayToString(file) }, StoredJson.Forms.TextureData);

    /// <summary>The stored form of a drawing.</summary>
    public sealed class TextureData
    {
        /// <summary>An image file in Base64.</summary>
        public required string textureString { get; init; }
    }
}
