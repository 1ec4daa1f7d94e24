using LanternPost.Game.Core;

namespace LanternPost.Tests.Durability;

public sealed class DamagedStoreTests
{
    private const string Riddle = "Round";

    private static readonly int[] WildNumbers = [-1, 2, 11, 1000, int.MaxValue, int.MinValue];

    private readonly Random _random = new(1);

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("emptied")]
    [InlineData("of the wrong type")]
    public void Whichever_stored_value_is_damaged_the_game_goes_on_and_keeps_all_the_others(string damage)
    {
        var sound = StoreOfASeasonedPlayer();
        var isRandom = damage is "truncated" or "garbled";
        foreach (var (key, value) in sound)
        {
            // The long values are records, in which there is far more to go wrong than in a setting.
            var rounds = !isRandom ? 1 : (value is string { Length: > 100 } ? 10 : 1) * (Repository.IsFullRun ? 6 : 0.2);
            for (var round = 0; round < rounds; round++)
            {
                var damaged = Damaged(value, damage);

                var failure = Record.Exception(() => PlayOn(sound, key, damaged));

                Assert.True(failure is null, $"With '{key}' {damage} as «{damaged}»: {failure}");
            }
        }
    }

    /// <summary>Holds a value of every kind, and no setting that was left as it came.</summary>
    private static Dictionary<string, object> StoreOfASeasonedPlayer()
    {
        using var game = TestGame.Launch().Click("UI/Settings").Click("Settings/Language/Right").Click("Settings/TextSize/Right");
        game.Click("Settings/TextSpeed/Right").Click("Settings/Apply").Click("Settings/Back").NewGame().ChooseUntilFree();
        game.ClickSector("R_3_2").ChooseUntilFree().OpenRiddle("Postmarks").Solve(game.Riddle("Postmarks").RiddleScriptable.ExpectedAnswer.Answers[0]);
        game.ChooseUntilFree().OpenRiddle(Riddle).TakePencil().Drag(new Vector2(600, 500), new Vector2(900, 700));
        SaveSystem.SaveGame(game.Click("Tools/pointer").LeaveTable().Context);

        // A solved riddle comes back without its cards, so only from here on does a Continue leave the save as it is.
        SaveSystem.SaveGame(game.ExitToMenu().Continue().Context);
        var values = game.Options.Disk.Values;
        HashSet<string> kinds = [MemoryPreferenceFile.SaveKey, game.Riddle(Riddle).UniqueIDForTexture(), "AchievementsPrefKey", SeenTutorials.Key, "Settings/Windowed"];
        Assert.Superset(kinds, values.Keys.ToHashSet());
        return values;
    }

    private static void PlayOn(Dictionary<string, object> sound, string key, object damaged)
    {
        var options = new HostOptions { FrameTime = 0.2f, WindowSize = new Vector2(640, 360), ShowsTutorials = true };
        var stored = options.Disk.Values;
        options.Disk.Write(sound.ToDictionary(entry => entry.Key, object? (entry) => entry.Key == key ? damaged : entry.Value));

        // Back stores the settings as they were loaded, and the save below does the same for the game: what was lost would show.
        using var game = TestGame.Launch(options: options).Click("UI/Settings").Click("Settings/Back").Continue();
        if (GameContext.I is null)
        {
            Assert.Equal((MemoryPreferenceFile.SaveKey, damaged), (key, stored[key]));
            Assert.True(game.IsShown("Notice"), "The player is not told.");
        }
        else
        {
            game.OpenRiddle(Riddle);
            SaveSystem.SaveGame(game.Context);
        }

        Assert.Equal([], sound.Keys.Where(other => other != key && !sound[other].Equals(stored.GetValueOrDefault(other))));
    }

    private object Damaged(object value, string damage) => (damage, value) switch
    {
        ("truncated", string text) => text[.._random.Next(text.Length)],
        ("truncated", int number) => number / 10,
        ("garbled", string text) => Damage.Of(text, _random),
        ("garbled", _) => WildNumbers[_random.Next(WildNumbers.Length)],
        ("emptied", _) => "",
        (_, string) => 7,
        _ => $"{value}",
    };
}
