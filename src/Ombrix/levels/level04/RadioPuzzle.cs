/*
 * Turns the rings of the dial with the knobs and completes when the knobs all stand at their
 * notches. Init stores the rings' rotations and switches the knobs off; ActivatePuzzle switches
 * them on, opens the cover and brings out the side knobs. From then on FrameStep copies the knobs'
 * angles to the rings, while a snap triggers CheckComplete. The arrays for knobs, rings, offsets
 * and answers share one index, so they must be kept in the same order.
 */
namespace Cavorin;

/// <summary>The radio: each knob turns one ring of the dial, and it is tuned when the rings make one picture.</summary>
public sealed class RadioPuzzle : Puzzle
{
    public const float KnobSunk = -0.054f;
    public const float KnobOut = -0.066f;

    /// <summary>A skip turns this knob to a fixed angle, so that must be its answer.</summary>
    public const int BackwardKnob = 2;
    public const float BackwardAnswer = -70f;

    public required Node ringsCover;
    public required RotatorLegacy[] knobs;
    public required Node[] puzzleElements;

    /// <summary>The degrees by which each ring is ahead of its knob.</summary>
    public required int[] shufflePositions;

    /// <summary>The notch that each knob must reach.</summary>
    public required int[] correctCombo;
    public required Node[] sideKnobs;

    /// <summary>
    /// Empty until Init fills it, so FrameStep does nothing before then.
    /// </summary>
    public List<Vector3> elementRotations = [];

    public bool IsTuned(int knob) => knobs[knob].snapPosition == correctCombo[knob];

    public override void Init()
    {
        base.Init();
        SetInitialState();
        canSkip = false;
    }

    public void SetInitialState()
    {
        HideSideKnobs();
        EnableKnobs(false);
        elementRotations = [.. puzzleElements.Select(element => element.LocalEuler)];
    }

    public override void FrameStep()
    {
        // Just the Y angle is replaced: a knob at 30 degrees with an offset of 120 puts its ring
        // at 150. The other two angles stay as Init read them.
        for (var i = 0; i < elementRotations.Count; i++)
            puzzleElements[i].LocalEuler = elementRotations[i].WithY(knobs[i].currentAngle + shufflePositions[i]);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Snap)
            CheckComplete();
    }

    public void ActivatePuzzle()
    {
        EnableKnobs(true);
        // The cover is gone after 4 seconds: 2 of waiting and 2 of turning.
        ringsCover.TweenTurn(Axis.Up, 180f, 2f, Ease.InQuad).After(2f).Then(CoverRemoved);
        canSkip = true;
        Schedule(ShowSideKnobs, 2.5f);
    }

    public void CoverRemoved()
    {
        // The puzzle can be solved or skipped while the cover still turns; the knobs must then
        // stay off.
        if (isComplete)
            return;
        EnableKnobs(true);
        level.Save();
    }

    public void EnableKnobs(bool flag)
    {
        foreach (var knob in knobs)
            knob.Switch(flag);
    }

    public void HideSideKnobs()
    {
        foreach (var knob in sideKnobs)
        {
            knob.LocalY = KnobSunk;
            knob.Get<RotatorLegacy>()!.SwitchOff();
        }
    }

    public void ShowSideKnobs()
    {
        foreach (var knob in sideKnobs)
            knob.TweenLocalY(KnobOut, 0.5f, Ease.OutQuad);
        // The side knobs work, and input is released, 0.15 seconds before their slide ends.
        Schedule(EnableSideKnobs, 0.35f);
    }

    public void EnableSideKnobs()
    {
        ReleaseInput();
        foreach (var knob in sideKnobs)
            knob.Get<RotatorLegacy>()!.SwitchOn();
    }

    public void CheckComplete()
    {
        // The guard keeps knobs that snap after the end from completing the puzzle again.
        if (!isComplete && Enumerable.Range(0, knobs.Length).All(IsTuned))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableKnobs(false);
        Sounds.PlaySound("spin-radioFINEtune-opengame");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var (i, knob) in knobs.Index())
        {
            if (i == BackwardKnob)
            {
                // This knob gets an absolute angle, whatever turns it has made, and its entry in
                // correctCombo is not used.
                knob.targetAngle = BackwardAnswer;
                continue;
            }
            // Whole turns are kept, so the knob does not unwind: with a target of 400 and an
            // answer at 90, 400 + 90 - 40 gives 450, one turn plus 90.
            knob.targetAngle += knob.snapAngles[correctCombo[i]] - knob.targetAngle % 360f;
            knob.easing *= 2f;
        }
        OnComplete();
    }
}
