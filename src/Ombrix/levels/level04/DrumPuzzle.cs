/*
 * Runs the tile puzzle on the drum and the closing show of gears and covers. Activate, or
 * PostLoadState for a saved game, calls StartPlay, which empties activeTiles and computes the
 * sliding limits once UpdateActiveTiles has had time to refill it. When a ring starts turning it
 * takes its tiles as children, and when it finishes it hands them back to tilesContainer. Both
 * that and a tile's snap lead through OnElementMoved to CheckComplete, which either completes the
 * puzzle or computes new limits.
 */
namespace Cavorin;

/// <summary>The drum in its cradle: rings bring tiles round to the front row, where they slide, until each is at its own place.</summary>
public sealed class DrumPuzzle : Puzzle
{
    /// <summary>Along the drum's axis. Place 0 belongs to no ring, and ring k carries place k + 1.</summary>
    public const int Places = 5;
    public const float CoverShut = 0.021f;
    public const float CoverOpen = 0.053f;

    public required DragRotatorLegacy[] tileRots;
    public required TileDrumPuzzle[] tiles;
    public required Node[] puzzleCovers;

    /// <summary>The parent of every tile that no ring is carrying.</summary>
    public required Node tilesContainer;
    public required Node[] gearsSmall, gearsBig;
    public required ComponentSoundController[] soundControllers;

    /// <summary>
    /// The ring that last raised Start; it is not cleared when that ring stops.
    /// </summary>
    public DragRotatorLegacy? currentRot;

    /// <summary>The tiles in the front row.</summary>
    public List<TileDrumPuzzle> activeTiles = [];
    public bool isActivated;

    public override void Init()
    {
        base.Init();
        InitTiles();
        soundControllers.EnableAll(false);
    }

    public void InitTiles()
    {
        foreach (var tile in tiles)
            tile.Init();
    }

    public void Activate()
    {
        // Saved as a flag, so that PostLoadState can tell a drum in play from one that was not yet
        // in its cradle.
        isActivated = true;
        MoveCovers(CoverOpen, delay: 1f);

        // The drum takes 0.65 seconds to settle, and only then shows its tiles to the activator.
        StartPlay(frontRowKnownAfter: 1f);
        level.Save(2f);
        Schedule(UnlockDelayed, 2.5f);
    }

    public void UnlockDelayed() => ReleaseInput();

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // Late snaps and ring events after the end must not move tiles, switch rings on or
        // complete the puzzle twice.
        if (isComplete)
            return;

        // Events that do not come from a ring matter here just when they are snaps, such as that
        // of a sliding tile.
        if (component is not DragRotatorLegacy ring)
        {
            if (evt == ComponentEventType.Snap)
                OnElementMoved();
        }
        else if (evt == ComponentEventType.Start)
        {
            currentRot = ring;
            ScoopTiles(Array.IndexOf(tileRots, ring));
        }
        else if (evt == ComponentEventType.Stop)
        {
            // The rings stay off from the release until SetTileLimits, so that no second ring is
            // grabbed while this one still carries tiles.
            EnableRotators(false);
            // A ring that was touched but not moved gives its tiles back here; one that did move
            // keeps them until Finish.
            if (!ring.moved)
                DropTiles(ring, 0.05f);
            ring.easing = 2.5f;
        }
        else if (evt == ComponentEventType.Finish)
        {
            DropTiles(ring, 0f);
        }
    }

    /// <summary>
    /// The target must carry a TileDrumPuzzle. Nothing here rejects duplicates: a tile listed twice
    /// would count as its own neighbour and get wrong limits.
    /// </summary>
    public void UpdateActiveTiles(Node target, bool add)
    {
        var tile = target.Get<TileDrumPuzzle>()!;
        if (add)
            activeTiles.Add(tile);
        else
            activeTiles.Remove(tile);
    }

    public void EnableRotators(bool flag)
    {
        foreach (var ring in tileRots)
            ring.Switch(flag);
    }

    public void EnableTiles(bool flag)
    {
        foreach (var tile in tiles)
            tile.Enable(flag);
    }

    /// <summary>
    /// The ring must be one of tileRots, since its index is used unchecked. Sliding is switched off
    /// for all tiles meanwhile, and SetTileLimits later switches it on again where there is room.
    /// </summary>
    public void ScoopTiles(int ring)
    {
        // This easing holds while the ring is being dragged; Stop sets it back to 2.5.
        tileRots[ring].easing = 8f;
        EnableTiles(false);
        foreach (var tile in tiles)
        {
            // A tile that is still gliding would be left between two rings.
            if (tile.Node.Parent == tilesContainer)
                tile.slider.SetPositionFromProgress(instant: true);
            // Ring 0 takes the tiles at place 1 and ring 3 those at place 4. A tile at place 0 is
            // never taken.
            if (tile.horizontalPos == ring + 1)
                tile.Node.SetParent(tileRots[ring].Node);
        }
    }

    public void DropTiles(DragRotatorLegacy ring, float delay)
    {
        Log.Info($"ACTIVATION DELAY {delay}");
        // The parent tells which tiles this ring carried, so they must be let go before the places
        // are read again.
        foreach (var tile in tiles.Where(tile => tile.Node.Parent == ring.Node))
            tile.Node.SetParent(tilesContainer);
        Reschedule(SetTileLimits, delay);
        OnElementMoved();
    }

    public void OnElementMoved()
    {
        // The tiles are all brought up to date before the check, because both the win and the
        // limits compare tiles with one another.
        foreach (var tile in tiles)
            tile.UpdateStatus();
        CheckComplete();
    }

    public void CheckComplete()
    {
        if (tiles.All(tile => tile.horizontalPos == tile.correctPos))
            OnComplete();
        else
            SetTileLimits();
    }

    /// <summary>Lets each tile of the front row slide as far as its neighbours.</summary>
    public void SetTileLimits()
    {
        // Neighbours in the list must be neighbours on the drum, and tiles join in whatever order
        // they reach the front row, so the list is sorted first.
        activeTiles = [.. activeTiles.OrderBy(tile => tile.horizontalPos)];
        foreach (var (i, tile) in activeTiles.Index())
        {
            // With tiles at places 1 and 3, the first may slide from 0 to 2 and the second from 2
            // to 4. Both could claim place 2, so the limits are computed anew after a snap.
            var min = i == 0 ? 0 : activeTiles[i - 1].horizontalPos + 1;
            var max = i == activeTiles.Count - 1 ? Places - 1 : activeTiles[i + 1].horizontalPos - 1;
            if (min < max)
                tile.SetLimits(min, max);
            // A tile with no free place beside it is switched off: with tiles at 0 and 1, the
            // first gets 0 to 0 and cannot slide.
            tile.Enable(min < max);
        }
        EnableRotators(true);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        // A run still pending from DropTiles would switch the rings back on after the end.
        Unschedule(SetTileLimits);
        EnableRotators(false);
        // On a skip, Skip has already been called on the tiles, and their sliders are left alone
        // here.
        if (!skipped)
        {
            foreach (var tile in tiles)
                tile.slider.SwitchOff();
        }
        Schedule(StartGears, 1f);
        Sounds.PlaySound("drum-symbolsringspin-match");
        Sounds.PlaySound("musicbox-melodystart-opentop");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var tile in tiles)
            tile.Skip();
        OnComplete();
    }

    public void StartGears()
    {
        foreach (var gear in gearsSmall.Concat(gearsBig))
            gear.TweenTurn(Axis.Forward, 480f, 3f, Ease.InQuad);
        // The covers begin to close 3.3 seconds after completion: 1 until the gears start, 1.05
        // here and 1.25 as the tween's own delay.
        Schedule(CloseCovers, 1.05f);
    }

    public void CloseCovers() => MoveCovers(CoverShut, delay: 1.25f);

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["isActivated"] = isActivated;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        isActivated = state.GetBool("isActivated");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // Before activation there is nothing to resume, and after completion the rings and tiles
        // must stay off.
        if (!isActivated || isComplete)
            return;
        foreach (var tile in tiles)
            tile.UpdateStatus();
        StartPlay(frontRowKnownAfter: 0.1f);
    }

    private void StartPlay(float frontRowKnownAfter)
    {
        // The front row is not part of the state saved here, so it is gathered afresh, which also
        // prevents double entries.
        activeTiles = [];
        soundControllers.EnableAll(true);
        Schedule(SetTileLimits, frontRowKnownAfter);
    }

    private void MoveCovers(float reach, float delay)
    {
        // The first cover moves to the negative side and the other to the positive, so one reach
        // opens or shuts the pair evenly.
        foreach (var (i, cover) in puzzleCovers.Index())
            cover.TweenLocalX(i == 0 ? -reach : reach, 1f, Ease.InOutQuad).After(delay);
    }
}
