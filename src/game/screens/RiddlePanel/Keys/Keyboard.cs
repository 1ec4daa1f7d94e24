using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The keyboard on screen, in one of two layouts. It types for whoever initialised it last.</summary>
public sealed class Keyboard(SimpleFadePanel alphaNumericKeyboard, SimpleFadePanel fullKeyboard) : Component
{
    private Action<string>? OnLetterClicked;
    private Action? OnBackspaceClicked;
    private Action? OnEnterClicked;

    public void Initialize(Action<string>? onLetter, Action? onBackspace, Action? onEnter) =>
        (OnLetterClicked, OnBackspaceClicked, OnEnterClicked) = (onLetter, onBackspace, onEnter);

    /// <summary>Shows one layout, and hides the other, which the same keys may have left open.</summary>
    public void Open(bool full)
    {
        (full ? alphaNumericKeyboard : fullKeyboard).Hide();
        (full ? fullKeyboard : alphaNumericKeyboard).Show();
    }

    public void Close()
    {
        fullKeyboard.Hide();
        alphaNumericKeyboard.Hide();
    }

    public void AddLetter(string letter) => OnLetterClicked?.Invoke(letter);

    public void DeleteLetter() => OnBackspaceClicked?.Invoke();

    public void SubmitWord() => OnEnterClicked?.Invoke();
}
