/*
 * Makes the two light effects of the prism table: a white beam falling on the prism, and a fan of
 * coloured rays from there to the painting. Each method gathers its rays and particles under one
 * node and returns it, so that the table's script can handle the effect as a whole. Both draw
 * their rays through Ray, which aims, measures and fades in a single beam.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The white beam that falls on the table from the dome, and the colours that the prism makes of it.</summary>
internal static class PrismLight
{
    private const float Fall = 3.6f, SwellTime = 1.2f;

    public static Node Beam(Node bay, Vector3 focus)
    {
        var effects = bay.Child("Beam", focus);
        var white = new Color(0.8f, 0.9f, 1f);
        // The ray ends 0.11 below the focus, at the level of the table top. The 0.001 in z keeps
        // it from being exactly vertical, a direction that leaves a look rotation without a
        // definite roll.
        Ray(effects, Axis.Up * Fall, new(0f, -0.11f, 0.001f),
            new LightBeam { Color = white, StartWidth = 0.3f, EndWidth = 0.16f, Intensity = 0.25f });
        effects.Add(new LineRenderer { Points = [Axis.Up * Fall, Axis.Down * 0.11f], Width = 0.02f, StartColor = white, EndColor = white });
        effects.Child("Motes", Axis.Up * 0.5f).Add(new ParticleEffect
        {
            Rate = 14f,
            Duration = 10f,
            Lifetime = 3f,
            StartSize = 0.007f,
            Speed = 0.02f,
            Spread = 180f,
            Volume = new(0.12f, 1.1f, 0.12f),
            Color = white * 2f,
        });
        Lighting.Lamp(effects, Axis.Up * 0.3f, white, intensity: 1.2f, range: 1.2f);
        return effects;
    }

    public static Node Rainbow(Node bay, Vector3 focus, Vector3 canvas)
    {
        // This node stays at the bay's origin, so focus and canvas are both used as points in the
        // bay's frame. Beam's node sits on the focus instead.
        var effects = bay.Child("Rainbow");
        foreach (var (i, colour) in Prism.Spectrum.Index())
        {
            // The offsets are centred for six colours: index 0 lands 1.1 * 2.5 / 7 = 0.39 above
            // the middle of the canvas, and index 5 as far below.
            var spot = canvas + Axis.Up * HiddenPainting.Height * (2.5f - i) / 7f;
            Ray(effects, focus, spot, new LightBeam { Color = colour, StartWidth = 0.015f, EndWidth = 0.26f, Intensity = 0.38f });
        }
        effects.Child("Embers", canvas, new(0f, FloorPlan.Knight - FloorPlan.Wardrobe, 0f)).Add(new ParticleEffect
        {
            Rate = 70f,
            Duration = 6f,
            Lifetime = 1.6f,
            StartSize = 0.014f,
            Speed = 0.15f,
            Wander = 0.04f,
            Volume = new(HiddenPainting.Width, HiddenPainting.Height, 0.1f),
            Color = Lighting.Candle * 4f,
        });
        return effects;
    }

    private static void Ray(Node parent, Vector3 from, Vector3 to, LightBeam beam)
    {
        var node = parent.Child("Ray", from);
        node.LocalRotation = Rotations.Looking(to - from);
        node.Add(beam).Length = Vector3.Distance(from, to);

        // It swells from the moment that it is shown.
        var full = beam.Intensity;
        beam.Intensity = 0f;
        node.Following(_ => beam.Intensity = MathF.Min(full, beam.Intensity + full * Clock.Delta / SwellTime));
    }
}
