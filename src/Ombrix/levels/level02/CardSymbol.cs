namespace Cavorin;

/// <summary>One card of the joker's game, which comes forward to show its face.</summary>
public sealed class CardSymbol : Component, IPuzzlePart
{
    public const float Travel = 0.02f;

    /// <summary>Two cards of one id are a pair.</summary>
    public int id = -1;

    public bool isLocked = true;
    public bool shown;
    public bool isMatched;
    public Puzzle main = null!;
    public Vector3 lockedPosition, unlockedPosition;

    public void Init(Puzzle puzzle)
    {
        main = puzzle;
        lockedPosition = Node.LocalPosition;
        unlockedPosition = lockedPosition + Axis.Forward.Rotated(Node.LocalRotation) * Travel;
    }

    public override bool TakesPress => !(isMatched || isLocked || shown);

    public override void PointerDown()
    {
        if (!TakesPress || Utils.IsPointerOverUIObject())
            return;
        Show(true);
        isLocked = true;
        Sounds.PlaySound(Level02Sounds.Flip);
        main.OnUpdate(this);
    }

    public void Show(bool flag)
    {
        if (flag == shown)
            return;
        shown = flag;
        if (flag)
        {
            // It may be tapped again while it still waits to go back.
            Node.CancelTweens();
            Node.TweenLocalPosition(unlockedPosition, 0.2f, Ease.OutBack);
        }
        else
        {
            Node.TweenLocalPosition(lockedPosition, 0.1f, Ease.InBack).After(0.35f).Then(Hidden);
        }
    }

    public void Hidden() => Lock(false);

    public void Lock(bool flag) => isLocked = flag || isMatched;
}
