namespace LanternPost.Engine.Text;

/// <summary>A shaped text broken into lines of at most one width.</summary>
internal sealed class WrappedText : IDisposable
{
    /// <summary>A label fitted to its text must not wrap it over a rounding error.</summary>
    private const float Slack = 0.05f;

    public WrappedText(ShapedText text, float limit, float indent = 0)
    {
        Text = text;
        Limit = limit;
        var pieces = text.Pieces;
        for (var i = 0; i < pieces.Count;)
        {
            var next = i + 1;
            if (pieces[i].Kind == PieceKind.LineBreak)
            {
                Lines.Add(new TextLine(pieces[i].End, indent));
            }
            else if (pieces[i].Kind == PieceKind.Space)
            {
                Lines[^1].Append(pieces[i]);
            }
            else
            {
                while (next < pieces.Count && pieces[next].Kind == PieceKind.Word && !pieces[next - 1].MayBreakAfter)
                    next++;
                AppendWord(i, next);
            }

            i = next;
        }

        Width = Lines.Max(static line => line.Width);
    }

    public ShapedText Text { get; }

    public float Limit { get; }

    public List<TextLine> Lines { get; } = [new TextLine(0)];

    public float Width { get; }

    public float Height => Lines.Count * Text.LineHeight;

    /// <summary>Whether some word was too wide for a line of its own and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>Whether wrapping to another width would give these same lines.</summary>
    public bool Suits(float limit) => limit == Limit || (limit < Limit && Width <= limit + Slack && !CutsAWord);

    public void Dispose() => Lines.ForEach(static line => line.Dispose());

    private void AppendWord(int first, int end)
    {
        var width = 0f;
        for (var i = first; i < end; i++)
            width += Text.Pieces[i].Width;

        if (width <= Limit + Slack)
        {
            MakeRoom(width, Text.Pieces[first].Start);
            for (var i = first; i < end; i++)
                Lines[^1].Append(Text.Pieces[i]);
            return;
        }

        CutsAWord = true;
        foreach (var letter in Text.Pieces[first..end].SelectMany(Text.Letters))
        {
            MakeRoom(letter.Width, letter.Start);
            Lines[^1].Append(letter);
        }
    }

    private void MakeRoom(float width, int index)
    {
        if (Lines[^1].Advance > 0 && Lines[^1].Advance + width > Limit + Slack)
            Lines.Add(new TextLine(index));
    }
}
