using Cavorin.Art;

namespace Cavorin.TowerScenery;

/// <summary>A fire in a grate: a bed of embers, flames that lick up from it, and the warm light that it throws into the room.</summary>
internal static class Hearthfire
{
    public static void Build(Node grate)
    {
        grate.Show(Coarse.Sphere(0.3f).Scaled(1f, 0.22f, 0.5f).Up(-0.13f), Glow.Of(new(1f, 0.2f, 0.02f), 3f) with { UvScale = new(5f) });
        grate.Add(new ParticleEffect
        {
            Rate = 46f,
            Lifetime = 0.8f,
            StartSize = 0.17f,
            Growth = 0.25f,
            Speed = 0.42f,
            Spread = 9f,
            Wander = 0.04f,
            Streak = 0.2f,
            Volume = new(0.42f, 0.05f, 0.1f),
            Color = new(2.2f, 0.8f, 0.16f),
            EndColor = new(1.2f, 0.12f, 0.01f),
            Prewarm = true,
        });
        Lighting.Lamp(grate, new(0f, 0.2f, -0.3f), Lighting.Candle, 2.4f, range: 2.6f);
    }
}
