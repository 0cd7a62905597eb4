namespace Cavorin;

/// <summary>
/// The wagon's door: wheels on a board of joined places. A direction pushes every wheel one step that way where a free place lies;
/// with a wheel on every marked place the wheels sink and the door swings open on the fragment.
/// </summary>
public sealed class WagonDoorPuzzle : Puzzle
{
    public const float MoveTime = 0.31f;

    public required Touchable finalToken;
    public required Node wagonDoor;
    public required Node entireWagon;
    public required WagonDoorWheel[] wheels;
    public required WagonDoorButton[] controlButtons;
    public required WagonResetButton resetButton;
    public WagonWheelPosition[] wheelPositions = [];
    public required WagonWheelPosition[] completePositions;
    public required WagonWheelPosition[] startPositions;
    public Node[] backgroundDisks = [];

    public override void Init()
    {
        base.Init();
        finalToken.SwitchOff();
        wagonDoor.SetParent(entireWagon);
        foreach (var button in controlButtons)
            button.main = this;
        resetButton.main = this;
        foreach (var wheel in wheels)
            wheel.main = this;
    }

    public void EnableButtons(bool flag)
    {
        foreach (var button in controlButtons)
            button.Enable(flag, keepUpdating: true, 0f);
        resetButton.Enable(flag, keepUpdating: true, 0f);
    }

    public void OnButtonPress(int direction)
    {
        EnableButtons(false);
        // A wheel may step into a place that another left earlier in the same press, but no wheel takes two steps.
        for (var pass = 0; pass < wheels.Length; pass++)
        {
            foreach (var wheel in wheels.Where(wheel => !wheel.movePending))
                wheel.Move(direction);
        }
        if (wheels.Any(wheel => wheel.movePending))
        {
            Sounds.PlaySound("pressbutton-spinrings", volume: 0.65f);
            foreach (var (i, disk) in backgroundDisks.Index())
            {
                disk.CancelTweens();
                disk.TweenTurn(Axis.Forward, i == 0 ? 90f : -90f, 0.35f, Ease.OutQuad);
            }
        }
        Schedule(OnMoveComplete, MoveTime);
    }

    public void OnMoveComplete()
    {
        CheckComplete();
        if (!isComplete)
            EnableButtons(true);
    }

    public void CheckComplete()
    {
        if (completePositions.All(position => position.currentWheel is not null))
            OnComplete();
    }

    public void ResetPuzzle()
    {
        PlaceWheels(startPositions);
        EnableButtons(true);
        Sounds.PlaySound("3discs-pressbutton");
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        EnableButtons(false);
        foreach (var wheel in wheels)
            wheel.Sink();
        Sounds.PlaySound("standslider-moveleft", delay: 0.4f);
        OpenWagonDoor();
    }

    public void OpenWagonDoor()
    {
        SetCamera(1);
        level.OpenView(id, 1f, hideUI: true);
        wagonDoor.TweenTurn(Axis.Right, 115f, 1.5f, Ease.InQuad).After(2.25f).Then(() => level.Shake(0.5f, 0.5f, vibrate: true));
        Sounds.PlaySound("puzzle-unlock", delay: 1f);
        Schedule(EnableToken, 3f);
    }

    public void EnableToken()
    {
        ReleaseInput();
        finalToken.SwitchOn();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        PlaceWheels(completePositions);
        OnComplete();
        Sounds.PlaySound("3discs-pressbutton");
    }

    // Every place is emptied first, so that no wheel lands where another still stands.
    private void PlaceWheels(WagonWheelPosition[] positions)
    {
        foreach (var wheel in wheels)
            wheel.currentPos.currentWheel = null;
        foreach (var (k, wheel) in wheels.Index())
            wheel.PlaceOn(positions[k]);
    }
}
