/*
 * Checks the samples that a Mixer produces for what AudioManager plays. Listen steps the world and
 * reads one block per step, so game time and sound time advance together. The constructor waits
 * until the fixture's clips are made, because a sound whose clip is not ready is silent; tests
 * that swap the library or the mixer wait in their own way.
 */
namespace Cavorin.Engine.Tests.Audio;

public class MixerTests : AudioFixture
{
    private readonly Mixer mixer = new();

    public MixerTests()
    {
        Audio.Mixer = mixer;
        AwaitClips();
    }

    [Fact]
    public void VolumeDelayAndPitchAreHeard()
    {
        Audio.Play("beep");
        var full = Listen(1.2f).Max();
        Audio.Play("beep", volume: 0.5f, delay: 0.3f, pitch: 2f);
        Assert.True(Listen(0.25f).Max() < 1e-4f);

        // These 0.7 seconds run from 0.25 to 0.95 after the call. The tone starts at 0.3 and, at
        // double pitch, lasts half a second, so it lies wholly inside.
        var heard = Listen(0.7f);
        Assert.Equal(full / 2f, heard.Max(), 0.01f);
        // Counts the rises through zero, one per period: 440 Hz at pitch 2 for half a second makes
        // about 440.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0f, >= 0f)), 430, 445);
        Assert.True(Listen(0.1f).Max() < 1e-4f);
    }

    [Fact]
    public void ALoopStartsTurnsAndStopsWithoutAClick()
    {
        Audio.Play("hum");
        // Long enough to pass the seam of the half-second loop twice and to stop it in the middle
        // of a turn.
        var heard = Listen(1.31f);
        Audio.Stop("hum");
        heard.AddRange(Listen(0.2f));

        // A sine changes by at most its peak times the angle it turns per sample. A click would be
        // a steeper jump than that.
        var steepestOfTheTone = heard.Max() * MathF.Tau * 440f / Signal.Rate;
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0.01f, steepestOfTheTone * 1.1f);
        Assert.Equal(0f, heard[^1]);
    }

    [Fact]
    public void ManyLoudSoundsTogetherDoNotClip()
    {
        for (var i = 0; i < 4; i++) Audio.Play("beep");
        Audio.Play("hum");
        // The same tone five times over adds up in phase. The sum must stay under the ceiling, but
        // the lower bound also forbids simply turning everything down.
        Assert.InRange(Listen(0.5f).Max(MathF.Abs), 0.7f, Signal.Gain(-1f));
    }

    [Fact]
    public void ASoundThatIsStillBeingMadeHoldsUpNeitherTheGameNorTheMix()
    {
        using var finish = new ManualResetEventSlim();
        var slow = new Recipe(1f, ring: 0f, loudness: -9f, _ =>
        {
            // Holds the synthesis until the test lets go. If the step or the mix waited for the
            // clip, Listen would never return.
            finish.Wait();
            return Signal.Tone(1f, _ => 440f);
        });
        Audio.Library = new SoundLibrary(new Sheet(null, ("slow", slow)));
        Audio.Play("slow");
        Assert.Equal(0f, Listen(0.1f).Max());

        finish.Set();
        AwaitClips();
        Assert.True(Listen(0.1f).Max() > 0.1f);
    }

    [Fact]
    public void ARecordingWaitsForEachClipAndShowsItToItsMeter()
    {
        var slow = new Recipe(1f, ring: 0f, loudness: -9f, _ =>
        {
            Thread.Sleep(300);
            return Signal.Tone(1f, _ => 440f);
        });
        Audio.Library = new SoundLibrary(new Sheet(null, ("slow", slow)));
        var meter = new Meter();
        Audio.Mixer = new Mixer { WaitsForClips = true, Meter = meter };
        Audio.Play("slow");

        World.Step();
        var block = new float[Signal.Rate / 60 * Mixer.Channels];
        // With WaitsForClips the read blocks until the clip is made, so already the first block
        // carries sound.
        Audio.Mixer.Read(block);
        Assert.Equal(Audio.Library.Find(null, "slow"), meter.Heard.Single());
        Assert.InRange(block.Max(MathF.Abs), 0.1f, meter.Loudest);
    }

    [Fact]
    public async Task SoundsAreMadeAheadOneAtATimeAndNoneBeforeTheirMoment()
    {
        var (making, most) = (0, 0);
        Recipe Counted() => new(0.2f, ring: 0f, loudness: -9f, _ =>
        {
            // Records the highest number of these recipes that ever ran at the same moment.
            InterlockedMax(ref most, Interlocked.Increment(ref making));
            Thread.Sleep(30);
            Interlocked.Decrement(ref making);
            return Signal.Tone(0.2f, _ => 440f);
        });
        Audio.Library = new SoundLibrary(new Sheet(null, ("a", Counted()), ("b", Counted()), ("c", Counted()), ("now", Tone(0.5f))));
        var (clips, moment) = (new ClipCache(), new TaskCompletionSource());
        Audio.Mixer = new Mixer(clips);
        clips.HoldUntil(moment.Task);
        var first = clips.Prepare(Audio.Library.EffectsOf(null).Where(sound => sound.Id is "a" or "b"));
        // "b" is asked for twice, by overlapping requests.
        var second = clips.Prepare(Audio.Library.EffectsOf(null).Where(sound => sound.Id is "b" or "c"));
        // The constructor has already had the fixture's tones made, so the count does not start
        // from zero.
        var before = Synthesised;
        Audio.Play("now");
        World.Step();
        Thread.Sleep(100);
        Assert.Equal((before, 0), (Synthesised, most));

        moment.SetResult();
        await Task.WhenAll(first, second).WaitAsync(TimeSpan.FromSeconds(5));
        // "now" belongs to neither of the awaited requests, so it gets a wait of its own.
        Assert.True(SpinWait.SpinUntil(() => Synthesised > before, TimeSpan.FromSeconds(5)));
        Assert.Equal(1, most);
    }

    private static void InterlockedMax(ref int most, int value)
    {
        // Keeps the larger value without a lock. If another thread changes the field between the
        // read and the exchange, the exchange does nothing, and the loop reads again until the
        // field is no longer below the value.
        for (var seen = most; value > seen; seen = most) Interlocked.CompareExchange(ref most, value, seen);
    }

    private void AwaitClips() => mixer.Clips.Prepare(Audio.Library.EffectsOf(null)).Wait();

    /// <summary>Steps the game and the mixer together, and answers the left channel.</summary>
    private List<float> Listen(float seconds)
    {
        var (heard, block) = (new List<float>(), new float[Signal.Rate / 60 * Mixer.Channels]);
        // A part of a step counts as a whole one: 1.31 seconds is 78.6 steps, so 79 are run.
        for (var step = 0; step < seconds * 60f; step++)
        {
            World.Step();
            mixer.Read(block);
            // The channels are interleaved, so each index divisible by the channel count belongs
            // to the left one.
            heard.AddRange(block.Where((_, i) => i % Mixer.Channels == 0));
        }
        return heard;
    }

    private sealed class Meter : IMixMeter
    {
        public HashSet<Sound> Heard { get; } = [];

        public float Loudest { get; private set; }

        /// <summary>
        /// Implemented explicitly because the class already has a property of this name.
        /// </summary>
        void IMixMeter.Heard(Sound sound, ReadOnlySpan<float> mono) => Heard.Add(sound);

        public void Summed(ReadOnlySpan<float> stereo)
        {
            foreach (var sample in stereo) Loudest = MathF.Max(Loudest, MathF.Abs(sample));
        }
    }
}
