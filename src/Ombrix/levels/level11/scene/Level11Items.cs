using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>What the player finds in the jewel box. Each model is centred, its front towards -z.</summary>
public static class Level11Items
{
    public const string LadyBug = "LadyBug11";
    public const string Key = "Key11";
    public const string Sphere = "GemSphere11";
    public const string OpenSphere = GemSphere11.Solved;
    public const string Shield = "Shield11";

    public static Model KeyModel => Keys.Key(0.045f, Metal.Gold, Outline.Circle(0.008f) - Outline.Circle(0.0035f), cut: 3);

    /// <summary>A small heater shield of gold with a ruby boss, lying as it drops into its slot.</summary>
    public static Model ShieldModel
    {
        get
        {
            var outline = Symbols.Shield.Fitted(0.036f, 0.042f);
            return outline.Plate(0.004f).In(Metal.Gold) + outline.Offset(-0.004f).Emboss(0.0015f).Raised(0.002f).In(Enamel.Crimson)
                + Fasteners.Jewel(0.005f, Glass.Ruby).At(0f, 0f, -0.0035f);
        }
    }

    public static void Declare(Level level)
    {
        level.DeclareItem(LadyBug, node => node.Show(LadyBugModel.Whole), upright: new(-60f, 0f, 0f));
        level.DeclareItem(Key, node => node.Show(KeyModel));
        level.DeclareItem(Sphere, GemSphere.Puzzle, zoom: 0.8f);
        level.DeclareItem(OpenSphere, GemSphere.Puzzle, zoom: 0.8f, picture: node => node.Show(GemSphereLook.Open));
        level.DeclareItem(Shield, node => node.Show(ShieldModel));
    }
}
