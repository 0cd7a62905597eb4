namespace Cavorin.Engine.Graphics;

/// <summary>The picture of a <see cref="VideoPlayer"/>'s film, at the frame that the player has come to: put it on the screen's material.</summary>
public sealed class FilmTexture : Texture
{
    private readonly Showing showing;

    internal FilmTexture(Film film) : this(film, new Showing()) { }

    private FilmTexture(Film film, Showing showing)
        : base(film.Name, film.Width, film.Height, () => Drawn(film.Name, film.Width, film.Height, canvas => film.Draw(canvas, showing.Frame)).Paint())
    {
        (Film, this.showing) = (film, showing);
        Repeats = false;
    }

    public Film Film { get; }

    /// <summary>The frame that the picture shows; the renderer paints it again when this changes.</summary>
    public int Frame
    {
        get => showing.Frame;
        internal set => showing.Frame = value;
    }

    private sealed class Showing
    {
        public int Frame;
    }
}
