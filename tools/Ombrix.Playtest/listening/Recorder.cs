using NAudio.Wave;

namespace Cavorin.Playtest;

/// <summary>
/// Gives the game a mixer that is pulled on the game's own clock, one step's worth of samples after each step, so that a walk is
/// heard as a player would hear it. It keeps the mix in a WAV file if it is given one, and measures it scene by scene.
/// </summary>
/// <param name="reverberates">Without the rooms' reverberation, which is most of the cost, the peaks are still much the same.</param>
public sealed class Recorder(string? path = null, bool reverberates = true) : IOnlooker, IDisposable
{
    /// <summary>The limiter's ceiling is a little lower; anything above this got past it.</summary>
    private const float HighestPeak = -1f;

    /// <summary>Each clip is the same in every walk, so the walks of a process make it once between them.</summary>
    private static readonly ClipCache Clips = new() { KeepsAll = true };

    private static readonly int FramesOfAStep = Signal.Frames(Clock.StepLength);

    private readonly float[] samples = new float[FramesOfAStep * Mixer.Channels];
    private readonly BusMeter meter = new();
    private readonly WaveFileWriter? file = path is null ? null
        : new WaveFileWriter(Path.GetFullPath(path), new WaveFormat(Signal.Rate, bits: 16, Mixer.Channels));
    private readonly Ears ears = new();
    private Playthrough run = null!;
    private Mixer mixer = null!;
    private SceneLevels? current;
    private bool isLimiting;
    private int steps;

    /// <summary>The levels of each scene that was heard, in the order in which they were first loaded.</summary>
    public List<SceneLevels> Scenes { get; } = [];

    public void Launched(Playthrough playthrough)
    {
        run = playthrough;
        mixer = new Mixer(Clips) { WaitsForClips = true, Reverberates = reverberates, Meter = meter };
        playthrough.Game.World.Shared<AudioManager>().Mixer = mixer;
        ears.Launched(playthrough);
    }

    public void Stepped()
    {
        mixer.Read(samples);
        file?.WriteSamples(samples, 0, samples.Length);
        var scene = World.Current.Scenes.All[^1].Name;
        if (current?.Scene != scene && (current = Scenes.Find(levels => levels.Scene == scene)) is null)
            Scenes.Add(current = new SceneLevels(scene));

        var peak = samples.Max(MathF.Abs);
        current.Add(meter, samples);
        if (Signal.Gain(HighestPeak) < peak)
            Log.Error($"The mix peaks at {Signal.Decibels(peak):0.0} dBFS in {scene}, with {Playing}.");

        // The limiter keeps the peaks down, but one that has much to do is heard to squash the mix.
        var wasLimiting = isLimiting;
        isLimiting = Signal.Gain(HighestPeak) < meter.BeforeLimiter;
        if (isLimiting && !wasLimiting)
            run.Player.Remark($"The mix would peak at {Signal.Decibels(meter.BeforeLimiter):0.0} dBFS in {scene} at {steps * Clock.StepLength:0.0} s, with {Playing}.");
        steps++;
        ears.Hear(meter, current);
        meter.Clear();
    }

    public void Pressing() => ears.Pressing();

    public void Released(IReadOnlyList<Vector2> trail) => ears.Released(trail);

    public void Dispose() => file?.Dispose();

    private string Playing => $"{string.Join(", ", meter.Loudest(3))} playing";
}
