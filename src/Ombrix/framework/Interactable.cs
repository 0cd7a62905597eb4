using System.Globalization;

namespace Cavorin;

/// <summary>A hot-spot: a box in the scene whose tap opens a view or asks the level script for an action.</summary>
public class Interactable : Component
{
    public enum ReactionType { View, Action }

    public ReactionType reactionType;

    /// <summary>The id of the view to open, in digits.</summary>
    public string reactionId = "";

    /// <summary>Set by <see cref="Init"/>.</summary>
    public BoxCollider mainCollider = null!;

    /// <summary>The node's own box first; those below it are other shapes for <see cref="SetCollider"/>.</summary>
    public List<BoxCollider> colliders = [];

    public Vector3[] colliderWorldPositions = [];

    /// <summary>A level's hot-spots are numbered from 0 without a gap.</summary>
    public int id;

    /// <summary>Switched by the level's progress.</summary>
    public bool isEnabled = true;

    /// <summary>Switched as views open and close.</summary>
    public bool isActivated = true;

    /// <summary>Takes taps only from its own side of the world's vertical axis. Switch it off near that axis and in hubs.</summary>
    public bool restrictInteractArea = true;

    public float angleTolerance = 90f;
    public bool down, moved;
    public Vector2 startPoint;

    private (Vector3 Centre, Vector3 Size) ownShape;

    public void Init()
    {
        mainCollider = Node.Get<BoxCollider>() ?? throw new InvalidOperationException($"Hot-spot {Node.Name} has no box collider");
        mainCollider.IsTrigger = true;
        ownShape = (mainCollider.Center, mainCollider.Size);
        colliders = [mainCollider, .. Node.Below<BoxCollider>().Where(box => box.Node != Node && box.Node.Active)];
        colliderWorldPositions = [.. colliders.Select(box => box.Node.Position)];
        foreach (var shape in colliders.Skip(1))
            shape.IsOn = shape.Node.Active = false;
        UpdateCollider();
    }

    public void UpdateCollider() => mainCollider?.IsOn = isEnabled && isActivated;

    public void Enable(bool flag, bool doActivate = false)
    {
        isEnabled = flag;
        isActivated |= doActivate;
        UpdateCollider();
    }

    public void Activate(bool flag)
    {
        isActivated = flag;
        UpdateCollider();
    }

    /// <summary>Takes the shape and the place of one of <see cref="colliders"/>; 0 is how it started.</summary>
    public void SetCollider(int n)
    {
        if (n < 0 || n >= colliders.Count)
        {
            Log.Error("Invalid collider index");
            return;
        }
        (mainCollider.Center, mainCollider.Size) = n == 0 ? ownShape : (colliders[n].Center, colliders[n].Size);
        Node.Position = colliderWorldPositions[n];
    }

    public bool CanClick()
    {
        if (Camera.Main is not { } camera)
            return false;
        if (!restrictInteractArea)
            return true;
        Vector3 eye = camera.Node.Position, spot = Node.Position;
        float angle = MathF.Atan2(MathF.Abs(eye.X * spot.Z - eye.Z * spot.X), eye.X * spot.X + eye.Z * spot.Z + 0f);
        return float.RadiansToDegrees(angle) <= angleTolerance;
    }

    public void Interact()
    {
        if (reactionType == ReactionType.Action)
            Level.instance.OnInteractableAction(id);
        else if (int.TryParse(reactionId, CultureInfo.InvariantCulture, out int viewId))
            Level.instance.OpenView(viewId);
        else
            Log.Error($"Hot-spot {Node.Name} names no view: \"{reactionId}\"");
    }

    public override bool TakesPress =>
        isEnabled && isActivated && Level.instance is { state: Level.LevelState.Play, locked: false, isolatingLevel: false } && CanClick();

    public override CursorKind? HeldCursor => down && !moved ? CursorKind.Hand : null;

    public override void PointerDown()
    {
        if (!isEnabled || Utils.IsPointerOverUIObject())
            return;
        (down, moved, startPoint) = (true, false, Pointer.Position);
    }

    public override void FrameStep()
    {
        if (down && Vector2.Distance(startPoint, Pointer.Position) > Settings.instance.interactableMovedThreshold)
            moved = true;
    }

    public override void PointerUp()
    {
        // The last stretch of a flick arrives together with its release.
        FrameStep();
        bool tapped = down && !moved;
        down = false;
        if (tapped && CanClick())
            Level.instance.InteractableClicked(this);
    }
}
