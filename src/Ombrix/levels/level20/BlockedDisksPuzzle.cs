/*
 * Waits for two disks to reach their open notch, then raises the container and hands over the bulb
 * in it. A Snap event runs CheckComplete, which calls OnComplete and so ShowBulb; SkipPuzzle
 * reaches OnComplete without that check. The bulb's node is switched off in Optimize and on in
 * ShowBulb, while the pickup itself is enabled only later, by EnablePickup.
 */
namespace Cavorin;

/// <summary>Two disks hold a cylinder down; with both turned half round it rises and offers the bulb.</summary>
public sealed class BlockedDisksPuzzle : Puzzle
{
    public const int OpenNotch = 4;
    public const float ContainerOut = 0.1375f;

    public required Pickable bulbPickup;

    /// <summary>Only the first two are read.</summary>
    public required RotatorLegacy[] disks;
    public required Node bulbContainer;
    public bool bulbPicked;

    public override void Init()
    {
        base.Init();
        bulbPickup.Enable(false);
    }

    public override void Optimize()
    {
        base.Optimize();
        bulbPickup.Node.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // Any event from the pickup, whatever its type, counts as the bulb being taken.
        if (component == bulbPickup)
            HideContainer();
        else if (evt == ComponentEventType.Snap)
            CheckComplete();
    }

    public void CheckComplete()
    {
        if (!isComplete && disks[0].snapPosition == OpenNotch && disks[1].snapPosition == OpenNotch)
            OnComplete();
    }

    public void HideContainer()
    {
        bulbPicked = true;
        bulbContainer.TweenLocalZ(0f, 1.5f, Ease.InOutQuad).After(1f);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        EnableDisks(false);
        ShowBulb();
    }

    public void EnableDisks(bool enable)
    {
        foreach (var disk in disks)
            disk.Enable(enable);
    }

    /// <summary>
    /// In normal play the container rises from 0.5 s to 2 s and the bulb can be taken from 1.25 s.
    /// After a skip the delay is 1 s, so these become 1 s, 2.5 s and 1.75 s. Input returns at 1.5 s
    /// in both cases.
    /// </summary>
    public void ShowBulb()
    {
        SetCamera(1);
        level.OpenView(id, 0.25f);
        bulbPickup.Node.Active = true;
        var delay = skipped ? 1f : 0.5f;
        bulbContainer.TweenLocalZ(ContainerOut, 1.5f, Ease.InOutQuad).After(delay);
        Sounds.PlaySound(Level20Sounds.CylinderUp, 1f, delay);
        Schedule(EnablePickup, delay + 0.75f);
        Schedule(UnlockDelayed, 1.5f);
    }

    public void EnablePickup() => bulbPickup.Enable(true);

    public void UnlockDelayed() => ReleaseInput();

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var disk in disks)
        {
            disk.easing = 12f;
            disk.targetAngle = Maths.HalfTurnWithin(disk.targetAngle);
        }
        // Completes at once, without waiting for the disks to ease round to their new angles.
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["bulbPicked"] = bulbPicked;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        bulbPicked = state.GetBool("bulbPicked");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // Loading does not replay HideContainer's tween, so its end position is set directly.
        if (bulbPicked)
            bulbContainer.LocalZ = 0f;
    }
}
