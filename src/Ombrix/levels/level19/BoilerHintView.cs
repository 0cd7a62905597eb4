namespace Cavorin;

/// <summary>A panel that slides out of the boiler in a puff of steam once the pressure is up: it shows the three readings.</summary>
public sealed class BoilerHintView : View
{
    public const float ShownZ = 0.065f;

    public required Node hintSection;
    public ParticleEffect[] steamParticles = [];
    public bool hintShown;

    public void ShowHint()
    {
        hintShown = true;
        hintSection.TweenLocalZ(ShownZ, 0.6f, Ease.OutQuad).After(1.85f);
        StartSteam();
        Schedule(UnlockDelayed, 2f);
        level.Save(3f);
    }

    public void UnlockDelayed() => level.Lock(false, true, 10f, false);

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["hintShown"] = hintShown;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        hintShown = state.GetBool("hintShown");
        if (hintShown)
            StartSteam();
    }

    private void StartSteam()
    {
        foreach (var steam in steamParticles)
            Utils.ActivateEffect(steam, true, true);
    }
}
