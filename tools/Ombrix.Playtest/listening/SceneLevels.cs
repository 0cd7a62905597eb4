namespace Cavorin.Playtest;

/// <summary>How loud one scene was, as a whole and bus by bus, and which of its actions were heard.</summary>
public sealed class SceneLevels(string scene)
{
    /// <summary>A bus that is quieter than this in a step is taken to be silent there, and left out of its loudness.</summary>
    private static readonly float Silence = Signal.Power(-70f);

    private readonly double[] energies = new double[Buses.All.Length];
    private readonly int[] stepsHeard = new int[Buses.All.Length];
    private readonly float[] peaks = new float[Buses.All.Length];
    private double energy;
    private int steps;

    public string Scene => scene;

    public float Seconds => steps * Clock.StepLength;

    public float Peak { get; private set; }

    public float BeforeLimiter { get; private set; }

    /// <summary>The loudness of the whole mix, silences and all.</summary>
    public float Rms => Signal.DecibelsOfPower((float)(energy / Math.Max(steps, 1)));

    public int Actions { get; set; }

    public List<string> Silent { get; } = [];

    /// <summary>The loudness of a bus while it is heard at all.</summary>
    public float RmsOf(Bus bus) => Signal.DecibelsOfPower((float)(energies[(int)bus] / Math.Max(stepsHeard[(int)bus], 1)));

    public float PeakOf(Bus bus) => Signal.Decibels(peaks[(int)bus]);

    public void Add(BusMeter meter, ReadOnlySpan<float> mix)
    {
        var power = 0f;
        foreach (var sample in mix)
            (power, Peak) = (power + sample * sample, MathF.Max(Peak, MathF.Abs(sample)));
        (energy, BeforeLimiter, steps) = (energy + power / mix.Length, MathF.Max(BeforeLimiter, meter.BeforeLimiter), steps + 1);
        foreach (var bus in Buses.All)
        {
            peaks[(int)bus] = MathF.Max(peaks[(int)bus], meter.Peak(bus));
            if (meter.Power(bus) < Silence)
                continue;
            energies[(int)bus] += meter.Power(bus);
            stepsHeard[(int)bus]++;
        }
    }

    public static string Header => $"{"scene",-10} {"seconds",7} {"peak",6} {"sum",6} {"rms",6}"
        + string.Concat(Buses.All.Select(bus => $" {bus.ToString().ToLowerInvariant() + " rms",13} {"peak",6}")) + "  silent actions";

    public override string ToString() =>
        $"{scene,-10} {Seconds,7:0.0} {Signal.Decibels(Peak),6:0.0} {Signal.Decibels(BeforeLimiter),6:0.0} {Rms,6:0.0}"
        + string.Concat(Buses.All.Select(bus => $" {Level(RmsOf(bus)),13} {Level(PeakOf(bus)),6}")) + $"  {Silent.Count} of {Actions}";

    private static string Level(float decibels) => decibels < -120f ? "-" : $"{decibels:0.0}";
}
