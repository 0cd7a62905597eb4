namespace Cavorin;

// The board as a graph, and the enemy's ways through it.
public sealed partial class LaserTablePuzzle
{
    public void Create()
    {
        pointGrid = new GoPoint?[GridSize, GridSize];
        foreach (var point in points)
        {
            point.Init(this, point.gridPos);
            pointGrid[(int)point.gridPos.X, (int)point.gridPos.Y] = point;
        }
        foreach (var link in connections.Where(link => link.point1 != link.point2))
        {
            var (first, second) = (GetPoint(link.point1)!, GetPoint(link.point2)!);
            first.AddConnection(second, link.connectionType);
            second.AddConnection(first, link.connectionType);
        }

        // Coming from the goal leaves it standing with its back to what it guards.
        enemy.Init(this);
        enemy.gridPos = goalPosition;
        MoveFigure(enemy, enemySpawnPosition, instant: true);
    }

    public GoPoint? GetPoint(Vector2 gridPos) =>
        gridPos is { X: >= 0f and < GridSize, Y: >= 0f and < GridSize } ? GetGridPoint(gridPos) : null;

    public GoPoint? GetGridPoint(Vector2 gridPos) => pointGrid[(int)gridPos.X, (int)gridPos.Y];

    /// <summary>Whether the enemy may use the link between two neighbours.</summary>
    public static bool IsWalkable(GoPoint startPoint, GoPoint targetPoint) => startPoint.connected[targetPoint] != GoConnection.PlayerOnly;

    public bool IsConnectionValid(Vector2 figureGridPos, Vector2 targetGridPos, int figureType) =>
        GetPoint(figureGridPos) is { } from && GetPoint(targetGridPos) is { } to && from.connected.TryGetValue(to, out var type)
        && (type == figureType || type == GoConnection.Shared);

    /// <summary>Greedy, not shortest: the enemy tries first whatever lies nearest its quarry, which is how it can be led astray.</summary>
    public List<GoPoint>? FindPathToPlayer(GoPoint startGoPoint, GoPoint playerGoPoint)
    {
        (float ToPlayer, float ToGoal) Distances(GoPoint point) =>
            (Vector2.DistanceSquared(point.gridPos, playerGoPoint.gridPos), Vector2.DistanceSquared(point.gridPos, goalPosition));
        return Search(startGoPoint, playerGoPoint, avoiding: null, open => open.MinBy(Distances)!);
    }

    /// <summary>The shortest way that keeps off the platform, where the next queen is rising.</summary>
    public List<GoPoint>? FindReturnPath(GoPoint startGoPoint, GoPoint goalGoPoint) =>
        Search(startGoPoint, goalGoPoint, avoiding: GetPoint(playerSpawnPosition), open => open[0]);

    public static List<GoPoint> ReconstructPath(Dictionary<GoPoint, GoPoint> parentMap, GoPoint startGoPoint, GoPoint goalGoPoint)
    {
        List<GoPoint> path = [goalGoPoint];
        while (path[0] != startGoPoint)
            path.Insert(0, parentMap[path[0]]);
        return path;
    }

    private static List<GoPoint>? Search(GoPoint start, GoPoint target, GoPoint? avoiding, Func<List<GoPoint>, GoPoint> chooseNext)
    {
        List<GoPoint> open = [start];
        Dictionary<GoPoint, GoPoint> parents = new() { [start] = start };
        while (open.Count > 0)
        {
            var point = chooseNext(open);
            if (point == target)
                return ReconstructPath(parents, start, target);
            open.Remove(point);
            foreach (var neighbour in point.connected.Keys)
            {
                if (neighbour != avoiding && IsWalkable(point, neighbour) && parents.TryAdd(neighbour, point))
                    open.Add(neighbour);
            }
        }
        return null;
    }
}
