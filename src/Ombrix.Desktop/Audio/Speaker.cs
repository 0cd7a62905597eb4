using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cavorin.Desktop;

/// <summary>The sound device, kept fed with the mix by a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 256;

    /// <summary>Some 45 ms lie ready: enough to outlast a garbage collection, too little to be felt after a click.</summary>
    private const int QueuedBytes = 8 * BlockFrames * Mixer.Channels * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private readonly ManualResetEventSlim playing = new(initialState: true);
    private readonly Thread feeder;
    private volatile bool closing;

    private Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed) { Name = "Mixer", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Answers null on a computer that has no sound; the game then runs silent.</summary>
    public static Speaker? TryOpen()
    {
        HushSoundLibrary();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Signal.Rate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null) return new Speaker(stream);
        Log.Info($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        return null;
    }

    public void Pause(bool paused)
    {
        if (paused)
        {
            playing.Reset();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            playing.Set();
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        closing = true;
        playing.Set();
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>On a Linux machine with no sound card, ALSA would fill the console with its search for one.</summary>
    private static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private void Feed()
    {
        const int Samples = BlockFrames * Mixer.Channels;
        var block = stackalloc float[Samples];
        while (!closing)
        {
            if (SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBytes)
            {
                Mixer.Read(new Span<float>(block, Samples));
                if (SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float))) continue;
            }
            Thread.Sleep(4);
            playing.Wait();
        }
    }
}
