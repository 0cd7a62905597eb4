namespace Cavorin;

/// <summary>Three pressure gauges: each dial must rest on its reading, and that counts only once the boiler is under pressure.</summary>
public sealed class GaugesPuzzle : Puzzle
{
    public required PressureGauge[] gauges;
    public ParticleEffect[] steamParticles = [];

    /// <summary>Whether the boiler is under pressure; until then nothing completes, and nothing can be bought.</summary>
    public bool UnderPressure => canSkip;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        foreach (var gauge in gauges)
        {
            gauge.main = this;
            gauge.Init();
        }
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Snap)
            UpdateArrows();
    }

    public void UpdateArrows()
    {
        foreach (var gauge in gauges)
            gauge.UpdateArrow();
        CheckComplete();
    }

    public void CheckComplete()
    {
        if (isComplete || !UnderPressure)
            return;
        if (gauges.All(gauge => gauge.isCorrect))
            OnComplete();
    }

    /// <summary>The pressure has come. Dials that were all set beforehand go back, to be set again under pressure.</summary>
    public void UpdateSkip()
    {
        canSkip = true;
        if (gauges.All(gauge => gauge.isCorrect))
        {
            foreach (var gauge in gauges)
                gauge.ResetToInitialPos();
        }
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        level.Lock(true, true, 3f, false);
        foreach (var gauge in gauges)
            gauge.Enable(false);
        Schedule(StartSteam, 1f);
        Sounds.PlaySound("manometer-allthreemax-steam");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var gauge in gauges)
        {
            gauge.rot.targetAngle = -gauge.rot.snapAngles[gauge.correctPos];
            gauge.UpdateArrow();
        }
        OnComplete();
    }

    public void StartSteam()
    {
        foreach (var steam in steamParticles)
            Utils.ActivateEffect(steam, true, true);
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        if (isComplete)
            StartSteam();
    }
}
