/*
 * Builds the two pin boards, which differ in their arms and are mirrored in where they stand.
 * Build makes the wheels first, then works out from the same arm table where the pins go, so
 * wheels and pins agree by construction. At run time the two meet through colliders: each arm
 * carries a small tagged sphere near its tip, and each pin has a trigger box around it. The wheels
 * are modelled in their solved pose and then set to a starting notch.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>Three wheels with arms, in a triangle on the table. Wherever an arm belongs there is a pin; neighbours share theirs.</summary>
internal static class PinBoard
{
    private const float Radius = 0.112f;
    private const float Deck = 0.008f;

    /// <summary>From a wheel's axle to its pins: half the way to the next wheel.</summary>
    private const float Reach = 0.042f;
    /// <summary>
    /// A pin stands 0.008 high, so 0.0025 of it still shows when it is down.
    /// </summary>
    private const float PinTravel = 0.0055f;
    /// <summary>
    /// Notches of 60 degrees away from the solved pose, one for each wheel and the same on both
    /// boards. A 0 here would start that wheel solved.
    /// </summary>
    private static readonly int[] StartNotches = [2, 5, 4];

    // A wheel's arms, as they stand when solved, in sixths of a turn anticlockwise from the right.
    public static TablePinsPuzzle Left(Node room) => Build(room, "Left", side: -1f, [[0, 3, 4], [2, 0], [4, 1, 3]]);

    public static TablePinsPuzzle Right(Node room) => Build(room, "Right", side: 1f, [[0, 1, 4], [3, 5, 0, 1], [5, 2, 4]]);

    /// <summary>
    /// The axles stand at 210, 330 and 90 degrees. Dividing by the root of 3 makes the sides of
    /// their triangle 2 * Reach = 0.084, so arms of neighbouring wheels that point at each other
    /// end at the same spot.
    /// </summary>
    private static Vector2 Axle(int wheel) => Polar.At(2f * Reach / MathF.Sqrt(3f), 210f + 120f * wheel);

    /// <summary>
    /// Outlines are drawn in x and y, but the board lies flat, so a drawing's y becomes z.
    /// </summary>
    private static Vector3 OnDeck(Vector2 point) => new(point.X, Deck, point.Y);

    private static TablePinsPuzzle Build(Node room, string name, float side, int[][] arms)
    {
        var board = room.Child($"{name} Pin Board", new(0.24f * side, 0f, -0.36f)).Show(Plate(side));
        var wheels = arms.Select((each, i) => Wheel(board, i, each)).ToArray();
        // Two arms that point at each other give the same place twice, with small rounding
        // differences, so places are compared on a grid of 0.005. On the right board, arm 0 of
        // wheel 0 and arm 3 of wheel 1 both end at (0, -0.024) and get one pin; its ten arms need
        // eight pins.
        var places = arms.SelectMany((each, i) => each.Select(arm => Axle(i) + Polar.At(Reach, 60f * arm)))
            .DistinctBy(place => (MathF.Round(place.X * 200f), MathF.Round(place.Y * 200f)));
        var view = new TablePinsPuzzle
        {
            rotators = wheels,
            soundControllers = [.. wheels.Select(wheel => wheel.Node.Get<PartSounds>()!)],
            pins = [.. places.Select(place => Pin(board, place))],
            completeLight = Deco.Lamp(board, "Solved Lamp", Axis.Up * Deck, Solid.Torus(Radius - 0.005f, 0.0022f)),
            activeColor = Deco.Lit,
            inactiveColor = Deco.Dark,
        };
        // The pins are made while the view is still being initialised, so they can be given their
        // reference to it only now.
        foreach (var pin in view.pins)
            pin.main = view;
        return board.View($"{name} Pins", view).SeenFrom(distance: 0.46f, yaw: -6f * side, pitch: 60f)
            .HotSpot(new(2f * Radius, 0.04f, 2f * Radius), fromAnySide: true);
    }

    /// <summary>With the rod that runs from it to its platform.</summary>
    private static Model Plate(float side)
    {
        var rim = Profile.From(Radius + 0.008f).Up(0.004f).Ovolo(0.006f, -0.006f).In(0.003f).Down(0.004f).LatheRing();
        var (from, to) = (new Vector3(0.088f * side, 0.003f, 0.073f), new Vector3(0.147f * side, 0.003f, 0.121f));
        var rods = Solid.Rod(from, to, 0.0025f).Row(2, 0.008f * side, 0f, -0.009f);
        return Solid.Cylinder(Radius, Deck).In(Enamel.Black) + (rim + rods).In(Deco.Chrome) + Dial().Flat().Up(Deck);
    }

    /// <summary>A rayed field under each wheel, as wide as its arms reach, on black with a gilt scale.</summary>
    private static Model Dial()
    {
        var field = Deco.Rayed(Reach) + Outline.Circle(Reach).Border(0.0012f).Face(0.0007f).In(Metal.OldBrass);
        var fan = (Deco.Sunburst(0.034f, rays: 7, degrees: 8f) - Outline.Circle(0.012f) + Outline.Sector(0.008f, 0f, 180f)).Turned(180f);
        // The fans fall at 270, 30 and 150 degrees, in the gaps between the wheels.
        var gilding = Dials.Ticks(72, Radius - 0.0095f, 0.004f, 0.0008f) + fan.Scaled(0.8f).At(0f, -0.067f).Around(3);
        return Model.Merge(Enumerable.Range(0, 3).Select(i => field.At(Axle(i)))) + gilding.Face().In(Metal.OldBrass);
    }

    private static RotatorLegacy Wheel(Node board, int index, int[] arms)
    {
        // The arm stops 0.0005 short of Reach, so two arms that meet over a shared pin do not
        // overlap.
        var arm = Outline.Polygon((0f, -0.009f), (Reach - 0.0005f, -0.0042f), (Reach - 0.0005f, 0.0042f), (0f, 0.009f)).Rounded(0.0025f);
        var spider = (Outline.Union(arms.Select(each => arm.Turned(60f * each))) + Outline.Circle(0.019f)).Filleted(0.004f);
        var model = (spider.Extrude(0.002f, bevel: 0f) + spider.Emboss(0.003f, 0.005f).Raised(0.002f)).Raised(0.003f).In(Metal.Gold)
            + Solid.Disc(0.008f, 0.003f).In(Metal.Steel)
            + (Profile.From(0.0155f).Up(0.007f).Up(0.002f, -0.002f).Knurled(22).Facing().In(Ivory.Polished)
                + Fasteners.Jewel(0.0055f, Glass.Emerald, Deco.Chrome).Raised(0.009f)).Raised(0.007f);
        var node = board.Child($"Wheel {index}", OnDeck(Axle(index))).Show(model.Flat());
        foreach (var each in arms)
        {
            // The wheel's node already stands at deck height, so y goes back to 0; otherwise Deck
            // would be counted twice. The sphere reaches from 0.035 to 0.043, just past the pin's
            // middle at 0.042.
            var pusher = node.Child("Pusher", OnDeck(Polar.At(Reach - 0.003f, 60f * each)).WithY(0f));
            pusher.Tag = CollisionPin.PusherTag;
            pusher.Add(new SphereCollider { Radius = 0.004f, StopsRays = false });
        }
        var wheel = node.Dial(new RotatorLegacy { easing = 6f }, Axis.Up, notches: 6).StartingAt(StartNotches[index])
            .GrippedBy(Solid.Cylinder(Reach, 0.014f));
        // Notch 0 is the solved pose, and the remainder accepts it after whole turns too: 6 and -6
        // count as solved, 4 does not.
        wheel.HintedWhile(() => wheel.snapPosition % 6 != 0);
        return wheel;
    }

    private static CollisionPin Pin(Node board, Vector2 place)
    {
        var at = OnDeck(place);
        var pin = board.Child("Pin", at).Show(Profile.From(0.0058f).Up(0.004f).Dome(0.004f).Lathe(), Deco.Chrome);
        pin.Add(new BoxCollider { Size = new(0.012f, 0.04f, 0.012f), IsTrigger = true, StopsRays = false });
        // The lamp is a child of the board, not of the pin, so its ring stays on the deck when the
        // pin sinks. Both positions are in the board's space.
        return pin.Add(new CollisionPin
        {
            foldedPos = at + Axis.Down * PinTravel,
            lightIndicator = Deco.Lamp(board, "Pin Lamp", at, Solid.Torus(0.0082f, 0.0022f)),
            activeColor = Deco.Lit,
            inactiveColor = Deco.Dark,
        });
    }
}
