/*
 * Takes the carriage from latched to roofless. The latch's completion enables both sliders and
 * springs them slightly open; from then on FrameStep places the door pieces from the sliders'
 * progress. Each door that completes raises doorsOpen, and the second one lifts the roof, whose
 * arrival reports the view's action. doorsOpen is saved, so a count of one carries over a load.
 */
namespace Cavorin;

/// <summary>The carriage's doors: a latch frees them, both slide open, and then the roof lifts off the crane inside.</summary>
public sealed class CarriageDoorsView : View
{
    public const float RoofLiftedY = 0.45f;

    public required RotatorLegacy latchRot;
    public required Slider doorLeft, doorRight;
    public required Node[] doorPiecesLeft, doorPiecesRight;
    /// <summary>
    /// Filled by Init from the pieces' closed places; Follow needs one entry for each piece.
    /// </summary>
    public List<Vector3> startPositionsLeft = [], startPositionsRight = [];
    public required Node[] foldedPositionsLeft, foldedPositionsRight;
    public int doorsOpen;
    public required Node roofContainer;
    public Node[] carriageInnerObjects = [];

    public override void Init()
    {
        base.Init();
        EnableDoors(false);
        startPositionsLeft = [.. doorPiecesLeft.Select(piece => piece.LocalPosition)];
        startPositionsRight = [.. doorPiecesRight.Select(piece => piece.LocalPosition)];
    }

    public override void Optimize()
    {
        base.Optimize();
        // The inside stays hidden until PopDoors, when the doors first part.
        foreach (var inner in carriageInnerObjects)
            inner.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == latchRot)
        {
            // Letting go of the latch before it completes sends it back to maxAngle, its rest. The
            // isEnabled test leaves a switched-off latch alone.
            if (evt == ComponentEventType.Stop && latchRot.isEnabled)
                latchRot.targetAngle = latchRot.maxAngle;
            else if (evt == ComponentEventType.AutoComplete)
                OnDoorsUnlocked();
        }
        else if ((component == doorLeft || component == doorRight) && evt == ComponentEventType.AutoComplete)
        {
            OnDoorOpen();
        }
    }

    public override void FrameStep()
    {
        base.FrameStep();
        if (!isEnabled)
            return;
        // The pieces have no motion of their own: each frame derives their places from the
        // sliders, so they fold and unfold with the drag.
        Follow(doorPiecesLeft, startPositionsLeft, foldedPositionsLeft, doorLeft.currentProgress);
        Follow(doorPiecesRight, startPositionsRight, foldedPositionsRight, doorRight.currentProgress);
    }

    public void OnDoorsUnlocked()
    {
        // Holds the player off while the camera changes and the doors spring open.
        level.Lock(true, true, 1f, false);
        latchRot.easing = 15f;
        SetCamera(1);
        level.OpenView(id, 0.25f, true);
        EnableDoors(true);
        Sounds.PlaySound("train-door-pullhookunlock");
        AnalyticsManager.TrackCustomLevelEvent("CARRIAGE_DOORS_UNLOCKED");
    }

    public void EnableDoors(bool flag)
    {
        doorLeft.Enable(flag, true, 0f);
        doorRight.Enable(flag, true, 0f);
        // Init calls this with false, which must not spring the doors or show the inside.
        if (flag)
            Schedule(PopDoors, 0.25f);
    }

    public void PopDoors()
    {
        // Shown before the sliders move, or the opening gap would reveal an empty carriage.
        foreach (var inner in carriageInnerObjects)
            inner.Active = true;
        // A fifth of the way shows that the doors now slide: a piece going from x 0 to 0.1 moves
        // to 0.02.
        doorLeft.SetTargetProgress(0.2f, false);
        doorRight.SetTargetProgress(0.2f, false);
    }

    public void OnDoorOpen()
    {
        doorsOpen++;
        // Equality rather than "at least" lifts the roof on the second completion alone, whichever
        // door comes first.
        if (doorsOpen == 2)
        {
            LiftRoof();
            AnalyticsManager.TrackCustomLevelEvent("CARRIAGE_DOORS_OPEN");
        }
        Sounds.PlaySound("train-door-slide");
    }

    public void LiftRoof()
    {
        // The lock outlasts the 1.25 s rise by a second, so OnRoofUp runs while it still holds.
        level.Lock(true, true, 2.25f, false);
        roofContainer.TweenLocalY(RoofLiftedY, 1.25f, Ease.InQuad).Then(OnRoofUp);
        Sounds.PlaySound("train-crane-moveup");
    }

    public void OnRoofUp() => OnAction();

    /// <summary>Sends the latch back to rest, where it stays unless it is pulled.</summary>
    public void AutoLockLatch()
    {
        if (latchRot.isEnabled)
            latchRot.targetAngle = latchRot.maxAngle;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["doorsOpen"] = doorsOpen;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        doorsOpen = state.GetInt("doorsOpen");
    }

    /// <summary>
    /// Blends local positions, so each end node must share its piece's parent coordinates. starts
    /// and ends need at least as many entries as pieces, in the same order.
    /// </summary>
    private static void Follow(Node[] pieces, List<Vector3> starts, Node[] ends, float t)
    {
        foreach (var (index, piece) in pieces.Index())
            piece.LocalPosition = Vector3.Lerp(starts[index], ends[index].LocalPosition, t);
    }
}
