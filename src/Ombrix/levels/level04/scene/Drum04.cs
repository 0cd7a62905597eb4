using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The music drum, lying along x: five bands, six channels for tiles, two axles, and a disk on its right end.</summary>
internal static class Drum
{
    public const float Radius = 0.044f;
    public const float BandWidth = 0.03f;
    public const int Rows = 6;

    /// <summary>Where each tile starts, and the place where it belongs. Row 0 is the front one.</summary>
    public static readonly (int Place, int Row, int Home)[] Tiles =
        [(0, 0, 3), (1, 0, 1), (1, 2, 4), (2, 1, 1), (2, 4, 2), (3, 0, 2), (3, 5, 4), (4, 1, 0), (4, 3, 3)];

    private const float End = 0.085f;
    private const float DiskRadius = 0.031f;

    /// <summary>An axle's shaft and its fluted knob, from the drum's middle outwards, as they stand when drawn out.</summary>
    private const float ShaftFrom = 0.075f, ShaftLength = 0.04f, ShaftRadius = 0.0045f;
    private const float KnobFrom = 0.11f, KnobWidth = 0.006f, KnobRadius = 0.0075f;
    private const float AxleTravel = 0.024f;

    /// <summary>Where the middle of a retracted axle's knob sits, just beyond the end disk.</summary>
    public const float AxleRest = KnobFrom + KnobWidth / 2f - AxleTravel;

    private static readonly (Outline Emblem, Material Colour)[] Marks =
    [
        (Symbols.Moon, Enamel.Blue), (Symbols.Sun, Deco.Saffron), (Symbols.Note, Enamel.Black), (Symbols.Leaf, Enamel.Green),
        (Symbols.Heart, Enamel.Crimson),
    ];

    /// <summary>A band that turns: channels all round, with arrows in them, and music pins on the lands between them.</summary>
    public static Model Ring => Band(channels: Rows) + AlongX(Arrows.Face(0.0008f).Wrapped(Radius).Around(Rows).In(Metal.Gold));

    /// <summary>All that does not move in the cradle.</summary>
    public static Model Frame => Ends + Band(channels: 1).At(PlaceX(0), 0f) + Disk.At(End, 0f) + Axle.Mirror();

    /// <summary>The rings and tiles as they start.</summary>
    public static Model Works => Ring.Row(DrumPuzzle.Places - 1, BandWidth).At(BandWidth / 2f, 0f)
        + Model.Merge(Tiles.Select(tile => Tile(tile.Home).Turned(RowPose(tile.Row)).At(PlaceX(tile.Place), 0f)));

    /// <summary>As seen from the front, with its axles out.</summary>
    public static Outline Silhouette =>
        Outline.Rect(DrumPuzzle.Places * BandWidth + 0.002f, 2f * Radius - 0.004f) + Outline.Rect(0.23f, 0.009f)
        + (Outline.Rect(0.01f, 2f * Radius + 0.004f, 0.003f).At(End - 0.005f, 0f) + Outline.Rect(KnobWidth, 2f * KnobRadius + 0.001f).At(KnobFrom + KnobWidth / 2f, 0f)).Mirror();

    /// <summary>The stave that runs across the disk and the rim round it.</summary>
    private static Outline Stave => Deco.Stave(0.09f, 0.0055f, 0.0011f).At(0f, 0.019f);

    private static Outline Arrows => Outline.Stroke(0.0012f, (0.008f, -0.005f), (0.013f, 0f), (0.008f, 0.005f)).Mirror();

    private static Model Ends => AlongX(Profile.From(Radius + 0.003f, 2.5f * BandWidth).Bead(0.005f).Up(0.004f).Lathe().MirrorY()
        .In(Deco.Chrome))
        + OnEnd(Outline.Ring(Radius + 0.001f, DiskRadius + 0.001f), Stave).At(End - 0.001f, 0f)
        + Scrollwork.Rosette(0.038f).Emboss(0.0015f).Turned(y: 90f).At(0.001f - End, 0f).In(Metal.Gold);

    private static Model Disk => Profile.From(DiskRadius, -0.001f).Up(0.005f).Knurled(40).Turned(z: -90f).In(Metal.Brass)
        + OnEnd(Outline.Circle(DiskRadius - 0.002f), Stave + Symbols.Note.Scaled(0.016f).At(0f, -0.018f)).At(0.004f, 0f);

    private static Model Axle => AlongX(Solid.Cylinder(ShaftRadius, ShaftLength).Up(ShaftFrom).In(Metal.Steel)
        + Profile.From(KnobRadius, KnobFrom).Up(KnobWidth).Fluted(10, 0.25f).In(Metal.Brass));

    public static float PlaceX(int place) => BandWidth * (place - 2);

    public static Quaternion RowPose(int row) => Rotations.About(Axis.Right, 360f * row / Rows);

    public static Model Emblem(int place, float size) => Marks[place].Emblem.Scaled(size).Emboss(0.0008f).In(Marks[place].Colour);

    /// <summary>In the front row, about the drum's axis. The arrows under its emblem say that it slides along the row.</summary>
    public static Model Tile(int home)
    {
        var arrows = (Outline.Polygon((0.0055f, -0.0024f), (0.0105f, 0f), (0.0055f, 0.0024f)) + Outline.Rect(0.012f, 0.0011f)).Mirror();
        var face = Emblem(home, 0.02f).Up(0.0025f) + arrows.At(0f, -0.0118f).Face(0.0003f).In(Paint.Ink);
        return (Outline.Rect(0.033f, 0.027f, 0.004f).Extrude(0.004f).In(Ivory.Polished) + face.Turned(z: 90f).Raised(0.004f))
            .Wrapped(Radius).Turned(z: -90f);
    }

    public static Model Whole(bool expanded) =>
        expanded ? Frame + Works : Body + Disk.Turned(x: 180f).At(End, 0f) + Axle.At(-AxleTravel, 0f).Mirror();

    /// <summary>The drum as a puzzle in the inspector, turned so that its disk shows.</summary>
    public static Drum04 Item(Node node)
    {
        var body = node.Child("Drum").Show(Body);
        var disk = body.Child("End Disk", new(End, 0f, 0f)).Show(Disk.Turned(x: 180f))
            .Dial(new RotatorLegacy(), Axis.Left, notches: 18).GrippedBy(Solid.Cylinder(DiskRadius + 0.004f, 0.007f).Turned(z: -90f));
        return new()
        {
            drumContainer = body,
            diskRot = disk,
            soundController = disk.Node.Get<PartSounds>()!,
            expandingPieces = [Retracted(body, side: 1f), Retracted(body, side: -1f)],
            targetRotation = new(56f, -10f),
        };
    }

    private static Model Body => Ends + Band(channels: 1).At(PlaceX(0), 0f) + Works;

    private static Node Retracted(Node body, float side) =>
        body.Child("Axle", Axis.Right * side * (Drum04.AxleOut - AxleTravel))
            .Show(Axle.At(-Drum04.AxleOut, 0f).Turned(y: side > 0f ? 0f : 180f));

    private static Model Band(int channels)
    {
        var barrel = Profile.From(Radius - 0.002f, -BandWidth / 2f).Up(0.001f, 0.002f).Up(BandWidth - 0.002f).Up(0.001f, -0.002f).Lathe();
        var channel = Outline.Rect(0.035f, BandWidth - 0.002f).Face(0.0004f).Wrapped(Radius).Around(channels);
        var pins = Solid.Sphere(0.0017f).Row(4, stepY: 0.007f).Raised(Radius).Turned(y: 180f / Rows).Around(Rows);
        return AlongX(barrel.In(Metal.Brass) + channel.In(Deco.Lacquer) + pins.In(Deco.Chrome));
    }

    private static Model AlongX(Model standing) => standing.Turned(z: -90f);

    private static Model OnEnd(Outline shape, Outline design) =>
        (shape.Face(0.0003f).In(Ivory.Polished) + (design & shape).Face(0.0006f).In(Paint.Ink)).Turned(y: -90f);
}
