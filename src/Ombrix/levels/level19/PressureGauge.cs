/*
 * Turns the dial's angle into a swing of the arrow and judges the reading by the dial's snap
 * position. Init must run before the other steps, since UpdateArrow, ResetToInitialPos and
 * LoadState all build on the arrow's starting rotation.
 */
namespace Cavorin;

/// <summary>A gauge of the row: its dial sets a reading, which the arrow swings to.</summary>
public sealed class PressureGauge : Component, ISaveable
{
    /// <summary>The dial's range, from 0 to its minimum angle, spans this much of the arrow's face.</summary>
    public const float ArrowSpan = 255f;

    public GaugesPuzzle main = null!;
    public required RotatorLegacy rot;
    public required Node arrow;
    /// <summary>
    /// Jumps to the new reading as a swing starts, so during the swing it is ahead of the arrow as
    /// drawn.
    /// </summary>
    public float currentAngle;
    public float targetAngle;
    public int correctPos;
    public bool isCorrect;
    public Vector3 startRot;
    public ComponentSoundController? soundController;

    public void Init()
    {
        startRot = arrow.LocalEuler;
        currentAngle = startRot.Y;
        soundController = rot.Node.Get<ComponentSoundController>();
    }

    public void Enable(bool flag) => rot.Enable(flag, true, 0f);

    public void UpdateArrow()
    {
        // The share of the dial's range becomes a share of the span: with a minAngle of -270, a
        // dial at -90 gives a third of 255, so 85 past the start. A minAngle of 0 has no valid
        // result.
        var to = startRot.Y + rot.targetAngle / rot.minAngle * ArrowSpan;
        // An unchanged reading starts no swing and no sound, and leaves isCorrect as it was.
        if (to == currentAngle)
            return;
        arrow.CancelTweens();
        // The old currentAngle is passed here before it is overwritten below, so the swing starts
        // from the last reading.
        arrow.TweenValue(currentAngle, to, 1f, value => arrow.LocalEuler = new(startRot.X, value, startRot.Z), Ease.OutBack)
            .After(0.15f).Then(ArrowAnimComplete);
        if (main.UnderPressure)
            Sounds.PlaySound("manometer-steam");
        (currentAngle, targetAngle) = (to, to);
        isCorrect = rot.snapPosition == correctPos;
    }

    public void ResetToInitialPos()
    {
        arrow.CancelTweens();
        currentAngle = startRot.Y;
        arrow.LocalEuler = startRot;
        rot.targetAngle = 0f;
        rot.snapPosition = 0;
        // The dial is back at snap position 0, so the gauge counts as correct only if 0 is its
        // answer.
        isCorrect = correctPos == 0;
        if (soundController is { } sounds)
        {
            sounds.IsOn = false;
            Schedule(EnableSoundController, 3f);
        }
    }

    public void EnableSoundController() => soundController?.IsOn = true;

    public void ArrowAnimComplete() { }

    public void SaveState(StateTable state)
    {
        state["currentAngle"] = currentAngle;
        state["targetAngle"] = targetAngle;
        state["isCorrect"] = isCorrect;
    }

    public void LoadState(StateTable state)
    {
        currentAngle = state.GetFloat("currentAngle");
        targetAngle = state.GetFloat("targetAngle");
        isCorrect = state.GetBool("isCorrect");
        // The arrow is set straight to the saved angle, with no swing.
        arrow.LocalEuler = new(startRot.X, currentAngle, startRot.Z);
    }
}
