/*
 * Finds a point where a collider can be pressed, by trying a grid of points over its outline on
 * the screen. Of narrows them down in turn: those that hit the collider, those with nothing in the
 * way, and at last one where Scenery finds it visible. That check comes last and on few points,
 * because it goes through the drawn meshes. A failure at any stage becomes the Obstacle.
 */
namespace Cavorin.Playtest;

/// <summary>Where on the screen a person could press a collider, or else why they could not.</summary>
public sealed class Sight
{
    private const int Samples = 16;

    /// <summary>A little less than a disc 40 units across.</summary>
    private const float SmallestArea = 1100f;

    /// <summary>
    /// Sets the stride in BestFirst and is no strict limit: 256 points give a stride of 10 and 28
    /// looks, while 47 give a stride of 1 and are all tried.
    /// </summary>
    private const int MostLooks = 24;

    private Sight(Vector2 point, string? obstacle) => (Point, Obstacle) = (point, obstacle);

    public Vector2 Point { get; }

    /// <summary>Null when the collider can be pressed at <see cref="Point"/>.</summary>
    public string? Obstacle { get; }

    public bool IsClear => Obstacle is null;

    /// <summary>The camera through which the player sees a node.</summary>
    public static Camera CameraFor(Node node) =>
        World.Current.All<Camera>().Where(camera => camera.Picks && (camera.CullingMask & 1 << node.Layer) != 0).MaxBy(camera => camera.Order)
        ?? Camera.Main ?? Inventory3D.instance.camera;

    /// <param name="mustBeDrawn">False for a hot-spot, which only has to be out in the open.</param>
    /// <param name="awayFrom">A pivot, on which a press could not start a circle.</param>
    public static Sight Of(Collider? collider, Hand hand, bool mustBeDrawn = true, Vector2? awayFrom = null)
    {
        if (collider is not { IsLive: true })
            return Blocked(collider is null ? "has no collider" : "has its collider switched off");
        if (collider.LocalBounds.Size == Vector3.Zero)
            return Blocked("has a collider of no size");

        var camera = CameraFor(collider.Node);
        var area = ScreenArea(collider, camera).Within(new Area(Vector2.Zero, Screen.Size));
        var covered = area.IsEmpty ? [] : Grid(area).Where(point => collider.Hit(camera.ScreenRay(point)) is not null).ToList();
        var eye = collider.Node.PointToLocal(camera.Node.Position);
        if (covered.Count == 0)
            return Blocked(collider.LocalBounds.Contains(eye) ? "has the camera inside it" : "is off screen");

        // A lookup takes null as a key, here for the points with nothing in the way, and answers
        // an empty sequence if there are none.
        var byObstacle = covered.ToLookup(point => InTheWay(point, collider));
        var free = byObstacle[null].ToList();
        var worst = byObstacle.Where(group => group.Key is not null).MaxBy(group => group.Count())?.Key;
        // Each point stands for one cell of the grid. In an area of 160 by 80 that is 50 square
        // units, so 22 free points are just enough and 21 are too few.
        var freeArea = free.Count * area.Size.X * area.Size.Y / (Samples * Samples);
        if (free.Count == 0)
            return Blocked($"is {worst}");
        if (freeArea < SmallestArea)
        {
            var rest = worst is null ? "" : $", and the rest of it is {worst}";
            return Blocked($"is too small to press: {freeArea:0} square units show, of the {SmallestArea} needed{rest}");
        }

        // Stays null only if BestFirst yields nothing, which means that all free points lie too
        // near the pivot.
        string? unseen = null;
        foreach (var point in BestFirst(free, area.Size / Samples, hand, awayFrom))
        {
            if (Scenery.WhyUnseen(collider, camera, point, mustBeDrawn) is not { } reason)
                return new Sight(point, null);
            unseen ??= reason;
        }

        return Blocked(unseen ?? "can only be pressed on its pivot");
    }

    /// <summary>
    /// The obstacle is read straight after a name in messages, so it has to start with a verb, as
    /// in "is off screen".
    /// </summary>
    public static Sight Blocked(string obstacle) => new(default, obstacle);

    private static string? InTheWay(Vector2 point, Collider collider) =>
        UiHit.At(point) is { } element ? $"under the interface ({element.Node})"
        : Picker.Pick(point)?.Collider is not { } picked ? "on a layer that no camera picks"
        : picked.Node != collider.Node ? $"behind the collider of {picked.Node}"
        : null;

    /// <summary>A few points from the middle of the free area, then some from all over it.</summary>
    private static IEnumerable<Vector2> BestFirst(List<Vector2> free, Vector2 cell, Hand hand, Vector2? awayFrom)
    {
        var middle = free.Aggregate(Vector2.Add) / free.Count;
        // Just over a cell's diagonal, so with square cells a point counts itself and its eight
        // neighbours. Points well inside the free area score 9 and come before those on its edge,
        // where a press could easily miss.
        var reach = cell.Length() * 1.1f;
        var ranked = free
            .Where(point => awayFrom is not { } pivot || Vector2.Distance(point, pivot) > 12f)
            .OrderByDescending(point => free.Count(other => Vector2.Distance(point, other) < reach))
            .ThenBy(point => hand.IsSteady ? Vector2.Distance(point, middle) : hand.Random.NextSingle())
            .ToList();
        var stride = Math.Max(1, ranked.Count / MostLooks);
        return ranked.Where((_, index) => index < 3 || index % stride == 0);
    }

    private static IEnumerable<Vector2> Grid(Area area) =>
        Enumerable.Range(0, Samples * Samples).Select(i => area.At(new Vector2(i % Samples + 0.5f, i / Samples + 0.5f) / Samples));

    private static Area ScreenArea(Collider collider, Camera camera)
    {
        var bounds = collider.LocalBounds;
        // The bits of i choose the low or high side on each axis: 5 is high in x and z and low in
        // y.
        var corners = Enumerable.Range(0, 8)
            .Select(i => bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2))
            .Select(corner => camera.WorldToScreen(collider.Node.PointToWorld(corner)))
            .ToList();
        // A corner level with the camera or behind it has no usable place on the screen, so the
        // whole screen is searched instead.
        return corners.Exists(corner => corner.Z <= 0f)
            ? new Area(Vector2.Zero, Screen.Size)
            : new Area(corners.Aggregate(Vector3.Min).XY(), corners.Aggregate(Vector3.Max).XY());
    }
}
