/*
 * Counts the clasps down by their enabled state and then lets the ruby be touched. Events arrive
 * in ReceiveComponentEvent: a completed clasp leads to HandleUnlocked, and an event from the ruby
 * starts TransformItem, which ends in TransformComplete.
 */
namespace Cavorin;

/// <summary>A gilt card whose four clasps hold the laser's ruby.</summary>
public sealed class Card02 : InventoryItem3D
{
    public const string Successor = "LaserTool02";
    public const float ToolFreed = 0.0042f;

    public required DragRotatorLegacy[] handles;
    public required Touchable tool;

    public override void Init()
    {
        base.Init();
        targetItem = Successor;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.AutoComplete && handles.Contains(component))
            HandleUnlocked();
        else if (component == tool)
            TransformItem();
    }

    public void HandleUnlocked()
    {
        // Runs for each clasp that completes, but goes on only when none is still enabled. A
        // skipped card never frees the ruby this way.
        if (skipped || handles.Any(handle => handle.isEnabled))
            return;
        tool.Node.TweenLocalZ(ToolFreed, 0.8f, Ease.OutQuad);
        tool.Node.TweenTurn(Axis.Up, 360f, 0.8f, Ease.OutQuad);
        // The ruby takes touches after 0.3 s, while its 0.8 s rise is still under way.
        Schedule(EnableHandle, 0.3f);
        Sounds.PlaySound(Level02Sounds.RubyFreed);
    }

    public void EnableHandle() => tool.SwitchOn();

    public override void TransformItem()
    {
        base.TransformItem();

        // A bought solution finds clasps still shut, and the ruby must not fly through them.
        foreach (var handle in handles.Where(handle => handle.isEnabled))
        {
            handle.targetAngle = handle.maxAngle;
            handle.SwitchOff();
        }
        tool.Node.TweenLocalZ(0.05f, 0.6f, Ease.OutQuad).Then(TransformComplete);
    }
}
