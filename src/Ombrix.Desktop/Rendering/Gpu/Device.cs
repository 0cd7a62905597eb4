using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>An OpenGL context, its compiled shaders, and the few states that the passes switch between.</summary>
internal sealed class Device : IDisposable
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly Dictionary<(string, string), Shader> shaders = [];
    private readonly uint noVertices;
    private Shader? current;

    public Device(GL gl, bool? isSoftware)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = isSoftware ?? SoftwareRasterisers.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
        Anisotropy = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? 8f : 1f;
        noVertices = gl.GenVertexArray();
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);

        // A grey texture has rows of any length.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public GL Gl { get; }

    /// <summary>There is no graphics card, so every triangle and every texture fetch is dear.</summary>
    public bool IsSoftware { get; }

    public float Anisotropy { get; }

    /// <summary>Told as each pass ends, where a developer's tool profiles the frames; otherwise none, and the passes do not wait.</summary>
    public FrameProfile? Profile { get; set; }

    /// <summary>Tells the profile, if any, that a pass has been handed to the context.</summary>
    public void Ended(string pass) => Profile?.Ended(Gl, pass);

    /// <summary>Makes a shader current, compiling it first if this set of defines, separated by spaces, is new.</summary>
    public Shader Use(string name, string defines = "") => Use(Get(name, defines));

    /// <summary>A shader, compiled first if this set of defines is new, but not made current.</summary>
    public Shader Get(string name, string defines = "")
    {
        if (!shaders.TryGetValue((name, defines), out var shader))
            shaders[(name, defines)] = shader = new(Gl, $"{name} {defines}", ShaderSource.Load(name, defines, IsSoftware));
        return shader;
    }

    /// <summary>Makes a shader that was compiled before current again.</summary>
    public Shader Use(Shader shader)
    {
        if (shader != current)
            Gl.UseProgram(shader.Handle);
        return current = shader;
    }

    /// <summary>Starts a pass: opaque, without depth test or culling, over a viewport but only within <paramref name="clip"/>.</summary>
    public void Begin(uint framebuffer, Viewport viewport, Viewport clip)
    {
        current = null;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        Gl.Enable(EnableCap.ScissorTest);
        Clip(clip.Within(viewport));
        Switch(EnableCap.Blend, on: false);
        Switch(EnableCap.CullFace, on: false);
        Switch(EnableCap.DepthTest, on: false);
        Gl.DepthMask(true);
    }

    public void Begin(RenderTarget target, Area share) => Begin(target.Framebuffer, target.Whole, target.Whole.Part(share));

    public void Clip(Viewport clip) => Gl.Scissor(clip.X, clip.Y, (uint)Math.Max(clip.Width, 0), (uint)Math.Max(clip.Height, 0));

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void TestDepth(bool write)
    {
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(write);
    }

    /// <summary>Lays colours that are multiplied by their alpha over what is there.</summary>
    public void BlendOver(bool writesAlpha = true)
    {
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFuncSeparate(
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha,
            writesAlpha ? BlendingFactor.One : BlendingFactor.Zero, writesAlpha ? BlendingFactor.OneMinusSrcAlpha : BlendingFactor.One);
    }

    /// <summary>Runs the current shader once for each pixel, at the far plane.</summary>
    public void Fill()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Unbinds every texture and waits for the context, which holds on to what is bound or still to be drawn even once it is deleted.</summary>
    public void LetGo()
    {
        for (var unit = 0; unit < Gl.GetInteger(GetPName.MaxCombinedTextureImageUnits); unit++)
        {
            Gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Gl.BindTexture(TextureTarget.Texture2D, 0);
        }
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Finish();
        current = null;
    }

    public int CompiledShaders => shaders.Count;

    /// <summary>Deletes the compiled shaders, which are compiled again as they are next asked for. Call with nothing under way: after
    /// <see cref="LetGo"/>.</summary>
    public void ForgetShaders()
    {
        Gl.UseProgram(0);
        current = null;
        foreach (var shader in shaders.Values)
            Gl.DeleteProgram(shader.Handle);
        shaders.Clear();
    }

    public void Dispose()
    {
        Gl.UseProgram(0);
        foreach (var shader in shaders.Values)
            Gl.DeleteProgram(shader.Handle);
        Gl.DeleteVertexArray(noVertices);
    }
}
