/*
 * Builds level 19's scene under the root node and opens it. Build makes the stage and the carriage
 * first, since almost every later part is placed on the carriage. The crane comes before the
 * screwdriver, which is built in its tray, and the fragment made round the screwdriver gives its
 * touch to the crane's view. The views and puzzles returned along the way are then gathered into
 * one Level19, which is declared to Level19Items before the stage opens it.
 */
using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>An armoured steam carriage on a chain track, with a boiler, copper pipes, gauges and a crane in its belly.</summary>
public static class Level19Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var content = stage.Content;
        EngineShed.Build(content);

        var carriage = new Carriage(content);
        Pickups.Build(carriage);
        var engine = new Engine(carriage);
        var crane = new CraneView(carriage, carriage.Track);
        var screwdriver = crane.Tray.Child("Screwdriver", new(0f, 0.012f, 0f));
        Screwdriver.Build(screwdriver);
        var fragment = Fragment.Around(screwdriver, "Screwdriver");

        var (roofLock, lever) = BodyViews.Roof(carriage);
        var (frontLid, backLid) = BodyViews.Lids(carriage);
        var (firebox, pipes) = BoilerViews.Firebox(carriage);
        var boilerTop = BoilerViews.Top(carriage);
        var gauges = GaugesView.Build(carriage);
        // Besides the view this yields the gauge's face, which both gauge-rise cut scenes below
        // drive, so it has to be built before the level.
        var engineGauge = BoilerViews.EngineGauge(carriage, out var gaugeFace);
        var doors = BodyViews.Doors(carriage, [crane.Inner]);
        var armPuzzle = crane.View(carriage, fragment.touch);
        var start = new CarriageStartCutScene
        {
            engineAnim = engine.EngineAnim,
            trackController = carriage.Track.Controller,
            lightsAnim = engine.Lamps,
            decorativeGears = engine.Gears,
            carriage = carriage.Node,
        };
        // Track's constructor adds its controller with only the track pieces, before it makes the
        // wheels, so they are handed over here.
        carriage.Track.Controller.wheels = carriage.Track.Wheels;

        var level = new Level19
        {
            id = 19,
            frontLidView = frontLid,
            backLidView = backLid,
            boilerTopView = boilerTop,
            boilerHintView = BoilerViews.Hint(carriage, GaugesView.Correct),
            carriageDoorsView = doors,
            engineLeverView = BoilerViews.Lever(carriage),
            roofCoverView = roofLock,
            extendablePipesView = BoilerViews.Pipes(carriage),
            boilerBottomView = firebox,
            engineGaugeView = engineGauge,
            ornamentCompartmentView = BodyViews.Compartment(carriage),
            leverUnlockPuzzle = lever,
            pipesPuzzle = pipes,
            gaugesPuzzle = gauges,
            armTimingPuzzle = armPuzzle,
            removeShellCutScene = CutScenes.RemoveShell(content, carriage, doors),
            engineGaugeCutScene1 = CutScenes.GaugeRise(content, "Gauge Rise After Pipes", gaugeFace, 8f),
            engineGaugeCutScene2 = CutScenes.GaugeRise(content, "Gauge Rise After Gauges", gaugeFace, 6.5f),
            carriageStartCutScene = CutScenes.CarriageStart(content, start),
        };
        // Set in a callback because pipes.isComplete changes during play: the tap gives a hint
        // only while the pipes are unsolved.
        firebox.openPipesPuzzleTap.Node.Following(_ => firebox.openPipesPuzzleTap.hintEnabled = !pipes.isComplete);
        Level19Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 1.9f, height: 0.25f, pitch: 18f, yaw: -25f, maxPitch: 60f));
    }
}
