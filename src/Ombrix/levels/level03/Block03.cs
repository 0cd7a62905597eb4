namespace Cavorin;

/// <summary>One two-faced block of the safe's lid.</summary>
public sealed class Block03 : Component
{
    public bool isUnlockedFromStart;
    public bool isCorrect;

    public void Init() => isCorrect = isUnlockedFromStart;

    public Tween TurnOver() => Node.TweenTurn(Axis.Right, 180f, TopDoorUnlockPuzzle.ResetTime, Ease.OutQuad);
}
