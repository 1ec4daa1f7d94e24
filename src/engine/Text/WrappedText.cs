namespace LanternPost.Engine.Text;

/// <summary>A shaped text broken into lines of at most one width.</summary>
internal sealed class WrappedText : IDisposable
{
    /// <summary>A label fitted to its text must not wrap it over a rounding error.</summary>
    private const float Slack = 0.05f;

    /// <summary>
    /// A last word alone on its line is mended only when it is narrower than this many ems: a longer one reads well enough by itself,
    /// and bringing a word down to it leaves a line above that looks broken too early, above all in a framed button.
    /// </summary>
    private const float RuntEms = 2;

    private readonly float _indent;
    private HashSet<int> _breaksBefore = [];

    public WrappedText(ShapedText text, float limit, float indent = 0, bool keepsLastWordsTogether = false)
    {
        Text = text;
        Limit = limit;
        _indent = indent;
        Wrap();
        if (keepsLastWordsTogether && !CutsAWord && LoneLastWords() is { Count: > 0 } breaks)
        {
            Dispose();
            Lines.Clear();
            _breaksBefore = breaks;
            Wrap();
        }

        Width = Lines.Max(static line => line.Width);
    }

    public ShapedText Text { get; }

    public float Limit { get; }

    public List<TextLine> Lines { get; } = [];

    public float Width { get; }

    public float Height => Lines.Count * Text.LineHeight;

    /// <summary>Whether some word was too wide for a line of its own and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>Whether wrapping to another width would give these same lines.</summary>
    public bool Suits(float limit) => limit == Limit || (limit < Limit && Width <= limit + Slack && !CutsAWord);

    public void Dispose() => Lines.ForEach(static line => line.Dispose());

    private void Wrap()
    {
        Lines.Add(new TextLine(0));
        var pieces = Text.Pieces;
        for (var i = 0; i < pieces.Count;)
        {
            var next = i + 1;
            if (pieces[i].Kind == PieceKind.LineBreak)
            {
                Lines.Add(new TextLine(pieces[i].End, _indent));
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
    }

    /// <summary>
    /// Where to end a line one word early, so that a paragraph's last line holds more than one short word: wherever the line before it
    /// keeps two words or more, and the word that comes down fits.
    /// </summary>
    private HashSet<int> LoneLastWords()
    {
        var breaks = new HashSet<int>();
        for (var i = 1; i < Lines.Count; i++)
        {
            var (above, last) = (Lines[i - 1], Lines[i]);
            var endsParagraph = i == Lines.Count - 1 || !Lines[i + 1].Continues;
            if (!endsParagraph || !last.Continues || WordsOn(last) != 1 || last.Width > RuntEms * Text.Em)
                continue;

            var end = above.Pieces.FindLastIndex(static placed => placed.Piece.Kind == PieceKind.Word);
            var first = end < 0 ? 0 : above.Pieces.FindLastIndex(end, static placed => placed.Piece.Kind == PieceKind.Space) + 1;
            if (first <= 0 || WordsOn(above) - WordsOn(above, first) < 2)
                continue;

            var (piece, x) = above.Pieces[first];
            if (above.Advance - x + last.Width <= Limit + Slack)
                breaks.Add(piece.Start);
        }

        return breaks;
    }

    /// <summary>
    /// Pieces with no blank between them are one word, and a no-break space parts two; what holds neither a letter, a digit nor a
    /// picture, such as the ! that French sets after a no-break space, is no word of its own.
    /// </summary>
    private int WordsOn(TextLine line, int from = 0)
    {
        var (words, hasLetter, pieces) = (0, false, line.Pieces);
        for (var i = from; i < pieces.Count; i++)
        {
            var piece = pieces[i].Piece;
            if (piece.Kind != PieceKind.Word)
            {
                EndWord();
                continue;
            }

            hasLetter |= piece.Sprite is not null;
            foreach (var character in Text.TextOf(piece))
            {
                if (character == '\u00a0')
                    EndWord();
                else
                    hasLetter |= char.IsLetterOrDigit(character);
            }
        }

        EndWord();
        return words;

        void EndWord()
        {
            words += hasLetter ? 1 : 0;
            hasLetter = false;
        }
    }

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
        var line = Lines[^1];
        if (line.Pieces.Count == 0)
        {
            // A paragraph's first word that fits the width but not beside the indent goes unindented rather than below an empty line.
            if (line.Advance + width > Limit + Slack)
                Lines[^1] = new TextLine(line.Start);
        }
        else if (line.Advance + width > Limit + Slack || _breaksBefore.Contains(index))
        {
            Lines.Add(new TextLine(index, continues: true));
        }
    }
}
