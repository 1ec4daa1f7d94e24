namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The answer's row of cells. Only the keys on screen type into it.</summary>
public sealed partial class InputPanel(Keyboard keyboard, Character[] cells) : Component
{
    private Character[] characters = cells;
    private string currentText = "";
    private int answerLength;

    public event Action<string>? OnEnterClicked;

    /// <summary>Takes the keyboard and shows as many cells. What was typed stays until <see cref="Clear"/>.</summary>
    public void Populate(int length)
    {
        keyboard.Initialize(LetterClicked, BackspaceClicked, EnterClicked);
        keyboard.Open(full: false);
        answerLength = length;
        for (var i = 0; i < characters.Length; i++)
            characters[i].Toggle(i < length);
    }

    public void LetterClicked(string letter)
    {
        // Content cannot ask for more letters than there are cells, but a riddle made in code can.
        if (currentText.Length >= Math.Min(answerLength, characters.Length))
            return;

        characters[currentText.Length].Populate(letter);
        currentText += letter;
    }

    public void BackspaceClicked()
    {
        if (currentText == "")
            return;

        currentText = currentText[..^1];
        characters[currentText.Length].Populate("");
    }

    public void EnterClicked()
    {
        OnEnterClicked?.Invoke(currentText);
        keyboard.Close();
    }

    public void Clear()
    {
        foreach (var cell in characters)
            cell.Populate("");
        currentText = "";
    }

    public string GetText() => currentText;
}
