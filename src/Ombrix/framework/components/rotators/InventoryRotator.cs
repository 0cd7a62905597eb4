namespace Cavorin;

/// <summary>A <see cref="Rotator"/> on an inspected item, which follows the pointer whichever way the item is turned.</summary>
public class InventoryRotator : Rotator
{
    protected override bool FollowsItsItem => true;

    public override void FrameStep()
    {
        var worldAxis = axis.Z > 0f ? Node.Forward : axis.Y > 0f ? Node.Up : Node.Right;
        reverse = worldAxis.Z < 0f;
        base.FrameStep();
    }
}
