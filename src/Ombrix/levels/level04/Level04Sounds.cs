/*
 * Builds the level's sounds out of Foley parts and registers them under the names that the puzzles
 * and views pass to PlaySound. The constructor calls one method for each stage of the level. A
 * sound is a chain in which And lays a further part over the first at a given second, so many of
 * these offsets have to agree with the tweens and schedules of the code that plays them. The same
 * opening phrase is used for the radio's broadcast, its tuned signal and the drum's waltz.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the music box. One waltz runs through them: heard far off on the radio, and at last played by the drum.</summary>
public sealed class Level04Sounds : SoundSheet
{
    /// <summary>
    /// The public names let other classes refer to these sounds without repeating the text. A name
    /// that is written out as text must match its Add exactly.
    /// </summary>
    public const string RadioOn = "wireless-on";
    public const string Reveal = "wireless-reveal";
    public const string SpeakerWakes = "wireless-speaker";
    public const string Dome = "wireless-dome";

    /// <summary>
    /// Spaces part the beats, a plus joins notes struck together, and a dash is a beat with no new
    /// note. These are twelve beats, or four bars of three.
    /// </summary>
    private const string Opening = "D4+A5 - F5 E5 - D5 Bb3+D6 - Bb5 A5 - G5";
    private const string Waltz = Opening + " F4+A5 - C6 F6 - E6 A3+E6 D6 C#6 A5 - - "
        + "Bb3+D6 - F6 G4+Bb5 - D6 A3+A5 F5 D5 A4+E5 G5 C#5 D4+A4+D5 F5 A5 D6";

    /// <summary>In the order in which the petals open, they climb a chord.</summary>
    private static readonly string[] PetalNotes = ["D5", "F5", "A5", "D6", "F6", "A6"];

    /// <summary>
    /// Registration happens here in full, so a new sound needs an Add in one of these methods.
    /// </summary>
    public Level04Sounds() : base("Level04")
    {
        AddRadio();
        AddSlotMachine();
        AddTable();
        AddFlower();
        AddDrum();
    }

    /// <summary>The radio's loop while so many of its knobs are right.</summary>
    public static string Reception(int tunedKnobs) => $"wireless-reception{tunedKnobs}-loop";

    /// <summary>The note of the petal that is opened at this step of the order.</summary>
    public static string Petal(int step) => $"wireless-petal{step}";

    private void AddRadio()
    {
        // Twelve beats of 0.4 seconds make 4.8, the length of the static below. A change to the
        // phrase or the beat must change both, or the loop would cut the tune.
        var broadcast = Foley.Tune(Instrument.Piano, Opening, beat: 0.4f).Muffled();
        Add("lidknob-unlock-openlid", Foley.Open(Timber, 0.14f, 1.5f));
        // The two drawer sounds come at 1.25 and 1.85 seconds.
        Add("use-anthenna", Foley.Seat(Steel).And(Foley.Drawer(Steel, 0.04f, 0.6f).Times(2, every: 0.6f), at: 1.25f));
        // The drawer part starts at 2 seconds and lasts 2, like the turn of the rings' cover in
        // RadioPuzzle.
        Add(RadioOn, Foley.Hum(2f, 73.4f).Quieter(3f).And(Foley.Sparks(0.4f).Quieter(6f)).And(Foley.Drawer(Brass, 0.12f, 2f), at: 2f));
        Add(Reception(0), Foley.Static(4.8f).Quieter(8f).Looped());
        // As more knobs are right, the static is lowered by 8, 11 and 16, while the broadcast
        // comes up from 14 below to 6 below.
        Add(Reception(1), Foley.Static(4.8f).Quieter(11f).And(broadcast.Quieter(14f)).Looped());
        Add(Reception(2), Foley.Static(4.8f).Quieter(16f).And(broadcast.Quieter(6f)).Looped());
        // The closing chord follows the twelve beats, so it falls at 0.2 + 12 × 0.4 = 5 seconds.
        Add("spin-radioFINEtune-opengame", Foley.Latch(Brass).And(Foley.Tune(Instrument.Piano, Opening + " D4+F5+A5", beat: 0.4f), at: 0.2f));
        // Three movements follow one another with short gaps: 0 to 0.7, 0.9 to 2.7 and 2.9 to 4.1
        // seconds.
        Add(Reveal, Foley.Drawer(Timber, 0.3f, 0.7f).And(Foley.Machine(Iron, 0.2f, 1.8f), at: 0.9f)
            .And(Foley.Drawer(Brass, 0.25f, 1.2f), at: 2.9f).Quieter(3f));
    }

    private void AddSlotMachine()
    {
        // The bolt latches by itself as it arrives; this is the lid that it lets go.
        Add("latchslide-openlid", Foley.Open(Timber, 0.14f, 1.5f).After(0.25f));
        Add("pressbutton-changesymbols", Foley.Press(Brass).And(Foley.Ratchet(Timber, 0.04f, 0.3f, perSecond: 20f).Quieter(3f), at: 0.05f));
        Add("pressbutton-win-openlever", Foley.Chime("A5 D6 F6 A6").And(Foley.Rattle(Brass, 0.025f, 0.5f).Quieter(3f), at: 0.2f));
        // The spring sounds just as the drawer's 1.15 seconds run out.
        Add("open-lever", Foley.Drawer(Steel, 0.15f, 1.15f).And(Foley.Spring(0.05f), at: 1.15f));
        // Knock and bell are joined before they are repeated, so they strike together at 2.2, 2.9
        // and 3.6 seconds.
        Add("pullgamelever-matchsymbols", Foley.Latch(Iron, 0.08f).And(Foley.Ratchet(Steel, 0.04f, 3.4f, perSecond: 19f))
            .And(Foley.Knock(Timber).And(Foley.Note(Instrument.Bell, "A5").Quieter(5f)).Times(3, every: 0.7f), at: 2.2f));
        Add("pullgamelever-winfanfare", Foley.Tune(Instrument.Bell, "D5 F#5 A5 D6 - A5 D6+F#6 - - A5 D6 F#6 D5+A5+A6", beat: 0.15f));
    }

    private void AddTable()
    {
        Add("roundlid-open", Foley.Latch(Brass, 0.08f).And(Foley.Drawer(Brass, 0.14f, 0.85f), at: 0.75f)
            .And(Foley.Machine(Brass, 0.1f, 0.75f), at: 1.5f));
        Add("singlelamp-lightsup2", Foley.Tick(Steel).And(Foley.Note(Instrument.Glass, "A6").Quieter(14f)));
        Add("roundlid-puzzlerotate-match", Foley.Unlock(Brass).And(Foley.Chime("F5 A5 D6").Quieter(2f), at: 0.2f));
        Add("roundlid-flip", Foley.Machine(Brass, 0.12f, 1.5f));
        Add("roundlid-rotate-start", Foley.Tick(Brass, 0.05f));
        Add("roundlid-rotate-stopmatch", Foley.Latch(Brass, 0.08f).And(Foley.Whine(1f, 147f, 294f).Quieter(6f), at: 0.2f));
        Add(SpeakerWakes, Foley.Hum(1.5f, 73.4f).Quieter(3f).And(Foley.Tune(Instrument.Piano, "D4 A4 D5+F5", beat: 0.2f), at: 0.3f));
        // The seven harp notes run from 0.8 to 2 seconds, within the machine's run from 0.5 to
        // 2.3.
        Add("pressbutton-opencylinder", Foley.Press(Brass).And(Foley.Machine(Brass, 0.12f, 1.8f).Quieter(2f), at: 0.5f)
            .And(Foley.Tune(Instrument.Harp, "D4 F4 A4 D5 F5 A5 D6", beat: 0.2f), at: 0.8f));
    }

    private void AddFlower()
    {
        Add("use-mechanicalflower", Foley.Seat(Brass));
        Add("flower-petalpop", Foley.Click(Brass, 0.02f).Quieter(3f));
        Add("flower-petalreset", Foley.Rattle(Brass, 0.025f, 0.25f).And(Foley.Note(Instrument.Marimba, "D3+Eb3").Quieter(4f)));
        Add("flower-unlock", Foley.Unlock(Brass).And(Foley.Shimmer().Quieter(3f), at: 0.3f));
        // The number in the name is the step and not the petal's id: step 1 is the second note,
        // though the petal opened then has id 2.
        foreach (var (step, note) in PetalNotes.Index())
            Add(Petal(step), Foley.Note(Instrument.MusicBox, note));
    }

    private void AddDrum()
    {
        Add("musicbox-dooropen", Foley.Open(Timber, 0.28f, 2f));
        Add("musicdrum-rotate-match", Foley.Latch(Brass, 0.04f).And(Foley.Note(Instrument.MusicBox, "D6").Quieter(4f), at: 0.1f));
        // This lasts as long as the axles' slide in Drum04, which also delays it by 1.5 seconds to
        // start with them.
        Add("musicdrum-extend", Foley.Drawer(Steel, 0.04f, 0.65f));
        Add("use-expandedmusicdrum", Foley.Seat(Brass, 0.12f).And(Foley.Drawer(Steel, 0.1f, 1f), at: 1f));
        // The gears start at 1 second and the drawer at 3.3, the moments at which DrumPuzzle turns
        // its gears and begins to close its covers.
        Add("drum-symbolsringspin-match", Foley.Unlock(Steel).And(Foley.Gears(Brass, 0.06f, 3f).Quieter(2f), at: 1f)
            .And(Foley.Drawer(Steel, 0.1f, 1f).Quieter(3f), at: 3.3f));
        // The wait of 4.5 seconds matches RotateDrum in OpenTopCompartmentCutScene. Forty beats of
        // 0.24 then take 9.6 seconds.
        Add("musicbox-melodystart-opentop", Foley.Tune(Instrument.MusicBox, Waltz, beat: 0.24f).After(4.5f));
        Add(Dome, Foley.Machine(Brass, 0.1f, 3.2f).Quieter(7f));
    }
}
