/*
 * Changes the found plug into the active one. The slider's AutoComplete event calls TransformItem,
 * which locks the slider, moves the prongs out and schedules TransformComplete. Init gives an item
 * whose type is already Active the extended pose at once, without that sequence.
 */
namespace Cavorin;

/// <summary>The plug as found: sliding its collar pushes its prongs out, and it becomes the active plug.</summary>
public sealed class Plug20 : InventoryItem3D
{
    public const string Active = "PlugActive20";

    public required Slider slider;
    public required Node[] connectors;
    public required Node[] extendedPositions;

    public override void Init()
    {
        base.Init();
        targetItem = Active;
        keep3D = true;
        if (inventoryItem?.type != Active)
            return;
        skipped = true;
        targetItem = "";
        slider.Enable(false);
        slider.snapType = SnapType.None;
        slider.SetTargetProgress(1f, instant: true);
        ExtendConnectors(instant: true);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == slider && evt == ComponentEventType.AutoComplete)
            TransformItem();
    }

    public override void TransformItem()
    {
        base.TransformItem();
        slider.Enable(false);
        ExtendConnectors(instant: false);
        Sounds.PlaySound(Level20Sounds.PlugExtend);
        // One second outlasts the 0.5 s tween of the prongs, so they are fully out before
        // TransformComplete runs.
        Schedule(TransformComplete, 1f);
    }

    public void ExtendConnectors(bool instant)
    {
        // Zip pairs by index and stops at the shorter array, so a connector without a matching
        // position stays where it is.
        foreach (var (connector, place) in connectors.Zip(extendedPositions))
            connector.TweenLocalPosition(place.LocalPosition, instant ? 0f : 0.5f, Ease.OutQuad);
    }
}
