/*
 * Fills the sheet while it is constructed, giving each path a recipe built from Themes and Foley.
 * AddChapter makes four entries from one theme and one bed of air, so chapters differ only in
 * those two arguments and their number. Each bed starts with one long layer, and further sounds
 * are laid over it at offsets in seconds.
 */
using static Cavorin.Art.Matter;

namespace Cavorin.Art;

/// <summary>The playlists' songs, by folder: the menu's music, the drones, and each chapter's theme and the air of its rooms.</summary>
public sealed class Songs : SoundSheet
{
    /// <summary>
    /// Length of each chapter's base layer. The sounds over it are timed to finish sooner: the
    /// second shimmer of chapter 5 starts at 5 + 15 seconds and runs for 5, to 25.
    /// </summary>
    private const float AirSeconds = 32f;

    public Songs()
    {
        Add("Sound/Menu/waltz", Themes.Keeper.Stated().Louder(6f));
        Add("Sound/Menu/echo", Themes.Keeper.Recalled().Louder(6f));

        Add("Sound/Drones/Chapter01/root", Drone("D2+D3", hertz: 240f));
        Add("Sound/Drones/Chapter01/fifth", Drone("D2+A2+D3", hertz: 310f));
        Add("Sound/Drones/Chapter01/hollow", Drone("D2+A3", hertz: 190f));

        AddChapter(1, Themes.Hall, Foley.Wind(AirSeconds, 420f)
            .And(Foley.Clockwork(0.12f, 18f, perSecond: 1f).Muffled(1800f).Quieter(8f), at: 6f)
            .And(Foley.Creak(Timber, 0.9f, 1.6f).Quieter(5f).Times(2, every: 17f), at: 4f));
        AddChapter(2, Themes.Works, Foley.Gears(Iron, 0.9f, AirSeconds, speed: 0.6f).Muffled(700f).Quieter(5f)
            .And(Foley.Steam(3f).Muffled(2500f).Quieter(10f).Times(2, every: 14f), at: 6f)
            .And(Foley.Clang(Iron, 1.2f).Muffled().Quieter(12f), at: 14f));
        AddChapter(3, Themes.Stage, Foley.Wind(AirSeconds, 260f).Quieter(2f)
            .And(Foley.Creak(Timber, 0.6f, 1.1f).Quieter(6f).Times(3, every: 9.5f), at: 3f)
            .And(Foley.Shimmer(4f, "F6+A6+C7+E7").Quieter(9f), at: 15f));
        AddChapter(4, Themes.City, Foley.Wind(AirSeconds, 560f)
            .And(Foley.Trickle(22f, perSecond: 0.6f).Quieter(6f), at: 5f)
            .And(Foley.Slide(Rock, 2f, 4f).Muffled(600f).Quieter(6f), at: 16f));
        AddChapter(5, Themes.Summit, Foley.Wind(AirSeconds, 760f)
            .And(Foley.Shimmer(5f).Quieter(7f).Times(2, every: 15f), at: 5f)
            .And(Foley.Note(Instrument.Bell, "D3").Muffled().Quieter(9f), at: 13f));
    }

    private static Recipe Drone(string chord, float hertz) => Foley.Drone(chord, 36f).And(Foley.Wind(36f, hertz).Quieter(6f));

    private void AddChapter(int chapter, Theme theme, Recipe air)
    {
        // The format pads to two digits, so 1 gives Chapter01, the same form as in the drone
        // paths.
        var folder = $"Sound/AmbientSfx/Chapter{chapter:00}";
        Add($"{folder}/theme", theme.Stated());
        // Stated and Recalled already apply the hall themselves; the air gets it here.
        Add($"{folder}/air", air.In(Acoustics.Hall));
        Add($"{folder}/echo", theme.Recalled());
        Add($"{folder}/more-air", air.In(Acoustics.Hall));
    }
}
