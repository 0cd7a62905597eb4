/*
 * Counts the three feeds as they come and turns the third into a timed reveal of the activation
 * slider. Each public Activate method lights its row, sets its flag and goes through LightUp to
 * LightActivated, which only saves and releases input for the first two. The third starts a chain
 * of scheduled calls, FlipSliderContainer and then OnSliderShown, and the slider's AutoComplete
 * event leads on to TransformActivated. Loading puts back the flags, the count and the final pose
 * without running that chain.
 */
namespace Cavorin;

/// <summary>
/// The monitor on the back, with a row of lamps for each feed. When the third row lights the monitor rises and its chamber turns over to
/// show the switch that wakes the symbols.
/// </summary>
public sealed class BackMonitorView : View
{
    public const float RaisedY = 0.175f;

    public required BlinkingLight20[] generatorLights;
    public required BlinkingLight20[] bulbLights;
    public required BlinkingLight20[] electroLights;
    public int activeLights;
    public required Node sliderContainer;
    public required Slider activationSlider;
    public bool generatorActivated;
    public bool bulbActivated;
    public bool electroActivated;

    private bool AllLit => generatorActivated && bulbActivated && electroActivated;

    public override void Init()
    {
        base.Init();
        activationSlider.Enable(false);
        // Each lamp finds its renderer here, and Activate reads that renderer's glow, so this must
        // come before any row is lit, on loading too.
        foreach (var light in bulbLights.Concat(electroLights).Concat(generatorLights))
            light.Init();
    }

    public void ActivateBulb()
    {
        ActivateLights(bulbLights);
        bulbActivated = true;
        LightUp();
    }

    public void ActivateElectro()
    {
        ActivateLights(electroLights);
        electroActivated = true;
        LightUp();
    }

    public void ActivateGenerator()
    {
        ActivateLights(generatorLights);
        generatorActivated = true;
        LightUp();
    }

    private void LightUp()
    {
        LightActivated();
        Sounds.PlaySound(Level20Sounds.LampsUp, 1f, 1f);
    }

    public static void ActivateLights(IEnumerable<BlinkingLight20> lights)
    {
        foreach (var light in lights)
            light.Activate(1f);
    }

    /// <summary>
    /// Expects one call for each feed, because it counts calls and not flags, and only a count of
    /// exactly 3 starts the reveal. The view opens at 2.5 s, the chamber starts to turn at 3.5 s
    /// and the slider is enabled at 4.5 s, with input held until then.
    /// </summary>
    public void LightActivated()
    {
        activeLights++;
        if (activeLights == 3)
        {
            Node.LocalY = RaisedY;
            HoldInput();
            SetCamera(1);
            level.OpenView(id, 2.5f);
            Schedule(FlipSliderContainer, 3.5f);
        }
        else
        {
            level.Save(1f);
            Schedule(UnlockDelayed, 1f);
        }
    }

    public void UnlockDelayed() => ReleaseInput();

    public void FlipSliderContainer()
    {
        sliderContainer.TweenTurn(Axis.Right, -180f, 1.5f, Ease.OutQuad);
        Sounds.PlaySound(Level20Sounds.ChamberSpin);
        // The turn lasts 1.5 s but this fires after 1 s, so the slider can be used for the last
        // half second of it.
        Schedule(OnSliderShown, 1f);
    }

    public void OnSliderShown()
    {
        ReleaseInput();
        activationSlider.Enable(true);
        level.Save();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == activationSlider && evt == ComponentEventType.AutoComplete)
            TransformActivated();
    }

    /// <summary>
    /// Leaves input held as it passes control on through OnAction.
    /// </summary>
    public void TransformActivated()
    {
        HoldInput();
        Sounds.PlaySound(Level20Sounds.SwitchHome);
        AnalyticsManager.TrackCustomLevelEvent("ELECTRIC_SYMBOLS_PUZZLE_REVEALED");
        OnAction();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["bulbActivated"] = bulbActivated;
        state["generatorActivated"] = generatorActivated;
        state["electroActivated"] = electroActivated;
        state["activeLights"] = activeLights;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        bulbActivated = state.GetBool("bulbActivated");
        generatorActivated = state.GetBool("generatorActivated");
        electroActivated = state.GetBool("electroActivated");
        activeLights = state.GetInt("activeLights");
        // Rows are lit directly and not through the Activate methods, which would raise the
        // restored count again and could replay the reveal.
        if (bulbActivated)
            ActivateLights(bulbLights);
        if (electroActivated)
            ActivateLights(electroLights);
        if (generatorActivated)
            ActivateLights(generatorLights);
        if (AllLit)
            Node.LocalY = RaisedY;
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // Identity is the pose with the switch in view, which the skipped turn would have reached.
        if (AllLit)
            sliderContainer.LocalRotation = Quaternion.Identity;
    }
}
