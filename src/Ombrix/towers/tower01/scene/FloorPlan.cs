using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower01Scenery;

/// <summary>Where everything stands on the tower's first floor, in metres. A bearing is in degrees from +z towards +x.</summary>
/// <remarks>
/// The room has twelve flat bays between columns, under a dome. Its floor is at y = 0, and the middle of the floor is the elevator.
/// </remarks>
internal static class FloorPlan
{
    /// <summary>From the axis to the face of a bay.</summary>
    public const float Radius = Rotunda.Radius;

    /// <summary>Nothing of the inside reaches further from the axis.</summary>
    public const float OuterRadius = 6.2f;

    /// <summary>The hole in the middle of the elevator's floor, into which the mask's pedestal sinks.</summary>
    public const float WellRadius = 0.6f;

    public const float Entrance = 0f, Fireplace = 120f, Clock = 150f, Wardrobe = 180f, Knight = 210f, Window = 240f;

    /// <summary>The first token's shelf hangs where the wardrobe will rise, and must fit into its hollow back.</summary>
    public const float Shelf = Wardrobe, ShelfWidth = 0.8f, ShelfDepth = 0.22f, ShelfBottom = 1.05f, ShelfTop = 2.05f;

    /// <summary>The control board stands on the elevator's rim, in front of the window.</summary>
    public const float Board = Window, BoardDistance = 1.6f;

    public static float[] Doors { get; } = [270f, 300f, 330f, 30f, 60f, 90f];

    /// <summary>Where the player stands once the pedestal has gone.</summary>
    public static Vector3 Eye { get; } = new(0f, 1.65f, 0f);

    public static OrbitSettings Standpoint => OrbitSettings.LookingFrom(Eye, At(Shelf, Radius, Eye.Y), down: 25f, up: 35f, fieldOfView: 54f);

    /// <summary>The holes in the entrance's bay and in the knight's, in the bay's own frame.</summary>
    public static Outline EntranceOpening { get; } = Outline.Arch(1.8f, 3.1f).At(0f, 1.55f);

    /// <inheritdoc cref="EntranceOpening"/>
    public static Outline KnightOpening { get; } = Outline.Rect(1.7f, 2.9f).At(0f, 1.45f);

    public static Material Timber => Wood.Mahogany;
    public static Material Wallpaper => Rooms.GreenPaper;

    /// <summary>Its tarnish is drawn larger than on a box, where from across the room it would look like a rash.</summary>
    public static Material Trim { get; } = Metal.OldBrass with { UvScale = Metal.OldBrass.UvScale / 6f };

    public static Material Drapery => Cloth.RedVelvet;

    /// <summary>A frame on the floor at the middle of a bay's wall: x runs to the right of who faces it, and -z into the room.</summary>
    public static Node Bay(this Node room, string name, float bearing) => Rotunda.Bay(room, name, bearing);

    public static Vector3 At(float bearing, float distance, float height = 0f) => Rotunda.At(bearing, distance, height);
}
