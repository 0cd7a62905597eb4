/*
 * Checks four rotators against one solved pose. The planets are turned through a separate drag
 * area, and each Snap event leads to CheckComplete, which compares notches and ends in OnComplete.
 * A skip instead sends every rotator to its solved angle and completes directly. Skipping stays
 * barred until UpdateSkip is called.
 */
namespace Cavorin;

/// <summary>The dial: two hands, the zodiac and the planets, to be set as the sky in the eyepiece shows them.</summary>
public sealed class ClockDialPuzzle : Puzzle
{
    public const float BigHandSolved = 225f, SmallHandSolved = 135f, ZodiacSolved = 180f, PlanetsSolved = 135f;

    public required EyepieceView eyepieceView;
    public required RotatorLegacy arrowBigRot;
    public required RotatorLegacy arrowSmallRot;
    public required RotatorLegacy zodiacRot;
    public required RotatorLegacy planetsRot;
    public required DragArea planetsDrag;

    /// <summary>Degrees of the planets for each unit of vertical drag.</summary>
    public float dragSensitivity = 1f;

    private RotatorLegacy[] Rotators => [arrowBigRot, arrowSmallRot, zodiacRot, planetsRot];

    public override void Init()
    {
        base.Init();
        canSkip = false;
    }

    public override void Open()
    {
        base.Open();
        if (eyepieceView.isInfrontOfClock)
            eyepieceView.MoveAwayFromClockFace();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == planetsDrag)
        {
            UpdatePlanetsClock();
            // The drag only shifts targetAngle, so the planets must be brought to a notch when it
            // stops; CheckComplete reads notches.
            if (evt == ComponentEventType.Stop)
                planetsRot.DoManualSnap();
        }
        else if (evt == ComponentEventType.Snap)
        {
            CheckComplete();
        }
    }

    public void UpdatePlanetsClock() => planetsRot.targetAngle += planetsDrag.delta.Y * dragSensitivity;

    public void UpdateSkip() => canSkip = true;

    public void CheckComplete()
    {
        // The two counts add up to a full turn, 24 notches for the hands and 8 for the planets.
        // The solved 135 degrees is thus notch 9 or 15 on the small hand, and 3 or 5 on the
        // planets.
        if (zodiacRot.snapPosition == 6 && IsAt(planetsRot, forwards: 3, backwards: 5)
            && IsAt(arrowSmallRot, forwards: 9, backwards: 15) && IsAt(arrowBigRot, forwards: 15, backwards: 9))
            OnComplete();
    }

    public void EnableDialInteractions(bool flag)
    {
        foreach (var rotator in Rotators)
            rotator.Switch(flag);
        planetsDrag.Switch(flag);
    }

    /// <summary>The nest releases the input again.</summary>
    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        EnableDialInteractions(false);
        Sounds.PlaySound("clockface-unlock");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // Angles are paired by position, so this list must keep the order of Rotators.
        foreach (var (rotator, angle) in Rotators.Zip([BigHandSolved, SmallHandSolved, ZodiacSolved, PlanetsSolved]))
            (rotator.easing, rotator.targetAngle) = (1.5f, angle);
        OnComplete();
    }

    /// <summary>Notches are counted from the top in the direction of turning, so one pose has two numbers.</summary>
    private static bool IsAt(RotatorLegacy rotator, int forwards, int backwards) =>
        rotator.targetAngle != 0f && rotator.snapPosition == (rotator.targetAngle > 0f ? forwards : backwards);
}
