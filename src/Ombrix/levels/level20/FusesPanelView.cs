namespace Cavorin;

/// <summary>The panel whose empty holder takes the fuse, which starts the bulbs generator.</summary>
public sealed class FusesPanelView : View
{
    /// <summary>Where the fuse appears before it is pushed home.</summary>
    public static readonly Vector3 FuseEntry = new(-0.0674f, -0.0215f, 0.1251f);

    public required UseTarget fuseTarget;
    public required Node missingFuse;

    public override void Init()
    {
        base.Init();

        // The fuse is gone as it is dropped; the generator's cut scene saves once it has started.
        fuseTarget.checkpoint = false;
    }

    public override void Optimize()
    {
        base.Optimize();
        missingFuse.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == fuseTarget)
            PlaceFuse();
    }

    public void PlaceFuse()
    {
        HoldInput();
        Seat(missingFuse, FuseEntry - missingFuse.LocalPosition, Level20Sounds.UseFuse).Then(OnFusePlaced);
        missingFuse.TweenTurn(Axis.Forward, 360f, 0.35f).After(0.5f);
    }

    public void OnFusePlaced() => OnAction();
}
