namespace Cavorin;

/// <summary>A generator wheel with a bulb socket on its rim, which must be turned into reach before the bulb goes in.</summary>
public sealed class BulbGeneratorView : View
{
    /// <summary>The local z from which the bulb is screwed in.</summary>
    public const float BulbEntry = 0.175f;

    public required UseTarget bulbTarget;
    public required RotatorLegacy generatorRot;
    public required Node missingBulb;
    public bool bulbPlaced;
    public bool bulbSlotDiscovered;

    /// <summary>At these notches the socket is behind the frame.</summary>
    public static bool IsInReach(int notch) => notch is not (0 or 1 or 7);

    public override void Init()
    {
        base.Init();
        bulbTarget.Enable(false);

        // The bulb is gone as it is dropped, and the monitor's checkpoint follows once it is lit.
        bulbTarget.checkpoint = false;
        Events.OnInventoryEvent += HandleInventoryEvent;
    }

    public override void Optimize()
    {
        base.Optimize();
        missingBulb.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == bulbTarget)
            PlaceBulb();
        else if (component == generatorRot && evt == ComponentEventType.Snap)
            OnGeneratorMoved();
    }

    public void OnGeneratorMoved()
    {
        if (bulbPlaced)
            return;
        var inReach = IsInReach(generatorRot.snapPosition);
        generatorRot.hintEnabled = !inReach;
        bulbTarget.Enable(inReach);
        if (inReach && !bulbSlotDiscovered)
        {
            bulbSlotDiscovered = true;
            AnalyticsManager.TrackCustomLevelEvent("BULB_SLOT_FOUND");
        }
    }

    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        if (bulbPlaced)
            return;
        if (type == Events.InventoryEventType.StartDrag)
            generatorRot.Enable(false);
        else if (type is Events.InventoryEventType.Deselect or Events.InventoryEventType.Drop)
            generatorRot.Enable(true);
    }

    public void PlaceBulb()
    {
        HoldInput();
        bulbPlaced = true;
        generatorRot.Enable(false);
        Seat(missingBulb, new(0f, 0f, BulbEntry - missingBulb.LocalZ), Level20Sounds.UseBulb).Then(OnBulbPlaced);
        missingBulb.TweenTurn(Axis.Up, 360f, 0.35f).After(0.5f);
    }

    public void OnBulbPlaced() => OnAction();

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["bulbPlaced"] = bulbPlaced;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        bulbPlaced = state.GetBool("bulbPlaced");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }
}
