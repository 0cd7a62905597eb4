/*
 * Runs the HUD during play. Init readies the child widgets and subscribes to hint, system and
 * level events, and the handlers then change the screen in answer to them. A hint disables the
 * help button, points the arrow and starts a countdown that FrameStep drains; completing the hint
 * or skipping the puzzle enables help again and hides the arrow. During a hint transition the
 * whole node hangs under the transition's node, and ReturnToPlace brings it back to the parent and
 * index that Init recorded.
 */
namespace Cavorin;

/// <summary>What is on the screen during play: two buttons, the inventory, and what a hint or a prize shows.</summary>
public sealed class LevelUI : Menu
{
    public const string menuButtonId = "MenuButton";
    public const string helpButtonId = "HelpButton";
    private const float IsolatePlaneAlpha = 0.8f;

    private static readonly WorldLocal<LevelUI> current = new();

    public static LevelUI instance => current.Value!;

    public required CustomButton helpBtn, menuBtn;
    public required HintArrow hintArrow;

    /// <summary>What a hint leaves on its spot until the player has done it.</summary>
    public required HintTrace hintTrace;
    public required HintFrame hintFrame;
    public required InfoBox infoBox;
    public required GameCompleteBox gameCompleteBox;
    public required Inventory inventory;
    public required Inventory3D inventory3D;
    public required FragmentCollectedPopup fragmentCollected;

    /// <summary>Dims the level behind an isolated object.</summary>
    public required UiImage hideLevelPlane;

    /// <summary>Present only in a game started with --debug.</summary>
    public DebugPanel? debugPanel;

    /// <summary>While set, the items in the bar ignore the pointer.</summary>
    public bool locked;

    /// <summary>The HUD's usual place among the screens of its canvas.</summary>
    public int siblingIndex = -1;
    public float hintTimeLeft;
    public bool hintTimerRunning;
    /// <summary>
    /// While this is false, ShowInterface(true) brings back the menu button alone. Show sets it to
    /// true again.
    /// </summary>
    public bool enableShowHelp = true;

    /// <summary>
    /// The parent that Init found, to which ReturnToPlace hands the HUD back after a hint
    /// transition has borrowed it.
    /// </summary>
    private Node? home;

    public override void Init(IUIParent owner)
    {
        if (Main.Instance.debug)
        {
            debugPanel = DebugPanelLayout.Build(Node.Get<UiRect>()!);
            // The debug buttons join the array before base.Init runs, so the base class starts
            // with the complete set.
            buttons = [.. buttons, .. debugPanel.Node.Below<UiButton>()];
        }
        base.Init(owner);
        current.Value = this;
        inventory.Init();
        // The bar hangs its picture studio under Inventory3D.instance when it makes its first
        // item, so both Inits must have run before anything is collected.
        inventory3D.Init();
        fragmentCollected.Init();
        hintFrame.Init();
        infoBox.Init();
        gameCompleteBox.Init();
        debugPanel?.Init();
        (home, siblingIndex) = (Node.Parent, Node.SiblingIndex);
        Hints.OnHint += ShowHint;
        Hints.OnHintComplete += HintComplete;
        Hints.OnPuzzleSkip += PuzzleSkipped;
        Events.OnSystemEvent += HandleSystemEvent;
        Events.OnLevelEvent += HandleLevelEvent;
    }

    public override void Show(bool instant, float delay)
    {
        base.Show(instant, delay);
        // Set before ShowInterface, which would otherwise leave out the help button if it had been
        // held back earlier.
        enableShowHelp = true;
        ShowInterface(true);
        Shown();
    }

    public override void Hide(bool instant)
    {
        base.Hide(instant);
        Node.Active = false;
        infoBox.Hide();
        gameCompleteBox.Hide();
        Hidden();
    }

    public override void HandleButtonClick(string buttonName)
    {
        if (Transition.instance.active)
            return;
        debugPanel?.HandleButtonClick(buttonName);
        // The pattern also fails when there is no level. The debug panel has had the click by
        // then, so it still works while the level is locked or its mask is moving.
        if (Level.instance is not { locked: false, animatingMask: false })
            return;
        if (buttonName == menuButtonId)
            Windows.instance.OpenWindow(Windows.WindowType.OPTIONS, clearHistory: false);
        else if (buttonName == helpButtonId)
            Windows.instance.OpenWindow(Windows.WindowType.HELP, clearHistory: false);
    }

    public void ShowInterface(bool flag)
    {
        // Hiding always reaches the help button; only showing it depends on enableShowHelp.
        if (!flag || enableShowHelp)
            ShowHelpButton(flag);
        menuBtn.Node.Active = flag;
    }

    public void ShowHelpButton(bool flag, bool instant = false) => helpBtn.Node.Active = flag;

    /// <summary>
    /// Goes through Enable, where ShowHelpButton switches the node itself on or off. A null button
    /// is ignored.
    /// </summary>
    public void ShowButton(CustomButton? button, bool flag) => button?.Enable(flag);

    public void ShowHintFrame(bool flag, bool showTimer) => hintFrame.Show(flag, showTimer);

    /// <summary>Fades the dimming in after a delay, or takes it away at once.</summary>
    public void ShowIsolatePlane(bool flag, float delay)
    {
        // A fade still waiting or running from an earlier call would otherwise go on raising the
        // alpha after this reset.
        hideLevelPlane.CancelTweens();
        hideLevelPlane.Faded(0f).Node.Active = flag;
        if (flag)
            hideLevelPlane.TweenAlpha(IsolatePlaneAlpha, 0.6f).After(delay);
    }

    public void ShowGameComplete()
    {
        // The banner is a child of the HUD, so it cannot be seen while the HUD's own node is
        // inactive, as Hide leaves it.
        Node.Active = true;
        gameCompleteBox.Show();
        ShowInterface(false);
    }

    public void StartHintTimer()
    {
        hintTimerRunning = true;
        hintTimeLeft = Settings.instance.hintTimeout;
        hintFrame.SetBarProgress(1f);
    }

    /// <summary>
    /// Frees only the items in the bar. The level's own locked flag is separate, and InventoryItem
    /// checks both before it lets an item be lifted.
    /// </summary>
    public void Unlock() => locked = false;

    public override void FrameStep()
    {
        if (!hintTimerRunning)
            return;
        // Clamped at zero, so the last step draws an empty bar and then stops the timer. With a
        // timeout of 20 seconds and 5 left, the bar stands at 0.25.
        hintTimeLeft = MathF.Max(hintTimeLeft - Clock.Delta, 0f);
        hintTimerRunning = hintTimeLeft > 0f;
        hintFrame.SetBarProgress(hintTimeLeft / Settings.instance.hintTimeout);
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscriptions in Init. A handler left behind would still be called for a
        // destroyed HUD, so a new subscription there needs its counterpart here.
        Hints.OnHint -= ShowHint;
        Hints.OnHintComplete -= HintComplete;
        Hints.OnPuzzleSkip -= PuzzleSkipped;
        Events.OnSystemEvent -= HandleSystemEvent;
        Events.OnLevelEvent -= HandleLevelEvent;
    }

    private void ShowHint(Hint hint)
    {
        ShowButton(helpBtn, false);
        StartHintTimer();
        // An OpenItem hint points at something in the interface, the others at a place in the
        // level, and the arrow is told which.
        hintArrow.Show(Hints.GetHintLocation(hint), isUI: hint.hintType == Hint.HintType.OpenItem);
        debugPanel?.hintToggle.Set(true);
    }

    private void HintComplete()
    {
        ShowButton(helpBtn, true);
        hintArrow.Hide();
        ReturnToPlace();
        debugPanel?.hintToggle.Set(false);
    }

    private void PuzzleSkipped(Puzzle puzzle) => HintComplete();

    private void HandleLevelEvent(Events.LevelEventType type, Level level, object? data)
    {
        // Only the start of play matters here: it clears whatever hint or info box the previous
        // state left on the screen.
        if (type != Events.LevelEventType.StartToPlay)
            return;
        infoBox.Hide();
        hintArrow.Hide();
        hintTrace.Hide();
        hintFrame.Show(false, showTimeBars: true);
        ReturnToPlace();
        debugPanel?.Reset(level);
    }

    private void HandleSystemEvent(Events.SystemEventType type, object? data)
    {
        // The mask's rims slide in over the blink. Once that is past, windows must cover the HUD again.
        if (type == Events.SystemEventType.TransitionInComplete && data is Transition.TransitionType.Hint)
            Node.SetParent(Transition.instance.Node);
        else if (type is Events.SystemEventType.StartTransition or Events.SystemEventType.TransitionOutComplete)
            ReturnToPlace();
        else if (type is Events.SystemEventType.WindowOpened or Events.SystemEventType.WindowClosed)
            FadeBehindWindows();
    }

    private void ReturnToPlace()
    {
        Node.SetParent(home);
        // The index counts among the children of the current parent, so it is set after the HUD is
        // back under home.
        Node.SiblingIndex = siblingIndex;
    }
}
