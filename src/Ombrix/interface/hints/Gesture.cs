namespace Cavorin;

/// <summary>Something to do with the mouse, as the tutorial acts it out.</summary>
/// <param name="Route">The screen point for each share of the way, from 0 to 1.</param>
public sealed record Gesture(Gesture.Kinds Kind, Func<float, Vector2> Route)
{
    public enum Kinds { Click, Drag, Wheel }

    public static Gesture WheelBack => new(Kinds.Wheel, _ => Screen.Size * new Vector2(0.83f, 0.42f));

    private static Camera Eye => Level.instance.inventoryOpened ? Inventory3D.instance.camera : Level.instance.gameCamera.mainCamera;

    public static Gesture Click(Vector3 point) => new(Kinds.Click, _ => Seen(point));

    public static Gesture Drag(Vector3 from, Vector3 to) => new(Kinds.Drag, share => Seen(Vector3.Lerp(from, to, share)));

    /// <summary>From a point of the room, so many screen units across the screen.</summary>
    public static Gesture Drag(Vector3 from, Vector2 hand) => new(Kinds.Drag, share => Seen(from) + hand * share);

    /// <summary>Through the points of the room that a share of the way gives, as a point on a turning part goes.</summary>
    public static Gesture Along(Func<float, Vector3> path) => new(Kinds.Drag, share => Seen(path(share)));

    /// <summary>Round a point, starting at a clock angle in degrees; a positive sweep is clockwise.</summary>
    /// <param name="radius">In the world, at that point.</param>
    public static Gesture Circle(Vector3 centre, float radius, float from, float sweep) => new(Kinds.Drag, share =>
        Seen(centre) + Polar.Clock(radius / Eye.UnitSizeAt(Eye.WorldToScreen(centre).Z), from + sweep * share));

    /// <summary>Across the screen; all three are shares of its size.</summary>
    public static Gesture Swipe(float from, float to, float height) =>
        new(Kinds.Drag, share => Screen.Size * new Vector2(float.Lerp(from, to, share), height));

    /// <summary>A click on a point of the room, or else the swipe that brings it into sight.</summary>
    public static Gesture Find(Vector3 point) => Eye.Node.PointToLocal(point) switch
    {
        var seen when MathF.Abs(seen.X) < 0.6f * seen.Z => Click(point),
        { X: > 0f } => Swipe(0.65f, 0.35f, 0.3f),
        _ => Swipe(0.35f, 0.65f, 0.3f),
    };

    public static Gesture? ClickItem(string type) => PlaceInBar(type) is { } place ? new(Kinds.Click, _ => place) : null;

    public static Gesture? DragItem(string type, Vector3 target) =>
        PlaceInBar(type) is { } place ? new(Kinds.Drag, share => Vector2.Lerp(place, Seen(target), share)) : null;

    private static Vector2? PlaceInBar(string type) => Inventory.instance.GetItemOfType(type)?.Node.Position.XY();

    private static Vector2 Seen(Vector3 point) => Eye.WorldToScreen(point).XY();
}
