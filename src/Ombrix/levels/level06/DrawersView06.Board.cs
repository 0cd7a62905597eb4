/*
 * Takes the hint board from its slider to its raised place and puts the evidence on it. InitBoard
 * runs from Init and sets the starting pose, and ReceiveBoardEvent then gets whatever the drawers
 * do not handle. Slider updates move the board through UpdateBoard until EnableBoard takes over
 * and finishes the motion with tweens. From then on isBoardAutocompleted lets carried items find
 * their targets, and AddEvidence brings the matching piece into play.
 */
namespace Cavorin;

// The hint board behind the drawers: it slides out, turns face up, and collects the evidence.
public sealed partial class DrawersView06
{
    public const float RaisedViewHeight = 0.45f;
    public const float BoardRise = 0.196f;

    public required Node board;
    public required Slider boardSlider;
    public required DraggbleHint06 hintCard, hintFilm, hintPhoto, hintPaper;
    public required UseTarget cardTarget, filmTarget;

    /// <summary>Set by the scene once both exist, since each reads the other.</summary>
    public LettersPuzzle lettersPuzzle = null!;
    public float targetPos = BoardRise;

    public Vector3 startingPos, startingRot;
    public DraggbleHint06[] allHints = [];
    public bool isBoardAutocompleted;
    public bool cardPlaced, filmPlaced;

    public void UpdateBoard()
    {
        if (isBoardAutocompleted)
            return;
        // Height and turn come from the same progress: halfway the board is 0.098 up and at 90
        // degrees, at the end 0.196 up and at 0. After the slider has completed, the guard above
        // keeps late updates from fighting the tweens.
        board.LocalPosition = startingPos + Axis.Up * (targetPos * boardSlider.currentProgress);
        board.LocalEuler = startingRot.WithZ(180f - boardSlider.currentProgress * 180f);
    }

    public void EnableBoard()
    {
        Node.LocalY = RaisedViewHeight;
        HoldInput(0.5f);
        FlyToCamera(2);
        isBoardAutocompleted = true;
        // Turns by just what is left, so it ends at 0 wherever the slider let go: at progress 0.9
        // that is 18 degrees.
        board.TweenTurn(Axis.Forward, -board.LocalEuler.Z, 1f, Ease.OutSine);
        board.TweenLocalY(targetPos, 1f, Ease.OutSine);
        Schedule(EnableHintItems, 0.5f);
        Sounds.PlaySound("board-rotateslide");
        AnalyticsManager.TrackCustomLevelEvent("HINT_BOARD_FLIPPED");
        level.Save(1f);
    }

    public void EnableHintItems()
    {
        hintPaper.SwitchOn();
        hintPhoto.SwitchOn();
    }

    /// <summary>The targets cover the whole board, so each is there only while its item is carried.</summary>
    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        // Other items, and no item at all, give null and leave both targets alone.
        var target = item?.type switch { Level06.Film => filmTarget, Level06.Card => cardTarget, _ => null };
        if (isBoardAutocompleted && target.Exists() && type is Events.InventoryEventType.StartDrag or Events.InventoryEventType.Drop)
            target.Switch(type == Events.InventoryEventType.StartDrag);
    }

    public void FadeInHints(bool fadeIn)
    {
        foreach (var hint in allHints)
            hint.FadeLetter(fadeIn);
    }

    /// <summary>
    /// The point comes from the piece's own place on the screen, clamped to its limits and set to
    /// their lowest height.
    /// </summary>
    public static void PlaceHint(DraggbleHint06 piece) => piece.PutUnderPointer();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Pairs with InitBoard. The event is static and would otherwise keep calling a destroyed
        // view.
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    private void InitBoard()
    {
        Events.OnInventoryEvent += HandleInventoryEvent;
        // Paper and photo are already on the board but cannot be dragged until EnableHintItems.
        hintPaper.SwitchOff();
        hintPhoto.SwitchOff();
        (startingPos, startingRot) = (board.LocalPosition.WithY(0f), board.LocalEuler.WithZ(180f));
        (board.LocalPosition, board.LocalEuler) = (startingPos, startingRot);
        allHints = [hintCard, hintFilm, hintPhoto, hintPaper];
        foreach (var hint in allHints)
            hint.main = this;
    }

    private void ReceiveBoardEvent(BaseComponent component, ComponentEventType evt)
    {
        if (component == boardSlider && evt == ComponentEventType.Update)
        {
            UpdateBoard();
        }
        else if (component == boardSlider && evt == ComponentEventType.AutoComplete)
        {
            EnableBoard();
        }
        else if (component == cardTarget)
        {
            // Set before AddEvidence, so the flag is up to date when the letters puzzle refreshes
            // its skip.
            cardPlaced = true;
            AddEvidence(hintCard);
        }
        else if (component == filmTarget)
        {
            filmPlaced = true;
            AddEvidence(hintFilm);
        }
    }

    private void AddEvidence(DraggbleHint06 piece)
    {
        piece.AddToBoard();
        lettersPuzzle.UpdateSkip();
    }

    /// <summary>A checkpoint may have caught the board on its way.</summary>
    private void RestoreRaisedBoard()
    {
        // The starting height is 0, so targetPos alone equals the pose at full progress.
        board.LocalY = targetPos;
        board.LocalEuler = startingRot.WithZ(0f);
        EnableHintItems();
    }
}
