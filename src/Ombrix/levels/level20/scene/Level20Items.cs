using Cavorin.Art;

namespace Cavorin.Level20Scenery;

/// <summary>What the player finds in the laboratory: a bulb, a fuse and a plug whose prongs slide out.</summary>
public static class Level20Items
{
    public const string Bulb = "Bulb20";
    public const string Fuse = "Fuse20";
    public const string Plug = "Plug20";
    public const string ActivePlug = Plug20.Active;

    /// <summary>How far the plug's prongs come out of its body.</summary>
    private const float ProngTravel = 0.014f;

    public static Model BulbModel =>
        Profile.From(0.0085f, 0f).Up(0.012f).Knurled(18).In(Metal.Brass)
        + Solid.Disc(0.004f, 0.003f).Up(-0.003f).In(Metal.Steel)
        + Solid.Sphere(0.016f).Up(0.026f).In(Glass.Clear)
        + Solid.Rod(new(-0.004f, 0.014f, 0f), new(0.004f, 0.03f, 0f), 0.0006f).In(Glow.Amber);

    public static Model FuseModel =>
        Solid.Cylinder(0.0065f, 0.034f).Up(-0.017f).In(Glass.Clear)
        + Solid.Rod(new(0f, -0.016f, 0f), new(0f, 0.016f, 0f), 0.0008f).In(Metal.Silver)
        + Profile.From(0.0072f, 0.017f).Up(0.008f).Dome(0.002f).Lathe().In(Metal.Brass).MirrorY();

    /// <summary>Brown-black bakelite, moulded smooth and glossy.</summary>
    private static readonly Material Bakelite = Enamel.Of(new(0.03f, 0.013f, 0.007f));

    /// <summary>
    /// The plug's grip: a lathed bakelite body that swells for the fingers, banded in brass, a ribbed strain relief where the cable
    /// leaves it, and a knurled brass collar at its face, with the prongs' two slots in an ivory insulator; centred on its prongs'
    /// axis, their face at y = 0.004.
    /// </summary>
    private static Model Grip =>
        Profile.From(0.0078f, -0.021f).Up(0.002f, 0.0012f).Through((0.0122f, -0.0135f), (0.0131f, -0.006f), (0.0126f, -0.001f)).Up(0.0022f).Round(0.001f)
            .In(0.0012f).Lathe().In(Bakelite).Handled(0.35f)
        + (Solid.Torus(0.0127f, 0.0006f).Up(-0.0105f) + Solid.Torus(0.0131f, 0.0006f).Up(-0.0045f)).In(Metal.Brass)
        + Profile.From(0.0046f, -0.031f).Up(0.011f, 0.003f).Lathe().In(Leather.Black)
        + Solid.Torus(0.0052f, 0.0008f).Up(-0.0295f).Row(4, 0f, 0.0026f, 0f).In(Leather.Black)
        + Profile.From(0.0128f, 0.0005f).Up(0.0008f).Up(0.0018f).Up(0.0006f).In(0.0018f).Knurled(36).In(Metal.Brass).Handled(0.6f)
        + ((Outline.Circle(0.0106f) - Outline.Rect(0.0045f, 0.0022f).At(0.006f, 0f).Mirror()).Extrude(0.001f, 0.0003f).Flat().Up(0.003f).In(Ivory.Polished))
        + Fasteners.Screw(0.0012f, Metal.Brass).Flat().Up(0.0032f);

    /// <summary>A prong: a brass blade with a hole near its tip, standing from its root at the origin.</summary>
    private static Model Prong(float length) =>
        (Outline.Rect(0.0035f, length, 0.0008f).At(0f, length / 2f) - Outline.Circle(0.0007f).At(0f, length - 0.003f)).Extrude(0.0015f, 0.0003f)
            .At(0f, 0f, 0.00075f).In(Metal.Brass).Handled(0.4f);

    /// <summary>The cable's first hand's breadth out of the boot, in braided black cloth.</summary>
    private static Model Tail(params (float X, float Y, float Z)[] run) =>
        Spine.Through([(0f, -0.03f, 0f), .. run]).Tube(0.0026f).In(Cloth.Rope with { Color = new(0.02f, 0.018f, 0.016f) });

    /// <summary>The plug with its prongs in, as it stands in its socket, the cable running straight out behind it.</summary>
    public static Model PlugBody => Grip + Prongs + Tail((0f, -0.045f, 0f));

    /// <summary>
    /// The same on its side, its axis along x and its prongs flat, the cable's tail curled on what it lies on, which is
    /// <paramref name="below"/> its axis.
    /// </summary>
    public static Model PlugLying(float below) =>
        ((Grip + Prongs).Turned(y: 90f)
            + Tail((-0.35f * below, -0.041f, 0f), (-below, -0.05f, -0.003f), (-below, -0.056f, -0.013f), (-below, -0.054f, -0.025f))).Turned(z: 90f).At(-0.01f, 0f, -0.006f);

    private static Model Prongs => Prong(0.012f).At(0.006f, -0.003f, 0f).Mirror();

    public static void Declare(Level level)
    {
        level.DeclareItem(Bulb, node => node.Show(BulbModel));
        level.DeclareItem(Fuse, node => node.Show(FuseModel), upright: new(0f, 0f, 30f));
        level.DeclareItem(Plug, PlugPuzzle, zoom: 0.85f);
        level.DeclareItem(ActivePlug, node => PlugPuzzle(node).ExtendConnectorsInPicture());
    }

    /// <summary>The plug with its prongs in; pushing its collar to the body brings them out.</summary>
    public static Plug20 PlugPuzzle(Node node)
    {
        node.Show(Grip + Tail((0.002f, -0.042f, 0.003f), (0f, -0.058f, 0.008f)));
        var prongs = new[] { -0.006f, 0.006f }.Select(x =>
        {
            var prong = node.Child("Prong", new(x, 0.003f - ProngTravel, 0f)).Show(Prong(0.02f));
            var reach = node.Child("Prong Out", new(x, 0.003f, 0f));
            return (prong, reach);
        }).ToArray();
        var collar = node.Child("Collar", new(0f, -0.026f, 0f)).Show(Profile.From(0.0095f, -0.003f).Up(0.006f).Knurled(20).Flat(), Metal.Steel)
            .Sliding(new Slider(), Axis.Up * 0.012f).Completing(past: 0.7f).Gripped(new Vector3(0.03f, 0.012f, 0.024f));
        return new Plug20 { slider = collar, connectors = [.. prongs.Select(pair => pair.prong)], extendedPositions = [.. prongs.Select(pair => pair.reach)] };
    }

    private static Node ExtendConnectorsInPicture(this Plug20 plug)
    {
        foreach (var (prong, reach) in plug.connectors.Zip(plug.extendedPositions))
            prong.LocalPosition = reach.LocalPosition;
        return plug.slider.Node;
    }
}
