using LanternPost.Engine.Assets;
using SkiaSharp;

namespace Pelk.DrawTexture.Runtime;

/// <summary>The drawing shader with its parameters. It runs on the processor, so a drawing is never read back from the graphics card.</summary>
public sealed class DrawMaterial : IDisposable
{
    private const string ShaderPath = "Shaders/Draw_Texture";
    private const int BrushSide = 64;

    /// <summary>A brush's radius, as a share of the surface's width, times its size parameter; the shader has the same figure.</summary>
    private const float Reach = 0.1f;

    /// <summary>A longer segment is drawn in parts, or a quick diagonal would cost the whole rectangle that it spans. In pixels.</summary>
    private const float LongestPart = 48;

    private static readonly Lazy<SKRuntimeEffect> Effect = new(Compile);

    private readonly SKPaint _paint = new() { BlendMode = SKBlendMode.Src };
    private (Sprite Picture, SKImage Pixels)? _brush;

    public PaintSurface? InitTex { get; set; }

    public Sprite? BrushTex { get; set; }

    public Vector2 BrushScale { get; set; } = Vector2.One;

    public Vector2 Position0 { get; set; }

    public Vector2 Position1 { get; set; }

    /// <summary>The greater, the finer the brush.</summary>
    public float BrushSize { get; set; }

    public float Opacity { get; set; }

    public Color BrushColor { get; set; }

    /// <summary>0 lets the stroke onto the clear parts of the initial picture, 1 keeps it off them.</summary>
    public int DrawOnTransparency { get; set; }

    /// <summary>Draws the stroke from the drawing into the work surface, and copies that back; both only where the stroke is.</summary>
    /// <returns>The pixels that may have changed.</returns>
    public SKRectI Stroke(PaintSurface drawing, PaintSurface work, int pass)
    {
        var changed = SKRectI.Empty;
        if (BrushTex is not { } brush)
            return changed;

        var parts = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(Position0, Position1) * drawing.Width / LongestPart));
        for (var i = 0; i < parts; i++)
        {
            var from = Vector2.Lerp(Position0, Position1, i / (float)parts);
            var to = Vector2.Lerp(Position0, Position1, (i + 1f) / parts);
            var bounds = BoundsOf(from, to, drawing);
            if (bounds.IsEmpty)
                continue;

            using var stroke = StrokeShader(drawing, brush, from, to, pass);
            Fill(work, bounds, stroke);
            using var result = PixelsOf(work);
            Fill(drawing, bounds, result);
            changed = changed.IsEmpty ? bounds : SKRectI.Union(changed, bounds);
        }

        return changed;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _brush?.Pixels.Dispose();
    }

    private static SKRuntimeEffect Compile()
    {
        using var source = new StreamReader(typeof(DrawMaterial).Assembly.GetManifestResourceStream(ShaderPath)!);
        return SKRuntimeEffect.CreateShader(source.ReadToEnd(), out var errors) ?? throw new InvalidOperationException(errors);
    }

    /// <summary>Reads a surface in place: a snapshot would copy all of it.</summary>
    private static SKShader PixelsOf(PaintSurface? surface)
    {
        if (surface?.Pixels is not { } bitmap)
            return SKShader.CreateColor(SKColors.Empty);

        using var image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        return image.ToShader();
    }

    private SKRectI BoundsOf(Vector2 from, Vector2 to, PaintSurface surface)
    {
        var radius = new Vector2(Reach / Math.Max(BrushSize, 1));
        var (min, max) = ((Vector2.Min(from, to) - radius) * surface.Width, (Vector2.Max(from, to) + radius) * surface.Width);
        var top = (surface.Width + surface.Height) / 2f;
        var bounds = SKRectI.Ceiling(new SKRect(min.X, top - max.Y, max.X, top - min.Y), outwards: true);
        return SKRectI.Intersect(bounds, SKRectI.Create(surface.Width, surface.Height));
    }

    private SKShader StrokeShader(PaintSurface drawing, Sprite brush, Vector2 from, Vector2 to, int pass)
    {
        using var main = PixelsOf(drawing);
        using var initial = PixelsOf(InitTex);
        using var strip = Rasterized(brush).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
        using var children = new SKRuntimeEffectChildren(Effect.Value) { ["_MainTex"] = main, ["_InitTex"] = initial, ["_BrushTex"] = strip };
        using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
        {
            ["_Resolution"] = new SKPoint(drawing.Width, drawing.Height),
            ["_BrushPixels"] = new SKPoint(BrushSide, BrushSide),
            ["_BrushScale"] = new SKPoint(BrushScale.X, BrushScale.Y),
            ["_Position0"] = new[] { from.X, from.Y, 0, 0 },
            ["_Position1"] = new[] { to.X, to.Y, 0, 0 },
            ["_brushSize"] = BrushSize,
            ["_opacity"] = Opacity,
            ["_brushColor"] = new[] { BrushColor.R, BrushColor.G, BrushColor.B, BrushColor.A },
            ["_drawOnTransparency"] = DrawOnTransparency,
            ["_Pass"] = pass,
        };
        return Effect.Value.ToShader(uniforms, children);
    }

    private SKImage Rasterized(Sprite brush)
    {
        if (_brush?.Picture != brush)
        {
            _brush?.Pixels.Dispose();
            _brush = (brush, brush.RasterizeOrBlank(BrushSide, BrushSide));
        }

        return _brush!.Value.Pixels;
    }

    private void Fill(PaintSurface target, SKRectI bounds, SKShader shader)
    {
        _paint.Shader = shader;
        target.BeginPaint().DrawRect(bounds, _paint);
        _paint.Shader = null;
    }
}
