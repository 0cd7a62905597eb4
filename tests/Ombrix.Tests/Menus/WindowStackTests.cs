/*
 * Checks that windows open, go back and answer in order, even when input comes too early or at
 * random. The constructor starts the game, and xUnit makes a new instance for each test, so each
 * begins at the main menu with a game of its own. Input goes through the fixture's Click and
 * Escape, whose waits decide whether a window has finished opening when the next input arrives.
 */
using static Cavorin.Windows.WindowType;

namespace Cavorin.Tests.Menus;

public sealed class WindowStackTests : MenuFixture
{
    /// <summary>
    /// Near the right edge of the default screen, 1920 wide, where a click falls beside the window
    /// and means Back.
    /// </summary>
    private static readonly Vector2 Backdrop = new(1850, 540);

    public WindowStackTests() => Start();

    [Fact]
    public void Back_is_refused_while_a_window_opens_then_returns_one_window_at_a_time()
    {
        Game.Play(1);
        // After 0.3 seconds the options are still opening, so the Escape and the click that follow
        // must both be refused.
        Escape(wait: 0.3f);
        Escape(wait: 0);
        Click(Backdrop);
        Assert.Equal(OPTIONS, OpenWindow);

        Click("Settings");
        // This point is inside the settings window, so unlike the backdrop it must not go back.
        Click(new Vector2(960, 460));
        Assert.Equal(SETTINGS, OpenWindow);
        Click(Windows.instance.backButton.Rect.ScreenArea.Centre);
        Assert.Equal(OPTIONS, OpenWindow);
        Click(Backdrop);
        Assert.Equal(NONE, OpenWindow);
        Assert.False(Utils.IsPointerOverUIObject());
    }

    [Fact]
    public void A_window_that_is_opened_over_itself_comes_to_life_again()
    {
        Click("Credits");
        Windows.instance.OpenWindow(CREDITS, clearHistory: true);
        Game.Run(1);
        Escape();
        Assert.Equal(NONE, OpenWindow);
    }

    [Theory]
    [InlineData("Yes", "yes 7")]
    [InlineData("No", "no 7")]
    [InlineData(null, "no 7")]
    public void A_question_gets_exactly_one_answer(string? button, string expected)
    {
        var listener = new Listener();
        UIManager.instance.OpenConfirmationWindow(listener, id: 7, "Go", "Really", clearWindowHistory: false);
        Game.Run(0.4f);
        // This click comes while the question is still opening. If it counted, the "No" case would
        // end with a wrong or a second answer.
        Click("Yes");
        Assert.Equal("Go ?", TextOf("Title"));

        if (button is null)
            Escape();
        else
            Click(button);
        Assert.Equal([expected], listener.Answers);
        Assert.Equal(NONE, OpenWindow);
    }

    [Fact]
    public void Refusing_to_reset_a_level_returns_to_it_and_agreeing_loads_it_afresh()
    {
        Game.Play(1);
        var first = Level.instance;
        foreach (var answer in (string[])["No", "Yes"])
        {
            // On the second pass this shows that "No" kept the same level object; after "Yes" the
            // loop ends and a new one is awaited.
            Assert.Same(first, Level.instance);
            Escape();
            Click("ResetLevel");
            Click(answer, wait: 2);
            Assert.Equal(NONE, OpenWindow);
        }
        Game.RunUntil(() => Game.IsPlaying);
        Assert.NotSame(first, Level.instance);
    }

    [Fact]
    public void The_level_select_menu_is_no_dead_end()
    {
        Game.Play(1);
        Game.Main.GotoMenu(UIManager.LevelSelectId);
        Game.Run(3);
        Assert.IsType<LevelSelect>(Front);

        Click("Back");
        Assert.IsType<LevelUI>(Front);
        Assert.Equal(Main.Location.GAME_LEVEL, Game.Main.location);
    }

    [Fact]
    public void No_flurry_of_clicks_and_keys_leaves_a_menu_stuck()
    {
        // The fixed seed repeats the same choices, so that a failure can be played again.
        var random = new Random(1);
        for (var move = 1; move <= 600; move++)
        {
            // Yes is left out, since it may quit.
            var buttons = Game.World.All<UiButton>().Where(button => button.Node.Name != "Yes").ToArray();
            // Waits of under 0.8 seconds let many inputs fall in the middle of an opening or
            // closing.
            var wait = random.NextSingle() * 0.8f;
            if (buttons.Length == 0 || random.Next(5) == 0)
                Escape(wait);
            else
                Click(buttons[random.Next(buttons.Length)].Rect.ScreenArea.Centre, wait);
            // Every twentieth move, 30 times in all, the menus must come to rest: no transition
            // running, and the foremost one ready for input.
            if (move % 20 == 0)
                Game.RunUntil(() => !Transition.instance.active && (Front is Window ? Windows.instance.CanBack() : Front.buttonsEnabled));
        }
    }

    private sealed class Listener : IConfirmationListener
    {
        public List<string> Answers { get; } = [];

        public void OnConfirm(int confirmId) => Answers.Add($"yes {confirmId}");

        public void OnDeny(int confirmId) => Answers.Add($"no {confirmId}");
    }
}
