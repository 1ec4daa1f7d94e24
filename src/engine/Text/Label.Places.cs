using System.Numerics;

namespace LanternPost.Engine.Text;

// Where the characters are, for a text field. Its label is plain, unshrunk and aligned to the top left.
public sealed partial class Label
{
    internal float LineHeight => Wrapped.Text.LineHeight;

    private WrappedText Wrapped => WrapTo(Size.X);

    /// <summary>The top of a caret before the character at an index, in units right and down from the top left corner.</summary>
    internal Vector2 PlaceOf(int index)
    {
        var lines = Wrapped.Lines;
        var row = lines.Count - 1;
        while (lines[row].Start > index)
            row--;
        return new Vector2(Math.Min(lines[row].OffsetOf(index), Size.X), row * LineHeight);
    }

    /// <summary>The caret's index that is nearest to a place, in units right and down from the top left corner.</summary>
    internal int IndexAt(Vector2 place)
    {
        var lines = Wrapped.Lines;
        var row = (int)MathF.Floor(place.Y / LineHeight);
        if (row < 0 || row >= lines.Count)
            return row < 0 ? 0 : Text.Length;

        var line = lines[row];
        var last = row + 1 < lines.Count ? Graphemes.Before(Text, lines[row + 1].Start) : Text.Length;
        var index = line.Start;
        while (index < last && Graphemes.After(Text, index) is var next && line.OffsetOf(index) + line.OffsetOf(next) < 2 * place.X)
            index = next;
        return index;
    }

    /// <summary>How far a row's characters and blanks reach.</summary>
    internal float RowWidth(int row) => Math.Min(Wrapped.Lines[row].Advance, Size.X);
}
