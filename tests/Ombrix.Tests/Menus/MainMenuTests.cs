/*
 * Works the main menu as a player would: changing settings, switching and resetting profiles,
 * finishing chapters and recovering from a failed load. A test that calls Start twice plays a
 * restart, since the second game reads what the first left in the same data folder. The hubs are
 * empty, so Complete reports one as finished instead of playing it.
 */
namespace Cavorin.Tests.Menus;

public sealed class MainMenuTests : MenuFixture
{
    [Fact]
    public void Settings_apply_at_once_and_are_there_after_a_restart()
    {
        Start(systemLanguage: "Spanish");
        Assert.Equal("Jugar", TextOf("Play"));
        Click("Settings");
        Click("Music/Next");
        Click("Music/Previous");
        // The click lands on the slider's centre, so the volume must come out near a half.
        Click("Sound/Slider");
        Click("Language/Next");
        Assert.Equal(("95%", "Settings"), (TextOf("Music/Value"), TextOf("Title")));
        var sound = Sounds.Instance.sfxVolume;
        Assert.InRange(sound, 0.4f, 0.6f);
        Escape();

        // The system still speaks Spanish, so "Play" in place of "Jugar" shows that the saved
        // choice of language wins.
        Start(systemLanguage: "Spanish");
        Assert.Equal(("Play", "Profile 1"), (TextOf("Play"), TextOf("ProfileName")));
        Assert.Equal((0.95f, sound), (Sounds.Instance.musicVolume, Sounds.Instance.sfxVolume));
    }

    [Fact]
    public void The_menu_follows_the_profile_that_is_chosen_or_reset()
    {
        // The profile must be on disk before Start, which boots the game from this folder.
        HeadlessGame.PrepareProfile(DataFolder, levelId: 202);
        Start();
        Assert.Equal("Continue", TextOf("Play"));
        Assert.StartsWith("Chapter II ", TextOf("Chapter"));

        Click("Profile");
        Click("Profile3/Switch");
        Escape();
        Assert.Equal(("Play", "Profile 3"), (TextOf("Play"), TextOf("ProfileName")));

        Click("Profile");
        Click("Profile1/Reset");
        Assert.Contains("profile 1", TextOf("Message"));
        Click("Yes");
        Click("Profile1/Switch");
        Escape();
        Assert.Equal(("Play", "Profile 1"), (TextOf("Play"), TextOf("ProfileName")));
    }

    [Fact]
    public void A_finished_chapter_waits_on_its_banner_until_the_player_continues()
    {
        Start();
        Game.Play(201);
        Complete(201);
        Game.RunUntil(() => Front is ChapterCompleteMenu { buttonsEnabled: true });
        Assert.False(Game.IsPlaying);

        Click("Continue");
        Game.RunUntil(() => Game.IsPlaying);
        Assert.Equal(202, Level.instance.id);
    }

    [Fact]
    public void The_finished_game_leads_to_more_games_and_then_offers_only_a_new_one()
    {
        Start();
        Game.Play(205);
        Complete(205);
        Game.Run(2);
        Click("MainMenu", wait: 4);
        Assert.IsType<MoreGamesWindow>(Front);
        Escape();

        Assert.Equal("Play", TextOf("Play"));
        // Play asks before it starts over: No must leave the menu usable for a second try, and Yes
        // leads to the first hub.
        Click("Play");
        Click("No");
        Click("Play");
        Click("Yes");
        Game.RunUntil(() => Game.IsPlaying);
        Assert.Equal(201, Level.instance.id);
    }

    [Fact]
    public void The_menu_works_again_after_a_level_failed_to_load()
    {
        Start();
        // Start has already added an empty 201; this one throws while it is built, and
        // FailsOnError is turned off so that the error does not end the test.
        Game.AddLevel(201, _ => throw new InvalidOperationException("Broken"));
        Game.FailsOnError = false;
        Click("Play", wait: 6);
        Click("Credits");
        Assert.Equal(Windows.WindowType.CREDITS, OpenWindow);
    }

    private static void Complete(int hubId)
    {
        // The profile is written first, so that whoever hears the event already finds this hub as
        // the last one completed.
        SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, hubId, save: false);
        Events.FireSystemEvent(Events.SystemEventType.LevelCompleted, hubId);
    }
}
