/*
 * Compiles and links a program when constructed, then sets its uniforms and textures by name. A
 * uniform call acts on the program in use, and nothing here puts this one in use, so the caller
 * does that with Handle before calling Set. Programs number their texture units separately from 1,
 * so one program's textures can displace another's.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>A compiled program. Setting a uniform that it does not use does nothing.</summary>
internal sealed class Shader
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];
    private readonly Dictionary<string, int> textureUnits = [];

    public Shader(GL gl, string name, ShaderSource source)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name, source.Vertex);
        Attach(ShaderType.FragmentShader, name, source.Fragment);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, bool value) => Set(name, value ? 1f : 0f);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, ReadOnlySpan<Vector4> values) => gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// System.Numerics lays out rows for row vectors; read untransposed as columns, the same
    /// numbers suit matrix * vector in the shader.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, transpose: false, (float*)&value);

    /// <param name="sampler">A way of sampling other than the texture's own.</param>
    public void Set(string name, GpuTexture texture, uint sampler = 0)
    {
        // Without this, a texture that the program does not read would take up a unit.
        if (Location(name) < 0)
            return;
        if (!textureUnits.TryGetValue(name, out var unit))
        {
            // Unit 0 is kept for making textures, which may happen in the middle of a pass.
            textureUnits[name] = unit = textureUnits.Count + 1;
            // The program remembers its sampler's unit, so this is needed once per name; the first
            // name gets 1, the second 2.
            Set(name, unit);
        }
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        // Zero takes off a sampler left on the unit, so that the texture's own settings hold
        // again.
        gl.BindSampler((uint)unit, sampler);
    }

    private void Attach(ShaderType stage, string name, string source)
    {
        var part = gl.CreateShader(stage);
        gl.ShaderSource(part, source);
        gl.CompileShader(part);
        if (gl.GetShader(part, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(part)}");
        gl.AttachShader(Handle, part);
        // Only marks it for deletion: the context keeps it while it is attached to the program.
        gl.DeleteShader(part);
    }

    /// <summary>Whether the program uses a uniform of this name.</summary>
    public bool Reads(string name) => Location(name) >= 0;

    private int Location(string name)
    {
        // A name that is not found is kept too, as -1, a location that the context ignores when a
        // uniform is set.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }
}
