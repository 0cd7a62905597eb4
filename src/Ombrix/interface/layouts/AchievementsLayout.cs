/*
 * Builds the achievements window: `Build` opens a frame, lays a grid in its content and has `Card`
 * add one card to the grid for each entry of `Achievements.All`. `Card` returns the component that
 * holds the parts it has just made, and `Build` hands these, with the title and the tally, to the
 * `AchievementsWindow`. The array of cards keeps the order of `Achievements.All`.
 */
namespace Cavorin;

/// <summary>The achievements window: two columns of six.</summary>
public static class AchievementsLayout
{
    private const float TextLeft = 108;

    /// <summary>
    /// Two cards and the gap of 24 take 1364 of the frame's 1440; six rows with five gaps of 6 take
    /// 654 of its 770, so larger cards need a larger frame.
    /// </summary>
    private static readonly Vector2 CardSize = new(670, 104);
    private static readonly TextStyle TitleStyle = TypeStyles.Heading with { Size = 35, Tracking = 0.06f, Align = TextAlign.Left };
    private static readonly TextStyle DescriptionStyle = TypeStyles.Caption with { Size = 30, Align = TextAlign.Left };

    public static AchievementsWindow Build(UiRect windows)
    {
        var frame = new WindowFrame(windows, "Achievements", "achievements", width: 1440, height: 770);
        var grid = frame.Content.Grid("Cards", CardSize, spacing: new(24, 6), columns: 2).At(20, 26);
        return frame.Node.Add(new AchievementsWindow
        {
            title = frame.Title,
            cards = [.. Achievements.All.Select(achievement => Card(grid, achievement))],
            tally = frame.Content.Text("Tally", TypeStyles.Heading with { Size = 30 }).Sized(600, 44).At(0, -336).Localized(),
        });
    }

    private static AchievementCard Card(UiRect grid, Achievements.Achievement achievement)
    {
        var card = grid.Panel(achievement.id).Sized(CardSize.X, CardSize.Y);
        var medallion = card.Image("Medallion", Ornaments.Medallion).Sized(96, 96).Anchored(Anchor.Left);
        return card.Node.Add(new AchievementCard
        {
            medallion = medallion,
            icon = medallion.Image("Icon", Icons.Keyhole).Sized(50, 50),
            title = Line("Title", TitleStyle, achievement.titleId, y: 19),
            description = Line("Description", DescriptionStyle, achievement.descriptionId, y: -19),
        });

        UiText Line(string name, TextStyle style, string textId, float y)
        {
            // The indent comes off the width, so 670 - 108 = 562 remains for the text beside the
            // medallion.
            var text = card.Text(name, style).Sized(CardSize.X - TextLeft, 40).Anchored(Anchor.Left).At(TextLeft, y);
            text.Localized(textId);
            return text;
        }
    }
}
