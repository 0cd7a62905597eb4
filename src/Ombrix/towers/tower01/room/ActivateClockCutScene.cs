/*
 * Runs the clock's start as a set of timed tweens and remembers in pendulumActive that it has
 * happened. StartCutScene plays it in full, while PostLoadState puts the pendulum and the cradle
 * in their places and starts the same motions again with little or no delay. The rings share the
 * counter currentRing, which hands the next ring to each scheduled call.
 */
namespace Cavorin;

/// <summary>The clock starts: its rings turn one after the other, the weights are wound up, and the pendulum swings for good.</summary>
public sealed class ActivateClockCutScene : View
{
    private const float Swing = 6f;

    public required Node pendulumContainer;
    public required Node timeTurner;
    public required IdleRotator[] ringRotators;
    public required Node middleWeight;
    public required Node[] sideWeights;

    public int currentRing;
    public float[] startDelays = [0.5f, 2f, 3f, 4f];
    public bool pendulumActive;

    /// <summary>Where the hourglass's cradle stands while the clock runs.</summary>
    public static Vector3 TimeTurnerEngaged { get; } = new(0f, 0f, -0.4f);

    public void StartCutScene()
    {
        StartRings();
        StartPendulum(7f);
        HideWeights(4f);
        pendulumActive = true;
    }

    public void StartRings()
    {
        // Take makes no more calls than there are rings: three rings start at 0.5, 2 and 3
        // seconds, and the fourth delay is dropped.
        foreach (var delay in startDelays.Take(ringRotators.Length))
            Schedule(StartSingleRing, delay);
    }

    public void StartSingleRing()
    {
        // The counter is not set back, so StartRings is good for one run per instance.
        var ring = ringRotators[currentRing++];
        ring.StartIdle();
        ring.SpeedUpToMax();
    }

    public void StartPendulum(float delay) =>
        pendulumContainer.TweenTurn(Axis.Up, -Swing, 2.5f, Ease.InOutQuad).After(delay).Then(ContinueLoop);

    /// <summary>
    /// The first turn ends at -6 degrees, and 12 degrees there and back then keep the swing between
    /// -6 and 6.
    /// </summary>
    public void ContinueLoop() => pendulumContainer.TweenTurn(Axis.Up, 2f * Swing, 2f, Ease.InOutQuad).PingPong();

    public void HideWeights(float delay)
    {
        // The middle weight leads by a second: a delay of 4 gives starts at 3, 4 and 5, and a
        // delay of 0 gives 0, 0 and 1.
        middleWeight.TweenLocalZ(0.27f, 2f, Ease.InQuad).After(MathF.Max(0f, delay - 1f));
        sideWeights[0].TweenLocalZ(0.21f, 3f, Ease.InQuad).After(delay);
        sideWeights[1].TweenLocalZ(0.21f, 3f, Ease.InQuad).After(delay + 1f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["pendulumActive"] = pendulumActive;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        pendulumActive = state.Get("pendulumActive", pendulumActive);
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!pendulumActive)
            return;
        pendulumContainer.LocalZ = VictorianClockView.PendulumLifted;
        // The swing is a turn from the present rotation, so it needs the pendulum at rest to stay
        // centred.
        pendulumContainer.LocalRotation = Quaternion.Identity;
        timeTurner.LocalPosition = TimeTurnerEngaged;
        HideWeights(0f);
        StartPendulum(0f);
        StartRings();
    }
}
