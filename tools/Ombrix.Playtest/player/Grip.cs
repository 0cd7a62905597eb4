namespace Cavorin.Playtest;

/// <summary>A hand on a rotator or slider: it knows which movement changes the part's setting, and steers by the result.</summary>
public abstract class Grip(MovingPart part, Hand hand)
{
    private const int StallsBeforeTurningBack = 4;
    private const int MostStalls = 30;

    /// <summary>Where the part is heading: an angle or a progress.</summary>
    public abstract float Setting { get; }

    public bool RanOutOfScreen { get; private set; }

    /// <summary>What would strike a person as wrong about the way in which the part follows.</summary>
    public string? Oddity { get; protected set; }

    public bool HasCaughtUp => MathF.Abs(Lag(part)) < 2f * Tolerance;

    /// <summary>How far a steady hand changes the setting in one step.</summary>
    protected abstract float Stride { get; }

    protected abstract float Tolerance { get; }

    protected Hand Hand => hand;

    public static Grip On(MovingPart part, Hand hand) => part switch
    {
        RotatorBase rotator and IStraightDrag drag => new StraightGrip(rotator, drag.xToY, hand),
        RotatorBase rotator => new CirclingGrip(rotator, hand),
        _ => new SlidingGrip((SliderBase)part, hand),
    };

    public static bool IsAtRest(MovingPart part) => part switch
    {
        RotatorPhysics { useGravity: true } falling => MathF.Abs(falling.angleDelta) < 0.05f,
        RotatorBase rotator => rotator.isTargetReached && MathF.Abs(Lag(part)) < 0.2f,
        _ => MathF.Abs(Lag(part)) < 0.002f,
    };

    /// <summary>Answers false when the part would go no further. A part that lets go by itself, as on completing, has arrived.</summary>
    public bool Pull(float goal, Func<bool> enough)
    {
        var (sense, stalls, nearest) = (1f, 0, MathF.Abs(goal - Setting));
        while (part.dragging && !enough() && MathF.Abs(goal - Setting) > Tolerance)
        {
            var (before, longest) = (Setting, Stride * hand.Pace);
            var change = Maths.Clamp(goal - before, -longest, longest);
            var next = PointerFor(change * sense);
            hand.MoveTo(next);
            RanOutOfScreen = hand.Position != next;

            // A part with weight, or with a slow easing, must not be left far behind.
            hand.WaitFor(() => !part.dragging || enough() || MathF.Abs(Lag(part)) < 16f * Stride, 1f);

            var left = MathF.Abs(goal - Setting);
            (stalls, nearest) = left < nearest - Tolerance / 10f ? (0, left) : (stalls + 1, nearest);
            if (part.dragging && stalls > 0 && (RanOutOfScreen || stalls > MostStalls))
                return false;

            // On an item the right way depends on how it is turned; trying the other is quicker than working it out.
            if (MayBeMirrored && ((Setting - before) * change < 0f || stalls == StallsBeforeTurningBack))
                sense = -sense;
        }

        Finish(goal, sense);
        return true;
    }

    /// <summary>Whether the part may answer the pointer the other way round than its fields say.</summary>
    protected virtual bool MayBeMirrored => false;

    /// <summary>Where the pointer must go to change the setting by an amount.</summary>
    protected abstract Vector2 PointerFor(float change);

    /// <summary>+1 or -1 for a setting at the upper or lower limit, else 0.</summary>
    protected abstract float LimitAt(float setting);

    private static float Lag(MovingPart part) => part switch
    {
        RotatorBase rotator => rotator.targetAngle - rotator.currentAngle,
        SliderBase slider => Vector3.Distance(slider.targetPosition, slider.Node.LocalPosition) / MathF.Max(slider.distance, 1e-6f),
        _ => 0f,
    };

    /// <summary>A hand pushes a part home against its stop.</summary>
    private void Finish(float goal, float sense)
    {
        if (part.dragging && MathF.Abs(goal - Setting) <= Tolerance && LimitAt(goal) is not 0f and var side)
            hand.MoveTo(PointerFor(side * sense * Stride / 2f));
    }
}
