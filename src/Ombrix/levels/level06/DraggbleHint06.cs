namespace Cavorin;

/// <summary>A piece of evidence on the hint board. It settles only on its own pin, and bears a letter that purple light shows.</summary>
public sealed class DraggbleHint06 : Draggable
{
    public const float PinReach = 0.15f;

    /// <summary>The board's pins, which share the piece's parent.</summary>
    public required Node[] snapPositions;
    public required int correctIndex;
    public required MeshRenderer hintLetter;

    /// <summary>The piece is not on the board until the player brings it.</summary>
    public bool isMisisng;
    public DrawersView06? main;

    public Node OwnPin => snapPositions[correctIndex];

    public override void Init()
    {
        base.Init();
        if (isMisisng)
            Node.Active = false;
        FadeLetter(fadeIn: false);
    }

    public void FadeLetter(bool fadeIn)
    {
        hintLetter.Node.CancelTweens();
        hintLetter.Node.TweenValue(hintLetter.Opacity, fadeIn ? 1f : 0f, 0.25f, alpha => hintLetter.Opacity = alpha, Ease.InQuad);
    }

    public void AddToBoard()
    {
        Node.Active = true;
        targetPosition = Node.LocalPosition.WithY(restrictionsMax.Y);
        SwitchOn();
        Sounds.PlaySound("use-film");
    }

    public void PutUnderPointer()
    {
        var point = PointerInParent(mainCamera.WorldToScreen(Node.Position));
        Node.LocalPosition = Vector3.Clamp(point, restrictionsMin, restrictionsMax).WithY(restrictionsMin.Y);
    }

    public override void PointerDown()
    {
        base.PointerDown();
        Sounds.PlaySound("pickup-film-board");
    }

    public override void PointerUp()
    {
        base.PointerUp();
        Schedule(SnapToNearestPin, 0.1f);
    }

    public void SnapToNearestPin()
    {
        dragging = false;
        if (Vector3.Distance(Node.Position, OwnPin.Position) >= PinReach)
            return;
        targetPosition = OwnPin.LocalPosition.WithY(restrictionsMax.Y);
        Sounds.PlaySound("place-film-board");
    }
}
