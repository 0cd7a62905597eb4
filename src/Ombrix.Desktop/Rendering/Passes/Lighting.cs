using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>Turns a frame's surfaces into light: occlusion, lamps, shadow, the surrounding and the backdrop.</summary>
internal sealed class Lighting(Device device, TextureStore textures, ShadowMap shadows) : IDisposable
{
    // lighting.glsl has the same number.
    private const int MostLamps = 8;
    private const int Tile = 192;

    private readonly Cache<Surrounding, SurroundingAtlas> surroundings = new();
    private readonly List<(Lamp Lamp, Viewport Pixels)> lamps = [];

    public void Draw(Frame frame)
    {
        FindLamps(frame);
        if (frame.RenewsOcclusion)
            DrawOcclusion(frame);

        var lit = frame.Targets.Lit;
        device.Begin(lit, frame.Share);
        device.TestDepth(write: false);
        if (frame.Shot.IsOverlay)
            device.Gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 0f]);
        else
            DrawBackdrop(frame);

        device.Gl.DepthFunc(DepthFunction.Greater);
        foreach (var group in Tiles(lit.Whole.Part(frame.Share).Within(lit.Whole)).GroupBy(tile => LampsIn(frame, tile)))
        {
            var shader = device.Use("light", $"LAMPS={group.Key}");
            Describe(shader, frame);
            shader.Set("uSurfaces", frame.Targets.Surfaces.Texture);
            shader.Set("uOcclusion", frame.Targets.Occlusion.Texture);
            shader.Set("uPixelToOcclusion", new Vector2(0.5f) / frame.Targets.Occlusion.Whole.Size);
            shader.Set("uOverlay", frame.Shot.IsOverlay);
            foreach (var tile in group)
            {
                device.Clip(tile);
                SetLamps(shader, frame, tile);
                device.Fill();
            }
        }
        device.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Sets the uniforms of lighting.glsl, but for the lamps.</summary>
    public void Describe(Shader shader, Frame frame)
    {
        var (shot, air) = (frame.Shot, frame.Shot.Atmosphere);
        frame.Describe(shader);
        shadows.Describe(shader, frame);
        if (!surroundings.TryGet(air.Surrounding, out var atlas))
            atlas = surroundings.Add(air.Surrounding, new(device, air.Surrounding));
        var toSurrounding = shot.IsStudio ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(shot.Lens.Rotation);
        shader.Set("uSurrounding", atlas.Texture);
        shader.Set("uViewToSurrounding", toSurrounding);
        shader.Set("uIrradiance", atlas.Irradiance(toSurrounding) * Matrix4x4.CreateScale(air.Ambient.Rgb));
        shader.Set("uAmbient", air.Ambient.Rgb);
        shader.Set("uFill", air.Surrounding.Fill.Rgb);
        shader.Set("uSweep", (shot.Lens.IsOrthographic ? 0.45f : 0.7f) / shot.Lens.HalfSize.Y);
        DescribeFog(shader, air);
    }

    public static void DescribeFog(Shader shader, Atmosphere air)
    {
        shader.Set("uFogColor", air.FogColor.Rgb);
        shader.Set("uFog", air.Fog ? new Vector2(1f, -air.FogStart) / MathF.Max(air.FogEnd - air.FogStart, 1e-3f) : default);
    }

    /// <summary>Sets the lamps that reach some of the pixels. The first always stays first, as the shadow is its own.</summary>
    /// <remarks>Where none reaches, a lamp that gives no light stands in, so that the shader has one to read.</remarks>
    public void SetLamps(Shader shader, Frame frame, Viewport pixels)
    {
        Span<Vector4> packed = stackalloc Vector4[MostLamps * 3];
        var count = 0;
        foreach (var (lamp, _) in lamps.Where(lamp => Reaches(frame, lamp, pixels)).Take(MostLamps))
            lamp.Pack(frame.ToView, packed[(3 * count++)..]);
        shader.Set("uLamps", packed);
        shader.Set("uLampCount", Math.Max(count, 1));
    }

    /// <summary>How many lamps <see cref="SetLamps"/> sets for some pixels: at least one.</summary>
    public int LampsIn(Frame frame, Viewport pixels) => Math.Clamp(lamps.Count(lamp => Reaches(frame, lamp, pixels)), 1, MostLamps);

    private bool Reaches(Frame frame, (Lamp Lamp, Viewport Pixels) lamp, Viewport pixels) =>
        lamp.Pixels.Overlaps(pixels) || (lamp == lamps[0] && frame.Shot.HasShadows);

    public void Sweep() => surroundings.Sweep();

    public void Dispose() => surroundings.Dispose();

    // Where there are more lamps than the shader takes, those that are faint at the eye go without.
    private void FindLamps(Frame frame)
    {
        var shot = frame.Shot;
        var keys = shot.HasShadows ? 1 : 0;
        var byWeight = shot.Lamps.Take(keys).Concat(shot.Lamps.Skip(keys).OrderByDescending(
            lamp => lamp.Strength * lamp.Reach.Size.X / (lamp.Reach.Size.X + Vector3.Distance(lamp.Position, shot.Lens.Position))));
        lamps.Clear();
        lamps.AddRange(byWeight.Select(lamp => (lamp, frame.Targets.Lit.Whole.Part(Projection.Share(lamp.Reach, frame.WorldToClip)))));
    }

    private IEnumerable<Viewport> Tiles(Viewport area)
    {
        if (lamps.TrueForAll(lamp => lamp.Pixels.IsEmpty || lamp.Pixels.Within(area) == area))
            return [area];
        return from y in Enumerable.Range(0, area.Top / Tile + 1)
               from x in Enumerable.Range(0, area.Right / Tile + 1)
               let tile = new Viewport(x * Tile, y * Tile, Tile, Tile).Within(area)
               where !tile.IsEmpty
               select tile;
    }

    private void DrawOcclusion(Frame frame)
    {
        var targets = frame.Targets;
        device.Begin(targets.RawOcclusion, frame.Share);
        var shader = device.Use("occlusion", targets.Detail.ShaderDefines);
        frame.Describe(shader);
        shadows.Describe(shader, frame);
        shader.Set("uSurfaces", targets.Surfaces.Texture);
        shader.Set("uSize", targets.Size);
        device.Fill();

        device.Begin(targets.Occlusion, frame.Share);
        shader = device.Use("smooth");
        shader.Set("uOcclusion", targets.RawOcclusion.Texture);
        device.Fill();
    }

    private void DrawBackdrop(Frame frame)
    {
        var air = frame.Shot.Atmosphere;
        var shader = device.Use("backdrop", air.Sky is null ? "" : "SKY");
        frame.Describe(shader);
        shader.Set("uViewToWorld", frame.Shot.Lens.ToWorld);
        shader.Set("uHorizon", air.Backdrop.Rgb);
        shader.Set("uZenith", (air.Zenith ?? air.Backdrop).Rgb);
        shader.Set("uHalo", frame.Shot.Halo.Rgb);
        if (air.Sky is { } sky)
            shader.Set("uSky", textures.Get(sky));
        device.Fill();
    }
}
