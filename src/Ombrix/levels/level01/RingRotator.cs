namespace Cavorin;

/// <summary>One ring of the ring mechanism, turned by the crank and caught by a notch every quarter turn.</summary>
public sealed class RingRotator : Component
{
    /// <summary>How near a notch a ring must be let go to be caught by it.</summary>
    public const float CatchAngle = 10f;

    public readonly float[] snapAngles = [0f, 90f, 180f, 270f, 360f];

    public bool isBlocked;
    public float angle;

    /// <summary>An index into <see cref="snapAngles"/>, or -1 between notches. Near 0 degrees it is the last.</summary>
    public int snapPosition;

    public RotatorPhysics controller = null!;
    public Puzzle main = null!;

    public void Init(Puzzle puzzle, RotatorPhysics mainController)
    {
        controller = mainController;
        main = puzzle;
        angle = snapAngles[snapPosition];
    }

    public void UpdateRotation(float rotation)
    {
        if (isBlocked)
            return;
        angle = rotation;
        Node.LocalRotation = Rotations.About(Axis.Forward, rotation);
    }

    public void PickUp()
    {
        if (!isBlocked)
            snapPosition = -1;
    }

    /// <param name="inertia">The degrees that the crank has still to turn.</param>
    public void Snap(float inertia)
    {
        if (isBlocked)
            return;
        snapPosition = Array.FindLastIndex(snapAngles, notch => MathF.Abs(Maths.DeltaAngle(notch, angle + inertia)) < CatchAngle);
        if (snapPosition < 0)
            return;

        if (inertia > 0f)
        {
            // The crank coasts on by what it still had to turn, whole turns included, and then to the notch: a ring that the hand
            // sent round further than the crank could keep up with goes on round, and never back the short way.
            controller.targetAngle = controller.currentAngle + inertia + Maths.DeltaAngle(angle + inertia, snapAngles[snapPosition]);
        }
        else
        {
            var delta = Maths.DeltaAngle(angle, snapAngles[snapPosition]);
            Node.CancelTweens();
            Node.TweenValue(angle, angle + delta, 0.3f, UpdateRotation, Ease.OutCubic);
        }
        Sounds.PlaySound(Art.Stock.Click);
        main.OnUpdate(null);
    }
}
