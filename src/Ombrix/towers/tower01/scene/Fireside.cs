/*
 * Models the fireplace bay and its furniture from simple solids and outlines. Build places
 * everything under the bay, but hangs the flames on a second node with the same frame, so that
 * they go out with the room's lights. The private methods each return a finished model and touch
 * no nodes. Hall cuts the wall with Opening, the same outline that shapes the surround.
 */
using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower01Scenery;

/// <summary>The Keeper's corner: a marble chimney-piece, and a wing chair whose owner has only just left his book.</summary>
internal static class Fireside
{
    /// <summary>
    /// The height of the shelf's top, on which ornaments and candles stand, and the depth by which
    /// the surround comes into the room.
    /// </summary>
    private const float Mantel = 1.36f, Front = 0.26f;

    /// <summary>
    /// The arch is centred on its origin, so raising it by half its height of 1 puts its foot on
    /// the floor. A change here also changes the hole in the wall.
    /// </summary>
    public static Outline Opening { get; } = Outline.Arch(0.9f, 1f).At(0f, 0.5f);

    /// <param name="lit">The same frame, below the room's lights.</param>
    public static void Build(Node bay, Node lit)
    {
        bay.Child("Chimney-piece")
            .Show(Surround(), Hearth(), Props.Landscape(1.15f, 0.95f).At(0f, 2.45f, -0.01f), Ornaments().At(0f, Mantel, -0.18f));
        // Raised 4 mm, since a rug level with the floor would flicker against it.
        bay.Child("Rug", new(0f, 0.004f, -1.45f)).Show(HubRoom.Rug(2f, 1.3f));
        bay.Child("Wing Chair", new(-0.82f, 0f, -1.15f), Axis.Up * -38f).Show(WingChair());
        // The node sits at the height of the table's top, so books and bottle stand at y = 0. Both
        // values of 0.62 must change together.
        var table = bay.Child("Side Table", new(0.72f, 0.62f, -1.25f)).Show(Tables.Round(0.26f, FloorPlan.Timber, height: 0.62f, coarse: true, share: 0.1f));
        table.Show(Props.Books(2).Turned(y: 30f).At(-0.07f, 0f, -0.03f), Props.Bottle(0.24f).At(0.13f, 0f, 0.08f));

        // The outer candles are burnt lower: 0.58 from the middle leaves 0.172 of wax, and 0.7
        // leaves 0.146. Each flame moves to the lit node, and the lookup relies on a child named
        // "Flame".
        foreach (var x in new[] { -0.7f, -0.58f, 0.58f, 0.7f })
            Props.Candle(bay, new(x, Mantel, -0.2f), wax: 0.3f - 0.22f * MathF.Abs(x), givesLight: false).Find("Flame")!.SetParent(lit);
        Hearthfire.Build(lit.Child("Flames", new(0f, 0.22f, 0.05f)));
    }

    private static Model Surround()
    {
        var breast = Outline.Rect(1.56f, Mantel - 0.08f).At(0f, Mantel / 2f - 0.04f);
        var cheeks = (breast - Opening.Offset(0.12f)).Extrude(Front, 0.012f);
        // The shelf begins at 1.24 and the breast ends at 1.28, so they overlap and no gap shows.
        var shelf = Outline.Rect(1.66f, 0.6f).Mould(Mouldings.Cornice(0.12f, 0.08f)).Flat().Up(Mantel - 0.12f);
        // The column is 1.1 long on a block of 0.14, which brings it to 1.24, the underside of the
        // shelf.
        var pillar = Coarse.Column(0.05f, Mantel - 0.26f, Stone.BlackMarble).At(0.69f, 0.14f, -Front - 0.03f)
            + Solid.Block(0.2f, 0.14f, 0.2f).At(0.69f, 0f, -Front - 0.02f).In(Stone.BlackMarble);
        // It reaches 0.125 from the opening where the marble is cut back by 0.12, so its edge is
        // hidden. Intersecting with the breast trims what the offset pushes below the floor.
        var insert = ((Opening.Offset(0.125f) - Opening) & breast).Extrude(Front - 0.04f, 0.02f);
        var gilding = Scrollwork.Running(1f, 0.095f).Face(0.003f).At(0f, 1.185f, -Front)
            + ((Opening.Offset(0.02f) - Opening) & breast).Emboss(0.012f).Raised(Front - 0.04f);
        // The copy leaves the shared marble as it is for its other users.
        var veined = Stone.Marble with { Color = new(0.42f, 0.38f, 0.32f) };
        return (cheeks + shelf).In(veined) + pillar.Mirror() + insert.In(Metal.Iron) + gilding.In(Metal.Brass);
    }

    private static Model Hearth()
    {
        var back = Rooms.Masonry(1.1f, 1.1f, Stone.Rough("Sooty brick", new(0.05f, 0.02f, 0.012f)), course: 0.11f);
        var walls = back.At(0f, 0f, 0.4f) + back.Turned(y: 90f).At(0.47f, 0f, 0.36f).Mirror();
        var slab = Solid.Block(1.7f, 0.03f, 1.1f).At(0f, 0f, -0.12f).In(Stone.BlackMarble);
        var grate = Solid.Rod(new(0f, 0.03f, 0f), new(0f, 0.3f, -0.04f), 0.01f).Row(7, 0.1f)
            + Solid.Rod(new(-0.34f, 0.25f, -0.03f), new(0.34f, 0.25f, -0.03f), 0.012f);
        var logs = Solid.Rod(new(-0.3f, 0.12f, 0f), new(0.3f, 0.14f, 0.05f), 0.06f)
            + Solid.Rod(new(-0.24f, 0.2f, 0.14f), new(0.2f, 0.28f, -0.02f), 0.05f)
            + Solid.Rod(new(0.28f, 0.2f, 0.16f), new(-0.12f, 0.34f, 0.08f), 0.045f);
        var fender = Spine.Lines((-0.6f, 0.14f, -0.3f), (-0.6f, 0.14f, -0.6f), (0.6f, 0.14f, -0.6f), (0.6f, 0.14f, -0.3f)).Rounded(0.08f)
            .Tube(0.012f)
            + Coarse.Finial(0.17f, share: 0.1f, reeds: 6).Row(3, 0.5f).At(0f, 0.03f, -0.6f);
        return walls + slab + grate.At(0f, 0f, -0.12f).In(Metal.Iron) + logs.In(Wood.Ebony) + fender.In(Metal.Brass);
    }

    private static Model Ornaments()
    {
        var urn = Coarse.Lathe(Profile.From(0.045f).Up(0.015f).Cove(0.035f, -0.028f)
            .Through((0.06f, 0.1f), (0.075f, 0.17f), (0.035f, 0.23f), (0.045f, 0.27f)));
        var rings = Coarse.Torus(0.1f, 0.005f);
        var armillary = Columns.Baluster(0.035f, 0.12f)
            + (rings.Facing() + rings.Turned(z: 24f) + rings.Turned(x: 65f, y: 50f) + Coarse.Sphere(0.028f)).Up(0.22f);
        return urn.At(0.36f, 0f).Mirror().In(Enamel.Blue) + armillary.In(Metal.Brass);
    }

    private static Model WingChair()
    {
        var shape = Outline.Arch(0.62f, 0.9f).At(0f, 0.45f);
        // The grid of two by two falls into the gaps of the grid of three by three, which makes 13
        // buttons in a diamond pattern.
        var buttons = Coarse.Sphere(0.011f).Row(3, 0.16f).Row(3, 0f, 0.2f).At(0f, 0.47f, -0.07f)
            + Coarse.Sphere(0.011f).Row(2, 0.16f).Row(2, 0f, 0.2f).At(0f, 0.47f, -0.07f);
        var wing = Outline.Blob((0.03f, 0.2f), (-0.12f, 0.26f), (-0.22f, 0.5f), (-0.19f, 0.7f), (0.03f, 0.74f)).Plate(0.07f, 0.03f)
            .Turned(y: -78f).At(0.31f, 0f);
        // Back, wings and buttons are tilted as one and then lifted, so the buttons stay on the
        // leather.
        var back = ((shape.Plate(0.14f, 0.055f) + wing.Mirror()).In(Leather.Oxblood) + buttons.In(Leather.Black)).Turned(x: 9f)
            .At(0f, 0.36f, 0.26f);
        var arm = Solid.Box(0.09f, 0.34f, 0.56f, 0.03f).At(0.33f, 0.42f)
            + Solid.Rod(new(0.35f, 0.6f, -0.3f), new(0.35f, 0.6f, 0.28f), 0.065f);
        var seat = Solid.Box(0.7f, 0.14f, 0.6f, 0.03f).Up(0.29f) + Solid.Box(0.56f, 0.13f, 0.58f, 0.055f).At(0f, 0.42f, -0.04f);
        var nails = Coarse.Sphere(0.008f).Row(14, 0.047f).At(0f, 0.25f, -0.3f) + Solid.Disc(0.028f, 0.01f).At(0.35f, 0.6f, -0.3f).Mirror();
        // One leg, mirrored from side to side and from front to back, gives all four.
        var legs = Columns.Baluster(0.04f, 0.23f).At(0.29f, 0f, 0.24f).Mirror().MirrorZ();
        return back + (arm.Mirror() + seat).In(Leather.Oxblood) + nails.In(Metal.Brass) + legs.In(FloorPlan.Timber);
    }
}
