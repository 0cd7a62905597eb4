/*
 * Walks the ladybug through three stops, with each arrival deciding the next step. Level11 calls
 * ShowLadyBug, which starts the walk to the first stop; from then on the controller's Stop event
 * drives ReceiveComponentEvent, which reads currentBugPos. The second stop runs the plate scene on
 * fixed delays, and the third raises OnAction, which Level11 answers by opening ladyBugPuzzle2.
 */
namespace Cavorin;

/// <summary>The ladybug steps on a plate, opens its wings while the token is carried off, and walks on.</summary>
public sealed class LadyBugTokenCollectView : View
{
    public const float PlateDownZ = -0.00125f, RestOnPlate = 6.5f;

    public required LadyBugController ladyBugController;
    public required Node puzzleContainer;
    public required Node spawnPos;
    public required Node[] bugPositions;
    /// <summary>
    /// Index of the stop the ladybug is heading for or standing on. MoveForward raises it before
    /// the walk begins, so a Stop event finds the place just reached; bugPositions needs entries 0
    /// to 2.
    /// </summary>
    public int currentBugPos;
    public required Node pressPlate;
    public Node? dummyToken;
    public Animator? environmentAnim;

    public void ShowLadyBug()
    {
        ladyBugController.Follow(this, puzzleContainer);
        ladyBugController.PlaceAt(spawnPos);
        ladyBugController.GoToPos(bugPositions[0], 2f, false, true, false);
    }

    public void MoveForward(float delay)
    {
        currentBugPos++;
        ladyBugController.GoToPos(bugPositions[currentBugPos], delay, false, true, false);
    }

    public void MoveForwardDelayed() => MoveForward(1f);

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != ladyBugController || evt != ComponentEventType.Stop)
            return;

        switch (currentBugPos)
        {
            case 0: MoveForward(0f); break;
            case 1: PressPlate(); break;
            case 2: OnAction(); break;
        }
    }

    public void PressPlate()
    {
        ladyBugController.Node.SetParent(pressPlate);
        pressPlate.TweenLocalZ(PlateDownZ, 0.25f, Ease.OutQuad).After(0.35f);
        Sounds.PlaySound("bug-activate-buttonweight", delay: 0.35f);
        ladyBugController.OpenWings(true, 1f);
        Schedule(CollectToken, 1.25f);
        Schedule(CloseWings, 3.5f);
        // currentBugPos becomes 2 at once, though the walk waits 6.5 seconds. The wings close at
        // 3.5 and dummyToken goes at 6, both before the ladybug leaves.
        MoveForward(RestOnPlate);
        dummyToken?.Destroy(6f);
    }

    public void CollectToken() => environmentAnim?.Play("collectTokenAnim");

    public void CloseWings() => ladyBugController.OpenWings(false, 0f);
}
