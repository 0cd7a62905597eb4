namespace Cavorin.Engine.Audio;

/// <summary>Songs that are played one after another, round and round.</summary>
public sealed class Playlist
{
    public IReadOnlyList<Sound> Songs { get; set; } = [];

    /// <summary>Seconds for which the end of a song lies over the start of the next.</summary>
    public float Overlap { get; init; }
}
