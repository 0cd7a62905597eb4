/*
 * Places a lid's plates by the handle's progress: every frame each piece goes between the position
 * recorded in Init and its folded node, so sliding back unfolds it again. The handle's
 * AutoComplete event runs OnLidOpen, which triggers the view's action and reports the subclass's
 * milestone.
 */
namespace Cavorin;

/// <summary>A lid of the carriage whose plates fold away as its handle is pulled to the end.</summary>
public abstract class LidView : View
{
    public Slider handle = null!;
    public Node[] foldingPieces = [];
    public List<Vector3> startPositions = [];
    /// <summary>
    /// Matched to foldingPieces by index, so it needs at least as many entries.
    /// </summary>
    public Node[] foldedPositions = [];

    protected abstract string OpenedMilestone { get; }

    public override void Init()
    {
        base.Init();
        startPositions = [.. foldingPieces.Select(piece => piece.LocalPosition)];
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == handle && evt == ComponentEventType.AutoComplete)
            OnLidOpen();
    }

    public override void FrameStep()
    {
        base.FrameStep();
        foreach (var (index, piece) in foldingPieces.Index())
            piece.LocalPosition = Vector3.Lerp(startPositions[index], foldedPositions[index].LocalPosition, handle.currentProgress);
    }

    public void OnLidOpen()
    {
        OnAction();
        AnalyticsManager.TrackCustomLevelEvent(OpenedMilestone);
    }
}
