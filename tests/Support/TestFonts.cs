using LanternPost.Engine.Text;

namespace LanternPost.Tests.Support;

/// <summary>A font of the game's own, for labels built outside a scene.</summary>
internal static class TestFonts
{
    /// <summary>A new font each time, so that a test can tell two apart.</summary>
    public static Font Plain()
    {
        var face = new Typeface(Path.Combine(Repository.Fonts, "Alegreya_400Regular.ttf"));
        return new Font(face, face, face);
    }
}
