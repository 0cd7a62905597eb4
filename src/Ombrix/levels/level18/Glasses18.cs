namespace Cavorin;

/// <summary>A pair of spectacles with one thick lens, which screws out of its rim and drops free as the lens for the microscope.</summary>
public sealed class Glasses18 : InventoryItem3D
{
    public const string Lens = "Lens18";
    public const float Dropped = -0.065f;

    public required RotatorLegacy lensRot;
    public required Node itemContainer;

    /// <summary>The lens's local y when it is fully unscrewed.</summary>
    public float endY = -0.044f;
    public Vector3 startPos;
    public Vector3 containerRotCache;
    public bool unscrewComplete;

    private Node LensNode => lensRot.Node;

    public override void Init()
    {
        base.Init();
        containerRotCache = itemContainer.LocalEuler;
        startPos = LensNode.LocalPosition;
        targetItem = Lens;
    }

    public override void FrameStep()
    {
        base.FrameStep();
        if (!unscrewComplete)
            LensNode.LocalPosition = startPos.WithY(startPos.Y - (startPos.Y - endY) * lensRot.progress);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == lensRot && evt == ComponentEventType.AutoComplete)
            TransformItem();
    }

    public override void TransformItem()
    {
        base.TransformItem();
        unscrewComplete = true;
        lensRot.SwitchOff();
        itemContainer.TweenLocalEuler(containerRotCache, 0.6f).After(0.15f);
        LensNode.TweenLocalY(Dropped, 0.8f, Ease.InQuad).After(0.75f);
        Sounds.PlaySound(Level18Sounds.LensDetach, delay: 0.75f);
        Schedule(TransformComplete, 1.75f);
    }
}
