namespace Cavorin;

/// <summary>
/// The crank of the ring mechanism, turned by circling its handle. Close to the pivot a few pixels sweep a large angle, so there
/// the hand's circling counts for less, and at the pivot itself for nothing: a jerk or a press on the boss turns no ring.
/// </summary>
/// <remarks>
/// The crank keeps up with the hand only so fast; what the hand circled beyond that is carried into the next steps, and into the
/// release, so that every turn of the hand is a turn of the crank however quickly it went round.
/// </remarks>
public sealed class HandCrank : RotatorPhysics
{
    /// <summary>Screen units from the pivot within which circling turns nothing.</summary>
    public float deadRadius = 15f;

    /// <summary>Screen units from the pivot from which on circling counts in full.</summary>
    public float fullRadius = 45f;

    /// <summary>Degrees circled that the crank has still to be given.</summary>
    private float carried;

    public override void PointerDown()
    {
        carried = 0f;
        base.PointerDown();
    }

    public override void PointerUp()
    {
        if (dragging)
            targetAngle += OneWay(carried);
        carried = 0f;
        base.PointerUp();
    }

    protected override float ReadPointer()
    {
        var reach = Vector2.Distance(Pointer.Position, screenPoint.XY());
        carried += base.ReadPointer() * Maths.Clamp01((reach - deadRadius) / (fullRadius - deadRadius));
        var turn = Maths.Clamp(carried, -maxMouseDelta, maxMouseDelta);
        carried -= turn;
        return turn;
    }
}
