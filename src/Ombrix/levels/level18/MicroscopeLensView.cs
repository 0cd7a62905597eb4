namespace Cavorin;

/// <summary>
/// The microscope's eyepiece. The lens goes in, the broken board under it, and turning the lens zooms into a giant copy of the
/// board, where lamp blocks must be slid onto their contacts to mend it.
/// </summary>
public sealed class MicroscopeLensView : Puzzle
{
    public const int Columns = 9;
    public const int Rows = 8;

    /// <summary>The board's walls, as grid[x, y]: the outer columns are closed but for two gaps each.</summary>
    public static readonly int[,] Layout = BuildLayout();

    /// <summary>The cells of each type of block, as (dx, dy); a shape of fewer than four cells repeats (0, 0).</summary>
    public static readonly int[,,] Shapes =
    {
        { { 0, 0 }, { 0, 0 }, { 0, 0 }, { 0, 0 } },
        { { 0, 0 }, { 1, 0 }, { 0, 0 }, { 0, 0 } },
        { { 0, 0 }, { 0, 1 }, { 0, 2 }, { 0, 0 } },
        { { 0, 0 }, { 1, 0 }, { 2, 0 }, { 0, 0 } },
        { { 0, 0 }, { 0, 1 }, { 0, 0 }, { 0, 0 } },
    };

    /// <summary>1 where a cell is taken.</summary>
    public int[,] grid = new int[Columns, Rows];
    public int[,,] itemTiles = Shapes;
    public static readonly Vector2 GridStart = new(0.0405f, -0.0355f);
    public static readonly Vector2 GridSize = new(0.0101f, -0.0101f);

    public Vector2 gridStart = GridStart;
    public Vector2 gridSize = GridSize;

    public required LampBlock[] blocks;
    public required Node puzzleContainer;
    public required Node puzzleRegroupTransform;
    public required Vector2[] initialTiles;
    public required Vector2[] skippedTiles;
    public required UseTarget lensTarget;
    public required RotatorLegacy lensRot;
    public required Node lens;

    /// <summary>Must be the zoomed board itself, never a parent of it: the container is hung from it.</summary>
    public required Node giantBoard;
    public required Node boardStart;
    public required Node boardEnd;
    public Node? maskGlitchPiece;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        puzzleContainer.Active = true;
        puzzleContainer.SetParent(giantBoard, keepWorldPose: true);
        puzzleContainer.LocalPosition = puzzleRegroupTransform.LocalPosition;
        puzzleContainer.LocalScale = puzzleRegroupTransform.LocalScale;
        foreach (var block in blocks)
        {
            block.main = this;
            block.Init();
        }
        Restart();
        EnableObjects(false);
    }

    public override void Optimize()
    {
        base.Optimize();
        lens.Active = false;
        giantBoard.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == lensTarget)
            PlaceLens();
        else if (component == lensRot && evt == ComponentEventType.Update)
            UpdateBoard();
        else if (component == lensRot && evt == ComponentEventType.AutoComplete)
            ActivatePuzzle();
    }

    public override void OnUpdate(IPuzzlePart? puzzlePart)
    {
        base.OnUpdate(puzzlePart);
        if (puzzlePart is not LampBlock block)
            return;

        if (block.dragging)
            PickUpBlock(block);
        else
            SnapBlock(block);
    }

    public void Restart()
    {
        grid = (int[,])Layout.Clone();
        SetBlocks(initialTiles);
    }

    /// <summary>Puts each block on its tile at once. It clears nothing, so the grid must be fresh.</summary>
    public void SetBlocks(Vector2[] tiles)
    {
        for (var i = 0; i < blocks.Length; i++)
            PutBlockOnTile(blocks[i], tiles[i], instant: true);
    }

    public void PutBlockOnTile(LampBlock block, Vector2 tile, bool instant)
    {
        block.SetOnTile(tile, GetTilePosition(tile), instant);
        SetBlockTileState(block, tile, 1);
    }

    public void SetBlockTileState(LampBlock block, Vector2 tile, int flag)
    {
        var (x, y) = ((int)tile.X, (int)tile.Y);
        for (var i = 0; i < 4; i++)
            grid[x + itemTiles[block.type, i, 0], y + itemTiles[block.type, i, 1]] = flag;
    }

    public void PickUpBlock(LampBlock block)
    {
        SetBlockTileState(block, block.tile, 0);
        UpdateBlockLimits(block);
    }

    public void SnapBlock(LampBlock block)
    {
        var x = MathF.Round((gridStart.X - block.position.Y) / gridSize.X, MidpointRounding.ToEven);
        var y = MathF.Abs(MathF.Round((block.position.Z - gridStart.Y) / gridSize.Y, MidpointRounding.ToEven));
        PutBlockOnTile(block, new(x, y), instant: false);
        CheckComplete();
    }

    /// <summary>How far the lifted block may slide each way: as far as the nearest taken cell in front of any of its cells.</summary>
    public void UpdateBlockLimits(LampBlock block)
    {
        var (left, right, up, down) = (8, 8, 7, 7);
        for (var i = 0; i < 4; i++)
        {
            var cx = (int)block.tile.X + itemTiles[block.type, i, 0];
            var cy = (int)block.tile.Y + itemTiles[block.type, i, 1];
            left = Math.Min(left, FreeCells(cx, cy, -1, 0));
            right = Math.Min(right, FreeCells(cx, cy, 1, 0));
            up = Math.Min(up, FreeCells(cx, cy, 0, 1));
            down = Math.Min(down, FreeCells(cx, cy, 0, -1));
        }

        var (py, pz) = (block.position.Y, block.position.Z);
        block.SetLimits([py + gridSize.X * left, pz + gridSize.Y * down, py - gridSize.X * right, pz - gridSize.Y * up]);
    }

    public void CheckComplete()
    {
        if (!isComplete && blocks.All(block => !block.canConnect || block.connected))
            OnComplete();
    }

    public void EnableBlocks(bool flag)
    {
        foreach (var block in blocks)
            block.isEnabled = flag;
    }

    public void BoardPlaced()
    {
        giantBoard.Active = true;
        lensRot.targetAngle = 0f;
        lensRot.autoComplete = true;
    }

    /// <summary>The board follows the lens from its small pose to its large one, unclamped.</summary>
    public void UpdateBoard()
    {
        var t = lensRot.minAngle == 0f ? 0f : lensRot.currentAngle / lensRot.minAngle;
        giantBoard.LocalPosition = boardStart.LocalPosition + t * (boardEnd.LocalPosition - boardStart.LocalPosition);
        giantBoard.LocalScale = boardStart.LocalScale + t * (boardEnd.LocalScale - boardStart.LocalScale);
    }

    public void ActivatePuzzle()
    {
        level.HoldInput(10f);
        canSkip = true;
        orbiting = false;
        SetCamera(1);
        level.OpenViewAfter(this, 0.5f);
        maskGlitchPiece?.Active = false;
        EnableBlocks(true);
        Schedule(UnlockDelayed, 1f);
        AnalyticsManager.TrackCustomLevelEvent("MICROSCOPE_LENS_VIEW_LENS_ZOOMED");
    }

    public void PlaceLens()
    {
        Seat(lens, new(0f, 0f, -0.015f - lens.LocalZ), Level18Sounds.UseLens).Then(LensPlaced);
    }

    public void LensPlaced() => level.Save();

    public void UnlockDelayed() => level.ReleaseInput();

    public Vector3 GetTilePosition(Vector2 tile) => TilePosition(tile, gridStart, gridSize);

    /// <summary>Where a block on the tile stands in the container.</summary>
    public static Vector3 TilePosition(Vector2 tile, Vector2 start, Vector2 size) =>
        new(LampBlock.Depth, start.X - tile.X * size.X, start.Y - tile.Y * size.Y);

    public static Vector3 TilePosition(Vector2 tile) => TilePosition(tile, GridStart, GridSize);

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        level.HoldInput(10f);
        EnableBlocks(false);
        Sounds.PlaySound(Level18Sounds.OpticsUnlock);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        grid = (int[,])Layout.Clone();
        SetBlocks(skippedTiles);
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["orbiting"] = orbiting;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        orbiting = state.GetBool("orbiting");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        UpdateBoard();
    }

    /// <summary>Free cells in a straight line from (x, y), not counting it, up to the first taken cell or the edge.</summary>
    private int FreeCells(int x, int y, int dx, int dy)
    {
        var count = 0;
        for (int cx = x + dx, cy = y + dy; cx is >= 0 and < Columns && cy is >= 0 and < Rows && grid[cx, cy] != 1; cx += dx, cy += dy)
            count++;
        return count;
    }

    private static int[,] BuildLayout()
    {
        var layout = new int[Columns, Rows];
        foreach (var x in (ReadOnlySpan<int>)[0, Columns - 1])
        {
            for (var y = 0; y < Rows; y++)
                layout[x, y] = y is 1 or 6 ? 0 : 1;
        }
        return layout;
    }
}
