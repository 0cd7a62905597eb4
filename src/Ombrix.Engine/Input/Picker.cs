namespace Cavorin.Engine.Input;

/// <summary>
/// Gives a press to the node under the pointer, and the drag and the release to whatever took the press. It also tells how the
/// pointer should look, from what a press would land on.
/// </summary>
public sealed class Picker
{
    // A press that misses is tried again on rings about it, the nearest first.
    private const int Rings = 3;
    private const int PointsOnARing = 12;

    /// <summary>A pointer at rest is looked under again this often, for what comes to it or goes from it.</summary>
    private const double RestingLookEvery = 0.5;

    // Kept from one look to the next, so that looking costs the frame no allocation.
    private readonly List<Camera> cameras = [];
    private readonly List<Collider> candidates = [];

    private Component[] pressed = [];
    private Node? hovered;
    private Vector2? lookedAt;
    private double lookedWhen;

    internal Picker() { }

    /// <summary>Screen units within which a press that misses is drawn to the nearest node that would take it; 0 for none.</summary>
    public float Reach { get; set; }

    /// <summary>Where the press in progress landed, if it landed on anything.</summary>
    public RayHit? Pressed { get; private set; }

    public CursorKind Cursor { get; private set; }

    /// <summary>
    /// Whether the press in progress turns the view. Whoever turns it says so; a new press starts without. While nothing that took
    /// the press holds a look of its own, the pointer shows the grip of the view.
    /// </summary>
    internal bool TurnsView { get; set; }

    /// <summary>What a press at a screen point would land on: the nearest collider under the topmost camera that has one there.</summary>
    public static RayHit? Pick(Vector2 screenPoint) => World.Current.Picker.Cast(screenPoint);

    /// <summary>
    /// As <see cref="Pick(Vector2)"/>, but where that lands on nothing that would take the press, the nearest node within
    /// <paramref name="reach"/> that would, if one is in sight there.
    /// </summary>
    public static RayHit? Pick(Vector2 screenPoint, float reach) => World.Current.Picker.Reaching(screenPoint, reach);

    internal void Deliver(InputQueue input, int stepsInFrame)
    {
        if (input.WentDown)
        {
            TurnsView = false;
            Pressed = Reaching(input.Position, Reach);
            pressed = [.. Pressed?.Collider.Node.Components.Where(component => component.IsLive) ?? []];
            Send(static component => component.PointerDown());
        }
        else if (input.IsDown)
        {
            Send(static component => component.PointerDrag());
        }
        else if (input.WentUp)
        {
            Send(static component => component.PointerUp());
            (pressed, Pressed) = ([], null);
        }
        Cursor = Look(input, stepsInFrame);
    }

    private static bool TakesPress(Node? node)
    {
        for (var i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true, TakesPress: true })
                return true;
        }
        return false;
    }

    private RayHit? Cast(Vector2 screenPoint)
    {
        SortCameras();
        return CastSorted(screenPoint);
    }

    /// <summary>As <see cref="Cast"/>, through the cameras as they were last sorted.</summary>
    private RayHit? CastSorted(Vector2 screenPoint)
    {
        foreach (var camera in cameras)
        {
            if (Rays.Cast(camera.ScreenRay(screenPoint), out var hit, camera.Far, camera.CullingMask))
                return hit;
        }
        return null;
    }

    private RayHit? Reaching(Vector2 screenPoint, float reach)
    {
        var hit = Cast(screenPoint);
        if (reach <= 0f || (hit is { } landed && TakesPress(landed.Collider.Node)))
            return hit;
        return Nearby(screenPoint, reach) ?? hit;
    }

    /// <summary>The picking cameras, the topmost first; among equals, in the order in which they were made.</summary>
    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in World.Current.All<Camera>())
        {
            if (!camera.Picks)
                continue;
            var at = cameras.Count;
            while (at > 0 && cameras[at - 1].Order < camera.Order)
                at--;
            cameras.Insert(at, camera);
        }
    }

    /// <summary>
    /// The first point on the nearest ring whose ray lands on a node that would take the press. Only the nodes whose boxes come within
    /// reach on the screen are tried, and the rays against their colliders first, so that a point near nothing costs no cast at all.
    /// It looks through the cameras as they were sorted for the cast at its centre.
    /// </summary>
    private RayHit? Nearby(Vector2 centre, float reach)
    {
        candidates.Clear();
        foreach (var collider in World.Current.All<Collider>())
        {
            if (collider.StopsRays && TakesPress(collider.Node) && ComesWithin(collider, centre, reach))
                candidates.Add(collider);
        }
        for (var ring = 1; candidates.Count > 0 && ring <= Rings; ring++)
        {
            for (var i = 0; i < PointsOnARing; i++)
            {
                var way = Vectors.Polar(reach / Rings, 360f * (i + 0.5f * (ring % 2)) / PointsOnARing);
                var point = centre + way * ring;
                if (!MayMeet(point) || CastSorted(point) is not { } hit || !TakesPress(hit.Collider.Node))
                    continue;

                // The edge of a part may be met on a face that looks away: the press is taken as if it had landed on its middle.
                return Middle(hit.Collider) is { } middle && CastSorted(middle) is { } within && within.Collider == hit.Collider ? within : hit;
            }
        }
        return null;
    }

    /// <summary>Where the middle of a collider's box is seen, by the topmost camera that sees it.</summary>
    private Vector2? Middle(Collider collider)
    {
        foreach (var camera in cameras)
        {
            if (Sees(camera, collider) && camera.WorldToScreen(collider.WorldBounds.Center) is { Z: > 0f } seen)
                return seen.XY();
        }
        return null;
    }

    /// <summary>Whether the box about a collider, as a camera that sees it draws it, comes within reach of a screen point.</summary>
    private bool ComesWithin(Collider collider, Vector2 centre, float reach)
    {
        var box = collider.WorldBounds;
        foreach (var camera in cameras)
        {
            if (!Sees(camera, collider))
                continue;
            var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            for (var corner = 0; corner < 8; corner++)
            {
                var seen = camera.WorldToScreen(new(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
                // A box that reaches behind the eye may be anywhere on the screen.
                if (seen.Z <= 0f)
                    return true;
                (low, high) = (Vector2.Min(low, seen.XY()), Vector2.Max(high, seen.XY()));
            }
            if (Vector2.Distance(Vector2.Clamp(centre, low, high), centre) <= reach)
                return true;
        }
        return false;
    }

    private static bool Sees(Camera camera, Collider collider) => (camera.CullingMask & 1 << collider.Node.Layer) != 0;

    private bool MayMeet(Vector2 point)
    {
        foreach (var camera in cameras)
        {
            var ray = camera.ScreenRay(point);
            foreach (var collider in candidates)
            {
                if (Sees(camera, collider) && collider.Hit(ray) < camera.Far)
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// While a press lasts, the look is that of what took it. Otherwise the scene under the pointer is looked at once for each
    /// place that the pointer rests at in a frame, after a release, and now and then while it stays.
    /// </summary>
    private CursorKind Look(InputQueue input, int stepsInFrame)
    {
        if (World.Current.Shared<UiPointer>().Cursor is { } overInterface)
            return overInterface;
        if (input.IsDown)
            return HeldCursor(pressed) ?? (TurnsView ? CursorKind.Turn : CursorKind.Arrow);

        var time = World.Current.Time;
        if (input.WentUp || (stepsInFrame <= 1 && (lookedAt != input.Position || time - lookedWhen >= RestingLookEvery)))
            (hovered, lookedAt, lookedWhen) = (Reaching(input.Position, Reach)?.Collider.Node, input.Position, time);
        return TakesPress(hovered) ? CursorKind.Hand : CursorKind.Arrow;
    }

    private static CursorKind? HeldCursor(Component[] holders)
    {
        foreach (var component in holders)
        {
            if (component.Exists() && component.HeldCursor is { } look)
                return look;
        }
        return null;
    }

    private void Send(Action<Component> message)
    {
        foreach (var component in pressed)
        {
            if (component.Exists())
                component.Guarded(message);
        }
    }
}
