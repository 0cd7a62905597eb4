using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower02Scenery;

/// <summary>Where everything stands in the machine room, in metres. A bearing is in degrees from +z towards +x.</summary>
internal static class FloorPlan
{
    public const float Doors = 0f, Window = 60f, Generator = 120f, Desk = 180f, Breaker = 240f, FuseBox = 270f, Sarcophagus = 300f;

    /// <summary>The coils stand in the bays either side of the desk, and light it from above.</summary>
    public const float LeftCoil = 150f, RightCoil = 210f;

    /// <summary>The control board stands on the elevator's rim, facing the sarcophagus.</summary>
    public const float Board = 330f, BoardDistance = 1.6f;

    public static Vector3 Eye { get; } = new(0f, 1.65f, 0f);

    public static OrbitSettings Standpoint => OrbitSettings.LookingFrom(Eye, At(Doors, Rotunda.Radius, Eye.Y), down: 25f, up: 35f, fieldOfView: 54f);

    public static Material Timber => Wood.Walnut;
    /// <summary>
    /// Above the wainscot the machine room is tiled as a power house is: glazed green-black tiles laid in a running bond, each
    /// course half a tile over from the last, with dark grout between.
    /// </summary>
    public static Material Wallpaper { get; } = Tiles();

    private static Material Tiles()
    {
        const float W = 0.2f, H = 0.1f, Grout = 0.006f;
        var tile = Outline.Rect(W, H) - Outline.Rect(W - Grout, H - Grout, 0.004f);
        var bond = tile.At(0f, H / 2f) + tile.At(W / 2f, -H / 2f) + tile.At(-W / 2f, -H / 2f);
        return (Enamel.Of(new(0.016f, 0.042f, 0.036f)) with { Roughness = 0.22f }).Patterned(bond, Paint.Of(new(0.02f, 0.019f, 0.017f)), W, 2f * H);
    }
    public static Material Trim { get; } = Metal.OldBrass with { UvScale = Metal.OldBrass.UvScale / 6f };

    /// <summary>Unlit and lit: the pipes, the indicators and the coils share them.</summary>
    public static Color Dark { get; } = new(0f, 0f, 0f);

    public static Color Power { get; } = new(0.35f, 0.9f, 2.2f);

    public static Node Bay(this Node room, string name, float bearing) => Rotunda.Bay(room, name, bearing);

    public static Vector3 At(float bearing, float distance, float height = 0f) => Rotunda.At(bearing, distance, height);

    public static CameraPose Pose(float bearing, float distance, float height, float atBearing, float atDistance, float atHeight) =>
        Rotunda.Pose(bearing, distance, height, atBearing, atDistance, atHeight);
}
