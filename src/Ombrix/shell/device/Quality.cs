/*
 * Holds the graphics quality and passes each change on to rendering, frame rate, camera, settings
 * window and save data. Init restores the stored choice. Arriving in the main menu, or starting to
 * play in a hub at High, schedules a measurement: StartCount opens it, FrameStep refreshes fps,
 * and CheckAndUpdate draws the verdict. Once manual is set, automatic detection no longer starts.
 * Main.Instance, the save system and the windows must be available before Init runs.
 */
namespace Cavorin;

/// <summary>Keeps the graphics quality, and chooses it by the measured frame rate until the player has chosen one.</summary>
public sealed class Quality : Component
{
    /// <summary>
    /// Saved by number, so the order must not change: Low is 0 and High is 1.
    /// </summary>
    public enum QualityType { Low, High, Undetermined }

    private const float UpdateInterval = 1f, MeasuringTime = 3f, ConclusiveThreshold = 2f;
    private const float LowQualityThreshold = 30f, HighQualityThreshold = 50f;

    private static readonly WorldLocal<Quality> current = new();

    private readonly Display display = World.Current.Shared<Display>();
    private QualityType quality = QualityType.High;
    private bool manual;
    /// <summary>
    /// True while measuring in a hub, where a verdict of High is fixed as manual; false in the
    /// menu.
    /// </summary>
    private bool saveAutoHighQuality;
    private double countStartTime, lastInterval;
    private long framesAtLastInterval;

    /// <summary>
    /// Null until Init has run, whereas the two properties below then answer High and false.
    /// </summary>
    public static Quality instance => current.Value!;
    public static QualityType currentQuality => current.Value?.quality ?? QualityType.High;
    public static bool manualQuality => current.Value?.manual ?? false;

    public bool counting { get; private set; }
    public float fps { get; private set; }

    public static bool SupportsHighQuality() => SupportsHighQuality(Main.Instance.platform.SystemDescription);

    /// <summary>
    /// Refuses only a whole Android version of 10 or less: "Android OS 9 / x" yields 9 and false,
    /// "Android OS 12 / x" yields true. A description without this pattern counts as supported.
    /// </summary>
    public static bool SupportsHighQuality(string systemDescription)
    {
        if (systemDescription.Split("Android OS ", count: 2) is not [_, var rest] || rest.Split(" /", count: 2) is not [var version, _])
            return true;
        Log.Info(version + " ");
        return !int.TryParse(version, out var number) || number > 10;
    }

    public void Init()
    {
        current.Value = this;
        Events.OnSystemEvent += HandleSystemEvent;
        Events.OnLevelEvent += HandleLevelEvent;

        var saves = SaveSystem.Instance;
        var supported = SupportsHighQuality();
        var low = !supported || saves.GetGeneralVar<int>(SaveSystem.QUALITY_LEVEL) == (int)QualityType.Low;
        // An unsupported device is treated as manual, so that no measurement raises it to High.
        manual = !supported || saves.GetGeneralVar<bool>(SaveSystem.MANUAL_QUALITY);
        SwitchQuality(low ? QualityType.Low : QualityType.High, save: false);
    }

    public void SwitchQuality(QualityType newQuality, bool save)
    {
        // An unchanged quality ends here: nothing is applied or stored, and no event is fired.
        if (newQuality == quality)
            return;

        quality = newQuality;
        // Undetermined leaves the rendering setting as it was.
        if (quality != QualityType.Undetermined)
            World.Shared<GraphicsQuality>().High = quality == QualityType.High;
        display.TargetFrameRate = quality == QualityType.High ? 60 : 30;
        GameCamera.deltaScale = quality == QualityType.Low ? 0.75f : 1f;
        Windows.instance.settings.UpdateQualityOption();
        SaveSystem.Instance.SetGeneralVar(SaveSystem.QUALITY_LEVEL, (int)quality, save);
        Events.FireSystemEvent(Events.SystemEventType.QualityUpdated, newQuality);
    }

    /// <summary>Fixes the quality: no measurement changes it again.</summary>
    public void SetManualQuality(QualityType newQuality)
    {
        StopDetect();
        if (!manual)
        {
            manual = true;
            SaveSystem.Instance.SetGeneralVar(SaveSystem.MANUAL_QUALITY, true, save: false);
        }
        SwitchQuality(newQuality, save: true);
    }

    public void AutoDetectQuality(float startDelay)
    {
        if (manual)
            return;
        // Drops an earlier start or count, so repeated calls restart the delay and two
        // measurements never overlap.
        StopDetect();
        Schedule(StartCount, startDelay);
    }

    /// <summary>
    /// Cancels both stages, the start still waiting and the count already running; harmless when
    /// neither exists.
    /// </summary>
    public void StopDetect()
    {
        Unschedule(StartCount);
        StopCount();
    }

    public override void FrameStep()
    {
        if (!counting || display.RealTime <= lastInterval + UpdateInterval)
            return;
        // Divides by the time really elapsed, since the frame that ends an interval comes late: 66
        // frames in 1.1 seconds give 60.
        fps = (float)((display.FramesDrawn - framesAtLastInterval) / (display.RealTime - lastInterval));
        StartInterval();
    }

    // The time away would read as one very slow frame, and fix Low for good.
    public override void OnPause(bool paused) => StopDetect();

    protected override void OnDestroy()
    {
        Events.OnSystemEvent -= HandleSystemEvent;
        Events.OnLevelEvent -= HandleLevelEvent;
    }

    private void StartCount()
    {
        counting = true;
        countStartTime = display.RealTime;
        // Moves the baseline to now, so frames drawn before the count are left out.
        StartInterval();
        Schedule(CheckAndUpdate, MeasuringTime);
    }

    private void StartInterval() => (lastInterval, framesAtLastInterval) = (display.RealTime, display.FramesDrawn);

    private void StopCount()
    {
        counting = false;
        Unschedule(CheckAndUpdate);
    }

    /// <summary>
    /// Judges by the last finished interval, not by an average of the whole count. At 25 fps Low is
    /// fixed; at 40 nothing changes; at 55 High is fixed in a hub but only switched on, and still
    /// open to change, in the menu.
    /// </summary>
    private void CheckAndUpdate()
    {
        // With too little real time behind it, the count gives no verdict.
        if (display.RealTime - countStartTime < ConclusiveThreshold)
            return;

        // The menu is light to draw, so only a hub's verdict of High is final.
        if (fps < LowQualityThreshold)
            SetManualQuality(QualityType.Low);
        else if (fps > HighQualityThreshold && saveAutoHighQuality)
            SetManualQuality(QualityType.High);
        else if (fps > HighQualityThreshold)
            SwitchQuality(QualityType.High, save: true);
        StopCount();
    }

    private void HandleSystemEvent(Events.SystemEventType type, object? data)
    {
        // Waits until the cover is gone, so the transition itself is not measured.
        if ((type, data) is (Events.SystemEventType.TransitionOutComplete, Transition.TransitionType.BackToMenu)
            && Main.Instance.location == Main.Location.MAIN_MENU)
        {
            saveAutoHighQuality = false;
            AutoDetectQuality(startDelay: 1.5f);
        }
    }

    private void HandleLevelEvent(Events.LevelEventType type, Level level, object? data)
    {
        // A result between the two thresholds leaves manual unset, so the next start in a hub
        // measures again.
        if (type == Events.LevelEventType.StartToPlay && Game.IsTowerLevel(level.id) && quality == QualityType.High)
        {
            saveAutoHighQuality = true;
            AutoDetectQuality(startDelay: 4.5f);
        }
    }
}
