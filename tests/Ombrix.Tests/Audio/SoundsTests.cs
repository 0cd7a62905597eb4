/*
 * Boots the game headless with an empty main menu and checks how music, drone, ambient sound and
 * effects start, fade and stop as game time is run forward. The constructor boots before it takes
 * Sounds.Instance, and sets the music volume to 1 so that expected levels start from a known
 * setting. Most level changes are told to the sounds alone through InitLevel; the room bed test
 * plays a registered level instead.
 */
using Cavorin.Art;
using static Cavorin.Events;

namespace Cavorin.Tests.Audio;

public sealed class SoundsTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Sounds sounds;

    public SoundsTests()
    {
        game.AddScene(Main.MAIN_MENU_SCENE, _ => { });
        game.Boot();
        sounds = Sounds.Instance;
        sounds.SetMusicVolume(1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlayersSettingsScaleMusicAndEffects()
    {
        sounds.SetMusicVolume(0.5f);
        sounds.SetSfxVolume(0.4f);
        Sounds.PlaySound(Stock.GearsLoop, volume: 0.5f);
        game.Run(4f);
        Assert.Equal(0.2f, Sounds.master.VolumeOf(Stock.GearsLoop), 0.001f);
        // The effect above is 0.5 * 0.4 = 0.2. Music at full setting plays at 0.45, so half gives
        // 0.225, and the drone follows the music setting too.
        Assert.Equal((0.225f, sounds.droneVolume / 2f), (sounds.music.Volume, sounds.drone.Volume));
    }

    [Fact]
    public void ALevelTradesTheMenusMusicForItsChaptersAndBack()
    {
        Assert.True(sounds.music.IsPlaying);
        FireSystemEvent(SystemEventType.GotoLevel);
        InitLevel(11);
        // The checks at 2.9 and 3.1 seconds stand on either side of the moment when the level's
        // sounds begin, after the menu's music has gone.
        game.Run(2.9f);
        Assert.False(sounds.music.IsPlaying || sounds.drone.IsPlaying);
        game.Run(0.2f);
        Assert.StartsWith("Sound/AmbientSfx/Chapter03/", sounds.ambientSfx.Song!.Id);
        Assert.StartsWith("Sound/Drones/Chapter01/", sounds.drone.Song!.Id);

        Sounds.FadeAmbientSoundsToVolume(0.5f, 1f);
        game.Run(1.1f);
        Assert.Equal((sounds.ambientSfxVolume / 2f, sounds.droneVolume / 2f), (sounds.ambientSfx.Volume, sounds.drone.Volume));

        game.Main.GotoMenu(UIManager.MainMenuId);
        game.Run(1.9f);
        Assert.True(sounds.drone.IsPlaying);
        game.Run(3f);
        Assert.False(sounds.drone.IsPlaying || sounds.ambientSfx.IsPlaying);
        Assert.Equal((true, 0.45f), (sounds.music.IsPlaying, sounds.music.Volume));
    }

    [Fact]
    public void ALevelThatIsLeftAtOnceDoesNotSoundInTheMenu()
    {
        InitLevel(1);
        // Leaves while the level's sounds are still waiting to start. The six seconds that follow
        // outlast that wait, so a start that was not cancelled would be heard.
        game.Run(0.5f);
        game.Main.GotoMenu(UIManager.MainMenuId);
        game.Run(6f);
        Assert.False(sounds.drone.IsPlaying || sounds.ambientSfx.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoomsBedStartsWithItsAirAndNeverOutlivesItsScene(bool leftAtOnce)
    {
        game.AddLevel(8, scene => new Level { id = 8 }.Equip(scene));
        game.Play(8);
        if (!leftAtOnce)
        {
            game.Run(sounds.levelStartDelay + 0.5f);
            Assert.True(Sounds.IsPlaying(SoundSheet.RoomBed));
        }

        game.Main.GotoMenu(UIManager.MainMenuId);
        game.RunUntil(() => game.IsInMainMenu);
        // Waits past the start delay again, counted from the menu, so that a bed still pending
        // when the level was left at once would show up here.
        game.Run(sounds.levelStartDelay + 1f);
        Assert.False(Sounds.IsPlaying(SoundSheet.RoomBed));
    }

    /// <summary>
    /// Level 99 belongs to no chapter, so only the drone may play.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(7, true)]
    [InlineData(17, true)]
    [InlineData(16, true)]
    [InlineData(99, false)]
    public void EveryChapterHasItsMusicAndALevelOfNoneHasTheDrone(int levelId, bool hasMusic)
    {
        InitLevel(levelId);
        game.Run(3.1f);
        Assert.Equal((true, hasMusic), (sounds.drone.IsPlaying, sounds.ambientSfx.IsPlaying));
    }

    [Fact]
    public void ACutScenesSignalsReachFogObjectsAndSound()
    {
        var node = game.World.Root.Child("Signals");
        var air = node.Add(new Atmosphere { FogEnd = 40f });
        node.Add(new TimelineFogAnimator { fogDistanceValue = 10f }).AnimateFog();
        game.Run(2.1f);
        Assert.Equal(10f, air.FogEnd);

        var lamp = node.Child("Lamp");
        var switches = node.Add(new TimelineUtils { objectsToEnable = [null, lamp] });
        // The list has two entries: -1 and 2 fall outside it and 0 is null, so the lamp must stay
        // on without an error. Index 1 comes last because it hides the lamp for good.
        foreach (var (index, stillShown) in new[] { (-1, true), (0, true), (2, true), (1, false) })
        {
            switches.index = index;
            switches.DisableObject();
            Assert.Equal(stillShown, lamp.Active);
        }

        // Neither is an error: there is no name, and no level.
        node.Add(new TimelineSoundController()).PlaySound("");
        node.Add(new TimelineShakeController()).AddShake();
        game.Step();
    }

    /// <summary>Tells the sounds alone: there is no level for the other listeners to find.</summary>
    private void InitLevel(int levelId) => sounds.HandleSystemEvent(SystemEventType.LevelInited, levelId);
}
