namespace Cavorin;

/// <summary>The board chase: a queen steps from node to node towards a goal, and an enemy answers every step. This file: the turns.</summary>
public sealed partial class LaserTablePuzzle : Puzzle
{
    public const int GridSize = 4;

    public required GoPoint[] points;
    public required GoEnemy enemy;

    /// <summary>The halves of the board, which carry the figures off once it is solved. Rows 0 and 1 lie on the left one.</summary>
    public required Node leftCover, rightCover;

    public List<GoConnection> connections = [];
    public Vector2 goalPosition = new(0f, 0f);
    public Vector2 playerSpawnPosition = new(2f, 3f);
    public Vector2 enemySpawnPosition = new(1f, 0f);

    public GoPoint?[,] pointGrid = new GoPoint?[GridSize, GridSize];

    /// <summary>None before the queen is in, and while the platform fetches a new one.</summary>
    public GoPlayer? player;

    public bool isChasing;

    /// <summary>A turn is running: the player's step, then the enemy's answer.</summary>
    public bool isMoving;

    /// <summary>One tap may wait for the end of a turn.</summary>
    public bool hasQueued;
    public Vector2 queuedPos;

    public List<GoPoint>? shortestPathToPlayer;

    /// <summary>The next node of the enemy's route.</summary>
    public Vector2 spottedPosition;

    /// <summary>The enemy's node before its last step of the chase.</summary>
    public Vector2 lastEnemyPos;

    public override void Init()
    {
        base.Init();
        queenFigure.Active = false;
        canSkip = false;
        Create();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == figureTarget)
            InsertFigure();
    }

    public bool CanMoveToPoint(Vector2 gridPos) =>
        !hasQueued && !restarting && player is not null && gridPos != enemy.gridPos && gridPos != player.gridPos
        && IsConnectionValid(player.gridPos, gridPos, GoConnection.PlayerOnly);

    public void PointClicked(Vector2 gridPos)
    {
        if (isComplete || restarting)
            return;
        if (isMoving)
        {
            (queuedPos, hasQueued) = (gridPos, true);
            return;
        }

        isMoving = true;
        MoveFigure(player!, gridPos);
        if (gridPos == goalPosition)
            OnComplete();
    }

    public void MoveFigure(GoFigure figure, Vector2 gridPos, bool instant = false, float movePercent = 1f)
    {
        if (GetPoint(gridPos) is { } point)
            figure.Move(gridPos, point.Node.Position, instant, movePercent);
    }

    public void FigureMoveComplete(GoFigure figure)
    {
        if (isComplete)
            return;

        if (figure != enemy)
            AnswerStep(figure);
        else if (restarting)
            WalkOnHome();
        else if (enemy.gridPos == player!.gridPos)
            CrushPlayer();
        else
            EndTurn();
    }

    public void DoChase()
    {
        lastEnemyPos = enemy.gridPos;
        var step = Vector2.Clamp(spottedPosition - enemy.gridPos, -Vector2.One, Vector2.One);
        var target = enemy.gridPos + step;

        // It stops at arm's length from its victim.
        var reach = step.X == 0f || step.Y == 0f ? 0.4f : 0.6f;
        MoveFigure(enemy, target, movePercent: target == player!.gridPos ? reach : 1f);
    }

    public void BreakPlayer()
    {
        player!.Break(lastEnemyPos - player.gridPos);
        Schedule(Restart, 1f);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        Sounds.PlaySound(BoardChaseSounds.Won);
        Schedule(ChangeQueenParent, 0.5f);
    }

    public void ChangeQueenParent()
    {
        player?.Node.SetParent(leftCover);
        enemy.Node.SetParent(enemy.gridPos.Y < GridSize / 2 ? leftCover : rightCover);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        Unschedule(BreakPlayer);
        Unschedule(Restart);
        if (player is not null)
        {
            LeavePlatform();
            MoveFigure(player, goalPosition, instant: true);
        }
        OnComplete();
    }

    private void AnswerStep(GoFigure quarry)
    {
        shortestPathToPlayer = FindPathToPlayer(GetPoint(enemy.gridPos)!, GetPoint(quarry.gridPos)!);
        if (shortestPathToPlayer is not [_, var next, ..])
        {
            // With no way to the player, the enemy passes.
            isChasing = false;
            EndTurn();
            return;
        }

        spottedPosition = next.gridPos;
        enemy.Alert();
        isChasing = true;
        DoChase();
    }

    private void CrushPlayer()
    {
        enemy.Crush();
        Schedule(BreakPlayer, 0.25f);
    }

    private void EndTurn()
    {
        if (isChasing)
            enemy.TurnTowards(spottedPosition, instant: false);
        isMoving = false;
        if (!hasQueued)
            return;
        hasQueued = false;
        if (queuedPos != enemy.gridPos)
            PointClicked(queuedPos);
    }
}
