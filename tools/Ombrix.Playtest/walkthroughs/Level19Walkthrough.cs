/*
 * Plays level 19 from opening the roof to setting the last gear, then takes the fragment. Play
 * keeps the order in which the machine comes to life: the firebox and pipes come before the
 * gauges, and the engine lever waits for power. PipesRoute plans its presses by search over a
 * plain array model of the panel, which FireBoiler then taps out on the real buttons. GrabGears
 * can't be planned that way and relies on PressWhen to catch moving parts at the right moment.
 */
using Cavorin.Level19Scenery;

namespace Cavorin.Playtest;

public sealed class Level19Walkthrough : Walkthrough<Level19>
{
    protected override void Play(Level19 level)
    {
        // Names the tap that leads from the firebox view to the pipes puzzle, before FireBoiler
        // has to solve that puzzle.
        Entrance(level.pipesPuzzle, from: level.boilerBottomView, tapAt: level.boilerBottomView.openPipesPuzzleTap.Node);
        Picture("the carriage");
        OpenRoof(level.ornamentCompartmentView, level.roofCoverView);
        FreeLever(level.leverUnlockPuzzle);
        FireBoiler(level.backLidView, level.boilerBottomView, level.pipesPuzzle);
        Open(level.boilerHintView);
        Picture("the readings");
        SetGauges(level.gaugesPuzzle);
        JoinPipes(level.extendablePipesView);
        StartCarriage(level.frontLidView, level.engineLeverView);
        Complete(level.carriageDoorsView.latchRot, level.carriageDoorsView.doorLeft, level.carriageDoorsView.doorRight);
        GrabGears(level.armTimingPuzzle);
        TakeFragment();
    }

    private void OpenRoof(OrnamentCompartmentDoor compartment, RoofCoverLockView roof)
    {
        Take(Level19Items.Ornament);
        Use(compartment.ornamentTarget);
        Take(compartment.gearPickup);
        Inspect<GearItem19>(Level19Items.FoldedGear, gear =>
        {
            Complete(gear.rot);
            Watch("the gear unfolding", pictures: 2, every: 1.5f);
        });
        Use(roof.gearTarget);
        Complete(roof.gearRot);
    }

    private void FreeLever(LeverUnlockPuzzle lever) => Solve(lever, () =>
    {
        // Each disk goes to an end of its range according to where it stands: from 3 it goes to 4,
        // from 1 to 0, and 2 counts as the upper half. The handle is moved only after the disks.
        Notch(lever.rotators, lever.rotators.Select(disk => disk.snapPosition >= 2 ? 4 : 0));
        Notch(lever.handle, 1);
    });

    private void FireBoiler(BackLidView lid, BoilerBottomView firebox, PipesPuzzle pipes)
    {
        Complete(lid.handle);
        Take(Level19Items.Wrench);
        Use(firebox.wrenchTarget);
        Complete(firebox.wrenchRot, firebox.doorRot);
        Solve(pipes, () =>
        {
            foreach (var button in PipesRoute(pipes))
                Tap(pipes.buttons[button]);
        });
    }

    /// <summary>
    /// Both sequences come from the same array, so each gauge is paired with its own correct
    /// position.
    /// </summary>
    private void SetGauges(GaugesPuzzle gauges) =>
        Solve(gauges, () => Notch(gauges.gauges.Select(gauge => gauge.rot), gauges.gauges.Select(gauge => gauge.correctPos)));

    private void JoinPipes(ExtendablePipeView pipes)
    {
        Take(Level19Items.Valve);
        Use(pipes.valveTarget);
        Complete(pipes.valveRot);
    }

    private void StartCarriage(FrontLidView lid, EngineLeverView lever)
    {
        Complete(lid.handle);
        // The lever is left alone until the engine reports power.
        Step("wait for the engine's steam", () => lever.hasPower, () => Wait(1f));
        Complete(lever.lever);
    }

    /// <summary>Presses as the gap comes under the arm, while its closing board is still well behind.</summary>
    private void GrabGears(ArmTimingPuzzle crane) => Solve(crane, () =>
    {
        var arm = crane.armController;
        for (int gear = 0; gear < arm.gearSlots.Length; gear++)
        {
            // A for loop has one variable that its lambdas share, so each step captures a copy
            // that keeps its own gear number.
            var next = gear;
            // The step is done when the pickup count passes this gear's index. A press needs an
            // enabled button, an open gap and the closing board below -0.47 in X, so -0.50 passes
            // and -0.40 does not.
            Step($"set gear {gear + 1}", () => arm.currentGearPickup > next, () =>
                PressWhen(crane.armButton, () => crane.armButton.isEnabled && crane.gapIsOpen && crane.trackClosingBoard.Position.X < -0.47f));
        }
    });

    /// <summary>The shortest run of presses that gives every bulb its own two pieces, from the pieces as they lie.</summary>
    private static List<int> PipesRoute(PipesPuzzle pipes)
    {
        // Places run column by column, two to a column, so column 3 has indexes 6 and 7.
        var places = Enumerable.Range(0, PipesPanel.Columns).SelectMany(column => new[] { (column, 0), (column, 1) }).ToArray();
        // A piece more than 0.005 from each place gives -1, and using that as an index throws. The
        // pieces must be at rest when the route is worked out.
        int PlaceOf(Node pipe) => Array.FindIndex(places, place =>
            Vector3.Distance(PipesPanel.Place(place.Item1, place.Item2), pipe.LocalPosition) < 0.005f);
        // Holds the bulb each piece belongs to, not which piece it is, so the two pieces of one
        // bulb are interchangeable and the search has fewer states.
        var owners = new int[places.Length];
        foreach (var pipe in pipes.pipes)
            owners[PlaceOf(pipe)] = pipe.Get<MovingPipe>()!.correctPos;

        // Moves each of four pieces one place along the button's cycle, the last going to the
        // first. For a cycle of 0, 1, 3, 2, the piece at 0 goes to 1 and the one at 2 goes to 0.
        // Reading from the old state and writing to a clone keeps pieces from being overwritten
        // mid-cycle.
        int[] Press(int[] state, int button)
        {
            var cycle = PipesPanel.Cycle(button).Select(place => Array.IndexOf(places, place)).ToArray();
            var next = (int[])state.Clone();
            for (int i = 0; i < 4; i++)
                next[cycle[(i + 1) % 4]] = state[cycle[i]];
            return next;
        }

        // Halving the index gives the column, so places 6 and 7 must both hold pieces of bulb 3. A
        // search without a result stops the run here instead of pressing nothing.
        return ShortestPresses(owners, PipesPanel.Buttons, Press, state => state.Index().All(place => place.Item == place.Index / 2))
            ?? throw new InvalidOperationException("The pipes can't be solved from where they lie.");
    }

    /// <summary>Waits with the pointer on a button, as one does when the moment matters.</summary>
    private void PressWhen(BaseComponent button, Func<bool> moment)
    {
        // The spot is fixed before the wait, which may last up to 30 seconds, so the tap follows
        // the moment without a new search for the button.
        var place = Player.Reach(button);
        Hand.GlideTo(place);
        Hand.WaitFor(moment, seconds: 30f);
        Hand.Tap(place);
    }
}
