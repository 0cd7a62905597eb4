namespace Cavorin;

/// <summary>The eyepiece comes down from the ceiling on its chain.</summary>
public sealed class EyepieceCutScene : View
{
    public required Node ceilingObjectsContainer;
    public required Node eyepieceContainer;

    /// <summary>A likeness of the clock's far side, which is only there to be drawn once during the prewarm.</summary>
    public Node? dummyFlipClock;
    public Vector3 eyepieceDroppedPos;

    public override void Init()
    {
        base.Init();
        eyepieceDroppedPos = eyepieceContainer.LocalPosition;
    }

    public override void Optimize()
    {
        base.Optimize();
        dummyFlipClock?.Active = false;
        ceilingObjectsContainer.Active = eyepieceContainer.Active = false;
        eyepieceContainer.LocalPosition = eyepieceDroppedPos.WithY(5f);
    }

    public void StartCutScene()
    {
        ceilingObjectsContainer.Active = eyepieceContainer.Active = true;
        eyepieceContainer.TweenLocalPosition(eyepieceDroppedPos, 2.5f, Ease.OutBack).After(2f);
        Sounds.PlaySound("eyepiece-hang", delay: 2f);
    }
}
