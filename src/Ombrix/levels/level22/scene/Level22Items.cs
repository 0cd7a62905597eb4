using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>What the player finds on the card-suit box.</summary>
public static class Level22Items
{
    public const string AceCard = "AceCard22";
    public const string CardHeart = AceCard22.Heart;
    public const string Figure = "SmallFigure22";
    public const string Crown = "Crown22";
    public const string Diamond = "SmallDiamond22";
    public const string PowerSource = "PowerSource22";

    public static Model HeartModel => Symbols.Heart.Scaled(0.03f).Extrude(0.006f, 0.0012f).In(Glass.Ruby);

    /// <summary>The little jack of the pack, turned in ivory: a beaded foot, a flared coat, a gilt collar, his head and a coronet.</summary>
    public static Model FigureModel =>
        Profile.From(0.009f).Up(0.002f).Bead(0.002f, 0.0008f).In(0.0035f).Through((0.0045f, 0.01f), (0.0038f, 0.018f)).Out(0.0012f).Up(0.0015f)
            .In(0.0012f).Up(0.0015f).Lathe().In(Ivory.Polished).Handled(0.3f)
        + Solid.Torus(0.0042f, 0.0011f).Up(0.0195f).In(Metal.Gold)
        + Solid.Sphere(0.0042f).Up(0.025f).In(Ivory.Polished)
        + (Solid.Pipe(0.0035f, 0.003f, 0.0018f).Up(0.0278f) + Solid.Cone(0.0009f, 0.0022f).At(0.0032f, 0.0296f, 0f).Around(5)).In(Metal.Gold);

    public static Model CrownModel =>
        Solid.Pipe(0.014f, 0.012f, 0.01f).In(Metal.Gold)
        + Solid.Cone(0.003f, 0.008f).At(0.013f, 0.01f, 0f).Around(6).In(Metal.Gold)
        + Solid.Sphere(0.0025f).At(0.013f, 0.0185f, 0f).Around(6).In(Glass.Ruby);

    public static Model DiamondModel =>
        (Solid.Cone(0.012f, 0.012f).Turned(x: 180f) + Solid.Cone(0.012f, 0.004f)).In(Glass.Diamond);

    /// <summary>A glass cell with its glowing core, held between two turned brass caps by four tie rods.</summary>
    public static Model PowerSourceModel =>
        Solid.Cylinder(0.012f, 0.038f).Up(-0.019f).In(Glass.Clear)
        + Solid.Cylinder(0.005f, 0.036f).Up(-0.018f).In(Glow.Aqua)
        + Solid.Cylinder(0.0008f, 0.038f).Up(-0.019f).At(0.0128f, 0f, 0f).Around(4).In(Metal.Brass)
        + CellCap.Up(0.019f).In(Metal.Brass).Handled(0.4f).MirrorY()
        + Solid.Cylinder(0.004f, 0.006f).Up(0.026f).In(Metal.Brass).Handled(0.5f);

    private static Solid CellCap =>
        Profile.From(0.0145f).Up(0.003f).Bead(0.002f).Round(0.0008f).In(0.004f).Up(0.0015f).Round(0.001f).Lathe();

    /// <summary>The ace of hearts as it lies, facing -z, its heart in place.</summary>
    public static Model AceModel => AceBlank + HeartModel.At(0f, 0f, -0.004f);

    /// <summary>The card without its heart: cream board, a gilt rule, and an "A" over a little heart in two corners.</summary>
    private static Model AceBlank
    {
        get
        {
            // The lower index is the upper one turned about, but for its heart, which stays upright: turned over, a heart reads as a spade.
            var heart = Symbols.Heart.Scaled(0.007f);
            var upper = Outline.Text("A", 0.01f).At(0f, 0.004f) + heart.At(0f, -0.006f);
            var lower = Outline.Text("A", 0.01f).At(0f, 0.004f).Turned(180f) + heart.At(0f, 0.006f);
            return Solid.Box(0.063f, 0.088f, 0.002f, bevel: 0.0006f).In(Paper.Cream)
                + Outline.Rect(0.057f, 0.082f, corner: 0.004f).Border(0.0012f).Face(0.0003f).At(0f, 0f, -0.0011f).In(Metal.Gold)
                + (upper.At(-0.021f, 0.03f) + lower.At(0.021f, -0.03f)).Face(0.0003f).At(0f, 0f, -0.0011f).In(Level22Scene.Red);
        }
    }

    public static void Declare(Level level)
    {
        level.DeclareItem(AceCard, AcePuzzle, zoom: 0.85f);
        level.DeclareItem(CardHeart, node => node.Show(HeartModel));
        level.DeclareItem(Figure, node => node.Show(FigureModel));
        level.DeclareItem(Crown, node => node.Show(CrownModel));
        level.DeclareItem(Diamond, node => node.Show(DiamondModel));
        level.DeclareItem(PowerSource, node => node.Show(PowerSourceModel));
    }

    /// <summary>The ace of hearts, its heart held by two little levers that turn aside.</summary>
    public static AceCard22 AcePuzzle(Node node)
    {
        node.Show(AceBlank);
        var heart = node.Child("Heart", new(0f, 0f, -0.002f)).Show(HeartModel.At(0f, 0f, -0.003f))
            .Button(Level22Sounds.AceLever);
        RotatorLegacy Lever(float x) => node.Child($"Lever {x}", new(x, 0.022f, -0.003f))
            .Show(Fittings.Pointer(0.018f).Turned(z: 180f))
            .Hinge(new RotatorLegacy { inventory = true }, Axis.Forward, opensTo: x < 0 ? -90f : 90f)
            .Gripped(new Vector3(0.012f, 0.024f, 0.008f), at: new(0f, -0.009f, 0f));
        return new AceCard22 { heartPickup = heart, rot1 = Lever(-0.018f), rot2 = Lever(0.018f) };
    }
}
