using System.Text.Json;
using System.Text.Json.Serialization;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.HowToPlay;

/// <summary>The stored states of all tutorials.</summary>
public sealed record TutorialsJSONClass(IReadOnlyList<TutorialOpenTrigger?> Records);

/// <summary>How the tutorials' states are kept as text.</summary>
[JsonSerializable(typeof(TutorialsJSONClass))]
internal sealed partial class TutorialsJson : JsonSerializerContext
{
    public static TutorialsJson Forms { get; } = new(StoredJson.CreateOptions());

    /// <summary>A subject belongs to one scene, so its name is written for whoever reads the store, and nothing is read back.</summary>
    internal sealed class SubjectByName : JsonConverter<HowToRecord>
    {
        public override void Write(Utf8JsonWriter writer, HowToRecord value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Owner.Name);

        public override HowToRecord? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Skip();
            return null;
        }
    }
}
