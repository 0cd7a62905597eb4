using Cavorin.Art;

namespace Cavorin.Level20Scenery;

/// <summary>What the player finds in the laboratory: a bulb, a fuse and a plug whose prongs slide out.</summary>
public static class Level20Items
{
    public const string Bulb = "Bulb20";
    public const string Fuse = "Fuse20";
    public const string Plug = "Plug20";
    public const string ActivePlug = Plug20.Active;

    /// <summary>How far the plug's prongs come out of its body.</summary>
    private const float ProngTravel = 0.014f;

    public static Model BulbModel =>
        Profile.From(0.0085f, 0f).Up(0.012f).Knurled(18).In(Metal.Brass)
        + Solid.Disc(0.004f, 0.003f).Up(-0.003f).In(Metal.Steel)
        + Solid.Sphere(0.016f).Up(0.026f).In(Glass.Clear)
        + Solid.Rod(new(-0.004f, 0.014f, 0f), new(0.004f, 0.03f, 0f), 0.0006f).In(Glow.Amber);

    public static Model FuseModel =>
        Solid.Cylinder(0.0065f, 0.034f).Up(-0.017f).In(Glass.Clear)
        + Solid.Rod(new(0f, -0.016f, 0f), new(0f, 0.016f, 0f), 0.0008f).In(Metal.Silver)
        + Profile.From(0.0072f, 0.017f).Up(0.008f).Dome(0.002f).Lathe().In(Metal.Brass).MirrorY();

    /// <summary>The plug's body: black moulding reeded for the fingers, on a brass collar, centred on its prongs' axis.</summary>
    public static Model PlugBody =>
        Profile.From(0.012f, -0.018f).Up(0.002f).Through((0.014f, -0.01f), (0.012f, -0.001f)).Up(0.002f).In(0.011f).Reeded(14).In(Enamel.Black)
        + Profile.From(0.0125f, 0.001f).Up(0.003f).Lathe().In(Metal.Brass)
        + Solid.Block(0.0035f, 0.012f, 0.0015f).At(0.006f, 0.003f, 0f).Mirror().In(Metal.Brass);

    public static void Declare(Level level)
    {
        level.DeclareItem(Bulb, node => node.Show(BulbModel));
        level.DeclareItem(Fuse, node => node.Show(FuseModel), upright: new(0f, 0f, 30f));
        level.DeclareItem(Plug, PlugPuzzle, zoom: 0.85f);
        level.DeclareItem(ActivePlug, node => PlugPuzzle(node).ExtendConnectorsInPicture());
    }

    /// <summary>The plug with its prongs in; pushing its collar to the body brings them out.</summary>
    public static Plug20 PlugPuzzle(Node node)
    {
        node.Show(Profile.From(0.012f, -0.018f).Up(0.002f).Through((0.014f, -0.01f), (0.012f, -0.001f)).Up(0.002f).In(0.011f).Reeded(14).In(Enamel.Black)
                + Profile.From(0.0125f, 0.001f).Up(0.003f).Lathe().In(Metal.Brass))
            .Show(Spine.Through((0f, -0.018f, 0f), (0.002f, -0.038f, 0.003f), (0f, -0.056f, 0.008f)).Tube(0.005f), Leather.Black);
        var prongs = new[] { -0.006f, 0.006f }.Select(x =>
        {
            var prong = node.Child("Prong", new(x, 0.003f - ProngTravel, 0f)).Show(Solid.Block(0.0035f, 0.02f, 0.0015f).Up(0f), Metal.Brass);
            var reach = node.Child("Prong Out", new(x, 0.003f, 0f));
            return (prong, reach);
        }).ToArray();
        var collar = node.Child("Collar", new(0f, -0.026f, 0f)).Show(Profile.From(0.0095f, -0.003f).Up(0.006f).Knurled(20).Flat(), Metal.Steel)
            .Sliding(new Slider(), Axis.Up * 0.012f).Completing(past: 0.7f).Gripped(new Vector3(0.03f, 0.012f, 0.024f));
        return new Plug20 { slider = collar, connectors = [.. prongs.Select(pair => pair.prong)], extendedPositions = [.. prongs.Select(pair => pair.reach)] };
    }

    private static Node ExtendConnectorsInPicture(this Plug20 plug)
    {
        foreach (var (prong, reach) in plug.connectors.Zip(plug.extendedPositions))
            prong.LocalPosition = reach.LocalPosition;
        return plug.slider.Node;
    }
}
