/*
 * Fades the badge independently of its number, so setting 0 does not hide it.
 */
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>A badge with a count.</summary>
public sealed class InfoIndicator(Label text, Fader fader) : Component
{
    public void Show() => fader.FadeIn();

    public void Hide() => fader.FadeOut();

    /// <summary>
    /// The invariant culture keeps the format equal on every system.
    /// </summary>
    public void SetNumeric(int number) => text.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
