namespace Cavorin;

/// <summary>The skull sigil on the front: its cover turns aside to a hidden button, which opens the doors of the plate lock.</summary>
public sealed class FrontSigilView : View
{
    /// <summary>The cover's notch that uncovers the button.</summary>
    public const int OpenNotch = 1;

    public required RotatorLegacy rot;
    public required Touchable hiddenBtn;
    public Animator? doorsAnim;
    public bool coverOpenLogged;

    public override void Init()
    {
        base.Init();
        hiddenBtn.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == rot && evt == ComponentEventType.Snap)
            RotMoved();
        else if (component == hiddenBtn)
            ButtonPressed();
    }

    public void RotMoved()
    {
        if (rot.snapPosition == OpenNotch)
        {
            hiddenBtn.SwitchOn();
            rot.SwitchOff();
        }
        if (ShouldPlaySnap(rot))
            Sounds.PlaySound(Level18Sounds.SigilStop);
        if (rot.snapPosition == OpenNotch && !coverOpenLogged)
        {
            coverOpenLogged = true;
            AnalyticsManager.TrackCustomLevelEvent("FRONT_SIGIL_COVER_OPEN");
        }
    }

    public void ButtonPressed()
    {
        level.HoldInput(10f);
        rot.SwitchOff();
        hiddenBtn.SwitchOff();
        hiddenBtn.Node.TweenLocalY(0.0025f, 0.15f, Ease.OutQuad).PingPong(2);
        Sounds.PlaySound(Level18Sounds.SkullButton);
        FlyToCamera(1, delay: 0.5f);
        Schedule(OpenDoors, 1f);
        AnalyticsManager.TrackCustomLevelEvent("FRONT_SIGIL_BUTTON_PRESSED");
    }

    public void OpenDoors()
    {
        if (doorsAnim is { } doors)
        {
            doors.IsOn = true;
            doors.Play();
        }
        Sounds.PlaySound(Level18Sounds.SkullOpen);
        Schedule(AutoCloseCover, 0.5f);
        OnAction();
    }

    /// <summary>The cover goes on round by half a turn, three times more slowly.</summary>
    public void AutoCloseCover()
    {
        rot.easing *= 3f;
        rot.targetAngle += 180f;
    }

    public static bool ShouldPlaySnap(RotatorLegacy rot) => MathF.Abs(rot.targetAngle - rot.currentAngle) > 10f;
}
