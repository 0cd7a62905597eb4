namespace Cavorin;

/// <summary>A button on the wagon's board, which acts as it goes down: it dips, shrinks a little, and comes back.</summary>
public abstract class WagonBoardButton : BaseComponent
{
    public WagonDoorPuzzle main = null!;

    /// <summary>The authored size, which the press comes back to.</summary>
    public Vector3 scaleCache;

    protected abstract float PressedY { get; }

    protected abstract float RestY { get; }

    public override void Init()
    {
        base.Init();
        scaleCache = Node.LocalScale;
    }

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        Act();
        Node.CancelTweens();
        Node.TweenLocalY(PressedY, 0.15f).Then(() => Node.TweenLocalY(RestY, 0.15f));
        Node.TweenScale(scaleCache * 0.975f, 0.14f).Then(() => Node.TweenScale(scaleCache, 0.15f));
    }

    protected abstract void Act();
}
