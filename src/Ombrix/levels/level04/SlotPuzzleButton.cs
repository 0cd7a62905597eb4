namespace Cavorin;

/// <summary>A button of the slot machine, which gives each of its cubes a quarter turn.</summary>
public sealed class SlotPuzzleButton : BaseComponent
{
    public SlotPuzzle main = null!;
    public required SlotPuzzleCube[] cubesToRotate;

    /// <summary>Its local y when it is down, and when it is up.</summary>
    public float pressedPos, startPos;

    public void Init(SlotPuzzle puzzle)
    {
        Init();
        main = puzzle;
        startPos = Node.LocalY;
    }

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        currentComponent = this;
        Node.CancelTweens();
        Node.TweenLocalY(pressedPos, 0.15f, Ease.OutQuad).Then(() => Node.TweenLocalY(startPos, 0.15f, Ease.OutQuad));
        Sounds.PlaySound("pressbutton-changesymbols");
        foreach (var cube in cubesToRotate)
            cube.Rotate();
        main.CheckComplete();
    }
}
