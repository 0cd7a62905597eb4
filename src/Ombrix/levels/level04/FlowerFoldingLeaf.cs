/*
 * Moves one petal between its folded and expanded positions and reports a touch to its
 * FlowerMemoryPuzzle. The puzzle answers a wrong touch by calling Reset on the petals, which
 * closes them after a delay. Init must run first, because it sets the puzzle and reads the folded
 * position from the node.
 */
namespace Cavorin;

/// <summary>A petal of the mechanical flower, which slides open at a touch.</summary>
public sealed class FlowerFoldingLeaf : BaseComponent
{
    private const float FoldTime = 0.25f;

    public FlowerMemoryPuzzle main = null!;
    public int id;
    public Vector3 expandedPos, foldedPos;
    public bool isFolded = true;

    public void Init(FlowerMemoryPuzzle puzzle)
    {
        main = puzzle;
        foldedPos = Node.LocalPosition;
    }

    public override void PointerDown()
    {
        if (!CanInteract() || !isFolded)
            return;
        // The petal opens before the puzzle judges it, so a wrong one is seen to pop out and then
        // closes with the rest.
        Fold(false, 0f);
        main.LeafPressed(id);
    }

    public void Fold(bool fold, float delay)
    {
        // A tween still running towards the other position would compete with the new one.
        Node.CancelTweens();
        Node.TweenLocalPosition(fold ? foldedPos : expandedPos, FoldTime, Ease.OutQuad).After(delay);
        isFolded = fold;
        if (!fold)
            Sounds.PlaySound("flower-petalpop", delay: delay);
    }

    public void Reset(float delay)
    {
        // The petal takes no touch until it is shut: with a delay of 0.5 it folds at 0.5 and is
        // switched on at 0.75.
        SwitchOff();
        Schedule(FoldDelayed, delay);
        Schedule(ResetComplete, delay + FoldTime);
    }

    public void CancelReset()
    {
        // This stops the pending steps but does not switch the petal back on.
        Unschedule(FoldDelayed);
        Unschedule(ResetComplete);
    }

    public void FoldDelayed() => Fold(true, 0f);

    public void ResetComplete() => SwitchOn();

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["isFolded"] = isFolded;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        isFolded = state.GetBool("isFolded");
    }
}
