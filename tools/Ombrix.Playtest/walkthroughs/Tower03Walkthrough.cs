/*
 * Plays the third tower, going between its four levels and the hub. The piano and the table come
 * after the first level, the reel goes into the projector after the second, and the remote plays
 * the film after the third. The watch from the last level raises the panel over the safe, whose
 * token ends the run at the board.
 */
namespace Cavorin.Playtest;

/// <summary>Each fragment is put to use as soon as its level is done; the table is opened while the reel is still to come.</summary>
public sealed class Tower03Walkthrough : Walkthrough<Tower03>
{
    private static Tower03 Hub => (Tower03)Level.instance;

    protected override void Play(Tower03 hub)
    {
        var levels = hub.chapterSettings.levels;
        Visit(levels[0].levelId, hub.enterDoorComponents[0]);
        PlayThePiano();
        OpenTheTable();
        Visit(levels[1].levelId, hub.enterDoorComponents[1]);
        Use(hub.projectorView.reelTarget);
        Visit(levels[2].levelId, hub.enterDoorComponents[2]);
        PlayTheFilm();
        Visit(levels[3].levelId, hub.enterDoorComponents[3]);
        RaiseThePanel();
        OpenTheSafe();
        Use(hub.controlBoard!.tokenTarget);
        Watch("the board seat the token", pictures: 3, every: 2.4f);
    }

    private void PlayThePiano()
    {
        var piano = Hub.pianoPuzzle;
        Solve(piano, () =>
        {
            Use(piano.pianoItemTarget);
            // ToList works out all the counts before the first tap. Presses is lazy, and without
            // it later keys would read rollers that earlier taps had already turned, and count
            // those turns twice.
            foreach (var (key, presses) in Presses(piano).ToList())
            {
                for (var i = 0; i < presses; i++)
                    Tap(key);
            }
        });
        Watch("the projector come up", pictures: 3, every: 2f);
    }

    /// <summary>
    /// How often to press each key, read from the rollers as they stand: each key's first roller is turned by no key to its left but
    /// the one before it, so the counts follow one from another.
    /// </summary>
    private static IEnumerable<(PianoPuzzleKey Key, int Presses)> Presses(PianoPuzzle piano)
    {
        var turns = new int[piano.rollers.Length];
        foreach (var key in piano.keys)
        {
            var first = key.connectedRings[0];
            var roller = piano.rollers[first];
            // Counts the steps still missing on a ring of ten, less the turns that earlier keys
            // will add. With correct 2, current 7 and 4 turns due, the difference is -9; C# keeps
            // the sign in the remainder, so adding 10 and reducing again gives 1 press.
            var presses = ((roller.correctPos - roller.currentPos - turns[first]) % 10 + 10) % 10;
            // A key turns all its connected rollers, so its presses are booked on each of them for
            // the keys still to come.
            foreach (var ring in key.connectedRings)
                turns[ring] += presses;
            yield return (key, presses);
        }
    }

    private void OpenTheTable()
    {
        var table = Hub.tableMechanismView;
        // The table is done when its view is disabled, not when a puzzle reports itself complete.
        Until(() => !table.isEnabled, () =>
        {
            Complete(table.rotators[0], table.rotators[1]);
            Tap(table.tableButton);
        });
        Watch("the table open", pictures: 3, every: 1.6f);
    }

    private void PlayTheFilm()
    {
        var remote = Hub.tableRemoteView;
        Use(remote.remoteTarget);
        // The film must have played from the remote before the screen is opened for its picture.
        Until(() => remote.moviePlayedAtleaseOnce, () => Tap(remote.remoteButtons[0]));
        Picture("the film from the remote");
        Open(Hub.theatherScreenView);
        Picture("the film on the screen");
    }

    private void RaiseThePanel()
    {
        var deer = Hub.deerHeadView;
        // Waits for the safe's view to be enabled, since OpenTheSafe works on it straight
        // afterwards.
        Until(() => Hub.fireplaceSafeView.isEnabled, () =>
        {
            Complete(deer.coverRot);
            Use(deer.watchTarget);
            Watch("the panel rise", pictures: 4, every: 2.8f);
        });
    }

    private void OpenTheSafe()
    {
        var safe = Hub.fireplaceSafeView;
        Solve(safe, () =>
        {
            foreach (var holder in safe.tileHolders)
            {
                foreach (var (tile, i) in holder.tiles.Select((tile, i) => (tile, i)))
                {
                    // A tile gets one tap if it differs from the combination and none if it
                    // matches, so tiles that already stand right are not disturbed. Each holder's
                    // combination needs an entry for each of its tiles.
                    if (tile.currentPos != holder.correctCombo[i])
                        Tap(tile);
                }
            }
        });
        Take(safe.tokenPickup);
    }
}
