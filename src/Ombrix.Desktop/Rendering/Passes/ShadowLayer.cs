namespace Cavorin.Desktop.Rendering;

/// <summary>Depths as the key light sees them, and which patches of them a change of casters has spoilt.</summary>
/// <remarks>Casters are placed as the light sees them, so that a lamp that is carried along with what it lights redraws nothing.</remarks>
internal sealed class ShadowLayer(Device device, int size) : IDisposable
{
    private const int MostPatches = 4;

    private readonly List<Viewport> spoilt = [];
    private List<Placement> casters = [], formerCasters = [];
    private Lens lens;

    public RenderTarget Target { get; } = new(device, size, size, TexelFormat.Depth);

    /// <summary>Takes note of what the layer is to hold from now on, and answers the patches that must be drawn again for that.</summary>
    /// <remarks>Casters come in the same order from frame to frame, so they are held against the last ones one by one, and only a
    /// change in their number needs the slower search.</remarks>
    public IReadOnlyList<Viewport> Hold(IEnumerable<Placement> held, Lens seenThrough)
    {
        (casters, formerCasters) = (formerCasters, casters);
        casters.Clear();
        casters.AddRange(held);
        spoilt.Clear();
        var isReshaped = (seenThrough.HalfSize, seenThrough.IsOrthographic, seenThrough.Near, seenThrough.Far)
            != (lens.HalfSize, lens.IsOrthographic, lens.Near, lens.Far);
        lens = seenThrough;
        if (isReshaped)
            return [Target.Whole];
        if (casters.Count == formerCasters.Count)
        {
            for (var i = 0; i < casters.Count; i++)
            {
                if (casters[i] == formerCasters[i])
                    continue;
                Spoil(formerCasters[i]);
                Spoil(casters[i]);
            }
            return spoilt;
        }
        var changed = formerCasters.ToHashSet();
        changed.SymmetricExceptWith(casters);
        foreach (var caster in changed)
            Spoil(caster);
        return spoilt;
    }

    public Viewport PatchOf(Placement caster) => Target.Whole.Part(Projection.Share(caster.Mesh.Bounds, caster.Transform * lens.ViewToClip));

    public void Dispose() => Target.Dispose();

    // What moves outside the light's view spoils nothing.
    private void Spoil(Placement caster)
    {
        if (PatchOf(caster) is { IsEmpty: false } patch)
            Spoil(patch.Grown(1).Within(Target.Whole));
    }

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
