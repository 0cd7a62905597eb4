using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>What the player finds on the station. Each model is centred, its front towards -z.</summary>
public static class Level08Items
{
    public const string Hat = "ConductorHat08";
    public const string Disk = ConductorHat.Disk;
    public const string Screwdriver = "Screwdriver08";
    public const string Wheel = "MechanicalWheel08";
    public const string BadgeA = "StationBadge08";
    public const string BadgeB = "EngineBadge08";
    public static readonly string[] Badges = [BadgeA, BadgeB];

    public static Model DiskModel =>
        Solid.Disc(0.028f, 0.004f).In(Metal.BluedSteel) + Dials.Ticks(5, 0.024f, 0.004f, 0.0016f).Face(0.0045f).In(Metal.Gold)
        + Solid.Disc(0.008f, 0.006f).In(Metal.Brass);

    public static Model ScrewdriverModel => Art.Screwdriver.Model.Scaled(0.9f);

    public static Model WheelModel =>
        new Gear(Teeth: 18, Module: 0.0026f).Outline.Extrude(0.005f, 0.0008f).In(Metal.Brass)
        + Solid.Disc(0.007f, 0.009f).In(Metal.Steel) + Outline.Ring(0.018f, 0.015f).Face(-0.0052f).In(Metal.Copper);

    public static Model Badge(Outline emblem, Material field) =>
        Outline.Regular(6, 0.022f).Rounded(0.002f).Plate(0.004f).In(Metal.OldBrass)
        + Outline.Circle(0.016f).Face(-0.0021f).In(field) + emblem.Fitted(0.018f, 0.018f).Emboss(0.0012f, 0.0005f).At(0f, 0f, -0.0022f).In(Metal.Gold);

    public static Model StationBadge => Badge(Symbols.Bell, Enamel.Crimson);

    public static Model EngineBadge => Badge(Symbols.Cog, Enamel.Midnight);

    private static readonly Material Serge = Cloth.Linen with { Color = new(0.025f, 0.035f, 0.08f) };

    /// <summary>
    /// A conductor's peaked cap of navy serge: a band with a gold cord round it, a crown that flares out over the band to a soft,
    /// piped top, a peak of black patent leather that curves down over the brow with a stitched edge, and a brass bell badge on the
    /// band's front above the peak. Its front is towards -z.
    /// </summary>
    public static Model HatModel
    {
        get
        {
            var band = Profile.From(0.029f).Up(0.014f).Lathe().In(Serge);
            var crown = Profile.From(0.029f).Through((0.033f, 0.018f), (0.038f, 0.024f)).Round(0.003f).Up(0.002f).Round(0.003f).In(0.038f).Lathe()
                .Up(0.012f).Scaled(1f, 1f, 1.06f).In(Serge);
            var piping = Solid.Torus(0.0378f, 0.0011f).Up(0.0255f).Scaled(1f, 1f, 1.06f).In(Serge with { Color = new(0.05f, 0.06f, 0.12f) });
            var cord = (Solid.Torus(0.0296f, 0.0014f).Up(0.004f) + Solid.Torus(0.0296f, 0.0014f).Up(0.0075f)).In(Metal.Gold)
                + Fasteners.Rivet(0.0022f, Metal.Gold).At(0f, 0.0058f, -0.0298f).Turned(y: 55f).Mirror();
            // The peak: a crescent ahead of the band, sloping down and forward, with a ridge of stitching round its edge.
            var crescent = Outline.Ellipse(0.034f, 0.05f).At(0f, -0.006f) - Outline.Circle(0.0292f) - Outline.Rect(0.08f, 0.05f).At(0f, 0.025f);
            var peak = (crescent.Extrude(0.0022f, 0.0009f) + (crescent - crescent.Offset(-0.0015f)).Emboss(0.0005f).At(0f, 0f, -0.0022f))
                .Flat().Turned(x: -7f).Up(0.006f);
            var badge = Panels.Medallion(0.0075f, Symbols.Bell, Enamel.Crimson, Metal.Brass).Turned(x: -4f).At(0f, 0.011f, -0.0302f)
                + Scrollwork.Crest(0.026f).Emboss(0.0006f, 0.0003f).At(0f, 0.0185f, -0.0298f).In(Metal.Gold);
            return band + crown + piping + cord + peak.In(Enamel.Black) + badge;
        }
    }

    public static ConductorHat HatPuzzle(Node node)
    {
        node.Show(HatModel);
        // The disk lies in the top of the crown, which the cap tilts towards the viewer.
        var disk = node.Child("Crown Disk", new(0f, 0.03f, 0f)).Show(DiskModel.Scaled(0.8f).Turned(x: 90f));
        return new ConductorHat { diskPickup = disk.Button(sound: "", once: true).Gripped(radius: 0.016f) };
    }

    public static void Declare(Level level)
    {
        level.DeclareItem(Hat, HatPuzzle, zoom: 0.85f, picture: node => node.Show(HatModel));
        level.DeclareItem(Disk, node => node.Show(DiskModel.Turned(x: -90f)));
        level.DeclareItem(Screwdriver, node => node.Show(ScrewdriverModel));
        level.DeclareItem(Wheel, node => node.Show(WheelModel));
        level.DeclareItem(BadgeA, node => node.Show(StationBadge));
        level.DeclareItem(BadgeB, node => node.Show(EngineBadge));
    }
}
