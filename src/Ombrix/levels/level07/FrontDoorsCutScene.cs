namespace Cavorin;

/// <summary>The two front doors, each slid aside when its latch is open; the second to arrive starts the mechanism behind them.</summary>
public sealed class FrontDoorsCutScene : View
{
    public const float DoorOpen = 0.08f, DoorOut = 0.01f;

    public required CircularMechanismView curcularMechanismView;
    public required Node leftDoor, rightDoor;
    public int doorsOpen;
    public bool performanceObjectsShown;

    public void OpenLeftDoor() => OpenDoor(leftDoor, DoorOpen);

    public void OpenRightDoor() => OpenDoor(rightDoor, -DoorOpen);

    private void OpenDoor(Node door, float x)
    {
        if (!performanceObjectsShown)
            ShowObjectsToDisable(performanceObjectsShown = true);
        door.TweenLocalZ(DoorOut, 0.2f).After(0.5f).OnStart(() => Sounds.PlaySound("slideVerticalDoor"));
        door.TweenLocalX(x, 1.25f, Ease.InOutQuad).After(0.7f).Then(OnDoorOpen);
    }

    public void OnDoorOpen()
    {
        if (doorsOpen++ == 1)
            curcularMechanismView.EnableMechanism();
    }

    /// <summary>
    /// After a restore: a door still under way was not saved, so the door of each spent latch that had not arrived slides home at
    /// once and is counted.
    /// </summary>
    public void FinishDoors(bool leftUnlocked, bool rightUnlocked)
    {
        var before = doorsOpen;
        if (leftUnlocked)
            Arrive(leftDoor, DoorOpen);
        if (rightUnlocked)
            Arrive(rightDoor, -DoorOpen);
        if (before < 2 && doorsOpen == 2)
            curcularMechanismView.EnableMechanism();

        void Arrive(Node door, float x)
        {
            if (MathF.Abs(door.LocalX - x) < 1e-4f || doorsOpen >= 2)
                return;
            door.LocalPosition = new(x, door.LocalY, DoorOut);
            doorsOpen++;
        }
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["doorsOpen"] = doorsOpen;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        doorsOpen = state.GetInt("doorsOpen");
    }
}
