using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>The player's drawing over one riddle. It is stored under a key of its own, apart from the save file.</summary>
public sealed class RiddleTexture
{
    public PaintSurface texture { get; set; } = CreateNewTexture();

    public static PaintSurface CreateNewTexture() => new(1920, 1080);

    public string TextureAsJson() => TextureSerialization.RenderTextureToJSON(texture);

    public void SaveTexture(RiddleState state)
    {
        SaveService.Saves.SaveTextures.SetString(state.UniqueIDForTexture(), TextureAsJson());
        SaveService.Saves.SaveTextures.Save();
    }

    /// <summary>Takes the stored drawing, or a blank one when there is none or it is damaged.</summary>
    public void TryLoadTexture(RiddleState state)
    {
        texture.Dispose();
        texture = ReadStored(state.UniqueIDForTexture()) ?? CreateNewTexture();
    }

    private static PaintSurface? ReadStored(string key)
    {
        if (!SaveService.Saves.SaveTextures.HasKey(key))
            return null;

        try
        {
            return TextureSerialization.RenderTextureFromJson(SaveService.Saves.SaveTextures.GetString(key));
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The drawing {key} cannot be read and starts blank: {damage.Message}");
            return null;
        }
    }
}
