using System.Text.Json.Serialization;

namespace LanternPost.Game.Core;

/// <summary>An achievement, which is also its stored form. Only its identifier and its state are read back.</summary>
public sealed class AchievementRecord
{
    public string ID { get; set; } = "";

    public string Typ { get; set; } = "";

    public string Localisation { get; set; } = "";

    public string ConditionDescription { get; set; } = "";

    public string AchivementName { get; set; } = "";

    public string Description { get; set; } = "";

    public bool IsUnlocked { get; set; }

    [JsonIgnore]
    public string Name => AchivementName.Length > 0 ? AchivementName : "Unnamed : " + ID;
}
