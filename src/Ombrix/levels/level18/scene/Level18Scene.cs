/*
 * Assembles the level in dependency order: the room, then the machine, then the mechanisms on the
 * machine's faces. Each builder adds its nodes and hands back views, which are gathered into one
 * level object. That object gets its items and is opened on the stage last.
 */
namespace Cavorin.Level18Scenery;

/// <summary>A chemist's brass machine: glass cases at its ends, a skull sigil in front, a dome with a microscope, and a hand at the back.</summary>
public static class Level18Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var desk = stage.Content;
        Laboratory.Build(desk);
        var machine = new Machine(desk);
        var dome = new Dome(desk, machine.Front);
        var microscope = new Microscope(desk);

        // Later builders take what earlier ones return: the board target goes into the
        // microscope's views, and the sigil's node into the plate lock. The lock's height of 0.02
        // matches the sigil's centre and the round well cut in the machine's front, so move all
        // three together.
        SideCabinets.Open(machine.RightCase);
        var panels = new ElectricPanels(machine.LeftCase);
        var boardTarget = microscope.BoardTarget();
        var (main, slot, lens) = microscope.Views(desk, boardTarget);
        var (sigil, sigilContainer, _) = FrontSigil.Build(machine.Front);
        var plates = PlateLock.Build(machine.Front, sigilContainer, new(0f, 0.02f, 0f));
        var arm = new MechanicalArm(machine.Back);
        var plug = Plug.Build(machine.Back);

        // The initialiser also builds: the back lock, the leg box, the locked cabinet and the cut
        // scenes are made here, in the order written.
        var level = new Level18
        {
            id = 18,
            backLockMechanic = BackLock.Build(machine.Back),
            mechArmPuzzle = arm.View,
            hiddenMechanicView = HiddenLeg.Build(desk),
            sideCabinet1View = SideCabinets.Locked(machine.LeftCase, panels.Inner, slot, panels.Turn),
            electricPanelView = panels.Outer,
            extendablePlugView = plug,
            electricPanelInnerView = panels.Inner,
            microscopeMainView = main,
            microscopeSlotView = slot,
            microscopeLensView = lens,
            sigilView = sigil,
            pinsLockPuzzle = plates,
            showMechArmCutScene = CutScenes.Arm(desk, arm, arm.View),
            electricPlugRevealCutScene = CutScenes.Plug(desk, machine.LeftCase, plug, plug),
            microscopeRevealCutScene = CutScenes.Microscope(desk, microscope, dome, main),
        };
        Level18Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 1.9f, height: 0.32f, pitch: 16f, yaw: -20f, maxPitch: 55f));
    }
}
