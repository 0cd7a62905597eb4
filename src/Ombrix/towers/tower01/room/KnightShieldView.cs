/*
 * Ties the bolts to the shield's turning and, once the bear's head is seated, plays the knight's
 * surrender. Events from shieldRot move the bolts, and its AutoComplete opens the slot; an event
 * from bearTarget starts the closing sequence. That sequence runs on timers from BearPlaced to
 * ShieldRemoved, with input held throughout.
 */
namespace Cavorin;

/// <summary>The knight's shield. Turning it draws the bolts from its boss; with the bear's head in that, he lowers his guard.</summary>
public sealed class KnightShieldView : View
{
    public required RotatorLegacy shieldRot;
    public required Node[] shieldBlockers;
    public required Node[] unlockedPositions;
    public required UseTarget bearTarget;
    public required Node bearToken;
    public required Animator knightAnim;

    public List<Vector3> startPositions = [];

    public override void Init()
    {
        base.Init();
        bearTarget.SwitchOff();
        // The starts must be read before any bolt moves, since UpdateBlockers measures from them
        // each time.
        startPositions = [.. shieldBlockers.Select(blocker => blocker.LocalPosition)];
        objectsToDisable.Add(bearToken);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == shieldRot)
        {
            UpdateBlockers();
            if (evt == ComponentEventType.AutoComplete)
                SlotUnblocked();
        }
        else if (component == bearTarget)
        {
            PlaceBearToken();
        }
    }

    public void UpdateBlockers()
    {
        // Places follow from progress alone, not from earlier steps: at 0.5 each bolt is halfway,
        // and a shield turned back returns them. Zip stops at the shortest of the three lists.
        foreach (var (blocker, start, unlocked) in shieldBlockers.Zip(startPositions, unlockedPositions))
            blocker.LocalPosition = Vector3.Lerp(start, unlocked.LocalPosition, shieldRot.currentProgress);
    }

    public void SlotUnblocked()
    {
        shieldRot.easing = 12f;
        bearTarget.SwitchOn();
        AnalyticsManager.TrackCustomLevelEvent("KNIGHT_SHIELD_SLOT_UNBLOCKED");
    }

    public void PlaceBearToken()
    {
        HoldInput();
        Seat(bearToken, new(0f, -0.14f, 0f), "use-animalhead").Then(BearPlaced);
    }

    public void BearPlaced() => AutoCloseBlockers();

    public void AutoCloseBlockers()
    {
        // The shield turns back between 1 and 3 seconds after the head is seated. The camera
        // leaves at 1.75, the animation starts at 2.75 and input returns at 4.75.
        Node.TweenValue(shieldRot.minAngle, 0f, 2f, angle => shieldRot.targetAngle = angle).After(1f);
        Schedule(RemoveShield, 1.75f);
    }

    public void RemoveShield()
    {
        FlyToCamera(1);
        Schedule(EnableAnimDelayed, 1f);
    }

    public void EnableAnimDelayed()
    {
        knightAnim.IsOn = true;
        level.Shake(1f, 1f);
        Schedule(ShieldRemoved, 2f);
    }

    public void ShieldRemoved()
    {
        ReleaseInput();
        OnAction();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // This class saves no bolt positions, so they are worked out again from the shield's
        // progress after loading.
        UpdateBlockers();
    }
}
