using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Tests.Support;

// The riddle table. Its cards are counted from 1, and their buttons are named after their icons.
internal sealed partial class TestGame
{
    public bool IsAtTable => IsShown("Table");

    public RiddleState Riddle(string name) => Model.Riddles.Single(riddle => riddle.RiddleScriptable.name == name);

    /// <summary>A short cut to the table, with every card of the riddle in hand but those named.</summary>
    public TestGame OpenRiddle(string name, params string[] without)
    {
        var riddle = Riddle(name);
        foreach (var card in riddle.RiddleScriptable.Cards.Where(card => !without.Contains(card.name) && !Model.HasCard(card)))
            Context.AddToInventory(card, fromLoading: true);
        Context.OpenRiddleFromState(riddle);
        return Settle();
    }

    public TestGame LeaveTable() => Click("UI/Table_Leave");

    /// <summary>Keys the answer in and has it checked, which leaves the shout showing.</summary>
    public TestGame Answer(string answer)
    {
        if (!IsShown("Table/Answer"))
            Click("UI/RiddlePanel_Solve");
        return PressKeys("AnswerKeys", [.. answer.Select(letter => letter.ToString().ToUpperInvariant())]).Click("UI/RiddlePanel_Check");
    }

    /// <summary>Answers, and confirms the shout; after a right answer the table is gone and the solved card has been played.</summary>
    public TestGame Solve(string answer) => Answer(answer).Click("Shout/Button");

    /// <param name="keyboard">"AnswerKeys" or "NoteKeys".</param>
    /// <param name="keys">Characters, or "space", "shift", "backspace", "enter", or the word on a key that turns the page.</param>
    public TestGame PressKeys(string keyboard, params string[] keys)
    {
        foreach (var key in keys)
            ClickAt(Reach(Find($"{keyboard}/{key}")));
        return this;
    }

    public Widget Card(int number) => Find($"Table/Card{number}");

    /// <summary>Points at the card first, since its buttons are put away while they would lie on another.</summary>
    public TestGame UseCard(int number, string button) => Hover($"Table/Card{number}").Click($"Table/Card{number}/{button}");

    public TestGame DragCard(int number, Vector2 toPixel)
    {
        Drag(Reach(Card(number)), toPixel);
        return Settle();
    }

    /// <summary>The drawing's pixels, as the riddle holds them; none while it is blank.</summary>
    public byte[]? DrawingOf(string riddle) => Riddle(riddle).RiddleTexture.texture.Pixels?.Bytes;

    public TestGame TakePencil(string color = "Red") => Click("Tools/brush").Click($"Pencils/{color}");
}
