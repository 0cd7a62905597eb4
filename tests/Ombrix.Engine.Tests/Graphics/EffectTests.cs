using Cavorin.Engine.Tests.Core;

namespace Cavorin.Engine.Tests.Graphics;

public sealed class EffectTests : CoreFixture
{
    private readonly SpriteBatch sprites = new();

    [Fact]
    public void AStreakJoinsItsTwoEndsWhereverTheyAreWhileItPlays()
    {
        var streak = World.Root.Child("Bolt").Add(new Streak());
        var (from, to) = (streak.Node.Child("From", new(0f, 1f, 0f)), streak.Node.Child("To", new(1f, 1f, 0f)));
        Assert.Empty(Drawn(streak));

        streak.Play();
        to.Position = new(0f, 1f, 2f);
        World.Run(0.1f);
        var corners = Drawn(streak);
        AssertNear(from.Position, (corners[0].Position + corners[1].Position) / 2f);
        AssertNear(to.Position, (corners[^1].Position + corners[^2].Position) / 2f);
        Assert.All(corners, corner => Assert.InRange(corner.Position.Z, -0.01f, 2.01f));
        Assert.Contains(corners, corner => MathF.Abs(corner.Position.X) > 0.01f);

        streak.Stop();
        Assert.Empty(Drawn(streak));
    }

    [Fact]
    public void ParticlesPlayOnWakeOrWhenToldAndThoseInTheAirOutliveTheStop()
    {
        var (sparks, smoke) = (Emitter("Sparks", playOnWake: true), Emitter("Smoke", playOnWake: false));
        World.Run(0.5f);
        Assert.True(sparks.IsPlaying && Drawn(sparks).Length > 0);
        Assert.True(!smoke.IsPlaying && Drawn(smoke).Length == 0);

        smoke.Play();
        World.Run(0.5f);
        smoke.Stop();
        Assert.True(Drawn(smoke).Length > 0);
        World.Run(1.5f);
        Assert.Empty(Drawn(smoke));

        var warm = Emitter("Warm", playOnWake: false);
        warm.Prewarm = true;
        warm.Play();
        Assert.InRange(Drawn(warm).Length / 4, 15, 25);
    }

    private ParticleEffect Emitter(string name, bool playOnWake) =>
        World.Root.Child(name).Add(new ParticleEffect { PlayOnWake = playOnWake, Rate = 20f, Lifetime = 1f });

    private SpriteCorner[] Drawn(Effect effect)
    {
        sprites.Begin(new(0f, 0f, -5f), Quaternion.Identity);
        effect.Draw(sprites);
        return sprites.Corners.ToArray();
    }
}
