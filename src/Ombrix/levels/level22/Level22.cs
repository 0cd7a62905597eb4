namespace Cavorin;

/// <summary>
/// The card-suit box. The cards turn the clubs disk, whose ace gives the heart for the hearts side and its figure for the chase; the
/// chase brings out the laser. The knights free the joker, whose crown raises the king, whose passing shows the diamond; with the power
/// source in its socket the laser wakes, and through the diamond and the spades it brings up the remote control.
/// </summary>
public sealed class Level22 : Level
{
    public required JokerCageView jokerCageView;
    public required CageUnlockView cageUnlockView;
    public required JokerInnerView jokerInnerView;
    public required KingPlatformView kingPlatformView;
    public required DiamondsDiskView diamondsDiskView;
    public required ClubsDiskView clubsDiskView;
    public required HeartsDiskView heartsDiskView;
    public required PowerSourcePickupView powerSourcePickupView;
    public required LaserActivationView laserActivationView;
    public required FialItemView22 finalItemView;
    public required CardsPuzzle cardsPuzzle;
    public required LaserTablePuzzle laserTablePuzzle;
    public required SpadesDiskPuzzle spadesDiskPuzzle;
    public required RevealLaserCutScene revealLaserCutScene;
    public required LaserActivateCutScene laserActivateCutScene;
    public required RevealToken22CutScene revealTokenCutScene;
    public required Node laserContainer;

    public override void Init()
    {
        base.Init();
        foreach (var view in (ReadOnlySpan<View>)[finalItemView, cageUnlockView, jokerInnerView, laserActivationView])
            EnableView(view.id, false);

        // Each saves a second after it ends, and must find its own sequence done by then.
        ExpectAtLeast(laserActivateCutScene, LaserActivateCutScene.ShortestLength);
        ExpectAtLeast(revealTokenCutScene, RevealToken22CutScene.ShortestLength);
    }

    public override void Optimize()
    {
        base.Optimize();
        laserContainer.Active = false;
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type == Events.ViewEventType.Complete)
            HandleComplete(view);
        else if (type == Events.ViewEventType.Action)
            HandleAction(view);
    }

    private void HandleComplete(View view)
    {
        if (view == cardsPuzzle)
        {
            EnableView(cardsPuzzle.id, false);
            var delay = cardsPuzzle.skipped ? 2.5f : 1f;
            OpenViewAfter(clubsDiskView, delay);
            clubsDiskView.FlipDisk(delay + 1.25f);
        }
        else if (view == laserTablePuzzle)
        {
            laserContainer.Active = true;
            EnableView(laserTablePuzzle.id, false);
            OpenViewAfter(revealLaserCutScene, 1.5f);
            EnableView(laserActivationView.id, true);
        }
        else if (view == spadesDiskPuzzle)
        {
            EnableView(jokerInnerView.id, false);
            EnableView(finalItemView.id, true);
            OpenViewAfter(revealTokenCutScene, 1f);
            revealTokenCutScene.StartCutScene();
            finalItemView.LowerPlatform();
            HoldInput(5f);
        }
    }

    private void HandleAction(View view)
    {
        if (view == cageUnlockView)
        {
            EnableView(cageUnlockView.id, false);
            EnableView(jokerInnerView.id, true);
            OpenViewAfter(jokerInnerView, 0.5f);
        }
        else if (view == kingPlatformView)
        {
            EnableView(kingPlatformView.id, false);
            EnableView(diamondsDiskView.id, true);
            OpenViewAfter(diamondsDiskView, 0.5f);
            diamondsDiskView.FlipDisk();
        }
        else if (view == laserActivationView)
        {
            ReleaseInput();
            EnableView(laserActivationView.id, false);
            OpenViewAfter(laserActivateCutScene, 0.5f);
            laserActivateCutScene.StartCutScene();
        }
        else if (view == laserActivateCutScene)
        {
            spadesDiskPuzzle.Schedule(spadesDiskPuzzle.ActivatePuzzle, 0.7f);
        }
        else if (view == jokerCageView)
        {
            EnableView(jokerCageView.id, false);
            EnableView(cageUnlockView.id, true);
        }
    }
}
