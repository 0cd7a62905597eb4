namespace Cavorin;

/// <summary>The trigger over the drum's front row, which tells the puzzle of the tiles that come and go.</summary>
public sealed class TileActivator : Component
{
    public required DrumPuzzle main;

    public override void TriggerEnter(Collider other) => Report(other, add: true);

    public override void TriggerExit(Collider other) => Report(other, add: false);

    private void Report(Collider other, bool add)
    {
        if (other.Node.Tag == CollisionPin.PusherTag)
            main.UpdateActiveTiles(other.Node.Parent!, add);
    }
}
