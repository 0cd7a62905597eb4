/*
 * Builds the profiles window: `Build` makes a row with as many columns as
 * `SaveSystem.ProfileCount` and has `Card` fill it. `Card` stacks the layers from back to front,
 * as later siblings are drawn over earlier ones, and returns a `ProfileCard` that holds the parts
 * which depend on the profile's state.
 */
namespace Cavorin;

/// <summary>The profiles window: three upright cards, each under a seal with its numeral.</summary>
public static class ProfilesLayout
{
    /// <summary>
    /// Three cards with two gaps of 34 take 1268 of the frame's 1380 units.
    /// </summary>
    private static readonly Vector2 CardSize = new(400, 540);

    public static ProfilesWindow Build(UiRect windows)
    {
        var frame = new WindowFrame(windows, "Profiles", "profiles", width: 1380, height: 640);
        var row = frame.Content.Grid("Cards", CardSize, spacing: new(34, 0), columns: SaveSystem.ProfileCount);
        // Numbers start at 1 for the numerals, while the array starts at 0: profile 1 is
        // `profileCards[0]`.
        ProfileCard[] cards = [.. Enumerable.Range(1, SaveSystem.ProfileCount).Select(number => Card(row, number))];
        return frame.Node.Add(new ProfilesWindow { title = frame.Title, profileCards = cards });
    }

    private static ProfileCard Card(UiRect row, int number)
    {
        var card = row.Plaque($"Profile{number}", CardSize.X, CardSize.Y);
        var activeBackground = card.Image("ActiveBackground", Ornaments.Plate).Filling().Tinted(Palette.Gleam);
        // The progress text, added last at the same height, is 340 by 96 and so stays within this
        // band of 380 by 104.
        var progressBackground = card.Image("ProgressBackground", Palette.Brass).Sized(CardSize.X - 20, 104).At(0, -8);

        // The glow and the caption share this panel, so one switch of its node shows or hides
        // both. The glow comes before the seal, which therefore covers its middle.
        var activeMark = card.Panel("Active");
        activeMark.Image("Glow", Ornaments.Halo).Sized(260, 260).At(0, 184).Tinted(Palette.Brass.WithAlpha(0.3f));
        activeMark.Text("Caption", TypeStyles.Caption with { Color = Palette.Glow }).Sized(340, 60).At(0, -120).Localized("profileInUse");
        var seal = card.Image("Seal", Ornaments.Medallion).Sized(116, 116).At(0, 184);
        seal.Text("Numeral", TypeStyles.Title with { Size = 50, Tracking = 0 }, Utils.ToRomanNumber(number));

        var switchButton = card.FramedButton("Switch", "switchProfile", width: 300);
        // This is also the place of the "profileInUse" caption, so only one of the two can be read
        // at a time.
        switchButton.Rect.At(0, -120);
        var resetButton = card.TextButton("Reset", "reset", TypeStyles.Button with { Size = 32, Color = Palette.Parchment });
        resetButton.Rect.Sized(300, 60).At(0, -208);

        return card.Node.Add(new ProfileCard
        {
            activeBackground = activeBackground,
            progressBackground = progressBackground,
            activeMark = activeMark,
            profileText = card.Text("Name", TypeStyles.Button).Sized(340, 60).At(0, 82).Localized(),
            progressText = card.Text("Progress", TypeStyles.Caption with { Color = Palette.Ivory }).Sized(340, 96).At(0, -8).Localized(),
            switchButton = switchButton,
            resetButton = resetButton,
        });
    }
}
