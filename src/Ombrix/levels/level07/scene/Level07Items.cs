using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>What the player finds on the machine. Each model sits on z = 0 as it does in its socket.</summary>
public static class Level07Items
{
    public const string Battery = "Battery07";
    public const string Lever = "Lever07";
    public const string Globe = "CrystalGlobe07";
    public const string StarTool = CrystalGlobe07.StarTool;
    public const string LatchTool = LatchView07.Tool;
    public const string Key = "Key07";
    public const string Disk = "Disk07";

    public static Model BatteryModel =>
        Solid.Cylinder(0.011f, 0.05f).Up(-0.025f).Turned(x: 90f).In(Metal.Copper)
        + Solid.Cylinder(0.0115f, 0.008f).Up(0.017f).Turned(x: 90f).In(Enamel.Blue)
        + Solid.Cylinder(0.004f, 0.006f).Up(0.025f).Turned(x: 90f).In(Metal.Silver);

    public static Model LeverModel => Handles.Lever(0.07f, Metal.Steel, Enamel.Black).Facing();

    /// <summary>The lever lying on its side, as it waits in its compartment.</summary>
    public static Model LeverLying => Handles.Lever(0.07f, Metal.Steel, Enamel.Black).Turned(z: 90f).At(0.035f, 0f, -0.006f);

    /// <summary>A six-pointed brass star on a steel shaft, turned by a knurled cap with a blue stone in it.</summary>
    public static Model StarToolModel =>
        Outline.Star(6, 0.02f, 0.011f).Rounded(0.0015f).Plate(0.005f).In(Metal.Brass)
        + Solid.Cylinder(0.004f, 0.025f).Turned(x: -90f).In(Metal.Steel)
        + Profile.From(0.0062f, 0f).Up(0.0035f).Round(0.0008f).In(0.0012f).Dome(0.0022f).Knurled(28).Turned(x: 90f).At(0f, 0f, -0.0022f).In(Metal.OldBrass).Handled(0.2f)
        + Solid.Gem(0.0018f).At(0f, 0f, -0.0078f).In(Glow.Aqua);

    /// <summary>A steel key on a shaft, with a knurled ebonite grip in a copper ferrule.</summary>
    public static Model LatchToolModel =>
        Solid.Cylinder(0.003f, 0.06f).In(Metal.Steel) + Outline.Rect(0.006f, 0.004f).Extrude(0.01f).Flat().Up(0.06f).In(Metal.Steel)
        + Profile.From(0.008f).Round(0.002f).Up(0.021f).Dome(0.004f).Knurled(24).Up(-0.025f).In(Wood.Ebony).Handled(0.5f)
        + Profile.From(0.0052f, -0.002f).Bead(0.004f).Up(0.002f).Lathe().In(Metal.Copper).Handled(0.4f);

    public static Model KeyModel => Keys.Key(0.05f, Metal.Copper, cut: 4);

    public static Model DiskModel =>
        Solid.Disc(0.03f, 0.004f).In(Metal.BluedSteel) + Dials.Ticks(12, 0.026f, 0.004f, 0.0012f).Face(0.0045f).In(Metal.Copper)
        + Solid.Disc(0.008f, 0.006f).In(Glow.Aqua);

    public static void Declare(Level level)
    {
        level.DeclareItem(Battery, node => node.Show(BatteryModel), upright: new(0f, 0f, 0f));
        level.DeclareItem(Lever, node => node.Show(LeverModel));
        level.DeclareItem(Globe, Crystal.Puzzle, zoom: 0.85f);
        level.DeclareItem(StarTool, node => node.Show(StarToolModel));
        level.DeclareItem(LatchTool, node => node.Show(LatchToolModel), upright: new(0f, 0f, 90f));
        level.DeclareItem(Key, node => node.Show(KeyModel));
        level.DeclareItem(Disk, node => node.Show(DiskModel));
    }
}
