/*
 * Runs a two-step disk lock in which one disk is live at a time. Everything starts switched off;
 * EnableMechanism, called once both front doors have arrived, raises the view and frees the front
 * disk. Bringing that disk home frees the back one, and bringing the back one home releases the
 * key. Alongside this, the view holds its hint markers still and hides the latch nodes while the
 * latch tool is being dragged.
 */
namespace Cavorin;

/// <summary>Two stacked disks behind the front doors: the front one turned home frees the back one, and that one a key.</summary>
public sealed class CircularMechanismView : View
{
    public const float LiveHeight = 0.269f;

    public required Pickable keyPickup;
    public required RotatorLegacy frontRot, backRot;
    public Node[] latchInteractables = [];
    public Node[] hintObjects = [];
    public List<Vector3> hintPositionsCache = [];
    public List<ComponentSoundController> rotControllers = [];
    public bool latchesOpen;

    /// <summary>
    /// Either of two snap positions counts as home; a stop at 2, for example, leaves the disk live.
    /// </summary>
    private static bool IsHome(RotatorLegacy disk) => disk.snapPosition is 0 or 4;

    public override void Init()
    {
        base.Init();
        foreach (var disk in new[] { frontRot, backRot })
            if (disk.Node.Get<ComponentSoundController>() is { } controller)
                rotControllers.Add(controller);
        // The sound controllers stay off until EnableControllersDelayed runs 2 seconds later, so
        // disk movement during set-up does not go through them.
        foreach (var controller in rotControllers)
            controller.Enable(false);
        // World positions, stored in the order of hintObjects; UpdateHintPositions pairs the two
        // lists by index, so neither may be reordered afterwards.
        hintPositionsCache.AddRange(hintObjects.Select(marker => marker.Position));
        frontRot.SwitchOff();
        backRot.SwitchOff();
        keyPickup.SwitchOff();
        Events.OnInventoryEvent += HandleInventoryEvent;
        Schedule(EnableControllersDelayed, 2f);
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        // Undoes the subscription made in Init; without it the event would go on calling this
        // view.
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    public void EnableControllersDelayed()
    {
        foreach (var controller in rotControllers)
            controller.Enable(true);
    }

    public void LatchesOpen()
    {
        latchesOpen = true;
        frontRot.SetRotation(180f);
        backRot.SetRotation(180f);
    }

    public void EnableMechanism()
    {
        Node.LocalY = LiveHeight;
        frontRot.SwitchOn();
        FlyToCamera(1);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == frontRot && evt == ComponentEventType.Snap)
            FrontRotMoved();
        else if (component == backRot && evt == ComponentEventType.Snap)
            BackRotMoved();
        else if (evt == ComponentEventType.Update)
            UpdateHintPositions();
    }

    public void FrontRotMoved()
    {
        if (!IsHome(frontRot))
            return;
        // Locks the disk where it came home before the next one is freed, so it cannot be turned
        // away again.
        frontRot.SwitchOff();
        backRot.SwitchOn();
        Sounds.PlaySound("stopDisk-1");
    }

    public void BackRotMoved()
    {
        if (!IsHome(backRot))
            return;
        backRot.SwitchOff();
        Sounds.PlaySound("stopDisk-2");
        Schedule(EnablePickupDelayed, 0.2f);
    }

    public void EnablePickupDelayed()
    {
        keyPickup.SwitchOn();
        AnalyticsManager.TrackCustomLevelEvent("CIRCULAR_DISKS_MATCHED");
    }

    public void UpdateHintPositions()
    {
        // Writes the stored world positions back, so markers carried along by a turning disk stay
        // where they were at the start.
        foreach (var (i, marker) in hintObjects.Index())
            marker.Position = hintPositionsCache[i];
    }

    /// <summary>While the latch tool is dragged, the latches' hot-spots stand aside so that it can be dropped on them.</summary>
    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        // A null item also leaves here, since its type compares as unequal to the tool.
        if (!latchesOpen || item?.type != LatchView07.Tool)
            return;
        if (type == Events.InventoryEventType.StartDrag)
            SetLatchesShown(false);
        else if (type is Events.InventoryEventType.Deselect or Events.InventoryEventType.Drop or Events.InventoryEventType.Close)
            SetLatchesShown(true);
    }

    private void SetLatchesShown(bool shown)
    {
        foreach (var node in latchInteractables)
            node.Active = shown;
    }
}
