/*
 * Takes the tour over the riddle table in a new game. It shows a riddle with cards missing, then
 * every riddle with its hints and answer sheet, and then what a single riddle is enough to show.
 * Tables opens "Round" once for the last five methods, so each has to close what it opened before
 * the next begins. Answers comes last because it gives the right answer.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.RiddlePanel;

namespace LanternPost.Tests.Looks;

// The riddle table.
internal sealed partial class Tour
{
    private void Tables()
    {
        game.ExitToMenu().NewGame().ChooseUntilFree();
        MissingCards();
        foreach (var riddle in Records.Riddles)
            Table(riddle);

        game.OpenRiddle("Round");
        Tools();
        Sheets();
        Viewers();
        Instructions();
        Answers();
    }

    /// <summary>
    /// Needs a riddle that still lacks cards, so it names only two and runs before the loop in
    /// Tables opens the same riddle without naming any.
    /// </summary>
    private void MissingCards()
    {
        game.OpenRiddle("Round", "RoundRota", "RoundExample");
        See("table-incomplete");
        Reword(LabelOf("UI/Table_NotFound"), ["UI/Table_Lost"]);
        game.LeaveTable();
    }

    private void Table(RiddleScriptable riddle)
    {
        game.OpenRiddle(riddle.name);
        See($"table-{riddle.name}");
        // Not every table has to show this control, and a click needs it to be there.
        if (game.IsShown("Table/translate"))
            game.Click("Table/translate");
        game.Click("UI/Table_Hints");
        // Ends when no hint button is usable or none is left, so it works for any number of hints.
        while (game.FindAll("UI/Hint_TakeHint").Any(button => button.Get<Button>()!.IsUsable))
            game.Click("UI/Hint_TakeHint");
        See($"table-{riddle.name}-hints");
        game.Hold("UI/Hint_CheckSolution");
        See($"table-{riddle.name}-every-hint", isRewording: true);
        // The keys are typed but the answer isn't handed in, so the riddle stays unsolved.
        game.Click("Hints/close").Click("UI/RiddlePanel_Solve").PressKeys("AnswerKeys", "W", "M", "0");
        See($"table-{riddle.name}-answer");
        game.Click("Answer/close").LeaveTable();
    }

    private void Tools()
    {
        // The tools are found through their translation terms: "UI/Tool_magnifier" gives
        // "Table/magnifier". Those that this table doesn't show are dropped, and only the
        // magnifier leaves a picture, as the stops share a name.
        foreach (var tool in Terms("UI/Tool_").Select(term => "Table/" + term["UI/Tool_".Length..]).Where(game.IsShown))
            SeeUnderPointer("table-label", game.Find(tool), isRewording: tool != "Table/magnifier");

        game.TakePencil();
        var card = game.Card(1).ScreenRect;
        game.Drag(card.Min + card.Size * 0.2f, card.Min + card.Size * 0.7f);
        game.Click("Tools/brush");
        See("table-drawing");
        // Puts the drawing tool away, so that the methods that follow don't work with it in hand.
        game.Click("Tools/pointer");
    }

    private void Sheets()
    {
        game.Click("UI/Table_Notes");
        See("table-notes");
        game.PressKeys("NoteKeys", "shift", "W", "E", "L", "L");
        game.Click("UI/Table_Hints");
        See("table-hints-and-notes");
        // Each string is both a key to press on the notepad's keyboard and the end of the stop's
        // name.
        foreach (var page in (string[])["123", "äé"])
        {
            game.PressKeys("NoteKeys", page);
            See($"table-keys-{page}", isRewording: true);
        }

        game.Click("Hints/close").Click("Notepad/close");
    }

    private void Viewers()
    {
        game.UseCard(1, "magnifier");
        See("table-enlarged");
        game.Click("Enlarged/close").UseCard(1, "read");
        See("table-reread");
        // Cards of all riddles take their turn in this one sheet, not just those of "Round".
        var cards = Records.Riddles.SelectMany(riddle => riddle.Cards);
        Reword(game.Find("Reread/Sheet").Children.OfType<Label>().Single(), cards.Select(card => card.ParagraphText.pId));
        game.Click("Reread/UI/Close");
    }

    private void Instructions()
    {
        game.Key(Key.Escape).Click("UI/HowToPlay");
        See("table-how-to");
        game.Click("Viewer/close");
    }

    private void Answers()
    {
        // Looked up anew at each use, because the sheet is closed and shown again between the two.
        Label Shout() => game.Find("Shout/Sheet").Children.OfType<Label>().Single();

        game.Answer("1");
        See("table-wrong");
        Reword(Shout(), L2.FailKeys);
        // Four presses are enough even if the field has kept the W, M and 0 typed in Table ahead
        // of this 1.
        game.Click("Shout/Button").PressKeys("AnswerKeys", "backspace", "backspace", "backspace", "backspace");
        game.Answer(game.Riddle("Round").RiddleScriptable.ExpectedAnswer.Answers[0]);
        See("table-right");
        Reword(Shout(), L2.GoodKeys);
        game.Click("Shout/Button");
    }
}
