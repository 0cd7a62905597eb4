using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>Draws an item with the variant of the surface shader that its material needs, and no more.</summary>
internal sealed class SurfacePainter(Device device, TextureStore textures)
{
    private readonly Dictionary<(Features, int), string> defines = [];

    [Flags]
    private enum Features
    {
        ColorMap = 1,
        SurfaceMap = 2,
        EmissionMap = 4,
        Cutout = 8,
        Dissolve = 16,
        Unlit = 32,
        Blended = 64,
        TwoSided = 128,
    }

    /// <summary>The variant that an item needs; it is not made current.</summary>
    /// <param name="lamps">For a blended surface, which is lit as it is drawn: how many lamps reach it.</param>
    public Shader ShaderFor(DrawItem item, Frame frame, int lamps = 0)
    {
        var material = item.Material;
        var features = (material.ColorMap is null ? 0 : Features.ColorMap)
            | (material.SurfaceMap is null || material.Unlit ? 0 : Features.SurfaceMap)
            | (material.EmissionMap is null ? 0 : Features.EmissionMap)
            | (material.Blend == Blend.Cutout ? Features.Cutout : 0)
            | (item.Dissolved > 0f ? Features.Dissolve : 0)
            | (material.Unlit ? Features.Unlit : 0)
            | (material.TwoSided ? Features.TwoSided : 0)
            | (item.IsSolid ? 0 : Features.Blended);
        if (IsTooFineForGrain(item))
            features &= ~Features.ColorMap;
        if (IsTooFineForRelief(item, frame))
            features &= ~Features.SurfaceMap;
        if (!features.HasFlag(Features.Blended) || features.HasFlag(Features.Unlit))
            lamps = 0;
        if (!defines.TryGetValue((features, lamps), out var names))
        {
            names = features == 0 ? "" : features.ToString().Replace(",", "").ToUpperInvariant();
            defines[(features, lamps)] = names = lamps > 0 ? $"{names} LAMPS={lamps}" : names;
        }
        return device.Get("surface", names);
    }

    public void Draw(DrawItem item, Shader shader, Frame frame)
    {
        var (material, owner) = (item.Material, item.Owner);
        var toView = item.ToWorld * frame.ToView;
        shader.Set("uToView", toView);
        shader.Set("uViewToClip", frame.ViewToClip);
        shader.Set("uNormalToView", NormalMatrix(toView));
        SetColors(item, shader, frame);
        shader.Set("uWear", material.Wear);
        var layers = material.Unlit ? 0 : owner.LightLayers & 0xFF;
        shader.Set("uMarks", layers | (item.Moved ? 0x100 : 0) | (int)(Maths.Clamp01(material.Coat) * 15f + 0.5f) << 28);
        SetMaps(item, shader, frame);
        if (!item.IsSolid)
            shader.Set("uBlend", new Vector4(owner.Opacity, Is(Blend.Opaque) + Is(Blend.Cutout), Is(Blend.Glass), Is(Blend.Additive)));
        if (item.Dissolved > 0f)
        {
            var scale = 1f / item.Mesh.Source.Bounds.Size.Length();
            shader.Set("uDissolve", new Vector4(material.Dissolve.Edge.Rgb, item.Dissolved));
            shader.Set("uDissolveScale", scale);
            shader.Set("uKindled", material.Dissolve.Kindled is { } kindled ? new Vector4(kindled * scale, 1f) : Vector4.Zero);
        }
        ApplyStencil(material.Stencil);
        DrawFaces(item);
        ApplyStencil(default);

        float Is(Blend blend) => material.Blend == blend ? 1f : 0f;
    }

    /// <summary>Draws only the item's shape: into a shadow map, or as a window into the stencil.</summary>
    public void DrawShape(DrawItem item, Matrix4x4 worldToClip)
    {
        var holes = item.Material.Blend == Blend.Cutout ? item.Material.ColorMap : null;
        var shader = device.Use("shape", holes is null ? "" : "CUTOUT");
        shader.Set("uToClip", item.ToWorld * worldToClip);
        if (holes is not null)
        {
            shader.Set("uColorMap", textures.Get(holes));
            shader.Set("uMapping", Mapping(item));
        }
        DrawFaces(item);
    }

    public void DrawWindow(DrawItem item, Frame frame)
    {
        device.Gl.ColorMask(false, false, false, false);
        device.TestDepth(write: false);
        ApplyStencil(item.Material.Stencil);
        DrawShape(item, frame.WorldToClip);
        ApplyStencil(default);
        device.TestDepth(write: true);
        device.Gl.ColorMask(true, true, true, true);
    }

    // The grain of a tiling map can't be seen on fine ornament, and it is there that fetching it costs most.
    private static bool IsTooFineForGrain(DrawItem item) =>
        item is { BroadTriangles: 0, Covers: true, Material: { ColorMap.Repeats: true, SurfaceMap.Repeats: true } };

    private static bool IsTooFineForRelief(DrawItem item, Frame frame)
    {
        if (item.Material is not { SurfaceMap.Repeats: true } || frame.Shot.Lens.IsOrthographic)
            return IsTooFineForGrain(item);

        // The eye is within the bounds of a room, and yet some way from its walls.
        var eye = frame.Shot.Lens.Position;
        var gap = Vector3.Distance(eye, Vector3.Clamp(eye, item.Bounds.Min, item.Bounds.Max));
        var pixel = frame.PixelSize.Y * MathF.Max(gap, item.Bounds.Size.Length() / 4f);
        return IsTooFineForGrain(item) || ReliefOf(item) < frame.Targets.Detail.LeastRelief * pixel;
    }

    private static float ReliefOf(DrawItem item) => item.Material.Relief * MathF.Cbrt(MathF.Abs(item.Determinant));

    private void SetColors(DrawItem item, Shader shader, Frame frame)
    {
        var material = item.Material;
        var emission = Vector3.Max(item.Owner.EmissionOf(material).Rgb, Vector3.Zero);
        var paint = IsTooFineForGrain(item) ? textures.Get(material.ColorMap!).Mean : Vector4.One;
        var surface = IsTooFineForRelief(item, frame) ? textures.Get(material.SurfaceMap!, isSurfaceMap: true).Mean : Vector4.One;
        shader.Set("uColor", Srgb.Encode(item.Owner.ColorOf(material)) * paint);
        shader.Set("uFinish", new Vector2(material.Roughness * surface.Z, Maths.Clamp01(material.Metal) * surface.W));
        var lightened = new Vector4(new Vector3(0.05f), 1.3f - 0.25f * material.Metal);
        shader.Set("uWorn", material.WornColor is { } worn ? Srgb.Encode(worn.WithAlpha(0f)) : lightened);
        shader.Set("uEmission", emission);
        shader.Set("uCompressedEmission", Vector3.SquareRoot(emission / (1f + MathF.Max(emission.X, MathF.Max(emission.Y, emission.Z)))));
    }

    private static Vector4 Mapping(DrawItem item)
    {
        var offset = item.Material.UvOffset + item.Owner.UvOffset;
        return new(item.Material.UvScale, offset.X, offset.Y);
    }

    private static Matrix4x4 NormalMatrix(Matrix4x4 toView)
    {
        Matrix4x4.Invert(toView, out var inverse);
        return Matrix4x4.Transpose(inverse);
    }

    private void SetMaps(DrawItem item, Shader shader, Frame frame)
    {
        var material = item.Material;
        shader.Set("uMapping", Mapping(item));
        shader.Set("uSharpening", MathF.Log2(frame.Targets.Detail.Scale) - 0.7f);
        if (material.ColorMap is { } colors)
            shader.Set("uColorMap", textures.Get(colors));
        if (material.EmissionMap is { } glow)
            shader.Set("uEmissionMap", textures.Get(glow));
        if (material.SurfaceMap is { } surface)
        {
            var map = textures.Get(surface, isSurfaceMap: true);
            shader.Set("uSurfaceMap", map);
            shader.Set("uRelief", ReliefOf(item) * map.SteepestSlope / frame.PixelSize.Y);
        }
    }

    private void DrawFaces(DrawItem item)
    {
        device.Switch(EnableCap.CullFace, !item.Material.TwoSided);
        device.Gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        item.Mesh.Draw(item.Triangles);
    }

    private void ApplyStencil(Stencil stencil)
    {
        device.Switch(EnableCap.StencilTest, stencil.Role != StencilRole.None);
        if (stencil.Role == StencilRole.None)
            return;
        var test = stencil.Role switch
        {
            StencilRole.Through => StencilFunction.Equal,
            StencilRole.Outside => StencilFunction.Notequal,
            _ => StencilFunction.Always,
        };
        device.Gl.StencilFunc(test, stencil.Id, 0xFF);
        device.Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, stencil.Role == StencilRole.Window ? StencilOp.Replace : StencilOp.Keep);
    }
}
