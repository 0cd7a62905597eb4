/*
 * Keeps a logical place from 0 to 3 for each symbol beside the sliders that show it. The button
 * starts RotateRing, which hangs the symbols on the ring under the ring node, turns it, and leaves
 * OnRotComplete to advance their places, refresh the slider limits and hand them back. Each slider
 * snap runs CheckComplete, which ends the puzzle when all symbols are home and off the ring. The
 * arrays elements, elementsContainers, currentPositions and correctPositions share one index, so
 * their order must agree.
 */
namespace Cavorin;

/// <summary>
/// Four symbols round a ring, each pushed onto it or pulled off. The button turns the ring a quarter, and the symbols on it travel one
/// place on. The lock opens with every symbol off the ring at its own place. Two symbols at one place keep each other near their ends.
/// </summary>
public sealed class SymbolsLockPuzzle : Puzzle
{
    public const int Places = 4;
    public const int OffRing = 0, OnRing = 1;

    public required Touchable rotateBtn;
    public required Node ring;
    public required Node elementsContainer;
    public required Node[] elementsContainers;
    public required SliderCustom[] elements;
    public Node[] skipDummies = [];
    /// <summary>The place of each symbol as the lock is found, and where it belongs.</summary>
    public static IReadOnlyList<int> Start { get; } = [1, 2, 3, 0];
    /// <summary>
    /// Quarter turns on the ring needed from Start, by symbol: 1 to 3 takes two, 2 to 1 takes three
    /// by way of 3 and 0, 3 to 0 takes one, and 0 to 2 takes two.
    /// </summary>
    public static IReadOnlyList<int> Answer { get; } = [3, 1, 0, 2];

    /// <summary>
    /// Both arrays are filled with copies, so moving symbols changes this lock's places and leaves
    /// the static lists as they are.
    /// </summary>
    public int[] correctPositions = [.. Answer];
    public int[] currentPositions = [.. Start];

    public override void Init()
    {
        base.Init();
        canSkip = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == rotateBtn)
        {
            RotateRing();
            return;
        }
        if (evt != ComponentEventType.Snap || component is not SliderCustom element)
            return;
        // Checking on a snap is enough: a turn moves only symbols on the ring, and those must
        // still be pulled off, with a snap, before they count as home.
        CheckComplete();
        if (element.moved)
            Sounds.PlaySound(element.snapPosition != OffRing ? Level21Sounds.SymbolSlideOut : Level21Sounds.SymbolSlideIn);
    }

    public void RotateRing()
    {
        AnimateButton();
        // The symbols must hang under the ring before the tween starts, or they would stay behind
        // as it turns.
        ScoopUpElements(true);
        ring.TweenTurn(Axis.Right, 90f, 0.35f, Ease.OutQuad).Then(OnRotComplete);
        Sounds.PlaySound(Level21Sounds.SymbolSpin);
    }

    public void AnimateButton()
    {
        var button = rotateBtn.Node;
        // The button stays off until OnRotComplete, so a second press can't start another turn
        // during this one.
        rotateBtn.Enable(false);
        button.TweenLocalX(-0.0015f, 0.15f, Ease.OutQuad).PingPong(2);
        button.TweenScale(button.LocalScale * 0.95f, 0.15f, Ease.OutQuad).PingPong(2);
    }

    public void ScoopUpElements(bool scoopUp)
    {
        // Only the container changes parent, so the slider inside keeps its own travel. Symbols
        // off the ring go to, or stay under, elementsContainer and don't turn.
        for (var i = 0; i < elements.Length; i++)
            elementsContainers[i].SetParent(scoopUp && elements[i].snapPosition == OnRing ? ring : elementsContainer);
        // Sliders are disabled while the ring turns, so that a symbol carried by it is still on
        // the ring when its place is advanced.
        EnableElements(!scoopUp);
    }

    public void EnableElements(bool enable)
    {
        foreach (var element in elements)
            element.Enable(enable);
    }

    public void OnRotComplete()
    {
        UpdateElementsPositions();
        ScoopUpElements(false);
        rotateBtn.Enable(true);
    }

    public void UpdateElementsPositions()
    {
        for (var i = 0; i < elements.Length; i++)
        {
            if (elements[i].snapPosition == OnRing)
                currentPositions[i] = IncrementPosition(currentPositions[i]);
        }
        // Limits are set only after every place has advanced; a half-updated array could show two
        // symbols sharing a place when they don't.
        UpdateSlidersLimits();
    }

    /// <summary>
    /// Wraps at the last place: 2 gives 3, and 3 gives 0.
    /// </summary>
    public static int IncrementPosition(int position) => (position + 1) % Places;

    public void UpdateSlidersLimits()
    {
        foreach (var element in elements)
            UpdateLimits(element);
    }

    /// <summary>A symbol that shares its place is held near the end it rests at; alone, it moves freely.</summary>
    public void UpdateLimits(SliderCustom slider)
    {
        // The slider must be one of elements, as its index looks up its place. Example: from
        // Start, with only symbol 0 on the ring, one turn takes it from place 1 to 2, where symbol
        // 1 lies off the ring. Symbol 0 is then held to 0.8 to 1 and symbol 1 to 0 to 0.2, until a
        // further turn parts them.
        var i = Array.IndexOf(elements, slider);
        var shared = Enumerable.Range(0, elements.Length).Any(other => other != i && currentPositions[other] == currentPositions[i]);
        if (!shared)
            ResetLimits(slider);
        else if (slider.snapPosition == OffRing)
            (slider.progressLimitMin, slider.progressLimitMax) = (0f, 0.2f);
        else if (slider.snapPosition == OnRing)
            (slider.progressLimitMin, slider.progressLimitMax) = (0.8f, 1f);
    }

    public static void ResetLimits(SliderCustom slider) => (slider.progressLimitMin, slider.progressLimitMax) = (0f, 1f);

    public void UpdateSkip() => canSkip = true;

    public void CheckComplete()
    {
        var home = Enumerable.Range(0, elements.Length)
            .Count(i => currentPositions[i] == correctPositions[i] && elements[i].snapPosition == OffRing);
        if (home == elements.Length)
            OnPuzzleComplete();
    }

    public void OnPuzzleComplete()
    {
        // Both a snap and a skip lead here, and the guard keeps the completion and its sound from
        // running twice.
        if (isComplete)
            return;
        OnComplete();
        HoldInput();
        Sounds.PlaySound(Level21Sounds.SymbolUnlock);
        EnableElements(false);
        rotateBtn.Enable(false);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        for (var i = 0; i < elements.Length; i++)
        {
            // A skip leaves currentPositions alone: it hides the real symbols and shows the
            // dummies in their stead. The dummies may be fewer than the symbols, or none, hence
            // the bounds check.
            elements[i].Enable(false, keepUpdating: false);
            elements[i].Node.Active = false;
            if (i < skipDummies.Length)
                skipDummies[i].Active = true;
        }
        OnPuzzleComplete();
    }
}
