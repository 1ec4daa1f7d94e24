/*
 * Drives the riddle table in a real window, with input sent through the X server, and judges it by
 * captured pixels and stored preferences. Both tests begin with OpenTable, which plays to a save
 * without a window, copies it to the data folder and continues it there. The game in the window is
 * Real; Twin starts from the same save and is given matching input, so AwaitLikeness can be asked
 * for between steps.
 */
using System.Diagnostics;
using LanternPost.Engine.Storage;
using LanternPost.Game.Scenes;
using SkiaSharp;

namespace LanternPost.Tests.RealWindow;

public sealed class TableInTheWindowTests : WindowTests
{
    [Fact]
    public void Typing_reaches_the_notes_and_a_stroke_appears_where_the_pointer_went_in_a_wide_and_a_narrow_window()
    {
        using var game = OpenTable().Click("UI/Table_Notes");
        game.Real.Type("hij 5283");
        game.Twin.Type("hij 5283");
        game.Twin.Settle();
        game.AwaitLikeness("typing").Click("UI/Table_Notes").Click("Tools/brush").Click("Pencils/Green");

        var green = Theme.Table.Pencils.Single(pencil => pencil.Name == "Green").Color.ToSkia();
        foreach (var (width, height) in new[] { (1280, 720), (960, 720) })
        {
            // At 1280 × 720 the stroke runs from (256, 180) to (1260, 700), so its middle is (758,
            // 440).
            var (start, end) = (new Vector2(width * 0.2f, height * 0.25f), new Vector2(width - 20, height - 20));
            // Only Real is dragged here. Twin gets its stroke below with Y counted from the
            // opposite edge, so 180 becomes 540.
            game.Resize(width, height).Real.Drag(start, end);
            game.Real.WaitUntil($"the stroke shows at {width} × {height}", () => IsInked(start) && IsInked((start + end) / 2) && IsInked(end));

            // For the likeness after the next resize, which shows that the stroke has kept its place.
            game.Twin.Drag(start with { Y = height - start.Y }, end with { Y = height - end.Y });
        }

        // One green pixel in the 3 × 3 square around the place is enough, so rounding to whole
        // pixels does no harm.
        bool IsInked(Vector2 place) => game.Real.Capture().Within(SKRectI.Create((int)place.X - 1, (int)place.Y - 1, 3, 3)).ShareOf(green) > 0;
    }

    [Fact]
    public void The_sketch_on_an_open_table_is_kept_when_the_system_asks_the_game_to_stop()
    {
        using var game = OpenTable().Click("Tools/brush").Click("Pencils/Green");
        var green = Theme.Table.Pencils.Single(pencil => pencil.Name == "Green").Color.ToSkia();
        var (start, end) = (new Vector2(300, 200), new Vector2(900, 600));
        var before = Sketches();
        // (599, 399) is the corner of the square around the stroke's middle, (600, 400). Waiting
        // for it makes sure that the stroke has been drawn before the signal goes out.
        game.Real.Drag(start, end).WaitUntil("the stroke shows", () =>
            game.Real.Capture().Within(SKRectI.Create(599, 399, 3, 3)).ShareOf(green) > 0);

        Signals.Send(Process.GetProcessById(game.Real.ProcessId), Signals.Terminate);

        // The process must have ended before the preferences are read again, or the comparison
        // could run ahead of its last write.
        Assert.Equal(0, game.Real.WaitForExit());
        Assert.NotEqual(before, Sketches());
    }

    private string Sketches() => string.Join('\n', new SqlitePreferenceFile(Data.Path).ReadAll()
        .Where(pair => pair.Key.EndsWith("_texture", StringComparison.Ordinal)).Select(pair => $"{pair.Key} {pair.Value}"));

    /// <summary>Continues a game in which the riddle's symbol is already in the side panel.</summary>
    private MirroredGame OpenTable()
    {
        var disk = new MemoryPreferenceFile();
        using (var earlier = TestGame.Start(options: new HostOptions { Disk = disk }))
            earlier.ChooseUntilFree().OpenRiddle("Postmarks").LeaveTable().ClickSector("R_3_2");
        disk.CopyTo(Data.Path);

        var game = MirroredGame.Start(Display, Data.Path, disk).AwaitLikeness("the start");
        game.Real.Click(game.Rehearse("UI/Continue"));
        game.Twin.Settle(2);
        game.AwaitLikeness("Continue", within: game.AreaOfText("Story/VillageArrival")).Real.Click(game.Rehearse("SymbolsTab"));
        return game.AwaitLikeness("the tab", within: game.AreaOfText("Symbols/Title")).Click("Symbol : Postmarks");
    }
}
