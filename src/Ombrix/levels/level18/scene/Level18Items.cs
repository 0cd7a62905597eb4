using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>What the player carries in the laboratory: the spectacles and their lens, a screwdriver, and the board before and after.</summary>
public static class Level18Items
{
    public const string Glasses = "Glasses18";
    public const string Lens = Glasses18.Lens;
    public const string Screwdriver = MechanicalArmPuzzle.Screwdriver;
    public const string BrokenBoard = "BrokenBoard18";
    public const string FixedBoard = "FixedBoard18";

    private const float RimRadius = 0.024f;
    private const float Bridge = 0.056f;

    /// <summary>A lens ground thick, in a knurled brass ring.</summary>
    public static Model LensModel =>
        Solid.Disc(RimRadius - 0.002f, 0.006f).In(Glass.Clear) + Outline.Ring(RimRadius, RimRadius - 0.003f).Extrude(0.008f, 0.001f).At(0f, 0f, 0.001f).In(Metal.Brass);

    public static Model ScrewdriverModel =>
        (Profile.From(0.009f).Up(0.005f).Bead(0.004f).Up(0.05f).Fluted(10).In(Wood.Rosewood)
            + Profile.From(0.006f, 0.059f).Bead(0.004f).Lathe().In(Metal.Brass)
            + Solid.Cylinder(0.0025f, 0.06f).Up(0.06f).In(Metal.Steel)
            + Solid.Box(0.006f, 0.008f, 0.0012f).Up(0.124f).In(Metal.Steel)).Up(-0.065f);

    /// <summary>A small circuit board: traces, four lamp sockets round its edge; the broken one has its traces cut.</summary>
    public static Model Board(bool fixedOne)
    {
        const float w = 0.06f, h = 0.05f;
        var traces = Outline.Union(Enumerable.Range(0, 5).Select(i => Outline.Rect(w - 0.012f, 0.0012f).At(0f, -0.018f + 0.009f * i)))
            + Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Rect(0.0012f, h - 0.012f).At(-0.021f + 0.014f * i, 0f)));
        var cuts = fixedOne ? Outline.Empty : Outline.Union(Enumerable.Range(0, 6).Select(i => Outline.Rect(0.004f, 0.004f).At(-0.02f + 0.008f * i, -0.009f + 0.006f * (i % 3))));
        var plate = Outline.Rect(w, h, 0.003f).Extrude(0.002f, 0.0005f)
            .Inlaid(Enamel.Green, traces - cuts, Metal.Copper, w, h);
        var chips = Solid.Box(0.012f, 0.008f, 0.004f).At(-0.012f, 0.012f, -0.003f).In(Enamel.Black)
            + Solid.Box(0.008f, 0.008f, 0.004f).At(0.014f, -0.012f, -0.003f).In(Enamel.Black);
        var sockets = Solid.Disc(0.0035f, 0.003f).At(w / 2f - 0.005f, h / 2f - 0.005f, -0.003f).Mirror().MirrorY().In(fixedOne ? Glow.Amber : Metal.Pewter);
        return plate + chips + sockets;
    }

    /// <summary>Round spectacles with one thick lens screwed into the right rim.</summary>
    /// <summary>The plain glass of the spectacles: faintly green, as old crown glass is, so that the rim is seen to hold a glass.</summary>
    private static readonly Material SpectacleGlass = Glass.Tinted(new(0.62f, 0.76f, 0.7f, 0.28f));

    public static void Spectacles(Node node, bool withLens)
    {
        var rims = Outline.Ring(RimRadius, RimRadius - 0.0025f).Extrude(0.004f, 0.0008f).At(-Bridge / 2f, 0f, 0f).Mirror();
        var bridge = Spine.Through((-Bridge / 2f + RimRadius, 0.006f), (0f, 0.012f), (Bridge / 2f - RimRadius, 0.006f)).Stroke(0.002f).Extrude(0.002f);
        var arms = Solid.Rod(new(Bridge / 2f + RimRadius, 0.004f, 0.002f), new(Bridge / 2f + RimRadius + 0.004f, 0.004f, 0.07f), 0.0012f).Mirror();
        node.Show((rims + bridge).In(Metal.Gold), arms.In(Metal.Gold), Solid.Disc(RimRadius - 0.002f, 0.002f).At(-Bridge / 2f, 0f, 0f).In(SpectacleGlass));
        if (withLens)
            node.Show(LensModel.At(Bridge / 2f, 0f, 0f));
    }

    public static Glasses18 GlassesPuzzle(Node node)
    {
        var container = node.Child("Spectacles");
        Spectacles(container, withLens: false);

        // The lens screws out along its frame's y, which points away from the viewer.
        var lens = container.Child("Lens Frame", new(Bridge / 2f, 0f, 0f), new(90f, 0f, 0f)).Child("Lens");
        lens.Child("Body", euler: new(-90f, 0f, 0f)).Show(LensModel);
        var rotator = lens.Turning(new RotatorLegacy { inventoryItemComponent = true }, Axis.Up, -720f, 0f, PartSounds.Dial()).Completing(past: 0.9f)
            .Gripped(radius: RimRadius);
        return new Glasses18 { lensRot = rotator, itemContainer = container, components = [rotator] };
    }

    public static void Declare(Level level)
    {
        level.DeclareItem(Glasses, GlassesPuzzle, picture: node => Spectacles(node, withLens: true), zoom: 0.8f);
        level.DeclareItem(Lens, node => node.Show(LensModel));
        level.DeclareItem(Screwdriver, node => node.Show(ScrewdriverModel), upright: new(0f, 0f, -35f));
        level.DeclareItem(BrokenBoard, node => node.Show(Board(fixedOne: false)));
        level.DeclareItem(FixedBoard, node => node.Show(Board(fixedOne: true)));
    }
}
