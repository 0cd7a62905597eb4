namespace Cavorin.Engine.Audio;

/// <summary>A world's sound. It keeps track of what plays on the game's clock, and makes a noise only once it is given a mixer.</summary>
public sealed class AudioManager
{
    private const int MostVoicesOfASound = 4;
    private const float SceneChangeFade = 0.4f;

    private readonly SceneSet scenes = World.Current.Scenes;
    private readonly Dictionary<string, SoundGroup> groups = [];
    private readonly List<Voice> voices = [];
    private readonly List<PlaylistPlayer> players = [];
    private Scene? stage;

    public AudioManager() => World.Current.Hook(StepPhase.End, Advance);

    /// <summary>Raised with the id of each sound that is asked for and exists.</summary>
    public event Action<string>? Played;

    public SoundLibrary Library { get; set; } = SoundLibrary.Empty;

    /// <summary>Set by a host that has a sound device, before the first step.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>The group of an id: that of the scene loaded last if it declares one, else the shared one, else null.</summary>
    public SoundGroup? Group(string id)
    {
        var scene = FollowScenes();
        if (groups.TryGetValue(id, out var group)) return group;
        return (Library.Find(scene.Name, id) ?? Library.Find(null, id)) is { } sound ? groups[id] = new SoundGroup(sound) : null;
    }

    /// <summary>Starts a sound. A loop that is already running is left to run.</summary>
    public void Play(string id, float volume = 1f, float delay = 0f, float pitch = 1f, string? variation = null)
    {
        if (Group(id) is not { } group)
        {
            Log.Error($"The sound \"{id}\" is not declared, neither by the scene {stage} nor as a shared one.");
            return;
        }

        Played?.Invoke(id);
        var running = voices.FindAll(voice => voice.Sound == group.Sound && !voice.IsOver && !voice.IsFading);
        if (group.Sound.Recipe.Loops && running.Count > 0) return;
        if (running.Count(voice => voice.HasStarted) >= MostVoicesOfASound) running.First(voice => voice.HasStarted).Stop();
        voices.Add(new Voice(group, group.Choose(variation), volume, delay, MathF.Max(pitch, 0.01f)));
    }

    public void Stop(string id) => FadeOut(id, 0f);

    /// <summary>Starts the bed of the scene loaded last, if it declares one; a menu that took over in the meantime declares none.</summary>
    public void PlayBed(float volume = 1f)
    {
        if (Library.Find(FollowScenes().Name, SoundSheet.RoomBed) is not null) Play(SoundSheet.RoomBed, volume);
    }

    public void FadeOutBed(float seconds) => FadeOut(SoundSheet.RoomBed, seconds);

    /// <summary>Fades every voice of a sound; one that is still waiting for its delay never starts.</summary>
    public void FadeOut(string id, float seconds)
    {
        foreach (var voice in voices)
        {
            if (voice.Sound.Id == id) voice.FadeOut(seconds);
        }
    }

    /// <summary>True also while a voice waits for its delay or fades.</summary>
    public bool IsPlaying(string id) => voices.Exists(voice => voice.Sound.Id == id && !voice.IsOver);

    /// <summary>The volume of a sound's loudest voice, with its group's volume and its fade; 0 when none plays.</summary>
    public float VolumeOf(string id) =>
        voices.Where(voice => voice.Sound.Id == id && !voice.IsOver).Select(voice => voice.Gain).DefaultIfEmpty().Max();

    /// <summary>Each voice that is heard now, with its gain: the effects, not the songs of the playlists.</summary>
    public IEnumerable<(Sound Sound, float Gain)> Sounding =>
        voices.Where(voice => voice.HasStarted && !voice.IsOver).Select(voice => (voice.Sound, voice.Gain));

    public IReadOnlyList<PlaylistPlayer> Players => players;

    public PlaylistPlayer AddPlayer(float volume)
    {
        players.Add(new PlaylistPlayer(volume));
        return players[^1];
    }

    /// <summary>Gives a playlist the songs of a folder, and frees the samples of those that it loses.</summary>
    public void Fill(Playlist playlist, string folder)
    {
        var songs = Library.Folder(folder);
        Mixer?.Clips.Release(playlist.Songs.Except(songs));
        Mixer?.Clips.Prepare(songs);
        playlist.Songs = songs;
    }

    private void Advance()
    {
        FollowScenes();
        foreach (var voice in voices) voice.Advance(Clock.StepLength, Mixer);
        voices.RemoveAll(voice => voice.IsOver);
        foreach (var player in players) player.Advance(Clock.StepLength, Mixer);
    }

    // Nothing would be left to stop the loops of a scene that is gone, or to restore a volume that it turned down.
    private Scene FollowScenes()
    {
        var latest = scenes.All[^1];
        if (latest == stage) return stage;
        foreach (var voice in voices.Where(voice => voice.Sound.Recipe.Loops || !voice.HasStarted)) voice.FadeOut(SceneChangeFade);
        groups.Clear();
        if (stage != null && stage.Name != latest.Name) Mixer?.Clips.Release(Library.EffectsOf(stage.Name));
        Mixer?.Clips.Prepare(Library.EffectsOf(latest.Name).Concat(Library.EffectsOf(null)));
        return stage = latest;
    }
}
