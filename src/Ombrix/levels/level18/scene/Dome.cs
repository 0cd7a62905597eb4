using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>The dome on the machine's top, whose front quarters swing round behind it, and the gears on the front that drive them.</summary>
internal sealed class Dome
{
    private const float Radius = 0.13f;

    public Dome(Node desk, Node front)
    {
        var seat = desk.Child("Dome", new(0f, Machine.Top + 0.026f, 0f));
        var hingeLeaves = Solid.Box(0.014f, 0.003f, 0.03f, bevel: 0.0008f).At(Radius + 0.004f, -0.0015f, 0.07f).Mirror().MirrorZ().In(Metal.OldBrass)
            + Fasteners.Screw(0.0018f, Metal.Brass).Flat().At(Radius + 0.007f, 0f, 0.063f).Row(2, 0f, 0f, 0.014f).Mirror().MirrorZ();
        seat.Show(Coarse.Torus(Radius + 0.002f, 0.004f).In(Metal.Brass) + hingeLeaves
            + Outline.Circle(Radius - 0.004f).Face(0.001f).Inlaid(Enamel.Black, Borders.Guilloche(Radius - 0.012f, Radius - 0.03f, waves: 16)
                + Outline.Ring(Radius - 0.008f, Radius - 0.0095f), Metal.OldBrass, 2f * Radius, 2f * Radius).Flat());
        Covers = [Cover(seat, "Left Cover", flipped: false), Cover(seat, "Right Cover", flipped: true)];
        Gears = [Wheel(front, new(-0.2f, 0.1f), 28, Metal.Brass), Wheel(front, new(0.2f, 0.1f), 28, Metal.Brass)];
        SmallGears = [Wheel(front, new(-0.163f, 0.124f), 12, Metal.Copper), Wheel(front, new(0.163f, 0.124f), 12, Metal.Copper)];
    }

    public Node[] Covers { get; }
    public Node[] Gears { get; }
    public Node[] SmallGears { get; }

    /// <summary>
    /// A half of the dome, hinged along the foot of its outer edge from front to back: it swings up and over to its side. Both turn
    /// the same way about their own y, which points back on the left and forward on the right.
    /// </summary>
    private static Node Cover(Node seat, string name, bool flipped)
    {
        var side = flipped ? 1f : -1f;
        var node = seat.Child(name, new(side * Radius, 0f, 0f), new(flipped ? -90f : 90f, 0f, 0f)).Saved();
        // A wall of spun brass, darker inside, closed at its foot and along the edge where the halves meet by rolled gilt rims,
        // with two ribs between; the hinge's knuckles ride on leaves fixed to the seat.
        var half = Solid.Shell(Radius, 0.004f, 0f, 90f, 180f).In(Metal.Brass).Handled(0.2f)
            + Solid.Shell(Radius - 0.006f, 0.002f, 0f, 90f, 180f).In(Metal.OldBrass)
            + Solid.Shell(Radius + 0.003f, 0.0105f, 0f, 5f, 180f).In(Metal.Gold).Handled(0.4f)
            + Solid.Shell(Radius + 0.003f, 0.0105f, 0f, 90f, 5f).In(Metal.Gold).Handled(0.5f)
            + Solid.Shell(Radius + 0.0015f, 0.002f, 0f, 90f, 2.5f).Turned(y: 60f).In(Metal.Gold)
            + Solid.Shell(Radius + 0.0015f, 0.002f, 0f, 90f, 2.5f).Turned(y: 120f).In(Metal.Gold);
        node.Show(half.Turned(y: flipped ? -90f : 90f).At(-side * Radius, 0f, 0f).Turned(x: flipped ? 90f : -90f)
            + Model.Merge(new[] { -0.07f, 0.07f }.Select(along => Solid.Cylinder(0.0042f, 0.022f).Up(along - 0.011f).In(Metal.Brass).Handled(0.5f))));
        return node;
    }

    private static Node Wheel(Node front, Vector2 at, int teeth, Material metal)
    {
        var gear = new Gear(Teeth: teeth, Module: 0.0018f);
        return front.Child($"Gear {at.X:0.000}", new(at, -0.003f)).Show(gear.CoarseWheel(metal)).Saved();
    }
}
