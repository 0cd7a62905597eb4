/*
 * Runs a puzzle in which a screwdriver turns out two bolts, the lid falls off, and a gear behind
 * it frees a small door with an item inside. ReceiveComponentEvent drives it: a screw target
 * starts a bolt, a completed bolt slider leads to BoltPulled, and the gear and the door follow in
 * the same way. The first bolt hands the screwdriver back to the inventory; the second opens the
 * lid and switches the gear on. The parts depend on currentBolt, which selects the slider and the
 * screwdriver in use, and on the count of bolts turned out, which selects the branch.
 */
namespace Cavorin;

/// <summary>A lid held by two bolts, and under it a small door that a gear unpins.</summary>
public sealed class BoltLidView : View
{
    public const float UnscrewedX = -0.00173f;
    public const float LidOffX = -0.2326f;
    /// <summary>
    /// Local to the bolt, since the screwdriver is made a child of the bolt's slider before it
    /// moves here.
    /// </summary>
    public static readonly Vector3 ScrewdriverInBolt = new(-0.01473f, -0.00109f, 0.00028f);

    private const int LeftBolt = 1, RightBolt = 2;

    public required Node boltLid;
    public required UseTarget leftScrewTarget, rightScrewTarget;

    /// <summary>The screwdriver as it is shown in each bolt.</summary>
    public required Node leftUsedScrewGo, rightUsedScrewGo;

    public required Slider leftBoltSlider, rightBoltSlider;
    public required DragRotatorLegacy gearRotator;
    public required Slider topGearPinSlider, bottomGearPinSlider;
    public required DragRotatorLegacy gearDoorRotator;
    public required Pickable puzzleItem;

    /// <summary>Counts the bolts that were turned out, whether or not they have been pulled.</summary>
    public int unscrewedBoltsCounter;

    public int unlockedPinCounter;

    /// <summary>The bolt in work, or 0.</summary>
    public int currentBolt;

    /// <summary>
    /// Whatever is not LeftBolt gives the right bolt, and that includes 0. Set currentBolt before
    /// using this or activeScrew.
    /// </summary>
    private Slider unscrewedSlider => currentBolt == LeftBolt ? leftBoltSlider : rightBoltSlider;
    private Node activeScrew => currentBolt == LeftBolt ? leftUsedScrewGo : rightUsedScrewGo;

    public override void Init()
    {
        base.Init();
        leftBoltSlider.Enable(false, keepUpdating: false);
        rightBoltSlider.Enable(false, keepUpdating: false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        var hasCompleted = evt == ComponentEventType.AutoComplete;
        // The kind of event is not tested here: whatever a screw target reports starts its bolt.
        if (component == leftScrewTarget || component == rightScrewTarget)
        {
            UnscrewBolt(component == leftScrewTarget ? LeftBolt : RightBolt);
        }
        else if (hasCompleted && (component == leftBoltSlider || component == rightBoltSlider))
        {
            BoltPulled();
        }
        else if (component == gearRotator)
        {
            // The pins follow the gear on every event from it, completion included, so they have
            // their final target before the door pops.
            UpdateMechanism();
            if (hasCompleted)
                Schedule(PopGearsDoor, 0.5f);
        }
        else if (hasCompleted && component == gearDoorRotator)
        {
            OpenGearsDoor();
        }
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["unscrewedBoltsCounter"] = unscrewedBoltsCounter;
        state["unlockedPinCounter"] = unlockedPinCounter;
        state["currentBolt"] = currentBolt;
    }

    /// <summary>The saved objects, which follow, decide whether the screwdriver stays in sight.</summary>
    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        unscrewedBoltsCounter = state.GetInt("unscrewedBoltsCounter");
        unlockedPinCounter = state.GetInt("unlockedPinCounter");
        currentBolt = state.GetInt("currentBolt");
        // Must come after currentBolt is read, since that decides which screwdriver is mounted and
        // where.
        MountScrewdriver();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // FinishOpenLid saves before its timer hides the lid, so a loaded game has to hide it
        // here, without the fall.
        if (unscrewedBoltsCounter == 2)
            HideBoltLid();
    }

    private void UnscrewBolt(int bolt)
    {
        currentBolt = bolt;
        MountScrewdriver();
        activeScrew.TweenLocalPosition(ScrewdriverInBolt, 0.2f).Then(EnableBoltSlider);
        Sounds.PlaySound("insert-screwdriver");
    }

    private void MountScrewdriver()
    {
        activeScrew.Active = true;
        activeScrew.SetParent(unscrewedSlider.Node);
    }

    private void EnableBoltSlider()
    {
        // Kept in a local, so that the callback acts on this bolt even if currentBolt has changed
        // by then.
        var bolt = unscrewedSlider;
        bolt.Node.TweenLocalX(UnscrewedX, 0.5f).Then(() =>
        {
            unscrewedBoltsCounter++;

            // Left to its old target, the bolt would glide back in.
            bolt.SetTargetProgress(0f);
            bolt.SwitchOn();
        });
        // 720 degrees is two full turns.
        bolt.Node.TweenTurn(Axis.Right, 720f, 1f, Ease.InOutQuad).After(0.25f);
        Sounds.PlaySound("screwdriver-rotate", delay: 0.5f);
    }

    private void BoltPulled()
    {
        // The count rose when the bolt was turned out, so 1 here means the first bolt. This relies
        // on the bolts being done one after the other: the screwdriver returns to the inventory
        // only in ReuseSkrew, after the first is pulled.
        var isFirst = unscrewedBoltsCounter == 1;
        Sounds.PlaySound("slide-unscrewedpin");
        Schedule(isFirst ? ReuseSkrew : OpenLid, 0.65f);
        // Input stays held through the animation. Both branches have to release it: ReuseSkrew at
        // once, FinishOpenLid after a second.
        HoldInput();
        AnalyticsManager.TrackCustomLevelEvent(isFirst ? "BOLT_LID_SCREW1_REMOVED" : "BOLT_LID_SCREW2_REMOVED");
    }

    private Tween WithdrawScrewdriver() => activeScrew.TweenLocalX(-0.175f, 0.5f, Ease.OutSine).After(0.35f);

    private void ReuseSkrew() => WithdrawScrewdriver().Then(() =>
    {
        activeScrew.Active = false;
        ReleaseInput();
        // The id is read from the left target whichever bolt was pulled, so both must accept the
        // same item and the list may not be empty. Saving comes last, so that the save includes
        // the returned screwdriver.
        Inventory.instance.CollectItem(leftScrewTarget.itemIds[0]);
        level.Save();
    });

    private void OpenLid()
    {
        // The lid takes 0.25 seconds, and the screwdriver waits 0.35 before it withdraws, so the
        // lid has finished its slide by then.
        boltLid.TweenLocalX(LidOffX, 0.25f);
        WithdrawScrewdriver().Then(FinishOpenLid);
        Sounds.PlaySound("unlock-tobrellid-open");
    }

    private void FinishOpenLid()
    {
        // Hide the screwdriver before currentBolt is cleared below; after that, activeScrew would
        // mean the right one.
        activeScrew.Active = false;
        // The lid gets a body only now, so until here the tween alone moves it, and from here it
        // drops with a light push.
        boltLid.Add(new RigidBody { Mass = 0.2f }).AddForce(new(-5f, 0f, 0f), ForceKind.Force, Space.Self);
        Schedule(HideBoltLid, 1.4f);
        gearRotator.SwitchOn();
        currentBolt = 0;
        Schedule(ReleaseInput, 1f);
        level.Save();
    }

    private void HideBoltLid() => boltLid.Active = false;

    private void UpdateMechanism()
    {
        topGearPinSlider.SetTargetProgress(gearRotator.progress);
        bottomGearPinSlider.SetTargetProgress(gearRotator.progress);
    }

    private void PopGearsDoor()
    {
        gearDoorRotator.SwitchOn();
        // The door springs open to 20 degrees only; the rest is left to the rotator just switched
        // on, whose completion calls OpenGearsDoor.
        gearDoorRotator.targetAngle = 20f;
        Sounds.PlaySound("unlock-innerdoor");
    }

    private void OpenGearsDoor()
    {
        // The item is switched on only once the door has been turned fully.
        puzzleItem.SwitchOn();
        FlyToCamera(1, delay: 0.5f);
        Sounds.PlaySound("open-innerdoor");
        AnalyticsManager.TrackCustomLevelEvent("GEARS_DOOR_OPEN");
    }
}
