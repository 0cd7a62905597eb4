namespace Cavorin;

/// <summary>
/// The quiet mark that a hint leaves on its spot when its time is up, or the mask is taken off, before the player has done what it
/// showed. It stays until the level's hint manager sees that done, or until the player has turned the view far from the spot: once
/// the camera has come to rest with the spot off the screen, or seen from far round from where the eye was as the mark was left and
/// from where its view looks at it, it is gone. Meanwhile it is out of sight while the spot is, and while the level is busy (a cut scene, the inspector).
/// </summary>
public sealed class HintTrace : Component
{
    /// <summary>
    /// The cosine of the largest angle, at the spot, between the eye and where it was seen from as the mark was left, or the camera of
    /// its view, at which it is still in sight: some 50 degrees, less than a quarter turn of the orbit.
    /// </summary>
    private const float FacingAtLeast = 0.64f;

    /// <summary>Screen units by which the spot may lie beyond the edge and still count as on the screen.</summary>
    private const float EdgeSlack = 40f;

    /// <summary>How much larger the mark is about an item in the bar, which it frames whole.</summary>
    private const float ItemFraming = 1.7f;

    public required UiRect mark;

    public Node? target;
    public bool targetIsUI;

    /// <summary>Where the view that holds the spot looks at it from, if it has one.</summary>
    public Vector3? seenFrom;

    /// <summary>Where the eye was as the mark was left.</summary>
    public Vector3 leftFrom;

    /// <summary>Told once, when the player has turned the view away from the spot.</summary>
    private Action? lost;

    public bool IsSet => target is not null;

    /// <summary>Whether the mark was drawn in the last frame.</summary>
    public bool IsShown => mark.Node.Active && Node.Active;

    public void Show(Node spot, bool isUI, Vector3? viewFrom, Action whenLost)
    {
        (target, targetIsUI, seenFrom, lost) = (spot, isUI, viewFrom, whenLost);
        leftFrom = Camera.Main?.Node.Position ?? spot.Position;
        var framing = isUI ? ItemFraming : 1f;
        mark.Node.LocalScale = new(framing, framing, 1f);
        Node.Active = true;
        Place();
    }

    public void Hide()
    {
        (target, lost) = (null, null);
        Node.Active = false;
    }

    public override void LateStep() => Place();

    private void Place()
    {
        if (!target.Exists() || Camera.Main is not { } camera || Level.instance is not { } level)
        {
            mark.Node.Active = false;
            return;
        }

        var busy = level.isInCutScene || level.inventoryOpened || level.maskOn;
        if (targetIsUI)
        {
            Node.Position = target.Position;
            mark.Node.Active = !busy;
            return;
        }

        var seen = camera.WorldToScreen(target.Position);
        bool inSight = InSight(camera, seen);
        Node.Position = new(seen.X, seen.Y, 0f);
        mark.Node.Active = inSight && !busy;
        if (!inSight && !busy && level.gameCamera.IsAtRest)
            lost?.Invoke();
    }

    private bool InSight(Camera camera, Vector3 seen)
    {
        if (seen.Z <= 0f || seen.X < -EdgeSlack || seen.X > Screen.Width + EdgeSlack || seen.Y < -EdgeSlack || seen.Y > Screen.Height + EdgeSlack)
            return false;
        var spot = target!.Position;
        return Faces(camera.Node.Position - spot, leftFrom - spot) || (seenFrom is { } from && Faces(camera.Node.Position - spot, from - spot));
    }

    private static bool Faces(Vector3 eye, Vector3 from) =>
        eye.LengthSquared() < 1e-8f || from.LengthSquared() < 1e-8f || Vector3.Dot(Vector3.Normalize(eye), Vector3.Normalize(from)) >= FacingAtLeast;
}
