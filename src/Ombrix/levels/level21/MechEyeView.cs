/*
 * Runs the eye socket and the ring around it in two phases, told apart by eyePlaced. Before the
 * eye is in, the ring can be turned but runs back when let go, and inventory drags decide whether
 * the socket accepts a drop. PlaceEye then leads through OpenEye, ActivateEye and
 * ActivateGlowSurface to EnableRing, which sets eyePlaced and saves. Turning the ring to its end
 * calls EyeRotated, whose action event makes Level21 start the box cut scene. Loading a placed eye
 * replays the chain from ActivateEye.
 */
namespace Cavorin;

/// <summary>
/// The mechanical eye. With the eye set in, its lids open, it glows and spins, and its ring turns to its end to wake the box. Before
/// that the ring springs back whenever it is let go.
/// </summary>
public sealed class MechEyeView : View
{
    public const string Eye = "Eye21";
    public const float EyeEntry = 0.065f;

    public required UseTarget eyeTarget;
    public required RotatorLegacy ringRot;
    public required Node eyeContainer;
    public Node[] eyelids = [];
    public required IdleRotator eyeRot;
    public required MeshRenderer eyeGlowSurface;
    public MeshRenderer glowMat = null!;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Black;
    /// <summary>
    /// eyePlaced turns true only at the end of the glow, not at the drop. Both flags are saved, and
    /// both keep their step from running twice.
    /// </summary>
    public bool eyePlaced, eyeRotationDone;
    public required Node flipSlot;
    public ComponentSoundController? rotSoundController;
    public ParticleEffect? eyeEffects;
    private bool listening;

    public override void Init()
    {
        base.Init();
        eyeTarget.Enable(false);

        // The eye is gone as it is dropped; the ring saves once it is live.
        eyeTarget.checkpoint = false;
        rotSoundController = ringRot.Node.Get<ComponentSoundController>();
        glowMat = eyeGlowSurface;
        glowMat.Emissive = inactiveColor;
        Listen(true);
    }

    /// <summary>
    /// Subscribes or unsubscribes once per change. The guard matters because Init, PlaceEye,
    /// LoadState and OnDestroy all call this, and a double subscription would survive a single
    /// removal.
    /// </summary>
    private void Listen(bool listen)
    {
        if (listen == listening)
            return;
        listening = listen;
        if (listen)
            Events.OnInventoryEvent += HandleInventoryEvent;
        else
            Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    public override void Optimize()
    {
        base.Optimize();
        eyeContainer.Active = false;
        if (eyeEffects is not null)
            eyeEffects.Node.Active = false;
    }

    /// <summary>
    /// The socket is live only while the eye is being dragged: any other inventory event, another
    /// item or a null item disables it again.
    /// </summary>
    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item) =>
        eyeTarget.Enable(type == Events.InventoryEventType.StartDrag && item?.type == Eye);

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == eyeTarget)
        {
            PlaceEye();
            return;
        }
        if (component != ringRot)
            return;
        switch (evt)
        {
            case ComponentEventType.Start:
                RestoreEasing();
                break;
            // Once the eye is in, a ring let go stays where it is.
            case ComponentEventType.Stop when !eyePlaced:
                ResetRing();
                break;
            case ComponentEventType.Update:
                OnRingUpdate();
                break;
            case ComponentEventType.AutoComplete:
                EyeRotated();
                break;
        }
    }

    public void PlaceEye()
    {
        HoldInput();
        ringRot.Enable(false);
        // Stops listening so that later inventory events cannot enable the socket again.
        Listen(false);
        Seat(eyeContainer, new(0f, 0f, EyeEntry - eyeContainer.LocalZ), Level21Sounds.UseEye).Then(OpenEye);
    }

    public void OpenEye()
    {
        // The first lid turns -50 degrees and any other 60. Each lid calls ActivateEye as it ends,
        // so with two lids it runs twice; EnableRing absorbs the repeat.
        for (var i = 0; i < eyelids.Length; i++)
            eyelids[i].TweenTurn(Axis.Right, i == 0 ? -50f : 60f, 0.65f, Ease.InOutQuad).After(0.35f).Then(ActivateEye);
        // Without lids no tween would end, and input would stay held.
        if (eyelids.Length == 0)
            ActivateEye();
    }

    public void ActivateEye()
    {
        if (eyeEffects is not null)
            eyeEffects.Node.Active = true;
        eyeRot.StartIdle();
        eyeRot.SpeedUpToMax(0f);
        ActivateGlowSurface();
    }

    public void ActivateGlowSurface() =>
        glowMat.Node.TweenColor(glowMat.Emissive, activeColor, 0.5f, glow => glowMat.Emissive = glow, Ease.InQuad).After(0.5f).Then(EnableRing);

    public void EnableRing()
    {
        // Stops the second lid's call from releasing input and saving again. After a load
        // eyePlaced is already true, so the replayed glow ends here too.
        if (eyePlaced)
            return;
        ReleaseInput();
        eyePlaced = true;
        ringRot.autoComplete = true;
        ringRot.Enable(true);
        level.Save();
    }

    /// <summary>
    /// Half a turn of the slot over the ring's whole range: progress 0.5 gives 90 degrees.
    /// </summary>
    public void OnRingUpdate() => flipSlot.LocalEuler = new(ringRot.currentProgress * 180f, 0f, 0f);

    public void EyeRotated()
    {
        if (eyeRotationDone)
            return;
        eyeRotationDone = true;
        OnAction();
        DoManualSoundFade();
        Sounds.PlaySound(Level21Sounds.EyeAwake);
        AnalyticsManager.TrackCustomLevelEvent("MECH_EYE_ROTATED_TOWARDS_HIDDEN_DOOR");
    }

    /// <summary>
    /// Despite the name the volume rises, from 0 to 1 over 2 seconds.
    /// </summary>
    public void DoManualSoundFade() =>
        Node.TweenValue(0f, 1f, 2f, volume => Sounds.SetGroupVolume(Level21Sounds.EyeAwake, volume), Ease.InQuad);

    /// <summary>Let go before the eye is in, the ring runs back to its start, the quicker the nearer it was.</summary>
    public void ResetRing()
    {
        // Already at its start, the ring needs no tween and no sound.
        if (ringRot.targetAngle == ringRot.minAngle)
            return;
        // The time scales with progress: 0.4 gives 0.5 seconds, a full turn 1.25. The tween is
        // owned by eyeContainer, which is where RestoreEasing cancels it.
        eyeContainer.TweenValue(ringRot.targetAngle, ringRot.minAngle, ringRot.currentProgress * 1.25f, angle => ringRot.targetAngle = angle, Ease.OutQuad)
            .Then(FadeOutResetSound);
        // Below 180 degrees the ring's own movement sound carries on through the return; from 180
        // up the reverse ratchet is played instead.
        if (ringRot.targetAngle < 180f)
            rotSoundController?.continueMoveSoundOnDragStop = true;
        else
            Sounds.PlaySound(Level21Sounds.GlobeReverse);
    }

    public void RestoreEasing()
    {
        // The ring has been grabbed again, so the run back must stop or it would fight the drag
        // over targetAngle.
        eyeContainer.CancelTweens();
        FadeOutResetSound();
        rotSoundController?.continueMoveSoundOnDragStop = false;
    }

    public static void FadeOutResetSound() => Sounds.FadeOutSound(Level21Sounds.GlobeReverse, 0.15f);

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["eyePlaced"] = eyePlaced;
        state["eyeRotationDone"] = eyeRotationDone;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        eyePlaced = state.GetBool("eyePlaced");
        eyeRotationDone = state.GetBool("eyeRotationDone");
        if (eyePlaced)
        {
            Listen(false);
            ActivateEye();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise keep this view referenced and called after it is
        // destroyed.
        Listen(false);
    }
}
