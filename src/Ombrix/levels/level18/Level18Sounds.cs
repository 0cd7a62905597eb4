/*
 * Names the level's sounds and builds each from layered Foley pieces. The views pass the constants
 * to Sounds.PlaySound, and the constructor registers a recipe under the same constants with Add,
 * after laying down the looped background bed. Some constants are aliases that share another's key
 * and recipe. Pauses are split between the two sides: a view delays the whole sound, while the
 * offsets in a recipe place the layers inside it.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the laboratory: glass doors, brass switches, optics and the hum of its panel.</summary>
public sealed class Level18Sounds : SoundSheet
{
    // Shared with other scenes, and made there.
    public const string PressButton = "press-button-hiddensigns";
    public const string PlatesTurn = "owllever-movefouratonce";
    public const string FrameSlide = "board-rotateslide";
    public const string NeedleLamp = "singlelamp-lightsup";

    /// <summary>
    /// From here on, each key that is not an alias has its own Add in the constructor, and a new
    /// one needs the same.
    /// </summary>
    public const string FuseSlide = "optics-fuse-slide";
    public const string BulbConnect = "optics-bulb-connect";
    public const string UseLens = "use-lens";
    public const string OpticsUnlock = "optics-unlock";
    public const string SigilFlip = "rotatePuzzleC";
    public const string PlatesUnlock = "train-door-pullhookunlock";
    public const string SkullUnlock = "skull-unlock";
    public const string DrawerPulled = "buckle-pulldown";
    /// <summary>
    /// An alias carries the same string as its source, so it plays that recipe and has no Add of
    /// its own. To make it sound different, give it a new key first.
    /// </summary>
    public const string LightFlip = DrawerPulled;
    public const string SwitchPress = "skull-button-press";
    public const string SkullButton = SwitchPress;
    public const string FrameLocks = "beam-focusall-cageopen";
    public const string StageWon = "alllights-cardsunlockopen";
    public const string StageLamp = "signlamp-lightup";
    public const string CoverUnlock = "handlid-unlock";
    public const string CoverOpen = "handlid-pullopen";
    public const string UseFixedBoard = "use-mechanismfixed";
    public const string UseBrokenBoard = "use-mechanismbroken";
    public const string SwitchOn = "hand-switch-success";
    public const string SwitchOff = "hand-switch-return";
    public const string SwitchDenied = "hand-switch-false";
    public const string SigilStop = "skull-lid-rotatestop";
    public const string SkullOpen = "skull-open";
    public const string DiskStop = "ring-stop";
    public const string LatchPulled = "ring-pull-pin";
    public const string BracketUnlock = "buckle-unlock";
    public const string HandleSlide = "buckle-slide";
    public const string PinPulled = DrawerPulled;
    public const string LensDetach = "lens-detach";
    public const string GlassDoorOpen = "glassdoor-open";
    public const string GlassDoorUnlock = "glassdoor-unlock";
    public const string GlassDoorClose = "glassdoor-close";
    public const string SwitchClick = "switch-click";
    public const string PanelShow = "electromodule-show";
    public const string PanelHide = "electromodule-hide";
    public const string LeverPowered = "lever-pulldown-success";
    public const string LeverDead = "lever-pulldown-false";
    public const string LeverLamp = "electromodule-lampON";
    public const string WallOpens = "hand-wall-unlockopen";
    public const string PlugIn = "hand-plugin-success";
    public const string GearsRun = "lab-gears-run";
    public const string DomeOpens = "lab-dome-opens";
    public const string MicroscopeLifts = "lab-microscope-lifts";

    /// <summary>
    /// The bed's clock beats once a second: the brass tick falls at 0.5 and 2.5, the timber one at
    /// 1.5 and 3.5. Over a bed of 4 seconds the next tick comes at 4.5, so the beat runs on evenly
    /// across the loop.
    /// </summary>
    public Level18Sounds() : base("Level18")
    {
        // The laboratory at night: the hush of a closed room and, somewhere on a shelf, a clock's tick and tock.
        AddBed(Foley.Wind(4f, 140f).Muffled(600f).Quieter(4f)
            .And(Foley.Tick(Brass, 0.012f).Muffled(2500f).Quieter(10f).Times(2, 2f), at: 0.5f)
            .And(Foley.Tick(Timber, 0.018f).Muffled(2000f).Quieter(11f).Times(2, 2f), at: 1.5f)
            .Quieter(10f).Looped());
        // Heard when a block of the board settles on a tile other than its last; the late tick
        // marks the stop.
        Add(FuseSlide, Foley.Slide(Brass, 0.03f, 0.25f).And(Foley.Tick(Brass, 0.015f), at: 0.22f));
        Add(BulbConnect, Foley.Click(Steel, 0.015f).And(Foley.Chime("A5").Quieter(8f), at: 0.05f).And(Foley.Sparks(0.15f).Quieter(8f)));
        Add(UseLens, Foley.Seat(Crystal, 0.04f, 0.65f));
        Add(OpticsUnlock, Foley.Unlock(Brass, 0.05f).And(Foley.Chime("D5 A5 D6").Quieter(3f), at: 0.2f));
        Add(SigilFlip, Foley.Machine(Brass, 0.12f, 1.5f));
        Add(PlatesUnlock, Foley.Unlock(Iron, 0.08f));
        Add(SkullUnlock, Foley.Latch(Brass, 0.07f).And(Foley.Chime("A4 D5").Quieter(5f), at: 0.1f));
        // Serves LightFlip and PinPulled as well, so a change here is also heard when a stage lamp
        // flips and when a pin is pulled.
        Add(DrawerPulled, Foley.Drawer(Brass, 0.06f, 0.4f));
        // Serves SkullButton too, so the inner panel's switch and the sigil's hidden button sound
        // alike.
        Add(SwitchPress, Foley.Press(Brass, 0.025f));
        Add(FrameLocks, Foley.Latch(Steel, 0.06f));
        Add(StageWon, Foley.Chime("D5 F5 A5").Quieter(2f));
        // The stage lamp plays this at 1.75 and begins to blink at 2, so the click comes just
        // before the light.
        Add(StageLamp, Foley.Click(Steel, 0.012f).And(Foley.Hum(0.6f, 220f).Quieter(10f)));
        Add(CoverUnlock, Foley.Unlock(Steel, 0.06f));
        Add(CoverOpen, Foley.Open(Brass, 0.15f, 1f));
        // The fixed and the broken board have equal recipes under separate keys, so either can be
        // changed without the other.
        Add(UseFixedBoard, Foley.Seat(Brass, 0.06f, 0.65f));
        Add(UseBrokenBoard, Foley.Seat(Brass, 0.06f, 0.65f));
        Add(SwitchOn, Foley.Click(Brass, 0.02f).And(Foley.Ratchet(Steel, 0.015f, 0.25f), at: 0.05f));
        Add(SwitchOff, Foley.Click(Brass, 0.018f));
        Add(SwitchDenied, Foley.Refuse(Brass, 0.04f));
        Add(SigilStop, Foley.Knock(Brass, 0.06f).Quieter(3f));
        Add(SkullOpen, Foley.Open(Brass, 0.2f, 1.2f));
        Add(DiskStop, Foley.Latch(Brass, 0.05f));
        Add(LatchPulled, Foley.Drawer(Steel, 0.04f, 0.4f).And(Foley.Latch(Steel), at: 0.35f));
        Add(BracketUnlock, Foley.Unlock(Brass, 0.04f));
        Add(HandleSlide, Foley.Slide(Brass, 0.05f, 0.4f));
        // The glasses start this sound at 0.75, as the lens begins to fall. The drop inside it
        // comes at 0.75 + 0.6 = 1.35, shortly before the fall ends at 1.55.
        Add(LensDetach, Foley.Tick(Crystal, 0.03f).And(Foley.Drop(Crystal, 0.03f, 0.5f), at: 0.6f));
        Add(GlassDoorOpen, Foley.Open(Crystal, 0.3f, 1.2f).Quieter(2f));
        Add(GlassDoorUnlock, Foley.Latch(Brass, 0.05f).And(Foley.Tick(Crystal, 0.05f), at: 0.05f));
        Add(GlassDoorClose, Foley.Shut(Crystal, 0.3f, 2f).Quieter(2f));
        Add(SwitchClick, Foley.Click(Steel, 0.03f));
        // Showing and hiding share the same machine noise, and only the showing adds a hum.
        Add(PanelShow, Foley.Machine(Iron, 0.25f, 2f).And(Foley.Hum(2f, 110f).Quieter(8f)));
        Add(PanelHide, Foley.Machine(Iron, 0.25f, 2f));
        // Begins with the same creak as LeverDead, so the pull gives nothing away until sparks at
        // 0.4 and a clang at 0.45 tell that there is power.
        Add(LeverPowered, Foley.Creak(Steel, 0.12f, 0.5f).And(Foley.Sparks(0.4f).Quieter(4f), at: 0.4f).And(Foley.Clang(Steel, 0.1f), at: 0.45f));
        // The refusal falls at 0.45, before the lever starts back at 0.65. Moving it later than
        // that would put it into the return.
        Add(LeverDead, Foley.Creak(Steel, 0.12f, 0.5f).And(Foley.Refuse(Steel, 0.08f), at: 0.45f));
        Add(LeverLamp, Foley.Hum(1.5f, 110f).And(Foley.Click(Steel, 0.02f)));
        // Then sets the opening after the end of the unlocking with a gap of 0.3, where And would
        // count from its start. The level begins the whole at 1.23, which is 0.73 after the arm's
        // cut scene opens.
        Add(WallOpens, Foley.Unlock(Iron, 0.1f).Then(Foley.Open(Timber, 0.4f, 2f), after: 0.3f));
        Add(GearsRun, Foley.Gears(Brass, 0.1f, 5f).Quieter(2f));
        Add(DomeOpens, Foley.Machine(Brass, 0.3f, 1.6f));
        Add(MicroscopeLifts, Foley.Drawer(Brass, 0.15f, 2f).And(Foley.Chime("D5 A5").Quieter(5f), at: 2.2f));
        // The level delays this by 0.4, so the sparks come at 0.75, a little after the arm's view
        // is opened at 0.5.
        Add(PlugIn, Foley.Seat(Steel, 0.05f, 0.4f).And(Foley.Sparks(0.3f).Quieter(3f), at: 0.35f));
    }
}
