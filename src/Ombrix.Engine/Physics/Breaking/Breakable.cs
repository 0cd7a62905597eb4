namespace Cavorin.Engine.Physics;

/// <summary>Lets its node be broken: the node is hidden, and pieces of what it showed fall in its place.</summary>
public sealed class Breakable : Component
{
    private const float ShrinkTime = 0.5f;

    public int PieceCount { get; set; } = 12;

    /// <summary>The share of the object that is empty: 0 gives solid wedges, 0.9 the potsherds of a vase.</summary>
    public float Hollow { get; set; }

    /// <summary>Seconds after which the pieces shrink away; null leaves them lying.</summary>
    public float? Lifetime { get; set; } = 4f;

    public IReadOnlyList<RigidBody> Pieces { get; private set; } = [];

    /// <summary>Breaks the object, unless it is hidden or broken already. Save the node, and it stays broken after a reload.</summary>
    public void Break()
    {
        if (!Node.ActiveInHierarchy)
            return;

        Pieces = Shards.Cut(Node, Node.Scene.Root, PieceCount, Hollow);
        Node.Active = false;
        foreach (var piece in Pieces)
        {
            piece.IsKinematic = false;
            if (Lifetime is { } lifetime)
                piece.Node.TweenScale(Vector3.Zero, ShrinkTime, Ease.InQuad).After(lifetime).Then(() => piece.Node.Destroy());
        }
    }
}
