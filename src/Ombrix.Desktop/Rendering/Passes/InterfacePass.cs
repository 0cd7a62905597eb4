/*
 * Flattens the interface into quads once a frame and paints them in runs, so that canvases can lie
 * between cameras. Collect must come first: it fills the list, uploads the corners and sets the
 * cursor back to the start. HidesCamera reads that list, and each DrawBelow call moves the shared
 * cursor on, so a quad is painted once and successive calls need rising orders.
 */
using System.Runtime.InteropServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>Draws the interface's quads over the finished picture, canvas by canvas between the cameras.</summary>
internal sealed class InterfacePass(Device device, TextureStore textures) : IDisposable
{
    // Of the noise that dissolving pieces fade through; it is smooth, and dear to work out for each pixel of a piece that covers the screen.
    private const int CloudsHeight = 360;

    private readonly UiDrawList list = new();
    private readonly List<Corner> corners = [];
    private readonly QuadStream<Corner> stream = new(device.Gl, 2, 2, 4);
    private RenderTarget? clouds;
    private Vector2 screenSize;
    /// <summary>
    /// Index of the next quad to paint, both in the list and in the uploaded stream.
    /// </summary>
    private int drawn;

    /// <summary>One opaque quad lies over the whole screen, so nothing behind it need be drawn.</summary>
    public bool HidesCamera(int order)
    {
        foreach (var quad in list.Quads)
        {
            // A quad of the camera's own order counts, as DrawBelow leaves it until after that
            // camera. Equal left edges rule out a turned quad, whose corners would span more than
            // it covers.
            if (quad is { Texture: null, Tint.A: >= 1f, Dissolve: >= 1f } && quad.Order >= order && quad.BottomLeft.X == quad.TopLeft.X
                && new Area(quad.BottomLeft, quad.TopRight).Within(quad.Clip).Within(new(default, screenSize)).Size == screenSize)
                return true;
        }
        return false;
    }

    public void Collect(World world, Viewport viewport)
    {
        (screenSize, drawn) = (world.ScreenSize, 0);
        list.Collect(viewport.Height / screenSize.Y);
        corners.Clear();
        var dissolves = false;
        foreach (var quad in list.Quads)
        {
            dissolves |= quad.Dissolve < 1f;
            textures.Prepare(quad.Texture);
            // The colour is encoded at full alpha and then scaled, so white at alpha 0.5 becomes
            // 0.5 in all four channels.
            var tint = Srgb.Encode(quad.Tint.WithAlpha(1f)) * Maths.Clamp01(quad.Tint.A);
            // Four corners for every quad, even an invisible one, keep stream and list indices in
            // step.
            corners.Add(new(quad.BottomLeft, quad.Uv.Min, tint));
            corners.Add(new(quad.TopLeft, quad.Uv.At(Vector2.UnitY), tint));
            corners.Add(new(quad.TopRight, quad.Uv.Max, tint));
            corners.Add(new(quad.BottomRight, quad.Uv.At(Vector2.UnitX), tint));
        }
        stream.Upload(CollectionsMarshal.AsSpan(corners));
        if (dissolves && screenSize.Y > 0f)
            MakeClouds();
    }

    /// <summary>Draws the quads that are still to be drawn and lie under a camera of this order.</summary>
    public void DrawBelow(long order, uint framebuffer, Viewport viewport, Handover handover)
    {
        if (drawn == list.Quads.Length || list.Quads[drawn].Order >= order)
            return;
        // This may blacken the bare viewport, which would wipe out quads painted before it.
        handover.Writing();
        device.Begin(framebuffer, viewport, viewport);
        device.BlendOver();
        for (; drawn < list.Quads.Length && list.Quads[drawn].Order < order; drawn++)
        {
            var quad = list.Quads[drawn];
            var shader = device.Use("interface", (quad.Texture is null, quad.Dissolve < 1f) switch
            {
                (true, false) => "",
                (true, true) => "DISSOLVE",
                (false, false) => "TEXTURE",
                (false, true) => "TEXTURE DISSOLVE",
            });
            shader.Set("uScreenSize", screenSize);
            shader.Set("uDissolve", quad.Dissolve);
            if (quad.Texture is not null)
                shader.Set("uTexture", textures.Get(quad.Texture));
            if (clouds is not null && quad.Dissolve < 1f)
                shader.Set("uClouds", clouds.Texture);
            // Clip edges become shares of the screen, then pixels: 400 of 1600 units is 0.25, or
            // pixel 200 of a viewport 800 wide.
            device.Clip(viewport.Part(new(quad.Clip.Min / screenSize, quad.Clip.Max / screenSize)).Within(viewport));
            stream.Draw(drawn, 1);
        }
    }

    public void Dispose()
    {
        clouds?.Dispose();
        stream.Dispose();
    }

    private void MakeClouds()
    {
        // A 1920 by 1080 screen gives 360 * 1920 / 1080 = 640; a very narrow one still gets 1.
        var width = Math.Max((int)MathF.Round(CloudsHeight * screenSize.X / screenSize.Y), 1);
        // The height is constant, so an equal width means the picture still fits; with none yet,
        // the comparison is false.
        if (clouds?.Whole.Width == width)
            return;
        clouds?.Dispose();
        clouds = new(device, width, CloudsHeight, TexelFormat.Bytes);
        device.Begin(clouds, Area.Unit);
        device.Use("clouds").Set("uHeight", (float)CloudsHeight);
        device.Fill();
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Tint);
}
