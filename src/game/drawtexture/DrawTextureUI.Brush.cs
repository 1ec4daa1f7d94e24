/*
 * Keeps the brush's settings and passes them on to the material. Until Initialize has made the
 * material, the null-conditional assignments do nothing, so a setter only stores its value;
 * Initialize then calls SetShader, which sends what is stored. From then on a setter sends its own
 * value at once, except for Type, which StrokeTo reads anew for each stroke as the number of the
 * pass.
 */
using LanternPost.Engine.Assets;
using SkiaSharp;

namespace Pelk.DrawTexture.Runtime;

// The brush's settings. One that is set before Initialize reaches the shader then.
public sealed partial class DrawTextureUI
{
    private const string BrushFolder = "Brushes";

    private static readonly Vector2 BrushTextureScale = new(0.5f, 20);

    private readonly ResolutionTexture resolution = ResolutionTexture.res512x512;
    private float size = 0.5f;
    private float opacity = 0.01f;
    private BrushType type = BrushType.none;
    private Color color = new(0, 0, 1);
    private bool drawOnTransparency = true;
    private Sprite? brushTexture;
    private int idTexture;

    public BrushType Type { get => type; set => type = value; }

    public int IdTexture
    {
        get => idTexture;
        set
        {
            idTexture = value;
            ChangeBrush();
        }
    }

    /// <summary>From 0, a hairline, towards 1.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = value;
            ChangeSize();
        }
    }

    public float Opacity
    {
        get => opacity;
        set
        {
            opacity = value;
            ChangeOpacity();
        }
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            ChangeColor();
        }
    }

    public bool DrawOnTransparency
    {
        get => drawOnTransparency;
        set
        {
            drawOnTransparency = value;
            ChangeTransparency();
        }
    }

    public void SetShader()
    {
        material?.InitTex = mainTexture;
        ChangeColor();
        ChangeSize();
        ChangeOpacity();
        ChangeBrush();
        ChangeTransparency();
    }

    public void UpdateExitor()
    {
        ChangeResolution();
        ChangeColor();
        ChangeSize();
        ChangeOpacity();
        ChangeBrush();
        ChangeTransparency();
    }

    public void ChangeResolution()
    {
        // The enum's value is the shift: res512x512 is 4, and 32 << 4 is 512.
        var side = 32 << (int)resolution;
        res = new SKSizeI(side, side);

        // Stored drawings all have one size, which holds over the square that was chosen.
        res = SurfaceResolution;
    }

    public void ChangeColor() => material?.BrushColor = color;

    /// <summary>
    /// Runs against Size: 0 gives 100, 0.5 gives 50 and 1 gives 0, so the larger number is the
    /// thinner stroke.
    /// </summary>
    public void ChangeSize() => material?.BrushSize = (1 - size) * 100;

    public void ChangeOpacity() => material?.Opacity = opacity;

    /// <summary>
    /// The number is the reverse of the property: true is sent as 0.
    /// </summary>
    public void ChangeTransparency() => material?.DrawOnTransparency = drawOnTransparency ? 0 : 1;

    /// <summary>
    /// Picks by idTexture from the folder's pictures. An index outside the list leaves the former
    /// brush in place, though IdTexture keeps the new number.
    /// </summary>
    public void ChangeBrush()
    {
        var brushes = picturesIn(BrushFolder);
        if (idTexture < 0 || idTexture >= brushes.Count)
            return;

        brushTexture = brushes[idTexture];
        material?.BrushTex = brushTexture;
        material?.BrushScale = BrushTextureScale;
    }
}
