/*
 * Plays Level01 from the first tap on the sphere's top view to the fragment. The order in Play
 * follows what each item opens: the handle turns the rings, the rings give up the item for the
 * rail, and the rail leads to the sphere and its key.
 */
using Cavorin.Level01Scenery;

namespace Cavorin.Playtest;

public sealed class Level01Walkthrough : Walkthrough<Level01>
{
    protected override void Play(Level01 level)
    {
        var (hatch, rings, rail, sphere) = (level.columnMechanismView, level.ringMechanismView, level.railView, level.sphereView);
        Entrance(level.sphereTopView, from: sphere, tapAt: sphere.innerViewCenter);

        Picture("the instrument");
        Read(Part<InfoCard>("Card0"));
        Complete(hatch.hook, hatch.door, hatch.gear, hatch.button);

        Take(rings.handleItem);
        Inspect<PuzzleHandle01>(Level01Items.FoldedHandle, handle =>
        {
            Complete(handle.rotator);
            Watch("the handle unfolding", pictures: 2, every: 0.7f);
        });
        Use(rings.handleTarget);
        Solve(rings, () =>
        {
            // The turns of 90, -90 and 90 degrees add up to 90, so the handle ends where the first
            // turn had put it.
            TurnBy(rings.handleRotator, 90f);
            Picture("the first pair of knobs");
            TurnBy(rings.handleRotator, -90f);
            TurnBy(rings.handleRotator, 90f);
        });
        Take(rings.railItem);

        Use(rail.railKeyTarget);
        // The turn is over once the rail view is disabled, which may come before maxAngle.
        TurnTo(rail.railRotator, rail.railRotator.maxAngle, until: () => !rail.isEnabled);
        BackToOrbit();
        Picture("the planets in their dishes");

        Until(() => !sphere.key.Node.Active, () =>
        {
            Notch(sphere.sphere, SphereView.CoverNotch);
            Complete(sphere.cover);
            Take(sphere.key);
        });
        Notch(sphere.sphere, SphereView.KeyHoleNotch);
        Use(level.sphereTopView.keyTarget);
        Complete(level.sphereTopView.usedKey);
        TakeFragment();
    }
}
