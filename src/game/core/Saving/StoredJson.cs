using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LanternPost.Game.Core;

/// <summary>How records are kept as text: compact JSON, members in the order declared, enumerations as integers.</summary>
[JsonSerializable(typeof(SaveFile))]
[JsonSerializable(typeof(AchievementJSONClass))]
[JsonSerializable(typeof(TextureSerialization.TextureData))]
public sealed partial class StoredJson : JsonSerializerContext
{
    /// <summary>The forms of the core's stored records.</summary>
    public static StoredJson Forms { get; } = new(CreateOptions());

    /// <summary>The options for a context of further stored records.</summary>
    public static JsonSerializerOptions CreateOptions() => new()
    {
        // The text never goes into a web page, so Base64's "+" and the letters of a player's notes stand as they are.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write<T>(T record, JsonTypeInfo<T> form) => JsonSerializer.Serialize(record, form);

    /// <exception cref="InvalidDataException">The text is not such a record.</exception>
    public static T Read<T>(string text, JsonTypeInfo<T> form)
    {
        try
        {
            return JsonSerializer.Deserialize(text, form) ?? throw new InvalidDataException("The record is empty.");
        }
        catch (Exception damage) when (damage is JsonException or ArgumentException)
        {
            throw new InvalidDataException(damage.Message, damage);
        }
    }
}
