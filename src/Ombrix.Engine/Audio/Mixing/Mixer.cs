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

    public Mixer()
    {
        (room.IdleTimeoutFrames, hall.IdleTimeoutFrames) = (Signal.Frames(1.5f), Signal.Frames(7f));
        room.Configure(WaveFormat, BlockFrames);
        hall.Configure(WaveFormat, BlockFrames);
        limiter.Configure(WaveFormat);
    }

    public WaveFormat WaveFormat { get; } = WaveFormat.CreateIeeeFloatWaveFormat(Signal.Rate, Channels);

    public ClipCache Clips { get; } = new();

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
            var acoustics = playing[i].Acoustics;
            block.Clear();
            if (!playing[i].Read(block)) playing.RemoveAt(i);
            Spread(block, output, acoustics == Acoustics.Hall ? HallDirect : 1f);
            if (acoustics == Acoustics.Room) Spread(block, toRoom, RoomShare);
            if (acoustics == Acoustics.Hall) Spread(block, toHall, HallShare);
            inRoom |= acoustics == Acoustics.Room;
            inHall |= acoustics == Acoustics.Hall;
        }
        room.ProcessReturn(output, frames, inRoom);
        hall.ProcessReturn(output, frames, inHall);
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
