namespace Cavorin.Art;

// Things in motion. Each gets going and comes to rest within its length, or runs steadily when it is Looped().
public static partial class Foley
{
    /// <summary>A piece that is pushed along another.</summary>
    public static Recipe Slide(Matter matter, float size = 0.15f, float length = 0.6f) => new(length, 0.15f, -29f, take =>
    {
        var body = new Body(matter, size, Freedom: 0.04f);
        var (swell, pressure, grain) = (take.Swell(0.15f, 0.2f), take.Wander(7f, 0.3f), take.Wander(90f, 0.8f * matter.Grit));
        var rubbing = take.Noise().Shape(time => swell(time) * pressure(time) * grain(time));
        var centre = Math.Clamp(body.Pitch * 3f, 300f, 3600f);
        var hiss = rubbing.Copy().Sweep(time => centre * (0.6f + 0.4f * swell(time) * pressure(time)), 0.9f);

        var catches = new Signal();
        foreach (var at in take.Beats(160f, looseness: 1f)) catches.Blow(at, swell(at) * MathF.Pow(take.Between(0f, 1f), 4f), body.Contact);
        return body.Answer(take, rubbing.LowPass(centre * 1.5f)).Level(-2f)
            .Mix(hiss.LowPass(centre * 2.5f).Level(-3f))
            .Mix(body.Answer(take, catches).Level(-15f + 13f * matter.Grit));
    });

    /// <summary>A ball on a track, or a ring on its bearing.</summary>
    public static Recipe Roll(Matter matter, float size = 0.04f, float length = 1f) => new(length, 0.2f, -29f, take =>
    {
        var (swell, turns, bumps) = (take.Swell(), take.Fit(0.9f / MathF.Sqrt(size)), take.Wander(35f, 0.4f));
        var ground = take.Noise().Shape(time => swell(time) * bumps(time) * (1f + 0.3f * float.SinPi(2f * turns * time)));
        var track = new Body(matter, size * 5f, Freedom: 0.08f);
        return track.Answer(take, ground.LowPass(track.Pitch * 2.5f)).Level().Mix(ground.HighPass(110f).Level(-4f));
    });

    /// <summary>A hinge or a timber that creaks: it sticks and slips, faster as it moves faster.</summary>
    public static Recipe Creak(Matter matter, float size = 0.2f, float length = 0.8f) => new(length, 0.2f, -30f, take =>
    {
        var body = new Body(matter, size, Freedom: 0.03f);
        var (swell, speed, force) = (take.Swell(0.35f, 0.3f), take.Wander(4f, 0.35f), take.Wander(11f, 0.5f));
        var slipsPerSecond = 10f * MathF.Sqrt(body.Pitch) * take.Between(0.85f, 1.15f);
        var slips = new Signal();
        for (var at = 0f; at < length; at += take.Between(0.96f, 1.04f) / (slipsPerSecond * speed(at) * (0.2f + 0.8f * swell(at))))
            slips.Blow(at, swell(at) * force(at) * take.Between(0.7f, 1f), body.Contact * 0.6f);
        return body.Answer(take, slips).HighPass(body.Pitch * 1.8f);
    });

    /// <summary>A pawl that runs over teeth.</summary>
    public static Recipe Ratchet(Matter matter, float size = 0.04f, float length = 0.6f, float perSecond = 16f) =>
        Blows(new Body(matter, size, Freedom: 0.08f), length, -28f, take =>
        {
            var swell = take.Swell();
            return take.Beats(perSecond, looseness: 0.12f).Select(at => (at, (0.5f + 0.5f * swell(at)) * take.Between(0.65f, 1f)));
        });

    /// <summary>A train of gears: the teeth of a large wheel and of a small one, over the murmur of their axles.</summary>
    public static Recipe Gears(Matter matter, float size = 0.1f, float length = 1.5f, float speed = 1f)
    {
        var teeth = speed * 4.2f / MathF.Sqrt(size);
        return Teeth(size, teeth, -29f).And(Teeth(size * 0.4f, teeth * 2.75f, -34f)).And(Roll(matter, size * 0.6f, length).Quieter(4f));

        Recipe Teeth(float across, float perSecond, float loudness) =>
            Blows(new Body(matter, across, Freedom: 0.06f), length, loudness, softness: 1.7f, blows: take =>
            {
                var (swell, load) = (take.Swell(0.12f, 0.15f), take.Wander(3f, 0.3f));
                return take.Beats(perSecond, looseness: 0.18f).Select(at => (at, (0.1f + swell(at)) * load(at) * take.Between(0.6f, 1f)));
            });
    }

    /// <summary>An escapement: tick, tock.</summary>
    public static Recipe Clockwork(float size = 0.05f, float length = 2f, float perSecond = 2f)
    {
        return Pallet(size, 0f, -30f).And(Pallet(size * 1.45f, 1f / perSecond, -31f));

        Recipe Pallet(float across, float late, float loudness) => Blows(new Body(Matter.Brass, across, Freedom: 0.07f), length, loudness,
            take => take.Beats(perSecond / 2f).SelectMany(at => new[] { (at + late, 0.3f), (at + late + 0.012f, 1f) }));
    }

    /// <summary>A chain that runs over a wheel; the size is that of a link.</summary>
    public static Recipe Chain(Matter matter, float size = 0.04f, float length = 1.5f) => Rattle(matter, size, length, perSecond: 34f)
        .And(Rattle(matter, size * 0.6f, length, perSecond: 21f).Quieter(3f))
        .And(Ratchet(matter, size * 4f, length, perSecond: 7f).Quieter(2f))
        .Quieter(3f);

    /// <summary>A coil spring that is let go.</summary>
    public static Recipe Spring(float size = 0.05f, float length = 0.5f) => new Recipe(0.1f, length, -29f, take =>
    {
        var (pitch, shudder) = (42f / MathF.Sqrt(size) * take.Between(0.95f, 1.05f), take.Between(22f, 28f));
        var twang = new Signal();
        foreach (var ratio in (float[])[1f, 2.32f, 4.1f, 6.7f, 9.9f])
        {
            var partial = Signal.Tone(length, time => pitch * ratio * (1f + 0.06f * MathF.Exp(-6f * time) * float.SinPi(2f * shudder * time)));
            twang.Mix(partial.Shape(time => MathF.Exp(-(5f + ratio * 0.5f) * time / length)), 1f / MathF.Sqrt(ratio));
        }
        return twang;
    }).And(Tick(Matter.Steel, size).Louder(3f));

    /// <summary>Great weights on the move, somewhere below.</summary>
    public static Recipe Rumble(float length = 2.5f) => new(length, 0.1f, -26f, take =>
    {
        var (swell, heave) = (take.Swell(), take.Wander(9f, 0.5f));
        return take.Noise().Shape(time => swell(time) * heave(time)).LowPass(130f).LowPass(240f).HighPass(38f);
    });
}
