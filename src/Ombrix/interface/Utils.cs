namespace Cavorin;

/// <summary>Small operations that the interface and the scenes share.</summary>
public static class Utils
{
    public static bool IsPointerOverUIObject() => UiHit.IsPointerOver;

    /// <summary>Where on the canvas the main camera sees a point. The canvas is as large as the screen, so this is a screen point.</summary>
    public static Vector3 WorldToCanvasPosition(Vector3 position) => Camera.Main!.WorldToScreen(position).WithZ(0);

    /// <summary>The same in a rectangle scaled to the screen's width. An open view is shown by the main camera too.</summary>
    public static Vector2 WorldToCanvasPosition2(UiRect rect, Vector3 position)
    {
        var point = WorldToCanvasPosition(position);
        return new(point.X, point.Y * Screen.Ratio * rect.Height / rect.Width);
    }

    public static void SetImageAlpha(UiImage image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public static void SetTextAlpha(UiText text, float alpha) => text.Color = text.Color.WithAlpha(alpha);

    /// <summary>Sets the alpha of every image and text below a node.</summary>
    public static void SetAlpha(Node node, float alpha)
    {
        foreach (var graphic in node.Below<UiGraphic>())
            graphic.Color = graphic.Color.WithAlpha(alpha);
    }

    /// <summary>Plays or stops an effect, and leaves it so for the next time that it is shown.</summary>
    public static void ActivateEffect(ParticleEffect effect, bool flag, bool updatePrewarm = false)
    {
        if (flag)
            effect.Play();
        else
            effect.Stop();
        effect.PlayOnWake = flag;
        if (updatePrewarm)
            effect.Prewarm = flag;
    }

    public static void SetObjectToLightLayer(Node node, int layers)
    {
        foreach (var renderer in node.Below<MeshRenderer>(includeInactive: true))
            renderer.LightLayers = layers;
    }

    /// <summary>Lets the bodies pass through each other.</summary>
    public static void IgnoreCollisions(IEnumerable<RigidBody> bodies) =>
        IgnoreCollisions([.. bodies.SelectMany(body => body.Node.Below<Collider>(includeInactive: true))]);

    public static void IgnoreCollisions(IReadOnlyList<Collider> colliders)
    {
        foreach (var first in colliders)
            foreach (var second in colliders)
                first.Ignore(second);
    }

    public static string ToRomanNumber(int chapterId) => chapterId switch { 1 => "I", 2 => "II", 3 => "III", 4 => "IV", 5 => "V", _ => "" };

    public static string GetLevelFormatedId(int levelId) => $"{levelId:00}";

    public static string GetLevelName(int levelId) => "Level" + GetLevelFormatedId(levelId);

    public static Color DesaturateColor(Color color, float value) => (color * value).WithAlpha(1);

    /// <summary>Milliseconds since 1970. It is the wall clock: no puzzle may depend on it.</summary>
    public static double Now() => TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string ConvertSecondsToHours(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");

    /// <summary>Whether two segments meet. Touching ends do; parallel segments never do.</summary>
    public static bool FasterLineSegmentIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        Vector2 first = p2 - p1, second = p3 - p4, between = p1 - p3;
        var span = Vector2.Cross(second, first);
        return span != 0 && Vector2.Cross(between, second) / span is >= 0 and <= 1 && Vector2.Cross(first, between) / span is >= 0 and <= 1;
    }
}
