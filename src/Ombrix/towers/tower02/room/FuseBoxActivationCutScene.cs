/*
 * Lights two runs of pipes and keeps a saved flag for each. StartCutScene locks the level, lights
 * the first run after a delay and, two seconds later, unlocks it and reports through OnAction;
 * ActivateSecondPipes lights the second run and then the elevator's light. After a load,
 * PostLoadState calls the lighting methods again for whichever flags LoadState restored, so the
 * view saves no colours itself.
 */
namespace Cavorin;

/// <summary>The fuse box, where the power runs out along the pipes: the first run as the machines start, the second as the lever is thrown.</summary>
public sealed class FuseBoxActivationCutScene : View
{
    public BreakerBoxView? breakerBoxView;
    public MeshRenderer[] pipes1 = [], pipes2 = [];
    public Color activeColor, inactiveColor;
    public required Node elevatorLight;
    public bool lights1Activated, lights2Activated;

    public override void Init()
    {
        base.Init();
        foreach (var pipe in pipes1.Concat(pipes2))
            pipe.Emissive = inactiveColor;
    }

    public override void Optimize()
    {
        base.Optimize();
        elevatorLight.Active = false;
    }

    public void StartCutScene(float delay)
    {
        level.Lock(true, autoUnlock: true);
        Schedule(ActivatePipes, delay);
        Schedule(PipesActivated, delay + 2f);
    }

    public void ActivatePipes()
    {
        // Tested before the flag is set, so the sound goes with the first lighting and stays
        // silent when PostLoadState calls this with the flag already restored.
        if (!lights1Activated)
            Sounds.PlaySound("activate-pipes");
        lights1Activated = true;
        Light(pipes1, delay: 0f);
    }

    public void PipesActivated()
    {
        level.Lock(false);
        OnAction();
    }

    public void ActivateSecondPipes()
    {
        lights2Activated = true;
        Light(pipes2, delay: 3f);
        // The second run is fully lit at 3.25 s, after 3 s of waiting and five passes of 0.05 s,
        // so the elevator's light follows 3.75 s later.
        Schedule(ActivateElevatorLight, 7f);
    }

    public void ActivateElevatorLight() => elevatorLight.Active = true;

    public void AddShake() => level.Shake(1f, 1f);

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["lights1Activated"] = lights1Activated;
        state["lights2Activated"] = lights2Activated;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        lights1Activated = state.Get("lights1Activated", lights1Activated);
        lights2Activated = state.Get("lights2Activated", lights2Activated);
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (lights1Activated)
            ActivatePipes();
        if (lights2Activated)
            ActivateSecondPipes();
    }

    private void Light(MeshRenderer[] run, float delay)
    {
        foreach (var pipe in run)
            pipe.FlickerTo(activeColor, 0.05f, passes: 5, delay);
    }
}
