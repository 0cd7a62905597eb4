namespace Cavorin;

// The account that pays for hints and skips. It only charges: the help window checks what the player can afford.
public sealed partial class Game
{
    public float maxHintPoints;
    public float currentHintPoints;
    public bool hintTimerRunning;

    public float hintPointsProgress => currentHintPoints / maxHintPoints;

    /// <summary>Points do not come back while the hint is showing.</summary>
    public void OnHint(Hint hint) => Charge(Settings.instance.hintCost, recover: false);

    public void OnHintComplte() => hintTimerRunning = true;

    public void OnPuzzleSkip(Puzzle puzzle) => Charge(Settings.instance.skipCost, recover: true);

    public void ItemSolved() => Charge(Settings.instance.skipCost, recover: true);

    public override void FrameStep()
    {
        if (!hintTimerRunning)
            return;
        currentHintPoints = Math.Min(currentHintPoints + Clock.Delta * Settings.instance.hintRecoverySpeed, maxHintPoints);
        hintTimerRunning = currentHintPoints < maxHintPoints;
    }

    private void Charge(float cost, bool recover)
    {
        currentHintPoints = Math.Max(0f, currentHintPoints - cost);
        hintTimerRunning = recover;
    }
}
