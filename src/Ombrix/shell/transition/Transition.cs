namespace Cavorin;

/// <summary>What a transition of one colour covers the screen with.</summary>
public sealed record TransitionColorSetting(Transition.TransitionColor transitionColorType)
{
    public Color color { get; init; } = Color.White;
}

/// <summary>Covers the screen while scenes are swapped, and uncovers it once the new level has reported itself ready.</summary>
public sealed class Transition : Component
{
    public enum TransitionType { LoadScene, LevelComplete, BackToMenu, AutoPlay, Init, InGame, Hint }

    public enum TransitionColor { Black, White }

    public const int DissolveStyle = 0, FadeStyle = 1;
    public const float defaultTransitionSpeed = 1f;

    private const float BannerTime = 1f;

    private static readonly WorldLocal<Transition> current = new();

    public required UiRect loadingScreen;
    public required UiImage transitionImage;
    public required UiRect icon;
    public required ChapterBanner banner;
    public float levelTransitionSpeed = 2f;
    public float startLevelDelay = 3f;

    /// <summary>One entry a colour; a colour without one covers in black.</summary>
    public List<TransitionColorSetting> transitionColors = [new(TransitionColor.Black) { color = Color.Black }, new(TransitionColor.White)];

    private readonly Dictionary<TransitionColor, TransitionColorSetting> transitionColorsMap = [];
    private int transitionStyle;
    private bool isChapterComplete, levelReady, startingLevel;

    public static Transition instance => current.Value!;

    /// <summary>Handlers read the event's payload instead: an earlier handler may have started the next transition already.</summary>
    public TransitionType transitionType { get; private set; }

    /// <summary>True from the start of covering to the end of uncovering.</summary>
    public bool active { get; private set; }

    /// <summary>From 0, uncovered, to 1.</summary>
    public float transitionProgress { get; private set; }

    public TransitionColor transitionColor { get; private set; }

    /// <summary>The durations, in seconds, of the last cover and the last uncover.</summary>
    public float transitionInSpeed { get; private set; } = defaultTransitionSpeed;

    public float transitionOutSpeed { get; private set; } = defaultTransitionSpeed;

    private static int CompletedChapter =>
        Game.instance.GetChapterFromTower(SaveSystem.Instance.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL));

    public void Init()
    {
        current.Value = this;
        foreach (var setting in transitionColors)
            transitionColorsMap.TryAdd(setting.transitionColorType, setting);
        StartTransition(TransitionType.Init);
    }

    /// <summary>Covers the screen; at once, and reporting that within this call, when another transition is still active.</summary>
    /// <param name="speed">The duration in seconds; 0 stands for the default.</param>
    public void StartTransition(
        TransitionType type, TransitionColor color = TransitionColor.Black, float speed = 0f, int style = DissolveStyle, bool hideIcon = false)
    {
        var instant = active || type == TransitionType.Init;
        (active, transitionType, transitionStyle, transitionColor) = (true, type, style, color);
        transitionInSpeed = Duration(speed);
        Node.CancelTweens();
        UnscheduleAll();
        banner.Hide();
        if (!instant)
            icon.Alpha = hideIcon ? 0f : 1f;
        icon.AnchoredPosition = Vector2.Zero;
        transitionImage.Color = transitionColorsMap.GetValueOrDefault(color)?.color ?? Color.Black;
        loadingScreen.Node.Active = true;

        UpdateValue(instant ? 1f : 0f);
        if (instant)
            TransitionInComplete();
        else
            Node.TweenValue(0f, 1f, transitionInSpeed, UpdateValue, Ease.OutCubic).Then(TransitionInComplete);
        Events.FireSystemEvent(Events.SystemEventType.StartTransition, type);
    }

    /// <param name="speed">The duration in seconds; 0 stands for the default.</param>
    public void TransitionOut(float speed = 0f)
    {
        Node.CancelTweens();
        transitionOutSpeed = Duration(speed);
        Node.TweenValue(1f, 0f, transitionOutSpeed, UpdateValue, Ease.OutCubic).Then(TransitionOutComplete);
        Events.FireSystemEvent(Events.SystemEventType.TransitionOut, transitionType);
    }

    /// <summary>A level is about to be loaded: the cover now waits for <see cref="OnLevelLoaded"/>.</summary>
    public void TransitionReady(bool chapterComplete)
    {
        (levelReady, startingLevel, isChapterComplete) = (false, false, chapterComplete);
        if (chapterComplete && CompletedChapter is >= 1 and <= 3 and var chapter)
        {
            banner.Show(chapter);
            Node.TweenValue(0f, -135f, ChapterBanner.FadeTime, height => icon.AnchoredPosition = new(0f, height));
        }
    }

    public void OnLevelLoaded()
    {
        levelReady = true;
        CheckLoadedState();
    }

    private static float Duration(float speed) => speed == 0f ? defaultTransitionSpeed : speed;

    private void UpdateValue(float value)
    {
        loadingScreen.Alpha = transitionProgress = value;
        transitionImage.Dissolve = transitionStyle == DissolveStyle ? value : 1f;
    }

    private void TransitionInComplete() => Events.FireSystemEvent(Events.SystemEventType.TransitionInComplete, transitionType);

    private void TransitionOutComplete()
    {
        active = loadingScreen.Node.Active = false;
        Events.FireSystemEvent(Events.SystemEventType.TransitionOutComplete, transitionType);
    }

    private void CheckLoadedState()
    {
        if (startingLevel || !levelReady)
            return;

        startingLevel = true;
        if (!isChapterComplete)
            Schedule(LevelReadyOut, startLevelDelay);
        else if (CompletedChapter == 4)
            Schedule(LevelReadyOut, BannerTime);
        else
            Schedule(ShowChapterButtons, BannerTime);
    }

    private void LevelReadyOut() => TransitionOut(levelTransitionSpeed);

    private void ShowChapterButtons()
    {
        Node.TweenValue(icon.Alpha, 0f, 0.1f, alpha => icon.Alpha = alpha);
        UIManager.instance.OpenMenu(UIManager.ChapterCompleteId);
    }
}
