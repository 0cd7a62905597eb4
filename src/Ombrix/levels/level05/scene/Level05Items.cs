using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>What the player finds in the clock and its table. Each model sits on z = 0 as it does in its socket.</summary>
public static class Level05Items
{
    public const string Wheel = "Wheel05";
    public const string Book = "PuzzleBook05";
    public const string IvoryAcorn = PuzzleBook05.Content;
    public const string AmberAcorn = "DragToolTwo05";
    public const string Disk = "Disk05";
    public const string StarHandle = "StarHandle05";
    public const string Key = "Key05";

    public const float WheelRadius = 0.019f;

    public static Outline AcornPeg => Outline.Rect(0.008f, 0.008f);
    public static Outline StarPeg => Outline.Star(5, 0.0125f, 0.006f);
    public static Outline Star => Outline.Star(5, 0.03f, 0.014f).Rounded(0.002f);

    /// <summary>The brass socket that the star's peg fits, in the bell niche and on the carousel.</summary>
    public static Model StarSocket => Keys.Socket(StarPeg, rim: 0.002f, bed: Paint.Void);

    /// <summary>How far the back of the star stands in front of the end of its peg.</summary>
    public const float StarStandoff = 0.0105f;

    public static Model WheelModel =>
        Handles.Wheel(WheelRadius, spokes: 6, Metal.Silver) + Fasteners.Jewel(0.004f, Glass.Ruby).Raised(0.008f);

    public static Model DiskModel =>
        Drive.Disk.Outline.Plate(0.005f).Raised(0.0025f).In(Metal.Silver)
            + Panels.Medallion(0.022f, Symbols.Flower, Enamel.Crimson, Metal.Gold).Raised(0.005f);

    public static Model StarHandleModel
    {
        get
        {
            var star = Star;
            return StarPeg.Extrude(0.012f).In(Metal.Steel)
                + (star.Plate(0.005f).In(Metal.Gold) + star.Offset(-0.0028f).Emboss(0.002f).Raised(0.0025f).In(Enamel.Blue)).Raised(StarStandoff + 0.0025f)
                + Handles.KnurledKnob(0.0066f, 0.0052f, Metal.Gold, cap: Ivory.Pearl).Raised(StarStandoff + 0.005f);
        }
    }

    public static Model KeyModel(float length) => Keys.Key(length, Metal.Gold, cut: 5);

    public static Model Acorn(Material nut)
    {
        var scales = Enumerable.Range(0, 4).Select(row =>
            Solid.Sphere(0.0019f).At(0f, 0.0045f + 0.0028f * row, 0.0115f * MathF.Pow(0.35f + 0.2f * row, 0.45f)).Around(10 + 3 * row));
        var knob = Carving.Acorn(0.031f, nut, Metal.Bronze).Up(0.003f)
            + (Solid.Merge(scales) + Solid.Cylinder(0.003f, 0.005f)).In(Metal.Bronze);
        return AcornPeg.Extrude(0.008f).At(0f, 0f, 0.008f).In(Metal.Steel) + knob.Facing();
    }

    public static void Declare(Level level)
    {
        var onEnd = new Vector3(90f, 0f, 0f);
        level.DeclareItem(Wheel, node => node.Show(WheelModel));
        level.DeclareItem(Book, LockedBook.Puzzle, zoom: 0.8f);
        level.DeclareItem(IvoryAcorn, node => node.Show(Acorn(Ivory.Polished)), onEnd);
        level.DeclareItem(AmberAcorn, node => node.Show(Acorn(Glass.Amber)), onEnd);
        level.DeclareItem(Disk, node => node.Show(DiskModel));
        level.DeclareItem(StarHandle, node => node.Show(StarHandleModel));
        level.DeclareItem(Key, node => node.Show(KeyModel(0.05f)));
    }
}
