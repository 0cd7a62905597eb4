using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the third hub's lounge and stage.</summary>
public sealed class LoungeSounds : SoundSheet
{
    /// <summary>The notes of the piano part's keys, low to high.</summary>
    public static readonly string[] KeyNotes = ["piano-key-c", "piano-key-e", "piano-key-g", "piano-key-c2"];

    public LoungeSounds() : base("Tower03")
    {
        // The part's little action has dampers that fall as a key comes back up: a note stops well before the next press, so that a
        // key played again and again is heard each time, not lost in its own ringing.
        var damped = Instrument.Piano with { Sustain = 0.7f };
        foreach (var (id, note) in KeyNotes.Zip(["C4", "E4", "G4", "C5"]))
            Add(id, Foley.Note(damped, note).And(Foley.Click(Timber, 0.02f).Quieter(6f)));
        // The lounge at night: the fire settling behind its fender and a draught in the flue, under everything else.
        AddBed(Foley.Fire(4f).Muffled(1500f).And(Foley.Wind(4f, 160f).Quieter(10f)).Quieter(13f).Looped());
        Add("use-pianopart", Foley.Seat(Timber, 0.12f).And(Foley.Ratchet(Brass, 0.04f, 0.5f).Quieter(3f), at: 0.6f));
        Add("pianokey-unlock", Foley.Unlock(Brass, 0.08f).And(Foley.Note(Instrument.Piano, "C3").Quieter(4f), at: 0.15f));
        Add("use-remotecontrol", Foley.Seat(Timber, 0.06f));
        Add("remotebutton-press", Foley.Press(Brass, 0.015f));
        Add("remotebutton-pressstart", Foley.Press(Brass, 0.015f).And(Foley.Clockwork(0.04f, 0.6f).Quieter(3f), at: 0.1f));
        Add("remotebutton-pressstop", Foley.Press(Brass, 0.015f).And(Foley.Latch(Steel, 0.02f).Quieter(3f), at: 0.1f));
        Add(ProjectorView.WorkLoop, Foley.Clockwork(0.05f, 2f, perSecond: 12f).And(Foley.Hum(2f, 95f).Quieter(4f)).Looped());
        Add(Tower03.FireLoop, Foley.Fire(3f).Looped());
        Add("button-press", Foley.Press(Brass, 0.03f).And(Foley.Machine(Timber, 0.2f, 1.5f).Quieter(3f), at: 0.2f));
        Add("open-deerhead", Foley.Open(Brass, 0.06f, 0.5f));
        Add("close-deerhead", Foley.Shut(Brass, 0.06f));
        Add("use-switchgadget", Foley.Seat(Brass, 0.05f).And(Foley.Clockwork(0.02f, 1.5f, perSecond: 5f).Quieter(3f), at: 0.6f));
        Add("puzzlecube-cubeopen", Foley.Slide(Rock, 0.05f, 0.5f).And(Foley.Knock(Rock, 0.05f), at: 0.5f));
        Add("puzzlecube-cubereverse", Foley.Slide(Rock, 0.05f, 0.4f).And(Foley.Knock(Rock, 0.05f), at: 0.4f));
        Add("puzzlecube-unlock", Foley.Unlock(Iron, 0.1f).And(Foley.Machine(Iron, 0.3f, 1.5f).Quieter(3f), at: 0.3f));
        Add("stagedoor-stairs", Foley.Ratchet(Iron, 0.08f, 1.2f).And(Foley.Thud(Timber, 0.2f), at: 1.1f));
        Add(PanelRises, Foley.Rumble(4f).And(Foley.Machine(Timber, 0.5f, 4f).Quieter(2f), at: 0.2f));
        Add(ProjectorRises, Foley.Machine(Iron, 0.4f, 3f).And(Foley.Whine(2.5f, 60f, 180f).Quieter(4f), at: 0.3f));
    }

    public const string PanelRises = "wallpanel-rises", ProjectorRises = "projector-rises";
}
