/*
 * Runs the cabinet's back as a chain of steps driven by component events. Both dials at OpenNotch
 * release the doors, both doors open free the lever, and the lever either fails or, once the disk
 * is seated, meshes the gears and finishes the view. Parts that are not yet due stay switched off,
 * and each step switches on the next. The progress kept in the save is the door count and the two
 * flags itemPlaced and connected; PostLoadState derives the rest from them.
 */
namespace Cavorin;

/// <summary>The cabinet's back: two dials free two doors, behind which a lever throws the drive into gear once its disk is in.</summary>
public sealed class BackDoors : View
{
    public const int OpenNotch = 4;
    public const float DoorsReleased = 0.0125f;
    public static readonly Vector3 GearMeshed = new(0f, 0.0388f, -0.117f);

    public required UseTarget smallDiskTarget;
    public required RotatorLegacy topRot;
    public required RotatorLegacy bottomRot;
    public required DragRotator doorRotLeft;
    public required DragRotator doorRotRight;
    public required Slider lever;
    public required Node activationGear;
    public required Node connectorItem;

    public int doorsOpenCount;
    public bool itemPlaced;
    public bool gearAnimating;
    public bool connected;

    /// <summary>
    /// True from the second opening on; OnDoorOpen raises the count before it tests this.
    /// </summary>
    private bool BothDoorsAreOpen => doorsOpenCount >= 2;

    public override void Init()
    {
        base.Init();
        // The doors wait for PopDoors, the lever for the second door, and the disk's socket for a
        // drag from the inventory.
        foreach (var part in new BaseComponent[] { lever, doorRotLeft, doorRotRight, smallDiskTarget })
            part.SwitchOff();
        Events.OnInventoryEvent += HandleInventoryEvent;
        objectsToDisable.Add(connectorItem);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.AutoComplete && (component == doorRotLeft || component == doorRotRight))
        {
            OnDoorOpen();
        }
        else if (evt == ComponentEventType.AutoComplete && component == lever)
        {
            OnLeverPulled();
        }
        else if (evt == ComponentEventType.Snap && component is RotatorLegacy { snapPosition: OpenNotch } dial)
        {
            // The dial must be off before DoorsUnlocked runs, because that method takes two
            // disabled dials as the sign that both are set. It also locks the dial at its right
            // notch.
            dial.SwitchOff();
            DoorsUnlocked();
        }
        else if (component == smallDiskTarget)
        {
            PlaceSmallDisk();
        }
    }

    /// <summary>The socket takes drops only while something is being dragged.</summary>
    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        // The socket is left alone until both doors are open, once the disk is in, and while the
        // failed gears are moving. Otherwise a StartDrag switches it on and a Deselect or Drop
        // switches it off.
        if (!itemPlaced && BothDoorsAreOpen && !gearAnimating
            && type is Events.InventoryEventType.StartDrag or Events.InventoryEventType.Deselect or Events.InventoryEventType.Drop)
            smallDiskTarget.Switch(on: type == Events.InventoryEventType.StartDrag);
    }

    public void DoorsUnlocked()
    {
        if (!topRot.isEnabled && !bottomRot.isEnabled)
        {
            // The doors slide from 0.15 to 0.65, while PopDoors comes at 0.5, so they begin to
            // swing just before the slide ends.
            foreach (var door in new[] { doorRotLeft, doorRotRight })
                door.Node.TweenLocalY(DoorsReleased, 0.5f, Ease.OutQuad).After(0.15f);
            Schedule(PopDoors, 0.5f);
            Sounds.PlaySound("door-unlock", volume: 0.15f);
        }
        AnalyticsManager.TrackCustomLevelEvent("BACK_DOORS_UNLOCKED");
    }

    public void PopDoors()
    {
        doorRotLeft.SwitchOn();
        doorRotRight.SwitchOn();
        // The doors swing opposite ways, so the left goes a fifth of the way to its maximum and
        // the right a fifth of the way to its minimum. They stand ajar, and the player opens them
        // the rest of the way.
        doorRotLeft.targetAngle = 0.2f * doorRotLeft.maxAngle;
        doorRotRight.targetAngle = 0.2f * doorRotRight.minAngle;
    }

    /// <summary>The two sounds go by the order of opening, whichever door is which.</summary>
    public void OnDoorOpen()
    {
        doorsOpenCount++;
        if (!BothDoorsAreOpen)
        {
            Sounds.PlaySound("door-openright");
            return;
        }
        HoldInput(1f);
        lever.SwitchOn();
        FlyToCamera(1, delay: 0.35f);
        // The socket is off except during a drag, so without this it could give no hint while it
        // waits for the disk.
        smallDiskTarget.hintWhenDisabled = true;
        Sounds.PlaySound("door-openleft");
        AnalyticsManager.TrackCustomLevelEvent("BACK_DOORS_OPEN");
        level.Save(1f);
    }

    public void PlaceSmallDisk()
    {
        // The lever is sent back and kept off until the disk is seated, so it cannot be pulled
        // while itemPlaced is still false.
        lever.SwitchOff();
        lever.SetTargetProgress(0f);
        // The offset is the way left to a local height of 0.03: from 0.05 it would be -0.02.
        Seat(connectorItem, Axis.Up * (0.03f - connectorItem.LocalY), "use-puzzlepiece", 0.6f, Ease.OutQuad).Then(OnConnectorPlaced);
    }

    public void OnConnectorPlaced()
    {
        itemPlaced = true;
        lever.SwitchOn();
        level.Save();
    }

    public void OnLeverPulled()
    {
        if (itemPlaced)
            ConnectGears();
        else
            ShowFailAnim();
    }

    public void ShowFailAnim()
    {
        // While this is set, a new drag cannot switch the socket on again; ResetGearStatus clears
        // it after 1.5.
        gearAnimating = true;
        smallDiskTarget.SwitchOff();
        activationGear.TweenLocalZ(-0.005f, 1f, Ease.InQuad).After(0.5f).PingPong(2).Then(ResetLever);
        activationGear.TweenTurn(Axis.Right, 220f, 2f, Ease.InOutQuad).After(0.5f);
        Schedule(ResetGearStatus, 1.5f);
        Sounds.PlaySound("levergears-pulldown-fail");
    }

    public void ResetGearStatus() => gearAnimating = false;

    /// <summary>
    /// Serves both a failed pull and a loaded game: the lever goes back to its start and can
    /// complete again.
    /// </summary>
    public void ResetLever()
    {
        lever.snapType = SnapType.AutoComplete;
        lever.targetPosition = lever.startPosition;
        lever.SwitchOn();
    }

    public void ConnectGears()
    {
        // Both moves end together at 1.5, but the rise begins only halfway, so the gear first
        // travels along z and then lifts into mesh.
        activationGear.TweenLocalZ(GearMeshed.Z, 1.5f, Ease.InQuad);
        activationGear.TweenLocalY(GearMeshed.Y, 0.75f, Ease.InQuad).After(0.75f);
        Sounds.PlaySound("levergears-pulldown-success");
        connected = true;
        OnGearsConnected();
        AnalyticsManager.TrackCustomLevelEvent("BACK_DOORS_GEARS_CONNECTED");
    }

    public void OnGearsConnected() => OnAction();

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["doorsOpenCount"] = doorsOpenCount;
        state["itemPlaced"] = itemPlaced;
        state["connected"] = connected;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        doorsOpenCount = state.GetInt("doorsOpenCount");
        itemPlaced = state.GetBool("itemPlaced");
        connected = state.GetBool("connected");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        smallDiskTarget.hintWhenDisabled = BothDoorsAreOpen;
        // Init switched the lever off, so a game saved between the second door and the meshing
        // needs it switched on again. Once connected, it stays as loaded.
        if (BothDoorsAreOpen && !connected)
            ResetLever();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise keep this view alive and go on calling it after
        // it is destroyed.
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }
}
