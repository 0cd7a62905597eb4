/*
 * Plays the second tower: four levels, each followed by the step that uses its fragment in the
 * hub. The ball opens the window and brings up the symbols, the screwdriver goes to the generator,
 * the bulb part to the desk, and the fuse to the breaker box. That last step enables the token's
 * pickup, so the token can then be taken and set in the board.
 */
namespace Cavorin.Playtest;

/// <summary>Each fragment is put to use as soon as its level is done; the lever waits for the last, the fuse.</summary>
public sealed class Tower02Walkthrough : Walkthrough<Tower02>
{
    /// <summary>Back, back, cycle, forwards twice, cycle, forwards twice: the drum's shortest answer for its three rods.</summary>
    private const string DrumAnswer = "BBCFFCFF";

    private static Tower02 Hub => (Tower02)Level.instance;

    protected override void Play(Tower02 hub)
    {
        var levels = hub.chapterSettings.levels;
        // The same index picks the level and its door, so the two lists have to run in step.
        Visit(levels[0].levelId, hub.enterDoorComponents[0]);
        UseBall();
        Visit(levels[1].levelId, hub.enterDoorComponents[1]);
        UseScrewdriver();
        Visit(levels[2].levelId, hub.enterDoorComponents[2]);
        UseBulbPart();
        Visit(levels[3].levelId, hub.enterDoorComponents[3]);
        UseFuse();

        var slot = hub.tower02TokenPickupView;
        // Either state counts as done: the token is in hand, or its pickup is no longer enabled.
        Until(() => Holding(Items.Token) || !slot.isEnabled, () =>
        {
            Complete(slot.tokenDoorLeft, slot.tokenDoorRight);
            Take((Pickable)slot.tokenPickup);
        });
        Use(hub.controlBoard!.tokenTarget);
        Watch("the board seat the token", pictures: 3, every: 2.4f);
    }

    private void UseBall()
    {
        var window = Hub.mechWindowView;
        Until(() => !window.windowContainer.Active, () =>
        {
            Complete(window.ringRot);
            Use(window.ballTarget);
            Watch("the window open", pictures: 3, every: 2.5f);
        });
        // The hints have a condition of their own, since the opened window does not yet show them.
        Until(() => window.hintsShown, () => Tap(window.buttonTap));
        Picture("the four symbols");
    }

    private void UseScrewdriver()
    {
        var generator = Hub.generatorActivationPuzzle;
        Solve(generator, () =>
        {
            Use(generator.screwDriverTarget);
            Notch(generator.knobs, generator.correctCombo);
        });
        Watch("the top gear", pictures: 2, every: 3f);
    }

    private void UseBulbPart()
    {
        var desk = Hub.deskTeslaPuzzle;
        Solve(desk, () =>
        {
            Use(desk.puzzleElementTarget);
            // Each letter becomes one tap, eight in all. A letter other than F or B falls to
            // Cycle, so a mistyped one would not be caught here; First throws if no button has the
            // wanted id.
            foreach (var move in DrumAnswer)
                Tap(desk.buttons.First(button => button.id == move switch
                {
                    'F' => DeskTeslaButton.Forwards,
                    'B' => DeskTeslaButton.Backwards,
                    _ => DeskTeslaButton.Cycle,
                }));
        });
        Watch("the coils come alive", pictures: 6, every: 3f);
        // The breaker box must have power before the fuse and lever are tried, so a desk that
        // failed to supply it is noticed here.
        Expect(() => Hub.breakerBoxView.hasPower);
    }

    private void UseFuse()
    {
        var breaker = Hub.breakerBoxView;
        // The goal is the very view that Play turns to next for the token.
        Until(() => Hub.tower02TokenPickupView.isEnabled, () =>
        {
            Use(breaker.powerSourceTarget);
            // The fuse slides down into its clips before the lever is thrown.
            Wait(0.8f);
            Complete(breaker.lever);
            Watch("the sarcophagus rise", pictures: 4, every: 2.5f);
        });
    }
}
