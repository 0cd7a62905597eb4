/*
 * Starts both dials off home and checks them at each snap. Once both are home, OnComplete switches
 * them off and, 3 s later, frees the lid of the box; opening the lid makes the piece inside
 * available and moves the camera. Skipping joins the same path at OnComplete.
 */
namespace Cavorin;

/// <summary>A broken heart on two dials. Mended, it gives up a casket with the queen in it.</summary>
public sealed class HeartPuzzle : Puzzle
{
    public required RotatorLegacy[] heartRotators;
    public required DragRotatorLegacy heartBoxTop;
    public required Pickable puzzlePiece;

    public int[] initialRotations = [3, 5];

    /// <summary>A full turn is home again, although it has a notch of its own.</summary>
    public static bool IsHome(RotatorLegacy dial) => dial.snapAngles[dial.snapPosition] % 360f == 0f;

    public override void Init()
    {
        base.Init();
        // Sets the notch index and the angle together, since IsHome reads the index while the dial
        // turns to the angle.
        foreach (var (dial, notch) in heartRotators.Zip(initialRotations))
            (dial.snapPosition, dial.targetAngle) = (notch, dial.snapAngles[notch]);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == heartBoxTop && evt == ComponentEventType.AutoComplete)
            BoxOpen();
        else if (evt == ComponentEventType.Snap && heartRotators.Contains(component))
            OnHeartSnap();
    }

    public void OnHeartSnap()
    {
        // A dial that snaps after completion must not complete the puzzle again.
        if (!isComplete && heartRotators.All(IsHome))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        foreach (var dial in heartRotators)
            dial.SwitchOff();
        Schedule(EnableHeartBoxTop, 3f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // Goes home by the shorter way: a dial at 300 degrees has a difference of 60 and is sent
        // to 360, not back through 300 degrees to 0.
        foreach (var dial in heartRotators)
            dial.targetAngle = dial.currentAngle + Maths.DeltaAngle(dial.currentAngle, 0f);
        OnComplete();
    }

    public void EnableHeartBoxTop() => heartBoxTop.SwitchOn();

    public void BoxOpen()
    {
        puzzlePiece.SwitchOn();
        level.SetViewCamera(id, 2);
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // Picks the collider by progress: 0 while the dials are in play, 1 once the heart is
        // mended.
        SetInteractableCollider(isComplete ? 1 : 0);
    }
}
