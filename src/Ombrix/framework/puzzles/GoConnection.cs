namespace Cavorin;

/// <summary>A link between two neighbouring nodes of a chase board. It has no direction, and its type is no part of its identity.</summary>
public sealed record GoConnection(Vector2 point1, Vector2 point2, int connectionType = GoConnection.Shared)
{
    /// <summary>Every type but these two is the enemy's alone.</summary>
    public const int Shared = 0, PlayerOnly = 1;

    public const int EnemyOnly = 2;

    public bool Equals(GoConnection? other) =>
        other is not null && ((point1, point2) == (other.point1, other.point2) || (point1, point2) == (other.point2, other.point1));

    public override int GetHashCode() => point1.GetHashCode() ^ point2.GetHashCode();
}
