/*
 * Moves the room's puzzle on by a step whenever a view is finished: AdvanceRoom picks the method,
 * which switches views and scenery and opens what comes next. The clock's and the knight's chains
 * meet in prismTableView, whose flags tell FinishTurningWall whether the prism is already in
 * place. If it is, the token is shown there; otherwise it waits until the prism table itself is
 * finished and RevealToken runs.
 */
namespace Cavorin;

// The room's own puzzle. The clock leads to the wardrobe and the prism, the knight to the painting; the two meet in the chapter's token.
public sealed partial class Tower01
{
    public required MainRoomView mainRoomView;
    public required VictorianClockView victorianClockView;
    public required ActivateClockCutScene activateClockCutScene;
    public required OwlWardrobePuzzle owlWardrobePuzzle;
    public required WardrobeLeverView wardrobeLeverView;
    public required View revealPrismTableCutScene;
    public required PrismTableView prismTableView;
    public required KnightShieldView knightShieldView;
    public required KnightInnerView knightInnerView;
    public required View activateKnightCutScene;
    public required Tower01TokenPickupView tokenPickupView;
    public required Node tableContainer;
    public required Node[] paintingObjects, wardrobeObjects, knightObjects;

    public void ShowPaintingObjects(bool flag) => ShowAll(paintingObjects, flag);

    public void ShowWardrobeObjects(bool flag) => ShowAll(wardrobeObjects, flag);

    public void ShowKnightObjects(bool flag) => ShowAll(knightObjects, flag);

    /// <summary>
    /// Cut scenes such as activateClockCutScene and revealPrismTableCutScene have no branch, so
    /// finishing them moves nothing on here.
    /// </summary>
    private void AdvanceRoom(View done)
    {
        if (done == victorianClockView)
            RevealWardrobe();
        else if (done == wardrobeLeverView)
            RevealTable();
        else if (done == knightShieldView)
            RevealChest();
        else if (done == knightInnerView)
            RevealPainting();
        else if (done == activateKnightCutScene)
            FinishTurningWall();
        else if (done == prismTableView)
            RevealToken();
    }

    private void RevealWardrobe()
    {
        // The delay holds back the view alone; the cut scene and the wardrobe objects below start
        // at once, half a second ahead of it.
        OpenViewAfter(activateClockCutScene, 0.5f);
        owlWardrobePuzzle.Enable(true);
        initialTokenPickupView.Enable(false);
        activateClockCutScene.StartCutScene();
        mainRoomView.HiddenWardrobeRevealed();
        ShowWardrobeObjects(true);
    }

    /// <summary>
    /// Not reached through AdvanceRoom, but the view it opens is: finishing wardrobeLeverView leads
    /// to RevealTable.
    /// </summary>
    private void RevealLever()
    {
        wardrobeLeverView.Enable(true);
        OpenViewAfter(wardrobeLeverView, 1f);
        wardrobeLeverView.OpenCover();
        mainRoomView.WardrobePuzzleSolved();
    }

    private void RevealTable()
    {
        OpenViewAfter(revealPrismTableCutScene, 0.5f);
        mainRoomView.PrismTableShown();
        tableContainer.Active = true;
        prismTableView.Enable(true);
    }

    private void RevealChest()
    {
        knightShieldView.Enable(false);
        knightInnerView.Enable(true);
        OpenView(knightInnerView);
        mainRoomView.ShieldSolved();
    }

    /// <summary>
    /// Shows the painting before the wall's cut scene opens, while the knight objects stay until
    /// FinishTurningWall, so both sets are present as the wall turns.
    /// </summary>
    private void RevealPainting()
    {
        knightInnerView.Enable(false);
        mainRoomView.WallFlipped();
        tokenPickupView.Enable(true);
        OpenViewAfter(activateKnightCutScene, 0.5f);
        prismTableView.paintingRevealed = true;
        ShowPaintingObjects(true);
    }

    private void FinishTurningWall()
    {
        // With the prism placed and the painting not yet dissolved, the player is taken back to
        // the table and the token can be picked up. With no prism placed, this is skipped and just
        // the knight objects go.
        if (prismTableView is { prismPlaced: true, paintingDissolved: false })
        {
            OpenView(prismTableView);
            prismTableView.ShowToken();
            tokenPickupView.EnablePickup();
        }
        ShowKnightObjects(false);
    }

    private void RevealToken()
    {
        prismTableView.Enable(false);
        tokenPickupView.Enable(true);
        OpenViewAfter(tokenPickupView, 0.25f);
        tokenPickupView.EnablePickup();
        // Saves last, after the table view is off and the token can be picked up.
        Save();
    }
}
