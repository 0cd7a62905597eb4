namespace Cavorin;

/// <summary>The trigger under the crane: it tells the puzzle which element of the track has just come under the arm.</summary>
public sealed class GapController : Component
{
    public const string ElementTag = "collisionElement";

    public required ArmTimingPuzzle main;

    public override void TriggerEnter(Collider other)
    {
        if (other.Node.Tag == ElementTag)
            main.UpdateGapStatus(other.Node);
    }
}
