/*
 * Referees a game of pairs. A tapped CardSymbol shows and locks itself, then calls OnUpdate, which
 * remembers it as the first card or compares it with the one remembered. Matched cards stay locked
 * through CardSymbol.Lock, and the game completes when no card is unmatched.
 */
namespace Cavorin;

/// <summary>The joker's game: turn the cards two at a time, and find the pairs.</summary>
public sealed class JokerBottomPuzzle : Puzzle
{
    public required CardSymbol[] symbols;

    public CardSymbol? firstShownSymbol;

    public override void Init()
    {
        base.Init();
        foreach (var symbol in symbols)
            symbol.Init(this);
    }

    public override void OnUpdate(IPuzzlePart? puzzlePart)
    {
        base.OnUpdate(puzzlePart);
        if (puzzlePart is not CardSymbol shown)
            return;

        if (firstShownSymbol is { } first)
            Compare(first, shown);
        else
            firstShownSymbol = shown;
        if (!isComplete && symbols.All(symbol => symbol.isMatched))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        LockSymbols(true);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // Showing the cards does not mark them as matched, so OnUpdate would not end the game and
        // OnComplete is called directly.
        ShowAll();
        OnComplete();
    }

    public void LockSymbols(bool flag)
    {
        foreach (var symbol in symbols)
            symbol.Lock(flag);
    }

    public void UnlockSymbols() => LockSymbols(false);

    // A game that was half played starts afresh.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (isComplete)
            ShowAll();
        else if (isEnabled)
            UnlockSymbols();
    }

    private void Compare(CardSymbol first, CardSymbol second)
    {
        // Cleared on a match and on a miss alike, so the next card tapped begins a new turn.
        firstShownSymbol = null;
        if (first.id == second.id)
        {
            first.isMatched = second.isMatched = true;
            Sounds.PlaySound(Level02Sounds.Pair);
            return;
        }
        // Show(false) marks both cards as hidden at once, though they wait 0.35 s before moving
        // back. The lock stops further taps for 0.2 s, and when it lifts, matched cards remain
        // locked.
        LockSymbols(true);
        first.Show(false);
        second.Show(false);
        Schedule(UnlockSymbols, 0.2f);
    }

    private void ShowAll()
    {
        foreach (var symbol in symbols)
            symbol.Show(true);
    }
}
