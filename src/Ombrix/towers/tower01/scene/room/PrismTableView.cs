/*
 * Builds the table, its rails, the prism and the turning leaves, and joins them to a
 * PrismTableView script. Whatever hangs on the deck travels with the table, while the light
 * effects stay fixed in the bay, at the place where the prism will be once the table has moved.
 * The script receives the nodes it is to move, the painting's canvas and the token view. Its own
 * view sits on a separate node, with the cameras hung on that. Rails, stops and the table's place
 * are all taken from Out and Moved, so they change together.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A drum table on rails, which runs out of the wardrobe to the painting, and there turns its leaves over.</summary>
internal sealed class PrismTable
{
    private const float Radius = 0.27f, Top = 0.92f, Leaf = 0.016f, PrismSize = 2f, PinTravel = 0.17f, SlatOffset = 0.155f;

    /// <summary>One of the view's own units, chosen to stop the table and its beam clear of the knight's close-ups.</summary>
    private const float ViewUnit = 0.13f;

    /// <summary>The top is set square to the knight's wall.</summary>
    private const float Heading = FloorPlan.Knight - FloorPlan.Wardrobe;

    private static readonly Vector3 Stowed = new(0f, 0.01f, -0.39f);
    /// <summary>
    /// MovedX is counted in the view's units, so it is multiplied by ViewUnit to give a distance in
    /// the bay. The view's node is scaled by the same number, which keeps the table and the view in
    /// step.
    /// </summary>
    private static readonly Vector3 Moved = Out.WithX(-PrismTableView.MovedX * ViewUnit);
    private static readonly Outline Slat = Outline.Rect(0.26f, 0.085f, corner: 0.015f);
    private static readonly Outline Roundel = Outline.Circle(0.085f);

    public PrismTable(Node bay, HiddenPainting painting)
    {
        bay.Show(Rails());
        var table = bay.Child("Prism Table", Stowed).Show(Stand()).Saved();
        // The deck is turned by Heading within the table, so the leaves, pin, seat and prism are
        // all placed in axes square to the knight's wall.
        var deck = table.Child("Table Top", new(0f, Top, 0f), new(0f, Heading, 0f)).Show(Deck());
        var prism = deck.Pinned("Prism", new(0f, PrismSize * Prism.Height / 2f + 0.003f, 0f), axes: ChapterRoom.ZDown, scale: 0.08f)
            .Saved();
        Prism.Build(prism.Upright().Resized(PrismSize));
        // This is the prism's place after the move, not where it stands now: 0.92 + 0.11 = 1.03
        // above Moved. It is held in world space like painting.Place, which belongs to another
        // bay, and both are brought into this bay's frame for the effects.
        var focus = bay.PointToWorld(Moved + Axis.Up * (Top + 0.11f));

        // The view names the tap that opens it, so that tap comes second.
        var script = new PrismTableView
        {
            pinSlider = Pin(deck),
            prismTarget = deck.Target("Prism's Seat", new(0f, 0.06f, 0f), new(0.3f, 0.2f, 0.3f), nameof(Prism)),
            tablePieces =
            [
                Piece(deck, 0f, Roundel, RoundelFace(), Seat()),
                Piece(deck, -SlatOffset, Slat, PinPlate(), Jewels()),
                Piece(deck, SlatOffset, Slat, Vine(), Jewels()),
            ],
            prism = prism,
            paintingRenderer = painting.Canvas,
            tableContainer = table,
            tableMovedPos = bay.Child("Table's Place", Moved),
            openThisViewTarget = null!,
            topEffectsContainer = PrismLight.Beam(bay, bay.PointToLocal(focus)),
            paintingEffectsContainer = PrismLight.Rainbow(bay, bay.PointToLocal(focus), bay.PointToLocal(painting.Place)),
            tokenPickupView = painting.TokenView,
        };
        script.openThisViewTarget = deck.Opener("Table Tap", new(0f, -0.35f, 0f), new(0.7f, 1.1f, 0.7f), script);

        // The script moves the view itself: along with the table, and then up to the painting.
        var viewpoint = bay.Pinned("Prism Table's Top", Out + Axis.Up * Top, axes: Frames.ZOut, scale: ViewUnit).Saved();
        // The cameras hang on this node rather than on the bay, so they go along when the script
        // moves the viewpoint.
        var carrier = viewpoint.Upright();
        View = viewpoint.Add(script)
            .SeenFrom(distance: 1.15f, yaw: Heading - 8f, pitch: 42f, at: new(0f, -0.03f, 0f), on: carrier)
            .SeenFrom(distance: 1.3f, yaw: Heading + 12f, pitch: 22f, at: new(0f, 0.05f, 0f), on: carrier)
            .SeenFrom(distance: 3.4f, yaw: Heading - 6f, pitch: 3f, at: new(0.85f, 0.28f, 0.7f), on: carrier);
        // The three settings follow the order of the three cameras above; only the last, which
        // looks out to the painting, departs from neutral. A new camera needs an entry here too.
        View.dofSettings = [DofSetting.Neutral, DofSetting.Neutral, new(1.3f, 4f)];
    }

    /// <summary>Where it stops in front of the wardrobe, in that bay's frame.</summary>
    public static Vector3 Out => new(0f, 0.01f, -1.7f);

    public PrismTableView View { get; }

    /// <summary>A brass-lined channel that the table runs in, with a turntable where it stops and where it turns.</summary>
    private static Model Rails()
    {
        (float, float)[] path = [(0f, -0.88f), (Out.X, Out.Z), (Moved.X, Moved.Z)];
        var stops = Outline.Circle(0.09f).At(Out.X, Out.Z) + Outline.Circle(0.09f).At(Moved.X, Moved.Z);
        var track = Outline.Stroke(0.05f, path) + stops;
        // A narrow stroke taken from a wider one leaves two thin lines. They are cut off 0.078
        // from the centre of each stop, just short of the turntable's ring at 0.072.
        var rails = Outline.Stroke(0.024f, path) - Outline.Stroke(0.016f, path) - stops.Offset(-0.012f);
        var turntables = Outline.Ring(0.072f, 0.064f).At(Out.X, Out.Z) + Outline.Ring(0.072f, 0.064f).At(Moved.X, Moved.Z)
            + Outline.Circle(0.02f).At(Out.X, Out.Z) + Outline.Circle(0.02f).At(Moved.X, Moved.Z);
        return (track.Extrude(0.006f).In(FloorPlan.Trim) + track.Offset(-0.015f).Face(0.007f).In(Wood.Ebony)
            + (rails + turntables).Emboss(0.003f).Raised(0.007f).In(Metal.Brass)).Flat();
    }

    private static Model Stand()
    {
        var foot = Mouldings.Plinth(0.1f, 0.07f, offset: 0.17f).Faceted(8).Up(0.03f);
        var drum = Profile.From(0.07f, Top - 0.26f).Ogee(0.11f, Radius - 0.1f).Bead(0.02f).Up(0.1f).Out(0.012f).Bead(0.026f).In(0.02f)
            .Down(0.14f).To(0.07f, Top - 0.145f);
        // The strip is as long as a circle of radius Radius - 0.03 and is wrapped at almost that
        // radius, so the pattern goes round once and its ends meet.
        var frieze = Borders.Fret(MathF.Tau * (Radius - 0.03f), 0.05f).Face(0.001f).Wrapped(Radius - 0.029f).Up(Top - 0.08f);
        var castors = Coarse.Sphere(0.028f).At(0.15f, 0.024f, 0.1f).Around(4);
        return (foot + drum.LatheRing()).In(Wood.Rosewood) + (frieze + castors).In(Metal.Brass)
            + Coarse.Column(0.06f, Top - 0.37f, Wood.Ebony).Up(0.125f)
            + Solid.Cylinder(0.08f, 0.01f).Up(Top - 0.15f).In(Paint.Void);
    }

    private static Model Deck()
    {
        // One slat is mirrored to give both. The holes use the same outlines as the leaves, and
        // Piece shrinks its plate by 0.001, so that a leaf can turn without touching the edge.
        var holes = Roundel + Slat.At(0f, SlatOffset).MirrorY();
        var gilding = (holes.Offset(0.008f) - holes + Outline.Ring(Radius - 0.012f, Radius - 0.022f)).Emboss(0.003f)
            + Scrollwork.Crest(0.15f).Emboss(0.003f).Turned(z: -90f).At(0.12f, 0f).Mirror();
        // Lowering the board by its own thickness puts its upper face at the deck's zero, level
        // with the leaves.
        return ((Outline.Circle(Radius - 0.014f) - holes).Extrude(Leaf, bevel: 0f).Raised(-Leaf).In(Enamel.Midnight)
            + gilding.In(Metal.Brass)).Flat();
    }

    /// <summary>A leaf of the top, whose own y is the axis that it turns over on.</summary>
    private static Node Piece(Node deck, float z, Outline shape, Model upper, Model lower)
    {
        // The pivot lies half a thickness down, in the middle of the leaf. Half a turn therefore
        // brings the lower face to exactly the level that the upper one had.
        var piece = deck.Pinned("Table Leaf", new(0f, -Leaf / 2f, z), axes: new(0f, 0f, 90f)).Saved();
        var faces = upper.Raised(Leaf / 2f) + lower.Raised(Leaf / 2f).Turned(x: 180f);
        piece.Upright().Show((shape.Offset(-0.001f).Plate(Leaf).In(Wood.Ebony) + faces).Flat());
        return piece;
    }

    private static Model RoundelFace() => Symbols.Sun.Scaled(0.13f).Emboss(0.003f).In(Metal.Brass);

    private static Model Vine() => Scrollwork.Running(0.23f, 0.06f).Emboss(0.002f).In(Metal.Brass);

    private static Model PinPlate() =>
        Handles.Slot(PinTravel, 0.014f).At(0f, 0.012f)
            + Symbols.Arrow.Turned(-90f).Fitted(0.06f, 0.024f).Emboss(0.002f).At(0f, -0.023f).In(Metal.Gold);

    /// <summary>
    /// The seat is on the underside of the round leaf, so it appears when that leaf turns over. Its
    /// rim is measured from PrismSize and Prism.Foot, and so follows the prism's size.
    /// </summary>
    private static Model Seat() =>
        Dials.Bezel(PrismSize * Prism.Foot + 0.006f, 0.016f, Metal.Gold)
            + Keys.Socket(Outline.Regular(3, 0.042f), 0.004f, Metal.Silver, Glow.Of(Lighting.Cool, 0.6f));

    /// <summary>
    /// The jewels are spaced 0.04 apart and centred for six colours, from -0.1 to 0.1.
    /// </summary>
    private static Model Jewels() =>
        Model.Merge(Prism.Spectrum.Select((colour, i) => Fasteners.Jewel(0.013f, Glass.Gem(colour * 0.7f)).At(0.04f * (i - 2.5f), 0f)));

    private static Slider Pin(Node deck)
    {
        var pin = Profile.From(0.017f).Bead(0.005f).Cove(0.014f, -0.01f).Lathe().In(Metal.Gold)
            + Solid.Sphere(0.016f).Up(0.028f).In(Ivory.Polished);
        // The pin stands on the slat at -SlatOffset, and its 0.012 is the offset of the slot in
        // PinPlate. It runs from one end of the slot to the other, and counts as drawn past three
        // quarters of the way, about 0.13 of 0.17.
        return deck.Child("Table Pin", new(-PinTravel / 2f, 0.002f, 0.012f - SlatOffset)).Show(pin)
            .Sliding(new Slider(), new(PinTravel, 0f, 0f)).Completing(past: 0.75f).Gripped(radius: 0.045f, at: new(0f, 0.02f, 0f));
    }
}
