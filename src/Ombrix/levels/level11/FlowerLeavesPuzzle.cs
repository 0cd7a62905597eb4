/*
 * Lets the player sort two rings of leaves by dragging, one leaf at a time. ShowPuzzle brings the
 * leaves out and switches them on; a Start event then makes a leaf current, its Snap leads through
 * OnLeafSnap to SwapLeaves, and EnableLeavesDelayed checks the rings before the next drag.
 * OnComplete starts a timed chain that hides the leaves, turns the flower and frees the shield,
 * with input held until the chain ends.
 */
namespace Cavorin;

/// <summary>
/// The flower: two rings of leaves on one centre. A leaf dragged to another place trades places with the leaf of its ring that it
/// lands beside; with every leaf home they fold away, and the flower sinks, turns round and rises again on its small shield alone.
/// </summary>
public sealed class FlowerLeavesPuzzle : Puzzle
{
    public const float RaisedZ = 0.195f;

    public required Pickable shieldPickup;
    public required RotatorLegacy[] innerLeaves, outerLeaves;
    public required FlowerLeaf[] leavesOuter, leavesInner;
    /// <summary>
    /// Set from the Start of a drag until SwapLeaves; while it is set, further Start events are
    /// ignored, and while it is null, so are Snap events.
    /// </summary>
    public FlowerLeaf? currentLeaf;
    /// <summary>
    /// Entry i is the snap position at which leaf i of innerLeaves or outerLeaves is home, so the
    /// order must match and no entry may be missing.
    /// </summary>
    public required int[] correctPositionsInner, correctPositionsOuter;
    public required Node puzzleContainer;
    public required Node wallContainer;

    private IEnumerable<FlowerLeaf> AllLeaves => leavesOuter.Concat(leavesInner);

    public override void Init()
    {
        base.Init();
        canSkip = false;
        foreach (var leaf in AllLeaves)
            leaf.Init(this);
        shieldPickup.SwitchOff();
        DisableLeaves(skipCurrentLeaf: false);
    }

    public void DisableLeaves(bool skipCurrentLeaf)
    {
        foreach (var leaf in AllLeaves.Where(leaf => !skipCurrentLeaf || leaf != currentLeaf))
            leaf.rot.SwitchOff();
    }

    public void EnableLeaves()
    {
        foreach (var leaf in AllLeaves)
            leaf.rot.SwitchOn();
    }

    public void ShowPuzzle()
    {
        puzzleContainer.TweenLocalZ(RaisedZ, 1.5f, Ease.InQuad);
        Schedule(ShowLeaves, 0.75f);
    }

    public void ShowLeaves()
    {
        foreach (var leaf in leavesInner)
            leaf.Show(true, 1f);
        foreach (var leaf in leavesOuter)
            leaf.Show(true, 1.5f);
        FlyToCamera(1, 2.5f);
        Schedule(UnlockDelayed, 3f);
        // The outer leaves are last to arrive, at 1.5 + 0.7 = 2.2 s, so the leaves can be dragged
        // and the game is saved only after that.
        Schedule(LeavesShown, 2.4f);
    }

    public void UnlockDelayed() => ReleaseInput();

    public void LeavesShown()
    {
        EnableLeavesDelayed();
        level.Save();
    }

    public void TransferToNewParent() => puzzleContainer.SetParent(wallContainer);

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Start && currentLeaf is null)
            GrabCurrentRot(component);
        else if (evt == ComponentEventType.Snap && currentLeaf is not null)
            OnLeafSnap();
    }

    public void GrabCurrentRot(BaseComponent component)
    {
        currentLeaf = component.Node.Get<FlowerLeaf>();
        if (currentLeaf is null)
            return;

        currentLeaf.OnInteractionStart();
        // Left pending, it would switch the other leaves on in the middle of this drag.
        Unschedule(EnableLeavesDelayed);
        DisableLeaves(skipCurrentLeaf: true);
    }

    public void OnLeafSnap()
    {
        HoldInput();
        currentLeaf!.rot.SwitchOff();
        // Works out rotDelta, which Swap reads 0.1 s later.
        currentLeaf.OnInteractionEnd();
        Schedule(SwapLeaves, 0.1f);
    }

    public void SwapLeaves()
    {
        // Comes before the early return, so that the hold from OnLeafSnap is given back in either
        // case.
        ReleaseInput();
        Schedule(EnableLeavesDelayed, 0.25f);
        if (currentLeaf is not { } dragged)
            return;

        var ring = leavesInner.Contains(dragged) ? leavesInner : leavesOuter;
        // The nearest reference point in the same ring marks the partner. A drag of 60 degrees
        // turns it back by 60; a leaf dropped where it began has a rotDelta of 0 and shifts
        // nobody. In a ring of one there is no partner.
        var partner = ring.Where(leaf => leaf != dragged)
            .MinBy(leaf => Vector3.Distance(leaf.referencePoint.Position, dragged.referencePoint.Position));
        partner?.Swap(dragged);
        currentLeaf = null;
    }

    public void EnableLeavesDelayed()
    {
        // Checked first, so that the leaves of a solved flower stay off.
        CheckComplete();
        if (!isComplete)
            EnableLeaves();
    }

    public void CheckComplete()
    {
        if (isComplete)
            return;

        var home = innerLeaves.Index().Count(pair => pair.Item.snapPosition == correctPositionsInner[pair.Index])
            + outerLeaves.Index().Count(pair => pair.Item.snapPosition == correctPositionsOuter[pair.Index]);
        // Both rings must be home together; one leaf out of place in either keeps the puzzle open.
        if (home == innerLeaves.Length + outerLeaves.Length)
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        // Held until EnablePickup, 5 s on: 1.5 s to HideLeaves, 1 s to ShowPickup and 2.5 s for
        // the flower's turn.
        HoldInput();
        DisableLeaves(skipCurrentLeaf: false);
        Sounds.PlaySound("flower-unlockflip");
        Schedule(HideLeaves, 1.5f);
    }

    public void HideLeaves()
    {
        foreach (var leaf in leavesInner)
            leaf.Hide(0f);
        foreach (var leaf in leavesOuter)
            leaf.Hide(0.25f);
        // The outer leaves start 0.25 s late and take 0.75 s, so they are in just as the flower
        // begins to sink.
        Schedule(ShowPickup, 1f);
    }

    public void ShowPickup()
    {
        puzzleContainer.TweenLocalZ(0.15f, 1f, Ease.InQuad);
        // The flower sinks until 1 s, turns until 2.25 s and rises from 1.75 s to 2.5 s, when the
        // shield can be taken.
        puzzleContainer.TweenLocalZ(RaisedZ, 0.75f, Ease.InQuad).After(1.75f);
        // A whole turn, so that the shield stands upright as it did among the leaves.
        puzzleContainer.TweenTurn(Axis.Forward, 360f, 1.25f, Ease.InQuad).After(1f);
        Schedule(EnablePickup, 2.5f);
    }

    public void EnablePickup()
    {
        ReleaseInput();
        shieldPickup.SwitchOn();
        level.Save();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var (i, rot) in outerLeaves.Index())
            TurnHome(rot, rot.snapAngles[correctPositionsOuter[i]]);
        foreach (var (i, rot) in innerLeaves.Index())
        {
            // TurnHome keeps the sign of the leaf's angle, so an inner leaf on the negative side
            // looks up its home in the table for that side, if it has one.
            var angles = rot.targetAngle < 0f && rot.negativeSnapAngles.Length > 0 ? rot.negativeSnapAngles : rot.snapAngles;
            TurnHome(rot, angles[correctPositionsInner[i]]);
        }
        OnComplete();
    }

    /// <summary>The short way, within the leaf's current turn and keeping its sign, to the angle whose size is <paramref name="home"/>.</summary>
    public static void TurnHome(RotatorLegacy rot, float home)
    {
        rot.easing = 2f;
        var a = rot.targetAngle;
        var c = MathF.Abs(a) % 360f;
        // The gap between the two sizes, signed like the angle. From -100 to a home of 60, c is
        // 100 and d is -40, which gives -60; from 400, c is 40 and d is 20, which gives 420, the
        // same place one turn on.
        var d = MathF.Abs(c - home) % 360f * (a < 0f ? -1f : 1f);
        rot.targetAngle = c < home ? a + d : a - d;
    }
}
