/*
 * Takes the shield and opens the covers over the crown, then closes them again later. An event
 * from shieldTarget starts a chain of callbacks: PlaceShield, ShieldPlaced, OpenCovers and
 * LiftPuzzle, whose OnAction makes Level11 raise the crown. CloseCovers is called by Level11 once
 * the crown is done, and relies on the positions Init stored.
 */
namespace Cavorin;

/// <summary>The slot under the crown: the small shield goes in, and the covers part to let the crown rise.</summary>
public sealed class ShieldSlotView : View
{
    /// <summary>
    /// Crown builds the doors at x 0.045 and -0.075, so each slides 0.065 outwards.
    /// </summary>
    public const float ShieldEntryZ = -0.05f, RaisedCoversY = 0.515f, LeftOpenX = 0.11f, RightOpenX = -0.14f;

    public required UseTarget shieldTarget;
    public required Node shield;
    public required Node doorsContainer, doorLeft, doorRight;
    public Node? puzzleContainer;
    public Vector3 containerPosCache, doorLeftPosCache, doorRightPosCache;
    public required Node coversMask;

    public override void Init()
    {
        base.Init();
        // The shield is gone as it drops and the crown is not up until the covers have parted: the crown's lift saves.
        shieldTarget.checkpoint = false;
        // Read before anything moves: taken later, these could hold the open positions and
        // CloseCovers would have nowhere to return to.
        containerPosCache = doorsContainer.LocalPosition;
        doorLeftPosCache = doorLeft.LocalPosition;
        doorRightPosCache = doorRight.LocalPosition;
    }

    public override void Optimize()
    {
        base.Optimize();
        shield.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == shieldTarget)
            PlaceShield();
    }

    public void PlaceShield()
    {
        HoldInput();
        Seat(shield, new(0f, 0f, ShieldEntryZ - shield.LocalZ), "use-smallshield").Then(ShieldPlaced);
    }

    public void ShieldPlaced()
    {
        level.Shake(0.5f, 0.5f);
        FlyToCamera(1, 0.25f);
        OpenCovers();
    }

    public void OpenCovers()
    {
        doorsContainer.TweenLocalY(RaisedCoversY, 1f, Ease.InQuad).After(0.5f);
        doorLeft.TweenLocalX(LeftOpenX, 1f, Ease.InQuad).After(1.5f);
        // The covers rise from 0.5 to 1.5 seconds and part only then, until 2.5; both doors finish
        // together, so one callback is enough.
        doorRight.TweenLocalX(RightOpenX, 1f, Ease.InQuad).After(1.5f).Then(LiftPuzzle);
    }

    public void LiftPuzzle()
    {
        OnAction();
        coversMask.Active = false;
    }

    public void CloseCovers()
    {
        coversMask.Active = true;
        doorsContainer.TweenLocalPosition(containerPosCache, 2f, Ease.InQuad).After(3f);
        // The doors are shut at 3.5 seconds, while the container starts down at 3 and settles at
        // 5.
        doorLeft.TweenLocalPosition(doorLeftPosCache, 1.75f, Ease.InQuad).After(1.75f);
        doorRight.TweenLocalPosition(doorRightPosCache, 1.75f, Ease.InQuad).After(1.75f);
    }
}
