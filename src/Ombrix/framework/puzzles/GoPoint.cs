namespace Cavorin;

/// <summary>A node of a chase board: a press sends the player's figure there, if it may go.</summary>
public sealed class GoPoint : BaseComponent
{
    /// <summary>Column and row.</summary>
    public Vector2 gridPos;

    public LaserTablePuzzle puzzle = null!;

    /// <summary>The neighbours with their links' types. Their order can decide between two equally good routes.</summary>
    public OrderedDictionary<GoPoint, int> connected = [];

    public bool pointerDown;

    public void Init(LaserTablePuzzle puzzle, Vector2 gridPos) => (this.puzzle, this.gridPos) = (puzzle, gridPos);

    /// <summary>The first link between two nodes decides the type.</summary>
    public void AddConnection(GoPoint point, int type) => connected.TryAdd(point, type);

    public override void PointerDown()
    {
        if (!CanInteract() || !puzzle.CanMoveToPoint(gridPos))
            return;
        pointerDown = true;
        puzzle.PointClicked(gridPos);
        currentComponent = this;
    }

    public override void PointerUp()
    {
        if (!pointerDown)
            return;
        pointerDown = false;
        base.PointerUp();
    }
}
