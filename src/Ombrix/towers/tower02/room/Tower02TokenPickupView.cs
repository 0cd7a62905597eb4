namespace Cavorin;

/// <summary>The sarcophagus's token slot under two half lids: with both swung open the chapter's token may be taken.</summary>
public sealed class Tower02TokenPickupView : View
{
    public required Touchable tokenPickup;
    public required DragRotatorLegacy tokenDoorLeft, tokenDoorRight;
    public int doorsOpen;

    private DragRotatorLegacy[] Lids => [tokenDoorLeft, tokenDoorRight];

    public override void Init()
    {
        base.Init();
        tokenPickup.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        tokenPickup.Node.Active = false;
    }

    public void ShowToken() => tokenPickup.Node.Active = true;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.AutoComplete && component is DragRotatorLegacy lid && Lids.Contains(lid))
            LidOpened(lid);
        else if (component == tokenPickup)
            Schedule(AutoCloseDoors, 1f);
    }

    public void LidOpened(DragRotatorLegacy lid)
    {
        doorsOpen++;
        lid.easing = 15f;
        Sounds.PlaySound("halflid-open");
        if (doorsOpen == 2)
            Schedule(EnablePickup, 0.25f);
    }

    public void EnablePickup()
    {
        tokenPickup.SwitchOn();
        AnalyticsManager.TrackCustomLevelEvent("SARCOPHAGUS_TOKEN_SLOT_OPEN");
    }

    public void AutoCloseDoors()
    {
        foreach (var lid in Lids)
            lid.targetAngle = 0f;
    }

    /// <summary>
    /// The lids come back with their own angles, but the count does not: it follows from the lids, which have completed once they no
    /// longer complete by themselves and stand open.
    /// </summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        doorsOpen = Lids.Count(lid => !lid.autoComplete && lid.targetAngle != 0f);
    }
}
