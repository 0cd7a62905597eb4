namespace Cavorin;

/// <summary>
/// The station's front: a ring turned in steps and two clasps that hold the cover. A clasp can be dragged open only while the ring
/// stands at the step that frees it; with both open the cover swings up.
/// </summary>
public sealed class FrontUnlockMechanism : Puzzle
{
    /// <summary>The ring's steps at which its notch lies under a clasp.</summary>
    public const int LowerNotch = 6, UpperNotch = 18;
    public const float FoldedClasp = 30f, FoldEasing = 5f;

    public required RotatorLegacy ringRot;
    public required DragRotatorLegacy leftBracket, rightBracket;

    // The left clasp's key is spelt as it has always been saved.
    public bool leftBrackenOpen, rightBracketOpen;
    public required Node cover;

    public override void Init()
    {
        base.Init();
        leftBracket.Enable(false, true, 0f);
        rightBracket.Enable(false, true, 0f);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == ringRot)
        {
            if (evt == ComponentEventType.Snap)
                UpdateLatches();
            return;
        }

        if (component != leftBracket && component != rightBracket)
            return;
        var clasp = (DragRotatorLegacy)component;
        switch (evt)
        {
            case ComponentEventType.Start:
                if (!isComplete)
                    ringRot.SwitchOff();
                break;
            // A clasp dragged against its stop never moves on to a Finish, so its release must give the ring back too.
            case ComponentEventType.Stop:
                if (!isComplete && (!clasp.moved || clasp.currentAngle == clasp.targetAngle))
                    ringRot.SwitchOn();
                break;
            case ComponentEventType.Finish:
                if (!isComplete)
                    ringRot.SwitchOn();
                break;
            case ComponentEventType.AutoComplete:
                OnClaspOpen(clasp == leftBracket);
                break;
        }
    }

    public void UpdateLatches()
    {
        var (step, positive) = (ringRot.snapPosition, ringRot.targetAngle > 0f);
        var negative = ringRot.targetAngle < 0f;
        if (!leftBrackenOpen)
            leftBracket.Switch((step == UpperNotch && negative) || (step == LowerNotch && positive));
        if (!rightBracketOpen)
            rightBracket.Switch((step == UpperNotch && positive) || (step == LowerNotch && negative));
        if (ringRot.moved)
            Sounds.PlaySound("disc2-rotate-stop");
    }

    private void OnClaspOpen(bool left)
    {
        var otherOpen = left ? rightBracketOpen : leftBrackenOpen;
        if (left)
            leftBrackenOpen = true;
        else
            rightBracketOpen = true;
        if (otherOpen && !isComplete)
            OnComplete();
        Sounds.PlaySound("disc2-clasp-open");
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput(2.25f);
        var delay = skipped ? 0.5f : 0.25f;
        cover.TweenLocalY(-0.0085f, 1.25f, Ease.InQuad).After(delay);
        cover.TweenTurn(Axis.Right, 135f, 1.25f, Ease.InQuad).After(delay);
        Sounds.PlaySound("disc2-openlid", delay: delay);
    }

    /// <summary>Folds the clasps back once the box has begun to unfold.</summary>
    public void FoldBrackets()
    {
        leftBracket.easing *= FoldEasing;
        rightBracket.easing *= FoldEasing;
        leftBracket.targetAngle = -FoldedClasp;
        rightBracket.targetAngle = FoldedClasp;
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        leftBracket.targetAngle = leftBracket.maxAngle;
        rightBracket.targetAngle = rightBracket.minAngle;
        Sounds.PlaySound("disc2-clasp-open");
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["leftBrackenOpen"] = leftBrackenOpen;
        state["rightBracketOpen"] = rightBracketOpen;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        leftBrackenOpen = state.GetBool("leftBrackenOpen");
        rightBracketOpen = state.GetBool("rightBracketOpen");
    }
}
