/*
 * Goes round the main menu's windows by clicks and keys, checking the game's state after the steps
 * that change it. Most windows are entered through Open, which clicks and then has Look confirm
 * the window, and are left through Leave, which checks that none remains open. The visit to the
 * first level comes early and must end at the main menu, since the later clicks start from there.
 * Quitting has to come last.
 */
using static Cavorin.Windows.WindowType;

namespace Cavorin.Playtest;

/// <summary>Opens and leaves every menu and window, in each of the ways that there are, and ends by quitting.</summary>
public sealed partial class MainMenuWalkthrough : Walkthrough
{
    private static Windows Stack => Windows.instance;

    protected override void Play()
    {
        Look(NOTIFICATION);
        Leave(() => Click("Ok"));
        Expect(() => UIManager.instance?.mainMenu.buttonsEnabled == true);
        Picture("the main menu");
        VisitLevel();
        ChangeSettings();
        SwitchAndResetProfile();

        Open("Achievements", ACHIEVEMENTS);
        Leave(() => Press(Key.SecondaryButton));
        Open("Credits", CREDITS);
        // The tap lands 60 in from the right edge at half height: on a 1920 by 1080 screen, at
        // (1860, 540).
        Leave(() => Step("click the backdrop", () => !Player.IsWindowOpen, () => Hand.Tap(new(Screen.Width - 60, Screen.Height / 2))));
        Open("MoreGames", MORE_GAMES);
        Leave(() => Click("Windows/Back"));

        Press(Key.Escape);
        Look(CONFIRMATION);
        Leave(() => Click("No"));
        Click("Quit", "Yes");
        Expect(() => World.Current.HasQuit);
    }

    private void ChangeSettings()
    {
        Open("Settings", SETTINGS);
        Click("Quality/Next");
        Expect(() => Quality.currentQuality == Quality.QualityType.Low);
        Click("Quality/Previous", "Music/Previous", "Music/Previous");
        Expect(() => Quality.currentQuality == Quality.QualityType.High && Sounds.Instance.musicVolume == 0.9f);

        var slider = Stack.settings.soundSettings.slider;
        // Dragging the handle to the middle of the slider should give about half volume; the range
        // from 0.4 to 0.6 leaves room for an inexact drag.
        Step("slide the sound down", () => Sounds.Instance.sfxVolume is > 0.4f and < 0.6f, () =>
            Hand.Drag(slider.Handle!.ScreenArea.Centre, slider.Node.Get<UiRect>()!.ScreenArea.Centre));

        // Round all the languages, from whichever the game started in, and back to it.
        var languages = Stack.settings.languageSettings.options;
        var first = languages.IndexOf(Language.languageSettings!.name);
        // Starts with the language after the current one and ends on the current one: with A, B, C
        // and B in use, the order is C, A, B, which is what repeated clicks on Next should give.
        foreach (var language in languages.Skip(first + 1).Concat(languages.Take(first + 1)))
        {
            Click("Language/Next");
            Expect(() => Language.languageSettings?.name == language);
            Picture($"the settings in {language}");
        }
        Leave(() => Press(Key.Escape));
        // The save holds the music volume in hundredths, so 0.9 is looked for as 90, and only
        // after the window has been left.
        Expect(() => SaveSystem.Instance.GetGeneralVar<int>(SaveSystem.MUSIC) == 90);
    }

    private void SwitchAndResetProfile()
    {
        Open("Profile", PROFILE);
        Click("Profile2/Switch");
        // Profiles are numbered from 1 on the buttons and from 0 in the save: Profile2 is index 1
        // here, and Profile3 is index 2 below.
        Expect(() => SaveSystem.Instance.currentProfile == 1);
        Click("Profile3/Reset");
        Look(CONFIRMATION);
        Click("Yes");
        Look(PROFILE);
        Expect(() => SaveSystem.Instance.GetProfileProgress(2) == 0, "the empty profile at its first chapter");
        Leave(() => Click("Windows/Back"));
    }

    private void Open(string button, Windows.WindowType window)
    {
        Click(button);
        Look(window);
    }

    private void Look(Windows.WindowType window)
    {
        // Being the current window is not enough: CanBack must hold too before the picture is
        // taken and the caller goes on.
        Expect(() => Stack.currentWindowType == window && Stack.CanBack(), $"the window {window}");
        Picture($"the window {window}");
    }

    private void Leave(Action way)
    {
        way();
        Expect(() => !Player.IsWindowOpen, "no window");
    }
}
