using Silk.NET.OpenGL;
using Texture = Cavorin.Engine.Graphics.Texture;

namespace Cavorin.Desktop.Rendering;

/// <summary>Draws an item with the variant of the surface shader that its material needs, and no more.</summary>
internal sealed class SurfacePainter
{
    private const int RowsPerPiece = 5;

    // What the surface shader's pixels read besides the table, with room to spare.
    private const int OtherUniformVectors = 32;

    // Each variant of the shader keeps a table, and the context a copy of it for each change; more than a shader's usual share of a
    // frame's pieces would only take memory.
    private const int LargestTable = 64;

    private readonly Device device;
    private readonly TextureStore textures;
    private readonly Dictionary<(Features, int), string> defines = [];
    private readonly Vector4[] table;

    public SurfacePainter(Device device, TextureStore textures)
    {
        (this.device, this.textures) = (device, textures);
        var vectors = device.Gl.GetInteger(GetPName.MaxFragmentUniformComponents) / 4;
        MostPieces = Math.Clamp((vectors - OtherUniformVectors) / RowsPerPiece, 1, LargestTable);
        table = new Vector4[MostPieces * RowsPerPiece];
    }

    /// <summary>How many solid pieces one table holds, and so can be drawn one after another with no change to the uniforms that
    /// the pixels read, unless they burn; a blended piece has a table of its own.</summary>
    public int MostPieces { get; }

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
        Placed = 256,
    }

    /// <summary>The variant that an item needs; it is not made current.</summary>
    /// <param name="lamps">For a blended surface, which is lit as it is drawn: how many lamps reach it.</param>
    /// <param name="isPlaced">Whether its corners come from the <see cref="PlacedStream"/>.</param>
    public Shader ShaderFor(DrawItem item, Frame frame, int lamps = 0, bool isPlaced = false)
    {
        var material = item.Material;
        var features = (material.ColorMap is null ? 0 : Features.ColorMap)
            | (material.SurfaceMap is null || material.Unlit ? 0 : Features.SurfaceMap)
            | (material.EmissionMap is null ? 0 : Features.EmissionMap)
            | (material.Blend == Blend.Cutout ? Features.Cutout : 0)
            | (item.Dissolved > 0f ? Features.Dissolve : 0)
            | (material.Unlit ? Features.Unlit : 0)
            | (material.TwoSided ? Features.TwoSided : 0)
            | (item.IsSolid ? 0 : Features.Blended)
            | (isPlaced ? Features.Placed : 0);
        if (IsTooFineForGrain(item))
            features &= ~Features.ColorMap;
        if (IsTooFineForRelief(item, frame))
            features &= ~Features.SurfaceMap;
        if (!features.HasFlag(Features.Blended) || features.HasFlag(Features.Unlit))
            lamps = 0;
        if (!defines.TryGetValue((features, lamps), out var names))
        {
            names = (features == 0 ? "" : features.ToString().Replace(",", "").ToUpperInvariant())
                + $" MOST_PIECES={(features.HasFlag(Features.Blended) ? 1 : MostPieces)}";
            defines[(features, lamps)] = names = lamps > 0 ? $"{names} LAMPS={lamps}" : names;
        }
        return device.Get("surface", names);
    }

    /// <summary>The maps that an item's pixels read in a variant; null for none.</summary>
    public (Texture? Color, Texture? Surface, Texture? Emission) MapsOf(DrawItem item, Shader? shader) => shader is null
        ? default
        : (shader.Reads("uColorMap") ? item.Material.ColorMap : null, shader.Reads("uSurfaceMap") ? item.Material.SurfaceMap : null,
            shader.Reads("uEmissionMap") ? item.Material.EmissionMap : null);

    /// <summary>Makes the maps of an item ready: call it before a pass begins, as one that the renderer draws is drawn then.</summary>
    public void Fetch(DrawItem item)
    {
        foreach (var map in (Texture?[])[item.Material.ColorMap, item.Material.EmissionMap])
        {
            if (map is not null)
                textures.Get(map);
        }
        if (item.Material.SurfaceMap is { } surface)
            textures.Get(surface, isSurfaceMap: true);
    }

    /// <summary>Gives the shader the values of pieces that it is to draw one after another, at most <see cref="MostPieces"/>: the
    /// first is piece 0 of <see cref="Draw"/>.</summary>
    public void Tabulate(Shader shader, IReadOnlyList<DrawItem> items, Frame frame)
    {
        for (var piece = 0; piece < items.Count; piece++)
            Tabulate(items[piece], frame, table.AsSpan(piece * RowsPerPiece, RowsPerPiece));
        shader.Set("uPieces", table.AsSpan(0, items.Count * RowsPerPiece));

        // Set once for all of them, so that what the pixels read stays as it is from one piece to the next.
        shader.Set("uViewToClip", frame.ViewToClip);
        shader.Set("uSharpening", MathF.Log2(frame.Targets.Detail.Scale) - 0.7f);
    }

    /// <param name="piece">The item's place among those last given to <see cref="Tabulate"/>.</param>
    public void Draw(DrawItem item, Shader shader, Frame frame, int piece)
    {
        var (material, owner) = (item.Material, item.Owner);
        var toView = item.ToWorld * frame.ToView;
        shader.Set("uPiece", piece);
        shader.Set("uToView", toView);
        shader.Set("uNormalToView", NormalMatrix(toView));
        shader.Set("uWear", material.Wear);
        SetMaps(item, shader);
        if (!item.IsSolid)
            shader.Set("uBlend", new Vector4(owner.Opacity, Is(Blend.Opaque) + Is(Blend.Cutout), Is(Blend.Glass), Is(Blend.Additive)));
        if (item.Dissolved > 0f)
        {
            var scale = 1f / item.Mesh.Source.Bounds.Size.Length();
            shader.Set("uDissolve", new Vector4(material.Dissolve.Edge.Rgb, item.Dissolved));
            shader.Set("uDissolveScale", scale);
            shader.Set("uKindled", material.Dissolve.Kindled is { } kindled ? new Vector4(kindled * scale, 1f) : Vector4.Zero);
        }
        ApplyStencil(item.Stencil);
        DrawFaces(item);
        ApplyStencil(default);

        float Is(Blend blend) => material.Blend == blend ? 1f : 0f;
    }

    /// <summary>Whether an item may be drawn from the <see cref="PlacedStream"/>: a solid one that the sieve has sifted, and that
    /// does not burn, as burning reads the corners where they lie in the mesh.</summary>
    public bool CanPlace(DrawItem item) => item is { IsSolid: true, IsWindow: false, Dissolved: 0f, Mesh.Clusters: not null };

    /// <summary>Draws placed pieces that share a shader, its maps and their stencil, the first as <see cref="Draw"/> would.</summary>
    public void DrawPlaced(DrawItem first, Shader shader, PlacedStream stream, int firstIndex, int count)
    {
        SetMaps(first, shader);
        ApplyStencil(first.Stencil);

        // The stream's mirrored pieces already wind as the others do.
        CullFaces(first.Material, isMirrored: false);
        stream.Draw(firstIndex, count);
        device.Profile?.Drew();
        ApplyStencil(default);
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
        ApplyStencil(item.Stencil);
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

    // Its colour, worn colour, emission and roughness, compressed emission and metal, relief and marks: as the shader's table reads them.
    private void Tabulate(DrawItem item, Frame frame, Span<Vector4> rows)
    {
        var material = item.Material;
        var emission = Vector3.Max(item.Owner.EmissionOf(material).Rgb, Vector3.Zero);
        var paint = IsTooFineForGrain(item) ? textures.Get(material.ColorMap!).Mean : Vector4.One;
        var surface = IsTooFineForRelief(item, frame) ? textures.Get(material.SurfaceMap!, isSurfaceMap: true).Mean : Vector4.One;
        rows[0] = Srgb.Encode(item.Owner.ColorOf(material)) * paint;
        var lightened = new Vector4(new Vector3(0.05f + 0.03f * material.Metal), 1.3f - 0.05f * material.Metal);
        rows[1] = material.WornColor is { } worn ? Srgb.Encode(worn.WithAlpha(0f)) : lightened;
        rows[2] = new(emission, material.Roughness * surface.Z);
        var compressed = Vector3.SquareRoot(emission / (1f + MathF.Max(emission.X, MathF.Max(emission.Y, emission.Z))));
        rows[3] = new(compressed, Maths.Clamp01(material.Metal) * surface.W);
        var layers = material.Unlit ? 0 : item.Owner.LightLayers & 0xFF;
        var marks = layers | (item.Moved ? 0x100 : 0) | (int)(Maths.Clamp01(material.Coat) * 15f + 0.5f) << 28;
        var relief = material.SurfaceMap is { } map ? ReliefOf(item) * textures.Get(map, isSurfaceMap: true).SteepestSlope / frame.PixelSize.Y : 0f;
        rows[4] = new(relief, marks & 0xFFFF, (int)((uint)marks >> 16), 0f);
    }

    /// <summary>How an item's uv are scaled, in xy, and then offset, in zw.</summary>
    public static Vector4 Mapping(DrawItem item)
    {
        var offset = item.Material.UvOffset + item.Owner.UvOffset;
        return new(item.Material.UvScale, offset.X, offset.Y);
    }

    public static Matrix4x4 NormalMatrix(Matrix4x4 toView)
    {
        Matrix4x4.Invert(toView, out var inverse);
        return Matrix4x4.Transpose(inverse);
    }

    private void SetMaps(DrawItem item, Shader shader)
    {
        var material = item.Material;
        shader.Set("uMapping", Mapping(item));
        if (material.ColorMap is { } colors)
            shader.Set("uColorMap", textures.Get(colors));
        if (material.EmissionMap is { } glow)
            shader.Set("uEmissionMap", textures.Get(glow));
        if (material.SurfaceMap is { } surface)
            shader.Set("uSurfaceMap", textures.Get(surface, isSurfaceMap: true));
    }

    private void DrawFaces(DrawItem item)
    {
        CullFaces(item.Material, item.IsMirrored);
        item.Mesh.Draw(item.Triangles);
        device.Profile?.Drew();
    }

    private void CullFaces(Material material, bool isMirrored)
    {
        device.Switch(EnableCap.CullFace, !material.TwoSided);
        device.Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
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
