/*
 * Keeps the state of three sliding rows and of the strip that flips whichever blocks lie in it. A
 * flip locks the controls, turns the blocks, regroups the rows and only then checks for
 * completion. The flip button is the shared resource: it goes off when a row starts to move,
 * during a flip and during a reset, and comes back only when no row is moving. Completion, by play
 * or by skip, shows the press and the masks, centres the rows a second later and destroys the
 * spent doors after ten.
 */
namespace Cavorin;

/// <summary>The lid: three rows slide through a strip that turns over, until every block shows its right face.</summary>
public sealed class TopDoorUnlockPuzzle : Puzzle
{
    public const float ResetTime = 0.5f;

    public required FlipButton03 flipButton;
    public required Touchable resetButton;
    public required Node blocksFlipper;
    public required Block03[] blocks;
    public required SliderCustom[] sliders;
    public required BlocksRow[] rows;

    /// <summary>The strip's range of world x, as seen from behind: the right limit is the lower one.</summary>
    public float scoopLimitLeft, scoopLimitRight;

    public required Node[] doorMasks;
    public required Node[] topDoors;
    public required Node pressContainer;

    /// <summary>1 for each row that is moving.</summary>
    public readonly int[] slidersStatus = new int[3];

    public override void Init()
    {
        base.Init();
        flipButton.main = this;
        foreach (var mask in doorMasks)
            mask.Active = false;
        foreach (var row in rows)
            row.Init(blocks);
        foreach (var block in blocks)
            block.Init();
        objectsToDisable.Add(pressContainer);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == resetButton)
            ResetPuzzle();
        else if (component is SliderCustom slider)
            HandleSlider(slider, evt);
    }

    public void FlipBlocks()
    {
        flipButton.SwitchOff();
        EnableRows(false);
        // The limits are inclusive world positions, with the right one as the lower bound. Rows
        // must be at rest here, or blocks would be caught between two places.
        foreach (var block in blocks.Where(block => block.Node.Position.X >= scoopLimitRight && block.Node.Position.X <= scoopLimitLeft))
        {
            block.Node.SetParent(blocksFlipper);
            // The flag changes at once, while the turn takes 0.75 s; nothing judges it before
            // FlipComplete.
            block.isCorrect = !block.isCorrect;
        }

        blocksFlipper.TweenTurn(Axis.Right, 180f, 0.75f, Ease.InOutQuad).Then(FlipComplete);
        Sounds.PlaySound("press-button-rotateelements");
    }

    /// <summary>Blocks stay in the rows that they have come to, so all those of the outer rows must start on the same face.</summary>
    public void ResetPuzzle()
    {
        // Picks the blocks whose present face differs from their starting one, so a block flipped
        // twice is left alone.
        foreach (var block in blocks.Where(block => block.isCorrect != block.isUnlockedFromStart))
        {
            block.TurnOver();
            block.Init();
        }

        foreach (var row in rows)
            row.Reset();

        // A flip while the rows glide would leave its blocks off the grid.
        flipButton.SwitchOff();
        // While this is pending, a row that finishes does not switch the flip button on. Another
        // reset during the wait starts the wait anew.
        Reschedule(ResetComplete, ResetTime);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        foreach (var shown in doorMasks.Append(pressContainer))
            shown.Active = true;
        // In a skip the wrong blocks begin to turn at 0.5 s, so they have a head start before the
        // rows slide at 1 s.
        Schedule(CenterRows, 1f);
        foreach (var spent in doorMasks.Concat(topDoors))
            spent.Destroy(10f);
        Sounds.PlaySound("open-slidelids-machineriseup", delay: 2.7f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        EnableRows(false);
        foreach (var block in blocks.Where(block => !block.isCorrect))
            block.TurnOver().After(0.5f);
        OnComplete();
    }

    private void HandleSlider(SliderCustom slider, ComponentEventType evt)
    {
        switch (evt)
        {
            case ComponentEventType.Start:
                slidersStatus[sliders.IndexOf(slider)] = 1;
                flipButton.SwitchOff();
                break;
            case ComponentEventType.Snap:
                // The sound depends on the distance still to glide: from 0.50 to 0.51 is 0.01 and
                // plays the short one, from 0.50 to 0.60 the long one.
                Sounds.PlaySound(MathF.Abs(slider.progress - slider.currentProgress) > 0.02f ? "slide-elements-long" : "slide-elements-short");
                break;
            case ComponentEventType.Finish:
                slidersStatus[sliders.IndexOf(slider)] = 0;
                // During a reset the button is left to ResetComplete, since rows may finish at
                // different moments.
                if (!IsScheduled(ResetComplete))
                    ReEnableFlipButton();
                break;
        }
    }

    private void FlipComplete()
    {
        // The flipped blocks still hang on the strip, so the rows must take them over before
        // completion can move the rows.
        foreach (var row in rows)
            row.RegroupBlocks();
        CheckComplete();
        // Returning here leaves the rows, the reset button and the flip button off for good once
        // the puzzle is solved.
        if (isComplete)
            return;
        EnableRows(true);
        flipButton.SwitchOn();
    }

    private void CheckComplete()
    {
        if (!isComplete && blocks.All(block => block.isCorrect))
            OnComplete();
    }

    /// <summary>
    /// A method of its own, because HandleSlider looks it up by name to learn whether a reset is
    /// pending.
    /// </summary>
    private void ResetComplete() => ReEnableFlipButton();

    private void ReEnableFlipButton()
    {
        // One moving row is enough to keep the button off; the last one to finish brings it back.
        if (!slidersStatus.Contains(1))
            flipButton.SwitchOn();
    }

    private void EnableRows(bool flag)
    {
        resetButton.Switch(flag);
        foreach (var row in rows)
            row.EnableInteractions(flag);
    }

    private void CenterRows()
    {
        foreach (var row in rows)
            row.Reset();
        Sounds.PlaySound("slide-elements-long");
    }
}
