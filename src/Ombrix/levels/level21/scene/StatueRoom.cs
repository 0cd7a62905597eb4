using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>
/// The room within the cabinet, at the end of a short corridor behind the turning door: a velvet chamber lit by a lamp of its own, and a
/// bronze figure holding out a round ornament whose two lids are kept shut by two blockers.
/// </summary>
internal static class StatueRoom
{
    private const float Floor = 0.1f, Ceiling = 0.4f, Front = -0.19f, Back = 0.2f, HalfWidth = 0.2f;
    private static readonly Vector3 StatueAt = new(0f, Floor, 0.11f);
    private static readonly Vector3 OrnamentAt = new(0f, Floor + 0.155f, 0.078f);

    public static (Node Room, StatueView Statue, OrnamentBlockersView Ornament) Build(Node desk)
    {
        var room = desk.Child("Statue Room");
        Chamber(room);
        var statue = room.Child("Statue", StatueAt);
        statue.Show(Figure());
        var ornament = Ornament(room);

        // The mask that rings the eye in the room waits out of sight behind its back wall.
        var mask = room.Child("Corridor Mask", new(0f, Level21Scene.Centre - 0.055f, Back + 0.008f))
            .Show(Solid.Pipe(0.09f, 0.042f, 0.004f).Turned(x: 90f), Cloth.BlueVelvet with { Color = new(0.004f, 0.004f, 0.006f) });
        var opener = statue.Opener("Ornament", OrnamentAt - StatueAt, new(0.1f, 0.06f, 0.05f), ornament);
        ornament.statueComponents = [opener];
        var view = statue.View("Statue Room", new StatueView
        {
            doorView = null!,
            corridorMask = mask,
            ornamentBockersView = ornament,
            statueComponents = [opener],
        }, at: new(0f, 0.13f, 0f))
            .SeenFrom(distance: 0.29f, pitch: 4f, fieldOfView: 52f)
            .HotSpot(new(0.12f, 0.2f, 0.1f));
        ornament.Within(view);
        return (room, view, ornament);
    }

    /// <summary>Walls hung with damask velvet, the library's green, between walnut pilasters; its doorway round, and a lamp hung from the ceiling.</summary>
    private static void Chamber(Node room)
    {
        var depth = Back - Front;
        var height = Ceiling - Floor;
        var walls = room.Child("Chamber", new(0f, Floor, 0f));
        var velvet = Cloth.Velvet(new(0.018f, 0.05f, 0.034f)).Patterned(Borders.Damask(0.03f), Cloth.Velvet(new(0.03f, 0.075f, 0.05f)), 0.03f, 0.03f);
        walls.Show(Solid.Box(HalfWidth * 2f, 0.004f, depth).At(0f, 0f, (Front + Back) / 2f), Wood.Walnut)
            .Show(Solid.Box(HalfWidth * 2f, 0.004f, depth).At(0f, height, (Front + Back) / 2f), Wood.Walnut)
            .Show(Solid.Box(0.004f, height, depth).At(-HalfWidth, height / 2f, (Front + Back) / 2f), velvet)
            .Show(Solid.Box(0.004f, height, depth).At(HalfWidth, height / 2f, (Front + Back) / 2f), velvet)
            .Show(Solid.Box(HalfWidth * 2f, height, 0.004f).At(0f, height / 2f, Back), velvet)
            .Show((Outline.Rect(HalfWidth * 2f, height).At(0f, height / 2f) - Outline.Circle(Level21Scene.MouthRadius).At(0f, Level21Scene.Centre - 0.055f - Floor))
                .Extrude(0.004f).At(0f, 0f, Front), Wood.Walnut);
        // The corridor from the cabinet's mouth to the room, lined in the room's velvet, and a lamp in it that shows the way in.
        const float Mouth = -Level21Scene.Depth / 2f + 0.005f;
        walls.Show(Solid.Pipe(Level21Scene.MouthRadius + 0.001f, Level21Scene.MouthRadius - 0.002f, Front - Mouth).Turned(x: 90f)
            .At(0f, Level21Scene.Centre - 0.055f - Floor, Mouth).Shaded(0.4f), Cloth.Velvet(new(0.018f, 0.05f, 0.034f)));
        Lighting.Lamp(room, new(0f, Level21Scene.Centre - 0.02f, Front - 0.012f), Lighting.Candle, intensity: 0.5f, range: 0.09f);
        foreach (var x in new[] { -0.12f, 0.12f })
            walls.Show(Columns.Fluted(0.012f, height, Wood.Walnut, Metal.Gold).At(x, 0f, Back - 0.014f));
        room.Child("Room Lamp", new(0f, Ceiling - 0.03f, 0f)).Show(Solid.Sphere(0.012f), Glass.Frosted with { Emission = Lighting.Candle * 1.5f });
        Lighting.Lamp(room, new(0f, Ceiling - 0.08f, 0.02f), Lighting.Candle, intensity: 0.6f, range: 0.32f);
    }

    /// <summary>
    /// A bronze woman in a long robe on a marble plinth, her forearms forward and her hands under the ornament she holds at her
    /// breast; her face, with its brow, nose and lips, looks down the corridor towards whoever comes in.
    /// </summary>
    private static Model Figure()
    {
        const float Hem = 0.035f, Depth = 0.72f;
        var plinth = Solid.Block(0.12f, 0.008f, 0.1f, bevel: 0.002f).In(Stone.BlackMarble)
            + Solid.Block(0.1f, 0.022f, 0.082f, bevel: 0.001f).Up(0.008f).In(Stone.Marble)
            + Solid.Block(0.108f, 0.006f, 0.09f, bevel: 0.002f).Up(0.029f).In(Stone.BlackMarble)
            + Solid.Box(0.07f, 0.012f, 0.001f).At(0f, 0.019f, -0.0415f).In(Metal.OldBrass)
            + (Symbols.Compass.Scaled(0.0095f) + Outline.Rect(0.022f, 0.0007f).At(0.021f, 0f).Mirror() + Outline.Circle(0.0009f).At(0.033f, 0f).Mirror())
                .Emboss(0.0004f).At(0f, 0.019f, -0.042f).In(Metal.Gold);

        // The robe, its hem a little flared, gathered at the waist, and its folds falling from the girdle.
        float Girth(float y) => y < 0.12f ? 0.043f - 0.013f * (y - Hem) / (0.12f - Hem) : 0.03f + 0.006f * MathF.Min(1f, (y - 0.12f) / 0.05f);
        var robe = Profile.From(0.044f, Hem).Through((0.038f, 0.06f), (0.031f, 0.11f), (0.03f, 0.125f), (0.035f, 0.16f), (0.036f, 0.178f), (0.022f, 0.19f),
            (0.009f, 0.194f)).To(0f, 0.2f).Lathe().Scaled(1f, 1f, Depth);
        var folds = Solid.Merge(Enumerable.Range(0, 9).Select(i =>
        {
            var angle = (-150f + i * 37.5f) * MathF.PI / 180f;
            (float, float, float) At(float y, float sway) => (MathF.Sin(angle + sway) * Girth(y), y, -MathF.Cos(angle + sway) * Girth(y) * Depth);
            return Spine.Through(At(Hem + 0.001f, 0.05f), At(0.07f, 0.02f), At(0.119f, 0f)).Tube(0.0032f - 0.0008f * (i % 2));
        }));
        var girdle = Solid.Torus(0.031f, 0.0022f).Scaled(1f, 1f, Depth).Up(0.121f);
        // Rounded shoulders under the mantle, and a collar at the neck.
        var shoulders = Solid.Sphere(0.0095f).Scaled(1.1f, 0.8f, 0.9f).At(-0.029f, 0.181f, 0f).Mirror() + Solid.Torus(0.0105f, 0.0022f).Up(0.192f);
        var mantle = Spine.Through((-0.034f, 0.178f, -0.012f), (-0.012f, 0.16f, -0.027f), (0.016f, 0.135f, -0.024f), (0.034f, 0.118f, -0.01f)).Tube(0.0045f);

        // Arms bent at the elbows, and the hands cupped under the ornament.
        var arms = (Spine.Through((-0.034f, 0.176f, 0f), (-0.04f, 0.15f, -0.004f), (-0.037f, 0.14f, -0.024f), (-0.033f, 0.145f, -0.034f)).Tube(0.0055f)
            + Solid.Sphere(0.0062f).Scaled(0.8f, 0.6f, 1.2f).At(-0.03f, 0.145f, -0.036f)).Mirror();

        // The head: a neck, an oval head with the hair drawn back into a knot, and over the face the tower's own mask in porcelain and gilt.
        var head = Solid.Cylinder(0.008f, 0.016f).Up(0.19f)
            + Solid.Sphere(0.017f).Scaled(0.86f, 1.12f, 0.95f).At(0f, 0.218f, 0f)
            + Solid.Shell(0.0178f, 0.0025f, 0f, 90f).Scaled(0.9f, 1.1f, 1f).Turned(x: 18f).At(0f, 0.22f, 0.002f)
            + Solid.Sphere(0.008f).At(0f, 0.222f, 0.017f);
        var mask = KeeperMask.Model.Scaled(0.15f).At(0f, 0.222f, -0.0205f);

        return plinth + (robe + folds + girdle + shoulders + mantle + arms + head).In(Metal.Bronze) + mask;
    }

    private static OrnamentBlockersView Ornament(Node room)
    {
        var ornament = room.Child("Ornament", OrnamentAt);
        // A gilt cup, its well lined in velvet deep enough for the compass to lie face up in it under the medallion.
        ornament.Show(Solid.Cylinder(0.032f, 0.01f, 0.002f).Turned(x: -90f).At(0f, 0f, 0.01f), Metal.Gold)
            .Show(Solid.Pipe(0.032f, 0.027f, 0.0105f).Turned(x: -90f), Metal.Gold)
            .Show(Profile.From(0.0335f, 0f).Up(0.0006f).Bead(0.0018f).In(0.006f).LatheRing().Turned(x: -90f).At(0f, 0f, -0.0099f).In(Metal.Brass).Handled(0.3f))
            .Show(Outline.Circle(0.0272f).Extrude(0.0005f).In(Cloth.RedVelvet))
            .Show(Seats.Shadow(Outline.Circle(0.024f), 0.004f, Cloth.RedVelvet).At(0f, 0f, -0.0005f));
        var compass = ornament.Child("Compass", new(0f, 0f, -0.0006f), euler: new(-90f, 0f, 0f)).Show(Level21Items.CompassModel.Scaled(0.7f))
            .Pickup(Level21Items.Compass);

        // The two halves of the medallion lie over the well; each lid takes the half on its own side.
        Node Piece(float side)
        {
            var piece = ornament.Child($"Medallion {side}", new(side * 0.012f, 0f, -0.011f))
                .Show((Outline.Circle(0.024f) - Outline.Rect(0.05f, 0.05f).At(-side * 0.025f, 0f)).Extrude(0.003f).At(0f, 0f, -0.0015f).At(-side * 0.012f, 0f, 0f), Metal.Brass)
                .Show(Symbols.Compass.Scaled(0.03f).Emboss(0.001f).At(-side * 0.012f, 0f, -0.0025f).In(Metal.Gold)).Saved();
            piece.Child("Inner Point");
            return piece;
        }
        Node[] pieces = [Piece(-1f), Piece(1f)];

        // Each lid is a half of a chased dome on a beaded flange, hung at its outer edge on knurled knuckles round a pin that stands
        // in a leaf on the cup's rim.
        foreach (var side in new[] { -1f, 1f })
        {
            ornament.Show((Solid.Box(0.006f, 0.014f, 0.0025f, bevel: 0.0006f).At(side * 0.031f, 0f, -0.0115f).In(Metal.Brass)
                + Knuckle(0.006f).At(side * 0.028f, -0.003f, -0.0155f).In(Metal.Brass)
                + Solid.Cylinder(0.0008f, 0.024f).At(side * 0.028f, -0.012f, -0.0155f).In(Metal.Steel)).Handled(0.3f));
        }
        static Solid Knuckle(float length) => Profile.From(0.0021f, 0f).Round(0.0005f).Up(length).Round(0.0005f).Knurled(18);

        DragRotatorLegacy Lid(string name, float side)
        {
            var lid = ornament.Child(name, new(side * 0.028f, 0f, -0.014f)).Saved();
            // The half on the lid's own side, hinged at the origin: gilt rays from the middle engraved in the dome, a beaded flange,
            // and a lip at the meeting edge where the fingers lift it.
            var half = Outline.Circle(0.028f) - Outline.Rect(0.06f, 0.06f).At(-side * 0.03f, 0f);
            var rays = Outline.Union(Enumerable.Range(0, 18).Select(i => Outline.Polygon((0f, 0.006f), (0.0012f, 0.02f), (-0.0012f, 0.02f)).Turned(i * 20f + 10f)))
                + Outline.Ring(0.0215f, 0.0205f) + Outline.Circle(0.0035f);
            var beads = Outline.Union(Enumerable.Range(0, 36).Select(i => Outline.Circle(0.0008f).At(0f, 0.0265f).Turned(i * 10f + 5f)));
            var centre = new Vector3(-side * 0.028f, 0f, 0f);
            lid.Show(half.Extrude(0.0015f, 0.0005f).At(0f, 0f, -0.0015f).At(centre), Metal.OldBrass)
                .Show(half.Offset(-0.0025f).Emboss(0.0045f, 0.009f).Engraved(Metal.Brass, rays, 0.056f, 0.056f).At(0f, 0f, -0.003f).At(centre)
                    .Handled(centre + new Vector3(0f, 0f, -0.006f), 0.012f, 0.4f))
                .Show(half.Offset(-0.002f).Extrude(0.0004f, 0f).At(0f, 0f, -0.0011f).At(centre).In(Cloth.RedVelvet))
                .Show((beads & half).Emboss(0.0007f).At(0f, 0f, -0.003f).At(centre).In(Metal.Gold))
                .Show(Solid.Box(0.0025f, 0.01f, 0.002f, bevel: 0.0007f).At(-side * 0.0285f, 0f, -0.004f).At(centre).In(Metal.Brass).Handled(0.6f))
                .Show(((Knuckle(0.006f).At(0f, 0.003f, 0f) + Knuckle(0.006f).At(0f, -0.009f, 0f)).At(0f, 0f, -0.0015f)
                    + Solid.Box(0.006f, 0.018f, 0.0012f).At(-side * 0.003f, 0f, -0.0022f)).In(Metal.Brass).Handled(0.4f));
            return lid.Turning(new DragRotatorLegacy(), side < 0f ? -Axis.Up : Axis.Up, -110f, 0f, PartSounds.Hinge()).Completing(past: 0.6f)
                .Dragged(side < 0f ? Drag.Left : Drag.Right, 0.5f);
        }
        DragRotatorLegacy[] lids = [Lid("Left Lid", -1f), Lid("Right Lid", 1f)];

        RotatorLegacy Blocker(string name, float side)
        {
            // A knurled steel thumb-turn with a gilt pointer, on a collar.
            var blocker = ornament.Child(name, new(side * 0.045f, 0f, -0.008f))
                .Show(Profile.From(0.011f, 0f).Round(0.001f).Up(0.0035f).Round(0.001f).In(0.002f).Up(0.001f).Knurled(36).Facing().In(Metal.Steel).Handled(0.6f))
                .Show(Profile.From(0.008f, 0f).Up(0.0015f).Dome(0.002f).Lathe().Facing().At(0f, 0f, -0.0045f).In(Metal.OldBrass))
                .Show(Outline.Polygon((-0.0018f, 0f), (0f, 0.016f), (0.0018f, 0f)).Emboss(0.001f).At(0f, 0f, -0.0065f).In(Metal.Gold))
                .Dial(new RotatorLegacy(), Axis.Forward, notches: 4, PartSounds.Key());
            blocker.clamp = true;
            blocker.Gripped(0.014f);
            return blocker;
        }

        return ornament.View("Ornament", new OrnamentBlockersView
        {
            compassPickup = compass,
            blockers = [Blocker("Left Blocker", -1f), Blocker("Right Blocker", 1f)],
            doors = lids,
            innerPoints = [.. pieces.Select(piece => piece.Find("Inner Point")!)],
        })
            .SeenFrom(distance: 0.21f, pitch: 10f)
            .HotSpot(new(0.1f, 0.06f, 0.05f));
    }
}
