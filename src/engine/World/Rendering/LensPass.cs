using System.Numerics;
using Silk.NET.OpenGL;

namespace LanternPost.Engine.World.Rendering;

/// <summary>Bends the straight picture through the lens, and adds the vignette and the grain on the way.</summary>
internal sealed class LensPass(GL gl) : IDisposable
{
    // The mapping is worked out at the corners of this many cells each way, and is as good as straight between them.
    private const int Cells = 32;

    private readonly ShaderProgram _program = new(gl, Shaders.LensVertex, Shaders.LensFragment);
    private (float Intensity, float XMultiplier, float YMultiplier, Vector2 Center, float Scale) _settings;
    private GpuMesh? _grid;
    private float _greatestShift;

    public bool Shows(LensDistortion lens) => _grid is not null && lens.Settings == _settings;

    public void Follow(LensDistortion lens)
    {
        _settings = lens.Settings;
        _grid?.Dispose();
        _grid = BuildGrid(lens);
    }

    /// <summary>The part of the bent picture in which an area of the straight one can show.</summary>
    public Rect Reach(Rect area, Vector2 size) => DirtyAreas.Grown(area, _greatestShift * Math.Max(size.X, size.Y) + 2);

    public void Draw(uint straightPicture, Vector2 size, PostProcessVolume volume, Color background)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindTexture(TextureTarget.Texture2D, straightPicture);
        _program.Use();
        _program.Set("size", size);
        _program.Set("background", background);
        _program.Set("vignette", volume.Vignette);
        _program.Set("grain", volume.Grain);
        _grid!.Draw(0, Cells * Cells * 6);
    }

    public void Dispose()
    {
        _program.Dispose();
        _grid?.Dispose();
    }

    private GpuMesh BuildGrid(LensDistortion lens)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        var vertices = new Vertex[Cells * Cells * corners.Length];
        _greatestShift = 0;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (cell, corner) = Math.DivRem(i, corners.Length);
            var place = (new Vector2(cell % Cells, cell / Cells) + corners[corner]) / Cells;
            var source = lens.SourceOf(place);
            vertices[i] = new Vertex(new Vector3(place, 0), Vector3.UnitZ, 0, source);
            _greatestShift = Math.Max(_greatestShift, Vector2.Distance(place, source));
        }

        return new GpuMesh(gl, vertices);
    }
}
