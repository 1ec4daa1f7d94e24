/*
 * Types into the notes through the X keyboard and compares the window with a twin that is brought
 * to the same text and caret. SaveAtARiddle makes the save that both start from, and each click
 * waits for the next control to look alike before the following one is sent.
 */
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Tests.RealWindow;

public sealed class TypingInTheWindowTests : WindowTests
{
    private const string Riddle = "Postmarks";

    [Fact]
    public void The_real_keyboard_writes_and_edits_the_notes()
    {
        using var game = MirroredGame.Start(Display, Data.Path, SaveAtARiddle(Data.Path));
        ClickThenAwait("MainMenu/UI/Continue", "SymbolsTab");
        ClickThenAwait("SymbolsTab", $"Symbol : {Riddle}");
        ClickThenAwait($"Symbol : {Riddle}", "UI/Table_Notes");
        ClickThenAwait("UI/Table_Notes", "NoteKeys/space");

        // Left puts the caret before the 7, BackSpace takes the 4 and the question mark goes in
        // there: "Hij 47" becomes "Hij ?7".
        game.Real.Type("Hij 47").Press("Left").Press("BackSpace").Type("?");
        game.Twin.Type("Hij ?7");
        // The twin types the finished text, so it needs this step to have its caret before the 7
        // too.
        game.Twin.Tap(Key.Left);

        var notes = game.Twin.Scene.Root.Tree().OfType<Label>().First(label => label.Text == "Hij ?7");
        game.AwaitLikeness("typing", game.AreaOf(notes));

        void ClickThenAwait(string clicked, string awaited)
        {
            game.Real.Click(game.Rehearse(clicked));
            game.Twin.Settle(4);
            game.AwaitLikeness($"a click on '{clicked}'", game.MiddleOf(awaited));
        }
    }

    private static MemoryPreferenceFile SaveAtARiddle(string dataFolder)
    {
        using var game = TestGame.Start().ChooseUntilFree().OpenRiddle(Riddle).LeaveTable();
        SaveSystem.SaveGame(game.Context);
        game.Options.Disk.CopyTo(dataFolder);
        return game.Options.Disk;
    }
}
