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

    /// <summary>Seconds that the pieces lie before they shrink away.</summary>
    public float restFor = 0.35f;

    /// <summary>A part of <see cref="broken"/>, standing on its parent's origin, that tips over away from the blow instead of flying.</summary>
    public Node? toppling;

    /// <summary>How far from the middle it tips: the radius of what it stands on.</summary>
    public float toppleRadius;

    /// <summary>How far over it lies when it comes to rest.</summary>
    public float toppleAngle = 90f;

    /// <param name="fromDirection">On the grid, towards where the blow came from.</param>
    public void Break(Vector2 fromDirection)
    {
        foreach (var whole in objects)
            whole.Active = false;
        broken.Active = true;

        var pieces = broken.Below<RigidBody>(includeInactive: true).ToList();
        // On the grid rows run along the parent's -y, as they do for every move.
        var towards = Node.Parent!.DirectionToWorld(new(fromDirection.X, -fromDirection.Y, 0f));
        var blow = Node.Position + (towards == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(towards) * 0.1f);
        Utils.IgnoreCollisions(pieces);
        foreach (var piece in pieces)
        {
            piece.IsKinematic = false;
            piece.AddExplosionForce(breakForce, blow, radius, upwardModi);
            piece.Node.TweenScale(Vector3.Zero, 0.15f).After(restFor);
        }
        if (toppling is not null)
            Topple(toppling, blow);
    }

    /// <summary>Turns the part about the edge of its foot that is farthest from the blow, faster as it falls.</summary>
    private void Topple(Node part, Vector3 blow)
    {
        var away = part.Parent!.DirectionToLocal(Node.Position - blow) with { Y = 0f };
        if (away.LengthSquared() < 1e-8f)
            return;
        away = away.Normalized();
        var (axis, pivot, rest) = (Vector3.Cross(Axis.Up, away), away * toppleRadius, part.LocalRotation);
        part.TweenValue(0f, toppleAngle, 0.4f, angle =>
        {
            var turn = Rotations.About(axis, angle);
            part.LocalRotation = turn * rest;
            part.LocalPosition = pivot - pivot.Rotated(turn);
        }, Ease.InQuad);
        part.TweenScale(Vector3.Zero, 0.15f).After(restFor);
    }
}
