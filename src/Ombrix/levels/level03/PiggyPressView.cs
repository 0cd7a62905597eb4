/*
 * Runs the press from its lever. LeverPulled compares the lever with pressFolded and then folds
 * the rams on nothing, opens them, or crushes the piggy bank if it has been placed. In the last
 * case the rams call DisableObjects as they break through, which leads on to DropFinalItem and
 * EnableFinalPickup. The lever and the piggy bank's target are switched so that the bank can't be
 * put in while the press is shut.
 */
namespace Cavorin;

/// <summary>The press: its lever shuts it on nothing, or on the piggy bank, out of which the fragment falls.</summary>
public sealed class PiggyPressView : View
{
    public const int Pulled = 1;
    public const float PigEntryZ = 0.11f;

    private const int PigAchievement = 5;

    public required Touchable finalItem;
    public required Node finalItemOuter;
    public required UseTarget piggyBankTarget;
    public required Slider pressLever;
    public required PiggyPressComponent[] pressSides;
    public required Node piggyBank;
    public required Node collisionWalls;
    /// <summary>
    /// The first is saved; the second is worked out again from the lever after a load.
    /// </summary>
    public bool piggyBankPlaced, pressFolded;

    /// <summary>The piggy bank has broken.</summary>
    public bool objectsDisabled;

    public required ParticleEffect[] coinBursts;
    public required Node droppedPos;
    public float dropTime;
    public Ease dropEase;

    public override void Init()
    {
        base.Init();
        foreach (var side in pressSides)
            side.main = this;
        collisionWalls.Active = false;
        finalItem.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        // Hidden until DisableObjects shows it as the piggy bank breaks.
        finalItemOuter.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == piggyBankTarget)
            PlacePiggyBank();
        else if (component == pressLever && evt == ComponentEventType.Snap)
            LeverPulled();
    }

    /// <summary>Every side calls this as it breaks through; the first one counts.</summary>
    public void DisableObjects()
    {
        if (objectsDisabled)
            return;
        objectsDisabled = true;
        // The whole piggy bank goes at the moment the coins burst and the fragment appears.
        ShowObjectsToDisable(false);
        foreach (var burst in coinBursts)
            burst.Play();
        finalItemOuter.Active = true;
        Schedule(DropFinalItem, 2.35f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["piggyBankPlaced"] = piggyBankPlaced;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        piggyBankPlaced = state.GetBool("piggyBankPlaced");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // The rams are not saved as shut, so a lever left pulled folds them again, without the
        // sound of SqueezeEmpty.
        if (pressLever.snapPosition == Pulled && !piggyBankPlaced)
            Fold();
    }

    private void PlacePiggyBank()
    {
        // Off until PigletPlaced, so the rams can't close on a piggy bank that is still being
        // seated.
        pressLever.SwitchOff();
        // The offset is what remains to PigEntryZ: from a local z of 0.3 it is 0.11 - 0.3 = -0.19.
        Seat(piggyBank, Axis.Forward * (PigEntryZ - piggyBank.LocalZ), "use-piggybank").Then(PigletPlaced);
    }

    private void PigletPlaced()
    {
        piggyBankPlaced = true;
        pressLever.SwitchOn();
    }

    private void LeverPulled()
    {
        var isPulled = pressLever.snapPosition == Pulled;
        // A snap back into the same position changes nothing: pulled while folded, or released
        // while open, ends here.
        if (isPulled == pressFolded)
            return;
        if (!isPulled)
            ReleasePress();
        else if (piggyBankPlaced)
            SqueezePiglet();
        else
            SqueezeEmpty();
    }

    private void SqueezeEmpty()
    {
        Fold();
        Sounds.PlaySound("pull-lever-activatemachine-collision");
    }

    private void Fold()
    {
        // Nothing can be placed between closed rams; ReleasePress switches the target on again.
        piggyBankTarget.SwitchOff();
        foreach (var side in pressSides)
            side.SqueezeEmpty();
        pressFolded = true;
    }

    private void ReleasePress()
    {
        piggyBankTarget.SwitchOn();
        foreach (var side in pressSides)
            side.Release();
        pressFolded = false;
        Sounds.PlaySound("pull-lever-activatemachine-reset");
    }

    private void SqueezePiglet()
    {
        // Held until EnableFinalPickup. With the default ram duration that is 2.75 seconds to the
        // break, 2.35 to the drop and 0.75 more, 5.85 in all.
        HoldInput();
        // Stays off: the rams open by themselves after the break, without ReleasePress.
        pressLever.SwitchOff();
        pressFolded = true;
        collisionWalls.Active = true;
        foreach (var side in pressSides)
            side.SqueezePig();

        // Read once, before either tween, so the second returns to the true height. A height of 1
        // sinks to 0.95 between 1.5 and 3 seconds and is back at 3.3.
        var height = piggyBank.LocalScale.Y;
        piggyBank.TweenScaleY(0.95f * height, 1.5f, Ease.InQuad).After(1.5f);
        piggyBank.TweenScaleY(height, 0.25f, Ease.InQuad).After(3.05f);
        Sounds.PlaySound("pull-lever-breakpiggybank");
        AnalyticsManager.TrackCustomLevelEvent("PIGLET_SQUEEZED_WITH_PRESS");
        // Falls shortly after the break at 2.75 seconds.
        Schedule(AwardPigAchievement, 3.1f);
    }

    private void AwardPigAchievement() => Achievements.AwardAchievement(PigAchievement);

    private void DropFinalItem()
    {
        finalItem.Node.TweenLocalPosition(droppedPos.LocalPosition, dropTime, dropEase);
        finalItem.Node.TweenLocalEuler(droppedPos.LocalEuler, dropTime);
        // The fragment can be picked up 0.75 seconds into its fall, whatever dropTime is.
        Schedule(EnableFinalPickup, 0.75f);
    }

    private void EnableFinalPickup()
    {
        ReleaseInput();
        finalItem.SwitchOn();
    }
}
