/*
 * Plays the first tower from the tutorial to the last token on the board. Play seats the first
 * token, visits each level through its door, and uses the fragments either as they come or, with
 * KeepsFragments set, together after the last level. The other parts of the class supply the
 * tutorial and the fragment steps.
 */
namespace Cavorin.Playtest;

public sealed partial class Tower01Walkthrough : Walkthrough<Tower01>
{
    /// <summary>Plays all six levels first, and then uses the fragments in the order that leaves the knight to the last.</summary>
    public bool KeepsFragments { get; init; }

    /// <summary>The levels after which the hub is still to be reset.</summary>
    public HashSet<int> ResetsAfter { get; } = [];

    private static Tower01 Hub => (Tower01)Level.instance;

    protected override void Play(Tower01 hub)
    {
        var board = hub.controlBoard!;
        Until(() => hub.firstTokenPlaced, () =>
        {
            StealTheMask();
            InOneGo(() =>
            {
                Told(Tutorial.TOKEN_FOUND);
                Open(hub.controlBoardView);
                Told(Tutorial.USE_TOKEN);
                Use(board.tokenTarget);
            });
        });

        // Levels and doors are matched by position, so both lists must be in the same order; Zip
        // drops whatever the longer one has left over.
        foreach (var (level, door) in hub.chapterSettings.levels.Zip(hub.enterDoorComponents))
        {
            Visit(level.levelId, door);
            if (!KeepsFragments)
                UseFragment(level.fragmentId);
            // Remove is true only when the id was in the set, and takes it out, so each listed
            // level causes one reset and the set is used up.
            if (ResetsAfter.Remove(level.levelId))
                ResetHub();
        }
        if (KeepsFragments)
        {
            UseHourglass();
            UseOwl();
            UsePrism();
            UseHead();
        }

        foreach (var yaw in new[] { 300f, 0f, 60f, 120f })
            OrbitTo(yaw);
        Swipe(right: 0f, up: -420f);
        Picture("the dome");
        TakeToken();
        Use(board.tokenTarget);
        Watch("the board seat the token", pictures: 3, every: 2.4f);
    }

    private void UseFragment(string fragment)
    {
        Action? use = fragment switch
        {
            "Hourglass" => UseHourglass,
            "AnimalHead" => UseHead,
            "Owl" => UseOwl,
            "Prism" => UsePrism,
            _ => null,
        };
        // A fragment without a case above gives null, and the run simply goes on to the next
        // level.
        use?.Invoke();
    }
}
