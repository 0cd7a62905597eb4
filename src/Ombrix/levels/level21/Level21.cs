namespace Cavorin;

/// <summary>
/// The globe cabinet. The side plate frees a drawer with a key; the key opens the padlocked doors on a ring, which set right becomes the
/// disk for the mask box; its eye wakes the mechanical eye, and the box lights up. The geared disks then open on the turning door, whose
/// symbols lock guards the corridor to the statue room; there the ornament gives the compass, and the compass finds the place on the
/// globe that opens the way to the fragment.
/// </summary>
public sealed class Level21 : Level
{
    public required SidePlateMechanism sidePlateMechanism;
    public required PopupDrawerView popupDrawerView;
    public required MechEyeView mechEyeView;
    public required MaskBoxView maskBoxView;
    public required RotatingDoorView rotatingDoorView;
    public required StatueView statueView;
    public required OrnamentBlockersView ornamentBlockersView;
    public required SymbolsLockPuzzle symbolsLockPuzzle;
    public required DisksMatchPuzzle disksMatchPuzzle;
    public required GlobeNavigationPuzzle globeNavigationPuzzle;
    public required BoxLightUpCutScene boxLightUpCutScene;

    public override void Init()
    {
        base.Init();
        statueView.ShutHotSpots();
        foreach (var view in (ReadOnlySpan<View>)[symbolsLockPuzzle, popupDrawerView, rotatingDoorView])
            view.Enable(false);

        // Its end saves the level, which must find the glow and the marks already lit.
        ExpectAtLeast(boxLightUpCutScene, BoxLightUpCutScene.ShortestLength);
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type == Events.ViewEventType.Complete)
        {
            if (view == sidePlateMechanism)
                OpenDrawer();
            else if (view == symbolsLockPuzzle)
                OpenCorridor();
            else if (view == globeNavigationPuzzle)
                CloseCabinet();
            return;
        }
        if (type != Events.ViewEventType.Action)
            return;

        if (view == mechEyeView)
        {
            OpenViewAfter(boxLightUpCutScene, 0.75f);
            boxLightUpCutScene.StartCutScene();
            disksMatchPuzzle.UpdateSkip();
        }
        else if (view == disksMatchPuzzle)
        {
            disksMatchPuzzle.Enable(false);
            symbolsLockPuzzle.Enable(true);
            rotatingDoorView.Enable(true);
            OpenView(rotatingDoorView);
            popupDrawerView.SetCamera(2);
        }
        else if (view == rotatingDoorView)
        {
            symbolsLockPuzzle.UpdateSkip();
        }
        else if (view == ornamentBlockersView)
        {
            rotatingDoorView.OnCompassTaken();
        }
    }

    private void OpenDrawer()
    {
        sidePlateMechanism.Enable(false);
        popupDrawerView.Enable(true);
        OpenViewAfter(popupDrawerView, 0.5f);
        popupDrawerView.OpenDrawer();
    }

    private void OpenCorridor()
    {
        symbolsLockPuzzle.Enable(false);
        OpenViewAfter(rotatingDoorView, 1.25f);
        rotatingDoorView.OpenDoor();
    }

    private void CloseCabinet()
    {
        rotatingDoorView.Enable(false);
        disksMatchPuzzle.CloseDoors();
    }
}
