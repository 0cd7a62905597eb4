namespace Cavorin;

/// <summary>
/// The desk's coil puzzle: with the bulb part in, three buttons turn a drum of eight bulbs or cycle the three in its window, and each
/// rod above lights when one of its own bulbs stands under it. All rods lit, after a turn of the drum, solve it.
/// </summary>
public sealed class DeskTeslaPuzzle : Puzzle
{
    public static readonly Vector3 BulbPartOffset = new(0.15f, 0f, 0f);

    public required UseTarget puzzleElementTarget;
    public required Node puzzleElement;
    public required DeskTeslaLightsContainer lightsContainer;
    public DeskTeslaRod[] rods = [];
    public DeskTeslaButton[] buttons = [];
    public bool gameplayActive;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        foreach (var button in buttons)
            button.Init(this);
        foreach (var rod in rods)
            rod.Init(this);
        lightsContainer.Init(this);
        foreach (var rod in rods)
            rod.Deactivate(instant: true);
        puzzleElement.Active = false;
        EnableButtons(false);
        Events.OnInventoryEvent += HandleInventoryEvent;
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    /// <summary>The socket takes drops only while something is being dragged.</summary>
    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        if (!gameplayActive && type is Events.InventoryEventType.StartDrag or Events.InventoryEventType.Deselect or Events.InventoryEventType.Drop)
            puzzleElementTarget.Switch(on: type == Events.InventoryEventType.StartDrag);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == puzzleElementTarget)
            PlaceBulbPart();
    }

    public void PlaceBulbPart()
    {
        canSkip = true;
        StopWaitingForThePart();
        Seat(puzzleElement, BulbPartOffset, "use-puzzlepartbulbs").Then(() => ActivatePuzzle(save: true));
    }

    private void StopWaitingForThePart()
    {
        Events.OnInventoryEvent -= HandleInventoryEvent;
        puzzleElementTarget.hintWhenDisabled = false;
    }

    public void ActivatePuzzle(bool save)
    {
        gameplayActive = true;
        EnableButtons(true);
        UpdateRods(instant: false);
        if (save)
            level.Save();
    }

    public void OnButtonPress(int id)
    {
        EnableButtons(false);
        if (!gameplayActive)
            return;
        if (id == DeskTeslaButton.Cycle)
            SwapLights();
        else
            RotateLights(id);
    }

    public void RotateLights(int direction)
    {
        lightsContainer.Rotate(direction).Then(RotateComplete);
        Sounds.PlaySound(direction == DeskTeslaButton.Forwards ? "buttonpress-bulbOFF" : "buttonpress-bulbON");
    }

    public void RotateComplete()
    {
        UpdateRods(instant: false);
        CheckComplete();
        if (!isComplete)
            EnableButtons(true);
    }

    /// <summary>The rods are left as they are: the puzzle is judged after the next turn of the drum.</summary>
    public void SwapLights()
    {
        Sounds.PlaySound("buttonpress-bulbrotate");
        lightsContainer.SwapLights().Then(() => EnableButtons(true));
    }

    public void EnableButtons(bool enable)
    {
        foreach (var button in buttons)
            button.Enable(enable);
    }

    public void UpdateRods(bool instant)
    {
        foreach (var rod in rods)
            rod.UpdateState(instant);
    }

    public void CheckComplete()
    {
        if (rods.All(rod => rod.isActive))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        Sounds.PlaySound("puzzlebulbs-unlock");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        if (!skipped)
            return;
        lightsContainer.Skip();
        UpdateRods(instant: false);
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["gameplayActive"] = gameplayActive;
    }

    /// <summary>The drum's turn and its bulbs' order are not kept: a solved drum shows them home, an unsolved one starts shuffled.</summary>
    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        gameplayActive = state.Get("gameplayActive", gameplayActive);
        if (gameplayActive)
        {
            StopWaitingForThePart();
            EnableButtons(!isComplete);
            UpdateRods(instant: false);
        }
        if (isComplete)
        {
            lightsContainer.Skip();
            UpdateRods(instant: false);
        }
    }
}
