/*
 * Runs a sequence in which one step makes the next possible. Turning the ring to its end arms the
 * ball's target; placing the ball locks the level and leads through ActivateBulbs, BallPlaced,
 * OpenWindow, WindowOpen and MonitorsOutComplete, carried on by tweens and timers. Pressing the
 * monitors' switch then thins their front glass through ShowHints and reports with OnAction. The
 * view saves hintsShown, which GeneratorActivationPuzzle also reads to decide whether it may be
 * skipped.
 */
namespace Cavorin;

/// <summary>
/// The mechanical window: a ring turns its sphere cover aside, the ball it uncovers drives the window away, and the monitors behind it
/// slide out and, switched on, show the generator's four symbols.
/// </summary>
public sealed class MechWindowView : View
{
    public static readonly Vector3 BallOffset = new(0f, 0f, -0.1f);
    public static readonly Vector3 SwitchPressed = new(0.555f, 0f, -0.737f);
    public const float WindowAside = 0.1f, WindowGone = -2.4f, MonitorsOut = 0.325f;
    public const float HintAlpha = 0.275f;

    public required RotatorLegacy ringRot;
    public required Node sphereCover;
    public Vector3 sphereRotCache;
    public required UseTarget ballTarget;
    public required Node mechBall;
    public required Node windowContainer;
    public required Node ballHolder;
    public required Node rotatingWheel;
    public MeshRenderer[] bulbCoils = [];
    public Color activeColor;

    /// <summary>The monitors' switch, a child of the monitors: it rides out with them.</summary>
    public required Touchable buttonTap;

    public required Node monitorsContainer;
    public MeshRenderer[] monitorsFrontGlass = [];
    public bool hintsShown, monitorExtended;

    public override void Init()
    {
        base.Init();
        // The rest pose, taken before the ring turns the cover, from which the later angles are
        // worked out.
        sphereRotCache = sphereCover.LocalEuler;
        ballTarget.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        mechBall.Active = false;
        monitorsContainer.Active = false;
        ShowHints(false, instant: false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == ringRot)
        {
            // Worked out from the rest pose and not added to the current angle, so repeated events
            // gather no error: progress 0.5 turns the cover by 90 degrees, 1 by 180.
            sphereCover.LocalEuler = sphereRotCache with { Z = sphereRotCache.Z + ringRot.progress * 180f };
            if (evt == ComponentEventType.AutoComplete)
                CoverOpen();
        }
        else if (component == ballTarget)
        {
            PlaceBall();
        }
        else if (component == buttonTap)
        {
            ButtonPressed();
        }
    }

    public void CoverOpen()
    {
        ballTarget.SwitchOn();
        AnalyticsManager.TrackCustomLevelEvent("MECH_WINDOW_SLOT_REVEALED");
    }

    public void PlaceBall()
    {
        level.Lock(true, autoUnlock: true);
        // Optimize hid the monitors; they have to be back before the window in front of them
        // moves.
        monitorsContainer.Active = true;
        Seat(mechBall, BallOffset, "use-spherecore").Then(ActivateBulbs);
    }

    public void ActivateBulbs()
    {
        foreach (var coil in bulbCoils)
            coil.FlickerTo(activeColor, 0.05f, passes: 5, delay: 0.5f);
        Schedule(BallPlaced, 1.5f);
    }

    public void BallPlaced()
    {
        SetCamera(1);
        level.OpenViewAfter(this, 2f);
        OpenWindow();
    }

    public void OpenWindow()
    {
        ballHolder.TweenTurn(Axis.Back, 720f, 5f, Ease.InQuad);
        rotatingWheel.TweenTurn(Axis.Right, 720f, 5f, Ease.InQuad);
        // The window shifts aside in the first second, pauses, then slides off from 1.5 s to 5.5
        // s, when WindowOpen runs. The first shake falls at the start of that slide, and the
        // holder and wheel finish their two turns at 5 s.
        windowContainer.TweenLocalX(WindowAside, 1f, Ease.InQuad);
        windowContainer.TweenLocalZ(WindowGone, 4f, Ease.InQuad).After(1.5f).Then(WindowOpen);
        Schedule(AddShake, 1.5f);
    }

    public void AddShake() => level.Shake(1f, 1f);

    public void WindowOpen()
    {
        windowContainer.Active = false;
        AddShake();
        monitorsContainer.TweenLocalX(MonitorsOut, 1.5f, Ease.InOutQuad).Then(MonitorsOutComplete);
        level.Lock(false);
    }

    public void MonitorsOutComplete()
    {
        monitorExtended = true;
        level.Lock(false);
        level.Save();
    }

    public void ButtonPressed()
    {
        buttonTap.Node.TweenLocalPosition(SwitchPressed, 0.1f);
        Sounds.PlaySound("button-press-monitorsON");
        ShowHints(true, instant: false);
        // WindowOpen unlocks the level while the monitors still have 1.5 s to slide, so a press
        // can come early. It then skips this save, and the one in MonitorsOutComplete records
        // hintsShown at the end of the slide.
        if (monitorExtended)
            level.Save();
        OnAction();
        AnalyticsManager.TrackCustomLevelEvent("MECH_WINDOW_MONITOR_ON");
    }

    public void ShowHints(bool show, bool instant)
    {
        var alpha = show ? HintAlpha : 1f;
        foreach (var glass in monitorsFrontGlass)
        {
            if (instant)
            {
                // A glass tween still waiting or running would otherwise write its own alpha over
                // this one.
                glass.Node.CancelTweens();
                glass.Color = glass.Color.WithAlpha(alpha);
            }
            else
            {
                // Five passes, an odd number, end on the new alpha, 0.5 s after the call.
                glass.TweenAlpha(alpha, 0.05f, Ease.OutQuad).PingPong(5).After(0.25f);
            }
        }
        hintsShown = show;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["hintsShown"] = hintsShown;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        hintsShown = state.Get("hintsShown", hintsShown);
        if (hintsShown)
            ShowHints(true, instant: true);
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // LoadState has already set the glass. The switch is put down without its tween, and in
        // the monitors' local space, so the position holds wherever they stand.
        if (hintsShown)
            buttonTap.Node.LocalPosition = SwitchPressed;
    }
}
