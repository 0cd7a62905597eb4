namespace Cavorin.Engine.Graphics;

/// <summary>
/// Plays a <see cref="Film"/> onto its <see cref="Texture"/>, which a screen's material shows. It plays while it is live and
/// playing; paused, it holds its frame, and its time and frame can still be read; stopped, it goes back to the first frame.
/// <code>
/// var video = screen.Add(new VideoPlayer(clue));
/// screen.Add(new MeshRenderer(Mesh.Quad, new Material { ColorMap = video.Texture, Unlit = true }));
/// video.Play();
/// </code>
/// </summary>
public sealed class VideoPlayer(Film film) : Component
{
    private double time;

    public Film Film => film;

    public FilmTexture Texture { get; } = new(film);

    /// <summary>Whether it starts again from the first frame after the last; otherwise it stops on the last.</summary>
    public bool IsLooping { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from the start of the film, within its length.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = Math.Clamp(IsLooping ? Maths.Repeat(value, film.Length) : value, 0f, film.Length);
            Texture.Frame = Frame;
        }
    }

    /// <summary>The frame that shows, from 0.</summary>
    public int Frame => Math.Min((int)(time * film.FramesPerSecond + 1e-4), film.Frames - 1);

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        IsPlaying = false;
        Time = 0f;
    }

    public override void FrameStep()
    {
        if (!IsPlaying)
            return;
        if (!IsLooping && time + Clock.Delta >= film.Length)
        {
            Time = film.Length;
            IsPlaying = false;
            return;
        }
        Time = (float)(time + Clock.Delta);
    }
}
