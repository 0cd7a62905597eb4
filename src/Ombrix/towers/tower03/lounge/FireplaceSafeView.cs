namespace Cavorin;

/// <summary>
/// The safe in the fireplace, behind the deer's wall panel: rows of tiles to be turned over in the pattern that the film shows. Its
/// door then swings open on the chapter's token. It may be skipped only once the film has been seen.
/// </summary>
public sealed class FireplaceSafeView : Puzzle
{
    public required Pickable tokenPickup;
    public FireplaceTilesHolder[] tileHolders = [];
    public required Animator safeAnim;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        foreach (var holder in tileHolders)
        {
            holder.main = this;
            holder.Init();
        }
        EnableTiles(false);
        safeAnim.IsOn = false;
        tokenPickup.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        tokenPickup.Node.Active = false;
    }

    /// <summary>The end of the watch's sequence: the input that the watch took is given back here, and only here.</summary>
    public void ActivatePuzzle()
    {
        EnableTiles(true);
        level.Lock(false, autoUnlock: true, 10f, checkpoint: false);
        level.Save(0f);
    }

    public void UpdateSkip() => canSkip = true;

    public void EnableTiles(bool enable)
    {
        foreach (var holder in tileHolders)
            holder.EnableTiles(enable);
    }

    public void CheckComplete()
    {
        if (!isComplete && tileHolders.All(holder => holder.isCorrect))
            OnComplete(null);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableTiles(false);
        Sounds.PlaySound("puzzlecube-unlock");
        SetCamera(1);
        level.OpenView(id, 0.75f);
        Schedule(OpenSafe, 1.75f);
    }

    public void OpenSafe()
    {
        safeAnim.IsOn = true;
        level.Shake(0.5f, 1f, vibrate: true);
        tokenPickup.Node.Active = true;
        Schedule(EnableTokenPickup, 1.5f);
        SetCamera(2);
        level.OpenView(id, 1.5f);
    }

    public void EnableTokenPickup() => tokenPickup.SwitchOn();

    public override void SkipPuzzle()
    {
        if (!canSkip)
            return;
        base.SkipPuzzle();
        OnComplete(null);
        foreach (var holder in tileHolders)
            holder.DoSkip();
    }

    /// <summary>
    /// The tiles come back with their sides but not their turn, and the rows forget that they were right: both follow from the sides.
    /// A safe left open shows open.
    /// </summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        foreach (var holder in tileHolders)
        {
            foreach (var tile in holder.tiles)
                tile.ShowSide();
            holder.Judge();
        }
        if (isComplete)
            safeAnim.JumpToEnd();
    }
}
