namespace Cavorin;

/// <summary>An arm of the table that takes up the two lights nearest to it and carries them round.</summary>
public sealed class SwapArm : Component
{
    public required TableActivationView main;

    /// <summary>Degrees about the arm's own up axis.</summary>
    public int rotateAngle = 180;

    public List<Node> lightsToSwap = [];

    public void DoSwap(IEnumerable<Node> lights)
    {
        var here = Node.Position;
        lightsToSwap = [.. lights.OrderBy(light => Vector3.Distance(light.Position, here)).Take(2)];
        foreach (var light in lightsToSwap)
            light.SetParent(Node);
        Node.TweenTurn(Axis.Up, rotateAngle, 0.5f, Ease.InQuad).Then(main.OnSwapComplete);
    }
}
