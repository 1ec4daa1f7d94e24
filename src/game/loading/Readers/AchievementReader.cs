/*
 * Reads the achievements into a pack, each with the condition that goes with it.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "achievements".</summary>
internal static class AchievementReader
{
    public static AchievementPackScriptable Read(LoadContext load)
    {
        // The catalog lives only for this call, since its records leave in the pack; an entry's
        // name becomes the achievement's ID.
        var achievements = new Catalog<AchievementRecordPair>("achievement", "achievements");
        achievements.Declare(load.Section("achievements"), entry => new AchievementRecordPair(
            new AchievementRecord
            {
                ID = entry.Name,
                AchivementName = entry.Value["name"].Text(),
                Description = entry.Value["description"].Text(),
            },
            load.Condition(entry.Value.Required("when"))));
        return new AchievementPackScriptable { achievementRecords = [.. achievements.Records] };
    }
}
