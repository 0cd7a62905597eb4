namespace Cavorin;

/// <summary>The cover over the two latches swings up once the eye has seen its star.</summary>
public sealed class LatchesCutScene : View
{
    public required Node latchesContainer;

    public void OpenLatches()
    {
        latchesContainer.TweenTurn(Axis.Right, -120f, 1f, Ease.OutBack).After(1.75f);
        Sounds.PlaySound("latches-cover-open", delay: 1.75f);
        Schedule(UnlockDelayed, 2.15f);
    }

    // Ends the hold that the eye took when its rods pushed out.
    public void UnlockDelayed() => level.Lock(false, autoUnlock: true, 10f, checkpoint: false);
}
