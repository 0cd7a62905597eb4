/*
 * Takes the player from two closed doors to a gear train in motion, and shuts the doors again.
 * Each door's AutoComplete leads to DoorOpen, which frees the gear lever once both are open; the
 * lever's AutoComplete leads to ActivateGears. From there a chain of timers starts the second
 * gear, closes the doors, reports the action and stops the gears. The flag chestIsOpen decides
 * whether the sound of the works may be started or faded at all.
 */
namespace Cavorin;

/// <summary>The works behind the knight's breastplate, where a lever brings an idle gear into mesh.</summary>
public sealed class KnightInnerView : View
{
    public const string GearLoop = "armorgear-loopclosed";

    public required DragRotatorLegacy rotLeft;
    public required DragRotatorLegacy rotRight;
    public required Slider gearSlider;
    public required IdleRotator[] gearRotators;

    /// <summary>The works can be heard.</summary>
    public bool chestIsOpen;

    public override void Init()
    {
        base.Init();
        gearSlider.SwitchOff();
    }

    public override void Open()
    {
        base.Open();
        StartMechanicalLoop(start: !SoundIsPlaying(GearLoop));
    }

    public override void Close()
    {
        base.Close();
        StartMechanicalLoop(start: false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt != ComponentEventType.AutoComplete)
            return;
        if (component == rotLeft || component == rotRight)
            DoorOpen();
        else if (component == gearSlider)
            ActivateGears();
    }

    public void DoorOpen()
    {
        // A door counts as open when its rotator is no longer enabled, so the first door to open
        // leaves the lever off.
        if (!rotLeft.isEnabled && !rotRight.isEnabled)
            BothDoorsOpen();
        Sounds.PlaySound("armorlid-open");
        // The right door alone lets the works be heard. Opened first, it starts the loop at once;
        // opened second, it starts it then, and chestIsOpen keeps the other door from starting it
        // twice.
        if (!rotRight.isEnabled && !chestIsOpen)
            StartGearLoop();
    }

    public void BothDoorsOpen()
    {
        gearSlider.SwitchOn();
        AnalyticsManager.TrackCustomLevelEvent("KNIGHT_CHEST_DOORS_OPEN");
    }

    public void StartGearLoop()
    {
        chestIsOpen = true;
        StartMechanicalLoop(start: true);
    }

    public void StartMechanicalLoop(bool start)
    {
        if (!chestIsOpen)
            return;
        if (start)
            Sounds.PlaySound(GearLoop, volume: 0.35f);
        else
            Sounds.FadeOutSound(GearLoop, 0.75f);
    }

    public bool SoundIsPlaying(string sound) => Sounds.IsPlaying(sound);

    public void ActivateGears()
    {
        // Input stays held until CloseComplete, 3 seconds later: 1.5 until the doors start to
        // close and 1.5 for them to shut.
        HoldInput();
        Schedule(StartSecondGear, 0.1f);
        Schedule(AutoCloseDoors, 1.5f);
        Sounds.PlaySound("armorgear-moveleverleft");
        AnalyticsManager.TrackCustomLevelEvent("KNIGHT_GEARS_CONNECTED");
    }

    public void StartSecondGear() => gearRotators[1].StartIdle();

    public void AutoCloseDoors()
    {
        rotLeft.easing = rotRight.easing = 15f;
        rotLeft.targetAngle = rotRight.targetAngle = 0f;
        // The fade has to come before chestIsOpen is cleared, because StartMechanicalLoop does
        // nothing once the flag is down.
        StartMechanicalLoop(start: false);
        chestIsOpen = false;
        Sounds.PlaySound("armorlid-close");
        Schedule(CloseComplete, 1.5f);
    }

    public void CloseComplete()
    {
        ReleaseInput();
        OnAction();
        // The gears turn on for a second behind the closed doors.
        Schedule(StopGearsDelayed, 1f);
    }

    public void StopGearsDelayed()
    {
        foreach (var gear in gearRotators)
            gear.StopIdle();
    }
}
