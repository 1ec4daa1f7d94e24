using LanternPost.Engine.Assets;
using Silk.NET.OpenGL;

namespace LanternPost.Engine.World.Rendering;

/// <summary>The meshes and pictures that have been handed to the graphics driver.</summary>
internal sealed unsafe class GpuAssets(GL gl) : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<Sprite, uint> _pictures = [];

    public GpuMesh this[Mesh mesh] => _meshes.TryGetValue(mesh, out var known) ? known : _meshes[mesh] = new GpuMesh(gl, mesh.Vertices);

    /// <summary>The textures of the pictures handed over.</summary>
    public Dictionary<Sprite, uint>.ValueCollection Pictures => _pictures.Values;

    public uint this[Sprite picture] => _pictures.TryGetValue(picture, out var known) ? known : _pictures[picture] = Upload(picture);

    /// <summary>
    /// Hands over every mesh and picture of a place, shown yet or not, and the pictures of its <see cref="LaterLooks"/>, while the
    /// place is new: what appears later would otherwise be rasterised in the frame that shows it.
    /// </summary>
    public void HandOver(WorldRoot world)
    {
        foreach (var renderer in world.FindAll<MeshRenderer>())
        {
            _ = this[renderer.Mesh];
            HandOver(renderer.Material);
        }

        foreach (var looks in world.FindAll<LaterLooks>())
        {
            foreach (var material in looks.Materials)
                HandOver(material);
        }
    }

    private void HandOver(Material material)
    {
        if (material.Picture is { } picture)
            _ = this[picture];
    }

    /// <summary>Lets go of everything; what is still needed is handed over again when it is next drawn.</summary>
    public void Clear()
    {
        foreach (var mesh in _meshes.Values)
            mesh.Dispose();
        foreach (var picture in _pictures.Values)
            gl.DeleteTexture(picture);
        _meshes.Clear();
        _pictures.Clear();
    }

    public void Dispose() => Clear();

    private uint Upload(Sprite picture)
    {
        var (width, height) = ((int)picture.Size.X, (int)picture.Size.Y);
        using var image = picture.RasterizeOrBlank(width, height);
        using var pixels = image.PeekPixels();
        var texture = gl.NewTexture(InternalFormat.Rgba8, width, height, (void*)pixels.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 3);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.Repeat);
        return texture;
    }
}
