namespace Cavorin.Playtest;

/// <summary>
/// Fails a walk in which a scene's loop outlives it: a second after another scene is loaded, the loops that played then must be
/// silent, and no scene's own loop may be heard while another is the latest. The playlists have longer fades: a few seconds after
/// the change, the menus hear only their music, and the levels and hubs only their ambience and drones.
/// </summary>
public sealed class LoopWatch : IOnlooker
{
    private const float Grace = 1f, PlaylistGrace = 3f;

    private Scene? stage;
    private List<Sound> outgoing = [];
    private int stepsSince;

    private static AudioManager Audio => Sounds.master;

    public void Launched(Playthrough run) => (stage, outgoing) = (null, []);

    public void Stepped()
    {
        var latest = World.Current.Scenes.All[^1];
        if (latest != stage)
        {
            outgoing = [.. Audio.Sounding.Where(voice => voice.Sound.Recipe.Loops && voice.Gain > 0f).Select(voice => voice.Sound).Distinct()];
            (stage, stepsSince) = (latest, 0);
        }

        stepsSince++;
        if (stepsSince == Clock.StepsIn(Grace))
        {
            foreach (var sound in outgoing.Where(IsHeard))
                Log.Error($"The loop \"{sound.Id}\" still sounds {Grace:0.#} s after the scene {stage.Name} was loaded.");
        }

        if (stepsSince > Clock.StepsIn(Grace) && Audio.Sounding.FirstOrDefault(IsStray) is ({ } stray, _))
            Log.Error($"The loop \"{stray.Id}\" of the scene {Buses.SceneOf(stray)} sounds while {stage.Name} is the latest scene.");
        if (stepsSince == Clock.StepsIn(PlaylistGrace) && Audio.Players.FirstOrDefault(IsOutOfPlace) is { Song: { } song })
            Log.Error($"The song \"{song.Id}\" still plays {PlaylistGrace:0.#} s after the scene {stage.Name} was loaded.");
    }

    private static bool IsHeard(Sound sound) => Audio.Sounding.Any(voice => voice.Sound == sound && voice.Gain > 0f);

    private bool IsStray((Sound Sound, float Gain) voice) =>
        voice.Sound.Recipe.Loops && voice.Gain > 0f && Buses.SceneOf(voice.Sound) is { } owner && owner != stage!.Name;

    private bool IsOutOfPlace(PlaylistPlayer player) => player is { IsPlaying: true, Volume: > 0f, Song.Id: var song }
        && song.StartsWith(Sounds.MainMusicPath + '/', StringComparison.Ordinal) != (Route.IdOf(stage!.Name) is null);
}
