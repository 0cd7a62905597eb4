/*
 * Plays level 20 from the cabinet to its fragment in one fixed run. Pickups tie the stages
 * together: the bulb goes to the generator, the fuse to the fuses panel, and the plug, once its
 * slider is done under inspection, to the plug mechanism. A stage that uses an item must therefore
 * stay behind the one that takes it.
 */
using Cavorin.Level20Scenery;

namespace Cavorin.Playtest;

public sealed class Level20Walkthrough : Walkthrough<Level20>
{
    protected override void Play(Level20 level)
    {
        Picture("the cabinet");
        var disks = level.blockedDisksPuzzle;
        Solve(disks, () => Notch(disks.disks, BlockedDisksPuzzle.OpenNotch, BlockedDisksPuzzle.OpenNotch));
        Take(disks.bulbPickup);

        var generator = level.bulbGeneratorView;
        Notch(generator.generatorRot, 3);
        Use(generator.bulbTarget);

        var clamps = level.electricClampsView;
        Complete(clamps.coverPins);
        Complete(clamps.sliders);

        var dials = level.frontRotatorsPuzzle;
        Solve(dials, () => Notch(dials.rotators, 8, 8, 8));

        Complete(level.backMonitorView.activationSlider);
        var symbols = level.electricSymbolsPuzzle;
        Solve(symbols, () =>
        {
            // Each pair of crossed symbols goes out along the rails, and comes back in on the opposite line.
            var (waves, sun, bolt, spiral) = (Symbol(symbols, 2), Symbol(symbols, 3), Symbol(symbols, 0), Symbol(symbols, 1));
            Notch(waves, 4);
            Notch(bolt, 4);
            // The centre turns to 2 while waves and bolt stand at notch 4, and to 3 only once both
            // are back at 0; sun and spiral then do the same around the turn to 1.
            Notch(symbols.centerRot, 2);
            Notch(waves, 0);
            Notch(bolt, 0);
            Notch(symbols.centerRot, 3);
            Notch(sun, 4);
            Notch(spiral, 4);
            Notch(symbols.centerRot, 1);
            Notch(sun, 0);
            Notch(spiral, 0);
        });

        Take(level.fusePickupView.fusePickup);
        Use(level.fusesPanelView.fuseTarget);

        var sliders = level.slidersMatchPuzzle;
        Solve(sliders, () =>
        {
            Complete(sliders.hiddenCover);
            Notch(sliders.flipSlider, 1);
            Picture("the combination");
            Notch(sliders.flipSlider, 0);
            // The combination is read from the puzzle itself, so a changed answer needs no change
            // here.
            Notch(sliders.sliders, [.. sliders.correctCombo]);
        });
        Take(level.plugPickupView.plugPickup);
        Inspect<Plug20>(Level20Items.Plug, plug => Complete(plug.slider));
        Use(level.plugMechanismView.plugTarget);
        Complete(level.plugMechanismView.lever);
        TakeFragment();
    }

    /// <summary>
    /// Single throws unless exactly one symbol's node bears the name, so a renamed node stops the
    /// run here.
    /// </summary>
    private static SliderCustom Symbol(ElectricSymbolsPuzzle puzzle, int sign) =>
        puzzle.symbols.Single(symbol => symbol.Node.Name == $"Symbol {sign}").slider;
}
