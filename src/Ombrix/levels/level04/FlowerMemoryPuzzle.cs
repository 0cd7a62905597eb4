/*
 * Checks the order in which the petals are opened. Placing the flower on flowerTarget seats it,
 * and ActivatePuzzle then switches the petals on. An opened petal calls LeafPressed, which counts
 * a right step in currentLeaf or resets the flower, and the last right step completes the puzzle.
 */
namespace Cavorin;

/// <summary>A flower whose petals must be opened in one order; a wrong one closes them all.</summary>
public sealed class FlowerMemoryPuzzle : Puzzle
{
    public const float DropDepth = -0.205f;
    /// <summary>
    /// The index is the step and the value is the petal's id. There must be at least as many
    /// entries as petals, since LeafPressed looks up the next step unchecked.
    /// </summary>
    public static readonly IReadOnlyList<int> correctCombo = [0, 2, 4, 1, 5, 3];

    public required UseTarget flowerTarget;
    public required Node flower;
    public required FlowerFoldingLeaf[] leaves;

    /// <summary>How many petals have been opened in the right order.</summary>
    public int currentLeaf;

    public override void Init()
    {
        base.Init();
        InitLeaves();
        // There is nothing to skip until the flower is in place; ActivatePuzzle allows it.
        canSkip = false;
        objectsToDisable.Add(flower);
    }

    public void InitLeaves()
    {
        foreach (var leaf in leaves)
            leaf.Init(this);
        EnableLeaves(false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == flowerTarget)
            PlaceFlower();
    }

    public void PlaceFlower()
    {
        HoldInput();
        // The offset is the distance still to go: from a LocalZ of 0.1 it is -0.305, which ends at
        // DropDepth. Input is held until ActivatePuzzle releases it.
        Seat(flower, Axis.Forward * (DropDepth - flower.LocalZ), "use-mechanicalflower").Then(ActivatePuzzle);
    }

    public void ActivatePuzzle()
    {
        canSkip = true;
        ReleaseInput();
        FlyToCamera(1, delay: 0.25f);
        EnableLeaves(true);
        level.Save();
    }

    public void LeafPressed(int leafId)
    {
        // After petals 0 and 2 the count is 2 and petal 4 is due; touching petal 1 instead sets
        // the count back to 0.
        if (leafId == correctCombo[currentLeaf])
            currentLeaf++;
        else
            ResetPuzzle();
        if (currentLeaf == leaves.Length && !isComplete)
            OnComplete();
    }

    public void ResetPuzzle()
    {
        // This reads the count before it is cleared: a wrong first petal waits longer, which
        // leaves its 0.25 second opening time to finish.
        var delay = currentLeaf == 0 ? 0.5f : 0.25f;
        foreach (var leaf in leaves)
            leaf.Reset(delay);
        currentLeaf = 0;
        Sounds.PlaySound("flower-petalreset", delay: delay);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableLeaves(false);
        // On a skip the petals open after 0.5 seconds, so the sound waits for them.
        Sounds.PlaySound("flower-unlock", delay: skipped ? 0.5f : 0f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var leaf in leaves)
        {
            // A wrong tap just before the skip would otherwise close the petal and switch it on again.
            leaf.CancelReset();
            leaf.Fold(false, 0.5f);
        }
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        // Saved along with the petals' own isFolded, so that open petals and the count agree after
        // loading.
        state["currentLeaf"] = currentLeaf;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        currentLeaf = state.GetInt("currentLeaf");
    }

    private void EnableLeaves(bool flag)
    {
        foreach (var leaf in leaves)
            leaf.Switch(flag);
    }
}
