/*
 * Offers the ways onward after a chapter, depending on which chapter the last completed level
 * belongs to. Show first has UpdateState set the two chapter flags and the position, because the
 * popup and the timers depend on them. After chapter 5 there is no Continue, and clicks are
 * ignored for 1.5 seconds; after chapter 1 a rating is requested 1.6 seconds in.
 */
namespace Cavorin;

/// <summary>The buttons under the banner of a finished chapter, or of the finished game.</summary>
public sealed class ChapterCompleteMenu : Menu
{
    private const int RateChapter = 1, LastChapter = 5;

    private static readonly Vector3 menuPopupPosition = new(0, -205, 0);

    public required MenuPopup popup;
    public required Node continueButton;

    private bool canClick = true;
    private bool isLastChapter;
    private bool isRateChapter;

    public override void Init(IUIParent owner)
    {
        base.Init(owner);
        popup.Init(this);
    }

    public override void Show(bool instant, float delay)
    {
        Node.Active = true;
        UpdateState();
        popup.Show(isLastChapter ? 1f : 0.75f);
        canClick = !isLastChapter;
        if (isLastChapter)
            Schedule(EnableCompleteButtons, 1.5f);
        if (isRateChapter)
            Schedule(LaunchReview, 1.6f);
    }

    public override void Hide(bool instant)
    {
        Node.Active = false;
        popup.Hide();
        Hidden();
    }

    public override void HandleButtonClick(string buttonName)
    {
        if (!canClick)
            return;
        if (buttonName == "Continue")
        {
            Main.Instance.ContinueChapter();
        }
        else if (buttonName == "MainMenu")
        {
            // Or-ing keeps a request that is already set when the player leaves after an earlier
            // chapter.
            Main.Instance.openMoreGames |= isLastChapter;
            GoBack();
        }
    }

    public void UpdatePosition()
    {
        var frame = popup.Node;
        frame.LocalPosition = menuPopupPosition;
        if (!isLastChapter)
            return;
        // The drop grows with the frame's scale: at 0.5 it is -157.5, at 1 it is -315. X then
        // follows the game-complete box in world space.
        frame.LocalY = frame.LocalScale.Y * -315;
        frame.Position = frame.Position.WithX(LevelUI.instance.gameCompleteBox.mask.Node.Position.X);
    }

    private void UpdateState()
    {
        var chapter = Game.instance.GetChapterFromTower(SaveSystem.Instance.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL));
        (isLastChapter, isRateChapter) = (chapter == LastChapter, chapter == RateChapter);
        continueButton.Active = !isLastChapter;
        UpdatePosition();
    }

    private void EnableCompleteButtons() => canClick = true;

    private void LaunchReview()
    {
        // A failed rating request is only logged, so the menu carries on.
        try
        {
            Main.Instance.appRating.RateAndReview();
        }
        catch (Exception error)
        {
            Log.Warning("Review Error " + error);
        }
    }
}
