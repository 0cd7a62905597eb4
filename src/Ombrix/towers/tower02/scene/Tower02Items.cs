using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>What the four levels of the chapter bring back, each built about its middle, upright and facing -z.</summary>
internal static class Tower02Items
{
    public const string Ball = "MechanicalBall", Screwdriver = "Screwdriver", BulbPart = "BulbPart", Fuse = "Fuse";

    public static void Declare(Level hub)
    {
        hub.DeclareItem(Ball, BuildBall);
        hub.DeclareItem(Screwdriver, BuildScrewdriver, upright: new(0f, 0f, 90f));
        hub.DeclareItem(BulbPart, BuildBulbPart);
        hub.DeclareItem(Fuse, BuildFuse);
    }

    /// <summary>A brass ball caged in two iron rings, with a copper core that shows between them.</summary>
    public static void BuildBall(Node node) => node
        .Show(Coarse.Sphere(0.03f), Metal.Brass)
        .Show(Solid.Torus(0.031f, 0.003f) + Solid.Torus(0.031f, 0.003f).Turned(x: 90f), Metal.Iron)
        .Show(Solid.Cylinder(0.008f, 0.066f).Up(-0.033f).Turned(x: 90f), Metal.Copper);

    /// <summary>A long steel blade in a turned ebony handle.</summary>
    public static void BuildScrewdriver(Node node) => node
        .Show(Solid.Cylinder(0.012f, 0.07f, bevel: 0.004f), Wood.Ebony)
        .Show(Solid.Cylinder(0.0125f, 0.008f).Up(0.058f), Metal.Brass)
        .Show(Solid.Cylinder(0.003f, 0.09f).Up(0.066f) + Solid.Box(0.008f, 0.012f, 0.0015f).Up(0.16f), Metal.Steel);

    /// <summary>A brass socket with a glass bulb, whose filament glows faintly amber.</summary>
    public static void BuildBulbPart(Node node) => node
        .Show(Solid.Cylinder(0.014f, 0.03f).Up(-0.035f), Metal.Brass)
        .Show(Coarse.Sphere(0.022f).Up(0.01f), Glass.Clear)
        .Show(Solid.Torus(0.006f, 0.001f).Up(0.01f).Turned(x: 90f), Glow.Amber);

    /// <summary>A porcelain cartridge between two copper caps, with its rating stamped in red.</summary>
    public static void BuildFuse(Node node) => node
        .Show(Solid.Cylinder(0.012f, 0.07f).Up(-0.035f), Enamel.White)
        .Show(Solid.Cylinder(0.0135f, 0.012f).Up(-0.04f) + Solid.Cylinder(0.0135f, 0.012f).Up(0.028f), Metal.Copper)
        .Show(Solid.Box(0.012f, 0.02f, 0.002f).At(0f, 0f, -0.012f), Enamel.Crimson);
}
