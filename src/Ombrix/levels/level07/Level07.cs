/*
 * Links the machine's views: a view reports an event, and HandleViewEvent answers by opening the
 * next view and enabling what has been earned. The table and the disks report through Complete
 * events, while the circle window, the eye and the latches are answered on other event types. The
 * window wakes the eye, the eye uncovers both latches, and each latch opens its own front door.
 */
namespace Cavorin;

/// <summary>The electric machine: a battery wakes its table, the table's power frees a lever, and the lever the eye, the latches and the disks.</summary>
public sealed class Level07 : Level
{
    public const int TileAchievement = 3;

    public required DisksPuzzle disksPuzzle;
    public required LatchLeftView latchLeftView;
    public required LatchRightView latchRightView;
    public required TableActivationView tableActivationView;
    public required MechBallView mechBallView;
    public required ConnectorView connectorView;
    public required CircleWindowView circleWindowView;
    public required MechanicalEyeView mechanicalEyeView;
    public required CircularMechanismView circularMechanismView;
    public required BatteryPickupView batteryPickupView;
    public required ChainActivationCutScene chainActivationCutScene;
    public required FrontDoorsCutScene frontDoorsCutScene;
    public required TableTilesCutScene tableTilesCutScene;
    public required LatchesCutScene latchesCutScene;

    public override void Init()
    {
        base.Init();
        // These three views stay shut until earned: the ball when the disks are solved, the
        // latches when the eye is done.
        mechBallView.Enable(false);
        latchLeftView.Enable(false);
        latchRightView.Enable(false);
    }

    // A checkpoint can fall between a latch's last turn and the end of its door's slide: the latch is spent, so the door must open.
    public override void StartToPlay()
    {
        base.StartToPlay();
        frontDoorsCutScene.FinishDoors(latchLeftView.doorUnlocked, latchRightView.doorUnlocked);
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type == Events.ViewEventType.Complete)
        {
            if (view == disksPuzzle)
            {
                OpenViewAfter(chainActivationCutScene, 1f);
                // The scene is started now although its view opens a second later, so its own
                // timing counts from the solve.
                chainActivationCutScene.StartCutScene();
                mechanicalEyeView.Enable(false);
                mechBallView.Enable(true);
            }
            else if (view == tableActivationView)
            {
                OpenViewAfter(tableTilesCutScene, 3f);
                tableTilesCutScene.StartCutScene();
                // Counted from the table's completion, so it falls 8 s after the tiles view is
                // opened at 3 s.
                Schedule(AwardTileAchievement, 11f);
                connectorView.GivePower();
            }
            // Complete events stop here, so the branches below answer the remaining event types
            // and do not look at which one came.
            return;
        }

        if (view == latchLeftView)
        {
            // The latch is spent, so its view is closed before the camera goes back to the
            // mechanism.
            latchLeftView.Enable(false);
            OpenViewAfter(circularMechanismView, 0.5f);
            frontDoorsCutScene.OpenLeftDoor();
        }
        else if (view == latchRightView)
        {
            latchRightView.Enable(false);
            OpenViewAfter(circularMechanismView, 0.5f);
            frontDoorsCutScene.OpenRightDoor();
        }
        else if (view == circleWindowView)
        {
            OpenViewAfter(mechanicalEyeView, 0.5f);
            mechanicalEyeView.ActivatePuzzle();
        }
        else if (view == mechanicalEyeView)
        {
            OpenViewAfter(circularMechanismView, 0.5f);
            latchesCutScene.OpenLatches();
            circularMechanismView.LatchesOpen();
            latchLeftView.Enable(true);
            latchRightView.Enable(true);
            // Enabling the view is not enough: each latch switches its tool target off in Init,
            // and this is what switches it on.
            latchLeftView.EnableToolTarget();
            latchRightView.EnableToolTarget();
        }
    }

    public void AwardTileAchievement() => Achievements.AwardAchievement(TileAchievement);
}
