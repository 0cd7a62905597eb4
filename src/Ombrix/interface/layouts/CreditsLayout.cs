/*
 * Builds the credits window from a table: `Build` sets the wordmark and a line about the game at
 * the top, one row per entry of `Credits` in the middle, and the thanks below. The rows follow the
 * order of the table, so a new credit needs only a new entry there, as long as the list still
 * fits.
 */
namespace Cavorin;

/// <summary>The credits: the game, and the work of others that it stands on.</summary>
public static class CreditsLayout
{
    private const float LineHeight = 60;

    private static readonly TextStyle RoleStyle = TypeStyles.Heading with { Size = 36, Align = TextAlign.Right };
    private static readonly TextStyle NamesStyle = TypeStyles.Body with { Size = 40, Align = TextAlign.Left };

    /// <summary>
    /// The first value is a text id, looked up for the language; the second is shown as it stands.
    /// </summary>
    private static readonly (string RoleId, string Names)[] Credits =
    [
        ("creditsWindow", "SDL · SDL3-CS"),
        ("creditsDrawing", "Silk.NET · SkiaSharp"),
        ("creditsShapes", "Clipper2 · NetTopologySuite"),
        ("creditsPhysics", "Jitter2"),
        ("creditsSound", "NAudio"),
        ("creditsType", "EB Garamond · HarfBuzz"),
        ("creditsRuntime", ".NET"),
    ];

    public static Window Build(UiRect windows)
    {
        var frame = new WindowFrame(windows, "Credits", "credits", width: 1400, height: 770);
        var page = frame.Content;
        page.Wordmark(size: 92).At(0, 300);
        page.Text("About", TypeStyles.Caption with { Size = 38 }).Sized(1200, 100).At(0, 184).Localized("creditsAbout");

        // Seven rows of 60 take 420 units between the opening line and the thanks; further entries
        // eat into that room.
        var list = page.Grid("Libraries", cell: new(1300, LineHeight)).At(0, -74);
        foreach (var (roleId, names) in Credits)
        {
            var line = list.Panel(roleId);
            // Right-aligned text in a box from -626 to -26 faces left-aligned names from 26 to
            // 626, so both columns start at the dot whatever their length.
            line.Text("Role", RoleStyle).Sized(600, LineHeight).At(-326, 0).Localized(roleId);
            line.Image("Dot", Ornaments.Lozenge).Sized(12, 12);
            line.Text("Names", NamesStyle, names).Sized(600, LineHeight).At(326, 0);
        }
        page.Text("Thanks", TypeStyles.Caption with { Size = 38 }).Sized(1200, 56).At(0, -334).Localized("creditsThanks");

        // Only the lettering needs the dark: the title's box may show through, dimmed.
        return frame.Node.Add(new Window { title = frame.Title, backgroundAlpha = 0.93f });
    }
}
