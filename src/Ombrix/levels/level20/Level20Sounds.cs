/*
 * Builds the level's sounds from synthesized Foley parts. The constructor adds a looped background
 * bed and then calls three methods that register the effects by stage of play: monitor, side
 * panels and finale. The constants are the keys that tie an Add call here to the PlaySound calls
 * in the views. Many lengths and offsets follow the animations they accompany, so the two need
 * changing together.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the electric laboratory: steel and brass, the hum of coils and the crack of sparks.</summary>
public sealed class Level20Sounds : SoundSheet
{
    /// <summary>
    /// Each key is registered once, in one of the three Add methods below; a new key needs its own
    /// Add call as well.
    /// </summary>
    public const string PanelOpen = "signdoor-open";
    public const string PanelClose = "signpuzzle-unlock-close";
    public const string SymbolSlide = "signpuzzle-piece-slide";
    public const string CylinderUp = "puzzlecylinder-popup";
    public const string LinesGlow = "puzzleplate-unlock-resetglow";
    public const string LampsUp = "signlamp-lightup";
    public const string ChamberSpin = "sliderchamber-spin";
    public const string SwitchHome = "barrel-levermove-stop";
    public const string CoverOpen = "sidelid-open";
    public const string PlateFlip = "button-slide-panelflip";
    public const string SliderClick = "handle-switch";
    public const string MetalDoor = "metaldoor-open";
    public const string UsePlug = "use-gear";
    public const string LeverPull = "slidehandle-pull";
    public const string PlugConnect = "slidehandle-connectplug";
    public const string PlugExtend = "mechanismpart-slidermove";
    public const string UseBulb = "use-bulb";
    public const string PinSlide = "button-slide";
    public const string ConnectorLid = "connectorlid-open";
    public const string ClampBite = "connector-pullclip";
    public const string UseFuse = "use-fuse";
    public const string PlasmaOn = "box-topmechanism-plasmaactivate";
    public const string Transformation = "box-transformation";
    public const string Flare = "slidehandle-connectplug-handappear";
    public const string GeneratorStart = "generator-spinup";
    public const string PortalOpen = "portal-open";

    /// <summary>
    /// The bed stacks 60, 120 and 180 Hz, a base tone with its second and third harmonics, each
    /// quieter than the last. All four layers have the same length of 4, so they loop together. The
    /// closing Muffled and Quieter act on the whole mix, so the static is lowered twice.
    /// </summary>
    public Level20Sounds() : base("Level20")
    {
        // The generating hall's transformers: a deep mains hum with its harmonics, and the arcs' faint sizzle over it.
        AddBed(Foley.Hum(4f, 60f).And(Foley.Hum(4f, 120f).Quieter(5f)).And(Foley.Hum(4f, 180f).Quieter(11f))
            .And(Foley.Static(4f).Muffled(3000f).Quieter(16f)).Muffled(900f).Quieter(13f).Looped());
        AddMonitor();
        AddSidePanels();
        AddFinale();
    }

    private void AddMonitor()
    {
        Add(PanelOpen, Foley.Unlock(Steel).Then(Foley.Open(Steel, 0.3f, 1.4f), after: 0.15f));
        // The chime plays as the puzzle is solved; the shutting noise waits 1.5 s because the
        // panel's swing back starts after that same delay.
        Add(PanelClose, Foley.Chime("E5 A5 C#6").And(Foley.Shut(Steel, 0.3f, 1.2f), at: 1.5f));
        Add(SymbolSlide, Foley.Slide(Steel, 0.06f, 0.25f).And(Foley.Latch(Brass, 0.03f), at: 0.22f));
        Add(CylinderUp, Foley.Machine(Steel, 0.12f, 1.5f).And(Foley.Spring(0.04f), at: 1.4f));
        Add(LinesGlow, Foley.Hum(1.2f, 220f).Quieter(4f).And(Foley.Sparks(0.3f).Quieter(6f)));
        Add(LampsUp, Foley.Sparks(0.25f).Quieter(4f).And(Foley.Hum(0.8f, 146.8f).Quieter(6f), at: 0.1f));
        Add(ChamberSpin, Foley.Gears(Steel, 0.12f, 1.5f).And(Foley.Latch(Steel), at: 1.45f));
        // The knock comes at 0.4, just as the 0.4 slide ends, so the lever seems to hit its stop.
        // The pin and plug slides below end in a latch in the same way.
        Add(SwitchHome, Foley.Slide(Iron, 0.15f, 0.4f).And(Foley.Knock(Iron, 0.1f), at: 0.4f));
    }

    private void AddSidePanels()
    {
        Add(CoverOpen, Foley.Open(Brass, 0.12f, 0.9f));
        Add(PlateFlip, Foley.Press(Brass).And(Foley.Machine(Steel, 0.15f, 1.25f), at: 0.05f));
        Add(SliderClick, Foley.Latch(Steel, 0.04f));
        Add(MetalDoor, Foley.Open(Steel, 0.25f, 1.25f));
        Add(UsePlug, Foley.Seat(Steel, 0.06f));
        Add(LeverPull, Foley.Slide(Iron, 0.2f, 0.6f));
        Add(PlugConnect, Foley.Clang(Steel, 0.12f).And(Foley.Sparks(0.6f).Quieter(3f), at: 0.05f));
        Add(PlugExtend, Foley.Slide(Steel, 0.05f, 0.5f).And(Foley.Latch(Steel, 0.03f), at: 0.5f));
        Add(UseBulb, Foley.Seat(Crystal, 0.05f).And(Foley.Ratchet(Brass, 0.02f, 0.35f, perSecond: 24f), at: 0.5f));
        Add(PinSlide, Foley.Slide(Steel, 0.04f, 0.3f).And(Foley.Latch(Steel, 0.03f), at: 0.3f));
        // The length of 1.5 matches the clamp cover's swing; the view starts sound and swing with
        // the same 0.35 delay.
        Add(ConnectorLid, Foley.Open(Steel, 0.18f, 1.5f));
        // The last Quieter lowers latch and sparks together, while the inner one sets only the
        // sparks against the latch.
        Add(ClampBite, Foley.Latch(Steel, 0.05f).And(Foley.Sparks(0.4f).Quieter(2f), at: 0.03f).Quieter(3f));
        // The ratchet starts at 0.5 and lasts 0.35, exactly while the fuse makes its full turn in
        // the panel; at 24 a second that gives about eight clicks.
        Add(UseFuse, Foley.Seat(Brass, 0.05f).And(Foley.Ratchet(Brass, 0.02f, 0.35f, perSecond: 24f), at: 0.5f));
    }

    private void AddFinale()
    {
        Add(PlasmaOn, Foley.Whine(1.2f, 90f, 360f).Quieter(3f).And(Foley.Sparks(1f).Quieter(3f), at: 0.4f));
        // The gears enter at 6.5, after the machine's 6 have run out, and end at 9.5, within the
        // 11 s before the middle generator starts.
        Add(Transformation, Foley.Machine(Iron, 0.4f, 6f).And(Foley.Rumble(4f).Quieter(4f), at: 0.5f)
            .And(Foley.Gears(Steel, 0.2f, 3f), at: 6.5f));
        // The hum enters at 2, one second before the rising whine ends, so the start-up passes
        // into a steady running tone without a gap.
        Add(GeneratorStart, Foley.Whine(3f, 60f, 240f).Quieter(3f).And(Foley.Hum(5f, 120f).Quieter(5f), at: 2f));
        Add(PortalOpen, Foley.Rumble(3f).Quieter(3f).And(Foley.Whine(2.5f, 150f, 700f).Quieter(2f), at: 0.8f));
        Add(Flare, Foley.Whine(1f, 200f, 900f).Quieter(2f).And(Foley.Sparks(0.8f), at: 0.2f));
    }
}
