namespace Cavorin.Playtest;

// Buttons, and what they lead to: starting to play, hints, skips and the reset.
public sealed partial class Player
{
    private const float LongestRecovery = 900f;

    public static bool IsWindowOpen => Windows.instance.currentWindowType != Windows.WindowType.NONE;

    /// <summary>Where the button of that name takes a click now; null while there is none that does.</summary>
    /// <param name="name">The button's name, or the end of its path where several share one: "Profile2/Reset".</param>
    public static Vector2? PlaceOf(string name) =>
        ButtonsNamed(name).FirstOrDefault(button => WhyUnclickable(button) is null)?.Rect.ScreenArea.Centre;

    public void Click(string name)
    {
        Await(() => PlaceOf(name) is not null, LongestWait, () => ButtonsNamed(name).FirstOrDefault() is { } button
            ? $"the button {name} {WhyUnclickable(button)}"
            : $"no button {name} is shown; there are {string.Join(", ", World.Current.All<UiButton>().Select(NameOf))}");

        // It may still be sliding into place.
        for (Vector2? before = null; PlaceOf(name) is { } place && place != before; before = place)
            hand.Step(3);
        hand.Tap(PlaceOf(name) ?? throw new PlayFailure($"the button {name} went away before it could be clicked"));
    }

    /// <summary>Waits for the level that is being loaded, clicking through the end of a chapter on the way.</summary>
    public void AwaitLevel()
    {
        static bool IsPlaying() => Level.instance is { state: Level.LevelState.Play } && !Transition.instance.active;

        hand.WaitFor(() => IsPlaying() || PlaceOf("Continue") is not null, LongestHold);
        if (!IsPlaying() && PlaceOf("Continue") is not null)
            Click("Continue");
        Await(IsPlaying, LongestWait, () => "the level never starts to play");
    }

    public void OpenHelp(float cost)
    {
        Await(() => Game.instance.currentHintPoints >= (int)cost, LongestRecovery, () => "the hint points do not come back");
        Settle();
        Click("HelpButton");
        Await(() => Windows.instance.currentWindow is HelpWindow { buttonsEnabled: true }, LongestFlight,
            () => "the help window did not open");
    }

    public void CloseWindows()
    {
        for (var presses = 0; IsWindowOpen; presses++)
        {
            Require(presses < 8, () => $"Escape does not close the window {Windows.instance.currentWindowType}");
            var open = Windows.instance.currentWindowType;
            hand.WaitFor(() => !IsWindowOpen || Windows.instance.currentWindow is { buttonsEnabled: true }, 2f);
            if (IsWindowOpen)
                hand.Type(Key.Escape);
            hand.WaitFor(() => Windows.instance.currentWindowType != open, 2f);
        }
    }

    /// <summary>Buys the solution of the open puzzle, or of the item in the inspector.</summary>
    public void Skip()
    {
        OpenHelp(Settings.instance.skipCost);
        Click("SkipPuzzle");
        Await(() => !IsWindowOpen, LongestFlight, () => "the help window stays open after a skip was bought");
        Settle();
    }

    public void ResetLevel()
    {
        var old = Level;
        CloseWindows();
        Settle();
        Click("MenuButton");
        Click("ResetLevel");
        Click("Yes");
        Await(() => !old.Exists(), LongestWait, () => "the level was not reset");
        AwaitLevel();
    }

    private static IEnumerable<UiButton> ButtonsNamed(string name) =>
        World.Current.All<UiButton>().Where(button => name.Contains('/') ? button.Node.Path.EndsWith($"/{name}") : button.Node.Name == name);

    private static string? WhyUnclickable(UiButton button) =>
        !button.Interactable ? "is disabled"
        : button.Node.Above<Menu>() is { buttonsEnabled: false } ? "belongs to a menu whose buttons stay off"
        : UiHit.At(button.Rect.ScreenArea.Centre) is not { } top ? "does not catch the pointer"
        : !top.Node.IsWithin(button.Node) ? $"is under {top.Node}"
        : Transition.instance.active && button.Node.Above<ChapterCompleteMenu>() is null ? "is behind a screen transition"
        : null;
}
