namespace Cavorin;

/// <summary>Shows the hint points, and sells either a hint or the skip of the open puzzle or item.</summary>
public sealed class HelpWindow : Window
{
    public const string SHOW_HINT = "ShowHint";
    public const string SKIP_PUZZLE = "SkipPuzzle";
    private const float BarShowTime = 0.45f;

    public required CustomButton showHint, skipPuzzle;
    public required LocalizedText skipPuzzleText;

    /// <summary>The line under the bars: what the mask does, why it shows no hint here, or that its strength is still returning.</summary>
    public required LocalizedText about;

    /// <summary>The row of bars, which is kept on the frame's lower rule.</summary>
    public required Node hintBar;
    public required UiRect hintBarMask;

    /// <summary>The picture of the mask above the bars.</summary>
    public required UiImage mask;

    /// <summary>One for each hint point.</summary>
    public required UiImage[] bars;

    /// <summary>Blink over the bars that a purchase needs.</summary>
    public required UiImage[] redBars;

    /// <summary>The spark at the edge of each bar's fill.</summary>
    public required UiRect[] sliders;
    public Vector2 hintBarShowSize;
    public Vector2 hintBarHideSize;
    public Vector2 maskDefaultPos;
    public float progressPerBar;
    public float barSizeX = 105.3f;
    public float sliderOffset = 17.94f;
    public int barsToBlink;

    private Tween? barBlink;

    /// <summary>The points that the bars show: a purchase empties its bars as the window closes, before the game charges them.</summary>
    private float shownPoints;
    private bool spending;

    private static bool IsInspecting => Level.instance is { inventoryOpened: true };

    /// <summary>The inspected model, if its puzzle is neither solved nor already bought.</summary>
    private static InventoryItem3D? UnsolvedModel =>
        Inventory3D.instance.item is { } item && item.Exists() && item.HasComponents() && item.item3D is { skipped: false } model
            ? model
            : null;

    public override void Init(IUIParent owner)
    {
        base.Init(owner);
        progressPerBar = 1f / bars.Length;
        hintBarShowSize = hintBarMask.Size;
        hintBarHideSize = hintBarShowSize with { X = 85.8f };
        maskDefaultPos = new(mask.Node.LocalX, mask.Node.LocalY - heightOffset);
    }

    public override void Open(bool instant, float delay)
    {
        base.Open(instant, delay);
        Hints.UpdateHintsList();
        (shownPoints, spending) = (Game.instance.currentHintPoints, false);
        UpdateHintButtons();
        barBlink?.Cancel();
        barsToBlink = redBars.Length;
        BlinkBars(0f);
    }

    public override void Show(bool instant, float delay)
    {
        mask.CancelTweens();
        hintBarMask.CancelTweens();
        mask.Alpha = hintBarMask.Alpha = 0f;
        hintBarMask.Size = hintBarHideSize;
        mask.Node.LocalPosition = new(maskDefaultPos.X, maskDefaultPos.Y - 15f, 0f);
        base.Show(instant, delay);
    }

    public override void Shown()
    {
        mask.Node.TweenLocalY(maskDefaultPos.Y, BarShowTime, Ease.OutQuad);
        mask.TweenAlpha(1f, BarShowTime);
        hintBarMask.TweenAlpha(1f, BarShowTime / 2f);
        hintBarMask.TweenSize(hintBarShowSize, BarShowTime, Ease.OutQuad).Then(base.Shown);
    }

    public override void Hide(bool instant)
    {
        // Closed while it opens, it must not report itself shown afterwards.
        hintBarMask.CancelTweens();
        base.Hide(instant);
    }

    public override void HandleButtonClick(string buttonName)
    {
        if (buttonName == SHOW_HINT && CanHelp((int)Settings.instance.hintCost))
        {
            Spend(Settings.instance.hintCost);
            Level.instance.ActivateMask(isSkipPuzzle: false);
            GoBack();
        }
        else if (buttonName == SKIP_PUZZLE && CanHelp((int)Settings.instance.skipCost))
        {
            Spend(Settings.instance.skipCost);
            Skip();
            GoBack();
        }
    }

    /// <summary>Whether the points suffice; if not, the bars that are needed blink. Charging is the game's business.</summary>
    public bool CanHelp(int cost)
    {
        if (Game.instance.currentHintPoints >= cost)
            return true;
        barsToBlink = cost;
        for (int i = 0; i < redBars.Length; i++)
            redBars[i].Node.Active = i <= cost;
        barBlink?.Cancel();
        barBlink = Node.TweenValue(0f, 1f, 0.1f, BlinkBars).PingPong(6);
        return false;
    }

    /// <summary>Offers a skip where there is something to skip, and only otherwise a hint.</summary>
    public void UpdateHintButtons()
    {
        string caption = IsInspecting ? "solveObject" : "skipPuzzle";
        if (skipPuzzleText.textId != caption)
            skipPuzzleText.SetTextId(caption);
        bool canSkip = IsInspecting ? UnsolvedModel is not null : Hints.GetViewPuzzle() is not null;
        skipPuzzle.Enable(canSkip);
        showHint.Enable(!canSkip && Hints.availableHints.Count > 0);

        // A greyed hint says why: the mask can only solve what is open, or it sees nothing to point at.
        string line = canSkip ? (IsInspecting ? "hintOnlySolve" : "hintOnlySkip") : Hints.availableHints.Count == 0 ? "hintNothing" : "helpAbout";

        // What is offered but cannot be paid for yet says so, or a press that only blinks the bars reads as a dead button.
        float cost = canSkip ? Settings.instance.skipCost : Settings.instance.hintCost;
        if ((canSkip || Hints.availableHints.Count > 0) && Game.instance.currentHintPoints < (int)cost)
            line = "helpWaiting";
        if (about.textId != line)
            about.SetTextId(line);
    }

    public void UpdateBars(float progress)
    {
        for (int i = 0; i < bars.Length; i++)
        {
            float fill = bars[i].Fill = Maths.Clamp01((progress - i * progressPerBar) / progressPerBar);
            sliders[i].At(fill * barSizeX - sliderOffset, 0f).Node.Active = fill is > 0f and < 0.9999f;
        }
        hintBar.Position = popup.bottomDivider.Node.Position;
    }

    public void BlinkBars(float value)
    {
        for (int i = 0; i < Math.Min(barsToBlink, redBars.Length); i++)
            redBars[i].Color = Color.White.WithAlpha(value);
    }

    public override void FrameStep()
    {
        UpdateHintButtons();
        var points = Game.instance.currentHintPoints;
        shownPoints = spending ? Math.Min(shownPoints, points) : points;
        UpdateBars(shownPoints / Game.instance.maxHintPoints);
    }

    /// <summary>Empties the bars that a purchase costs at once, so that the player sees them go as the window closes.</summary>
    private void Spend(float cost)
    {
        (shownPoints, spending) = (Math.Max(0f, Game.instance.currentHintPoints - (int)cost), true);
        UpdateBars(shownPoints / Game.instance.maxHintPoints);
    }

    private static void Skip()
    {
        if (!IsInspecting)
        {
            Level.instance.ActivateMask(isSkipPuzzle: true);
        }
        else if (UnsolvedModel is { } model)
        {
            model.Skip();
            Game.instance.ItemSolved();
        }
    }
}
