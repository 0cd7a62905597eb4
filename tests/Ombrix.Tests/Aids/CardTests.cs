/*
 * Checks the cards of a level and the notes window that collects them. The level tests use a
 * Workbench to open a view, click the card and wait out its flight, then look at the card, level
 * and HUD together. The notes test drives the window by its buttons and then by profile values,
 * and the last test measures the card texts in each listed language.
 */
namespace Cavorin.Tests.Aids;

public sealed class CardTests
{
    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    public void ACardIsLiftedWhollyIntoSightAndEscapeLaysItBack(int screenWidth)
    {
        using var bench = new Workbench(screenWidth: screenWidth);
        var card = bench.Card;
        var resting = card.Node.Position;
        bench.Open(bench.Front);
        bench.Click(card, wait: 2f);

        // The paper is a unit square about its own centre, so ±0.5 are its corners. They are
        // projected through the main camera after the card has come to rest.
        Vector3 Corner(float x, float y) => Camera.Main!.WorldToScreen(card.paper.Node.PointToWorld(new(x, y, 0f)));
        var (low, high) = (Corner(-0.5f, -0.5f), Corner(0.5f, 0.5f));
        // Checking z against the near plane matters because a point can project into the screen's
        // range and still not be drawn.
        Assert.True(low is { X: > 0f, Y: > 0f } && high.X < Screen.Width && high.Y < Screen.Height && low.Z > Camera.Main!.Near);
        Assert.True(high.X - low.X > 900f && high.Y - low.Y > 600f);
        Assert.Equal(Language.GetText("card0"), card.text.text.Text);
        Assert.Equal(0.8f, bench.Hud.hideLevelPlane.Alpha);

        bench.Type(Key.Escape);
        Assert.Equal(0f, Vector3.Distance(resting, card.Node.Position), tolerance: 1e-5f);
        Assert.Same(bench.Front, bench.Level.currentView);
        Assert.False(bench.Hud.hideLevelPlane.Node.Active);

        // A second click must lift the card again, which shows that Escape left it usable.
        bench.Click(card, wait: 2f);
        Assert.True(card.shown);
    }

    [Fact]
    public void EscapeLaysBackACardWhoseViewAHintHasLeft()
    {
        using var bench = new Workbench();
        bench.Back.hintOrder = 0;
        bench.Open(bench.Front);
        bench.OpenHelp();
        bench.Choose(HelpWindow.SHOW_HINT);
        bench.Click(bench.Card, wait: 13f);
        // Confirms the setup: the hint has left the view while the card is still up. Otherwise the
        // Escape below would only repeat the ordinary case.
        Assert.True(bench.Level is { currentView: null, shownCard: not null });

        bench.Type(Key.Escape);
        Assert.False(bench.Card.shown || bench.Level.isolatingLevel);
    }

    [Fact]
    public void InspectingAnItemLaysTheCardBackAtOnce()
    {
        using var bench = new Workbench();
        bench.Give(Workbench.Key);
        bench.Open(bench.Front);
        bench.Click(bench.Card, wait: 2f);
        // With no wait, the card has no time to fly back, so its state must be reset by the click
        // itself.
        bench.Click(bench.Item(Workbench.Key), wait: 0f);

        Assert.True(bench.Card is { shown: false, isEnabled: true, shadowAlpha: 1f, Node.Layer: 0 });
        Assert.False(bench.Level.isolatingLevel);
    }

    [Fact]
    public void TheNotesShowTheCardsAsFarAsThePlayerHasComeAndLeafThroughThem()
    {
        using var bench = new Workbench();
        bench.Click(bench.Hud.menuBtn);
        bench.Choose("Notes");
        var notes = Assert.IsType<NotesWindow>(Windows.instance.currentWindow);
        // Reads the window afresh at each call and returns the ids of the cards whose front is
        // active.
        int[] FaceUp() => [.. Enumerable.Range(0, notes.infoCards.Length).Where(id => notes.infoCards[id].front.Active)];
        Assert.Equal([0, 11], FaceUp());

        bench.Choose(NotesWindow.PREVIOUS);
        Assert.Equal("1 / 12", notes.counter.text.Text);
        // Thirteen clicks are more than the twelve pages need, so this also checks that leafing
        // stops at the last one.
        for (int i = 0; i < 13; i++)
            bench.Choose(NotesWindow.NEXT, wait: 0.3f);
        // The short waits between clicks may leave a card moving, so its position is read only
        // after another second.
        bench.Game.Run(1f);
        Assert.Equal("12 / 12", notes.counter.text.Text);
        Assert.Equal(Screen.Width / 2f, Workbench.Where(notes.infoCards[11]).X, tolerance: 1f);

        (int Current, int Completed, int[] FaceUp)[] progress =
        [
            (201, -1, [11]),
            (5, 4, [0, 1, 11]),
            (202, 201, [0, 1, 2, 11]),
            (202, 7, [0, 1, 2, 3, 11]),
            (204, 15, [0, 1, 2, 3, 4, 5, 6, 7, 8, 11]),
            (204, 14, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11]),
            (101, 14, [11]),
        ];
        // Level numbers do not follow the order of progress: completing 14 shows more cards than
        // completing 15. The current level counts too, since the same 14 with level 101 leaves
        // only card 11.
        foreach (var (current, completed, faceUp) in progress)
        {
            SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_LEVEL_TO_LOAD, current, save: false);
            SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, completed, save: false);
            // The profile was changed without the window's buttons, so the window is told to look
            // again.
            notes.UpdateCardsState();
            Assert.Equal(faceUp, FaceUp());
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Spanish")]
    public void EveryCardIsShortEnoughToBeSetLegibly(string language)
    {
        using var game = new HeadlessGame();
        game.Boot();
        Language.SetLanguage(language);
        // The text must have 25 to 45 words, split at blanks, and still fit the card's text area
        // at a font size of at least 30.
        Assert.All(Enumerable.Range(0, CardArt.CardCount).Select(id => Language.GetText(CardArt.TextId(id))), text =>
        {
            Assert.InRange(text.Split(' ').Length, 25, 45);
            Assert.True(TextLayout.Fit(text, CardArt.Script, CardArt.TextArea).FontSize >= 30f);
        });
    }
}
