namespace Cavorin;

/// <summary>The latch of the left front door.</summary>
public sealed class LatchLeftView : LatchView07
{
    public LatchRightView rightLatchView = null!;

    protected override LatchView07 Other => rightLatchView;

    protected override string UnlockedMilestone => "LATCH_LEFT_UNLOCKED";
}
