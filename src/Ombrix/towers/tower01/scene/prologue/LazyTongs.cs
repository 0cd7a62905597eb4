using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A lattice of crossed links in the xz plane that stretches along +z, with a pair of pincers at its end.</summary>
internal sealed class LazyTongs
{
    private readonly float link;
    private readonly (Node Upper, Node Lower)[] crosses;
    private readonly Node[] jaws;

    public LazyTongs(Node parent, int crosses, float link, Material metal, Material trim)
    {
        this.link = link;
        var (width, thickness) = (0.1f * link, 0.022f * link);
        var strap = Outline.Rect(width, link + width, width / 2f).Plate(thickness).In(metal)
            + Solid.Sphere(0.36f * width).Scaled(1f, 1f, 1.3f).Row(3, stepY: link / 2f).In(trim);
        this.crosses = [.. Enumerable.Range(0, crosses).Select(_ =>
            (parent.Child("Link").Show(strap.Flat().Up(thickness / 2f)), parent.Child("Link").Show(strap.Flat().Up(-thickness / 2f))))];

        // The head's origin is the point that the closed jaws hold.
        var claw = Spine.Through((0f, 0f), (0.11f * link, 0.12f * link), (0.14f * link, 0.32f * link), (0.09f * link, 0.48f * link),
            (0.02f * link, 0.58f * link));
        var jaw = claw.Stroke(width, 1.1f * width, 0.5f * width).Plate(3f * thickness).Flat().In(trim);
        Head = parent.Child("Head").Show(Solid.Cylinder(width, 6f * thickness).At(0f, -3f * thickness, -link / 2f), metal);
        jaws = [Head.Child("Jaw", Axis.Back * link / 2f).Show(jaw), Head.Child("Jaw", Axis.Back * link / 2f).Show(jaw.Turned(z: 180f))];
        Reach(link * crosses / 4f);
    }

    public Node Head { get; }

    /// <summary>Stretches the lattice until the head is that far from its root.</summary>
    public void Reach(float distance)
    {
        // The pincers ride on the middle of the last cross, whose outer arms stand off like a guard.
        var pitch = (distance - link / 2f) / (crosses.Length - 0.5f);
        var angle = float.RadiansToDegrees(MathF.Acos(pitch / link));
        foreach (var (index, (upper, lower)) in crosses.Index())
        {
            upper.LocalZ = lower.LocalZ = (index + 0.5f) * pitch;
            (upper.LocalEuler, lower.LocalEuler) = (new(0f, angle, 0f), new(0f, -angle, 0f));
        }
        Head.LocalZ = distance;
    }

    /// <summary>From 0, closed, to 1.</summary>
    public void Gape(float share) => (jaws[0].LocalEuler, jaws[1].LocalEuler) = (new(0f, 32f * share, 0f), new(0f, -32f * share, 0f));
}
