namespace Cavorin;

/// <summary>The hook for a tap reaction of a part's own; the families react by themselves, so the base does nothing.</summary>
public class ReactController : Component
{
    public IReactable? reactable;
    public float reactSize = 0.1f;
    public float reactSpeed = 0.2f;
    public float reactThreshold;

    protected override void OnWake() => reactable ??= Node.Get<IReactable>();

    public virtual void React(float currentProgress)
    {
    }
}
