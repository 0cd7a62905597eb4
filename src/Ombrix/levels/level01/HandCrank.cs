namespace Cavorin;

/// <summary>
/// The crank of the ring mechanism, turned by circling its handle. Close to the pivot a few pixels sweep a large angle, so there
/// the hand's circling counts for less, and at the pivot itself for nothing: a jerk or a press on the boss turns no ring.
/// </summary>
public sealed class HandCrank : RotatorPhysics
{
    /// <summary>Screen units from the pivot within which circling turns nothing.</summary>
    public float deadRadius = 15f;

    /// <summary>Screen units from the pivot from which on circling counts in full.</summary>
    public float fullRadius = 45f;

    protected override float ReadPointer()
    {
        var reach = Vector2.Distance(Pointer.Position, screenPoint.XY());
        return base.ReadPointer() * Maths.Clamp01((reach - deadRadius) / (fullRadius - deadRadius));
    }
}
