/*
 * Turns noise, tones and scattered short events into recipes, without modelling a struck body.
 * Each recipe carries a delegate that renders one take: it draws a swell, and often a wander, as
 * functions of time in seconds, and these set the loudness. Where the same curve also steers a
 * filter, pitch and loudness move together. Fire, Sparks, Static and Rustle lay a second recipe
 * from Crackle over their own, each with its own density and frequency.
 */
namespace Cavorin.Art;

// Air, fire, water, paper and electricity.
public static partial class Foley
{
    /// <summary>Something that passes through the air; its rush glides from one frequency to another.</summary>
    public static Recipe Whoosh(float length = 0.6f, float from = 350f, float to = 1100f) => new(length, 0.1f, -31f, take =>
        take.Noise().Shape(take.Swell(0.45f, 0.55f))
            .Sweep(time => from * MathF.Pow(to / from, time / length), 1.3f)
            .LowPass(2f * MathF.Max(from, to)));

    public static Recipe Steam(float length = 1f) => new(length, 0.1f, -29f, take =>
    {
        var (swell, flutter) = (take.Swell(0.04f, 0.7f), take.Wander(25f, 0.15f));
        return take.Noise().Shape(time => swell(time) * flutter(time)).Sweep(time => 2600f + 2200f * swell(time), 0.9f).LowPass(9000f);
    });

    /// <summary>A draught that moans at about this frequency.</summary>
    public static Recipe Wind(float length = 6f, float hertz = 380f) => new(length, 0.1f, -32f, take =>
    {
        var (swell, gust) = (take.Swell(), take.Wander(0.45f, 0.6f));
        var air = take.Noise().Shape(time => swell(time) * gust(time)).LowPass(hertz * 1.6f);
        // One gust curve drives both loudness and pitch: with hertz at 380, a gust of 1 centres
        // the moan on 380 and one of 0.5 on 323. The copy becomes the narrow moan, while the broad
        // air is filtered separately.
        return air.Copy().Sweep(time => hertz * (0.7f + 0.3f * gust(time)), 9f).Level().Mix(air.HighPass(70f).Level(-2f));
    });

    public static Recipe Fire(float length = 3f) => new Recipe(length, 0.1f, -31f, take =>
    {
        var (swell, flicker) = (take.Swell(0.1f), take.Wander(12f, 0.6f));
        return take.Noise().Shape(time => swell(time) * flicker(time)).LowPass(420f).HighPass(60f);
    }).And(Crackle(length, perSecond: 18f, hertz: 2400f).Quieter(5f));

    public static Recipe Sparks(float length = 0.5f) => new Recipe(length, 0.1f, -31f, take =>
    {
        var (swell, arc) = (take.Swell(0.03f, 0.6f), take.Wander(28f, 1f));
        var buzz = new Signal();
        // Cubing the arc exaggerates its dips: 0.5 counts as only 0.125, so the buzz stutters.
        foreach (var at in take.Beats(110f, looseness: 0.1f)) buzz.Blow(at, swell(at) * MathF.Pow(arc(at), 3f), 0.0001f);
        return buzz.BandPass(2200f, 0.5f);
    }).And(Crackle(length, perSecond: 130f, hertz: 4500f).Louder(3f));

    /// <summary>A coil, a valve or a beam of light.</summary>
    public static Recipe Hum(float length = 2f, float hertz = 110f) => new(length, 0.05f, -32f, take =>
    {
        var hum = new Signal();
        for (var harmonic = 1; harmonic <= 8; harmonic++)
        {
            // Fitting the fundamental first and multiplying afterwards keeps the harmonics in
            // whole-number ratios.
            var pitch = take.Fit(hertz) * harmonic;
            hum.Mix(Signal.Tone(length, _ => pitch).Shape(take.Wander(5f, 0.08f * harmonic)), MathF.Pow(harmonic, -1.3f));
        }
        return hum.Shape(take.Swell(0.15f));
    });

    /// <summary>A motor or a charge that runs up or down.</summary>
    public static Recipe Whine(float length = 1f, float from = 120f, float to = 480f) => new(length, 0.05f, -31f, take =>
    {
        // The glide is even in octaves, so 120 to 480 passes 240 at half time; from must not be
        // zero, since it divides. Ratios 1 and 1.008 beat against each other, about once a second
        // at 120 hertz and four times at 480.
        var whine = new Signal();
        foreach (var ratio in (float[])[1f, 1.008f, 2f, 3.01f, 4.98f])
            whine.Mix(Signal.Tone(length, time => ratio * from * MathF.Pow(to / from, time / length)), 1f / ratio);
        return whine.Shape(take.Swell(0.3f, 0.25f));
    });

    /// <summary>A wireless between two stations.</summary>
    public static Recipe Static(float length = 2f) => new Recipe(length, 0.1f, -33f, take =>
    {
        var (swell, fading) = (take.Swell(0.05f, 0.1f), take.Wander(6f, 0.45f));
        return take.Noise().Shape(time => swell(time) * fading(time)).HighPass(400f).LowPass(3600f, 1.2f).LowPass(4500f);
    }).And(Crackle(length, perSecond: 25f, hertz: 1800f).Quieter(6f));

    /// <summary>Paper, card or cloth that is handled.</summary>
    public static Recipe Rustle(float length = 0.35f) => new Recipe(length, 0.1f, -32f, take =>
    {
        var (swell, folds) = (take.Swell(0.3f, 0.5f), take.Wander(40f, 0.7f));
        return take.Noise().Shape(time => swell(time) * folds(time)).Sweep(time => 1400f + 1800f * swell(time), 0.7f).LowPass(7000f);
    }).And(Crackle(length, perSecond: 70f, hertz: 3200f).Quieter(8f));

    /// <summary>Water: a few bubbles a second are a drip, a hundred are a stream.</summary>
    public static Recipe Trickle(float length = 2f, float perSecond = 60f) => new(length, 0.1f, -31f, take =>
    {
        var (water, swell) = (new Signal(), take.Swell());
        foreach (var at in take.Beats(perSecond, looseness: 1f))
        {
            var pitch = 450f * MathF.Pow(5f, take.Between(0f, 1f));
            // Pitch lies between 450 and 2250 hertz, so life runs from 0.1 down to 0.02 seconds:
            // higher bubbles are shorter, and none outlasts the 0.1 given to the recipe.
            var life = 45f / pitch;
            var bubble = Signal.Tone(life, time => pitch * (1f + 0.7f * time / life)).Shape(time => MathF.Exp(-6f * time / life));
            water.Mix(bubble, (0.2f + swell(at)) * take.Between(0.2f, 1f), at);
        }
        return water;
    });

    private static Recipe Crackle(float length, float perSecond, float hertz) => new(length, 0.1f, -32f, take =>
    {
        var (pops, swell) = (new Signal(), take.Swell(0.05f, 0.5f));
        foreach (var at in take.Beats(perSecond, looseness: 1f))
        {
            // The burst has decayed to about 0.004 when its 8 milliseconds end, so hardly a step
            // is left there.
            var pop = Signal.Noise(0.008f, take.Random).Shape(time => MathF.Exp(-700f * time));
            // Cubing makes faint pops common and loud ones rare: a draw of 0.6 weighs 0.216. The
            // added 0.1 keeps pops present where the swell is zero.
            pops.Mix(pop, (0.1f + swell(at)) * MathF.Pow(take.Between(0.2f, 1f), 3f), at);
        }
        return pops.BandPass(hertz, 0.7f);
    });
}
