/*
 * Plays the theft of the mask as a chain of scheduled steps. OpenDome turns the base, leans the
 * petals out and lets EnableMask make the mask touchable. A touch runs PickupCollected, and
 * GrabMask then starts the arm's clip and times the grip, the flash of the eyes and the drop
 * against it. MaskStolen ends the chain by raising the view's action, on which the tutorial moves
 * on.
 */
namespace Cavorin;

/// <summary>The dome turns and opens, the burglar's tongs lift the mask, and its stand gives way.</summary>
public sealed class DomePickupView : View
{
    public const string GrabState = "ArmatureAction_001";
    /// <summary>
    /// Seconds from GrabMask, matched to the arm's clip; a change to the clip's timing needs a
    /// change here.
    /// </summary>
    public const float GripTime = 3.1f, FlashTime = 4.1f, DropTime = 6.5f;
    public const float MiniPedestalDropped = 1.04f;

    /// <summary>How far each glass petal leans out on its hinge: far enough for the tongs and the mask to pass between two,
    /// not so far that the petals reach past the pedestal.</summary>
    public const float PetalsOpen = 55f;
    public static readonly Vector3 ArmPosition = new(-0.037f, 0f, 0f);

    public required Touchable maskTap;
    public required Node mask;
    public required Node[] domePieces;
    public required Node domeBase, burglerKey;
    public required Animator armAnim;

    /// <summary>The node of <see cref="armAnim"/>, set by <see cref="Init"/>.</summary>
    public Node arm = null!;
    public required Node armInner, miniPedestal;
    public required MeshRenderer eyesRend;
    public required Color activeColor;

    public override void Init()
    {
        base.Init();
        // Touches count from EnableMask on, when the base has finished turning.
        maskTap.SwitchOff();
        armAnim.IsOn = false;
        arm = armAnim.Node;
        objectsToDisable.Add(arm);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == maskTap)
            PickupCollected();
    }

    public void OpenDome(bool open)
    {
        HoldInput();
        level.OpenView(this);
        if (open)
        {
            // As a child of the base, the key turns along with it.
            burglerKey.SetParent(domeBase);
            domeBase.TweenTurn(Axis.Forward, -180f, 1.5f, Ease.InOutQuad).After(1f);
            Schedule(EnableMask, 2.5f);
        }
        // The turn is relative, so +55 takes back the earlier -55. When opening, the petals wait
        // for the base, which turns from 1 s to 2.5 s, and are fully out at 4.3 s.
        foreach (var piece in domePieces)
            piece.TweenTurn(Axis.Forward, open ? -PetalsOpen : PetalsOpen, 1.8f, Ease.InOutSine).After(open ? 2.5f : 2f);
        Sounds.PlaySound(PrologueSounds.TurnDome, delay: 1f);
    }

    public void EnableMask()
    {
        ReleaseInput();
        maskTap.SwitchOn();
    }

    public void PickupCollected()
    {
        HoldInput();
        arriveSensitivity = 2f;
        Sounds.FadeAmbientSoundsToVolume(0f, 2f);
        SetCamera(1);
        level.OpenViewAfter(this, 0f);
        Schedule(GrabMask, 2f);
        // The sound starts with the touch, 2 s before GrabMask. Its shimmer at 6.1 s thus falls on
        // FlashEyes, at 2 + 4.1 s.
        DoManualSoundFade();
    }

    public void DoManualSoundFade() => Sounds.PlayFadingIn(PrologueSounds.TakeMask, Node, 1.25f);

    public void GrabMask()
    {
        arm.LocalPosition = ArmPosition;
        arm.Active = armAnim.IsOn = true;
        armAnim.Play(GrabState);
        Schedule(ChangeMaskParent, GripTime);
        Schedule(FlashEyes, FlashTime);
        Schedule(DropMiniPedestal, DropTime);
    }

    /// <summary>
    /// From here the mask follows the tongs' movement instead of its stand's.
    /// </summary>
    public void ChangeMaskParent() => mask.SetParent(armInner);

    public void FlashEyes() =>
        eyesRend.Node.TweenColor(eyesRend.Emissive, activeColor, 0.3f, glow => eyesRend.Emissive = glow, Ease.InOutQuad).PingPong(4);

    public void DropMiniPedestal()
    {
        arriveSensitivity = 0.75f;
        FlyToCamera(2, delay: 0.2f);
        miniPedestal.TweenLocalZ(MiniPedestalDropped, 0.45f, Ease.OutBack).After(0.2f);
        AddShake();
        // The stand comes to rest after 0.2 + 0.45 = 0.65 s, so its drop is over before the arm
        // disappears.
        Schedule(MaskStolen, 1.25f);
    }

    public void AddShake() => level.Shake(0.5f, 0.5f);

    public void MaskStolen()
    {
        arm.Active = false;
        OnAction();
    }
}
