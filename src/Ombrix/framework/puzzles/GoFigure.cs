namespace Cavorin;

/// <summary>A figure on a chase board. It faces along its x axis; in its parent, columns run along x, rows along -y, and z is up.</summary>
public class GoFigure : Component
{
    private const float QuarterTurnTime = 0.2f;

    /// <summary>Its node; from the start of a move, the one that it is going to.</summary>
    public Vector2 gridPos;

    public LaserTablePuzzle puzzle = null!;

    /// <summary>Seconds for a full step.</summary>
    public float moveSpeed = 0.35f;

    public bool isEnemy;

    private string MoveSound => isEnemy ? BoardChaseSounds.EnemyMove : BoardChaseSounds.PlayerMove;

    public void Init(LaserTablePuzzle puzzle) => this.puzzle = puzzle;

    /// <param name="movePercent">The share of the way that it goes.</param>
    public void Move(Vector2 gridPos, Vector3 worldPos, bool instant, float movePercent)
    {
        TurnTowards(gridPos, instant);
        this.gridPos = gridPos;
        var destination = Vector3.Lerp(Node.Position, worldPos, Maths.Clamp01(movePercent));
        if (instant)
        {
            Node.Position = destination;
            return;
        }

        var time = moveSpeed * movePercent;
        Node.TweenPosition(destination, time, Ease.InOutQuad).After(time / 2f).OnStart(() => Sounds.PlaySound(MoveSound)).Then(MoveComplete);
    }

    public void TurnTowards(Vector2 gridPos, bool instant)
    {
        var step = gridPos - this.gridPos;
        var heading = Node.Parent!.DirectionToWorld(new(step.X, -step.Y, 0f));
        var angle = step == Vector2.Zero ? 0f : Vectors.SignedAngle(Node.Right, heading, Node.Forward);
        if (instant)
        {
            Halt();
            Node.Turn(Axis.Forward, angle);
            return;
        }

        Node.TweenTurn(Axis.Forward, angle, MathF.Abs(angle) / 90f * QuarterTurnTime, Ease.InOutQuad);
        if (MathF.Abs(angle) > 5f)
            Sounds.PlaySound(BoardChaseSounds.Turn);
    }

    public void MoveComplete()
    {
        puzzle.FigureMoveComplete(this);
        Sounds.StopSound(MoveSound);
    }

    /// <summary>A move that is cut short never completes, so its sound must end here.</summary>
    private void Halt()
    {
        if (Node.IsTweening)
            Sounds.StopSound(MoveSound);
        Node.CancelTweens();
    }
}
