/*
 * Prints the combination and lets the magnifier read it. PlaceStamp runs the plunger and the stamp
 * through overlapping tweens, and the print it leaves switches on the target for the magnifier.
 * UseMagnifier then glides the glass from enteringMagnifier to its resting place, makes it
 * draggable and shows the combination. Close sends it back out and hides the combination, while
 * the two flags are kept in the save.
 */
namespace Cavorin;

/// <summary>The desk stamp, in whose print the magnifier finds the safe's combination.</summary>
public sealed class StampView06 : View
{
    public const float StampDown = 0.635f;

    public required Node stamp;
    public required Node stampedText;
    public required Touchable stampTouchable;
    public required UseTarget magnifierItem;
    public required Draggable usedMagnifier;
    public required Node enteringMagnifier;
    public required MeshRenderer hintComboRenderer;

    public Vector3 magnifierPos;
    public bool isStampPlaced;

    /// <summary>The magnifier has been used at least once.</summary>
    public bool magnifierTracked;

    public override void Init()
    {
        base.Init();
        // The resting place is read here, before a glide has moved the node.
        magnifierPos = usedMagnifier.Node.LocalPosition;
        usedMagnifier.SwitchOn();
        HideComboHint();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == stampTouchable)
            PlaceStamp();
        else if (component == magnifierItem)
            UseMagnifier();
    }

    public void PlaceStamp()
    {
        HoldInput();
        var plunger = stampTouchable.Node;
        // Read before the first tween, since the way back has to end where the plunger stood.
        var rest = plunger.LocalY;
        plunger.TweenLocalY(StampDown, 0.35f, Ease.OutExpo).Then(() =>
        {
            stampedText.Active = isStampPlaced = true;
            magnifierItem.SwitchOn();
        });
        // The plunger goes down until 0.35 s and is up again at 0.6 s. Input returns a second
        // later, at 1.6 s.
        plunger.TweenLocalY(rest, 0.25f, Ease.InExpo).After(0.35f).Then(() =>
        {
            FlyToCamera(1);
            Schedule(ReleaseInput, 1f);
        });
        // The turn ends at 1.75 s, long after isStampPlaced was set at 0.35 s, so the save
        // includes the print.
        stamp.TweenTurn(Axis.Forward, -90f, 1f, Ease.InCirc).After(0.75f).Then(() => level.Save());
        Sounds.PlaySound("stamp-hit-fallback");
        AnalyticsManager.TrackCustomLevelEvent("STAMP_USED");
    }

    public void UseMagnifier()
    {
        usedMagnifier.Node.Active = true;
        usedMagnifier.Node.LocalPosition = enteringMagnifier.LocalPosition;
        GlideMagnifier(magnifierPos, 1f).Then(() =>
        {
            // The glide moves the node alone, so the drag target is brought to the same place
            // before dragging begins.
            usedMagnifier.targetPosition = magnifierPos;
            usedMagnifier.SwitchOn();
        });
        Sounds.PlaySound("use-magnifier");
        // The action lets the level allow a skip of the safe, so it is raised on the first use and
        // not on later ones.
        if (!magnifierTracked)
        {
            magnifierTracked = true;
            AnalyticsManager.TrackCustomLevelEvent("STAMP_VIEW_MAGNIFIER_USED");
            magnifierItem.hintEnabled = false;
            OnAction();
        }
        // The wait equals the length of the glide, so the combination appears as the glass
        // arrives.
        Schedule(ShowComboHint, 1f);
    }

    public void ShowComboHint() => hintComboRenderer.IsOn = true;

    public void HideComboHint() => hintComboRenderer.IsOn = false;

    public override void Close()
    {
        if (isStampPlaced)
            GlideMagnifier(enteringMagnifier.LocalPosition, 0.25f).Then(() => usedMagnifier.Node.Active = false);
        // The combination outlasts the quarter-second glide out, and goes a second after the view
        // is closed.
        Reschedule(HideComboHint, 1f);
        base.Close();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["isStampPlaced"] = isStampPlaced;
        state["magnifierTracked"] = magnifierTracked;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        isStampPlaced = state.GetBool("isStampPlaced");
        magnifierTracked = state.GetBool("magnifierTracked");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (isStampPlaced)
            usedMagnifier.Kill();
    }

    private Tween GlideMagnifier(Vector3 to, float time)
    {
        // Dragging and an earlier glide move the same node, so both have to stop first, as when
        // the view closes while the glass is still coming in.
        usedMagnifier.Enable(false, keepUpdating: false);
        usedMagnifier.Node.CancelTweens();
        return usedMagnifier.Node.TweenLocalPosition(to, time, Ease.OutSine);
    }
}
