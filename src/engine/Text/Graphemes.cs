using System.Globalization;

namespace LanternPost.Engine.Text;

/// <summary>Steps through a text by what a reader takes for one character: a letter with its accents, or a whole emoji.</summary>
public static class Graphemes
{
    /// <summary>Boundaries can only be found going forwards, so a step back starts this far behind: longer than any real character.</summary>
    private const int LookBack = 128;

    public static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text.AsSpan(index));

    public static int Before(string text, int index)
    {
        var start = Math.Max(0, index - LookBack);
        while (start < index && After(text, start) is var next && next < index)
            start = next;
        return start;
    }
}
