namespace Cavorin;

/// <summary>A key of the piano part: it sounds its note and turns the rollers that it is geared to.</summary>
public sealed class PianoPuzzleKey : BaseComponent
{
    public PianoPuzzle main = null!;

    /// <summary>The rollers that it turns, by their place in the puzzle's row.</summary>
    public int[] connectedRings = [];

    public string soundId = "";

    public override bool TakesPress => isEnabled && isActivated;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        Node.CancelTweens();
        Node.TweenLocalEuler(new(-4f, 0f, 0f), 0.15f, Ease.OutQuad);
        Sounds.PlaySound(soundId);
        main.KeyPressed(this);
    }

    public override void PointerUp()
    {
        base.PointerUp();
        Node.TweenLocalEuler(Vector3.Zero, 0.2f, Ease.OutQuad);
    }
}
