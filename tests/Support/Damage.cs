using System.Text;
using System.Text.RegularExpressions;

namespace LanternPost.Tests.Support;

/// <summary>The slips of a hand and the accidents of a disk, done to a text at random.</summary>
internal static partial class Damage
{
    private static readonly string[] Strays =
    [
        "", "{", "}", "[", "]", "{}", "[]", ":", ",", "\"", "'", "\n", "\t", "- ", "? ", "#", "&", "*", "!", "|", "%", "\0", "\\", "---\n",
        "0", "-1", "99999999999", "1e39", "NaN", "../..", "żółw",
    ];

    // Latin-1 gives each byte a letter of its own, so sound files can be damaged like text.
    public static byte[] Of(byte[] file, Random random) => Encoding.Latin1.GetBytes(Of(Encoding.Latin1.GetString(file), random));

    public static string Of(string text, Random random)
    {
        for (var slips = random.Next(1, 4); slips > 0 && text.Length > 0; slips--)
            text = Slip(text, random);
        return text;
    }

    private static string Slip(string text, Random random)
    {
        var at = random.Next(text.Length);
        var word = Word().Match(text, at);
        var stray = Strays[random.Next(Strays.Length)];
        var lineEnd = text.IndexOf('\n', at) + 1;
        return random.Next(10) switch
        {
            0 => text[..at],
            1 => text.Insert(at, stray),
            2 => text.Remove(at, Math.Min(random.Next(1, 9), text.Length - at)),
            3 when lineEnd > 0 => text[..(text.LastIndexOf('\n', Math.Max(at - 1, 0)) + 1)] + text[lineEnd..],
            4 or 5 => text.Remove(word.Index, word.Length).Insert(word.Index, stray),

            // Another word of the same file still parses, and so gets as far as the readers and the rules.
            _ => text.Remove(word.Index, word.Length).Insert(word.Index, Word().Match(text, random.Next(text.Length)).Value),
        };
    }

    [GeneratedRegex(@"\b[\w/.-]+")]
    private static partial Regex Word();
}
