/*
 * Checks when achievements are written to the preference file and how stored ones are read back.
 * Start puts any stored text on an in-memory disk before it creates the game, then returns a game
 * that has already begun. The two records are fields, so the tests can watch the very objects that
 * the service changes.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

public sealed class AchievementTests
{
    private const string Key = "AchievementsPrefKey";

    private readonly AchievementRecord _rich = new() { ID = "Rich", AchivementName = "Well oiled", Description = "Have 5." };
    private readonly AchievementRecord _hidden = new() { ID = "Hidden" };

    [Fact]
    public void An_unlock_stores_every_achievement_once_and_outlasts_its_condition()
    {
        using var game = Start(stored: null);
        game.Host.Step();
        Assert.Empty(game.Disk.Values);

        game.Context.ChangeStamina(5);
        game.Host.Step();
        // The unlock writes the locked record too. Line endings are removed because the stored
        // JSON is a single line.
        Assert.Equal(
            """
            {"Records":[
            {"ID":"Rich","Typ":"","Localisation":"","ConditionDescription":"","AchivementName":"Well oiled","Description":"Have 5.","IsUnlocked":true},
            {"ID":"Hidden","Typ":"","Localisation":"","ConditionDescription":"","AchivementName":"","Description":"","IsUnlocked":false}]}
            """.ReplaceLineEndings(""),
            game.Disk.Values[Key]);

        SaveService.Saves.Achievements.DeleteKey(Key);
        // With the key deleted, any further write would show on the disk; none may come, since the
        // unlock is already known.
        game.Host.Step();
        game.Context.ChangeStamina(0);
        game.Host.Step();
        Assert.True(_rich.IsUnlocked);
        Assert.Empty(game.Disk.Values);
    }

    [Theory]
    [InlineData("""{"Records":[{"ID":"Retired","IsUnlocked":true},null,{"ID":"Rich","IsUnlocked":true}]}""", true)]
    [InlineData("""{"Records":[{"ID":"Rich","IsUnlocked":true},{"ID":""", false)]
    [InlineData("{}", false)]
    public void Stored_states_are_matched_by_identifier_and_damaged_ones_change_nothing(string stored, bool parses)
    {
        // None of the stored texts mentions this record, so it must keep the state it had.
        _hidden.IsUnlocked = true;

        using var game = Start(stored);

        // The truncated text contains a complete entry for Rich, yet nothing of it may be applied.
        // Text without records counts as damaged as well.
        Assert.Equal(parses, _rich.IsUnlocked);
        Assert.True(_hidden.IsUnlocked);
        Assert.Equal(parses, !game.Host.Errors.Any());
    }

    private BareGame Start(string? stored)
    {
        var disk = new MemoryPreferenceFile();
        if (stored is not null)
            disk.Values[Key] = stored;

        var pack = new AchievementPackScriptable
        {
            achievementRecords = [new(_rich, new HasEnoughStaminaInspectorConditionn(5)), new(_hidden, InspectorCondition.Never)],
        };
        return new BareGame(disk, new AchievementServiceFeature(pack)).StartNew();
    }
}
