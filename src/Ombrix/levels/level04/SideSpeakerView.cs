/*
 * Lifts a speaker in answer to its button. Button and pickup start switched off; EnableButton arms
 * the button, and its event runs AnimateSpeaker, which holds the input and schedules LiftSpeaker,
 * then EnablePickup, where the input is released. The lifted flag is saved, and loading it calls
 * LiftSpeaker without the camera or the wait.
 */
namespace Cavorin;

/// <summary>A speaker that lifts off its base at the press of a button, once it has power, and gives up what it hides.</summary>
public sealed class SideSpeakerView : View
{
    public const string LiftState = "activateSpeaker";

    public Touchable? button;
    public Pickable? pickup;

    /// <summary>Its state is <see cref="LiftState"/> followed by <see cref="speakerId"/>.</summary>
    public required Animator speakerAnim;
    public required string speakerId;
    public required Node musicParticles;
    public bool lifted;

    public override void Init()
    {
        base.Init();
        button?.SwitchOff();
        pickup?.SwitchOff();
        objectsToDisable.Add(musicParticles);
        if (pickup is not null)
            objectsToDisable.Add(pickup.Node);
    }

    public void EnableButton()
    {
        // Without a pickup the button stays off, so the speaker cannot be started from it.
        if (pickup is not null)
            button?.SwitchOn();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == button)
            AnimateSpeaker();
    }

    public void AnimateSpeaker()
    {
        HoldInput();
        button?.Node.TweenLocalZ(0.006f, 0.15f, Ease.OutQuad).PingPong(2);
        FlyToCamera(1, delay: 2f);
        Schedule(LiftSpeaker, 0.5f);
        Schedule(EnablePickup, 2.5f);
        Sounds.PlaySound("pressbutton-opencylinder");
        // Any id other than "1" is counted as the second speaker.
        AnalyticsManager.TrackCustomLevelEvent(speakerId == "1" ? "SPEAKER1_OPEN" : "SPEAKER2_OPEN");
        pickup?.Node.Active = true;
    }

    public void LiftSpeaker()
    {
        lifted = true;
        musicParticles.Active = true;
        // The id completes the state's name: "1" plays "activateSpeaker1", so the animator needs a
        // state for each id in use.
        speakerAnim.Play(LiftState + speakerId);
    }

    public void EnablePickup()
    {
        // Pairs with the HoldInput in AnimateSpeaker, 2.5 seconds earlier.
        ReleaseInput();
        pickup?.SwitchOn();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["lifted"] = lifted;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        if (state.Get("lifted", lifted))
            LiftSpeaker();
    }
}
