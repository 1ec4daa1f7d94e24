using LanternPost.Engine.Assets;

namespace LanternPost.Engine.Text;

public enum TextStyle
{
    Normal,
    Italic,
    Bold,
}

/// <summary>A family of typefaces, with the scale that every text in it is drawn at.</summary>
public sealed class Font(Typeface regular, Typeface italic, Typeface bold)
{
    /// <summary>The face scale. Labels take up a new one when they are next rebuilt.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Evens out families whose letters differ in size at the same nominal size.</summary>
    public float DesignScale { get; init; } = 1;

    /// <summary>The distance between baselines, as a multiple of the text's size.</summary>
    public float LineSpacing { get; init; } = 1.3f;

    /// <summary>Draws the characters that the family lacks.</summary>
    public Typeface? Fallback { get; init; }

    /// <summary>The pictures that the tag &lt;sprite=n&gt; puts into a line.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public Typeface Face(TextStyle style) => style switch
    {
        TextStyle.Italic => italic,
        TextStyle.Bold => bold,
        _ => regular,
    };
}
