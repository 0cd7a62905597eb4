namespace Cavorin;

/// <summary>Plays a part's sounds as it is pressed, moved, let go and completed. An empty id means no sound.</summary>
public class ComponentSoundController : ComponentEventReceiver
{
    /// <summary>The part listened to; the one on the same node when none is given.</summary>
    public BaseComponent? component;

    public string startSound = "";

    /// <summary>A loop, which runs while the part moves.</summary>
    public string moveSound = "";

    public string stopSound = "";
    public string autoCompleteSound = "";

    /// <summary>Played when the loop stops after the press has ended.</summary>
    public string movementEndSound = "";

    public bool isEnabled = true;

    /// <summary>The completion has sounded, so the loop starts no more.</summary>
    public bool moveComplete;

    public bool dragging;
    public float moveSoundFadeTime = 0.2f;
    public bool stopMoveSoundOnAutoComplete;
    public bool continueMoveSoundOnDragStop;

    /// <summary>This controller has started the loop and not yet stopped it.</summary>
    protected bool Moving { get; private set; }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (!isEnabled) return;
        switch (evt)
        {
            case ComponentEventType.Start: StartAction(); break;
            case ComponentEventType.Stop: Stop(); break;
            case ComponentEventType.StartDragging: StartMove(); break;
            case ComponentEventType.StopDragging: StopMove(); break;
            case ComponentEventType.AutoComplete: AutoComplete(); break;
        }
    }

    public void StartAction()
    {
        dragging = true;
        Play(startSound);
    }

    public void Stop()
    {
        dragging = false;
        Play(stopSound);
        if (!continueMoveSoundOnDragStop) StopMove();
    }

    public void StartMove()
    {
        if (moveComplete || !(dragging || continueMoveSoundOnDragStop)) return;
        Moving = moveSound != "";
        Play(moveSound);
    }

    public void StopMove()
    {
        if (moveSound == "") return;
        FadeMoveSound();
        if (!dragging) Play(movementEndSound);
    }

    public void AutoComplete()
    {
        Play(autoCompleteSound);
        moveComplete |= autoCompleteSound != "";
        if (stopMoveSoundOnAutoComplete) StopMove();
    }

    public void Enable(bool enable)
    {
        isEnabled = enable;
        if (!enable) FadeMoveSound();
    }

    public bool SoundIsPlaying(string sound) => Sounds.IsPlaying(sound);

    protected static void Play(string id)
    {
        if (id != "") Sounds.PlaySound(id);
    }

    protected override void OnCreate()
    {
        component ??= Node.Get<BaseComponent>();
        component?.AddListener(this);
    }

    // Only a part that was moving: otherwise every part of a scene would sound its end when the scene is hidden or unloaded.
    protected override void OnSleep()
    {
        if (Moving) StopMove();
    }

    private void FadeMoveSound()
    {
        Moving = false;
        Sounds.FadeOutSound(moveSound, moveSoundFadeTime);
    }
}
