using LanternPost.Engine.Text;

namespace LanternPost.Game.Scenes;

// The ending and the credits.
public static partial class Theme
{
    /// <summary>Wider than in play: the stages come faster than anyone reads, so all of them must stand on the page together.</summary>
    public const float EndingColumnWidth = 860;

    public const float EndingSlotSide = 196;
    public const float EndingFade = 1.2f;
    public const float CreditsDuration = 56;

    public static TextLook CreditsLine => new(36, Paper);

    /// <summary>Twice the size of a line, which is what keeps the credits' columns level.</summary>
    public static TextLook CreditsTitle => new(2 * CreditsLine.Size, Lamp);

    public static TextLook CreditsHeading => new(60, Paper);
}
