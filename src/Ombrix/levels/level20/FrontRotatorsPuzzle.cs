/*
 * Turns the dials away from home at the start and waits until all are back. Init darkens the lines
 * and shuffles; each Snap event then leads to RotatorMoved, which checks all dials and calls
 * OnComplete. That locks the dials, and 1.25 s later ActivateEmissionLines reports the action and
 * lights the lines. SkipPuzzle sends the dials to angle 0 and takes the same ending.
 */
namespace Cavorin;

/// <summary>Three dials on the front, shuffled at the start: turned home, their lines join and glow.</summary>
public sealed class FrontRotatorsPuzzle : Puzzle
{
    public required RotatorLegacy[] rotators;
    public required EmissiveObject20[] emissiveLines;

    /// <summary>The notch at which each dial starts.</summary>
    public int[] shufflePositions = [7, 4, 5];
    public float easingCache;

    /// <summary>
    /// Looked up afresh at each use; OfType drops the nulls of dials without a sound controller.
    /// </summary>
    private IEnumerable<ComponentSoundController> SoundControllers =>
        rotators.Select(rotator => rotator.Node.Get<ComponentSoundController>()).OfType<ComponentSoundController>();

    public override void Init()
    {
        base.Init();
        foreach (var line in emissiveLines)
        {
            line.Init();
            line.Activate(false, instant: true);
        }
        ShuffleRotators();
    }

    public void ShuffleRotators()
    {
        // The first dial's easing stands for all: ShuffleComplete gives it to each dial, so there
        // must be at least one.
        easingCache = rotators[0].easing;
        foreach (var sounds in SoundControllers)
            sounds.Enable(false);
        // Zip stops at the shorter array, and each notch must be a valid index into its dial's
        // snapAngles. Notches 7, 4 and 5 are neither 0 nor 8, so no dial starts at home.
        foreach (var (rotator, notch) in rotators.Zip(shufflePositions))
        {
            rotator.easing = 1f;
            rotator.snapPosition = notch;
            rotator.targetAngle = rotator.snapAngles[notch];
        }
        Schedule(ShuffleComplete, 2f);
    }

    public void ShuffleComplete()
    {
        foreach (var rotator in rotators)
            rotator.easing = easingCache;
        EnableSoundControllers();
    }

    public void EnableSoundControllers()
    {
        foreach (var sounds in SoundControllers)
            sounds.Enable(true);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Snap)
            RotatorMoved();
    }

    /// <summary>A dial is home at its first notch or its full turn.</summary>
    public void RotatorMoved()
    {
        // Home positions may be mixed: 0, 8, 0 solves it, while 0, 7, 0 does not.
        if (!isComplete && rotators.All(rotator => rotator.snapPosition is 0 or 8))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        foreach (var rotator in rotators)
            rotator.Enable(false);
        SetCamera(1);
        level.OpenView(id, 0.5f);
        Schedule(ActivateEmissionLines, 1.25f);
        Sounds.PlaySound(Level20Sounds.LinesGlow, 1f, 0.15f);
    }

    public void ActivateEmissionLines()
    {
        OnAction();
        foreach (var line in emissiveLines)
            line.Activate(true, instant: false);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var rotator in rotators)
        {
            rotator.easing = 1.5f;
            rotator.targetAngle = 0f;
        }
        OnComplete();
    }
}
