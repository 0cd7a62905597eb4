/*
 * Tracks which card lies in a slot and, where the slot has a metalPad, runs the trial of that
 * card. FoldPad(true) takes the card along, and FoldComplete then blinks the bulb and reports to
 * the puzzle through the updateMain pad. If the puzzle is not solved it calls DeactivateIndicator,
 * which leads to FoldPad(false), and the second FoldComplete gives the card back. A slot without a
 * pad ignores folding and only holds its card. DraggableCard also writes currentCard.
 */
namespace Cavorin;

/// <summary>A place for one card; on a pad it sinks to try its card and blinks its bulb green or red.</summary>
public sealed class CardSlot : Component
{
    public const float PadTime = 0.65f, PadDelay = 0.5f;
    public const float BlinkLeg = 0.05f;
    public const int BlinkPasses = 5;

    public CardsPuzzle main = null!;
    public DraggableCard? currentCard, correctCard;
    public Node? metalPad;
    public float extendedPos;
    public float foldedPos = -0.165f;
    public bool isCorrect, isFolded;

    /// <summary>This pad tells the puzzle when its lights start and end; one pad of the puzzle has it.</summary>
    public bool updateMain;
    public Color inactiveColor = Color.Black, correctColor = new(0.3f, 2.4f, 0.6f), wrongColor = new(2.6f, 0.25f, 0.15f);
    public MeshRenderer? bulb;
    public MeshRenderer? bulbMat;

    public void Init()
    {
        if (metalPad is null)
            return;
        // The pad's height at this moment becomes its raised position, so Init must run before the
        // first fold.
        extendedPos = metalPad.LocalY;
        bulbMat = bulb;
        bulbMat?.Emissive = inactiveColor;
    }

    public void FoldPad(bool fold)
    {
        // Asking for the state the pad is already in does nothing, so a running tween is not
        // restarted.
        if (metalPad is null || fold == isFolded)
            return;
        if (fold)
            KidnapCard();
        isFolded = fold;
        // Settled before the pad moves, because CardsPuzzle.FoldPads reads it straight after the
        // calls. An empty pad with no correctCard counts as right, null being equal to null.
        isCorrect = currentCard == correctCard;
        metalPad.CancelTweens();
        metalPad.TweenLocalY(fold ? foldedPos : extendedPos, PadTime, Ease.InQuad).After(PadDelay).Then(FoldComplete);
    }

    /// <summary>The card sinks with the pad.</summary>
    public void KidnapCard()
    {
        if (currentCard is null)
            return;
        currentCard.attachedDraggable.IsOn = false;
        currentCard.Node.SetParent(metalPad);
    }

    public void FoldComplete()
    {
        if (isFolded)
        {
            ShowIndicator();
            return;
        }
        ReturnCardToSlot();
        main.EnableInteractions(true);
    }

    public void ShowIndicator()
    {
        if (updateMain)
            main.LightsActivateStart();
        if (bulbMat is null)
        {
            ActivateComplete();
            return;
        }
        // An odd number of passes ends on the lit colour, which stays until DeactivateIndicator
        // fades it.
        bulbMat.TweenEmissive(isCorrect ? correctColor : wrongColor, BlinkLeg).After(0.5f).PingPong(BlinkPasses).Then(ActivateComplete);
    }

    public void ActivateComplete()
    {
        if (updateMain)
            main.LightsActivated();
    }

    public void ReturnCardToSlot()
    {
        if (currentCard is null)
            return;
        currentCard.Node.SetParent(currentCard.parentCache);
        currentCard.attachedDraggable.IsOn = true;
    }

    public void DeactivateIndicator()
    {
        if (bulbMat is null)
        {
            FoldPad(false);
            return;
        }
        bulbMat.TweenEmissive(inactiveColor, 0.5f).After(0.5f).Then(() => FoldPad(false));
    }

    /// <summary>Lays the right card here and sinks the pad, as though the player had found it.</summary>
    public void Skip()
    {
        if (correctCard is null)
            return;
        PrepareSkip();
        currentCard = correctCard;
        var card = correctCard;
        card.attachedDraggable.Enable(false, false);
        card.Node.SetParent(card.parentCache);
        // Placed under parentCache first, since FoldPad then moves the card to the pad as its
        // parent.
        card.Node.LocalPosition = Node.LocalPosition;
        card.Node.LocalEuler = new(0f, 0f, Node.LocalEuler.Z);
        card.currentSlot = this;
        // Without this, a pad already down would make FoldPad(true) return at once.
        isFolded = false;
        FoldPad(true);
    }

    public void PrepareSkip()
    {
        if (metalPad is null)
            return;
        metalPad.CancelTweens();
        metalPad.LocalY = extendedPos;
        bulbMat?.Emissive = inactiveColor;
    }
}
