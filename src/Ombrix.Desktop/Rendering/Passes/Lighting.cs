using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>Turns a frame's surfaces into light: occlusion, lamps, shadow, the surrounding and the backdrop.</summary>
internal sealed class Lighting(Device device, TextureStore textures, ShadowMap shadows) : IDisposable
{
    // lighting.glsl has the same number.
    private const int MostLamps = 8;
    private const int Tile = 128;

    // By whether the occlusion is reprojected, what shows where there is no surface, and the number of lamps.
    private static readonly string[][][] LightDefines =
    [
        .. new[] { "", " REPROJECT" }.Select(reprojecting => new[] { "", " BACKDROP", " BACKDROP SKY" }.Select(backdrop =>
            Enumerable.Range(0, MostLamps + 1).Select(count => $"LAMPS={count}{reprojecting}{backdrop}").ToArray()).ToArray()),
    ];

    private readonly Cache<Surrounding, SurroundingAtlas> surroundings = new();
    private readonly List<(Lamp Lamp, Viewport Pixels)> lamps = [];
    private readonly List<(Viewport Pixels, LampSet Lamps)> tiles = [];

    public void Draw(Frame frame)
    {
        FindLamps(frame);
        if (frame.RenewsOcclusion)
        {
            DrawOcclusion(frame);
            frame.Targets.OcclusionLens = frame.Shot.Lens;
            device.Ended("occlusion");
        }

        // An overlay is lit only where it has surfaces. A view is lit all over, the backdrop where it has none.
        var (lit, isOverlay) = (frame.Targets.Lit, frame.Shot.IsOverlay);
        device.Begin(lit, frame.Share);
        if (isOverlay)
        {
            device.TestDepth(write: false);
            device.Gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 0f]);
            device.Gl.DepthFunc(DepthFunction.Greater);
        }
        var defines = LightDefines[frame.ReusesOcclusion ? 1 : 0][isOverlay ? 0 : frame.Shot.Atmosphere.Sky is null ? 1 : 2];
        FindTiles(frame, lit.Whole.Part(frame.Share).Within(lit.Whole));
        device.Profile?.Lit(lamps.Count, LampCover(lit.Whole));
        for (var count = 1; count <= MostLamps; count++)
        {
            Shader? shader = null;
            foreach (var (pixels, reaching) in tiles)
            {
                if (reaching.Count != count)
                    continue;
                if (shader is null)
                {
                    shader = device.Use("light", defines[count]);
                    Describe(shader, frame);
                    if (!isOverlay)
                        DescribeBackdrop(shader, frame);
                    shader.Set("uSurfaces", frame.Targets.Surfaces.Texture);
                    shader.Set("uOcclusion", frame.Targets.Occlusion.Texture);
                    shader.Set("uPixelToOcclusion", new Vector2(0.5f) / frame.Targets.Occlusion.Whole.Size);
                    if (frame.ReusesOcclusion)
                        DescribeFormerOcclusion(shader, frame);
                    shader.Set("uOverlay", frame.Shot.IsOverlay);
                }
                device.Clip(pixels);
                SetLamps(shader, frame, reaching);
                device.Fill();
            }
        }
        if (isOverlay)
            device.Gl.DepthFunc(DepthFunction.Lequal);
        device.Ended("lamps");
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
        DescribePool(shader, frame, air);
        DescribeFog(shader, air);
    }

    // The pool's centre in the view, and the terms that take a distance from it to the share of the surrounding's light that is lost.
    private static void DescribePool(Shader shader, Frame frame, Atmosphere air)
    {
        if (air.Pool is not { } pool || air.Node is null)
        {
            shader.Set("uPool", Vector4.Zero);
            shader.Set("uPoolFade", Vector2.Zero);
            return;
        }
        var centre = Vector3.Transform(air.Node.PointToWorld(pool.Centre), frame.ToView);
        var reach = MathF.Max(pool.Reach, 1e-3f);
        shader.Set("uPool", new Vector4(centre, 1f / reach));
        shader.Set("uPoolFade", new Vector2(-pool.Radius / reach, 1f - Math.Clamp(pool.Left, 0f, 1f)));
    }

    public static void DescribeFog(Shader shader, Atmosphere air)
    {
        shader.Set("uFogColor", air.FogColor.Rgb);
        shader.Set("uFog", air.Fog ? new Vector2(1f, -air.FogStart) / MathF.Max(air.FogEnd - air.FogStart, 1e-3f) : default);
    }

    /// <summary>The lamps that reach some of the pixels, the most that the shader takes.</summary>
    /// <remarks>The key light is one of them wherever it is, as the shadow is its own.</remarks>
    public LampSet LampsReaching(Frame frame, Viewport pixels)
    {
        var (members, count) = (0UL, 0);
        Span<Vector4> sides = stackalloc Vector4[4];
        Sides(frame, pixels, sides);
        for (var i = 0; i < Math.Min(lamps.Count, LampSet.MostMembers) && count < MostLamps; i++)
        {
            if ((lamps[i].Pixels.Overlaps(pixels) && Lights(lamps[i].Lamp, sides)) || (i == 0 && frame.Shot.HasShadows))
                (members, count) = (members | 1UL << i, count + 1);
        }
        return new(members);

        static bool Lights(Lamp lamp, ReadOnlySpan<Vector4> sides)
        {
            foreach (var side in sides)
            {
                if (!lamp.Lights(side))
                    return false;
            }
            return true;
        }
    }

    /// <summary>Sets some lamps, in the order of their weight, so that the key light stays first.</summary>
    /// <remarks>Where none reaches, a lamp that gives no light stands in, so that the shader has one to read.</remarks>
    public void SetLamps(Shader shader, Frame frame, LampSet reaching)
    {
        Span<Vector4> packed = stackalloc Vector4[MostLamps * 3];
        var count = 0;
        for (var members = reaching.Members; members != 0; members &= members - 1)
            lamps[BitOperations.TrailingZeroCount(members)].Lamp.Pack(frame.ToView, packed[(3 * count++)..]);
        shader.Set("uLamps", packed);
        shader.Set("uLampCount", reaching.Count);
    }

    public void Sweep() => surroundings.Sweep();

    // From this view to where the occlusion, worked out through another lens, has each point; and to the point's depth in that lens.
    private static void DescribeFormerOcclusion(Shader shader, Frame frame)
    {
        var (former, toFormer) = (frame.Targets.OcclusionLens, frame.Shot.Lens.ToWorld * frame.Targets.OcclusionLens.ToView);
        var (pixels, toOcclusion) = (frame.Targets.Size, new Vector2(0.5f) / frame.Targets.Occlusion.Whole.Size);
        var toPixels = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f)) * Matrix4x4.CreateScale(new Vector3(pixels, 1f));
        var toTexels = Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f) * Matrix4x4.CreateScale(new Vector3(toOcclusion, 1f));
        shader.Set("uViewToOcclusion", toFormer * former.ViewToClip * toPixels * toTexels);
        shader.Set("uViewToOcclusionDepth", new Vector4(toFormer.M13, toFormer.M23, toFormer.M33, toFormer.M43));
    }

    public void Dispose() => surroundings.Dispose();

    // Where there are more lamps than the shader takes, those that are faint at the eye go without. The key light stays first.
    // The others are sorted in place, and stably, so that lamps of the same weight keep their order from frame to frame.
    private void FindLamps(Frame frame)
    {
        var shot = frame.Shot;
        lamps.Clear();
        foreach (var lamp in shot.Lamps)
            lamps.Add((lamp, frame.Targets.Lit.Whole.Part(Projection.Share(lamp.Reach, frame.WorldToClip))));
        var keys = shot.HasShadows ? 1 : 0;
        for (var i = keys + 1; i < lamps.Count; i++)
        {
            var (lamp, weight) = (lamps[i], WeightOf(lamps[i].Lamp));
            var place = i;
            for (; place > keys && WeightOf(lamps[place - 1].Lamp) < weight; place--)
                lamps[place] = lamps[place - 1];
            lamps[place] = lamp;
        }

        float WeightOf(Lamp lamp) =>
            lamp.Strength * lamp.Reach.Size.X / (lamp.Reach.Size.X + Vector3.Distance(lamp.Position, shot.Lens.Position));
    }

    // A spot's cone, or a lamp's ball, is tested against each tile's side of the view. Where every tile has the same lamps, one does.
    private void FindTiles(Frame frame, Viewport area)
    {
        tiles.Clear();
        for (var y = area.Y / Tile * Tile; y < area.Top; y += Tile)
        {
            for (var x = area.X / Tile * Tile; x < area.Right; x += Tile)
            {
                var tile = new Viewport(x, y, Tile, Tile).Within(area);
                if (!tile.IsEmpty)
                    tiles.Add((tile, LampsReaching(frame, tile)));
            }
        }
        if (tiles.Count > 1 && tiles.TrueForAll(tile => tile.Lamps == tiles[0].Lamps))
        {
            var reaching = tiles[0].Lamps;
            tiles.Clear();
            tiles.Add((area, reaching));
        }
    }

    // How many times over the tiles' lamps cover a picture.
    private double LampCover(Viewport picture) =>
        tiles.Sum(tile => (double)tile.Pixels.Width * tile.Pixels.Height * tile.Lamps.Count) / ((double)picture.Width * picture.Height);

    // The planes that bound what some pixels see, in the world, each facing inwards. They are a pixel wider than the pixels.
    private static void Sides(Frame frame, Viewport pixels, Span<Vector4> sides)
    {
        var m = frame.WorldToClip;
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41), y = new(m.M12, m.M22, m.M32, m.M42), w = new(m.M14, m.M24, m.M34, m.M44);
        var low = (pixels.Corner - Vector2.One) / frame.Targets.Size * 2f - Vector2.One;
        var high = (pixels.Corner + pixels.Size + Vector2.One) / frame.Targets.Size * 2f - Vector2.One;
        (sides[0], sides[1], sides[2], sides[3]) = (x - low.X * w, high.X * w - x, y - low.Y * w, high.Y * w - y);
    }

    private void DrawOcclusion(Frame frame)
    {
        var targets = frame.Targets;
        device.Begin(targets.Depths, frame.Share);
        device.Use("depths").Set("uSurfaces", targets.Surfaces.Texture);
        device.Fill();

        device.Begin(targets.RawOcclusion, frame.Share);
        var shader = device.Use("occlusion", targets.Detail.ShaderDefines);
        frame.Describe(shader);
        shadows.Describe(shader, frame);
        shader.Set("uSurfaces", targets.Surfaces.Texture);
        shader.Set("uDepths", targets.Depths.Texture);
        shader.Set("uSize", targets.Size);
        device.Fill();

        device.Begin(targets.Occlusion, frame.Share);
        shader = device.Use("smooth");
        shader.Set("uOcclusion", targets.RawOcclusion.Texture);
        device.Fill();
    }

    private void DescribeBackdrop(Shader shader, Frame frame)
    {
        var air = frame.Shot.Atmosphere;
        shader.Set("uViewToWorld", frame.Shot.Lens.ToWorld);
        shader.Set("uPixelToUv", Vector2.One / frame.Targets.Size);
        shader.Set("uHorizon", air.Backdrop.Rgb);
        shader.Set("uZenith", (air.Zenith ?? air.Backdrop).Rgb);
        shader.Set("uHalo", frame.Shot.Halo.Rgb);
        if (air.Sky is { } sky)
            shader.Set("uSky", textures.Get(sky));
    }
}
