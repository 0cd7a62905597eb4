using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>Three pressure gauges on the bulkhead, each with a knob below that sets its arrow to one of five readings.</summary>
internal static class GaugesView
{
    /// <summary>The arrow's turn about its own upright (the face's normal) at the first reading, and from one reading to the next.</summary>
    public const float ArrowStart = 232.5f, ArrowStep = PressureGauge.ArrowSpan / 4f;

    public static readonly float[] Readings = [0f, 45f, 90f, 135f, 180f];

    /// <summary>The reading of each gauge that the boiler's plate shows; none is the first, which an untouched knob shows.</summary>
    public static readonly int[] Correct = [3, 1, 4];

    /// <summary>Where the arrow points at a reading, clockwise from the top.</summary>
    public static float ReadingAngle(int reading) => ArrowStart + ArrowStep * reading;

    /// <summary>A gauge's face: a tick at each reading, and its number inside it; red past the last.</summary>
    public static Model Face(float radius, bool withNumbers)
    {
        var ticks = Outline.Union(Enumerable.Range(0, Readings.Length).Select(n =>
            Outline.Rect(0.0012f, 0.2f * radius).At(0f, 0.86f * radius).Turned(-ReadingAngle(n))));
        var numbers = withNumbers
            ? Outline.Union(Enumerable.Range(0, Readings.Length).Select(n => Outline.Text($"{n + 1}", 0.22f * radius, bold: true).At(Polar.Clock(0.6f * radius, ReadingAngle(n)))))
            : Outline.Empty;
        var red = Outline.Sector(0.98f * radius, 90f - ReadingAngle(4) - 30f, 90f - ReadingAngle(4) - 4f, 0.8f * radius);
        return Solid.Disc(radius, 0.001f).In(Paper.Cream) + (ticks + numbers).Emboss(0.0004f).Raised(0.001f).In(Enamel.Black)
            + red.Emboss(0.0003f).Raised(0.001f).In(Enamel.Crimson);
    }

    public static GaugesPuzzle Build(Carriage carriage)
    {
        var face = carriage.Face("Gauges", new(-0.06f, 0.29f, -Carriage.BodyHalfDepth), 0f);
        // A riveted brass plate with a darker field, on which the dials and their knobs stand.
        face.Show(Panels.Riveted(0.2f, 0.11f, Carriage.Trim, Metal.OldBrass, border: 0.01f, pitch: 0.04f, rivets: Metal.Steel).At(0f, 0f, -0.002f));
        var gauges = new PressureGauge[Correct.Length];
        var steam = new ParticleEffect[Correct.Length];
        foreach (var (i, correct) in Correct.Index())
        {
            var x = -0.065f + 0.065f * i;
            face.Show(Dials.Bezel(0.026f, 0.004f).At(x, 0.015f, -0.006f) + Face(0.024f, withNumbers: true).At(x, 0.015f, -0.006f));
            var arrowFrame = face.Child($"Gauge {i} Arrow Frame", new(x, 0.015f, -0.009f), Frames.ZUp);
            var arrow = arrowFrame.Child($"Gauge {i} Arrow", euler: new(0f, ArrowStart, 0f)).Saved()
                .Show(Dials.Hand(0.02f, Metal.Steel).Turned(x: 90f));
            var knob = face.Child($"Gauge {i} Knob", new(x, -0.035f, -0.008f)).Show(Handles.KnurledKnob(0.009f, 0.008f).Turned(x: -90f))
                .Turning(new RotatorLegacy(), Axis.Back, -Readings[^1], 0f, PartSounds.Dial()).Notched(Readings).Gripped(radius: 0.014f);
            gauges[i] = knob.Node.Add(new PressureGauge { rot = knob, arrow = arrow, correctPos = correct });
            steam[i] = face.Child($"Gauge {i} Steam", new(x, 0.05f, -0.01f)).Add(BoilerViews.Steam(0.4f));
            Utils.ActivateEffect(steam[i], false, true);
        }
        var puzzle = new GaugesPuzzle { gauges = gauges, steamParticles = steam };
        return face.View("Pressure Gauges", puzzle, new(0f, 0f, -0.01f)).Holding(gauges.Select(gauge => gauge.rot.HeardBy(puzzle)))
            .SeenFrom(distance: 0.34f, yaw: 0f, pitch: 8f)
            .HotSpot(new(0.2f, 0.11f, 0.04f));
    }
}
