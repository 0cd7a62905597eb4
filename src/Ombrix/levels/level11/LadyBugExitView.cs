/*
 * Plays the closing walk as a chain of tweens and timers that ElevatorReached begins. The platform
 * sinks under the ladybug, and the end of that tween starts the elevator, the camera change and
 * the timers for the doors together. GoToFinalPosition then makes this view the ladybug's listener
 * and sends it off. Its Stop event leads to FinalPosReached, and the final item is switched on
 * last.
 */
namespace Cavorin;

/// <summary>The way out: the ladybug's weight lowers an elevator, compartment doors open, and it spreads its wings over the fragment.</summary>
public sealed class LadyBugExitView : View
{
    public const float PlatformPressedX = 0.925f, ElevatorDownZ = -0.08f, RaisedViewY = 0.26f, DoorSwing = -115f;
    public const float FinalWalkPace = 0.35f, LegsTurn = -105f;

    public required Touchable finalItem;
    public required LadyBugController ladyBugController;
    public required Node puzzleContainer;
    public required Node bugFinalPos;
    public required Node elevator, pressPlatform, bugLegsContainer;
    public Node[] compartmentDoors = [];
    public Node? tunelMask;
    public required Node elevatorFinalTransform;

    public override void Init()
    {
        base.Init();
        finalItem.SwitchOff();
        if (tunelMask is not null)
            tunelMask.Active = false;
    }

    public override void Optimize()
    {
        base.Optimize();
        finalItem.Node.Active = false;
    }

    public void ElevatorReached()
    {
        ladyBugController.Node.SetParent(pressPlatform);
        pressPlatform.TweenLocalX(PlatformPressedX, 0.25f, Ease.OutQuad).After(0.5f).Then(LowerElevator);
        Sounds.PlaySound("bug-activate-buttonweightfinal", 0.5f);
    }

    public void LowerElevator()
    {
        elevator.TweenLocalZ(ElevatorDownZ, 2.5f, Ease.InQuad).After(0.25f).Then(PrepareToOpenDoors);
        Schedule(AddShake, 0.25f);
        // Called at once, not after the descent. The elevator stops at 0.25 + 2.5 = 2.75 seconds,
        // and the doors wait for 3.
        OpenDoors();
    }

    public void PrepareToOpenDoors()
    {
        elevator.LocalPosition = elevatorFinalTransform.LocalPosition;
        elevator.LocalScale = elevatorFinalTransform.LocalScale;
    }

    public void AddShake() => level.Shake(0.5f, 0.5f);

    public void OpenDoors()
    {
        Node.LocalY = RaisedViewY;
        SetCamera(1);
        level.OpenView(id, 2f);
        foreach (var door in compartmentDoors)
            door.TweenTurn(Axis.Forward, DoorSwing, 0.75f, Ease.OutQuad).After(3f);
        // The doors stop at 3 + 0.75 = 3.75 seconds, just before the ladybug sets off.
        Schedule(GoToFinalPosition, 4f);
    }

    public void GoToFinalPosition()
    {
        // Must come before the walk, because its Stop event goes to whoever is listening when it
        // ends.
        ladyBugController.Follow(this, puzzleContainer);
        finalItem.Node.Active = true;
        // moveSpeed is seconds per unit, so a factor below one makes the walk faster: 8 becomes
        // 2.8.
        ladyBugController.moveSpeed *= FinalWalkPace;
        ladyBugController.GoToPos(bugFinalPos, 0.5f, true, false, false);
        ReleaseInput();
        OnAction();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == ladyBugController && evt == ComponentEventType.Stop)
            FinalPosReached();
    }

    /// <summary>The legs stay as they stand while the body turns to spread its wings.</summary>
    public void FinalPosReached()
    {
        bugLegsContainer.SetParent(puzzleContainer);
        ladyBugController.Rotate(Axis.Forward, LegsTurn, 1f, Ease.InQuad);
        ladyBugController.OpenWings(true, 1f);
        // The wings start at 1 second and take 0.75, so the item can be taken a quarter second
        // before they are fully spread.
        Schedule(EnableFinalPickup, 1.5f);
    }

    public void EnableFinalPickup() => finalItem.SwitchOn();
}
