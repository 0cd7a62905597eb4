namespace Cavorin;

/// <summary>How the music box's many small lamps change their glow.</summary>
internal static class TableLamps
{
    /// <param name="from">The lamp's own colour, unless given.</param>
    public static Tween Relight(this MeshRenderer lamp, Color to, float time, Color? from = null, Ease ease = Ease.InQuad) =>
        lamp.Node.TweenColor(from ?? lamp.Color, to, time, glow => lamp.Emissive = glow, ease);
}
