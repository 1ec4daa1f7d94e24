using System.Numerics;
using LanternPost.Engine.Canvas;
using SkiaSharp;

namespace LanternPost.Engine.World;

/// <summary>The widget through which a world is seen. The world is drawn only when this is painted, so a hidden one costs nothing.</summary>
public sealed class WorldView : Widget, IViewport
{
    private readonly WorldRoot _world;
    private Camera? _camera;

    public WorldView(WorldRoot world, string name = "WorldView")
        : base(name)
    {
        _world = world;
        world.Changed += Invalidate;
    }

    /// <summary>The strips along the edges, in canvas units, that the camera keeps its subject out of.</summary>
    public Insets Margins { get; set => SetLook(ref field, value); }

    public Rect Pixels => Snapped(ScreenRect);

    public Rect FreePixels => Snapped(
        Rect.Between(new Vector2(Margins.Left, Margins.Bottom), Size - new Vector2(Margins.Right, Margins.Top)).Transformed(LocalToScreen));

    protected internal override void Paint(Painter painter, Vector2 size)
    {
        if (_camera is not { IsAlive: true })
            _camera = _world.FindActive<Camera>();
        if (_camera is null || Stage.Current.WorldRenderer is not { } renderer)
            return;

        // Pixel for pixel, whatever fraction of a pixel the widget stands on.
        var (pixels, brush) = (Pixels, painter.Brush(Color.White));
        painter.Target.ResetMatrix();
        var top = Canvas!.PixelRect.Height - pixels.Max.Y;
        painter.Target.DrawImage(renderer.Render(_camera), pixels.X, top, new SKSamplingOptions(SKFilterMode.Nearest), brush);
    }

    protected override void OnFreed() => _world.Changed -= Invalidate;

    private static Rect Snapped(Rect area) =>
        Rect.Between(Vector2.Round(area.Min), Vector2.Max(Vector2.Round(area.Max), Vector2.Round(area.Min) + Vector2.One));
}
