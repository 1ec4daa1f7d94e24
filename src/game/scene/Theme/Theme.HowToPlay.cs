using LanternPost.Engine.Text;

namespace LanternPost.Game.Scenes;

// The instructions.
public static partial class Theme
{
    /// <summary>How long a tutorial's moment must last before it opens: longer than any panel takes to fade out.</summary>
    public const float TutorialPatience = 0.9f;

    /// <summary>Pales the story beside the sheet: it can still be read, but its options no longer ask to be clicked.</summary>
    public static Color HowToStoryWash => Paper.WithAlpha(0.33f);

    public static Vector2 HowToSheet => new(1040, 920);

    public static TextLook HowToTip => new(26, Slate, TextStyle.Italic);
}
