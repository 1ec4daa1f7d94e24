using System.Numerics;
using LanternPost.Engine.Canvas;

namespace LanternPost.Engine.Text;

/// <summary>Shaped, wrapped text. Unless it is given a size, it takes the room that its text needs.</summary>
public sealed partial class Label : Graphic
{
    private const float ShrinkStep = 0.04f;

    /// <summary>How many lines are fading in at once while the text is revealed.</summary>
    private const float RevealDepth = 2.5f;

    private ShapedText? _shaped;
    private WrappedText? _wrapped;
    private (Vector2 Box, float Scale)? _fitted;

    public Label(Font font, float fontSize, string text = "")
        : base("Label")
    {
        Font = font;
        FontSize = fontSize;
        Text = text;
        FitsWidth = FitsHeight = true;
    }

    /// <summary>The words, their font or their size have changed, and so may the room that they need.</summary>
    public event Action? Rebuilt;

    public string Text { get; set => SetWording(ref field, value); } = "";

    public Font Font { get; set => SetWording(ref field, value); }

    public float FontSize { get; set => SetWording(ref field, value); }

    public TextStyle Style { get; set => SetWording(ref field, value); }

    /// <summary>When false, tags are shown as they are typed.</summary>
    public bool IsRichText { get; set => SetWording(ref field, value); } = true;

    /// <summary>How small the text may get to fit a rectangle that was given to it, whatever the face scale; none keeps its size.</summary>
    public float? SmallestSize { get; set => SetWording(ref field, value); }

    /// <summary>How far a line that follows a line break is set in.</summary>
    public float ParagraphIndent { get; set => SetWording(ref field, value); }

    /// <summary>Whether a paragraph's last word, alone on its line, takes the word before it along where both fit.</summary>
    public bool KeepsLastWordsTogether { get; set => SetWording(ref field, value); } = true;

    /// <summary>Where the text stands in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetLook(ref field, value); } = Anchor.TopLeft;

    /// <summary>How much of the text has faded in, line by line from the top: 0 to 1.</summary>
    public float Reveal { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Whether the text runs out of its rectangle, or a word had to be cut.</summary>
    public bool Overflows => !Fits(Size, ScaleToFit(Size));

    /// <summary>The size that the text is drawn at, once its font's scale is applied and it has shrunk to fit.</summary>
    public float ShownSize => FontSize * Font.Scale * ScaleToFit(Size);

    /// <summary>The bounds of the lines themselves, in the label's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            var (size, scale) = (Size, ScaleToFit(Size));
            var text = WrapTo(size.X / scale);
            var extent = new Vector2(text.Width, text.Height) * scale;
            return new Rect((size - extent) * Alignment, extent);
        }
    }

    /// <summary>Shapes the text anew, as is needed after its font's face scale has changed.</summary>
    public void Rebuild()
    {
        Forget();
        InvalidateLayout();
        Rebuilt?.Invoke();
    }

    protected override float MeasureWidth() => WrapTo(float.PositiveInfinity).Width;

    protected override float MeasureHeight(float width) => WrapTo(width).Height;

    protected override void Draw(Painter painter, Vector2 size)
    {
        var scale = ScaleToFit(size);
        var box = size / scale;
        var text = WrapTo(box.X);
        painter.Target.Scale(scale);

        var seen = painter.Target.LocalClipBounds;
        var lineHeight = text.Text.LineHeight;
        var top = (box.Y - text.Height) * (1 - Alignment.Y);
        for (var i = Math.Max(0, (int)((seen.Top - top) / lineHeight) - 1); i < text.Lines.Count && top + i * lineHeight < seen.Bottom; i++)
        {
            var shown = Math.Clamp((Reveal * (text.Lines.Count - 1 + RevealDepth) - i) / RevealDepth, 0, 1);

            // Puts the middle of the lower-case and capital letters on the middle of the line.
            var baseline = top + (i + 0.5f) * lineHeight + 0.28f * text.Text.Em;
            text.Lines[i].Draw(painter, (box.X - text.Lines[i].Width) * Alignment.X, baseline, Color.WithAlpha(Color.A * shown));
        }
    }

    protected override void OnFreed() => Forget();

    private void Forget()
    {
        _wrapped?.Dispose();
        (_shaped, _wrapped, _fitted) = (null, null, null);
    }

    private void SetWording<T>(ref T stored, T value)
    {
        if (SetLook(ref stored, value))
            Rebuild();
    }

    private WrappedText WrapTo(float width)
    {
        if (_wrapped?.Suits(width) != true)
        {
            _wrapped?.Dispose();
            _shaped ??= new ShapedText(Text, Font, FontSize, Style, IsRichText);
            _wrapped = new WrappedText(_shaped, width, ParagraphIndent, KeepsLastWordsTogether);
        }

        return _wrapped;
    }

    private float ScaleToFit(Vector2 box)
    {
        if (SmallestSize is not { } smallest)
            return 1;

        if (_fitted?.Box != box)
        {
            var (scale, least) = (1f, smallest / (FontSize * Font.Scale));
            while (scale > least && !Fits(box, scale))
                scale = Math.Max(least, scale - ShrinkStep);
            _fitted = (box, scale);
        }

        return _fitted!.Value.Scale;
    }

    private bool Fits(Vector2 box, float scale) => WrapTo(box.X / scale) is { CutsAWord: false } text && text.Height * scale <= box.Y + 0.5f;
}
