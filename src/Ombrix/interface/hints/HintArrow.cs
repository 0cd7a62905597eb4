namespace Cavorin;

/// <summary>Points at a hint's target, or waits at the edge of the screen beyond which the target lies.</summary>
public sealed class HintArrow : Component
{
    /// <summary>How much larger the mark is about an item in the bar, which it frames whole.</summary>
    private const float ItemFraming = 1.7f;

    public Node? target;
    public bool targetIsUI;
    public bool active;
    public Vector3 hiddenPos = new(-10000f, -10000f, 0f);

    /// <summary>What closes in on the spot while it is in sight.</summary>
    public required UiRect mark;

    /// <summary>What points out of the screen, at the edge beyond which the spot lies; it hangs above the point unless it is turned.</summary>
    public required UiRect pointer;

    public void Show(Node? newTarget, bool isUI)
    {
        Node.Active = active = true;
        (target, targetIsUI) = (newTarget, isUI);
        Node.Position = hiddenPos;
        Place();
    }

    public void Hide()
    {
        target = null;
        Node.Active = active = false;
    }

    public void Activate(bool flag)
    {
        active = flag;
        if (!flag)
            Node.Position = hiddenPos;
    }

    public override void LateStep()
    {
        if (active)
            Place();
    }

    private void Place()
    {
        if (!target.Exists())
            return;
        Node.Position = Camera.Main is not { } camera ? hiddenPos : targetIsUI ? target.Position : new(OnScreen(camera, target.Position), 0f);

        // Beyond an edge the arrow comes in from the middle, so that it stays in sight and points the way.
        float x = Node.Position.X;
        bool beyond = !targetIsUI && (x <= 0f || x >= Screen.Width);
        (mark.Node.Active, pointer.Node.Active) = (!beyond, beyond);
        mark.Node.LocalScale = new(targetIsUI ? ItemFraming : 1f, targetIsUI ? ItemFraming : 1f, 1f);
        if (beyond)
            pointer.Turned(x >= Screen.Width ? 90f : -90f);
    }

    private static Vector2 OnScreen(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToScreen(point);
        float across = seen.X / Screen.Width;
        if (seen.Z > 0f && across is > 0f and < 1f)
            return Vector2.Clamp(seen.XY(), Vector2.Zero, Screen.Size);

        // What lies behind the eye is projected mirrored.
        bool toTheRight = seen.Z > 0f ? across > 0.5f : seen.Z < 0f && across < 0.5f;
        return new(toTheRight ? Screen.Width : 0f, Screen.Height / 2f);
    }
}
