using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower03Scenery;

/// <summary>Where everything stands in the lounge, in metres. A bearing is in degrees from +z towards +x.</summary>
internal static class FloorPlan
{
    public const float Doors = 0f, Fireplace = 90f, Table = 140f, Piano = 180f, Screen = 240f;

    /// <summary>The projector comes up through the stage floor, on the line from the middle to the screen.</summary>
    public const float ProjectorDistance = 2.3f;

    /// <summary>The table stands in the room, off the wall.</summary>
    public const float TableDistance = 2.7f;

    /// <summary>The control board stands on the elevator's rim, facing the door shaft's right.</summary>
    public const float Board = 320f, BoardDistance = 1.6f;

    public static Vector3 Eye { get; } = new(0f, 1.6f, 0f);

    public static OrbitSettings Standpoint =>
        OrbitSettings.LookingFrom(Eye, At(Fireplace, Rotunda.Radius, Eye.Y), down: 25f, up: 35f, fieldOfView: 54f);

    public static Material Timber => Wood.Mahogany;
    public static Material Wallpaper => Rooms.RedPaper;
    public static Material Trim { get; } = Metal.OldBrass with { UvScale = Metal.OldBrass.UvScale / 6f };

    public static Node Bay(this Node room, string name, float bearing) => Rotunda.Bay(room, name, bearing);

    public static Vector3 At(float bearing, float distance, float height = 0f) => Rotunda.At(bearing, distance, height);

    public static CameraPose Pose(float bearing, float distance, float height, float atBearing, float atDistance, float atHeight) =>
        Rotunda.Pose(bearing, distance, height, atBearing, atDistance, atHeight);
}
