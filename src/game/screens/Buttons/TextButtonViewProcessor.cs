/*
 * Writes the accent colour of a state's look to a fixed set of labels; ResetState takes the same
 * path as Proces once it has cleared their text style.
 */
using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.Buttons;

/// <summary>Shows a button's state by the colour of its text alone.</summary>
public sealed class TextButtonViewProcessor(params Label[] accentTexts) : BaseButtonViewProcessor
{
    private readonly Label[] _accentTexts = accentTexts;

    public override void Proces(ButtonStateParameters state)
    {
        foreach (var text in _accentTexts)
            text.Color = state.accentColor;
    }

    public override void ResetState(ButtonStateParameters state)
    {
        // Proces leaves the style alone, so it has to be put back here.
        foreach (var text in _accentTexts)
            text.Style = TextStyle.Normal;
        Proces(state);
    }
}
