/*
 * Runs the lock on the top as a chain of events. Using keyTarget seats the key and switches it on;
 * the turned key parts the stoppers and switches on both leaves; the second leaf to complete
 * starts RevealPuzzle, which folds everything aside and calls OnAction. Scheduled delays link the
 * steps and match the tweens before them, so a changed duration may need its delay changed too.
 * hindgeCounter holds the progress and is worked out anew after a load.
 */
namespace Cavorin;

/// <summary>The lock on the top: its key parts two stoppers, and frees the two hinged leaves that cover the letters.</summary>
public sealed class TopBoxPuzzle06 : View
{
    public const float StopperGap = 0.0035f;

    /// <summary>How far the freed right leaf springs out. The leaves must complete later than this.</summary>
    public const float Ajar = 0.2f;
    private const float Aside = 0.025f;

    public required UseTarget keyTarget;
    public required RotatorLegacy usedKey;
    public required Slider leftHindge, rightHindge;
    public required Node stoper1, stoper2;

    public int hindgeCounter;

    public override void Init()
    {
        base.Init();
        usedKey.SwitchOff();
        objectsToDisable.Add(usedKey.Node);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == keyTarget)
        {
            KeyPlaced();
        }
        else if (component == usedKey && evt == ComponentEventType.AutoComplete)
        {
            Schedule(UnlockHinges, 0.5f);
            AnalyticsManager.TrackCustomLevelEvent("TOP_LOCK_KEY_ROTATED");
        }
        else if (component is Slider bar && evt == ComponentEventType.AutoComplete)
        {
            OnHingeAutoComplete(bar);
        }
    }

    public void KeyPlaced() => Seat(usedKey.Node, Axis.Forward * 0.025f, "use-key").Then(EnableKeyRot);

    public void EnableKeyRot()
    {
        usedKey.SwitchOn();
        level.Save();
    }

    public void UnlockHinges()
    {
        // The tweens take targets, not offsets, so the stoppers end at local y -0.0035 and 0.0035.
        stoper1.TweenLocalY(-StopperGap, 0.5f, Ease.InQuad);
        stoper2.TweenLocalY(StopperGap, 0.5f, Ease.InQuad);
        Schedule(EnableHindges, 0.5f);
    }

    public void EnableHindges()
    {
        leftHindge.SwitchOn();
        rightHindge.SwitchOn();
        rightHindge.SetTargetProgress(Ajar);
    }

    public void OnHingeAutoComplete(Slider bar)
    {
        // Only the second completion gives 2, whichever leaf comes first. The 2.5 s hold outlasts
        // the reveal, which starts after 1 s and ends with the stoppers at 1 + 0.35 + 0.5 = 1.85
        // s.
        if (++hindgeCounter == 2)
        {
            HoldInput(2.5f);
            Schedule(RevealPuzzle, 1f);
            AnalyticsManager.TrackCustomLevelEvent("TOP_LOCK_HINGES_REMOVED");
        }
        bar.Node.TweenLocalZ(bar.Node.LocalZ - 0.015f, 0.5f, Ease.OutQuad).After(0.55f);
        Schedule(() => bar.Enable(false, keepUpdating: false), 0.75f);
        Sounds.PlaySound(hindgeCounter == 1 ? "slide-leftbar-snap" : "slide-rightbar-snapopen");
    }

    public void RevealPuzzle()
    {
        FoldAside(leftHindge.Node, side: 1f);
        FoldAside(rightHindge.Node, side: -1f);
        // Both targets are taken from stoper1's x before its delayed tween starts, so the two
        // stoppers end in line.
        foreach (var stopper in new[] { stoper1, stoper2 })
            stopper.TweenLocalX(stoper1.LocalX + Aside, 0.5f, Ease.OutQuad).After(0.35f);
        OnAction();
    }

    // A bar that has been slid off stays off, and has lost its snap type.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // With one leaf already off this gives 1, so the other leaf's completion still brings the
        // counter to 2.
        hindgeCounter = new[] { leftHindge, rightHindge }.Count(bar => bar.snapType == SnapType.None);
    }

    private static void FoldAside(Node bar, float side)
    {
        bar.TweenLocalX(bar.LocalX + side * Aside, 0.5f, Ease.OutSine);
        bar.TweenTurn(Axis.Up, side * 40f, 0.5f, Ease.OutSine);
    }
}
