namespace Cavorin;

/// <summary>An empty setting on the turning ring, which takes the gem that the hammer brings down on it.</summary>
public sealed class ClockPuzzleSlot : Component
{
    public const string GemTag = "Player";

    public required Node attachedGem;
    public bool hasGem;

    private ClockPuzzle main = null!;
    private MechanismController mechanismController = null!;

    public void Init(ClockPuzzle puzzle, MechanismController controller)
    {
        (main, mechanismController) = (puzzle, controller);
        attachedGem.Active = false;
    }

    public override void TriggerEnter(Collider other)
    {
        if (other.Node.Tag != GemTag || hasGem || mechanismController.armIsResetting)
            return;
        attachedGem.Active = hasGem = true;
        main.CheckComplete();
    }

    public void Skip() => attachedGem.Active = hasGem = true;
}
