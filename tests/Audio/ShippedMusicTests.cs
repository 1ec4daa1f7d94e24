/*
 * Runs the shipped game and judges its music by the clips in the mixer and by the recorded output.
 */
using LanternPost.Game.Audio;

namespace LanternPost.Tests.Audio;

public sealed class ShippedMusicTests
{
    [Fact]
    public void The_music_follows_the_player_into_the_village_and_back_to_the_menu()
    {
        using var game = TestGame.Launch();
        Assert.Equal(["menu"], Sections(game));

        game.NewGame().Settle(4);
        Assert.Equal(["village"], Sections(game));

        game.ExitToMenu();
        Assert.Equal(["menu"], Sections(game));
    }

    [Fact]
    public void Changing_through_every_section_leaves_no_gap_and_no_click()
    {
        using var game = TestGame.Launch();
        var recorder = new Recorder(game);
        var feature = game.Scene.Root.FindAll<SoundManager>().Single();
        recorder.Record(0.5f);

        // Starts at 1 because the menu music is already playing from the launch.
        for (var section = 1; section < game.Content.Sounds.Music.Sections.Count; section++)
        {
            feature.JumpToSector(section);
            recorder.Record(3.5f);
        }

        Assert.Equal(["ending"], Sections(game));
        // A chunk whose highest sample is below 0.01 counts as a gap, and a LargestStep above 0.05
        // as a click.
        Assert.All(recorder.Left.Chunk(22_050), halfSecond => Assert.InRange(halfSecond.Max(), 0.01f, 0.7f));
        Assert.InRange(recorder.LargestStep, 0, 0.05f);
        Assert.DoesNotContain(game.Logged, line => line.Type != LogType.Log);
    }

    /// <summary>
    /// Counts a section by its strings stem alone, so several stems of a section give its name
    /// once: "village-strings" becomes "village".
    /// </summary>
    private static IEnumerable<string> Sections(TestGame game) =>
        game.Stage.Mixer.Playing.Where(clip => clip.Name.EndsWith("-strings")).Select(clip => clip.Name.Split('-')[0]);
}
