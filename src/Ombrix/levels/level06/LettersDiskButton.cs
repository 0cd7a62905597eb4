namespace Cavorin;

/// <summary>A disk of six letters, and the button in its middle that turns it one letter on.</summary>
public sealed class LettersDiskButton : BaseComponent
{
    public const float Step = 60f;
    public const float Pressed = 0.0057f;

    public required List<Node> letters;
    public required Node lettersDisk;
    public required Node correctLetter;

    /// <summary>The index of the letter at the reading position.</summary>
    public int currentPos;

    /// <summary>Set by <see cref="Init(LettersPuzzle)"/>.</summary>
    public LettersPuzzle main = null!;
    public float posZCache;

    /// <summary>The place on the disk of the letter that has left for the swapper.</summary>
    public Vector3 incomingPos;

    /// <summary>Set by <see cref="Init(LettersPuzzle)"/>.</summary>
    public Node currentLetter = null!;

    public void Init(LettersPuzzle puzzle) => (main, posZCache, currentLetter) = (puzzle, Node.LocalZ, letters[currentPos]);

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        Node.CancelTweens();
        Node.TweenLocalZ(Pressed, 0.15f, Ease.OutQuad).Then(() => Node.TweenLocalZ(posZCache, 0.15f, Ease.InQuad));

        currentPos = (currentPos + 1) % letters.Count;
        currentLetter = letters[currentPos];
        foreach (var letter in letters)
            letter.TweenTurn(Axis.Forward, -Step, 0.2f, Ease.OutQuad);
        lettersDisk.TweenTurn(Axis.Forward, Step, 0.2f, Ease.OutQuad).Then(main.DiskRotEnd);
        Sounds.PlaySound("dial-rotate");
        main.DiskRotStart();
    }

    public Node GiveUpLetter()
    {
        letters.RemoveAt(currentPos);
        incomingPos = currentLetter.LocalPosition;
        return currentLetter;
    }

    public void TakeLetter(Node letter)
    {
        letter.SetParent(lettersDisk);
        letter.TweenLocalPosition(incomingPos, 0.25f).After(0.05f);
        letters.Insert(currentPos, letter);
        currentLetter = letter;
    }
}
