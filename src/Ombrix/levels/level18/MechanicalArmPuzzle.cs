/*
 * Walks the hand through its stages, each of which switches on the part that the next one needs.
 * ReceiveComponentEvent routes the parts' events: a screw target starts UnscrewBolt, which
 * schedules PopCover; the opened cover gives access to the broken board, and taking that enables
 * the target for the mended one. ActivatePuzzle then brings the hand to life, while ShowSwitches
 * brings out the switchboard, and OnSwitchToggle finishes the puzzle once no finger is folded.
 * Four flags carry the progress into a save, and LoadState and PostLoadState rebuild the bolt
 * count, lights and poses from them.
 */
namespace Cavorin;

/// <summary>
/// The mechanical hand behind the back lock. Two bolts hold its cover, a broken board lies inside, and once the mended board is
/// back the switchboard opens its fingers; when all are open it lets go of what it holds.
/// </summary>
public sealed class MechanicalArmPuzzle : Puzzle
{
    public const string Screwdriver = "Screwdriver18";

    /// <summary>The screwdriver's turn, after which the cover's next step is taken.</summary>
    public const float UnscrewTime = 2.5f;

    /// <summary>
    /// Both the slide in ShowSwitches and the jump in PostLoadState end at this local Z, so a
    /// loaded game matches a played one.
    /// </summary>
    public const float SwitchesOut = 0.0675f;
    public static readonly Vector3 CoverThrownBack = new(-290f, 0f, 0f);

    public required Touchable finalItem;
    public required Pickable mechanismBroken;
    public required UseTarget fixedMechanismTarget;
    public required UseTarget screwdriverTarget1;
    public required UseTarget screwdriverTarget2;
    public required Node switchesCover;
    public required Node switchesContainer;
    public required DragRotatorLegacy coverRot;
    public required Node mechanismFixed;
    public Animator? unscrewAnim;
    /// <summary>
    /// Rises only in PopCover, so it trails the two bolt flags by UnscrewTime. It is not saved:
    /// LoadState works it out from the flags.
    /// </summary>
    public int boltsUnscrewed;
    public required ArmSwitch[] switches;
    public required ArmFinger[] fingers;
    public BlinkingLight18[] armLights = [];
    public BlinkingLight18[] switchboardLights = [];
    public required Node screw1;
    public required Node screw2;
    public required Node screw1Out;
    public required Node screw2Out;
    public bool canMoveFingers;
    public bool unscrewedLeftBolt;
    public bool unscrewedRightBolt;
    public bool switchesShown;

    private UseTarget[] ScrewTargets => [screwdriverTarget1, screwdriverTarget2];

    public override void Init()
    {
        base.Init();
        canSkip = false;
        // Each of these waits for its step: PopCover switches on the cover, CoverOpen the broken
        // board, MechanismCollected the target for the mended board, and OnComplete the final
        // item.
        foreach (var part in new BaseComponent[] { finalItem, coverRot, mechanismBroken, fixedMechanismTarget })
            part.SwitchOff();
        foreach (var armSwitch in switches)
        {
            armSwitch.Init(this);
            armSwitch.SwitchOff();
        }

        // The screwdriver serves both bolts, and each bolt's checkpoint waits until the cover has taken its step: saved
        // earlier, the bolt would be out while the other or the cover stayed shut.
        foreach (var target in ScrewTargets)
        {
            target.removeUsedItem = false;
            target.destroyAfterAction = target.checkpoint = true;
            // This comes to 2.6 seconds, just after PopCover, which is scheduled at 2.5.
            target.delay = UnscrewTime + 0.1f;
        }
        InitBlinkingLights();
    }

    public override void Optimize()
    {
        base.Optimize();
        mechanismFixed.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // The screw targets and the boards are matched by component alone, so whatever event they
        // send runs their step. The cover is the exception: of its events only AutoComplete means
        // that it is open.
        if (component == screwdriverTarget1)
            UnscrewBolt(1);
        else if (component == screwdriverTarget2)
            UnscrewBolt(2);
        else if (component == coverRot && evt == ComponentEventType.AutoComplete)
            CoverOpen();
        else if (component == mechanismBroken)
            MechanismCollected();
        else if (component == fixedMechanismTarget)
            PlaceFixedMechanism();
    }

    public void InitBlinkingLights()
    {
        foreach (var light in armLights.Concat(switchboardLights))
        {
            light.Init();
            light.StartIdleBlink();
        }
    }

    /// <summary>The cover is pulled all the way open.</summary>
    public void CoverOpen()
    {
        mechanismBroken.SwitchOn();
        Sounds.PlaySound(Level18Sounds.CoverOpen);
        AnalyticsManager.TrackCustomLevelEvent("MECHANICAL_ARM_COVER_OPEN");
    }

    public void MechanismCollected() => fixedMechanismTarget.SwitchOn();

    public void PlaceFixedMechanism()
    {
        // The offset is measured from the board's own resting place, so that home plus offset
        // gives X -0.015 and Z 0.16 with Y unchanged. A home Z of 0.1, for instance, gives an
        // offset of 0.06.
        var home = mechanismFixed.LocalPosition;
        Seat(mechanismFixed, new(-0.015f - home.X, 0f, 0.16f - home.Z), Level18Sounds.UseFixedBoard).Then(ActivatePuzzle);
    }

    /// <param name="id">1 for the left bolt, 2 for the right.</param>
    public void UnscrewBolt(int id)
    {
        // The flag is set at once, but the screw is not shown as out until PopCover calls
        // UpdateScrews. Any id other than 1 counts as the right bolt.
        if (id == 1)
            unscrewedLeftBolt = true;
        else
            unscrewedRightBolt = true;
        level.HoldInput(10f);
        // Both targets go off so that the second bolt cannot be started during the first one's
        // turn; PopCover enables what is left.
        EnableScrewTargets(false);
        unscrewAnim?.Play($"screwdriverAnim{id}");
        Schedule(PopCover, UnscrewTime);
        Sounds.PlaySound("insert-screwdriver");
        Sounds.PlaySound("screwdriver-rotate", delay: 1.175f);
        Schedule(UnlockDelayed, UnscrewTime);
    }

    /// <summary>Only the bolts still in place take the screwdriver.</summary>
    public void EnableScrewTargets(bool flag)
    {
        // Init marks the targets to be destroyed after use, so Exists has to be asked before the
        // node is touched.
        foreach (var target in ScrewTargets.Where(target => target.Exists() && target.Node.Active))
            target.Enable(flag);
    }

    public void UnlockDelayed() => level.ReleaseInput();

    public void PopCover()
    {
        // The test sees the count before it is raised. The first bolt finds 0, makes it 1 and
        // frees the other target; the second finds 1, makes it 2 and releases the cover.
        if (boltsUnscrewed++ != 1)
        {
            EnableScrewTargets(true);
        }
        else
        {
            coverRot.SwitchOn();
            // The loosened cover moves by 15% of its range, so a minAngle of -100 would give -15.
            // The rest is left to the player, until AutoComplete arrives.
            coverRot.targetAngle = coverRot.minAngle * 0.15f;
            // Init told the targets to keep the used item, so the screwdriver has to be taken away
            // here, after its last use.
            Inventory.instance.RemoveItemOfType(Screwdriver);
            Sounds.PlaySound(Level18Sounds.CoverUnlock);
        }
        UpdateScrews();
    }

    /// <summary>
    /// Works from the flags alone and may be repeated, which lets both PopCover and LoadState call
    /// it.
    /// </summary>
    public void UpdateScrews()
    {
        if (unscrewedLeftBolt)
            (screw1.Active, screw1Out.Active) = (false, true);
        if (unscrewedRightBolt)
            (screw2.Active, screw2Out.Active) = (false, true);
    }

    public void ActivatePuzzle()
    {
        // Has to be set before the calls below: UpdateSkip reads it, and SaveState writes it into
        // the save.
        canMoveFingers = true;
        coverRot.easing = 15f;
        coverRot.targetAngle = 0f;
        foreach (var light in armLights)
            light.Activate(1f);
        UpdateSkip();
        level.Save();
    }

    /// <summary>A skip is offered once the board is in and the switchboard is out; never withdrawn.</summary>
    public void UpdateSkip()
    {
        // Called from both ActivatePuzzle and ActivateSwitches, so whichever condition is met last
        // turns the skip on.
        if (canMoveFingers && switchesShown)
            canSkip = true;
    }

    public void ShowSwitches(float delay)
    {
        // Set before the motion starts, so a save made during it loads with the switchboard fully
        // out.
        switchesShown = true;
        foreach (var light in switchboardLights)
            light.Activate(delay);
        // The container waits for the cover. With a delay of 0.5 the cover turns from 1.5 to 2.5
        // seconds and the container slides from 2.6 to 4.0. The switches come on when the cover
        // has turned, before the slide begins.
        switchesCover.TweenTurn(Axis.Right, -200f, 1f, Ease.OutQuad).After(delay + 1f).Then(ActivateSwitches);
        switchesContainer.TweenLocalZ(SwitchesOut, 1.4f, Ease.InOutQuad).After(delay + 2.1f);
    }

    public void ActivateSwitches()
    {
        UpdateSkip();
        foreach (var armSwitch in switches)
            armSwitch.SwitchOn();
    }

    public void OnSwitchToggle()
    {
        if (fingers.All(finger => !finger.isFolded))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        // With the switches off, the player cannot fold a finger again after the hand has let go.
        foreach (var armSwitch in switches)
            armSwitch.SwitchOff();
        finalItem.SwitchOn();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // The fingers open first, so that a skipped hand looks like a solved one before the shared
        // ending runs.
        foreach (var finger in fingers)
            finger.Open();
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["unscrewedLeftBolt"] = unscrewedLeftBolt;
        state["unscrewedRightBolt"] = unscrewedRightBolt;
        state["canMoveFingers"] = canMoveFingers;
        state["switchesShown"] = switchesShown;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        unscrewedLeftBolt = state.GetBool("unscrewedLeftBolt");
        unscrewedRightBolt = state.GetBool("unscrewedRightBolt");
        canMoveFingers = state.GetBool("canMoveFingers");
        switchesShown = state.GetBool("switchesShown");
        // Adds to a count that is expected to be 0 at this point. One saved bolt gives 1, so the
        // next PopCover releases the cover as it would have in an unbroken game.
        boltsUnscrewed += (unscrewedLeftBolt ? 1 : 0) + (unscrewedRightBolt ? 1 : 0);
        UpdateScrews();
        if (canMoveFingers)
        {
            foreach (var light in armLights)
                light.Activate(1f);
        }
        if (switchesShown)
        {
            foreach (var light in switchboardLights)
                light.Activate(1f);
        }
    }

    /// <summary>The switches and fingers are not saved: an unsolved switchboard starts again from all folded.</summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!switchesShown)
            return;

        if (!isComplete)
        {
            foreach (var armSwitch in switches)
                armSwitch.DenyEnd();
            foreach (var finger in fingers)
                finger.Fold(instant: true);
        }
        // ShowSwitches does not run on a load, so the end poses of its two motions are set
        // directly, for solved and unsolved boards alike.
        switchesContainer.LocalZ = SwitchesOut;
        switchesCover.LocalEuler = CoverThrownBack;
    }
}
