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

    /// <summary>A conductor's peaked cap of navy serge: a crown that flares to its top, a gold cord, a black visor and a brass plate.</summary>
    public static Model HatModel =>
        Profile.From(0.03f).Up(0.026f, 0.005f).Round(0.004f).In(0.035f).Lathe().In(Serge)
        + Solid.Torus(0.0305f, 0.0022f).Up(0.006f).In(Metal.Gold) + Solid.Torus(0.0312f, 0.0012f).Up(0.011f).In(Metal.Gold)
        + Outline.Sector(0.046f, 200f, 340f, innerRadius: 0.028f).Extrude(0.0025f, 0.0008f).Flat().Turned(x: -12f).Up(0.002f).In(Leather.Black)
        + Panels.Medallion(0.007f, Symbols.Bell, Enamel.Crimson, Metal.Brass).Turned(x: -6f).At(0f, 0.018f, -0.031f);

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
