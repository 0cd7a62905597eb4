namespace Cavorin;

/// <summary>The player's figure, which goes to pieces when it is caught.</summary>
public sealed class GoPlayer : GoFigure
{
    /// <summary>The figure in pieces, each a kinematic body; inactive until it breaks.</summary>
    public required Node broken;

    /// <summary>What shows the whole figure.</summary>
    public required Node[] objects;

    public float breakForce = 200f;
    public float radius = 0.5f;
    public float upwardModi = 0.2f;

    /// <param name="fromDirection">On the grid, towards where the blow came from.</param>
    public void Break(Vector2 fromDirection)
    {
        foreach (var whole in objects)
            whole.Active = false;
        broken.Active = true;

        var pieces = broken.Below<RigidBody>(includeInactive: true).ToList();
        var blow = Node.Position + new Vector3(-fromDirection.Y, 0f, fromDirection.X) * 0.1f;
        Utils.IgnoreCollisions(pieces);
        foreach (var piece in pieces)
        {
            piece.IsKinematic = false;
            piece.AddExplosionForce(breakForce, blow, radius, upwardModi);
            piece.Node.TweenScale(Vector3.Zero, 0.15f).After(0.35f);
        }
    }
}
