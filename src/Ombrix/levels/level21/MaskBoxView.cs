/*
 * Plays the mask box from the disk being dropped in to the eye being free to take. Each step
 * starts the next by a tween's end or a timer: PlaceDisk, LockBrackets, FlipPlatform, EnableLatch.
 * The player then slides the latch, and OnLatchUnlocked leads to OpenBox and EnablePickup. Input
 * is held over both automatic stretches.
 */
namespace Cavorin;

/// <summary>
/// The small mask box. The mechanical disk set in, brackets close over it, a gear train turns the platform over and frees the latch;
/// slid, the latch opens the box on the eye.
/// </summary>
public sealed class MaskBoxView : View
{
    public const float DiskEntry = -0.027f;

    public required Pickable eyePickup;
    public required UseTarget diskTarget;
    public required Slider latch;
    public required Animator boxAnim;
    public required Node mechDisk;
    public required Node platformContainer;
    public required Node platformLeftHalf;
    public Node? leftHalfParentCache;
    public Node[] brackets = [];
    public required Node innerGear, outerGear;

    public override void Init()
    {
        base.Init();
        // The parent is remembered before the left half moves under the container, so that it
        // turns over with the platform; EnableLatch puts it back.
        leftHalfParentCache = platformLeftHalf.Parent;
        platformLeftHalf.SetParent(platformContainer);
        latch.Enable(false);
        eyePickup.Enable(false);
        boxAnim.IsOn = false;

        // The disk is gone as it is dropped; the latch saves once it is free.
        diskTarget.checkpoint = false;
    }

    public override void Optimize()
    {
        base.Optimize();
        mechDisk.Active = false;
        eyePickup.Node.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == diskTarget)
            PlaceDisk();
        else if (component == latch && evt == ComponentEventType.AutoComplete)
            OnLatchUnlocked();
    }

    public void PlaceDisk()
    {
        // Released in EnableLatch, about 3.5 seconds after the disk is seated: 1.25 before the
        // flip and 2.25 for the platform's turn.
        HoldInput();
        Seat(mechDisk, new(0f, 0f, DiskEntry - mechDisk.LocalZ), Level21Sounds.UseDisk).Then(LockBrackets);
    }

    public void LockBrackets()
    {
        foreach (var bracket in brackets)
            bracket.TweenTurn(Axis.Right, 170f, 0.3f, Ease.InQuad).After(0.5f);
        // The brackets finish at 0.8, 0.5 of delay and 0.3 of turning, so the platform never
        // starts against moving brackets.
        Schedule(FlipPlatform, 1.25f);
    }

    public void FlipPlatform()
    {
        eyePickup.Node.Active = true;
        // Made a child of the inner gear, the outer one is carried round by the single tween
        // below, two full turns in 2 seconds.
        outerGear.SetParent(innerGear);
        innerGear.TweenTurn(Axis.Forward, -720f, 2f, Ease.InQuad);
        platformContainer.TweenTurn(Axis.Up, 180f, 2.25f, Ease.InQuad).Then(EnableLatch);
    }

    public void EnableLatch()
    {
        ReleaseInput();
        platformLeftHalf.SetParent(leftHalfParentCache);
        latch.Enable(true);
        // Saved only now, with the platform over and the latch live, so no checkpoint from this
        // view falls in the middle of the flip.
        level.Save();
    }

    public void OnLatchUnlocked()
    {
        // Covers the 1 second before OpenBox and the 0.5 before EnablePickup, so input returns as
        // the eye can be taken.
        level.HoldInput(1.5f);
        FlyToCamera(1, 0.35f);
        Schedule(OpenBox, 1f);
        AnalyticsManager.TrackCustomLevelEvent("SMALL_BOX_OPEN");
    }

    public void OpenBox()
    {
        boxAnim.IsOn = true;
        Schedule(EnablePickup, 0.5f);
    }

    public void EnablePickup() => eyePickup.Enable(true);
}
