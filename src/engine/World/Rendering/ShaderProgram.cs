/*
 * Builds an OpenGL program from two GLSL sources and sets its uniforms by name. The constructor
 * creates the program, compiles and attaches each stage, then links, and throws with the driver's
 * log if a step is refused. Every Set overload gets its location from Find, which asks the driver
 * once per name. Set binds nothing itself, so Use has to come first.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace LanternPost.Engine.World.Rendering;

/// <summary>A linked pair of shaders. Values are set on the program that is in use; one that it lacks is ignored.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Compile(ShaderType.VertexShader, vertex);
        Compile(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value);

    public void Set(string name, Color value) => _gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// System.Numerics stores row-vector matrices row by row and GLSL reads columns, so the
    /// untransposed copy arrives ready for matrix * vector in the shaders.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// A name that the program lacks yields -1, which is cached too and which OpenGL skips on
    /// writing.
    /// </summary>
    private int Find(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Compile(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked here; the driver frees it together with the program.
        _gl.DeleteShader(shader);
    }
}
