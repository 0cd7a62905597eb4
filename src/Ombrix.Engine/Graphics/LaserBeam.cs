namespace Cavorin.Engine.Graphics;

/// <summary>Stretches a line along its node's forward axis, as far as the first collider.</summary>
public sealed class LaserBeam : Component
{
    public required LineRenderer Line { get; init; }

    public float MaxLength { get; set; } = 1f;

    /// <summary>The layers that stop the beam.</summary>
    public int HitMask { get; set; } = ~0;

    /// <summary>Sparks or a glow, kept where the beam hits and hidden while it hits nothing.</summary>
    public Node? Impact { get; set; }

    public bool IsHitting { get; private set; }

    public override void LateStep()
    {
        IsHitting = Rays.Cast(new Ray(Node.Position, Node.Forward), out var hit, MaxLength, HitMask);
        var end = IsHitting ? hit.Point : Node.Position + Node.Forward * MaxLength;
        if (Line.Points.Length != 2)
            Line.Points = new Vector3[2];
        Line.Points[0] = Line.Node.PointToLocal(Node.Position);
        Line.Points[1] = Line.Node.PointToLocal(end);
        if (Impact is null)
            return;
        Impact.Position = end;
        Impact.Active = IsHitting;
    }
}
