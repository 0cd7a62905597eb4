using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>The gear from the compartment: a hub with its teeth drawn in and its handles folded, and a knurled crown to turn.</summary>
internal static class FoldingGear
{
    private const int Teeth = 8;
    private const float HubRadius = 0.03f;
    private const float ToothReach = 0.012f;
    private const float HandleReach = 0.018f;

    public static GearItem19 Puzzle(Node node)
    {
        var (crown, body, teeth, folded, left, right) = Pieces(node);
        return new()
        {
            rot = crown.Hinge(new RotatorLegacy(), Axis.Back, opensTo: -180f, PartSounds.Dial()).Completing(past: 0.8f)
                .Gripped(radius: 0.02f),
            gearContainer = body,
            gearTeeth = teeth,
            foldedPositions = folded,
            handles1 = left,
            endX1 = [.. left.Select(_ => HandleReach + 0.03f)],
            handles2 = right,
            endX2 = [.. right.Select(_ => HandleReach + 0.03f)],
        };
    }

    /// <summary>The gear as it lies in the compartment, folded: a hub and its crown.</summary>
    public static Model FoldedModel => Wheel + Profile.From(0.012f, -0.004f).Up(0.008f).Knurled(20).Facing().At(0f, 0f, -0.008f).In(Metal.Steel);

    /// <summary>
    /// The hub: a brass wheel whose face is sunk into a dark field between a rim and five cast spokes, with a slot at the rim for each
    /// tooth to run out of.
    /// </summary>
    private static Model Wheel
    {
        get
        {
            var inner = HubRadius - 0.005f;
            var spokes = Outline.Union(Enumerable.Range(0, 5).Select(k => Outline.Rect(0.0032f, inner).At(0f, inner / 2f).Turned(72f * k + 18f)));
            var slots = Outline.Union(Enumerable.Range(0, Teeth).Select(i => Outline.Rect(0.011f, 0.004f).At(0f, HubRadius - 0.0015f).Turned(360f / Teeth * i)));
            return (Outline.Circle(HubRadius) - slots).Extrude(0.01f, 0.0008f).At(0f, 0f, 0.005f).In(Metal.Brass).Handled(0.4f)
                + Outline.Circle(inner).Face(0.0003f).Raised(0.005f).In(Enamel.Black)
                + (Outline.Ring(HubRadius - 0.0025f, inner) + spokes + Outline.Circle(0.0075f)).Emboss(0.0014f).Raised(0.005f).In(Metal.Gold)
                + Fasteners.Rivet(0.0011f, Metal.Steel).At(0f, HubRadius - 0.0038f, -0.0062f).AroundZ(Teeth);
        }
    }

    /// <summary>The gear as it is once unfolded, for the bar and the lock.</summary>
    public static void Unfolded(Node node) => node.Show(Level19Items.GearModel);

    private static (Node Crown, Node Body, Node[] Teeth, Node[] Folded, Node[] Left, Node[] Right) Pieces(Node node)
    {
        var body = node.Child("Hub", euler: new(0f, 0f, 40f)).Show(Wheel);
        var crown = node.Child("Crown", new(0f, 0f, -0.008f)).Show(Profile.From(0.012f, -0.004f).Up(0.008f).Knurled(20).Facing(), Metal.Steel);
        // Each tooth is a cut wedge that slides out of its slot in the rim.
        var tooth = Outline.Polygon((-0.005f, 0f), (0.005f, 0f), (0.0028f, 0.0075f), (-0.0028f, 0.0075f)).Rounded(0.0008f)
            .Extrude(0.008f, 0.0006f).At(0f, 0f, -0.004f);
        var teeth = new Node[Teeth];
        var folded = new Node[Teeth];
        for (int i = 0; i < Teeth; i++)
        {
            var angle = 360f / Teeth * i;
            var arm = body.Child($"Tooth Arm {i}", euler: new(0f, 0f, angle));
            teeth[i] = arm.Child($"Tooth {i}", Axis.Up * (HubRadius - 0.001f)).Show(tooth.In(Metal.Brass));
            folded[i] = arm.Child($"Tooth {i} Folded", Axis.Up * (HubRadius - ToothReach));
        }
        // A folding handle: a steel stem on a knuckle at the hub, and a turned ebony grip, rubbed smooth, on its end.
        var handle = Solid.Rod(new(-0.012f, 0f, 0f), new(0.01f, 0f, 0f), 0.0022f).In(Metal.Steel)
            + Solid.Cylinder(0.0034f, 0.007f).Up(-0.0035f).Turned(x: 90f).At(-0.012f, 0f, 0f).In(Metal.Brass)
            + Profile.From(0.0032f).Through((0.0048f, 0.006f), (0.0042f, 0.013f)).Dome(0.003f).Lathe().Turned(z: -90f).At(0.009f, 0f, 0f)
                .In(Wood.Ebony).Handled(0.6f);
        Node Handle(string name, float side) => body.Child(name, new(side * HandleReach, 0f, 0.008f)).Show(side > 0 ? handle : handle.Turned(y: 180f));
        return (crown, body, teeth, folded, [Handle("Handle Left", -1f)], [Handle("Handle Right", 1f)]);
    }
}
