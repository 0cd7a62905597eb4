namespace Cavorin;

/// <summary>A plug on a coiled cable, drawn out along a track. Let go short of its socket it springs back.</summary>
public sealed class ExtendablePlugView : View
{
    public const string PlugState = "CablePlug New";

    /// <summary>Its snap type is None until the back lock is open, so that it cannot connect before.</summary>
    public required Slider dummySlider;
    public Animator? plugAnim;
    public bool plugConnected;

    /// <summary>Seconds for a spring back from all the way out.</summary>
    public float resetTime = 0.9f;
    public Node? cableMask;

    /// <summary>Shown by the level once the plug has come out; saved, since no restore shows it again.</summary>
    public required Node cable;

    public override void Init()
    {
        base.Init();
        plugAnim?.Speed = 0f;
    }

    public override void Optimize()
    {
        base.Optimize();
        cable.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != dummySlider)
            return;

        UpdatePlug();
        if (evt == ComponentEventType.Start)
        {
            dummySlider.progressThreshold = 0.05f;
            dummySlider.Node.CancelTweens();
        }
        else if (evt == ComponentEventType.Stop && !plugConnected)
        {
            dummySlider.progressThreshold = 0.01f;
            ResetPlug();
        }
        else if (evt == ComponentEventType.AutoComplete)
        {
            PlugConnected();
        }
    }

    public void UpdatePlug() => plugAnim?.Play(PlugState, dummySlider.currentProgress);

    public void ResetPlug()
    {
        var from = dummySlider.currentProgress;
        dummySlider.Node.TweenValue(from, 0f, from * resetTime, value => dummySlider.SetTargetProgress(value));
    }

    public void PlugConnected()
    {
        dummySlider.Node.CancelTweens();
        plugConnected = true;
        Sounds.PlaySound("disc-latchslidedown-openlid");
        OnAction();
        AnalyticsManager.TrackCustomLevelEvent("EXTENDABLE_PLUG_CONNECTED");
    }

    public void ShowCable()
    {
        cableMask?.Active = true;
        cable.Active = true;
    }

    public static bool ShouldPlaySnap(Slider slider) => MathF.Abs(slider.progress - slider.currentProgress) > 0.1f;

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["plugConnected"] = plugConnected;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        plugConnected = state.GetBool("plugConnected");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (plugConnected)
            plugAnim?.Play(PlugState, 1f);
    }
}
