/*
 * Runs the menu music and the background sounds of a level on separate playlist players, driven by
 * the events that Init subscribes to. MainSceneOpened starts the menu music and GotoLevel fades it
 * out; LevelInited fills the level's playlists and schedules their start, and a finished
 * LevelComplete cover stops them. A player's target volume is its own base level times
 * musicVolume, times a ducking share where one applies.
 */
namespace Cavorin;

public partial class Sounds : SceneSingleton<Sounds>
{
    public const string ambientSfxPath = "Sound/AmbientSfx/";
    public const string dronePath = "Sound/Drones/Chapter01";
    public const string MainMusicPath = "Sound/Menu";
    private const float MainFadeIn = 3f, MainFadeOut = 1f, LevelFade = 2f;

    public readonly PlaylistPlayer music = master.AddPlayer(volume: 1f);
    public readonly PlaylistPlayer ambientMusic = master.AddPlayer(volume: 0.5f);
    public readonly PlaylistPlayer ambientSfx = master.AddPlayer(volume: 0.42f);
    public readonly PlaylistPlayer drone = master.AddPlayer(volume: 0.24f);
    public readonly Playlist musicPlaylist = new() { Overlap = 4f };
    public readonly Playlist ambientSfxPlaylist = new() { Overlap = 7f };
    public readonly Playlist dronePlaylist = new() { Overlap = 12f };

    public int currentChapter;
    /// <summary>
    /// The players' base levels, noted once in Init. Later volumes are worked out from these and
    /// not from the current volume, so repeated changes don't add up: a setting of 0.5 puts the
    /// menu music at 0.45 × 0.5 = 0.225.
    /// </summary>
    public float mainMusicVolume, ambientMusicVolume, ambientSfxVolume, droneVolume;

    /// <summary>The player's setting, from 0 to 1.</summary>
    public float musicVolume = 1f;

    public float levelStartDelay = 3f;

    /// <summary>Ducks the ambience and the drone to a share of their usual volume, or brings them back with 1.</summary>
    public static void FadeAmbientSoundsToVolume(float volume, float duration)
    {
        Instance?.FadeAmbientSfxToVolume(volume, duration);
        Instance?.FadeDroneToVolume(volume, duration);
    }

    public void Init()
    {
        Events.OnSystemEvent += HandleSystemEvent;
        Events.OnLevelEvent += HandleLevelEvent;
        master.Fill(musicPlaylist, MainMusicPath);
        mainMusicVolume = music.Volume = 0.45f;
        (droneVolume, ambientSfxVolume, ambientMusicVolume) = (drone.Volume, ambientSfx.Volume, ambientMusic.Volume);
    }

    public void SetMusicVolume(float value)
    {
        musicVolume = value;
        music.Volume = mainMusicVolume * value;
        drone.Volume = droneVolume * value;
        ambientSfx.Volume = ambientSfxVolume * value;
    }

    /// <summary>
    /// The volume is a share of the usual level, not an absolute one: with a base of 0.42 and a
    /// setting of 0.5, a share of 0.2 fades to 0.042.
    /// </summary>
    public void FadeAmbientSfxToVolume(float volume, float duration) => ambientSfx.FadeTo(ambientSfxVolume * musicVolume * volume, duration);

    public void FadeDroneToVolume(float volume, float duration) => drone.FadeTo(droneVolume * musicVolume * volume, duration);

    public void StartMainMusic()
    {
        // Music that is still playing, perhaps while fading out, is not restarted or silenced; it
        // only swells again from where it is.
        if (!music.IsPlaying)
        {
            music.Volume = 0f;
            music.Start(musicPlaylist);
        }
        music.FadeTo(musicVolume * mainMusicVolume, MainFadeIn);
    }

    public void StartLevelSounds()
    {
        ambientSfx.Start(ambientSfxPlaylist);
        drone.Start(dronePlaylist);
        // StopLevelSounds leaves the players faded to 0, so a new start has to raise them again.
        FadeDroneToVolume(1f, LevelFade);
        FadeAmbientSfxToVolume(1f, LevelFade);
        // The room's own bed, if it has one, under the chapter's air.
        master.PlayBed(sfxVolume);
    }

    public void StopLevelSounds()
    {
        // A level that is left at once would otherwise start its sounds over the menu.
        Unschedule(StartLevelSounds);
        master.FadeOutBed(LevelFade);
        ambientMusic.FadeTo(0f, LevelFade);
        drone.FadeTo(0f, LevelFade);
        // The three fades last equally long, so the end of this one serves to stop the other two
        // players as well.
        ambientSfx.FadeTo(0f, LevelFade, then: () =>
        {
            ambientMusic.Stop();
            drone.Stop();
            ambientSfx.Stop();
        });
    }

    public void HandleSystemEvent(Events.SystemEventType type, object? data)
    {
        switch (type, data)
        {
            case (Events.SystemEventType.MainSceneOpened, _):
                StartMainMusic();
                break;
            case (Events.SystemEventType.GotoLevel, _):
                music.FadeTo(0f, MainFadeOut, then: music.Stop);
                break;
            // The playlists are filled at once but started only after levelStartDelay. An event
            // whose data is not an int matches no case and is ignored.
            case (Events.SystemEventType.LevelInited, int levelId):
                PrepareLevelSounds(levelId);
                Schedule(StartLevelSounds, levelStartDelay);
                break;
            case (Events.SystemEventType.TransitionInComplete, Transition.TransitionType.LevelComplete):
                StopLevelSounds();
                break;
        }
    }

    public virtual void HandleLevelEvent(Events.LevelEventType type, Level level, object? data)
    {
        // Starts the playlists as they were last filled; only LevelInited fills them.
        if (type == Events.LevelEventType.StartToPlay && Main.Instance?.location == Main.Location.GAME_TOWER)
            Schedule(StartLevelSounds, levelStartDelay);
    }

    /// <summary>
    /// Has to mirror the subscriptions in Init: a handler left behind would still be called after
    /// this component is destroyed. An override should call the base.
    /// </summary>
    public virtual void RemoveListeners()
    {
        Events.OnSystemEvent -= HandleSystemEvent;
        Events.OnLevelEvent -= HandleLevelEvent;
    }

    protected override void OnDestroy() => RemoveListeners();

    private void PrepareLevelSounds(int levelId)
    {
        currentChapter = Game.instance.GetLevelChapter(levelId);
        // Chapter 2 reads "Sound/AmbientSfx/Chapter02", whereas the drones come from one path
        // whatever the chapter.
        master.Fill(ambientSfxPlaylist, $"{ambientSfxPath}Chapter{currentChapter:00}");
        master.Fill(dronePlaylist, dronePath);
    }
}
