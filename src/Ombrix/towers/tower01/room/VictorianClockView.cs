/*
 * Runs the wall clock as a chain in which each step unlocks the next. The door's AutoComplete
 * switches on the middle weight, pulling that right down lifts the pendulum, and the end of the
 * lift switches on the hourglass's target. Events arrive in ReceiveComponentEvent, which tells the
 * components apart by reference. Once the hourglass is seated, OnAction reports the puzzle done.
 */
namespace Cavorin;

/// <summary>The wall clock: its middle weight hoists the pendulum, and uncovers the place for the hourglass.</summary>
public sealed class VictorianClockView : View
{
    public const float PendulumLowered = 0.185f;
    public const float PendulumLifted = 0.385f;

    public required UseTarget hourglassTarget;
    public required DragRotatorLegacy doorRot;
    public required Slider middleWeight;
    public required Node pendulum;
    public required Node particles;
    public required Node[] sideWeights;
    public required Node hourglass;

    /// <summary>The side weights' heights at rest, and with the middle one pulled right down.</summary>
    public float startZ, liftedZ = 0.02f;

    public override void Init()
    {
        base.Init();
        middleWeight.SwitchOff();
        // Read from the first side weight alone, though UpdateSideWeights gives the result to all
        // of them, so they must hang at one height.
        startZ = sideWeights[0].LocalZ;
        hourglassTarget.SwitchOff();
        pendulum.LocalZ = PendulumLowered;
        objectsToDisable.Add(hourglass);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == doorRot && evt == ComponentEventType.AutoComplete)
        {
            DoorOpen();
        }
        else if (component == middleWeight)
        {
            UpdateSideWeights();
            if (evt == ComponentEventType.AutoComplete)
                LiftPendulum();
        }
        else if (component == hourglassTarget)
        {
            PlaceHourGlass();
        }
    }

    public void DoorOpen()
    {
        doorRot.easing = 10f;
        middleWeight.SwitchOn();
        Sounds.PlaySound("open-clockdoor");
        AnalyticsManager.TrackCustomLevelEvent("WALL_CLOCK_DOOR_OPEN");
    }

    public void UpdateSideWeights()
    {
        // Progress 0 gives startZ and 1 gives liftedZ. From a startZ of 0.1, half a pull gives
        // 0.06.
        foreach (var weight in sideWeights)
            weight.LocalZ = Maths.Lerp(startZ, liftedZ, middleWeight.currentProgress);
    }

    public void LiftPendulum()
    {
        // Input is held for 3.5: the weight waits 1 and takes 2.5 to go back, and LiftComplete
        // runs just then. The pendulum settles only at 4.5, so the hourglass can be used while it
        // still rises.
        HoldInput();
        Node.TweenValue(1f, 0f, 2.5f, pull => middleWeight.SetTargetProgress(pull), Ease.InOutQuad).After(1f);
        pendulum.TweenLocalZ(PendulumLifted, 3f, Ease.InOutQuad).After(1.5f);
        FlyToCamera(1, delay: 3f);
        Sounds.PlaySound("clockmechanism-pulldown");
        Schedule(LiftComplete, 3.5f);
        AnalyticsManager.TrackCustomLevelEvent("WALL_CLOCK_PENDULUM_LIFTED");
    }

    public void LiftComplete()
    {
        ReleaseInput();
        hourglassTarget.SwitchOn();
    }

    public void PlaceHourGlass()
    {
        HoldInput();
        Seat(hourglass, new(0f, -0.055f, 0f), "use-clockmechanismpart").Then(HourglassPlaced);
        particles.Active = true;
    }

    public void HourglassPlaced()
    {
        OnAction();

        // From here on the clock moves the weight, and the slider must not pull it back.
        middleWeight.doUpdate = false;
    }
}
