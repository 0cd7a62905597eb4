using Cavorin.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Tests.Rendering;

[Collection(PictureStage.OneAtATime)]
public sealed class HandoverTests
{
    private const int Width = 96, Height = 54, Bar = 12;

    [Fact]
    public void TheFrameBeforeGoesUpWholeOnceInEachFrameBeforeTheNextTouchesTheScreen()
    {
        using var context = new HiddenContext(Width, Height);
        using var renderer = new Renderer(context.Gl, isSoftware: null, context.MakeCurrent);
        using var world = new World();
        world.Root.Child("Camera", new(0f, 0f, -4f)).Add(new Camera { IsMain = true });
        world.Root.Add(new PostVolume { Bloom = 0f, Vignette = 0f });
        var square = world.Root.Child("Square").Add(new MeshRenderer(Mesh.Quad, PictureStage.Flat(1f, 0f, 0f)));
        square.Node.LocalScale = new(8f);

        // A letterbox: the bars on either side are the renderer's to blacken.
        var letterbox = new Viewport(Bar, 0, Width - 2 * Bar, Height);
        var putUp = new List<(byte[] Middle, byte[] Bar)>();
        void PutUp() => putUp.Add((Pixel(Width / 2), Pixel(Bar / 2)));

        // The first frame fills the whole viewport, so that its bar is red when it goes up, however soon the next blackens it.
        world.Step();
        renderer.Draw(world, new(0, 0, Width, Height), present: PutUp);
        square.Color = new(0f, 0f, 1f);
        world.Step();
        renderer.Draw(world, letterbox, present: PutUp);

        Assert.Equal(2, putUp.Count);
        Assert.True(putUp[1].Middle is [> 200, < 40, < 40, _], $"the frame before, red, as it went up: {string.Join(",", putUp[1].Middle)}");
        Assert.True(putUp[1].Bar is [> 200, < 40, < 40, _], $"its edge: {string.Join(",", putUp[1].Bar)}");
        Assert.True(Pixel(Bar / 2) is [< 10, < 10, < 10, _], $"this frame's bar: {string.Join(",", Pixel(Bar / 2))}");
        Assert.True(Pixel(Width / 2) is [< 40, < 40, > 200, _], $"this frame, blue: {string.Join(",", Pixel(Width / 2))}");

        // Without a camera there is nothing but the bare viewport, and the frame before still goes up first.
        world.All<Camera>()[0].Node.Destroy();
        world.Step();
        renderer.Draw(world, letterbox, present: PutUp);
        Assert.Equal(3, putUp.Count);
        Assert.True(putUp[2].Middle is [< 40, < 40, > 200, _]);
        Assert.True(Pixel(Width / 2) is [< 10, < 10, < 10, _]);

        byte[] Pixel(int x)
        {
            var rgba = new byte[4];
            context.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            context.Gl.ReadPixels(x, Height / 2, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, rgba.AsSpan());
            return rgba;
        }
    }
}
