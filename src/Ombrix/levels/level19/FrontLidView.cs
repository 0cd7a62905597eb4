namespace Cavorin;

/// <summary>The lid over the engine's lever.</summary>
public sealed class FrontLidView : LidView
{
    protected override string OpenedMilestone => "FRONT_LID_VIEW_LID_OPEN";
}
