namespace Cavorin;

/// <summary>The machine wakes: two rows of tiles turn over one after the other and light up as they land.</summary>
public sealed class TableTilesCutScene : View
{
    public const float FlipDelay = 3f, FirstFlip = 1f, FlipStep = 0.45f, FlipTime = 0.6f;

    public required List<Node> tiles1, tiles2;
    public required List<TableLight07> lights1, lights2;

    /// <summary>From <see cref="StartCutScene"/> to the last light's full glow.</summary>
    public float Length => FlipDelay + FirstFlip + FlipStep * (Math.Max(tiles1.Count, tiles2.Count) - 1) + FlipTime + TableLight07.GlowTime;

    public override void Init()
    {
        base.Init();
        foreach (var tile in tiles1.Concat(tiles2))
            tile.LocalRotation *= Rotations.About(Axis.Up, 180f);
    }

    public void StartCutScene()
    {
        ShowObjectsToDisable(true);
        Schedule(FlipTiles, FlipDelay);
    }

    public void FlipTiles()
    {
        Flip(tiles1, lights1, -180f, heard: true);
        Flip(tiles2, lights2, 180f, heard: false);
    }

    /// <param name="heard">The rows turn together, so one of them is enough to hear.</param>
    private static void Flip(List<Node> tiles, List<TableLight07> lights, float degrees, bool heard)
    {
        foreach (var (i, tile) in tiles.Index())
        {
            var delay = FirstFlip + FlipStep * i;
            var flip = tile.TweenTurn(Axis.Up, degrees, FlipTime).After(delay);
            if (heard)
                flip.OnStart(() => Sounds.PlaySound("tile-flip"));
            if (i < lights.Count)
                lights[i].TurnOn(delay);
        }
    }
}
