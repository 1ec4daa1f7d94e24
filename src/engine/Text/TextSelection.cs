namespace LanternPost.Engine.Text;

/// <summary>A stretch of a text, from where selecting began to the caret. Both are indices between characters.</summary>
public readonly record struct TextSelection(int Anchor, int Caret)
{
    public TextSelection(int caret)
        : this(caret, caret)
    {
    }

    public int Start => Math.Min(Anchor, Caret);

    public int End => Math.Max(Anchor, Caret);

    public bool IsEmpty => Anchor == Caret;
}
