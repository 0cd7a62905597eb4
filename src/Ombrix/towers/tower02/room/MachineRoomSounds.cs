/*
 * Builds the room's sounds in code: the constructor gives the base sheet one looping bed and then
 * a set of named effects. An effect is a recipe of Foley layers, in which And adds a layer, "at"
 * places it later in the sound and Quieter lowers it. The names are the strings that the puzzles
 * and views pass to Sounds.PlaySound, so a name changed here must be changed there too.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the second hub's machine room.</summary>
public sealed class MachineRoomSounds : SoundSheet
{
    public const string SarcophagusRises = "sarcophagus-rises";
    public const string CoilsCharge = "coils-charge";
    public const string WheelTurns = "doorwheel-turns";

    public MachineRoomSounds() : base("Tower02")
    {
        // The machines behind the walls hum on the mains, a low fundamental with its octave.
        AddBed(Foley.Hum(4f, 50f).And(Foley.Hum(4f, 100f).Quieter(9f)).Muffled(600f).Quieter(12f).Looped());
        Add("use-spherecore", Foley.Seat(Brass, 0.1f).And(Foley.Ratchet(Brass, 0.05f, 1.2f).Quieter(3f), at: 0.65f));
        Add("button-press-monitorsON", Foley.Press(Iron, 0.03f).And(Foley.Hum(1.2f, 60f).Quieter(4f), at: 0.1f));
        Add("use-puzzlepartbulbs", Foley.Seat(Crystal, 0.06f));
        // Forward and backward turns of the drum ask for different names, but both get this same
        // recipe.
        Add("buttonpress-bulbOFF", Foley.Press(Brass, 0.025f).And(Foley.Ratchet(Steel, 0.03f, 0.2f).Quieter(3f)));
        Add("buttonpress-bulbON", Foley.Press(Brass, 0.025f).And(Foley.Ratchet(Steel, 0.03f, 0.2f).Quieter(3f)));
        Add("buttonpress-bulbrotate", Foley.Press(Brass, 0.03f).And(Foley.Tick(Crystal, 0.04f), at: 0.15f));
        Add("puzzlebulbs-unlock", Foley.Unlock(Brass, 0.08f).And(Foley.Whine(1.5f, 90f, 600f).Quieter(3f), at: 0.2f));
        // Played as the generator's screwdriver is seated, despite the name.
        Add("use-lightbulb", Foley.Seat(Steel, 0.06f).And(Foley.Ratchet(Steel, 0.02f, 0.6f), at: 0.5f));
        Add("spinsymboldisc-stop", Foley.Click(Brass, 0.03f));
        Add("spinsymboldisc-unlock", Foley.Unlock(Brass, 0.07f).And(Foley.Machine(Iron, 0.12f, 1.5f).Quieter(3f), at: 0.3f));
        Add("use-electricgadget", Foley.Seat(Iron, 0.07f).And(Foley.Sparks(0.3f).Quieter(6f), at: 0.6f));
        Add("activate-pipes", Foley.Hum(2.5f, 55f).And(Foley.Whine(2f, 60f, 240f).Quieter(3f)));
        // The three lever sounds open with the same latch and differ in what follows it;
        // LeverPulled picks one from hasPower and hasFuse.
        Add("leverpull-success", Foley.Latch(Iron, 0.12f).And(Foley.Hum(1.5f, 80f).Quieter(2f), at: 0.2f));
        Add("leverpull-false", Foley.Latch(Iron, 0.12f).And(Foley.Refuse(Iron, 0.1f), at: 0.2f));
        // The sparks enter at 0.25, matching the delay after which LeverPulled starts the spark
        // particles.
        Add("leverpull-false-sparks", Foley.Latch(Iron, 0.12f).And(Foley.Sparks(0.6f), at: 0.25f));
        Add(CoilsCharge, Foley.Whine(3f, 50f, 400f).And(Foley.Static(2.5f), at: 2.5f).And(Foley.Boom(1.2f).Quieter(3f), at: 4.5f));
        Add(SarcophagusRises, Foley.Rumble(6f).And(Foley.Machine(Iron, 0.5f, 6f).Quieter(2f), at: 0.5f).And(Foley.Boom().Quieter(4f), at: 8f));
        Add(WheelTurns, Foley.Machine(Iron, 0.45f, 4f).And(Foley.Gears(Iron, 0.2f, 3.5f).Quieter(3f), at: 0.2f));
    }
}
