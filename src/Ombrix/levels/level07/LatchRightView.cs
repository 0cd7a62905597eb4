namespace Cavorin;

/// <summary>The latch of the right front door.</summary>
public sealed class LatchRightView : LatchView07
{
    public LatchLeftView leftLatchView = null!;

    protected override LatchView07 Other => leftLatchView;

    protected override string UnlockedMilestone => "LATCH_RIGHT_UNLOCKED";
}
