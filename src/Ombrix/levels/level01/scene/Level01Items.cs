/*
 * Names the level's items and declares to the level how each is built for viewing. The folded
 * handle is declared as a puzzle whose target is the Handle item, so both must be declared under
 * these names. The rail key's model is cut from RailKeyBit, so a change there alters the key as
 * well.
 */
using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>What the player finds on the instrument; never more than two things at once.</summary>
public static class Level01Items
{
    public const string FoldedHandle = "FoldedHandle01";
    public const string Handle = "Handle01";
    public const string RailKey = "RailKey01";
    public const string SphereKey = "SphereKey01";

    /// <summary>The section of the rail key, and so the shape of its socket.</summary>
    public static Outline RailKeyBit => Outline.Star(6, 0.0095f, 0.0055f);

    public static Model RailKeyModel =>
        RailKeyBit.Extrude(0.026f, 0.0005f).Flat().Up(-0.028f).In(Metal.OldSilver)
        + Outline.Star(6, 0.019f, 0.0135f).Extrude(0.0025f, 0.0006f).Flat().Up(-0.0035f).In(Metal.Brass)
        + Profile.From(0.0125f, -0.003f).Bead(0.004f).Cove(0.006f, -0.007f).Bead(0.003f).Cove(0.004f, 0.004f).Lathe().In(Metal.Brass)
        + (Solid.Sphere(0.0095f).In(Glow.Aqua) + Solid.Torus(0.0102f, 0.0011f).Turned(x: 90f).Around(3).In(Metal.Gold)).Up(0.021f);

    public static Model SphereKeyModel => Keys.Key(0.056f, Metal.Gold, bow: Symbols.Sun);

    public static void Declare(Level level)
    {
        // The class name is written with its namespace because the constant Handle above hides it
        // within this class.
        level.DeclareItem(FoldedHandle, Level01Scenery.Handle.Puzzle, zoom: 0.85f);
        level.DeclareItem(Handle, node => Level01Scenery.Handle.Build(node, unfolded: true));
        level.DeclareItem(RailKey, node => node.Show(RailKeyModel), upright: new(-40f, 0f, 0f));
        level.DeclareItem(SphereKey, node => node.Show(SphereKeyModel));
    }
}
