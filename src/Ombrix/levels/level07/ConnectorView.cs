namespace Cavorin;

/// <summary>
/// A button that pushes two connectors out: without power they fold back with a dull knock under a dead pilot lamp, with it they spark
/// and a compartment gives a lever.
/// </summary>
public sealed class ConnectorView : View
{
    public const float Extended = 0.17f, Folded = 0.06f, ButtonPressed = -0.015f, ButtonOut = 0.0025f, CoverOpen = -0.25f;

    public required Touchable connectButton;
    public required Pickable leverPickup;
    public required Node connectors;
    public required Node compartmentCover;
    public List<ParticleEffect> electroCharges = [];

    /// <summary>Lit once there is power, and dark until then.</summary>
    public MeshRenderer? pilotLamp;
    public Color litColour;

    /// <summary>Set by the level once the table is solved, through <see cref="GivePower"/>.</summary>
    public bool hasPower;

    public override void Init()
    {
        base.Init();
        leverPickup.SwitchOff();
        ShowPower();
    }

    /// <summary>The table is awake: the lamp lights, and from now on the button is worth a hint.</summary>
    public void GivePower()
    {
        hasPower = true;
        ShowPower();
    }

    // Without power a press only brings the blades up and lets them fall again, so no hint sends the player to it.
    private void ShowPower()
    {
        connectButton.hintEnabled = hasPower;
        if (pilotLamp is not null)
            pilotLamp.Emissive = hasPower ? litColour : Color.Black;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == connectButton)
            Connect();
    }

    public void Connect()
    {
        AnimateButton(press: true);
        var reach = connectors.TweenLocalY(Extended, 0.75f, Ease.InQuad);
        if (hasPower)
            reach.Then(PowerUp);
        else
            reach.Then(() => connectors.TweenLocalY(Folded, 1f, Ease.InQuad).After(0.35f).Then(() => AnimateButton(press: false)));
    }

    public void AnimateButton(bool press)
    {
        connectButton.SwitchOff();
        var move = connectButton.Node.TweenLocalZ(press ? ButtonPressed : ButtonOut, 0.15f, Ease.OutQuad);
        Sounds.PlaySound(hasPower ? "clickButtonPowered" : press ? "clickButtonPowerless" : "popButtonBack");
        if (!press)
            move.Then(connectButton.SwitchOn);
    }

    public void PowerUp()
    {
        Sounds.PlaySound("spark");
        foreach (var sparks in electroCharges)
            Utils.ActivateEffect(sparks, true);
        AnalyticsManager.TrackCustomLevelEvent("TABLE_ELECTRIC_CONNECTOR_CONNECTED");
        Schedule(OpenCompartment, 1f);
    }

    public void OpenCompartment()
    {
        Sounds.PlaySound("openLid");
        ShowObjectsToDisable(true);
        compartmentCover.TweenLocalY(CoverOpen, 1.25f, Ease.InQuad);
        Schedule(EnableLever, 0.8f);
    }

    public void EnableLever()
    {
        leverPickup.SwitchOn();
        level.Save(0.5f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["hasPower"] = hasPower;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        hasPower = state.GetBool("hasPower");
    }

    // The button's own saved flag is restored after this view, and a game saved before the pilot lamp kept it on without power: the
    // power alone decides, once everything is back.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        ShowPower();
    }
}
