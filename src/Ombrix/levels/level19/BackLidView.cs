namespace Cavorin;

/// <summary>The lid over the boiler.</summary>
public sealed class BackLidView : LidView
{
    protected override string OpenedMilestone => "BACK_LID_VIEW_LID_OPEN";
}
