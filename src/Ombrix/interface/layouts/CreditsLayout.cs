namespace Cavorin;

/// <summary>The credits: the game, and the work of others that it stands on.</summary>
public static class CreditsLayout
{
    private const float LineHeight = 54;

    private static readonly TextStyle RoleStyle = TypeStyles.Heading with { Size = 31, Align = TextAlign.Right };
    private static readonly TextStyle NamesStyle = TypeStyles.Body with { Size = 33, Align = TextAlign.Left };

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
        var frame = new WindowFrame(windows, "Credits", "credits", width: 1200, height: 740);
        var page = frame.Content;
        page.Wordmark(size: 104).At(0, 272);
        page.Text("About", TypeStyles.Caption with { Size = 34 }).Sized(1000, 90).At(0, 166).Localized("creditsAbout");

        var list = page.Grid("Libraries", cell: new(1100, LineHeight)).At(0, -82);
        foreach (var (roleId, names) in Credits)
        {
            var line = list.Panel(roleId);
            line.Text("Role", RoleStyle).Sized(500, LineHeight).At(-284, 0).Localized(roleId);
            line.Image("Dot", Ornaments.Lozenge).Sized(10, 10);
            line.Text("Names", NamesStyle, names).Sized(500, LineHeight).At(284, 0);
        }
        page.Text("Thanks", TypeStyles.Caption).Sized(1000, 50).At(0, -312).Localized("creditsThanks");
        return frame.Node.Add(new Window { title = frame.Title });
    }
}
