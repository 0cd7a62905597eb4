namespace Cavorin;

/// <summary>A direction button of the wagon's board: a press pushes every wheel one step that way.</summary>
public sealed class WagonDoorButton : BaseComponent
{
    public const float Pressed = -0.0018f, Rest = -0.00234f;

    public WagonDoorPuzzle main = null!;

    /// <summary>0 left, 1 up, 2 down, 3 right.</summary>
    public int id;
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
        main.OnButtonPress(id);
        WagonDoorPuzzle.Press(Node, scaleCache, Pressed, Rest);
        Sounds.PlaySound("3discs-pressbutton", volume: 0.5f);
    }
}
