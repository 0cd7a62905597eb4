/*
 * Plays a prize in two taps, with most steps timed by Schedule from the tap. The first tap runs
 * Open, which isolates the box, flies it before the eye and schedules the opening, the token and
 * the collect panel. The second, on the token, runs CollectToken, which locks the input, lifts the
 * token out and leads to TokenCollected. There the item goes to the inventory, the level may be
 * saved, and the box shrinks away before the isolated view is closed.
 */
namespace Cavorin;

/// <summary>A little box that flies up before the eye when it is tapped, opens, and offers a token.</summary>
/// <remarks>Its node carries <see cref="boxTouch"/> and the opening's animator, switched off. Neither tap may hide its object.</remarks>
public class FinalBox : Prize
{
    private const float ShownDistance = 0.24f, ShownDrop = 0.02f, LiftTime = 1.2f;
    private const string WorkingSound = "ui_itemspecial-working2";

    public bool saveCheckpoint = true;

    /// <summary>Off until the box is open.</summary>
    public Touchable? token;

    public required Touchable boxTouch;
    public required Light mainLight;
    public required Hover boxHover;

    /// <summary>Euler angles on top of the pose that faces the eye.</summary>
    public Vector3 addedBoxRotation = new(-20f, 120f, 40f);

    public float tokenAddedHeight = 0.2f;
    public float openedBoxScale = 1f;

    protected override Light Lamp => mainLight;

    protected override Node Lit => boxTouch.Node;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (evt != ComponentEventType.Action)
            return;
        if (component == boxTouch)
            Open();
        else if (component == token)
            CollectToken();
    }

    public void Open()
    {
        var (level, box) = (Level.instance, boxTouch.Node);
        level.ShowIsolateLevel(showIsolatePlane: true, lockTime: 5f, hideInterface: true);
        box.SetParent(level.content);
        boxHover.StartHover();
        UpdateLayers();
        RaiseLight();
        FadeShadow();

        var (eye, ahead) = Outlook();
        // The part of the world's up that is square to the gaze. Looking along (0, 0, 1) it is (0,
        // 1, 0), so the box ends 0.24 ahead of the eye and 0.02 below its centre line.
        var up = Vector3.Cross(Vector3.Cross(ahead, Axis.Up), ahead).Normalized();
        var place = eye + ahead * ShownDistance - up * ShownDrop;
        box.TweenScale(new(openedBoxScale), LiftTime, Ease.OutCubic);
        box.TweenPosition(place, LiftTime, Ease.OutCubic);
        box.TweenRotation(Rotations.Looking(eye - place) * Euler.ToRotation(addedBoxRotation), LiftTime, Ease.OutCubic);

        // The opening starts at 0.8 seconds, before the flight ends at 1.2; the token cannot be
        // tapped until 4.
        Schedule(PlayFinalObjectAnimation, 0.8f);
        Schedule(EnableToken, 4f);
        Schedule(ShowCollectUI, level.GetCamDistance() + 0.9f);
        Sounds.PlaySound("ui_itempickup_valtrane");
        Sounds.PlaySound("ui_itemspecial-open", delay: 0.8f);
        Sounds.PlaySound(WorkingSound, volume: 0.5f, delay: 3.5f);
    }

    public void PlayFinalObjectAnimation()
    {
        if (Node.Get<Animator>() is { } opening)
            opening.IsOn = true;
        else
            Log.Error("Final box missing animator");
    }

    public void EnableToken()
    {
        if (token is null)
            Log.Error("Token not assigned");
        else
            token.SwitchOn();
    }

    public void ShowCollectUI() => LevelUI.instance.fragmentCollected.Open(Items.Token);

    public void CollectToken()
    {
        var taken = token!.Node;
        // Holds until TokenCollected hides the isolated view with unlock set.
        Level.instance.Lock(true, autoUnlock: false);
        // Taken out of the box first, so that the token rises on its own and is not shrunk with
        // the box later.
        taken.SetParent(null);
        taken.TweenPosition(taken.Position + Axis.Up * tokenAddedHeight, 0.7f, Ease.OutQuad);
        taken.TweenRotation(Rotations.Looking(-Outlook().Ahead), 1.1f, Ease.OutQuad);
        Sounds.PlaySound("ui_itemspecial-collect");
        Sounds.FadeOutSound(WorkingSound, 1f);
        // Late enough for both tweens to finish, the rise at 0.7 seconds and the turn at 1.1.
        Schedule(TokenCollected, 1.35f);
    }

    public void TokenCollected()
    {
        token!.Node.Active = false;
        LevelUI.instance.fragmentCollected.Close();
        // Must come before the save below, so that the checkpoint includes the token.
        Inventory.instance.CollectItem(Items.Token, showPopup: false);
        if (saveCheckpoint)
            Level.instance.Save(1f);
        Node.TweenScale(Vector3.Zero, 0.5f, Ease.InBack).Then(() => Level.instance.HideIsolateLevel(unlock: true));
        mainLight.Node.Active = false;
    }
}
