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
    public static Model FoldedModel => Solid.Disc(HubRadius, 0.01f).In(Metal.Brass)
        + Outline.Ring(HubRadius - 0.003f, HubRadius - 0.006f).Emboss(0.001f).Raised(0.005f).In(Metal.Gold)
        + Profile.From(0.012f, -0.004f).Up(0.008f).Knurled(20).Facing().At(0f, 0f, -0.008f).In(Metal.Steel);

    /// <summary>The gear as it is once unfolded, for the bar and the lock.</summary>
    public static void Unfolded(Node node) => node.Show(Level19Items.GearModel);

    private static (Node Crown, Node Body, Node[] Teeth, Node[] Folded, Node[] Left, Node[] Right) Pieces(Node node)
    {
        var body = node.Child("Hub", euler: new(0f, 0f, 40f)).Show(Solid.Disc(HubRadius, 0.01f), Metal.Brass)
            .Show(Outline.Ring(HubRadius - 0.003f, HubRadius - 0.006f).Emboss(0.001f).Raised(0.005f), Metal.Gold);
        var crown = node.Child("Crown", new(0f, 0f, -0.008f)).Show(Profile.From(0.012f, -0.004f).Up(0.008f).Knurled(20).Facing(), Metal.Steel);
        var tooth = Outline.Polygon((-0.005f, 0f), (0.005f, 0f), (0.003f, 0.008f), (-0.003f, 0.008f)).Extrude(0.008f, 0.0006f).At(0f, 0f, -0.004f);
        var teeth = new Node[Teeth];
        var folded = new Node[Teeth];
        for (int i = 0; i < Teeth; i++)
        {
            var angle = 360f / Teeth * i;
            var arm = body.Child($"Tooth Arm {i}", euler: new(0f, 0f, angle));
            teeth[i] = arm.Child($"Tooth {i}", Axis.Up * (HubRadius - 0.001f)).Show(tooth.In(Metal.Brass));
            folded[i] = arm.Child($"Tooth {i} Folded", Axis.Up * (HubRadius - ToothReach));
        }
        var handle = Solid.Box(0.03f, 0.006f, 0.006f).In(Metal.Steel) + Solid.Sphere(0.006f).At(0.015f, 0f, 0f).In(Ivory.Polished);
        Node Handle(string name, float side) => body.Child(name, new(side * HandleReach, 0f, 0.008f)).Show(side > 0 ? handle : handle.Turned(y: 180f));
        return (crown, body, teeth, folded, [Handle("Handle Left", -1f)], [Handle("Handle Right", 1f)]);
    }
}
