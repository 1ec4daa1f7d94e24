using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>One key on screen. It has a character, an icon or a word, and the scene binds its click to one of its three operations.</summary>
public sealed class KeyboardButtonController(Keyboard? keyboard, Image containerBorderImage, Graphic containerFillImage) : Component
{
    public Image? containerIcon { private get; init; }

    /// <summary>Holds the character that the key types.</summary>
    public Label? containerText { private get; init; }

    public Label? containerActionText { private get; init; }

    public void AddLetter() => keyboard?.AddLetter(containerText?.Text ?? "");

    public void DeleteLetter() => keyboard?.DeleteLetter();

    public void SubmitWord() => keyboard?.SubmitWord();

    public void SetContainerBorderColor(Color color) => containerBorderImage.Color = color;

    public void SetContainerFillColor(Color color) => containerFillImage.Color = color;

    public void SetContainerTextColor(Color color) => containerText?.Color = color;

    public void SetContainerActionTextColor(Color color)
    {
        containerActionText?.Color = color;
        containerIcon?.Color = color;
    }

    protected override void OnStarted()
    {
        SetContainerBorderColor(ColorDataStore.GetKeyboardBorderColor());
        SetContainerFillColor(ColorDataStore.GetKeyboardFillColor());
        SetContainerTextColor(ColorDataStore.GetKeyboardTextColor());
        SetContainerActionTextColor(ColorDataStore.GetKeyboardActionTextColor());
    }
}
