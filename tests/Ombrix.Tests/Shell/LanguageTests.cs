/*
 * Checks the language resources and the lookup built on them. Two tests read raw lines through
 * Parse, while the others go through the static Language class, whose chosen language and events
 * are shared state. A World is therefore created for each test and disposed after it.
 */
using System.Text.RegularExpressions;

namespace Cavorin.Tests.Shell;

public sealed class LanguageTests : IDisposable
{
    private readonly World world = new();

    public static TheoryData<string> Languages => [.. new Settings().supportedLanguages.Select(language => language.name)];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasEveryTextOnceWithTheSamePlaceholders(string language)
    {
        // A lookup keeps repeated keys side by side, where a dictionary would throw at the first
        // one.
        var (english, texts) = (Read("English"), Read(language));
        Assert.Empty(texts.Where(same => same.Distinct().Count() > 1 || same.First().Trim() == "").Select(same => same.Key));
        // Except works one way only, so missing and surplus texts need a check each.
        Assert.Empty(Outline(english).Except(Outline(texts)));
        Assert.Empty(Outline(texts).Except(Outline(english)));

        static ILookup<string, string> Read(string name) =>
            Language.Parse(Language.ReadResource(name)).ToLookup(line => line.Key, line => line.Text);

        // Placeholders are sorted because a translation may reorder them: "{1} of {0}" under key k
        // gives k{0}{1}, just as "{0}, {1}" does.
        static IEnumerable<string> Outline(ILookup<string, string> texts) =>
            texts.Select(same => same.Key + string.Concat(Regex.Matches(same.First(), @"\{\d\}").Select(match => match.Value).Order()));
    }

    [Fact]
    public void TheTextsThatTheCatalogueAndTheAchievementsNameExist()
    {
        Language.SetLanguage("English");
        var ids = Levels.instance.chapters.SelectMany(chapter => chapter.levels).Select(level => level.fragmentId).Where(id => id != "")
            .Concat(Achievements.All.SelectMany(achievement => (string[])[achievement.titleId, achievement.descriptionId]))
            .Concat(Enumerable.Range(1, 5).Select(chapter => $"chapter{chapter}Name"));

        Assert.All(ids, id => Assert.NotEqual(Language.NULL_TEXT, Language.GetText(id)));
    }

    [Fact]
    public void LinesAreSplitAtTheirFirstEqualsSign() => Assert.Equal(
        [("sum", "1=2=3"), ("A", "one\ntwo"), ("spaced ", " out")],
        Language.Parse("Sum=1=2=3\r\nno text here\rA=one<br>two\nspaced = out"));

    [Fact]
    public void AMissingTextReadsNullAndAChangeIsAnnouncedInTwoSteps()
    {
        Assert.Equal("null", Language.GetText("empty"));
        var heard = new List<string>();
        // Subscribed first yet expected second, so the order in the list comes from the raising
        // and not from the subscribing.
        Language.PostLanguageUpdate += () => heard.Add("laid out");
        Language.OnLanguageSet += () => heard.Add(Language.GetText("Empty"));

        Language.SetLanguage("Spanish");

        Assert.Equal(["Vacío", "laid out"], heard);
        Assert.Equal(("null", "null"), (Language.GetText("noSuchText"), Language.GetText(null)));
    }
}
