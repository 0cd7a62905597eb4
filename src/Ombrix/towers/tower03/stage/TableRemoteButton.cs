namespace Cavorin;

/// <summary>A button of the remote control: 1 plays the film, any other pauses it.</summary>
public sealed class TableRemoteButton : BaseComponent
{
    public const int Play = 1;

    public TableRemoteView main = null!;
    public int id;

    /// <summary>Its local z at rest, and pressed.</summary>
    public float upPos, pressedPos;

    public override bool TakesPress => isEnabled && isActivated;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        Node.CancelTweens();
        Node.TweenLocalZ(pressedPos, 0.15f, Ease.OutQuad).Then(() => Node.TweenLocalZ(upPos, 0.15f, Ease.OutQuad));
        if (id == Play)
            main.StartPlayback();
        else
            main.StopPlayback();
        DispatchEvent(ComponentEventType.Action);
    }
}
