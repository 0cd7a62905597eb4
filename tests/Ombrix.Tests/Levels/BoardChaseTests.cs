/*
 * Plays the chase between the player's figure and the enemy on the real board of level 2. The
 * constructor starts the level, inserts the figure and waits, so each test begins with both
 * figures at rest. Tests then act through PointClicked and let game time pass, with AwaitTurn
 * deciding when a turn is over. The first test moves nothing and searches the board's graph
 * instead.
 */
namespace Cavorin.Tests;

/// <summary>The rules of the chase, on the board of Level 2.</summary>
public sealed class BoardChaseTests : IDisposable
{
    /// <summary>
    /// First is a step from the spawn that the player survives; Fatal, clicked from there, ends in
    /// a capture.
    /// </summary>
    private static readonly Vector2 First = new(2, 2), Fatal = new(1, 2);

    private readonly HeadlessGame game = new();
    private readonly LaserTablePuzzle board;

    public BoardChaseTests()
    {
        game.Play(2);
        board = ((Level02)Level.instance).laserTablePuzzle;
        board.InsertFigure();
        AwaitTurn();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBoardCanBeWonButOnlyByADetourAndNeverLeavesEitherFigureWithoutAMove()
    {
        var (spawn, home, goal) = (At(board.playerSpawnPosition), At(board.enemySpawnPosition), At(board.goalPosition));
        // Neighbouring cells lie 1 apart, or about 1.41 on the diagonal; a link that skipped a
        // cell would be 2 or longer.
        Assert.All(board.connections, link => Assert.InRange(Vector2.Distance(link.point1, link.point2), 1f, 1.5f));
        Assert.All(board.points.Except([spawn]), point => Assert.NotNull(board.FindReturnPath(point, home)));

        var direct = Depths(spawn, StepsFrom)[goal];
        // A state is where both figures stand after a full turn. The Knave's answer is entry 1 of
        // its path, entry 0 being its own cell; an answer equal to the queen's step is a capture
        // and ends that branch. A step onto the goal is stored with the Knave at home, so that all
        // wins share one state.
        var played = Depths((Queen: spawn, Knave: home), state =>
        {
            var steps = StepsFrom(state.Queen).Except([state.Knave]).ToList();
            Assert.NotEmpty(steps);
            return from step in steps
                   where state.Queen != goal
                   let answer = step == goal ? home : board.FindPathToPlayer(state.Knave, step)![1]
                   where answer != step
                   select (step, answer);
        });
        // Without the enemy the goal is 5 moves away; the shortest play that avoids capture takes
        // 11.
        Assert.Equal((5, 11), (direct, played[(goal, home)]));
    }

    [Fact]
    public void OneTapWaitsForTheEndOfATurnAndACaptureSetsBothFiguresUpAgain()
    {
        var caught = board.player!;
        board.PointClicked(First);
        Assert.False(board.CanMoveToPoint(new(3, 3)));
        // No time has passed since the first click, so this tap arrives in mid-turn; the capture
        // that follows shows it was kept.
        board.PointClicked(Fatal);
        Assert.False(board.CanMoveToPoint(board.playerSpawnPosition));

        // AwaitTurn is also satisfied at the end of an ordinary turn, so the restart has to be
        // seen first.
        game.RunUntil(() => board.restarting);
        AwaitTurn();
        Assert.False(caught.Exists());
        AssertStandsOn(board.playerSpawnPosition, board.player!);
        AssertStandsOn(board.enemySpawnPosition, board.enemy);
        Assert.Equal(caught.moveSpeed, board.enemy.moveSpeed);
    }

    [Fact]
    public void AnEnemyThatIsCutOffPassesAndOneWithNoWayHomeIsPutThere()
    {
        var home = At(board.enemySpawnPosition);
        // A copy of the original link types, which Retype needs in order to put them back.
        var links = home.connected.ToList();
        Retype(_ => GoConnection.PlayerOnly);
        Step(First);
        AssertStandsOn(board.enemySpawnPosition, board.enemy);

        // With its links restored the enemy can leave home during the next two steps. Home is then
        // cut off again, so Restart has to place it there without a path.
        Retype(type => type);
        Step(board.playerSpawnPosition);
        Step(First);
        Retype(_ => GoConnection.PlayerOnly);
        board.Restart();
        AwaitTurn();
        AssertStandsOn(board.enemySpawnPosition, board.enemy);

        void Retype(Func<int, int> change)
        {
            // A link is stored at both of its points, so both entries must change together.
            foreach (var (neighbour, type) in links)
                home.connected[neighbour] = neighbour.connected[home] = change(type);
        }
    }

    [Fact]
    public void ACaughtQueenFallsAwayFromTheBlowAndWhatIsKnockedOffLiesOnTheBoard()
    {
        Step(First);
        var caught = board.player!;
        board.PointClicked(Fatal);
        game.RunUntil(() => caught.broken.Active);
        // Taken at the moment she breaks, before anything moves on; dropping Y keeps the direction
        // in the plane of the board.
        var (surface, away) = (caught.Node.Position.Y, Vector3.Normalize((caught.Node.Position - board.enemy.Node.Position) with { Y = 0f }));
        game.Run(0.6f);

        // An up axis with Y within 0.2 is at most about 12 degrees off level, and a dot product of
        // 0.7 allows about 45 degrees to either side of the blow.
        var lying = caught.toppling!.Up;
        Assert.InRange(MathF.Abs(lying.Y), 0f, 0.2f);
        Assert.InRange(Vector3.Dot(lying, away), 0.7f, 1f);
        Assert.All(caught.broken.Below<RigidBody>(), piece =>
        {
            Assert.InRange(piece.Node.Position.Y - surface, -0.001f, 0.02f);
            Assert.InRange(piece.Velocity.Length(), 0f, 0.05f);
        });
    }

    [Theory]
    [InlineData(0.3f, true)] // the queen is on her way
    [InlineData(0.9f, true)] // the blow is about to fall
    [InlineData(1.5f, true)] // she lies in pieces
    [InlineData(2.5f, false)] // the platform sinks
    [InlineData(3.2f, true)] // her successor rises
    public void ASkipAtAnyMomentOfACaptureCompletesTheBoardAndLeavesNoFigureAdrift(float seconds, bool keepsFigure)
    {
        Step(First);
        board.PointClicked(Fatal);
        game.Run(seconds);
        board.SkipPuzzle();
        // Long enough for any step of the capture that was left running to move a figure or start
        // a sound before the checks.
        game.Run(10f);

        Assert.True(board.isComplete);
        Assert.Equal(keepsFigure, board.player.Exists());
        Assert.False(Sounds.IsPlaying(BoardChaseSounds.PlayerMove) || Sounds.IsPlaying(BoardChaseSounds.EnemyMove));
        if (keepsFigure)
            AssertStandsOn(board.goalPosition, board.player!);
    }

    /// <summary>The fewest moves to every state that can be reached.</summary>
    private static Dictionary<T, int> Depths<T>(T start, Func<T, IEnumerable<T>> moves) where T : notnull
    {
        // Breadth-first search: TryAdd succeeds only when a state is first met, so its depth is
        // the smallest. A state that cannot be reached has no entry, and indexing it throws.
        Dictionary<T, int> depths = new() { [start] = 0 };
        for (Queue<T> open = new([start]); open.TryDequeue(out var state);)
        {
            foreach (var next in moves(state).Where(next => depths.TryAdd(next, depths[state] + 1)))
                open.Enqueue(next);
        }
        return depths;
    }

    private GoPoint At(Vector2 cell) => board.GetPoint(cell)!;

    private IEnumerable<GoPoint> StepsFrom(GoPoint from) =>
        board.points.Where(to => board.IsConnectionValid(from.gridPos, to.gridPos, GoConnection.PlayerOnly));

    private void AwaitTurn() => game.RunUntil(() => board is { player: not null, restarting: false, isMoving: false });

    private void Step(Vector2 cell)
    {
        board.PointClicked(cell);
        AwaitTurn();
    }

    private void AssertStandsOn(Vector2 cell, GoFigure figure)
    {
        Assert.Equal(cell, figure.gridPos);
        Assert.InRange(Vector3.Distance(At(cell).Node.Position, figure.Node.Position), 0f, 0.001f);
    }
}
