using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>
/// The room within the cabinet, at the end of a short corridor behind the turning door: a velvet chamber lit by a lamp of its own, and a
/// bronze figure holding out a round ornament whose two lids are kept shut by two blockers.
/// </summary>
internal static class StatueRoom
{
    private const float Floor = 0.1f, Ceiling = 0.4f, Front = -0.19f, Back = 0.2f, HalfWidth = 0.2f;
    private static readonly Vector3 StatueAt = new(0f, 0f, 0.11f);
    private static readonly Vector3 OrnamentAt = new(0f, 0.215f, 0.07f);

    public static (Node Room, StatueView Statue, OrnamentBlockersView Ornament) Build(Node desk)
    {
        var room = desk.Child("Statue Room");
        Chamber(room);
        var statue = room.Child("Statue", StatueAt);
        statue.Show(Figure());
        var ornament = Ornament(room);

        var mask = room.Child("Corridor Mask", new(0f, Level21Scene.Centre - 0.055f, Front - 0.012f))
            .Show(Solid.Pipe(0.06f, 0.016f, 0.004f).Turned(x: 90f), Cloth.BlueVelvet with { Color = new(0.004f, 0.004f, 0.006f) });
        var opener = statue.Opener("Ornament", OrnamentAt - StatueAt, new(0.1f, 0.06f, 0.05f), ornament);
        ornament.statueComponents = [opener];
        var view = statue.View("Statue Room", new StatueView
        {
            doorView = null!,
            corridorMask = mask,
            ornamentBockersView = ornament,
            statueComponents = [opener],
        }, at: new(0f, 0.17f, 0f))
            .SeenFrom(distance: 0.26f, pitch: 6f)
            .HotSpot(new(0.12f, 0.2f, 0.1f));
        ornament.Within(view);
        return (room, view, ornament);
    }

    /// <summary>Walls of blue velvet between walnut pilasters, its doorway round, and a lamp hung from the ceiling.</summary>
    private static void Chamber(Node room)
    {
        var depth = Back - Front;
        var height = Ceiling - Floor;
        var walls = room.Child("Chamber", new(0f, Floor, 0f));
        var velvet = Cloth.BlueVelvet;
        walls.Show(Solid.Box(HalfWidth * 2f, 0.004f, depth).At(0f, 0f, (Front + Back) / 2f), Wood.Walnut)
            .Show(Solid.Box(HalfWidth * 2f, 0.004f, depth).At(0f, height, (Front + Back) / 2f), Wood.Walnut)
            .Show(Solid.Box(0.004f, height, depth).At(-HalfWidth, height / 2f, (Front + Back) / 2f), velvet)
            .Show(Solid.Box(0.004f, height, depth).At(HalfWidth, height / 2f, (Front + Back) / 2f), velvet)
            .Show(Solid.Box(HalfWidth * 2f, height, 0.004f).At(0f, height / 2f, Back), velvet)
            .Show((Outline.Rect(HalfWidth * 2f, height).At(0f, height / 2f) - Outline.Circle(0.066f).At(0f, Level21Scene.Centre - 0.055f - Floor))
                .Extrude(0.004f).At(0f, 0f, Front), Wood.Walnut);
        foreach (var x in new[] { -0.12f, 0.12f })
            walls.Show(Columns.Fluted(0.012f, height, Wood.Walnut, Metal.Gold).At(x, 0f, Back - 0.014f));
        room.Child("Room Lamp", new(0f, Ceiling - 0.03f, 0f)).Show(Solid.Sphere(0.012f), Glass.Frosted with { Emission = Lighting.Candle * 1.5f });
        Lighting.Lamp(room, new(0f, Ceiling - 0.08f, 0.02f), Lighting.Candle, intensity: 0.6f, range: 0.32f);
    }

    /// <summary>A robed figure on a plinth, its arms forward, holding the ornament at breast height.</summary>
    private static Model Figure()
    {
        var plinth = Solid.Block(0.11f, 0.03f, 0.09f, bevel: 0.004f).In(Stone.Marble);
        var robe = Profile.From(0.04f, 0.03f).Through((0.034f, 0.08f), (0.026f, 0.15f), (0.03f, 0.19f), (0.016f, 0.205f)).To(0f, 0.21f).Lathe()
            .Scaled(1f, 1f, 0.75f).In(Metal.Bronze);
        var head = Solid.Sphere(0.018f).Scaled(0.9f, 1.1f, 0.95f).At(0f, 0.228f, 0f).In(Metal.Bronze);
        var arms = Solid.Rod(new(-0.028f, 0.18f, 0f), new(-0.02f, 0.15f, -0.035f), 0.006f).Mirror().In(Metal.Bronze);
        return plinth + robe + head + arms;
    }

    private static OrnamentBlockersView Ornament(Node room)
    {
        var ornament = room.Child("Ornament", OrnamentAt);
        ornament.Show(Solid.Cylinder(0.032f, 0.018f, 0.002f).Turned(x: -90f).At(0f, 0f, 0.01f), Metal.Gold)
            .Show(Outline.Circle(0.026f).Extrude(0.002f).At(0f, 0f, -0.009f).In(Cloth.RedVelvet));
        var compass = ornament.Child("Compass", new(0f, 0f, -0.004f), euler: new(-90f, 0f, 0f)).Show(Level21Items.CompassModel.Scaled(0.7f))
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

        DragRotatorLegacy Lid(string name, float side)
        {
            var lid = ornament.Child(name, new(side * 0.028f, 0f, -0.014f)).Saved();
            lid.Show((Outline.Circle(0.028f) - Outline.Rect(0.06f, 0.06f).At(side * 0.03f, 0f)).Extrude(0.003f).At(0f, 0f, -0.0015f).At(-side * 0.028f, 0f, 0f),
                Metal.OldBrass);
            return lid.Turning(new DragRotatorLegacy(), side < 0f ? -Axis.Up : Axis.Up, -110f, 0f, PartSounds.Hinge()).Completing(past: 0.6f)
                .Dragged(side < 0f ? Drag.Left : Drag.Right, 0.5f);
        }
        DragRotatorLegacy[] lids = [Lid("Left Lid", -1f), Lid("Right Lid", 1f)];

        RotatorLegacy Blocker(string name, float side)
        {
            var blocker = ornament.Child(name, new(side * 0.045f, 0f, -0.008f))
                .Show(Solid.Disc(0.011f, 0.004f, 0.001f).At(0f, 0f, -0.004f), Metal.Steel)
                .Show(Solid.Box(0.004f, 0.016f, 0.003f).At(0f, 0.01f, -0.006f), Metal.Gold)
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
            .SeenFrom(distance: 0.16f, pitch: 10f)
            .HotSpot(new(0.1f, 0.06f, 0.05f));
    }
}
