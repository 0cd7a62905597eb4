/*
 * Drives a puzzle in two stages. An event from the screwdriver's target starts a timed chain,
 * PlaceScrewDriver to UnlockCover to OpenCover to CoverOpen, which locks the level at its start
 * and unlocks it as the knobs are switched on. From then on a knob's snap event reaches KnobMoved,
 * which compares the knobs with the answer tables and ends in OnComplete. Skipping turns the knobs
 * to the same answers and joins that ending.
 */
namespace Cavorin;

/// <summary>The generator: the screwdriver frees its cover, and behind it four knobs must be set to the symbols that the monitors show.</summary>
public sealed class GeneratorActivationPuzzle : Puzzle
{
    public static readonly Vector3 ScrewdriverOffset = new(0f, 0f, 0.75f);
    public const float RaisedView = 1.25f;

    public required MechWindowView mechWindowView;
    public required UseTarget screwDriverTarget;
    public required Node mechScrewdriver;
    public required Node cover;
    public RotatorLegacy[] knobs = [];
    public int[] startCombo = [3, 6, 2, 5];
    public int[] correctCombo = [1, 3, 5, 4];

    /// <summary>The same positions for knobs turned below zero: with notches 60 degrees apart, p one way is 6 - p the other.</summary>
    public int[] correctComboNegative = [5, 3, 1, 2];

    public Color activeColor;
    public required MeshRenderer bulbCoil;

    public override void Init()
    {
        base.Init();
        canSkip = false;
    }

    public override void Optimize()
    {
        base.Optimize();
        mechScrewdriver.Active = false;
        SetInitialState();
    }

    public void SetInitialState()
    {
        EnableKnobs(false);
        foreach (var (knob, notch) in knobs.Zip(startCombo))
        {
            // Both are set together, because KnobMoved reads the notch from snapPosition and the
            // direction from targetAngle. A start notch of 6 means that snapAngles needs at least
            // seven entries.
            knob.snapPosition = notch;
            knob.targetAngle = knob.snapAngles[notch];
        }
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == screwDriverTarget && evt != ComponentEventType.Snap)
        {
            PlaceScrewDriver();
        }
        else if (evt == ComponentEventType.Snap && component is RotatorLegacy knob && knobs.Contains(knob))
        {
            // The knobs are judged on a snap even if this one has not moved; moved gates just the
            // sound.
            KnobMoved();
            if (knob.moved)
                Sounds.PlaySound("spinsymboldisc-stop", volume: 0.75f);
        }
    }

    public void PlaceScrewDriver()
    {
        level.Lock(true, autoUnlock: true);
        Seat(mechScrewdriver, ScrewdriverOffset, "use-lightbulb").Then(UnlockCover);
    }

    public void UnlockCover()
    {
        // Five passes of 0.05 s after the 0.5 s wait end at 0.75 s with the coil on activeColor,
        // well before the cover starts at 1.5 s.
        bulbCoil.FlickerTo(activeColor, 0.05f, passes: 5, delay: 0.5f);
        Schedule(OpenCover, 1.5f);
    }

    public void OpenCover()
    {
        Node.LocalY = RaisedView;
        SetCamera(1);
        level.OpenViewAfter(this, 0.5f);
        cover.TweenTurn(Axis.Right, -135f, 1.25f, Ease.InQuad).Then(CoverOpen);
    }

    public void CoverOpen()
    {
        // If the symbols are not on show yet, canSkip stays as it was, and UpdateSkip can still
        // grant it later.
        if (mechWindowView.hintsShown)
            canSkip = true;
        level.Lock(false);
        SetCamera(2);
        level.OpenViewAfter(this, 0.25f);
        EnableKnobs(true);
    }

    public void KnobMoved()
    {
        foreach (var (knob, i) in knobs.Select((knob, i) => (knob, i)))
        {
            // The third knob needs notch 5 when turned above zero and notch 1 when turned below
            // it, which is the same symbol. A targetAngle of exactly 0 takes the first table.
            var answer = knob.targetAngle < 0f ? correctComboNegative[i] : correctCombo[i];
            if (knob.snapPosition != answer)
                return;
        }
        OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableKnobs(false);
        Sounds.PlaySound("spinsymboldisc-unlock");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        if (!skipped)
            return;
        foreach (var (knob, i) in knobs.Select((knob, i) => (knob, i)))
        {
            // The remainder keeps the sign of targetAngle, so whole turns survive and the knob
            // goes to the answer for its own direction. With notches 60 degrees apart, the third
            // knob at 480 has a = 120 and moves by 300 - 120 to 660, one turn plus 300.
            var a = knob.targetAngle % 360f;
            knob.targetAngle += (a < 0f ? -knob.snapAngles[correctComboNegative[i]] : knob.snapAngles[correctCombo[i]]) - a;
            knob.easing = 3f;
        }
        OnComplete();
    }

    public void UpdateSkip()
    {
        if (!screwDriverTarget.isEnabled)
            canSkip = true;
    }

    public void EnableKnobs(bool enable)
    {
        foreach (var knob in knobs)
        {
            knob.Enable(enable);
            knob.Node.Get<ComponentSoundController>()?.isEnabled = enable;
        }
    }
}
