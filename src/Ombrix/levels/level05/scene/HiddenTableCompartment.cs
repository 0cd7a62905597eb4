/*
 * Builds the well in the table, with its lids, gears, star handle, picture rings and a platform
 * that waits below the floor. The constructor lays the floor and hangs the flat parts on it, while
 * the lids and the platform hang on the well, whose y points up. The platform is made before its
 * key and dancer, which ride on it, and all the puzzle's parts then go into one
 * HiddenTableCompartment. Lids and Gears are kept apart from that script for the cut scene that
 * opens the table.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The well in the table: an oak leaf cut into three rings, and below their middle a dancer whose screen hides the key.</summary>
internal sealed class Carousel
{
    private const float Floor = -0.026f, RingThickness = 0.004f;
    /// <summary>
    /// The rings fill the space from Hub to Rim without a break: 0.036 + 3 × 0.0215 = 0.1005.
    /// </summary>
    private const float Hub = 0.036f, RingWidth = 0.0215f, Rim = Hub + 3f * RingWidth;
    private const float Rise = 0.146f;
    private static readonly Vector3 HandlePlace = new(0.146f, -0.035f, 0f);

    public Carousel(Node well)
    {
        // The floor is tipped by 90 degrees, so x and y lie flat on it and -z points up. The hole
        // of radius Hub lets the platform through.
        var floor = well.Child("Well Floor", new(0f, Floor, 0f), new(90f, 0f, 0f)).Show(
            (Outline.Rect(Table.WellWidth, Table.WellDepth) - Outline.Circle(Hub)).Face().In(Wood.Ebony),
            Dials.Bezel(Rim, 0.007f),
            Carving.Spray(0.05f).At(0.146f, 0.04f),
            (Solid.Disc(0.018f, 0.005f).In(Metal.Brass) + Level05Items.StarSocket.Raised(0.005f))
                .At(HandlePlace));

        var first = new Gear(20) { Centre = new(-0.146f, 0.062f) };
        var second = first.Meshing(teeth: 20, direction: -90f);
        // Each gear is placed from the one before it, so moving the first moves the whole train.
        Gear[] train = [first, second, second.Meshing(teeth: 22, direction: -90f)];
        Gears = [.. train.Select((gear, i) => Drive.Spin(floor.Child("Table Gear", new(gear.Centre, -0.001f)), gear,
            gear.Wheel(i == 1 ? Metal.Copper : Metal.Brass)))];
        Lids = [Lid(well, side: -1f), Lid(well, side: 1f)];

        var handle = floor.Pinned("Star Handle", HandlePlace.WithZ(-0.002f), axes: Frames.ZUp);
        handle.Upright().Show(Level05Items.StarHandleModel);
        // The platform starts lower by its own height, Rise. Its top is then level with the floor,
        // where the disc of picture on it fills the middle of the rings, and a climb of Rise
        // brings its foot there instead.
        var platform = well.Pinned("Platform", new(0f, Floor - Rise, 0f), local: new(0f, HiddenTableCompartment.PlatformRaised - Rise, 0f))
            .Show(Pavilion());
        // The rings are listed from the inside out, all with the same origin, so that each turns
        // about the middle of the picture. The first runs from 0.0364 to 0.0569 and the second
        // starts at 0.0579, a gap of 0.001. The key belongs to the platform and not to the dancer,
        // so it rises with the one but stays in front when the other turns.
        var view = new HiddenTableCompartment
        {
            starHandleTarget = floor.Target("Star Socket", HandlePlace, new(0.1f, 0.1f, 0.03f), Level05Items.StarHandle),
            starHandle = handle,
            handleRot = handle.Turning(new RotatorLegacy(), Axis.Up, from: 0f, to: 720f, PartSounds.Crank()).Notched(0f, 90f, 180f, 270f, 360f)
                .Gripped(radius: 0.038f),
            outerFrame = floor.Child("Collar", HandlePlace).Show(new Gear(22).Wheel(Metal.Copper).Scaled(1f, 1f, 0.5f)),
            rings = [.. Enumerable.Range(0, 3).Select(i => floor.Child("Ring")
                .Show(Picture(Outline.Ring(Hub + (i + 1) * RingWidth - 0.0006f, Hub + i * RingWidth + 0.0004f))))],
            figurePlatform = platform,
            figureRot = Dancer(platform),
            keyPickup = platform.Child("Key", new(0f, 0.027f, -0.02f)).Show(Level05Items.KeyModel(0.038f)).Pickup(Level05Items.Key)
                .Gripped(new Vector3(0.04f, 0.044f, 0.03f)),
        };
        // The view's node starts 0.075 below RaisedViewPlace. The hot spot sits on the well, so it
        // does not depend on where that node is.
        View = well.Pinned("Carousel", new(0f, Floor, 0f), local: HiddenTableCompartment.RaisedViewPlace - Axis.Up * 0.075f).Saved().Add(view)
            .SeenFrom(distance: 0.52f, pitch: 66f)
            .SeenFrom(distance: 0.38f, pitch: 14f)
            .HotSpot(new(Table.WellWidth, 0.03f, Table.WellDepth), on: well);
    }

    public HiddenTableCompartment View { get; }
    public IdleRotator[] Gears { get; }

    /// <summary>The left one first.</summary>
    public Node[] Lids { get; }

    /// <summary>
    /// The leaf is always laid out over the full width of 2 × Rim, whatever the piece, so each
    /// piece shows its own cut of it. Pieces must be drawn round the common centre, or the leaf
    /// will not join up.
    /// </summary>
    private static Model Picture(Outline piece) =>
        piece.Extrude(RingThickness, 0.0008f).Inlaid(Carving.Forest,
            (Carving.LeafShape - Carving.Veins).At(0f, -0.5f).Scaled(0.23f, 0.198f), Paint.Of(new(0.75f, 0.5f, 0.17f)), 2f * Rim, 2f * Rim);

    private static Node Lid(Node well, float side)
    {
        const float half = Table.WellWidth / 2f;
        var board = Outline.Rect(half - 0.0006f, Table.WellDepth).At(side * half / 2f, 0f);
        var inlay = (Scrollwork.Rosette(0.05f, 12) + Scrollwork.Wreath(0.078f, 0.026f)) & board;
        // The top lies flush with the table at y 0 and the board is 0.004 thick, so the cut
        // scene's drop of 0.005 takes it below its old underside before it slides. The inlay is
        // drawn round the well's middle and clipped to each board, so it runs on across the joint.
        return well.Child("Lid").Saved()
            .Show((board.Extrude(0.004f, 0.0005f).In(Table.Timber) + inlay.Face(0.0042f).In(Carving.Lime)).Flat().Up(-0.004f));
    }

    private static Model Pavilion()
    {
        // The posts stand 78 degrees to either side of the back, half of the curtain's 156, and so
        // mark its two edges.
        var post = Solid.Cylinder(0.0014f, Rise).At(0f, 0f, Hub - 0.002f);
        var turned = Solid.Cylinder(Hub - 0.0004f, 0.006f) + Solid.Cylinder(Hub - 0.0006f, 0.004f).Up(Rise - 0.004f)
            + post.Turned(y: 78f).Mirror();
        var curtain = Profile.From(Hub - 0.003f).Out(0.0015f).Up(Rise - 0.002f).In(0.0015f).LatheRing(156f).Turned(y: 180f);
        return turned.In(Metal.Brass) + curtain.In(Cloth.RedVelvet) + Solid.Cylinder(0.016f, 0.048f).In(Cloth.BlueVelvet)
            + Picture(Outline.Circle(Hub - 0.0004f)).Flat().Up(Rise);
    }

    private static DragRotatorLegacy Dancer(Node platform)
    {
        const float stage = 0.048f;
        // The screen spans 100 degrees, 50 to each side of the front. A quarter turn leaves its
        // nearer edge 40 degrees off the front, which uncovers the key. It begins at 0.007 to
        // clear the platform's base, which is 0.006 thick.
        var screen = Profile.From(0.029f, 0.007f).Out(0.002f).Up(stage - 0.007f).In(0.002f).LatheRing(100f).In(Enamel.Crimson)
            + Symbols.Arrow.Turned(-90f).Fitted(0.024f, 0.012f).Emboss(0.001f).Wrapped(0.031f).Up(0.028f).In(Metal.Gold);
        const float top = stage + 0.006f;
        var deck = Outline.Circle(0.0285f).Face(0.0004f).In(Enamel.Midnight)
            + (Scrollwork.Rosette(0.021f, 12) + Outline.Ring(0.0285f, 0.0268f)).Emboss(0.0008f).In(Metal.Gold);
        return platform.Child("Dancer")
            .Show(screen, Profile.From(0.032f, stage).Up(0.006f).Knurled(36).In(Metal.Silver), deck.Flat().Up(top),
                Carving.Dancer(Enamel.Blue).Up(top))
            .Turning(new DragRotatorLegacy(), Axis.Down, from: 0f, to: 360f, PartSounds.Dial()).Notched(0f, 90f, 180f, 270f, 360f)
            .Dragged(Drag.Right, degreesPerPixel: 0.5f).Gripped(radius: 0.046f, at: new(0f, 0.092f, 0f)).Hinted(at: new(0f, 0.09f, 0f));
    }
}
