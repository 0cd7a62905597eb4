using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>The dome on the machine's top, whose front quarters swing round behind it, and the gears on the front that drive them.</summary>
internal sealed class Dome
{
    private const float Radius = 0.13f;

    public Dome(Node desk, Node front)
    {
        var seat = desk.Child("Dome", new(0f, Machine.Top + 0.026f, 0f));
        seat.Show(Coarse.Torus(Radius + 0.002f, 0.004f).In(Metal.Brass) + Outline.Circle(Radius - 0.004f).Face(0.001f).Flat().In(Enamel.Black));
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
        var half = Solid.Shell(Radius, 0.004f, 0f, 90f, 180f).Turned(y: flipped ? -90f : 90f).In(Metal.Brass)
            + Solid.Shell(Radius + 0.002f, 0.003f, 0f, 90f, 8f).Turned(y: flipped ? -90f : 90f).In(Metal.Gold);
        node.Show(half.At(-side * Radius, 0f, 0f).Turned(x: flipped ? 90f : -90f));
        return node;
    }

    private static Node Wheel(Node front, Vector2 at, int teeth, Material metal)
    {
        var gear = new Gear(Teeth: teeth, Module: 0.0018f);
        return front.Child($"Gear {at.X:0.000}", new(at, -0.003f)).Show(gear.CoarseWheel(metal)).Saved();
    }
}
