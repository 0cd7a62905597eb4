using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower02Scenery;

/// <summary>
/// A coil's discharge: forked sparks that leap from the rim of its toroid, a cold glow cast on the wall behind it and a short-range
/// lamp over its crown. It follows the coil's own sparks, so that a restore with the power on finds it crackling too.
/// </summary>
internal static class Discharge
{
    private const int Shapes = 5;

    private static readonly Color Cold = new(0.08f, 0.16f, 0.45f);

    private static readonly Material Spark = new() { Name = "Spark", Color = Color.Black, Emission = new(2.2f, 3.6f, 9f), Unlit = true };
    private static readonly Material Core = new() { Name = "Spark Core", Color = Color.Black, Emission = new(7f, 8f, 10f), Unlit = true };

    /// <param name="coil">The coil, standing on its origin.</param>
    /// <param name="height">Where the toroid's middle is.</param>
    /// <param name="rim">The toroid's outer radius.</param>
    /// <param name="wall">How far behind the coil, along +z, the wall stands.</param>
    /// <param name="charging">Whether the coils are charging: the glow gathers, and a stray spark jumps now and then, until they are live.</param>
    public static void Build(Node coil, float height, float rim, float wall, Func<bool> live, Func<bool> charging, int seed)
    {
        var random = new Random(seed);
        var shapes = Enumerable.Range(0, Shapes)
            .Select(i => coil.Child($"Discharge {i + 1}", Axis.Up * height).Show(Bolts(random, rim), Spark).Show(Bolts(random, rim * 0.5f, 1), Core))
            .ToArray();
        var glow = coil.Child("Discharge Glow", new(0f, height - 0.2f, wall - 0.02f)).Show(Halo.Of(2.6f, 2.4f, Cold, soft: true));
        var lamp = coil.Child("Discharge Lamp", Axis.Up * (height + 0.35f));
        var light = Lighting.Lamp(lamp, Vector3.Zero, new(0.45f, 0.65f, 1f), intensity: 0f, range: 1.8f);
        foreach (var shape in shapes)
            shape.Active = false;
        glow.Active = false;
        lamp.Active = false;
        coil.Add(new Crackle(shapes, glow.Get<MeshRenderer>()!, light, live, charging, seed));
    }

    /// <summary>Three to four forks from points on the rim, each a jagged run out and up that splits once on its way.</summary>
    private static Solid Bolts(Random random, float rim, int count = 0)
    {
        var bolts = new List<Solid>();
        for (var n = count > 0 ? count : 4 + random.Next(2); n > 0; n--)
        {
            var bearing = random.NextSingle() * MathF.Tau;
            var out_ = new Vector3(MathF.Cos(bearing), 0f, MathF.Sin(bearing));
            var at = out_ * rim;
            var points = new List<Vector3> { at };
            var length = 0.4f + 0.4f * random.NextSingle();
            for (var i = 1; i <= 6; i++)
            {
                at += out_ * (length / 6f) + new Vector3(Jitter(random), 0.04f + 0.06f * Jitter(random), Jitter(random)) * 0.9f;
                points.Add(at);
            }
            bolts.Add(Tube(points, 0.0075f));
            var fork = points[2 + random.Next(3)];
            var branch = new List<Vector3> { fork };
            for (var i = 0; i < 3; i++)
                branch.Add(fork += out_ * 0.05f + new Vector3(Jitter(random), -0.05f - 0.04f * random.NextSingle(), Jitter(random)));
            bolts.Add(Tube(branch, 0.0045f));
        }
        return bolts.Aggregate((a, b) => a + b);
    }

    private static Solid Tube(List<Vector3> points, float radius) =>
        Spine.Lines([.. points.Select(p => (p.X, p.Y, p.Z))]).Tube(radius, radius * 0.4f);

    private static float Jitter(Random random) => (random.NextSingle() - 0.5f) * 0.09f;

    /// <summary>
    /// While the coil is live, shows one spark shape after another and flickers the lamp with them: a steady crackle for the first
    /// seconds, then a burst now and then, so that the room is not redrawn in every frame for ever.
    /// </summary>
    private sealed class Crackle(Node[] shapes, MeshRenderer glow, Light light, Func<bool> live, Func<bool> charging, int seed) : Component
    {
        private const float Steady = 8f, Step = 0.07f, Gathering = 14f;

        private uint noise = (uint)seed * 2654435761u + 1u;
        private float since, next, burst, charged;
        private int shown = -1;
        private bool on;

        public override void LateStep()
        {
            if (live() != on)
            {
                on = !on;
                since = next = burst = 0f;
                if (!on)
                    Show(-1);
            }
            if (!on)
            {
                Charge();
                return;
            }
            glow.Color = Cold;
            since += Clock.Delta;
            next -= Clock.Delta;
            burst -= Clock.Delta;
            if (next > 0f)
                return;
            next = Step * (0.6f + Random());
            if (since < Steady || burst > 0f)
                Show((shown + 1 + (int)(Random() * (shapes.Length - 1))) % shapes.Length);
            else if (Random() < 0.06f)
                burst = 0.2f + 0.4f * Random();
            else
                Show(-1);
        }

        /// <summary>Before the coil fires, its glow gathers on the wall, and ever more often a spark leaps and dies.</summary>
        private void Charge()
        {
            if (!charging())
            {
                charged = 0f;
                return;
            }
            charged += Clock.Delta;
            var share = Math.Clamp(charged / Gathering, 0f, 1f);
            glow.Node.Active = true;
            glow.Color = Cold * (0.15f + 0.5f * share);
            next -= Clock.Delta;
            if (next > 0f)
                return;
            next = Step * (0.6f + Random());
            Show(share > 0.4f && Random() < 0.25f * share ? (int)(Random() * shapes.Length) : -1, keepGlow: true);
        }

        private void Show(int index, bool keepGlow = false)
        {
            if (index == shown)
                return;
            if (shown >= 0)
                shapes[shown].Active = false;
            shown = index;
            light.Node.Active = index >= 0;
            if (!keepGlow)
                glow.Node.Active = index >= 0;
            if (index < 0)
                return;
            shapes[index].Active = true;
            light.Intensity = 2.2f + 2.5f * Random();
        }

        private float Random()
        {
            noise = noise * 1664525u + 1013904223u;
            return (noise >> 8) / 16777216f;
        }
    }
}
