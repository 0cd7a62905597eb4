/*
 * Names the level's items and tells the level how to draw each one. Declare pairs every item id
 * with a callback that fills the node it is given, either with a fixed model or with a puzzle such
 * as the key. The scene calls it on the new Level03 before it opens the stage with that level.
 */
using Cavorin.Art;

namespace Cavorin.Level03Scenery;

/// <summary>What the player finds in the safe's compartments.</summary>
public static class Level03Items
{
    /// <summary>
    /// These ids join the pickups and targets in the scene to the models in Declare, so both ends
    /// should use the constant and not the text.
    /// </summary>
    public const string Gear = "Gear03";
    public const string Screwdriver = "Screwdriver03";
    public const string Strongbox = "Strongbox03";
    public const string Casket = "Container03";
    public const string SecondHandle = "SecondHandle03";
    public const string PiggyBank = "PiggyBank03";

    /// <summary>It points along +x, with its tip on the origin.</summary>
    internal static Model ScrewdriverModel
    {
        get
        {
            // The tool is built upright from its tip at y = 0, and the quarter turn at the end
            // lays the grip along -x. Neighbouring pieces overlap to leave no gap: blade and shaft
            // from 0.018 to 0.022, shaft and collar from 0.06 to 0.064.
            var blade = Outline.Polygon((-0.0034f, 0f), (0.0034f, 0f), (0.0046f, 0.011f), (0.002f, 0.022f),
                (-0.002f, 0.022f), (-0.0046f, 0.011f));
            var grip = Profile.From(0.006f, 0.07f)
                .Through((0.0078f, 0.076f), (0.007f, 0.085f), (0.0115f, 0.11f), (0.0095f, 0.125f), (0f, 0.13f));
            var model = (blade.Plate(0.0016f) + Solid.Cylinder(0.0026f, 0.046f).Up(0.018f)).In(Metal.Silver)
                + Profile.From(0.0055f, 0.06f).Bead(0.002f).Up(0.008f).Bead(0.002f).Lathe().In(Metal.Brass)
                + grip.Reeded(8, depth: 0.06f).In(Wood.Cherry);
            return model.Turned(z: 90f);
        }
    }

    /// <summary>A winged handle that faces the viewer, its square drive behind z = 0.</summary>
    internal static Model HandleModel
    {
        get
        {
            var wing = Outline.Blob((0.002f, 0.006f), (0.011f, 0.008f), (0.019f, 0.015f), (0.017f, 0.024f),
                (0.008f, 0.021f), (0.002f, 0.015f))
                - Outline.Circle(0.0026f).At(0.0135f, 0.0175f);
            // The steps add up to a height of 0.019, which is where the crimson stone is set. The
            // drive is lowered by its full 0.012, so it ends up behind the origin plane.
            var boss = Profile.From(0.0125f).Up(0.002f).Bead(0.002f).Cove(0.005f, -0.006f).Up(0.008f).Bead(0.002f).Lathe();
            var upright = (boss + wing.Mirror().Plate(0.005f)).In(Metal.Brass)
                + Solid.Block(0.006f, 0.012f, 0.006f).Up(-0.012f).In(Metal.Steel);
            return upright.Facing() + Solid.Sphere(0.0048f).Raised(0.019f).In(Enamel.Crimson);
        }
    }

    public static void Declare(Level level)
    {
        level.DeclareItem(Gear, node => node.Show(Toolbox.MissingGear));
        level.DeclareItem(Screwdriver, node => node.Show(ScrewdriverModel.Turned(z: 225f)));
        level.DeclareItem(Strongbox, node => node.Show(Level03Scenery.Strongbox.Whole.Turned(y: 90f)));
        level.DeclareItem(Casket, Level03Scenery.Casket.Puzzle, zoom: 0.7f);
        // The two handles are separate items that share one model.
        foreach (var handle in (string[])[Container03.Content, SecondHandle])
            level.DeclareItem(handle, node => node.Show(HandleModel.Flat()));
        level.DeclareItem(KeyItem03.Unset, node => SafeKey.Puzzle(node, isSet: false));
        level.DeclareItem(KeyItem03.Set, node => SafeKey.Puzzle(node, isSet: true));
        level.DeclareItem(PiggyBank, node => node.Show(Pig.Model.Turned(y: 25f)));
    }
}
