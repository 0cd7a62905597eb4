namespace Cavorin;

/// <summary>Puts every wheel of the wagon's board back where it started.</summary>
public sealed class WagonResetButton : BaseComponent
{
    public const float Pressed = -0.00225f, Rest = -0.00275f;

    public WagonDoorPuzzle main = null!;
    public Vector3 scaleCache;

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
        main.ResetPuzzle();
        WagonDoorPuzzle.Press(Node, scaleCache, Pressed, Rest);
    }
}
