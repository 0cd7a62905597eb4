using Cavorin.Art;

namespace Cavorin.TowerScenery;

/// <summary>The gas lamps of a rotunda: a bracket on each column, and a corona wide enough for the elevator to pass.</summary>
internal static class Globes
{
    private const float CoronaHeight = 4f, CoronaRadius = 2.6f, BracketHeight = 2.45f, BracketReach = 0.33f, Size = 0.085f;

    public static Material Lit { get; } = Glow.Of(new(1f, 0.62f, 0.26f), 2.6f) with { EmissionMap = null };

    /// <summary>The light that the two brackets at its ends throw on a bay's wall, which has no light where the wall has a hole.</summary>
    /// <param name="opening">In the bay's frame, and the same both sides of its middle.</param>
    /// <param name="strength">Of the glow, as a share of a full gas flame's; below one it also fades sooner from its middle.</param>
    public static Model Pool(float sideLength, Outline? opening, float strength = 1f)
    {
        var centre = new Vector2(sideLength / 2f, BracketHeight + 0.05f);
        return Halo.Of(1.7f, 2.4f, new Color(0.15f, 0.094f, 0.026f) * strength, opening?.At(-centre.X, -centre.Y), soft: strength < 1f)
            .At(centre.X, centre.Y).Mirror();
    }

    public static void Hang(Node shell, Node lamps, Material metal, float columnRadius)
    {
        var arm = Spine.Through((0f, -0.2f, BracketReach - 0.1f), (0f, -0.3f, 0.13f), (0f, -0.24f, 0.02f), (0f, -0.12f, 0f));
        var bracket = arm.Tube(0.013f, 0.01f) + Coarse.Lathe(Profile.From(0.128f).Up(0.06f)).At(0f, -0.23f, BracketReach);
        var chain = Solid.Rod(new(0f, -0.15f, 0.03f), new(0f, 1.65f, 0.42f), 0.009f);
        Vector3 onColumn = new(0f, BracketHeight, columnRadius - BracketReach), onCorona = new(0f, CoronaHeight + 0.17f, CoronaRadius);
        for (var bearing = 15f; bearing < 360f; bearing += 30f)
        {
            shell.Child("Gas Lamps", euler: Axis.Up * bearing)
                .Show(Fitting(metal).At(onColumn), Fitting(metal).At(onCorona))
                .Show(bracket.At(onColumn) + chain.At(onCorona), metal);
            var flames = Coarse.Sphere(Size + 0.005f).At(onColumn) + Coarse.Sphere(Size + 0.005f).At(onCorona);
            lamps.Child("Flames", euler: Axis.Up * bearing).Show(flames, Lit).Get<MeshRenderer>()!.CastsShadow = false;
        }
        var hoop = Profile.From(CoronaRadius - 0.03f).Out(0.06f).Bead(0.03f).Up(0.06f).Bead(0.03f).In(0.06f).LatheRing();
        shell.Child("Corona").Show(hoop.Up(CoronaHeight - 0.08f), metal);
    }

    /// <summary>An unlit globe on the origin, in its cup.</summary>
    private static Model Fitting(Material metal) => Coarse.Sphere(Size).In(Ivory.Wax)
        + Coarse.Lathe(Profile.From(0.012f).Up(0.02f).Cove(0.04f, 0.04f).Up(0.012f)).Up(-Size - 0.05f).In(metal);
}
