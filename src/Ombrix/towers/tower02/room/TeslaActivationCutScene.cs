/*
 * Starts the coils and the top gear, whose two triggers, StartCutScene and TopGearConnected, may
 * come in either order. Each sets its own saved flag, and the top gear waits for both:
 * StartTeslaSpin starts it if the gears were connected first, a timer in TopGearConnected if the
 * coils were. After a load with the coils active, the three timed steps run straight away, without
 * their waits.
 */
namespace Cavorin;

/// <summary>The coils come alive: each arcs in turn, their spinners run up, and the gear train couples them to the generator's top gear.</summary>
public sealed class TeslaActivationCutScene : View
{
    public const string GearLoop = "gearswork-loop";

    public ParticleEffect[] charge1Effects = [], charge2Effects = [];
    public bool gearsConnected, teslaActivated, doInstantSpin;
    public required Node bottomGear;
    public required Node teslaGearConnector;

    /// <summary>The two coils' spinners.</summary>
    public required IdleRotator[] teslaRots;

    public required IdleRotator topGearRot;

    /// <summary>Timed from the opening of the timeline, which the hub opens half a second after calling this.</summary>
    public void StartCutScene()
    {
        teslaActivated = true;
        Schedule(ActivateCharge1, 14.5f);
        Schedule(ActivateCharge2, 16.3f);
        Schedule(StartTeslaSpin, 17f);
    }

    public void ActivateCharge1()
    {
        Play(charge1Effects);
        teslaRots[0].StartIdle();
        teslaRots[0].SpeedUpToMax();
        level.Shake(1f, 1f);
    }

    public void ActivateCharge2()
    {
        Play(charge2Effects);
        level.Shake(1f, 1f);
    }

    public void StartTeslaSpin()
    {
        bottomGear.SetParent(teslaGearConnector);
        teslaRots[1].StartIdle();
        teslaRots[1].SpeedUpToMax();
        if (gearsConnected)
            StartTopGear();
    }

    public void TopGearConnected()
    {
        gearsConnected = true;
        if (!teslaActivated)
            return;
        // The coils were started first, so the top gear joins at full speed instead of running up.
        doInstantSpin = true;
        Schedule(StartTopGear, 6.435f);
    }

    public void StartTopGear()
    {
        if (doInstantSpin)
        {
            // An Animator, if the gear has one, is switched off before the rotator starts to turn
            // the same node.
            topGearRot.Node.Get<Animator>()?.IsOn = false;
            topGearRot.speedUpTimeToMax = 0f;
        }
        topGearRot.StartIdle();
        topGearRot.SpeedUpToMax();
        // This can be reached twice: gears connected 12 s into the cutscene start at 17 s from
        // StartTeslaSpin and again at 18.435 s from their own timer. The test keeps a second loop
        // from being laid over the first.
        if (!Sounds.IsPlaying(GearLoop))
            Sounds.PlaySound(GearLoop);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["teslaActivated"] = teslaActivated;
        state["gearsConnected"] = gearsConnected;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        teslaActivated = state.Get("teslaActivated", teslaActivated);
        gearsConnected = state.Get("gearsConnected", gearsConnected);
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!teslaActivated)
            return;
        // LoadState has restored gearsConnected, so StartTeslaSpin also starts the top gear if it
        // was connected. doInstantSpin is not saved, so on a fresh load the gear keeps its usual
        // run-up time.
        ActivateCharge1();
        ActivateCharge2();
        StartTeslaSpin();
    }

    private static void Play(ParticleEffect[] effects)
    {
        foreach (var effect in effects)
        {
            effect.PlayOnWake = true;
            effect.Play();
        }
    }
}
