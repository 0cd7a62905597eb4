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

    /// <summary>
    /// The links of a board drawn in text, a node to every other character of every other line: o is a node, Q a link for the player
    /// alone, K one for the enemy alone, and any other mark (- | \ / =) a shared one.
    /// </summary>
    public static IEnumerable<GoConnection> FromMap(IReadOnlyList<string> map)
    {
        foreach (var (row, line) in map.Index())
        {
            foreach (var (column, mark) in line.Index().Where(place => place.Item is not ('o' or ' ')))
            {
                var middle = new Vector2(column, row) / 2f;
                var half = new Vector2(column % 2, mark == '/' ? -1f : row % 2) / 2f;
                var type = mark switch { 'Q' => PlayerOnly, 'K' => EnemyOnly, _ => Shared };
                yield return new(middle - half, middle + half, type);
            }
        }
    }
}
