using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>The band round the crown, with its carriage, and the four planets that its gear winds up as it passes.</summary>
internal static class Rail
{
    private const float Module = 0.0024f;
    private const float GearHeight = 0.004f;
    private const float PlanetRadius = 0.0165f;

    /// <summary>A blocker's origin lies this far below its gear, so that it counts as in range only while the teeth are near.</summary>
    private const float BlockerDrop = 0.04f;

    private static readonly Gear Sun = new(Teeth: 120, Module);
    private static readonly Gear Pinion = new(Teeth: 15, Module);
    private static readonly float PinionOrbit = Sun.Radius + Pinion.Radius;
    private static readonly float PlanetOrbit = PinionOrbit + 2f * Pinion.Radius;
    private static readonly Vector3 Console = new(0f, 0.004f, -Crown.Radius - 0.03f);
    private static readonly Vector3 KeyHole = Console + new Vector3(-0.036f, 0f, 0f);

    // The lever's pivot lies this far below the carriage's top, and its shaft is this thick: its slot ends where the shaft stops at
    // the full stroke, so that the hand feels the end and the eye sees the shaft against it.
    private const float LeverDepth = 0.018f, LeverShaft = 0.003f;
    private static readonly float LeverSlot =
        2f * (LeverDepth * MathF.Tan(float.DegreesToRadians(RailView.LeverStroke)) + LeverShaft / MathF.Cos(float.DegreesToRadians(RailView.LeverStroke)));

    /// <summary>How far from the instrument's axis the thrown planets come down on the table, where their dishes stand.</summary>
    private const float DishOrbit = 0.45f;

    /// <summary>The depth of a dish's hollow, on which a planet rests.</summary>
    private const float DishFloor = 0.0035f;

    public static RailView Build(Node deck, Node views, Node table)
    {
        var sun = Sun.CoarseRim(depth: 0.013f, thickness: GearHeight + 0.005f, bevel: 0.0005f);
        deck.Show(sun.Flat(), Metal.Brass);
        var group = deck.Pinned("Rail", Vector3.Zero, axes: Frames.ZUp);
        group.LocalEuler = new(0f, 0f, RailView.StartAngle);
        var rail = group.Upright().Show(Band(), Carriage().At(Console));

        var view = views.View("Rail", new RailView
        {
            railGroup = group,
            middleGear = MiddleGear(rail),
            railKeyTarget = rail.Target("Rail Socket", KeyHole, new(0.09f, 0.05f, 0.08f), Level01Items.RailKey),
            railKey = Key(rail),
            railRotator = Lever(rail),
            railCameraPivot = views.Child("Rail Camera Pivot"),
            blockers = [.. Planets().Select((planet, i) => Blocker(deck.Side($"Planet {i + 1}", -45f - 90f * i, PlanetOrbit), planet, table))],
            dofSettings = [new(0.65f, 1f), new(0.8f, 1.5f)],
        });
        Count(rail, view);
        rail.Humming(Level01Sounds.Rail, () => MathF.Abs(view.angleSpeed) > 3f && view.railAngle > view.railMin && view.railAngle < view.railMax);

        var pivot = view.railCameraPivot;
        pivot.SetParent(view.Node);
        view.SeenFrom(distance: 0.45f, pitch: 30f, at: Console, on: pivot)
            // Steep, and with the whole top in sight, so that as the rail runs and the camera rides with it the top seems to turn on
            // the spot beneath a steady eye, and all four posts stay in view.
            .SeenFrom(distance: 0.74f, yaw: -10f, pitch: 58f, at: new(0.01f, 0f, -0.09f), on: pivot)
            .HotSpot(new(0.15f, 0.09f, 0.08f), on: view.Node.Child("Hot-spot Frame", euler: new(0f, 45f, 0f)));

        // The view turns its hot-spot about the instrument's axis, 90 degrees behind the rail. It holds the carriage and its lever
        // and no more: seen from above, a wider box stood in front of the column's face below and took the presses meant for it.
        view.interactable!.Node.LocalEuler = new(0f, RailView.StartAngle - 90f, 0f);
        view.interactable.Node.Get<BoxCollider>()!.Center = Console + new Vector3(0f, 0.02f, 0.005f);
        return view;
    }

    private static Model Band()
    {
        const float height = 0.028f, radius = Crown.Radius + 0.002f;
        var rims = Coarse.Torus(radius, 0.0026f).Row(2, stepY: height);
        var signs = Symbols.Dozen.Select((sign, i) => Coarse.Relief(sign.Scaled(0.017f), 0.0012f).Wrapped(radius).Turned(y: 30f * i + 15f));
        var stars = SkyPictures.Star(0.006f).Face(0.0006f).Wrapped(radius).Around(12);
        var track = Outline.Ring(PinionOrbit + 0.007f, PinionOrbit - 0.007f).Extrude(0.002f).Flat();
        return (Solid.Pipe(radius, radius - 0.004f, height).Up(-height / 2f).In(Enamel.Midnight) + (rims + stars + Solid.Merge(signs)).In(Metal.Gold)).Up(-0.016f)
            + track.In(Metal.Steel);
    }

    private static Model Carriage()
    {
        var top = Outline.Rect(0.125f, 0.058f, corner: 0.012f);
        var arrow = Symbols.Arrow.Turned(-90f).Scaled(0.042f, 0.013f).At(0.026f, -0.015f);
        var slot = Outline.Rect(LeverSlot, 0.009f, corner: 0.004f).At(0.024f, 0.004f);
        var face = top.Offset(-0.003f).Extrude(0.002f).Inlaid(Enamel.Black, top.Offset(-0.006f).Border(0.0012f), Metal.Gold, 0.125f, 0.058f)
            + arrow.Emboss(0.001f).Raised(0.002f).In(Ivory.Polished)
            + (Keys.Socket(slot, rim: 0.002f, bed: Paint.Void) + Keys.Socket(Level01Items.RailKeyBit, 0.0035f, Metal.Silver, Paint.Void).At(KeyHole.X, 0f)).Raised(0.002f);
        var body = top.Mould(Profile.From(-0.014f).Ogee(0.02f, 0.012f).Out(0.002f).Up(0.012f)).At(0f, 0f, 0.032f).In(Wood.Burl);
        return (face + body).Flat();
    }

    private static Node MiddleGear(Node rail)
    {
        // Mounted upside down, so that it rolls on the fixed wheel the right way round.
        var gear = rail.Pinned("Middle Gear", new(0f, GearHeight, -PinionOrbit), axes: new(180f, 0f, 0f));
        gear.Upright().Show((Pinion.Wheel(Metal.Silver, 0.006f) + Fasteners.Jewel(0.006f, Glow.Amber).Raised(0.007f)).Flat());
        return gear;
    }

    private static Node Key(Node rail)
    {
        var key = rail.Pinned("Seated Rail Key", KeyHole + Axis.Up * 0.008f, local: new(0f, 0f, RailView.KeySeated), Frames.ZUp).Hidden();
        key.Upright().Show(Level01Items.RailKeyModel);
        return key;
    }

    private static DragRotatorPhysics Lever(Node rail) =>
        rail.Child("Lever", Console + new Vector3(0.024f, -LeverDepth, 0.004f))
            .Show(Solid.Cylinder(LeverShaft, 0.06f), Metal.Steel)
            .Show(Profile.From(0.004f, 0.052f).Bead(0.004f).Lathe(), Metal.Brass)
            .Show(Profile.From(0.0035f, 0.056f).Through((0.0075f, 0.072f), (0.007f, 0.081f), (0f, 0.086f)).Lathe(), Ivory.Polished)
            .Turning(new DragRotatorPhysics(), Axis.Back, -RailView.LeverStroke, RailView.LeverStroke).Notched(0f).Dragged(Drag.Right, degreesPerPixel: 0.3f)
            .Gripped(new Vector3(0.04f, 0.075f, 0.04f), at: new(0f, 0.058f, 0f)).Hinted(at: new(0f, 0.07f, 0f)).Off();

    /// <summary>The ringed planet's body: a warm tan, for a white one under the lamp glowed as a blob, ring and all.</summary>
    private static readonly Material RingedBody = Ivory.Bone with { Name = "Ringed planet", Color = new(0.42f, 0.3f, 0.16f) };

    private static readonly Material[] Stones = [Stone.RedMarble, Stone.Jade, RingedBody, Stone.Lapis];

    private static (Model Model, float Radius)[] Planets() =>
    [
        (Solid.Sphere(PlanetRadius).In(Stones[0]), PlanetRadius),
        (Solid.Sphere(PlanetRadius).In(Stones[1]), PlanetRadius),
        (RingedPlanet(0.85f * PlanetRadius), 0.85f * PlanetRadius),
        (Solid.Sphere(PlanetRadius).In(Stones[3]), PlanetRadius),
    ];

    /// <summary>
    /// A banded body inside a broad pale ring with a dark gap in it, tilted so that it opens to the eye from the table's height as
    /// from the deck, and reads as a ring and not as a rim of gold on a ball.
    /// </summary>
    private static Model RingedPlanet(float radius)
    {
        var dark = RingedBody with { Name = "Planet band", Color = new(0.16f, 0.09f, 0.04f) };
        var bands = (Solid.Torus(0.95f * radius, 0.05f * radius).At(0f, 0.3f * radius, 0f)
            + Solid.Torus(0.95f * radius, 0.05f * radius).At(0f, -0.3f * radius, 0f)).In(dark);
        var ring = (Outline.Ring(0.024f, 0.0186f) + Outline.Ring(0.0176f, 1.12f * radius)).Plate(0.0009f).Flat().In(Ivory.Polished)
            + Outline.Ring(0.0186f, 0.0176f).Plate(0.0005f).Flat().In(Paint.Void);
        return (Solid.Sphere(radius).In(RingedBody) + bands + ring).Turned(z: 26f);
    }

    /// <summary>
    /// A row of four small stones on the carriage, before the key, one of each planet's: a stone sinks out of sight as its planet is
    /// thrown, and leaves its dark socket, so that the player sees how many are still to go.
    /// </summary>
    private static void Count(Node rail, RailView view)
    {
        for (var i = 0; i < Stones.Length; i++)
        {
            var socket = Console + new Vector3(-0.045f + 0.0115f * i, 0.002f, -0.018f);
            rail.Show(Keys.Socket(Outline.Circle(0.0042f), rim: 0.0014f, Metal.Gold, Paint.Void).Flat().At(socket));
            var planet = i;
            var stone = rail.Child($"Count {i + 1}", socket).Show(Solid.Sphere(0.0036f).Scaled(1f, 0.7f, 1f).In(Stones[i]));
            rail.Watching(() => view.blockers[planet].isUnlocked, thrown => stone.Active = !thrown);
        }
    }

    /// <summary>A shallow brass dish on the table, where a thrown planet comes down and stays.</summary>
    private static Model Dish() =>
        Profile.From(0.02f, 0f).Through((0.025f, 0.0015f), (0.034f, 0.0075f), (0.036f, 0.0095f), (0.0335f, 0.0105f), (0.02f, 0.0052f), (0f, DishFloor))
            .Lathe().In(Metal.Brass);

    private static BallBlocker Blocker(Node seat, (Model Model, float Radius) planet, Node table)
    {
        const float cupHeight = 0.034f, rise = 0.05f;
        var ball = seat.Pinned("Ball", new(0f, cupHeight + 0.8f * PlanetRadius, 0f), local: new(0f, BallBlocker.BallRisen - rise, 0f), Frames.ZOut);
        ball.Show(planet.Model).Add(new SphereCollider { Radius = PlanetRadius });

        var cup = Profile.From(0.005f, 0.006f).Cove(0.006f, -0.0028f).Up(0.008f).Bead(0.003f).Up(0.004f).Cove(0.007f, 0.008f)
            .In(0.001f).To(0.004f, 0.03f).Lathe().In(Metal.Brass);
        var gear = seat.Child("Blocker", new(0f, GearHeight - BlockerDrop, 0f), new(90f, 0f, 90f))
            .Show((Pinion.Wheel(Metal.Copper, 0.006f) + cup.Facing()).Raised(BlockerDrop));
        // It is thrown straight out from the axis, through its post, and comes down there.
        var outwards = Vector3.Normalize(seat.Position with { Y = 0f });
        var dish = table.Child($"{seat.Name} Dish", table.PointToLocal(outwards * DishOrbit)).Show(Dish());
        // Until its planet comes down into it, a dish is only a dish: a press rattles it.
        dish.Fixed();
        return gear.Add(new BallBlocker
        {
            blocker = ball.Add(new RigidBody { IsKinematic = true, Mass = 0.42f }),
            dish = dish.PointToWorld(Axis.Up * (DishFloor + planet.Radius)),
        });
    }
}
