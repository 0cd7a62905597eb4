using Silk.NET.OpenGL;
using Texture = Cavorin.Engine.Graphics.Texture;

namespace Cavorin.Desktop.Rendering;

/// <summary>Takes a shot through the passes: shadow, solid surfaces, light, blended surfaces, sprites, finishing.</summary>
/// <remarks>Light is worked out after the surfaces, once for each pixel, so that its cost does not grow with the ornament.</remarks>
internal sealed class Pipeline : IDisposable
{
    private const int IndicesPerFlush = 15000;
    private const float OverlayMargin = 0.015f;
    // view.glsl's NO_SURFACE is the same depth.
    private static readonly uint[] NoSurface = [0, 0, 0, BitConverter.SingleToUInt32Bits(65536f)];

    private readonly Device device;
    private readonly MeshStore meshes;
    private readonly SurfacePainter painter;
    private readonly ShadowMap shadows;
    private readonly Lighting lighting;
    private readonly Finishing finishing;
    private readonly SpriteBatch sprites = new();
    private readonly QuadStream<SpriteCorner> spriteQuads;

    public Pipeline(Device device, MeshStore meshes, TextureStore textures)
    {
        (this.device, this.meshes) = (device, meshes);
        painter = new(device, textures);
        shadows = new(device, meshes, painter);
        lighting = new(device, textures, shadows);
        finishing = new(device);
        spriteQuads = new(device.Gl, 3, 2, 4, 3);
    }

    /// <param name="handover">Told when the shot's surfaces are on their way and before it writes into the framebuffer; for the
    /// screen's shots alone.</param>
    public void Draw(Shot shot, ViewTargets targets, uint framebuffer, Viewport viewport, Handover? handover = null)
    {
        var frame = new Frame(shot, targets);
        sprites.Begin(shot.Lens.Position, shot.Lens.Rotation);
        foreach (var effect in shot.Effects)
            effect.Draw(sprites);
        if (!shot.IsOverlay)
            frame.Share = targets.Changes.Find(frame, sprites.Corners);
        else if (shot.Effects.Count == 0)
            frame.Share = shot.Items.Aggregate(default(Area), (all, item) => all.With(item.ShareOf(frame.WorldToClip))).Grown(OverlayMargin);

        device.Profile?.Shot(frame.Share);
        device.Ended("changes");
        if (!frame.Share.IsEmpty)
            DrawShare(frame, handover);
        else if (shot.IsOverlay)
            return;
        handover?.Writing();
        device.Ended("handover");
        finishing.Grade(frame, framebuffer, viewport);
        targets.EndFrame(shot.Lens);
        device.Ended("grade");
    }

    public void ResizeShadowMap(int size) => shadows.Resize(size);

    public void Sweep() => lighting.Sweep();

    public void Dispose()
    {
        spriteQuads.Dispose();
        lighting.Dispose();
        shadows.Dispose();
    }

    private static float Distance(DrawItem item, Frame frame) => Vector3.Distance(item.Bounds.Center, frame.Shot.Lens.Position);

    private void DrawShare(Frame frame, Handover? handover)
    {
        var (shot, targets) = (frame.Shot, frame.Targets);
        var isPatch = !shot.IsOverlay && frame.Share != Area.Unit;
        targets.BeginFrame(frame.IsAtRest, isPatch);
        if (isPatch)
            targets.History.CopyFrom(targets.Resolved, targets.Resolved.Whole.Part(frame.Share));
        device.Ended("history");
        if (shot.HasShadows)
            shadows.Update(shot.Lamps[0], shot.Items);
        device.Ended("shadow map");

        var items = shot.Items.FindAll(item => !item.ShareOf(frame.WorldToClip).Within(frame.Share).IsEmpty);
        meshes.ChooseTriangles(items, frame.WorldToClip, targets.Lit.Whole, targets.Lit.Whole.Part(frame.Share), hidesCovered: true);
        items.RemoveAll(item => item.Triangles.Count == 0);
        device.Profile?.Drew(items, isShadow: false);
        device.Ended("sieve");
        finishing.BloomAhead(frame);

        // A map that the renderer draws, such as a portrait, is drawn as it is first asked for: before any pass begins.
        foreach (var item in items)
            painter.Fetch(item);
        var counting = device.Profile?.StartCounting(device.Gl);
        DrawSolid(frame, items.Where(item => item.IsSolid || item.IsWindow));
        if (counting is { } query)
        {
            var pixels = targets.Lit.Whole.Part(frame.Share).Within(targets.Lit.Whole);
            device.Profile!.Shaded(device.Gl, query, (long)pixels.Width * pixels.Height);
        }
        device.Ended("surfaces");
        handover?.SurfacesQueued();
        device.Ended("handover");
        lighting.Draw(frame);
        DrawBlended(frame, items.Where(item => !item.IsSolid && !item.IsWindow));
        device.Ended("blended");
        DrawSprites(frame);
        device.Ended("sprites");
        finishing.Smooth(frame);
    }

    private void DrawSolid(Frame frame, IEnumerable<DrawItem> items)
    {
        device.Begin(frame.Targets.Surfaces, frame.Shot.IsOverlay ? Area.Unit : frame.Share);
        device.TestDepth(write: true);
        device.Gl.ClearBuffer(GLEnum.Color, 0, NoSurface);
        device.Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        var unflushed = 0;

        // Windows come after what may hide them and before what depends on them. Otherwise the items of one shader go together, as a
        // software rasteriser hands each change of shader to every tile that follows, the shaders in the order of their nearest items,
        // so that what is near hides what comes after; within a shader, the items that share its maps, so that what the pixels read
        // stays as it is from one to the next, each group where its nearest item would be; and within a group the small and near first,
        // which spare the pixels behind. A shader is told its items' values in one table.
        var draws = items.Select(item => (Item: item, Shader: item.IsWindow ? null : painter.ShaderFor(item, frame, isPlaced: IsPlaced(item))))
            .Select(draw => (draw.Item, draw.Shader, Maps: painter.MapsOf(draw.Item, draw.Shader)))
            .OrderBy(draw => (draw.Item.Stencil.Role, draw.Shader?.Handle ?? 0, Remoteness(draw.Item)))
            .ToList();
        var (nearestOfShader, nearest) = (new Dictionary<(StencilRole, uint), float>(), new Dictionary<(StencilRole, uint, Texture?, Texture?, Texture?), int>());
        for (var i = 0; i < draws.Count; i++)
        {
            nearestOfShader.TryAdd(Shading(draws[i]), Remoteness(draws[i].Item));
            nearest.TryAdd(Group(draws[i]), i);
        }
        draws = [.. draws.OrderBy(draw => (draw.Item.Stencil.Role, nearestOfShader[Shading(draw)], draw.Shader?.Handle ?? 0, nearest[Group(draw)],
            Remoteness(draw.Item)))];

        // A run is drawn with one table; its pieces that are placed, one draw for each stretch that shares maps and a stencil.
        var runs = new List<(int First, int Count)>();
        for (var first = 0; first < draws.Count; first += runs[^1].Count)
        {
            var next = first + 1;
            while (draws[first].Shader is { } shader && next < draws.Count && draws[next].Shader == shader && next - first < painter.MostPieces)
                next++;
            runs.Add((first, next - first));
        }
        var starts = Place(frame, draws.ConvertAll(draw => draw.Item), runs, IsPlaced);

        var run = new List<DrawItem>();
        foreach (var (first, count) in runs)
        {
            var (item, shader, _) = draws[first];
            if (shader is null)
            {
                painter.DrawWindow(item, frame);
                continue;
            }
            run.Clear();
            for (var i = first; i < first + count; i++)
                run.Add(draws[i].Item);
            device.Use(shader);
            painter.Tabulate(shader, run, frame);
            for (var piece = 0; piece < run.Count;)
            {
                var (end, indices) = (piece + 1, run[piece].Triangles.Count);
                if (IsPlaced(run[piece]))
                {
                    while (end < run.Count && indices < IndicesPerFlush && draws[first + end].Maps == draws[first + piece].Maps
                        && run[end].Stencil == run[piece].Stencil)
                        indices += run[end++].Triangles.Count;
                    painter.DrawPlaced(run[piece], shader, meshes.Placed!, starts[first + piece], indices);
                }
                else
                    painter.Draw(run[piece], shader, frame, piece);
                piece = end;

                // Flushed, a software rasteriser fills these triangles on its other threads while this one sets up the next.
                if (device.IsSoftware && (unflushed += indices) > IndicesPerFlush)
                {
                    device.Gl.Flush();
                    unflushed = 0;
                }
            }
        }

        float Remoteness(DrawItem item) => Distance(item, frame) + item.Bounds.Size.Length();

        bool IsPlaced(DrawItem item) => meshes.Placed is not null && painter.CanPlace(item);

        static (StencilRole, uint) Shading((DrawItem Item, Shader? Shader, (Texture?, Texture?, Texture?) Maps) draw) =>
            (draw.Item.Stencil.Role, draw.Shader?.Handle ?? 0);

        static (StencilRole, uint, Texture?, Texture?, Texture?) Group(
            (DrawItem Item, Shader? Shader, (Texture? Color, Texture? Surface, Texture? Emission) Maps) draw) =>
            (draw.Item.Stencil.Role, draw.Shader?.Handle ?? 0, draw.Maps.Color, draw.Maps.Surface, draw.Maps.Emission);
    }

    // Where each placed item's indices begin in the stream, by its place among the items; each item's row is its place in its run.
    private int[] Place(Frame frame, List<DrawItem> items, List<(int First, int Count)> runs, Func<DrawItem, bool> isPlaced)
    {
        var starts = new int[items.Count];
        var (placing, rows, places) = (new List<DrawItem>(), new List<int>(), new List<int>());
        foreach (var (first, count) in runs)
        {
            for (var i = first; i < first + count; i++)
            {
                if (!isPlaced(items[i]))
                    continue;
                placing.Add(items[i]);
                rows.Add(i - first);
                places.Add(i);
            }
        }
        if (placing.Count == 0)
            return starts;
        var placed = new int[placing.Count];
        meshes.Place(placing, rows, frame.ToView, placed);
        for (var i = 0; i < placed.Length; i++)
            starts[places[i]] = placed[i];
        return starts;
    }

    private void DrawBlended(Frame frame, IEnumerable<DrawItem> items)
    {
        device.Begin(frame.Targets.Lit, frame.Share);

        // A decal may lie right on its surface; but a card's shadow, just under the card, must stay there.
        device.Switch(EnableCap.PolygonOffsetFill, on: true);
        device.Gl.PolygonOffset(-0.03f, -2f);
        foreach (var item in items.OrderByDescending(item => Distance(item, frame)))
        {
            var reaching = lighting.LampsReaching(frame, frame.Targets.Lit.Whole.Part(item.ShareOf(frame.WorldToClip)));
            var shader = device.Use(painter.ShaderFor(item, frame, reaching.Count));
            lighting.Describe(shader, frame);
            lighting.SetLamps(shader, frame, reaching);
            device.TestDepth(write: item.Material.Blend is Blend.Opaque or Blend.Cutout);
            device.BlendOver(writesAlpha: item.Moved || frame.Shot.IsOverlay);
            painter.Tabulate(shader, [item], frame);
            painter.Draw(item, shader, frame, piece: 0);
        }
        device.Switch(EnableCap.PolygonOffsetFill, on: false);
    }

    private void DrawSprites(Frame frame)
    {
        if (sprites.Corners.IsEmpty)
            return;

        device.Begin(frame.Targets.Lit, frame.Share);
        device.TestDepth(write: false);
        device.BlendOver();
        var shader = device.Use("sprite");
        frame.Describe(shader);
        Lighting.DescribeFog(shader, frame.Shot.Atmosphere);
        shader.Set("uToView", frame.ToView);
        shader.Set("uSurfaces", frame.Targets.Surfaces.Texture);
        spriteQuads.Upload(sprites.Corners);
        spriteQuads.Draw(0, sprites.Corners.Length / 4);
    }
}
