using System.Collections.Concurrent;
using NAudio.Effects;
using NAudio.Wave;

namespace Cavorin.Engine.Audio;

/// <summary>Sums the playing channels to stereo, with the reverberation of a room and of a hall, and keeps the sum from clipping.</summary>
public sealed class Mixer : ISampleProvider
{
    public const int Channels = 2;
    private const int BlockFrames = 256;
    private const float RoomShare = 0.16f, HallShare = 0.5f, HallDirect = 0.75f;

    private readonly ConcurrentQueue<Channel> arrivals = [];
    private readonly List<Channel> playing = [];
    private readonly float[] mono = new float[BlockFrames];
    private readonly SendBus room = new(new FdnReverbEffect { DecaySeconds = 0.7f, Size = 0.4f, Damping = 0.5f, PreDelayMs = 9f, Mix = 1f });
    private readonly SendBus hall = new(new FdnReverbEffect { DecaySeconds = 4f, Size = 1.5f, Damping = 0.45f, PreDelayMs = 35f, Mix = 1f });
    private readonly LimiterEffect limiter = new() { CeilingDb = -1.2f, ReleaseMs = 120f, LookaheadMs = 2f, TruePeak = false };

    /// <param name="clips">One to share with other mixers; without it the mixer has its own.</param>
    public Mixer(ClipCache? clips = null)
    {
        Clips = clips ?? new();
        (room.IdleTimeoutFrames, hall.IdleTimeoutFrames) = (Signal.Frames(1.5f), Signal.Frames(7f));
        room.Configure(WaveFormat, BlockFrames);
        hall.Configure(WaveFormat, BlockFrames);
        limiter.Configure(WaveFormat);
    }

    public WaveFormat WaveFormat { get; } = WaveFormat.CreateIeeeFloatWaveFormat(Signal.Rate, Channels);

    public ClipCache Clips { get; }

    /// <summary>For a recording, which has all the time it needs: a clip that is not ready yet is waited for, and never starts late.</summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Off, only the direct sound is heard: enough to check its peaks, at a twentieth of the cost.</summary>
    public bool Reverberates { get; init; } = true;

    /// <summary>Is shown each block of the mix as it is made. Set it before the first read.</summary>
    public IMixMeter? Meter { get; set; }

    /// <summary>Plays one take of a sound as it is, to its end.</summary>
    public void Audition(Sound sound, int take = 0) => Start(sound, take, from: 0f, pitch: 1f, gain: 1f);

    /// <summary>Fills the buffer with the next left and right samples. For one thread at a time: the device's.</summary>
    public int Read(Span<float> buffer)
    {
        while (arrivals.TryDequeue(out var channel)) playing.Add(channel);
        for (var start = 0; start < buffer.Length; start += BlockFrames * Channels)
            MixBlock(buffer.Slice(start, Math.Min(BlockFrames * Channels, buffer.Length - start)));
        return buffer.Length;
    }

    internal Channel Start(Sound sound, int take, float from, float pitch, float gain)
    {
        var channel = new Channel(sound, Clips.Demand(sound, take), from, pitch, gain);
        arrivals.Enqueue(channel);
        return channel;
    }

    private void MixBlock(Span<float> output)
    {
        var frames = output.Length / Channels;
        Span<float> block = mono.AsSpan(0, frames), toRoom = room.PrepareSend(frames), toHall = hall.PrepareSend(frames);
        bool inRoom = false, inHall = false;
        output.Clear();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var channel = playing[i];
            var acoustics = channel.Acoustics;
            block.Clear();
            if (!channel.Read(block, WaitsForClips)) playing.RemoveAt(i);
            Meter?.Heard(channel.Sound, block);
            Spread(block, output, acoustics == Acoustics.Hall ? HallDirect : 1f);
            if (acoustics == Acoustics.Room) Spread(block, toRoom, RoomShare);
            if (acoustics == Acoustics.Hall) Spread(block, toHall, HallShare);
            inRoom |= acoustics == Acoustics.Room;
            inHall |= acoustics == Acoustics.Hall;
        }
        if (Reverberates)
        {
            room.ProcessReturn(output, frames, inRoom);
            hall.ProcessReturn(output, frames, inHall);
        }
        Meter?.Summed(output);
        limiter.Process(output);
    }

    private static void Spread(ReadOnlySpan<float> mono, Span<float> stereo, float gain)
    {
        for (var i = 0; i < mono.Length; i++)
        {
            stereo[2 * i] += mono[i] * gain;
            stereo[2 * i + 1] += mono[i] * gain;
        }
    }
}
