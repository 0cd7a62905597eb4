/*
 * Directs the level by answering the events its views raise. HandleViewEvent compares the sender
 * with the known views and opens, enables or disables the next ones. Bulb generator, clamps and
 * front dials each light a part of the back monitor, whose own action brings out the symbols
 * puzzle. The action of that puzzle leads through TransformBox to the second half, where
 * StartMiddleGenerator runs on a timer and the other two generators start from the fuse panel and
 * the plug mechanism. OnPortalOpen then leads into the portal's cut scene.
 */
namespace Cavorin;

/// <summary>
/// The electric laboratory. Three feeds light the monitor on the back, which wakes the symbols; solved, they open the box out into three
/// generators around a portal. The middle one starts by itself, the fuse and the plug start the others, and the portal gives the fragment.
/// </summary>
public sealed class Level20 : Level
{
    /// <summary>Where the side views stand once the box has grown.</summary>
    public const float FusesPanelX = -0.5f;
    public const float PlugMechanismX = 0.45f;
    public const float SlidersMatchX = 0.415f;

    /// <summary>How long after the symbols close the middle generator starts.</summary>
    public const float MiddleGeneratorDelay = 11f;

    public required BlockedDisksPuzzle blockedDisksPuzzle;
    public required BulbGeneratorView bulbGeneratorView;
    public required FusesPanelView fusesPanelView;
    public required BackMonitorView backMonitorView;
    public required PlugMechanismView plugMechanismView;
    public required SlidersMatchPuzzle slidersMatchPuzzle;
    public required ElectricSymbolsPuzzle electricSymbolsPuzzle;
    public required CenterMechanismView centerMechanismView;
    public required ElectricClampsView electricClampsView;
    public required PortalView portalView;
    public required FrontRotatorsPuzzle frontRotatorsPuzzle;
    public required RobotArmView robotArmView;
    public required PlugPickupView plugPickupView;
    public required FusePickupView fusePickupView;
    public required View bulbGeneratorCutScene;
    public required View wheelGeneratorCutScene;
    public required View portalCutScene;
    public required TeslaTransformCutScene teslaTransformCutScene;
    public required PortalController portalController;
    public required Node electricPuzzleContainer;
    public Node[] mechanismInnerParts = [];
    public Node[] monitorObjects = [];

    public override void Init()
    {
        base.Init();
        // The back reference is set before the controller's Init, so that it is there from the
        // controller's first step.
        portalController.level20 = this;
        portalController.Init();
        // These views belong to later steps, and each is enabled by the step that reaches it;
        // enabling one here would let the player in too early.
        foreach (var view in (ReadOnlySpan<View>)[electricSymbolsPuzzle, centerMechanismView, plugMechanismView, plugPickupView,
                     fusePickupView, robotArmView, portalView])
            view.Enable(false);

        // Its end saves the level, and the middle generator would be lost to a checkpoint made before it starts.
        ExpectAtLeast(teslaTransformCutScene, TeslaTransformCutScene.ShortestLength);
    }

    public override void Optimize()
    {
        base.Optimize();
        ShowMechanismParts(false);
        electricPuzzleContainer.Active = false;
    }

    public void ShowMechanismParts(bool show) => ShowAll(mechanismInnerParts, show);

    public void ShowMonitorObjects(bool show) => ShowAll(monitorObjects, show);

    /// <summary>
    /// Nodes that no longer exist are skipped, so this may be called after some were destroyed; an
    /// empty array does nothing.
    /// </summary>
    private static void ShowAll(Node[] nodes, bool show)
    {
        foreach (var node in nodes.Where(node => node.Exists()))
            node.Active = show;
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        // Complete matters here only for the sliders puzzle. Other puzzles go on with their later
        // Action event, which they raise once their closing animation has got far enough.
        if (type == Events.ViewEventType.Complete)
        {
            if (view == slidersMatchPuzzle)
                OpenPlugMechanism();
            return;
        }
        if (type != Events.ViewEventType.Action)
            return;

        if (view == bulbGeneratorView)
        {
            bulbGeneratorView.Enable(false);
            Feed(0.75f, backMonitorView.ActivateBulb, 1.75f);
        }
        else if (view == electricClampsView)
        {
            Feed(0.75f, backMonitorView.ActivateElectro, 2f);
        }
        else if (view == frontRotatorsPuzzle)
        {
            Feed(2f, backMonitorView.ActivateGenerator, 3.75f);
        }
        else if (view == backMonitorView)
        {
            backMonitorView.Enable(false);
            // Both the view and its container were switched off at the start, so both must be on
            // before the panel shows. The view opens after 1 s and the panel swings out after 2 s,
            // so the swing starts with the view already opening.
            electricSymbolsPuzzle.Enable(true);
            electricPuzzleContainer.Active = true;
            OpenViewAfter(electricSymbolsPuzzle, 1f);
            electricSymbolsPuzzle.Schedule(electricSymbolsPuzzle.ShowPuzzle, 2f);
        }
        else if (view == electricSymbolsPuzzle)
        {
            TransformBox();
        }
        else if (view == teslaTransformCutScene)
        {
            ShowMonitorObjects(false);
        }
        else if (view == fusesPanelView)
        {
            ActivateBulbGenerator();
        }
        else if (view == plugMechanismView)
        {
            ActivateWheelGenerator();
        }
        else if ((view == bulbGeneratorCutScene || view == wheelGeneratorCutScene) && portalController.willActivatePortal)
        {
            // The portal is about to open, so input stays held from here until OnPortalOpen
            // releases it.
            HoldInput();
        }
    }

    /// <summary>
    /// Both delays count from the call, so lightAfter must be the longer one for the lamp to light
    /// in view: with 0.75 and 1.75 the monitor has 1 s before its lamp comes on.
    /// </summary>
    private void Feed(float openAfter, Action lightUp, float lightAfter)
    {
        OpenViewAfter(backMonitorView, openAfter);
        backMonitorView.Schedule(lightUp, lightAfter);
    }

    /// <summary>
    /// Reached when the symbols panel has swung shut, 1.5 + 1.5 = 3 s after the last symbol is
    /// placed; only then can its container be hidden without the panel vanishing in sight.
    /// </summary>
    private void TransformBox()
    {
        ReleaseInput();
        ShowMechanismParts(true);
        TransformBoxDebug();
        electricPuzzleContainer.Active = false;
    }

    private void OpenPlugMechanism()
    {
        slidersMatchPuzzle.Enable(false);
        plugMechanismView.Enable(true);
        OpenViewAfter(plugMechanismView, 0.5f);
        // The cover is told to open at once, while the view itself follows 0.5 s later.
        plugMechanismView.OpenCover();
    }

    /// <summary>
    /// Sets absolute X values and leaves Y and Z alone, so a repeated call changes nothing.
    /// </summary>
    public void AdjustSideViewsPositions()
    {
        fusesPanelView.Node.LocalX = FusesPanelX;
        plugMechanismView.Node.LocalX = PlugMechanismX;
        slidersMatchPuzzle.Node.LocalX = SlidersMatchX;
    }

    public void ActivateBulbGenerator() => StartGenerator(portalController.ActivateBulbsGenerator, bulbGeneratorCutScene);

    public void ActivateWheelGenerator() => StartGenerator(portalController.ActivateWheelGenerator, wheelGeneratorCutScene);

    /// <summary>
    /// The fuse panel holds input while the fuse is seated and doesn't let go itself; the release
    /// here ends that hold.
    /// </summary>
    private void StartGenerator(Action start, View cutScene)
    {
        EnablePortalView();
        ReleaseInput();
        start();
        OpenViewAfter(cutScene, 0.5f);
    }

    public void StartMiddleGenerator()
    {
        EnablePortalView();
        ReleaseInput();
        // Turns the crown without the player. Its AutoComplete event then makes the centre view
        // light the disk 1 s later.
        centerMechanismView.AutoCompleteGameplay();
        portalController.ActivateMiddleGenerator();
    }

    /// <summary>
    /// Each generator start calls this, since any of them may come first; the check keeps the later
    /// ones from enabling the view again.
    /// </summary>
    private void EnablePortalView()
    {
        if (!portalView.isEnabled)
            portalView.Enable(true);
    }

    public void OnPortalOpen()
    {
        ReleaseInput();
        robotArmView.Enable(true);
        OpenViewAfter(portalCutScene, 1f);
    }

    /// <summary>Opens the box out, the middle generator follows; also for trying the second half without the symbols.</summary>
    public void TransformBoxDebug()
    {
        electricSymbolsPuzzle.Enable(false);
        AdjustSideViewsPositions();
        OpenViewAfter(teslaTransformCutScene, 0.25f);
        teslaTransformCutScene.StartCutScene();
        blockedDisksPuzzle.Enable(false);
        frontRotatorsPuzzle.Enable(false);
        plugPickupView.Enable(true);
        fusePickupView.Enable(true);
        // The timer starts with the transformation, not at its end. The delay has to outlast the
        // cut scene's opening of the box, or the crown would turn too early.
        Schedule(StartMiddleGenerator, MiddleGeneratorDelay);
    }
}
