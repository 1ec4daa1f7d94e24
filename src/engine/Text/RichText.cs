/*
 * Cuts a text at its tags into runs, lazily and in order, for ShapedText to shape. Tags that touch
 * leave a run of length 0 between them, which yields no pieces.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LanternPost.Engine.Text;

/// <summary>A stretch of a text in one style and size, or one inline picture.</summary>
internal readonly record struct TextRun(int Start, int Length, TextStyle Style, float Size, int? Sprite = null);

/// <summary>Reads the tags &lt;i&gt;, &lt;b&gt;, &lt;size=n&gt; and &lt;sprite=n&gt;. Anything else is text.</summary>
internal static partial class RichText
{
    public static IEnumerable<TextRun> Parse(string text, TextStyle baseStyle, float baseSize)
    {
        var run = new TextRun(0, 0, baseStyle, baseSize);
        // Emphasis inside a text that is already italic is shown upright.
        var emphasis = baseStyle == TextStyle.Italic ? TextStyle.Normal : TextStyle.Italic;
        var (isItalic, isBold) = (false, false);
        foreach (Match tag in Tag().Matches(text))
        {
            yield return run with { Length = tag.Index - run.Start };

            var number = tag.Groups["n"].Success ? int.Parse(tag.Groups["n"].ValueSpan, CultureInfo.InvariantCulture) : 0;
            var name = tag.Groups["name"].Value;
            if (name == "sprite")
                yield return run with { Start = tag.Index, Length = tag.Length, Sprite = number };

            // These are flags, not counts, so one closing tag ends a style however often it was
            // opened. Bold hides italic while both are on, and italic shows again once bold ends.
            isItalic = name == "i" || (isItalic && name != "/i");
            isBold = name == "b" || (isBold && name != "/b");
            run = run with
            {
                Start = tag.Index + tag.Length,
                Style = isBold ? TextStyle.Bold : isItalic ? emphasis : baseStyle,
                Size = name switch { "size" => number, "/size" => baseSize, _ => run.Size },
            };
        }

        yield return run with { Length = text.Length - run.Start };
    }

    /// <summary>
    /// At most three digits match, so int.Parse cannot overflow; a tag with size 1000 stays in the
    /// text as typed.
    /// </summary>
    [GeneratedRegex("<(?:(?<name>/?[ib]|/size)|(?<name>size|sprite)=(?<n>[0-9]{1,3}))>")]
    private static partial Regex Tag();
}
