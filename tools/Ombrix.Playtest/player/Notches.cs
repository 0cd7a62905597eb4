namespace Cavorin.Playtest;

/// <summary>The settings at which a part snaps to each of its notches.</summary>
public sealed class Notches
{
    /// <summary>How far inside a turn the hand stays, since the plain rotator's search does not wrap at 0 and 360.</summary>
    private const float Seam = 1.5f;

    private readonly MovingPart part;

    private Notches(MovingPart part) => this.part = part;

    public int Count => (part is RotatorBase rotator ? rotator.snapAngles : ((SliderBase)part).snapPositions).Length;

    public static Notches Of(MovingPart part) => new(part);

    public bool IsAt(int notch) => part.snapPosition == notch && notch < Count && (part is RotatorBase rotator
        ? Angles(rotator, notch).Any(angle => MathF.Abs(angle.Notch - rotator.targetAngle) < 1f)
        : MathF.Abs(((SliderBase)part).snapPositions[notch] - part.progress) < 0.005f);

    /// <summary>Where to let go: the nearest place that the part's limits and its direction allow, or null.</summary>
    public float? AimFor(int notch) => part is RotatorBase rotator
        ? Angles(rotator, notch)
            .Where(angle => !rotator.clamp || (angle.Notch >= rotator.minAngle && angle.Notch <= rotator.maxAngle))
            .Select(angle => rotator.clamp ? Maths.Clamp(angle.Aim, rotator.minAngle, rotator.maxAngle) : angle.Aim)
            .Where(aim => (aim - rotator.targetAngle) * OnlyWay(rotator) >= 0f)
            .Cast<float?>()
            .MinBy(aim => MathF.Abs(aim!.Value - rotator.targetAngle))
        : ((SliderBase)part).snapPositions[notch];

    /// <summary>1 for a part whose angle can only rise, -1 for one whose angle can only fall, else 0.</summary>
    private static float OnlyWay(RotatorBase rotator)
    {
        var allowed = rotator.direction switch
        {
            RotatorBase.RotatorDirection.Left => -1f,
            RotatorBase.RotatorDirection.Right => 1f,
            _ => 0f,
        };
        return rotator is IStraightDrag or RotatorPhysics || rotator.reverse ? allowed : -allowed;
    }

    private static IEnumerable<(float Notch, float Aim)> Angles(RotatorBase rotator, int notch)
    {
        var turns = (int)MathF.Floor(rotator.targetAngle / 360f);
        for (var turn = turns - 2; turn <= turns + 2; turn++)
        {
            if (rotator is not RotatorLegacy plain)
            {
                yield return (turn * 360f + rotator.snapAngles[notch], turn * 360f + rotator.snapAngles[notch]);
                continue;
            }

            var sizes = turn < 0 && plain.negativeSnapAngles.Length > 0 ? plain.negativeSnapAngles : plain.snapAngles;
            var (origin, sign) = turn < 0 ? ((turn + 1) * 360f, -1f) : (turn * 360f, 1f);
            if (notch < sizes.Length)
                yield return (origin + sign * sizes[notch], origin + sign * Maths.Clamp(sizes[notch], Seam, 360f - Seam));
        }
    }
}
