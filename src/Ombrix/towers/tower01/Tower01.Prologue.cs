/*
 * Runs the tower's opening as a chain of views. ShowGameIntro opens the first cut scene; after
 * that AdvancePrologue is handed each finished view and sets up the one that follows.
 * RestorePrologue reaches the end state without playing the chain, by reading tutorialCompleted,
 * so a change to the final fog, lights or camera orbit has to be made on both paths.
 */
namespace Cavorin;

// From the opening to the trap: the box, the dome and the theft of the mask.
public sealed partial class Tower01
{
    private const float OpenLeafAngle = 100f, RoomFogEnd = 17f;

    public required Tutorial tutorial;
    public required GameIntroCutScene gameIntroCutScene;
    public required ToolBoxController toolBoxController;
    public required TutorialBoxHinge tutorialBoxHingeView;
    public required TutorialBoxView tutorialBoxView;
    public required DomeLockView domeLockView;
    public required DomePickupView domePickupView;
    public required TrappedCutScene trappedCutScene;
    public required VirtualCamera trappedCam;
    public required InitialTokenPickupView initialTokenPickupView;
    public required Node pedestalContainer, outsideEnvironment;

    /// <summary>The leaves of the tower's own door.</summary>
    public required Node leftDoor, rightDoor;

    public required Node[] tutorialLightsToDisable, roomLights;
    public required Atmosphere atmosphere;

    /// <summary>The opening is still to be played.</summary>
    public bool showGameIntro = true;

    /// <summary>
    /// Once IntroComplete has cleared the flag this returns at the top, so the tool box is not
    /// initialised here either.
    /// </summary>
    public void ShowGameIntro()
    {
        if (!showGameIntro)
            return;
        toolBoxController.Init();
        OpenView(gameIntroCutScene);
        gameIntroCutScene.StartCutScene();
    }

    /// <summary>
    /// Names the same method on the same instance as IntroComplete does when it schedules the
    /// sounds, which makes the two delegates equal.
    /// </summary>
    public void StopAmbientSounds() => Sounds.Instance.Unschedule(Sounds.Instance.StartLevelSounds);

    /// <summary>
    /// The flag is cleared first, so LevelStarted already finds the opening played.
    /// </summary>
    public void IntroComplete()
    {
        showGameIntro = false;
        LevelStarted();
        Sounds.Instance.Schedule(Sounds.Instance.StartLevelSounds, 2f);
    }

    public void PedestalComplete()
    {
        OpenUpRoom();
        AllowHelp(true, instant: false);
        // The tween starts from whatever the fog distance is now and ends on the value
        // RestorePrologue sets for a completed tutorial, so both paths agree.
        content.TweenValue(() => atmosphere.FogEnd, RoomFogEnd, 1f, end => atmosphere.FogEnd = end);
    }

    public void ChangeOrbitingMode() => SetCameraOrbit(1, instant: true, GameCamera.CameraMode.LookAround);

    public void RestorAmbientSoundsDelayed() => Sounds.FadeAmbientSoundsToVolume(1f, 2f);

    public void DisablePedestalLights()
    {
        ShowAll([outsideEnvironment, .. tutorialLightsToDisable], false);
        EnableRoomLights(true);
    }

    public void EnableRoomLights(bool flag) => ShowAll(roomLights, flag);

    public void EnableRoomViews(bool flag) => mainRoomView.Enable(flag);

    private static void AllowHelp(bool flag, bool instant)
    {
        LevelUI.instance.enableShowHelp = flag;
        LevelUI.instance.ShowHelpButton(flag, instant);
    }

    /// <summary>
    /// A finished view that matches no branch, such as tutorialBoxView, changes nothing here.
    /// </summary>
    private void AdvancePrologue(View done)
    {
        if (done == gameIntroCutScene)
        {
            IntroComplete();
        }
        else if (done == tutorialBoxHingeView)
        {
            tutorialBoxHingeView.Enable(false);
            OpenViewAfter(tutorialBoxView, 0.5f);
            // Both delays count from now: the view opens at 0.5 s and the cover pops at 0.85 s,
            // 0.35 s into the view.
            tutorialBoxView.Schedule(tutorialBoxView.PopCover, 0.85f);
        }
        else if (done == domeLockView)
        {
            domeLockView.Enable(false);
            tutorialBoxView.Enable(false);
            domePickupView.Enable(true);
            OpenViewAfter(domePickupView, 0.5f);
            domePickupView.OpenDome(true);
        }
        else if (done == domePickupView)
        {
            trappedCam.FieldOfView = CutSceneFieldOfView;
            OpenViewAfter(trappedCutScene, 0.5f);
            PedestalComplete();
            ChangeOrbitingMode();
            // The cut scene opens 0.5 s from now, so these two calls come 1.5 s after its Duration
            // has run out. A longer opening delay would eat into that margin.
            Schedule(RestorAmbientSoundsDelayed, trappedCutScene.Duration + 2f);
            Schedule(DisablePedestalLights, trappedCutScene.Duration + 2f);
        }
    }

    private void OpenUpRoom()
    {
        domePickupView.Enable(false);
        controlBoardView.Enable(true);
        EnableRoomViews(true);
    }

    /// <summary>The lights, the fog and the night outside follow from the flags, since a reset keeps nothing else.</summary>
    private void RestorePrologue()
    {
        leftDoor.LocalEuler = new(0f, 0f, tutorialCompleted ? 0f : OpenLeafAngle);
        // Mirrors the angle just set on the left leaf, so it must come second.
        rightDoor.LocalEuler = -leftDoor.LocalEuler;
        atmosphere.FogEnd = tutorialCompleted ? RoomFogEnd : gameIntroCutScene.fogEndDistanceAtEnd;
        // Must precede DisablePedestalLights, which turns the room lights on again when the
        // tutorial is completed.
        EnableRoomLights(false);
        if (!tutorialCompleted)
            return;
        pedestalContainer.Active = false;
        ChangeOrbitingMode();
        DisablePedestalLights();
    }
}
