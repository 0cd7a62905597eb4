namespace Cavorin;

/// <summary>
/// Cards lie in slots, some on sprung pads with a bulb each. The button sinks the pads with their cards and every bulb blinks green or
/// red; with every pad right the clubs disk turns over, otherwise the pads rise and hand the cards back.
/// </summary>
public sealed class CardsPuzzle : Puzzle
{
    public const float ButtonAgain = 0.2f;

    public required CardPuzzleButton button;
    public required CardSlot[] slots;
    public required CardSlot[] padSlots;
    public required DraggableCard[] cards;
    public bool playLightSounds = true;

    public bool AllPadsRight => padSlots.All(slot => slot.isCorrect);

    public override void Init()
    {
        base.Init();
        button.main = this;
        foreach (var card in cards)
        {
            card.main = this;
            card.Init(slots);
        }
        foreach (var slot in padSlots)
        {
            slot.main = this;
            slot.Init();
        }
    }

    public void OnButtonPress()
    {
        EnableInteractions(false);
        FoldPads(true);
        Sounds.PlaySound(Level22Sounds.PadsSink);
    }

    public void EnableInteractions(bool enable)
    {
        EnableCards(enable);
        button.Enable(enable);
    }

    public void EnableCards(bool enable)
    {
        foreach (var card in cards)
            card.attachedDraggable.Enable(enable);
    }

    public void FoldPads(bool fold)
    {
        foreach (var slot in padSlots)
            slot.FoldPad(fold);
        if (AllPadsRight)
            level.HoldInput(5f);
    }

    public void LightsActivateStart()
    {
        if (playLightSounds)
            Sounds.PlaySound(AllPadsRight ? Level22Sounds.AllLights : Level22Sounds.OneLight, 1f, 0.475f);
    }

    public void LightsActivated()
    {
        if (isComplete)
            return;
        CheckComplete();
        if (!isComplete)
            DeactivateLights();
    }

    public void CheckComplete()
    {
        if (AllPadsRight)
            OnComplete();
    }

    public void DeactivateLights()
    {
        foreach (var slot in padSlots)
            slot.DeactivateIndicator();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        level.Save(8f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        level.HoldInput(4f);
        EnableInteractions(false);
        foreach (var slot in slots)
            slot.Skip();
        Sounds.PlaySound(Level22Sounds.CardDown);
        OnComplete();
    }

    /// <summary>A solved puzzle lays its cards out again, and blinks its bulbs in silence.</summary>
    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        if (!isComplete)
            return;
        playLightSounds = false;
        EnableInteractions(false);
        foreach (var slot in slots)
            slot.Skip();
    }

    public void CardDragStart()
    {
        Unschedule(EnableButtonDelayed);
        button.Enable(false);
    }

    public void CardDragStop() => Schedule(EnableButtonDelayed, ButtonAgain);

    public void EnableButtonDelayed() => button.Enable(true);

    public void OnPadsOut() => EnableInteractions(true);
}
