namespace Cavorin;

/// <summary>A hub under the picture plates: it lifts the plates within its reach, turns them a third of a turn and sets them down.</summary>
public sealed class SwapController : Component
{
    public const float Lifted = -0.01f;
    public const float Lowered = -0.0007f;

    public required PinsLockPuzzle main;
    public List<Node> platesToSwap = [];

    /// <summary>A world distance; a plate exactly this far off stays behind.</summary>
    public float scoopThreshold;

    public List<Node> GetPlatesToSwap() => [.. main.picturePlates.Where(plate => Vector3.Distance(plate.Position, Node.Position) < scoopThreshold)];

    public void DoSwap()
    {
        platesToSwap = GetPlatesToSwap();
        foreach (var plate in platesToSwap)
            plate.SetParent(Node, keepWorldPose: true);
        LiftPlates();
    }

    public void LiftPlates()
    {
        Node.TweenLocalY(Lifted, 0.2f, Ease.InQuad).After(0.15f).Then(RotatePlates);
        Sounds.PlaySound(Level18Sounds.PlatesTurn, delay: 0.3f);
    }

    /// <summary>The turn adds up from swap to swap.</summary>
    public void RotatePlates() => Node.TweenTurn(Axis.Up, 120f, 0.6f, Ease.InOutQuad).Then(ReturnPlates);

    public void ReturnPlates() => Node.TweenLocalY(Lowered, 0.2f, Ease.OutQuad).After(0.1f).Then(SwapComplete);

    public void SwapComplete() => main.SwapComplete();
}
