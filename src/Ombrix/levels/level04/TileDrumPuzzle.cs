namespace Cavorin;

/// <summary>A tile of the drum. Its origin lies on the drum's axis, so that turning a ring leaves it on its slider's track.</summary>
public sealed class TileDrumPuzzle : ComponentEventReceiver
{
    public DrumPuzzle main = null!;
    public required SliderCustom slider;
    public required Node skipPos;

    /// <summary>The place that it was last seen at, and the one where it belongs.</summary>
    public int horizontalPos, correctPos;
    public Node? parentCache;

    public void Init()
    {
        UpdateStatus();
        parentCache = Node.Parent;
    }

    public void UpdateStatus() => horizontalPos = slider.snapPosition;

    /// <summary>A tile that a ring is carrying stays off. While off, its slider does not move it either.</summary>
    public void Enable(bool flag)
    {
        if (!flag || Node.Parent == parentCache)
            slider.Enable(flag, keepUpdating: flag);
    }

    public void SetLimits(int min, int max) =>
        (slider.progressLimitMin, slider.progressLimitMax) = (slider.snapPositions[min], slider.snapPositions[max]);

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Start)
            main.EnableRotators(false);
        else if (evt == ComponentEventType.Finish && !main.isComplete)
            main.EnableRotators(true);
    }

    public void Skip()
    {
        Enable(false);
        Node.SetParent(skipPos.Parent);
        (Node.LocalPosition, Node.LocalRotation) = (skipPos.LocalPosition, skipPos.LocalRotation);
    }
}
