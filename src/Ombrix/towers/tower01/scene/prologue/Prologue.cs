/*
 * Assembles the prologue's scenery, cutscenes and tutorial under one node and exposes the pieces
 * as properties. The constructor works in dependency order: scenery first, then the opening and
 * the trap, which are handed that scenery, then the properties, and last the tutorial, which is
 * wired from those properties. Nothing here runs the sequence; control passes to the cutscenes and
 * to the tutorial, which listens to the parts that the player handles.
 */
namespace Cavorin.Tower01Scenery;

/// <summary>A new game up to its first token: the way in, the pedestal with its tool box and mask, the trap, and the tutorial.</summary>
internal sealed class Prologue
{
    /// <summary>Where the opening leaves the player: before the tool box, with the door behind.</summary>
    public static readonly CameraPose Arrival = CameraPose.Around(new(0f, 1.25f, 0f), distance: 1.6f, yaw: 170f, pitch: 14f, fieldOfView: 47f);

    public Prologue(Node content, Atmosphere air, View boardView, UseTarget tokenTarget)
    {
        var prologue = content.Child("Prologue");
        PedestalContainer = prologue.Child("Pedestal Container");
        var entrance = new Entrance(prologue);
        var outside = new Outside(PedestalContainer);
        var pedestal = new Pedestal(PedestalContainer);
        // Box and dome both take the pedestal's top as their first node, so the pedestal has to
        // exist before them.
        var box = new ToolBox(pedestal.Top, PedestalContainer);
        var dome = new Dome(pedestal.Top, PedestalContainer);
        // The state is asked for through a delegate, not fixed now: the well counts as shut
        // whenever the pedestal is inactive, be it by its own flag or by that of a node above it.
        var well = new WellCover(prologue, isShut: () => !pedestal.Node.ActiveInHierarchy);
        // Given the content node rather than the prologue's, so what it hangs there is not reached
        // by the unsaving loop below.
        var shelf = new TokenShelf(content);
        var opening = new Opening(prologue, air, outside, entrance, pedestal, box);
        var trap = new Trap(prologue, entrance, pedestal, dome, box, shelf, outside.PorchMoon);

        (LeftDoor, RightDoor, OutsideEnvironment, TutorialLights) = (entrance.Left, entrance.Right, outside.Node, [pedestal.Lights]);
        (GameIntroCutScene, ToolBoxController, TrappedCutScene, TrappedCam) = (opening.View, opening.Controller, trap.View, trap.DoorCamera);
        (TutorialBoxView, TutorialBoxHingeView, DomePickupView, InitialTokenPickupView) = (box.View, box.LatchView, dome.View, shelf.View);
        DomeLockView = DomeLock.Build(pedestal.Top, PedestalContainer, dome.Key);
        WellCover = well.Node;
        // Must follow the assignments above, as BuildTutorial reads those properties and would
        // find null in them, and precede the loop, so that the tutorial's own nodes are unsaved
        // too.
        Tutorial = BuildTutorial(prologue.Child("Tutorial"), boardView, tokenTarget);

        // The tutorial always starts afresh, and what is left of it afterwards follows from the hub's own flags.
        foreach (var node in prologue.Tree())
            node.Unsaved();
    }

    public Tutorial Tutorial { get; }
    public GameIntroCutScene GameIntroCutScene { get; }
    public TrappedCutScene TrappedCutScene { get; }
    public VirtualCamera TrappedCam { get; }
    public ToolBoxController ToolBoxController { get; }
    public TutorialBoxView TutorialBoxView { get; }
    public TutorialBoxHinge TutorialBoxHingeView { get; }
    public DomeLockView DomeLockView { get; }
    public DomePickupView DomePickupView { get; }
    public InitialTokenPickupView InitialTokenPickupView { get; }
    public Node PedestalContainer { get; }
    public Node LeftDoor { get; }
    public Node RightDoor { get; }
    public Node OutsideEnvironment { get; }
    public Node[] TutorialLights { get; }

    /// <summary>Part of the elevator's floor.</summary>
    public Node WellCover { get; }

    /// <summary>
    /// Derived from Arrival, so that the player's orbit starts at the pose where the opening ends;
    /// its pitch of 14 has to stay within the limits of 8 and 35.
    /// </summary>
    public OrbitSettings Orbit { get; } =
        OrbitSettings.Around(Arrival.Distance, Arrival.Target.Y, Arrival.Pitch, Arrival.Yaw, minPitch: 8f, maxPitch: 35f, Arrival.FieldOfView);

    public void DeclareItems(Level level) => FoldingKey.Declare(level);

    private Tutorial BuildTutorial(Node node, View boardView, UseTarget tokenTarget)
    {
        var tutorial = node.Add(new Tutorial
        {
            boxHingeView = TutorialBoxHingeView,
            domeLockView = DomeLockView,
            domePickupView = DomePickupView,
            boardControlView = boardView,
            trappedCutscene = TrappedCutScene.Node.Get<Timeline>()!,
            latch = TutorialBoxHingeView.hingeRot,
            boxLid = TutorialBoxView.coverRot,
            card = TutorialBoxView.infoCard,
            key = TutorialBoxView.keyPickup,
            keyTarget = DomeLockView.keyTarget,
            tokenTarget = tokenTarget,
        });
        // The token's target comes from the caller, not from the prologue, yet reports to the
        // tutorial like the rest.
        foreach (var part in new BaseComponent[] { tutorial.latch, tutorial.boxLid, tutorial.card, tutorial.keyTarget, tokenTarget })
            part.HeardBy(tutorial);
        // Set after the initializer because the pointers need the finished tutorial object itself.
        tutorial.pointers = new Pointers(tutorial, DomeLockView, DomePickupView, InitialTokenPickupView).Build();
        return tutorial;
    }
}
