namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>The wording that story options share.</summary>
public static partial class ParagraphUtils
{
    /// <summary>The postfix of an option that gives stamina; sprite 0 is the drop of oil.</summary>
    public static string GetStaminaInfo(int staminaGain) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, " [+{0}<size=32><sprite=0></size>]", staminaGain);
}
