/*
 * Routes the level's view events to the step that should follow each one. HandleViewEvent passes
 * completions to HandleSolved and actions to HandleAction, and both pick a step by comparing the
 * sender with the view fields. A step usually opens a cut scene or view after a short delay and
 * switches other views on or off. Init turns off four views that later steps turn on: CagePulled
 * the joker pair, ShowLaser the laser and WallBroken the sarcophagus. DiamondPlaced and
 * OnLaserAction share the state kept in laserShootCutScene.
 */
namespace Cavorin;

/// <summary>The house of cards: three suits yield a diamond, a queen and a ruby, and together they bring the fourth one down.</summary>
public sealed class Level02 : Level
{
    private const float JokerHold = 3f;

    public required KnightsView knightsView;
    public required JokerView jokerView;
    public required KingView kingView;
    public required ClubsSideView[] clubSideViews;
    public required ClubsView clubsView;
    public required LaserView laserView;
    public required SpadeView spadeView;
    public required SarcophagusView sarcophagusView;
    public required JokerBottomPuzzle jokerBottomPuzzle;
    public required HeartPuzzle heartPuzzle;
    public required LaserTablePuzzle laserTablePuzzle;
    public required DiamondCutScene diamondCutScene;
    public required HeartCutScene heartCutScene;
    public required View clubCutScene;
    public required LaserAppearCutScene laserAppearCutScene;
    public required LaserShootCutScene laserShootCutScene;
    public required View boxBreakCutScene;

    public override void Init()
    {
        base.Init();
        jokerView.Enable(false);
        jokerBottomPuzzle.Enable(false);
        sarcophagusView.Enable(false);
        laserView.Enable(false);
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type == Events.ViewEventType.Complete)
            HandleSolved(view);
        else if (type == Events.ViewEventType.Action)
            HandleAction(view, data);
    }

    public void CagePulled()
    {
        knightsView.Enable(false);
        jokerView.Enable(true);
        jokerBottomPuzzle.Enable(true, affectInteractable: false);
        HoldInput(JokerHold);
        // Set before the view is opened, so that the value is in place when the camera sets out;
        // JokerBottomSolved keeps the same order with its own value.
        jokerView.arriveSensitivity = 2f;
        OpenView(jokerView);
        jokerView.OpenCage();
        jokerBottomPuzzle.UnlockSymbols();
    }

    public void JokerBottomSolved()
    {
        jokerBottomPuzzle.Enable(false, affectInteractable: false);
        SetViewCamera(jokerView.id, JokerView.ButtonCamera, changeCamera: false);
        jokerView.arriveSensitivity = 2.5f;
        OpenViewAfter(jokerView, 1f);
        HoldInput(JokerHold);
        jokerView.RevealButton();
    }

    public void CrownPlaced()
    {
        OpenViewAfter(diamondCutScene, 0.5f);
        // Camera 1 is also where CutScenes.Coronation flies back to, so change the two indices
        // together. HeartSolved pairs with HeartOpens in the same way.
        SetViewCamera(kingView.id, 1, changeCamera: false);
        kingView.SetInteractableCollider(1);
        diamondCutScene.StartCutScene();
    }

    public void HeartSolved()
    {
        OpenViewAfter(heartCutScene, 0.7f);
        SetViewCamera(heartPuzzle.id, 1, changeCamera: false);
        heartPuzzle.SetInteractableCollider(1);
        heartCutScene.StartCutScene();
    }

    public void ClubSideUnlocked()
    {
        // Each corner reports for itself. With two corners, the first report finds one side still
        // locked and returns; the second passes and opens the doors.
        if (!clubSideViews.All(side => side.unlocked))
            return;
        OpenViewAfter(clubCutScene, 0.8f);
        clubsView.SpadeUnlocked();
    }

    public void ShowLaser()
    {
        OpenViewAfter(laserAppearCutScene, 0.5f);
        laserTablePuzzle.Enable(false);
        laserView.Enable(true);
        laserView.LaserShown();
    }

    public void DiamondPlaced() => laserShootCutScene.DiamondPlaced();

    public void OnLaserAction(int actionId)
    {
        var maxPower = actionId == LaserView.FullShot;
        // Only a full shot with the diamond already placed leads on to the collapse. The target is
        // chosen before the scene is opened.
        if (maxPower && laserShootCutScene.diamondPlaced)
            laserShootCutScene.targetView = boxBreakCutScene;
        OpenViewAfter(laserShootCutScene, 0.3f);
        laserShootCutScene.LaserTriggered(maxPower);
    }

    public void WallBroken()
    {
        laserView.Enable(false);
        // The view is usable at once, but SarcophagusRevealed only schedules the cap, which is
        // switched on after a delay of 6.
        sarcophagusView.Enable(true);
        sarcophagusView.SarcophagusRevealed();
    }

    private void HandleSolved(View puzzle)
    {
        if (puzzle == jokerBottomPuzzle)
            JokerBottomSolved();
        else if (puzzle == heartPuzzle)
            HeartSolved();
        else if (puzzle == laserTablePuzzle)
            ShowLaser();
    }

    /// <summary>
    /// Views that match no branch are ignored. The laser must send an int and the shot a
    /// WallBroken; null or other data fails the pattern and nothing happens.
    /// </summary>
    private void HandleAction(View view, object? data)
    {
        if (view == knightsView)
            CagePulled();
        else if (view == kingView)
            CrownPlaced();
        else if (clubSideViews.Contains(view))
            ClubSideUnlocked();
        else if (view == laserView && data is int shot)
            OnLaserAction(shot);
        else if (view == spadeView)
            DiamondPlaced();
        else if (view == laserShootCutScene && data is LaserShootCutScene.WallBroken)
            WallBroken();
    }
}
