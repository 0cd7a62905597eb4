namespace Cavorin;

/// <summary>A row of the safe's tiles, with the sides that it wants up.</summary>
public sealed class FireplaceTilesHolder : Component
{
    public FireplaceSafeView main = null!;
    public FireplaceTile[] tiles = [];

    /// <summary>One entry for each tile: 1 turned over, 0 face down.</summary>
    public int[] correctCombo = new int[12];

    public bool isCorrect;

    public void Init()
    {
        foreach (var tile in tiles)
        {
            tile.tilesHolder = this;
            tile.Init();
        }
    }

    public void EnableTiles(bool enable)
    {
        foreach (var tile in tiles)
            tile.Enable(enable);
    }

    public void OnTileUpdate()
    {
        Judge();
        if (isCorrect)
            main.CheckComplete();
    }

    public void Judge() => isCorrect = tiles.Select((tile, i) => tile.currentPos == correctCombo[i]).All(right => right);

    public void DoSkip()
    {
        foreach (var (tile, i) in tiles.Select((tile, i) => (tile, i)))
            tile.DoSkip(correctCombo[i]);
    }
}
