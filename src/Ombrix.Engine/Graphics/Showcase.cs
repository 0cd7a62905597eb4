namespace Cavorin.Engine.Graphics;

/// <summary>Sets the camera at its node apart from the scene: it gets studio light and the lamps on its own layers, and no fog or grading.</summary>
public sealed class Showcase : Component
{
    /// <summary>The pool of light behind the subject, which falls off to black.</summary>
    public Color Backdrop { get; set; } = new(0.022f, 0.02f, 0.022f);
}
