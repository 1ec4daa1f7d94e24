using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using Pelk.DrawTexture.Utils;
using SkiaSharp;

namespace Pelk.DrawTexture.Runtime;

/// <summary>Paints the pointer's path onto the drawing that an image shows. The image must have the drawing's shape.</summary>
/// <param name="image">Shows the drawing; the texture that it has at first is the initial picture.</param>
/// <param name="picturesIn">Loads all the pictures of a folder; <see cref="IdTexture"/> picks from the brushes'.</param>
/// <param name="ground">What else a stroke may begin on. A press on anything but these and the image paints nothing.</param>
public sealed partial class DrawTextureUI(DrawingImage image, Func<string, IReadOnlyList<Sprite>> picturesIn, params Widget[] ground)
    : Component
{
    private static readonly SKSizeI SurfaceResolution = new(1920, 1080);

    private readonly DrawingImage rawImage = image;
    private readonly Widget rectTransform = image;
    private SKSizeI res;
    private PaintSurface? mainTexture;
    private PaintSurface? drawTexture;
    private PaintSurface? tempTexture;
    private DrawMaterial? material;
    private Vector2 lastMousePos;
    private bool interactive;
    private bool isStroking;

    /// <summary>What a stroke does; the value is the shader's pass.</summary>
    public enum BrushType
    {
        none = 0,
        eraser = 1,
        negative = 2,
        additive = 3,
        multiply = 4,
        subtractAlpha = 5,
        addAlpha = 6,
    }

    public enum ResolutionTexture
    {
        res32x32 = 0,
        res64x64 = 1,
        res128x128 = 2,
        res256x256 = 3,
        res512x512 = 4,
        res1024x1024 = 5,
        res2048x2048 = 6,
        res4096x4096 = 7,
    }

    public DrawingImage RawImage => rawImage;

    public SKSizeI Res => res;

    /// <summary>Whether a press where the pointer is now would begin a stroke.</summary>
    public bool IsUnderPointer => Stage.Scene.Pointer.Target is { } target && (target == rawImage || ground.Contains(target));

    public static float Map(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public void Initialize()
    {
        material = new DrawMaterial();
        ChangeResolution();
        mainTexture = rawImage.Texture ?? TextureUtils.CreateTexture(res.Width, res.Height, Color.Clear);
        InitTexture(mainTexture);
        SetShader();
    }

    public void InitTexture(PaintSurface texture) => SwapTexture(TextureUtils.CreateTexture(texture, res.Width, res.Height), NewWorkTexture());

    /// <summary>A stroke overwrites all of it that it reads, so it starts without pixels.</summary>
    public PaintSurface NewWorkTexture() => new(res.Width, res.Height);

    /// <param name="draw">Is shown and painted from now on; it stays its owner's.</param>
    /// <param name="temp">Becomes this surface's own.</param>
    public void SwapTexture(PaintSurface draw, PaintSurface temp)
    {
        EndStroke();
        if (tempTexture != temp)
            tempTexture?.Dispose();
        (drawTexture, tempTexture) = (draw, temp);
        rawImage.Texture = draw;
    }

    public void Clear()
    {
        if (mainTexture is null || drawTexture is null)
            return;

        TextureUtils.Copy(mainTexture, drawTexture);
        rawImage.Refresh();
    }

    /// <summary>Has the drawing's file made on another thread, so that storing it later causes no stall.</summary>
    public void PrepareForStoring() => drawTexture?.PrepareEncoding();

    /// <summary>One stroke, from where the last ended to the pointer.</summary>
    public void BlitTexture() => StrokeTo(Stage.Input.PointerPosition);

    /// <summary>
    /// A screen point as the shader takes it. It is measured on the image and not on the window,
    /// so that a stroke lands under the pointer whatever the window's shape.
    /// </summary>
    public bool GetPixel(float x, float y, out Vector2 mapped)
    {
        var area = rectTransform.ScreenRect;
        mapped = new Vector2(x - area.X, y - area.Y + (area.Width - area.Height) * 0.5f) / area.Width;
        return true;
    }

    public void ToggleVisibility(bool visible) => rawImage.Enabled = visible;

    public void SetInteractivity(bool value) => interactive = rawImage.IsPointerTarget = value;

    public bool GetInteractivity() => interactive;

    public SKImage? GetTexture2D() => TextureUtils.ToTexture2D(drawTexture);

    protected override void OnStep()
    {
        var input = Stage.Input;
        if (!interactive || !input.IsHeld(Key.PrimaryButton))
        {
            EndStroke();
        }
        else if (input.WentDown(Key.PrimaryButton))
        {
            isStroking = IsUnderPointer;
            lastMousePos = input.PointerPosition;
            if (isStroking)
                BlitTexture();
        }
        else if (isStroking)
        {
            // Through every place that the pointer passed, so that a slow frame does not cut a curve short.
            for (var i = 0; i < input.PointerTrail.Count; i++)
            {
                if (input.PointerTrail[i] != lastMousePos)
                    StrokeTo(input.PointerTrail[i]);
            }
        }
    }

    protected override void OnDisabled() => isStroking = false;

    protected override void OnDestroyed()
    {
        material?.Dispose();
        tempTexture?.Dispose();
    }

    private void StrokeTo(Vector2 pixel)
    {
        if (material is null || drawTexture is null || tempTexture is null)
            return;

        GetPixel(lastMousePos.X, lastMousePos.Y, out var from);
        GetPixel(pixel.X, pixel.Y, out var to);
        (material.Position0, material.Position1) = (from, to);
        rawImage.Refresh(material.Stroke(drawTexture, tempTexture, (int)type));
        lastMousePos = pixel;
    }

    private void EndStroke()
    {
        if (isStroking)
            PrepareForStoring();
        isStroking = false;
    }
}
