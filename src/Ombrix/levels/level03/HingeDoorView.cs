/*
 * Runs the safe's door as a chain in which each step switches on the next: PlaceKey,
 * UnlockSymbols, EnablePuzzle, OnComplete, ExpandHandle and OpenSafeDoor. The flags
 * keyComboIsCorrect, puzzleActivated and doorOpened record how far the chain has come and are
 * saved with hintSeen, which Level03 sets from the circles view. The key's model tells this view
 * through inventory events whether its segments line up. DoorOpen ends the chain with an Action,
 * at which Level03 swaps this view for the inner box.
 */
namespace Cavorin;

/// <summary>The safe's door: the key uncovers the symbols, the symbols free the handle, and the handle draws the bolts.</summary>
public sealed class HingeDoorView : Puzzle
{
    public const string HandleExpand = "handleExpand";
    public const float KeyEntryY = -0.21f;
    public const float LidTurn = -35f;
    public const float BoltsDrawnX = 0.203f;

    public required UseTarget keyTarget;
    public required RotatorLegacy keyRot;
    public required Node symbolsLid;
    public required Node key;
    public required Node safeLockCylnders;
    public bool keyComboIsCorrect;
    public required RotatorLegacy usedSafeKnob;
    public required SymbolsHolder03[] symbolHolders;
    public required Animator handleAnim;
    public required Node hingeDoor;
    /// <summary>
    /// Skipping needs the first two together, in whichever order they come, so UpdateSkip runs
    /// after each is set and after a load.
    /// </summary>
    public bool hintSeen, puzzleActivated, doorOpened;
    public required Node piggyBank;

    public override void Init()
    {
        base.Init();
        keyRot.SwitchOff();
        usedSafeKnob.SwitchOff();
        EnableHolders(false);
        Events.OnInventoryEvent += HandleInventoryEvent;
        foreach (var holder in symbolHolders)
            holder.Init(this);
        canSkip = false;
        piggyBank.Active = false;
        objectsToDisable.Add(key);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == keyTarget)
            PlaceKey();
        else if (component == keyRot && evt == ComponentEventType.AutoComplete)
            UnlockSymbols();
        else if (component == usedSafeKnob && evt == ComponentEventType.AutoComplete)
            OpenSafeDoor();
    }

    public void CheckComplete()
    {
        if (symbolHolders.All(holder => holder.isCorrect))
            OnComplete();
    }

    /// <summary>The symbols can be skipped once they are uncovered and their clue has been seen.</summary>
    public void UpdateSkip() => canSkip |= hintSeen && puzzleActivated;

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableHolders(false);
        // Held until EnableHandleRot, 1.5 + 1 = 2.5 seconds later, so that the handle can't be
        // turned before it has unfolded.
        HoldInput();
        piggyBank.Active = true;
        FlyToCamera(1, delay: 0.5f);
        Schedule(ExpandHandle, 1.5f);
        Sounds.PlaySound("hiddensigns-positionsuccess");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // Turns the holders for show; completion is called directly below and does not wait for
        // isCorrect.
        foreach (var holder in symbolHolders)
            holder.TurnTo(holder.correctPos, 0.5f);
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["hintSeen"] = hintSeen;
        state["puzzleActivated"] = puzzleActivated;
        state["keyComboIsCorrect"] = keyComboIsCorrect;
        state["doorOpened"] = doorOpened;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        hintSeen = state.GetBool("hintSeen");
        puzzleActivated = state.GetBool("puzzleActivated");
        keyComboIsCorrect = state.GetBool("keyComboIsCorrect");
        doorOpened = state.GetBool("doorOpened");
        // Repeats the reparenting of EnablePuzzle, which does not run again after a load.
        if (puzzleActivated)
            key.SetParent(usedSafeKnob.Node);
        UpdateSkip();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (doorOpened)
            key.Active = false;
        // The unfolding is not replayed for a solved puzzle; the animation is put straight at its
        // end.
        if (isComplete)
            handleAnim.JumpToEnd(HandleExpand);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    private void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        // A key can have its segments right while its type is still Unset, because KeyItem03 sets
        // combo1IsCorrect before its delayed TransformComplete. Copying the flag as the item is
        // closed or deselected lets PlaceKey accept such a key.
        if (type is Events.InventoryEventType.Close or Events.InventoryEventType.Deselect
            && item is { type: KeyItem03.Unset, item3D: KeyItem03 model })
            keyComboIsCorrect = model.combo1IsCorrect;
    }

    private void PlaceKey()
    {
        // The target has used the key up by now, so a key that is set must never be ignored.
        keyComboIsCorrect |= keyTarget.usedItem == KeyItem03.Set;
        // A key with wrong segments stays in the inventory and the target stays on, so it can be
        // tried again.
        if (!keyComboIsCorrect)
            return;
        keyTarget.SwitchOff();
        // The offset is the distance left to KeyEntryY: from a local y of 0.04 it is -0.21 - 0.04
        // = -0.25.
        Seat(key, Axis.Up * (KeyEntryY - key.LocalY), "use-key").Then(KeyPlaced);
        // Either type may have been accepted, so both are cleared.
        Inventory.instance.RemoveItemOfType(KeyItem03.Unset);
        Inventory.instance.RemoveItemOfType(KeyItem03.Set);
    }

    private void KeyPlaced()
    {
        keyRot.SwitchOn();
        level.Save();
    }

    private void UnlockSymbols()
    {
        // Covers the lid's movement, which ends after 1 + 0.65 = 1.65 seconds.
        HoldInput(2f);
        symbolsLid.TweenTurn(Axis.Up, LidTurn, 0.65f, Ease.InQuad).After(1f).Then(EnablePuzzle);
        Sounds.PlaySound("rotate-key-unlock");
        Sounds.PlaySound("hiddensigns-reveal", delay: 1f);
        AnalyticsManager.TrackCustomLevelEvent("SAFE_DOOR_KEY_ROTATED");
    }

    private void EnablePuzzle()
    {
        // Must come before UpdateSkip, which reads it.
        puzzleActivated = true;
        UpdateSkip();
        // From here on the key is a child of the knob and turns with it.
        key.SetParent(usedSafeKnob.Node);
        EnableHolders(true);
    }

    private void EnableHolders(bool flag)
    {
        foreach (var holder in symbolHolders)
            holder.Switch(flag);
    }

    private void ExpandHandle()
    {
        handleAnim.Play(HandleExpand);
        Schedule(EnableHandleRot, 1f);
    }

    private void EnableHandleRot()
    {
        ReleaseInput();
        usedSafeKnob.SwitchOn();
    }

    private void OpenSafeDoor()
    {
        // Held until DoorOpen, 1.5 + 3.5 = 5 seconds later.
        HoldInput();
        usedSafeKnob.easing *= 3f;
        // Set before the door moves, so a state saved during the swing loads as opened.
        doorOpened = true;
        FlyToCamera(2, delay: 0.5f);
        Sounds.PlaySound("unlock-keygadget-open", delay: 0.5f);
        safeLockCylnders.TweenLocalX(BoltsDrawnX, 1f, Ease.InQuad).After(0.5f);
        // The bolts slide from 0.5 to 1.5 seconds, and the door starts to turn, with the shake,
        // just as they are clear.
        hingeDoor.TweenTurn(Axis.Forward, -120f, 3.5f, Ease.InOutQuad).After(1.5f).Then(DoorOpen);
        Schedule(AddShake, 1.5f);
        AnalyticsManager.TrackCustomLevelEvent("SAFE_DOOR_OPEN");
    }

    private void AddShake() => level.Shake(0.5f, 0.5f);

    private void DoorOpen()
    {
        ReleaseInput();
        OnAction();
    }
}
