/*
 * Runs a two-ring puzzle whose solution uncovers a lever. Init switches the lever off and turns
 * the rings away; a ring's Snap then leads to OnRotSnap, which completes the puzzle once both
 * rings are aligned. OnComplete holds the input and starts OpenCovers, whose tween ends in
 * OnCoversOpen, where the input is released, the lever comes on and the level is saved. The
 * lever's AutoComplete raises OnAction, and Level11 answers with the hidden drawer.
 */
namespace Cavorin;

/// <summary>Two rings in a leg, turned away as the level starts; turned back into line, their covers part over a lever.</summary>
public sealed class LegMechanismView : Puzzle
{
    public const float StartAngle = 180f, CoverTravel = 0.018f;
    public const int StartNotch = 8, AlignedNotch = 0, AlignedTurnNotch = 18;

    public required DragRotatorLegacy[] rotators;
    public required DragRotatorLegacy activator;
    public bool viewFound;

    public override void Init()
    {
        base.Init();
        activator.SwitchOff();
        SetInitialState();
    }

    /// <summary>The rings turn away to half a turn on their own, silently.</summary>
    public void SetInitialState()
    {
        foreach (var ring in rotators)
        {
            ring.Node.Get<ComponentSoundController>()?.Enable(false);
            ring.targetAngle = StartAngle;
            ring.snapPosition = StartNotch;
        }
        // The mute has to outlast the rings' own turn to 180, or the end of that turn would be
        // heard.
        Schedule(EnableSoundControllers, 3f);
    }

    public void EnableSoundControllers()
    {
        foreach (var ring in rotators)
            ring.Node.Get<ComponentSoundController>()?.Enable(true);
    }

    public override void Open()
    {
        base.Open();
        if (viewFound)
            return;

        viewFound = true;
        AnalyticsManager.TrackCustomLevelEvent("HIDDEN_LEG_VIEW_FOUND");
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != activator && evt == ComponentEventType.Snap)
            OnRotSnap();
        else if (component == activator && evt == ComponentEventType.AutoComplete)
            OnActivationComplete();
    }

    /// <summary>
    /// Two notches count as aligned: from the starting notch 8, a ring reaches 0 by counting down
    /// or 18 by counting up.
    /// </summary>
    public static bool IsAlligned(RotatorLegacy rotator) => rotator.snapPosition is AlignedNotch or AlignedTurnNotch;

    public void OnRotSnap()
    {
        if (IsAlligned(rotators[0]) && IsAlligned(rotators[1]))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        foreach (var ring in rotators)
            ring.SwitchOff();
        Sounds.PlaySound("turnring-once-click");
        OpenCovers();
    }

    public void OpenCovers()
    {
        rotators[0].Node.TweenLocalZ(CoverTravel, 0.75f, Ease.InQuad).After(0.5f);
        // Both covers move from 0.5 to 1.25 seconds, in opposite directions, so one callback on
        // the second tween serves the pair. The input held by OnComplete stays held until it runs.
        rotators[1].Node.TweenLocalZ(-CoverTravel, 0.75f, Ease.InQuad).After(0.5f).Then(OnCoversOpen);
        Sounds.PlaySound("rings-slideopen", delay: 0.5f);
        FlyToCamera(1, 0.75f);
        AnalyticsManager.TrackCustomLevelEvent("HIDDEN_LEG_VIEW_COVERS_OPEN");
    }

    public void OnCoversOpen()
    {
        ReleaseInput();
        activator.SwitchOn();
        level.Save();
    }

    /// <summary>The lever's pull holds the input until the drawer has popped out.</summary>
    public void OnActivationComplete()
    {
        HoldInput();
        Sounds.PlaySound("lever-slide");
        OnAction();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var ring in rotators)
        {
            ring.easing = 2f;
            // The player may skip with a ring at any angle, so each goes to a whole turn: one
            // still at 180 has a remainder of 180 and ends at 0.
            ring.targetAngle = WholeTurnTowardsZero(ring.targetAngle);
        }
        OnComplete();
    }

    /// <summary>540 becomes 360 and -200 becomes 0: the nearest whole turn on the way to zero.</summary>
    public static float WholeTurnTowardsZero(float angle) => angle - MathF.CopySign(MathF.Abs(angle) % 360f, angle);
}
