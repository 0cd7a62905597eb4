namespace Cavorin;

/// <summary>A view that can be solved, and skipped for hint points.</summary>
public class Puzzle : View
{
    /// <summary>Colliders that are live only while the puzzle is open and unsolved.</summary>
    public List<Collider> objects = [];

    public bool isComplete;
    public bool canSkip = true;
    public bool skipped;
    public int hintOrder = 1;

    public override void OpenComplete()
    {
        base.OpenComplete();
        if (!isComplete)
            EnableObjects(true);
    }

    public override void Close()
    {
        base.Close();
        EnableObjects(false);
    }

    public virtual void OnUpdate(IPuzzlePart? puzzlePart) { }

    /// <summary>Call this when the puzzle is solved: it tells the level script.</summary>
    public virtual void OnComplete(object? data = null)
    {
        isComplete = true;
        EnableObjects(false);
        Events.FireViewEvent(Events.ViewEventType.Complete, this, data);
    }

    /// <summary>Solves nothing by itself: an override puts the parts into their solved state and completes.</summary>
    public virtual void SkipPuzzle()
    {
        if (canSkip)
            skipped = true;
    }

    public void EnableObjects(bool flag)
    {
        foreach (var collider in objects.Where(collider => collider.Exists()))
            collider.IsOn = flag;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["isComplete"] = isComplete;
        state["canSkip"] = canSkip;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        isComplete = state.GetBool("isComplete");
        canSkip = state.GetBool("canSkip");
    }
}
