namespace Cavorin;

/// <summary>A button: a press and release without a drag runs its action and sends Action.</summary>
public class Touchable : BaseComponent
{
    /// <summary>Pixels of travel after which a press is no longer a tap.</summary>
    public const float MOVE_THRESHOLD = 120f;

    /// <summary>Hide the object once it has acted. A button that is pressed again needs this off.</summary>
    public bool destroyAfterAction = true;
    public bool disableAfterAction = true;
    public bool actionOnPress;
    public string soundId = "";

    private Vector2 dragStartPosition;

    public override CursorKind? HeldCursor => currentComponent == this ? CursorKind.Hand : null;

    public override void PointerDown()
    {
        if (!CanInteractOnItem())
            return;

        base.PointerDown();
        dragStartPosition = Pointer.Position;
        if (actionOnPress)
            OnAction();
    }

    /// <summary>
    /// A tap lets go once the hand has gone too far for a tap. A pickup or a target leaves the drag to the view, so the view may turn
    /// under a press that is still a tap; the pointer shows the part's hand until the press lets go, and the view's grip after.
    /// </summary>
    public override void PointerDrag()
    {
        if (!actionOnPress && Vector2.Distance(Pointer.Position, dragStartPosition) > MOVE_THRESHOLD)
            YieldPointer();
    }

    public override void PointerUp()
    {
        if (currentComponent != this)
            return;

        base.PointerUp();
        if (!actionOnPress)
            OnAction();
    }

    public override void Release() => ResetComponent();

    public virtual void OnAction() => Act();

    protected void Act()
    {
        if (soundId.Length > 0)
            Sounds.PlaySound(soundId);
        if (disableAfterAction)
            SwitchOff();
        if (destroyAfterAction)
            Kill();
        DispatchEvent(ComponentEventType.Action);
    }
}
