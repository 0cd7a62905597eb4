namespace Cavorin.Desktop.Rendering;

/// <summary>Depths as the key light sees them, and which patches of them a change of casters has spoilt.</summary>
internal sealed class ShadowLayer(Device device, int size) : IDisposable
{
    private const int MostPatches = 4;

    private readonly List<Viewport> spoilt = [];
    private HashSet<Placement> casters = [], formerCasters = [];
    private Lens lens;

    public RenderTarget Target { get; } = new(device, size, size, TexelFormat.Depth);

    /// <summary>Takes note of what the layer is to hold from now on, and answers the patches that must be drawn again for that.</summary>
    public IReadOnlyList<Viewport> Hold(IEnumerable<DrawItem> items, Lens seenThrough)
    {
        (casters, formerCasters) = (formerCasters, casters);
        casters.Clear();
        casters.UnionWith(items.Select(item => item.Placement));
        spoilt.Clear();
        if (seenThrough != lens)
        {
            lens = seenThrough;
            return [Target.Whole];
        }
        formerCasters.SymmetricExceptWith(casters);
        foreach (var changed in formerCasters)
            Spoil(PatchOf(changed).Grown(1).Within(Target.Whole));
        return spoilt;
    }

    public Viewport PatchOf(Placement placement) => Target.Whole.Part(Projection.Share(placement.Mesh.Bounds, placement.ToWorld * lens.WorldToClip));

    public void Dispose() => Target.Dispose();

    private void Spoil(Viewport patch)
    {
        var index = spoilt.FindIndex(other => other.Overlaps(patch));
        if (index < 0 && spoilt.Count == MostPatches)
            index = spoilt.IndexOf(spoilt.MinBy(other => other.With(patch).Size.LengthSquared() - other.Size.LengthSquared()));
        if (index < 0)
        {
            spoilt.Add(patch);
            return;
        }
        patch = patch.With(spoilt[index]);
        spoilt.RemoveAt(index);
        Spoil(patch);
    }
}
