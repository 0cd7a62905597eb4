using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>The dome on the machine's top, whose front quarters swing round behind it, and the gears on the front that drive them.</summary>
internal sealed class Dome
{
    private const float Radius = 0.13f;

    public Dome(Node desk, Node front)
    {
        var seat = desk.Child("Dome", new(0f, Machine.Top + 0.026f, 0f));
        seat.Show(Solid.Shell(Radius, 0.004f, 0f, 90f, 180f).Turned(y: 0f).In(Metal.OldBrass)
            + Coarse.Torus(Radius + 0.002f, 0.004f).In(Metal.Brass)
            + Coarse.Finial(0.05f).Up(Radius - 0.004f).In(Metal.Brass)
            + Outline.Circle(Radius - 0.004f).Face(0.001f).Flat().In(Enamel.Black));
        Covers = [Cover(seat, "Left Cover", flipped: false), Cover(seat, "Right Cover", flipped: true)];
        Gears = [Wheel(front, new(-0.2f, 0.1f), 28, Metal.Brass), Wheel(front, new(0.2f, 0.1f), 28, Metal.Brass)];
        SmallGears = [Wheel(front, new(-0.163f, 0.124f), 12, Metal.Copper), Wheel(front, new(0.163f, 0.124f), 12, Metal.Copper)];
    }

    public Node[] Covers { get; }
    public Node[] Gears { get; }
    public Node[] SmallGears { get; }

    /// <summary>A quarter of the dome at the front. Both turn the same way about their own y, so the right one's y points down.</summary>
    private static Node Cover(Node seat, string name, bool flipped)
    {
        var node = seat.Child(name, euler: flipped ? new(0f, 0f, 180f) : default).Saved();
        var quarter = Solid.Shell(Radius - 0.001f, 0.004f, 0f, 88f, 90f).Turned(y: flipped ? 90f : 180f);
        var ribs = Solid.Rod(new(0f, 0f, -Radius), new(0f, Radius * 0.7f, -Radius * 0.7f), 0.003f).Turned(y: flipped ? 45f : -45f);
        var model = (quarter.In(Metal.Brass) + ribs.In(Metal.Gold));
        node.Show(flipped ? model.Turned(z: 180f) : model);
        return node;
    }

    private static Node Wheel(Node front, Vector2 at, int teeth, Material metal)
    {
        var gear = new Gear(Teeth: teeth, Module: 0.0018f);
        return front.Child($"Gear {at.X:0.000}", new(at, -0.003f)).Show(gear.CoarseWheel(metal)).Saved();
    }
}
