namespace Cavorin;

/// <summary>The wheel between the disks, which takes the current letter from each and hands it to the next.</summary>
public sealed class LettersSwapper : Component
{
    /// <summary>The disks in the order in which the wheel passes them.</summary>
    public required LettersDiskButton[] diskBtns;
    public required Node[] swapPositions;
    public required Node[] backgroundGears;

    /// <summary>Set by <see cref="Init"/>.</summary>
    public LettersPuzzle main = null!;
    public Vector3 rotCache;
    public List<Node> lettersToSwap = [];

    public void Init(LettersPuzzle puzzle)
    {
        (main, rotCache) = (puzzle, Node.LocalEuler);
        foreach (var gear in backgroundGears)
            gear.SetParent(Node);
    }

    public void StartExchange()
    {
        lettersToSwap = [.. diskBtns.Select(disk => disk.GiveUpLetter())];
        foreach (var (letter, place) in lettersToSwap.Zip(swapPositions))
        {
            letter.SetParent(Node);
            letter.TweenLocalPosition(place.LocalPosition, 0.25f);
        }
        Schedule(RotateToNewPos, 0.25f);
    }

    public void RotateToNewPos()
    {
        foreach (var letter in lettersToSwap)
            letter.TweenTurn(Axis.Forward, -90f, 0.5f, Ease.InQuad).After(0.05f);
        Node.TweenTurn(Axis.Forward, 90f, 0.5f).After(0.05f).Then(ReturnLetters);
    }

    public void ReturnLetters()
    {
        foreach (var (i, letter) in lettersToSwap.Index())
            diskBtns[(i + 1) % diskBtns.Length].TakeLetter(letter);
        Schedule(SwapComplete, 0.31f);
    }

    public void SwapComplete()
    {
        Node.LocalEuler = rotCache;
        main.ExchangeComplete();
    }
}
