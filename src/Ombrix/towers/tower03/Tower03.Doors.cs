namespace Cavorin;

// The doors are stacked on floors down a shaft. A platform goes down one floor for each door, and the door's stairs fold out to it
// once it has arrived; behind the open door a corridor shows a picture of its level's box.
public sealed partial class Tower03
{
    public required Node doorElevator;

    /// <summary>Floor n shows as door n opens. Floor 1 stands above floor 0 in its parent, so that the platform goes down.</summary>
    public Node[] elevatorFloors = [];

    /// <summary>The steps of each door's stairs, by door.</summary>
    public Node[][] elevatorsStairs = [];

    public float doorOpenTime = 2f, doorCloseDelay = 0.8f, stairsShowTime = 0.8f, elevatorArriveTime = 5f;

    /// <summary>Step i, from 0, ends (i + 1) times this below its folded height.</summary>
    public float stairDistancePerStep = -0.631f;

    public float elevatorFloorHeight;

    public override void OpenDoor(int doorId, bool instant)
    {
        base.OpenDoor(doorId, instant);
        var delay = doorCloseDelay + doorOpenTime;
        if (NoDoorAt(doorId, delay))
            return;

        elevatorFloors[doorId].Active = true;
        delay += 1f;
        if (doorId > 0)
        {
            MoveElevator(doorId, instant);
            delay += elevatorArriveTime;
        }

        if (instant)
        {
            doors[doorId].Open(0f, 0f);
        }
        else
        {
            doors[doorId].Open(doorOpenTime, delay);
            Sounds.PlaySound("stagedoor-open", 1f, delay - 1f, 1f);
        }
        ShowStairs(doorId, true, instant);
    }

    public void MoveElevator(int doorId, bool instant)
    {
        var height = -(elevatorFloorHeight * doorId);
        if (instant)
        {
            doorElevator.LocalY = height;
            ShowCorridor();
            return;
        }
        doorElevator.TweenLocalY(height, elevatorArriveTime, Ease.InQuad).After(doorOpenTime + doorCloseDelay + 1f).Then(ShowCorridor);
    }

    public void ShowStairs(int doorId, bool flag, bool instant)
    {
        var steps = elevatorsStairs[doorId];
        var start = flag ? (doorId >= 1 ? elevatorArriveTime : 0f) + doorOpenTime + doorCloseDelay + 2f : doorOpenTime;
        foreach (var (step, i) in steps.Select((step, i) => (step, i)))
        {
            var height = flag ? stairDistancePerStep * (i + 1) : 0f;
            if (instant)
            {
                step.LocalY = height;
                continue;
            }
            step.CancelTweens();
            step.TweenLocalY(height, stairsShowTime, Ease.InQuad).After(start + (steps.Length - 1 - i) * 0.15f);
        }
        if (flag && !instant)
            Schedule(PlayStairsSound, start);
    }

    public void PlayStairsSound() => Sounds.PlaySound("stagedoor-stairs");

    public override void ClosePreviousDoor(bool instant)
    {
        var time = instant ? 0f : doorOpenTime;
        doors[previousDoorId].Close(time, doorCloseDelay);
        if (!instant)
            Sounds.PlaySound(previousDoorId == doors.Length - 1 ? "stagedoor-close-short" : "stagedoor-close", 1f, doorCloseDelay - 0.35f, 1f);
        Schedule(HideCorridor, time + doorCloseDelay);
        if (previousDoorId <= 2)
            ShowStairs(previousDoorId, false, instant);
    }

    /// <summary>No door yet: the first. All done: the platform stands at the last, its stairs out.</summary>
    public override void OpenLastSavedDoor() => OpenSavedDoorOr(() =>
    {
        var last = doors.Length - 1;
        elevatorFloors[last].Active = true;
        MoveElevator(last, instant: true);
        ShowStairs(last, true, instant: true);
    });

    public override void OnDoorExit()
    {
        if (currentDoorId >= 3)
            base.OnDoorExit();
        else
            ExitThrough(doorExitCutscene);
    }
}
