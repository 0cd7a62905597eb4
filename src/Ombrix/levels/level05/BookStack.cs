/*
 * Clears a pile one book at a time. An Action event from any component but the pickup starts a
 * throw; a short timer later FinishThrowing counts it and switches on the next book, or the pickup
 * once the count reaches the array's length. Only throwCount is saved here, and after a load it
 * decides which books are hidden.
 */
namespace Cavorin;

/// <summary>A pile of books, swept off from the top one by one until the locked one lies free.</summary>
public sealed class BookStack : View
{
    public required AddForce[] booksToThrow;
    public required Pickable bookPickup;
    public int throwCount;
    public bool isThrowing;

    public override void Init()
    {
        base.Init();
        bookPickup.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == bookPickup)
            Enable(false);
        else if (evt == ComponentEventType.Action)
            OnBookThrown();
    }

    public void OnBookThrown()
    {
        if (isThrowing)
            return;
        isThrowing = true;
        Schedule(FinishThrowing, 0.025f);
        Sounds.PlaySound($"book-swipefall{throwCount + 1}");
    }

    public void FinishThrowing()
    {
        isThrowing = false;
        // With three books the count becomes 1 and then 2, switching on the books at those
        // indices; at 3 it falls through to the pickup.
        if (++throwCount < booksToThrow.Length)
        {
            booksToThrow[throwCount].SwitchOn();
            return;
        }
        bookPickup.SwitchOn();
        AnalyticsManager.TrackCustomLevelEvent("BOOK_STACK_REMOVED");
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["throwCount"] = throwCount;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        if (state.ContainsKey("throwCount"))
            throwCount = state.GetInt("throwCount");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        foreach (var book in booksToThrow.Take(throwCount))
            book.Node.Active = false;
    }
}
