namespace Cavorin.Engine.Graphics;

/// <summary>A scene's air, surrounding and backdrop. Of several that are on, the one added last holds.</summary>
public sealed class Atmosphere : Component
{
    public Surrounding Surrounding { get; set; } = Surrounding.Studio;

    /// <summary>Multiplies the surrounding's light: dim it together with the lamps to darken a room.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>What shows where nothing is drawn, at the horizon and below.</summary>
    public Color Backdrop { get; set; } = new(0.006f, 0.007f, 0.011f);

    /// <summary>The backdrop straight overhead, if it differs.</summary>
    public Color? Zenith { get; set; }

    /// <summary>A panorama that is added to the backdrop: u runs once round, v from straight down to straight up.</summary>
    public Texture? Sky { get; set; }

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.006f, 0.007f, 0.011f);

    /// <summary>The distance from the eye at which fog begins.</summary>
    public float FogStart { get; set; } = 10f;

    /// <summary>The distance at which nothing but fog is left.</summary>
    public float FogEnd { get; set; } = 40f;

    public float Exposure { get; set; } = 1f;

    /// <summary>Where the surrounding's light gathers, as round one lamp in a dark room; without it, it lights everywhere alike.</summary>
    public LightPool? Pool { get; set; }
}

/// <summary>
/// Within a radius of a point in the atmosphere's node the surrounding lights fully; beyond, its light and what metal reflects
/// of it die away smoothly over a reach, to a share that is left to the far walls.
/// </summary>
public readonly record struct LightPool(Vector3 Centre, float Radius, float Reach, float Left = 0.12f);
