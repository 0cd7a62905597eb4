/*
 * Takes the player through three steps in order: the cover opens, the plug goes into its socket,
 * and the lever carries it to its end position. The flags coverOpen, plugPlaced and connected
 * record how far this has gone and are what is saved. Inventory events switch the socket on and
 * off between the first two steps, while events from the socket and the lever drive the rest
 * through ReceiveComponentEvent.
 */
namespace Cavorin;

/// <summary>Behind a cover, a socket for the plug and a lever that carries it home to the wheel generator.</summary>
public sealed class PlugMechanismView : View
{
    /// <summary>The local z from which the plug sinks into its socket.</summary>
    public const float PlugEntry = -0.02f;

    public required UseTarget plugTarget;
    public required Slider lever;
    public required Node cover;
    public required Node plugContainer;
    public required Node innerPlug;
    public required Node plugEndPos;
    public Vector3 plugStartPos;
    public bool coverOpen;
    public bool plugPlaced;
    public bool connected;

    public override void Init()
    {
        base.Init();
        lever.Enable(false);
        plugTarget.Enable(false);
        // UpdatePlug measures from this position, so it has to be read while the container is
        // still at rest.
        plugStartPos = plugContainer.LocalPosition;
        // The event is static and outlives the view, so OnDestroy has to take the handler off
        // again.
        Events.OnInventoryEvent += HandleInventoryEvent;
    }

    public override void Optimize()
    {
        base.Optimize();
        innerPlug.Active = false;
    }

    public void OpenCover()
    {
        // The turn waits 1.25 s and then lasts 1.25 s, so CoverOpen runs about 2.5 s after this
        // call.
        cover.TweenTurn(Axis.Up, 150f, 1.25f, Ease.OutQuad).After(1.25f).Then(CoverOpen);
        Sounds.PlaySound(Level20Sounds.MetalDoor, 1f, 1.25f);
    }

    public void CoverOpen()
    {
        SetCamera(1);
        level.OpenView(id, 0.5f);
        coverOpen = true;
        // Reads coverOpen, so the flag has to be set first or the socket would get no hint.
        WaitForThePlug();
        lever.Enable(true);
        Schedule(UnlockDelayed, 1f);
    }

    public void UnlockDelayed() => ReleaseInput();

    /// <summary>The socket wakes only as an item is dragged, and is hinted at meanwhile.</summary>
    private void WaitForThePlug() => plugTarget.hintWhenDisabled = coverOpen && !plugPlaced;

    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        // Drags matter only between the opening of the cover and the placing of the plug. Outside
        // that span the socket keeps the state it has.
        if (!coverOpen || plugPlaced)
            return;
        if (type == Events.InventoryEventType.StartDrag)
            plugTarget.Enable(true);
        else if (type is Events.InventoryEventType.Deselect or Events.InventoryEventType.Drop)
            plugTarget.Enable(false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == plugTarget)
        {
            PlacePlug();
        }
        else if (component == lever)
        {
            // Runs for each lever event and before the completion check, so the plug stands at the
            // lever's latest progress when Connect is called.
            UpdatePlug();
            if (evt == ComponentEventType.AutoComplete)
                Connect();
        }
    }

    public void PlacePlug()
    {
        // Set before the seating animation ends, so that inventory events arriving meanwhile no
        // longer switch the socket, and WaitForThePlug drops the hint.
        plugPlaced = true;
        WaitForThePlug();
        // The offset is the step from the plug's own local z to PlugEntry: a plug at z 0.01 gets
        // -0.03, since 0.01 - 0.03 = -0.02.
        Seat(innerPlug, new(0f, 0f, PlugEntry - innerPlug.LocalZ), Level20Sounds.UsePlug).Then(OnPlugPlaced);
    }

    /// <summary>Only now does the lever's far end complete it.</summary>
    public void OnPlugPlaced()
    {
        lever.snapPositions[1] = 1f;
        lever.snapType = SnapType.AutoComplete;
    }

    /// <summary>
    /// A straight line between two points: progress 0 gives plugStartPos, 0.25 a quarter of the
    /// way, 1 the end. Both are local positions, so the container and plugEndPos must be measured
    /// in the same frame.
    /// </summary>
    public void UpdatePlug() => plugContainer.LocalPosition = plugStartPos + (plugEndPos.LocalPosition - plugStartPos) * lever.currentProgress;

    private void Connect()
    {
        connected = true;
        OnAction();
        HoldInput();
        Sounds.PlaySound(Level20Sounds.LeverPull);
        Sounds.PlaySound(Level20Sounds.PlugConnect, 1f, 0.4f);
        AnalyticsManager.TrackCustomLevelEvent("PLUG_MECHANISM_PLUG_CONNECTED");
    }

    /// <summary>For a scene event of the lever.</summary>
    public void CheckComplete()
    {
        if (lever.snapPosition != 1)
            return;
        lever.Enable(false);
        OnAction();
        Sounds.PlaySound(Level20Sounds.PlugConnect);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["coverOpen"] = coverOpen;
        state["plugPlaced"] = plugPlaced;
        state["connected"] = connected;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        coverOpen = state.GetBool("coverOpen");
        plugPlaced = state.GetBool("plugPlaced");
        connected = state.GetBool("connected");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        WaitForThePlug();
        // The lever's end setting is not among the values saved here, so a plug that is placed but
        // not yet connected needs it made again.
        if (plugPlaced && !connected)
            OnPlugPlaced();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }
}
