using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>Two flaps that hang in the well, and swing up to close the floor once the pedestal has gone.</summary>
internal sealed class WellCover
{
    private const float Radius = FloorPlan.WellRadius;
    private const float Hanging = 90f, DegreesASecond = 140f;

    /// <summary>Coursed stone, not iron, so that the gleam in the glass that sinks past it rakes across the courses: a warm light
    /// on stones of warm and cool beds, under the cool of the room above. Five repeats go round the well.</summary>
    private static readonly Material Lining =
        Stone.Coursed("Well lining", new(0.12f, 0.1f, 0.085f), course: 0.19f, width: MathF.Tau * (Radius + 0.01f) / 5f, blocks: 2);

    public WellCover(Node parent, Func<bool> isShut)
    {
        Node = parent.Child("Well Cover")
            .Show(Shaft())
            .Show(Outline.Ring(Radius + 0.05f, Radius - 0.005f).Emboss(0.012f).Flat(), FloorPlan.Trim);

        var half = Outline.Rect(2f * Radius, Radius).At(0f, -Radius / 2f - 0.002f);
        var rose = Symbols.Compass.Fitted(1.4f * Radius, 1.4f * Radius) + Outline.Ring(0.82f * Radius, 0.8f * Radius)
            + Dials.Ticks(48, 0.94f * Radius, 0.05f, 0.008f);
        var flap = ((Outline.Circle(Radius) & half).Extrude(0.02f).In(Stone.BlackMarble)
            + (rose & half).Face(0.022f).In(FloorPlan.Trim)).Flat();
        foreach (var yaw in new[] { 0f, 180f })
        {
            var angle = Hanging;
            Node.Side("Flap Hinge", yaw, Radius, height: -0.04f).Child("Flap").Show(flap.At(0f, 0.02f, Radius)).Following(node =>
            {
                angle = Maths.MoveTowards(angle, isShut() ? 0f : Hanging, DegreesASecond * Clock.Delta);
                node.LocalEuler = new(angle, 0f, 0f);
            });
        }
    }

    public Node Node { get; }

    private static Model Shaft()
    {
        const float depth = 2f;
        // Seen from the floor above, where a millimetre's bevel on each tooth would be lost.
        var rack = Gear.Rack(depth - 0.1f, module: 0.012f, back: 0.004f).Extrude(0.04f, bevel: 0f)
            .Turned(z: 90f).At(Radius - 0.004f, -depth / 2f);
        return Coarse.Of(share => Solid.Pipe((Radius + 0.01f) * share, (Radius - 0.002f) * share, (depth - 0.03f) * share)
                    .CrossGrained().Deepening(top: 0.1f, bottom: 1f).In(Lining)).Up(-depth)
            + rack.Turned(y: 45f).Around(4).In(Metal.Bronze)
            + Outline.Circle(Radius).Face().Flat().Up(-depth).In(Paint.Void);
    }
}
