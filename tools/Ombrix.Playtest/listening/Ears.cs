namespace Cavorin.Playtest;

/// <summary>
/// Listens after each gesture that changes something besides the camera, and through each cut scene, for an effect that rises:
/// one that begins to be heard then, or effects twice as loud as they were just before.
/// </summary>
public sealed class Ears
{
    private const float Window = 0.6f, Before = 0.25f;

    /// <summary>6 dB, in power.</summary>
    private const float Rise = 4f;

    private static readonly float Faintest = Signal.Power(-60f);

    private readonly List<float> heard = [];
    private readonly List<int> started = [];
    private readonly HashSet<Sound> announced = [];
    private readonly List<Listening> waiting = [];
    private Playthrough run = null!;
    private Listening? pressed;
    private View? cutScene;

    public void Launched(Playthrough playthrough)
    {
        run = playthrough;
        (pressed, cutScene) = (null, null);
        heard.Clear();
        started.Clear();
        waiting.Clear();
        announced.Clear();
    }

    public void Pressing()
    {
        if (!run.Player.IsLookingAround && !run.Player.IsSwiping)
            pressed = new Listening(heard.Count, Fingerprint()) { Where = Where };
    }

    public void Released(IReadOnlyList<Vector2> trail)
    {
        if (pressed is null)
            return;
        var gesture = Vector2.Distance(trail[0], trail[^1]) > 20f ? "a drag" : "a tap";
        waiting.Add(pressed with { Until = heard.Count + Clock.StepsIn(Window), What = $"{gesture} {pressed.Where}" });
        pressed = null;
    }

    /// <summary>After each step, with what the mixer made of it.</summary>
    public void Hear(BusMeter meter, SceneLevels scene)
    {
        // A sound begins to be heard once, however softly it fades in and out before it ends.
        announced.IntersectWith(meter.Sounds.Keys);
        var begins = false;
        foreach (var (sound, peak) in meter.Sounds)
            begins |= Buses.Of(sound) != Bus.Music && peak * peak >= Faintest && announced.Add(sound);
        if (begins)
            started.Add(heard.Count);
        heard.Add(meter.Power(Bus.Effects) + meter.Power(Bus.Interface));
        var playing = Level.instance?.currentView is { isCutScene: true } view ? view : null;
        if (playing is not null && playing != cutScene)
        {
            var length = playing.cutSceneDirector?.Duration ?? playing.Duration;
            waiting.Add(new Listening(heard.Count - 1, Print: null)
            {
                Until = heard.Count + Clock.StepsIn(length),
                What = $"the cut scene {playing.Node.Name}",
            });
        }

        cutScene = playing;

        foreach (var listening in waiting.Where(listening => listening.Until <= heard.Count).ToList())
        {
            waiting.Remove(listening);
            if (listening.Print is { } print && print == Fingerprint())
                continue;
            scene.Actions++;
            if (Rose(listening))
                continue;
            var at = $"{listening.What} ({scene.Scene} at {listening.From * Clock.StepLength:0.0} s)";
            scene.Silent.Add(at);
            run.Player.Remark($"Nothing is heard after {at}.");
        }
    }

    private string Where => $"in {run.Step?.What ?? run.Scene}" + Level.instance switch
    {
        null => "",
        { inventoryOpened: true } => ", in the inspector",
        var level => $", in {level.currentView?.Node.Name ?? "orbit"}",
    };

    /// <summary>Where everything but the camera is: a gesture after which it is the same has changed nothing that asks for a sound.</summary>
    private static int Fingerprint()
    {
        var print = new HashCode();
        foreach (var node in World.Current.Scenes.All.SelectMany(scene => scene.Root.Tree(includeInactive: false))
            .Where(node => node.Above<Camera>() is null && node.Above<GameCamera>() is null && node.Above<VirtualCamera>() is null))
        {
            print.Add(node.LocalPosition);
            print.Add(node.LocalRotation);
        }
        print.Add(Level.instance?.currentView);
        print.Add(Level.instance?.inventoryOpened);
        return print.ToHashCode();
    }

    private bool Rose(Listening listening)
    {
        var during = heard[listening.From..Math.Min(listening.Until, heard.Count)];
        var loudest = during.DefaultIfEmpty().Max();
        var before = heard[Math.Max(0, listening.From - Clock.StepsIn(Before))..listening.From].DefaultIfEmpty().Average();
        var isNew = started.Exists(step => step >= listening.From && step < listening.Until);
        return loudest >= Faintest && (isNew || loudest >= Rise * before);
    }

    private sealed record Listening(int From, int? Print)
    {
        public int Until { get; init; }

        public string Where { get; init; } = "";

        public string What { get; init; } = "";
    }
}
