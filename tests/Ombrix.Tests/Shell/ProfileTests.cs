/*
 * Follows player profiles through starts, switches, quits and damage, using the game and folder
 * that ShellFixture provides. A test typically starts the game, changes state through Saves,
 * starts again on the same folder and compares what was read back. Start drops the running game
 * without quitting, so only what was already written survives it, whereas Restart quits first.
 * Damage is made by leaving values out, cutting a file short or spoiling the level catalogue.
 */
namespace Cavorin.Tests.Shell;

public sealed class ProfileTests : ShellFixture
{
    [Fact]
    public void AFirstStartWritesOnlyTheGeneralFile()
    {
        Start();

        Assert.Equal([GeneralFile], Directory.GetFiles(Folder));
        Assert.Equal(-1, LastLevelToLoad);
        Assert.Equal(["Chapter I - The Uninvited Guest", "Empty"], ((int[])[0, 1]).Select(Game.instance.GetChapterProgressString));
    }

    [Fact]
    public void ChoicesSurviveAQuitWithTheSettingsWindowOpen()
    {
        Start();
        Saves.ChangeProfile(2);
        Windows.instance.OpenWindow(Windows.WindowType.SETTINGS);
        var window = Windows.instance.settings;
        // Options count in percent while the volumes are fractions, so 30 is read back as 0.3. The
        // window stays open up to the quit, which must keep the choices all the same.
        window.musicSettings.SetOption(30, notify: true);
        window.soundSettings.SetOption(60, notify: true);
        window.qualitySettings.SetOption((int)Quality.QualityType.Low, notify: true);
        window.languageSettings.SetOption(1, notify: true);

        Restart();

        Assert.Equal((0.3f, 0.6f, 2), (Sounds.Instance.musicVolume, Sounds.Instance.sfxVolume, Saves.currentProfile));
        Assert.Equal("Kapitel", Language.GetText("Chapter"));
        Assert.False(Run.World.Shared<GraphicsQuality>().High);
    }

    [Fact]
    public void ProfilesAreKeptApart()
    {
        HeadlessGame.PrepareProfile(Folder, 12);
        Start();
        var updates = 0;
        Events.OnSystemEvent += (type, _) => updates += type == Events.SystemEventType.ProfileUpdated ? 1 : 0;

        Saves.ChangeProfile(2);
        Assert.Equal((-1, 0), (LastLevelToLoad, Saves.GetProfileProgress(2)));
        Saves.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, 1, save: false);
        Saves.SetProfileVar(SaveSystem.LAST_LEVEL_TO_LOAD, 201, save: false);
        Saves.ChangeProfile(0);
        Saves.ResetProfile(2);
        // Two switches and one reset make three; the two SetProfileVar calls are not expected to
        // add to them.
        Assert.Equal(3, updates);

        Start();
        Assert.Equal(12, LastLevelToLoad);
        Assert.StartsWith("Chapter V - ", Game.instance.GetChapterProgressString(0));
        Saves.ChangeProfile(2);
        Assert.Equal(-1, LastLevelToLoad);
    }

    /// <summary>
    /// Levels 9 and 14 both lead to hub 204, and only the stored progress, 3 or 4, decides
    /// isChapter5 there.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 201, "tutorialCompleted", true)]
    [InlineData(202, 2, 203, "transitionShown", true)]
    [InlineData(9, 3, 204, "isChapter5", false)]
    [InlineData(14, 4, 204, "isChapter5", true)]
    [InlineData(204, 4, -1, "transitionShown", true)]
    public void ALostProfileIsRepairedFromTheGeneralFile(int lastCompleted, int progress, int hub, string key, bool value)
    {
        Start();
        // No level to load and no level state is set, so the next start has to work out the hub
        // from these two values.
        Saves.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, lastCompleted, save: false);
        Saves.SetProfileProgress(0, progress);

        Start();

        Assert.Contains("Corrupted Save", Logged);
        Assert.Equal((lastCompleted, hub), (Saves.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL), LastLevelToLoad));
        var state = Saves.Profile.GetLevelState(hub)!;
        Assert.Equal((true, true, value), (state.saved, state.reset, state.data.GetBool(key)));
    }

    [Fact]
    public void AProfileThatCannotBeRepairedStartsAgainEmpty()
    {
        Start(failsOnError: false);
        Saves.ChangeProfile(1);
        Saves.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, 9, save: false);
        Saves.Profile.SaveLevel(new() { levelId = 9, saved = true, saveVersion = SaveSystem.saveVersion });
        // Leaving profile 1 makes the switch back below load and check it again.
        Saves.ChangeProfile(0);
        // The profile lacks the level to go on with, and the catalogue cannot name the hub of level 9.
        Levels.instance.chapters.Insert(0, new("Unreadable", 299, null!));

        Saves.ChangeProfile(1);

        Assert.Contains("Corrupted Save", Logged);
        Assert.Single(Run.Errors);
        Assert.Equal((-1, -1), (LastLevelToLoad, Saves.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL)));
        Assert.Empty(Saves.Profile.levels);
    }

    [Fact]
    public void ADamagedProfileIsRepairedWhenItIsSwitchedTo()
    {
        HeadlessGame.PrepareProfile(Folder, 19);
        Start();
        // With profile 1 as the current one, the next start does not touch the cut file of profile
        // 0 until the switch asks for it.
        Saves.ChangeProfile(1);
        File.WriteAllBytes(ProfileFile, File.ReadAllBytes(ProfileFile)[..100]);

        Start(failsOnError: false);
        Saves.ChangeProfile(0);

        Assert.Single(Run.Errors);
        // The cut file cannot supply this hub; it has to follow from the progress that the general
        // file holds.
        Assert.Equal(202, LastLevelToLoad);
    }

    [Theory]
    [InlineData(36)]
    [InlineData(null)]
    public void FilesOfAnotherVersionShowTheUpdateMessageOnce(int? version)
    {
        // Null stands for a file without any version entry, which must be treated like one with a
        // different number.
        SaveSystem.WriteFile(GeneralFile, version is null ? new StateTable() : new StateTable { [SaveSystem.SAVE_VERSION] = version });
        Start();
        Assert.Equal(Windows.WindowType.NOTIFICATION, Windows.instance.currentWindowType);
        // The first start has to store the current version, or the message would come back here.
        Start();
        Assert.Equal(Windows.WindowType.NONE, Windows.instance.currentWindowType);
    }
}
