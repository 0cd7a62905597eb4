namespace Cavorin;

// The doors stand on a wheel that turns a quarter for each, beside a dial that points at the open door's number. Behind the open
// door a corridor shows a picture of its level's box.
public sealed partial class Tower02
{
    public required Node doorWheel;
    public required Node doorNumberDial;
    public MeshRenderer[] doorNumbers = [];

    /// <summary>Shown only while no corridor is.</summary>
    public Node[] wheelObjects = [];

    public Color numberOnColor, numberOffColor;
    public float[] dialAngles = [0f, 37f, 92.5f, 130f];

    public float doorOpenTime = 2.5f, doorCloseDelay = 1f, wheelRotateTime = 4f;

    public override void OpenDoor(int doorId, bool instant)
    {
        base.OpenDoor(doorId, instant);
        var delay = doorCloseDelay + doorOpenTime;
        if (NoDoorAt(doorId, delay))
            return;

        delay += 1f;
        if (doorId > 0)
        {
            MoveDoorElevator(doorId, instant);
            delay += wheelRotateTime + 1f;
        }
        var opensAfter = doorId == 0 ? delay * 0.5f : delay;
        doors[doorId].Open(instant ? 0f : doorOpenTime, opensAfter);
        if (!instant)
            Sounds.PlaySound("stagedoor-open", delay: opensAfter - 1f);
        ToggleWheelObjects(false);
    }

    public override void ClosePreviousDoor(bool instant)
    {
        var time = instant ? 0f : doorOpenTime;
        doors[previousDoorId].Close(time, doorCloseDelay);
        Schedule(HideCorridor, time + doorCloseDelay);
        if (!instant)
            Sounds.PlaySound(previousDoorId == doors.Length - 1 ? "stagedoor-close-short" : "stagedoor-close", delay: doorCloseDelay - 0.7f);
    }

    /// <summary>No door yet: the first. All done: the wheel stands at the last.</summary>
    public override void OpenLastSavedDoor() => OpenSavedDoorOr(() => MoveDoorElevator(doors.Length - 1, instant: true));

    public override void OnDoorExit()
    {
        if (currentDoorId >= 3)
            base.OnDoorExit();
        else
            ExitThrough(doorExitCutscene);
    }

    public void MoveDoorElevator(int doorId, bool instant)
    {
        var wheel = Rotations.About(Axis.Right, doorId * 90f);
        var dial = Rotations.About(Axis.Up, dialAngles[doorId]);
        if (instant)
        {
            doorWheel.LocalRotation = wheel;
            doorNumberDial.LocalRotation = dial;
            ElevatorArrived(doorId);
            return;
        }

        var start = doorOpenTime + doorCloseDelay;
        doorWheel.TweenLocalRotation(wheel, wheelRotateTime, Ease.InOutQuad).After(start);
        doorNumberDial.TweenLocalRotation(dial, wheelRotateTime, Ease.InQuad).After(start).Then(() =>
        {
            ElevatorArrived(doorId);
            Shake(1f, 1f, vibrate: false);
        });
    }

    public void ElevatorArrived(int floor)
    {
        foreach (var (number, i) in doorNumbers.Select((number, i) => (number, i)))
            number.Emissive = i == floor ? numberOnColor : numberOffColor;
        ShowCorridor();
    }

    public void ToggleWheelObjects(bool flag)
    {
        foreach (var part in wheelObjects)
            part.Active = flag;
    }

    /// <summary>The wheel's own parts make way for the corridor, and come back with it gone.</summary>
    public override void ShowCorridor()
    {
        base.ShowCorridor();
        ToggleWheelObjects(false);
    }

    public override void HideCorridor()
    {
        base.HideCorridor();
        ToggleWheelObjects(true);
    }
}
