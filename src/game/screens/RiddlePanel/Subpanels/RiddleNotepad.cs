/*
 * Ties one text field to the notes of the loaded riddle, so that each change of the text goes
 * straight into the riddle's state. The keys on screen edit the same field and so take the same
 * path. Opening and closing the sheet also opens and closes that keyboard.
 */
using LanternPost.Engine.Motion;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The open riddle's notes, written on the real keyboard or the one on screen.</summary>
public sealed class RiddleNotepad(UIButton maximalizeButton, TextField inputField, Animator animator, Keyboard keyboard)
    : BaseRiddleSubpanel(maximalizeButton)
{
    public const string OpenAnimationStateName = "Open";

    private readonly TextField _inputField = inputField;
    private readonly Animator _animator = animator;

    public override void RiddleLoadedImplementation(RiddleState riddle)
    {
        // The old listener still holds the riddle loaded before, and setting the text below would
        // overwrite that riddle's notes with this one's.
        _inputField.RemoveAllListeners();
        _inputField.ValueChanged += notes => riddle.notes = notes;
        _inputField.Text = riddle.notes;
    }

    public void LetterClicked(string letter) => _inputField.Text += letter;

    /// <summary>
    /// Cuts at the start of the last grapheme, so a letter with a combining accent goes as a whole.
    /// </summary>
    public void BackspaceClicked() => _inputField.Text = _inputField.Text[..Graphemes.Before(_inputField.Text, _inputField.Text.Length)];

    public void EnterClicked()
    {
        _inputField.Text += "\n";
        _inputField.Activate();
    }

    protected override void InitializeImplementation()
    {
    }

    protected override void MinmalizeImplementation()
    {
        keyboard.Close();
        _animator.SetBool(OpenAnimationStateName, false);

        // Or the keys of a real keyboard would go on writing into notes that are out of sight.
        _inputField.Deactivate();
    }

    protected override void MaximalizeImplementation()
    {
        keyboard.Initialize(LetterClicked, BackspaceClicked, EnterClicked);
        keyboard.Open(full: true);
        _animator.SetBool(OpenAnimationStateName, true);
        _inputField.Activate();
        _inputField.MoveToEnd();
    }
}
