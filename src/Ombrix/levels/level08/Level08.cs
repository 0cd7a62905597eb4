/*
 * Moves the station level from stage to stage by answering the events its views raise.
 * HandleViewEvent passes completions to OnComplete and actions to OnAction; both compare the
 * sender with the level's own views, then bar what is finished and enable what comes next. The
 * chain runs from the front mechanism through the colour puzzle, first unfolding, windows and
 * door, second unfolding, and the locomotive's side and front to the train's loop. Views that must
 * wait are barred in Init, so a later branch has to enable each of them.
 */
namespace Cavorin;

/// <summary>
/// The station: a box that unfolds into a station front and then into a railway. Its clasps, pins and side mechanisms open the
/// facade; the facade's lever brings out the locomotive, whose loop fetches the wagon that holds the watch.
/// </summary>
public sealed class Level08 : Level
{
    public const float FoldDelay = 2.75f, SidePlateOut = -0.4f;

    public required OrnateBoxView ornateBoxView;
    public required FrontUnlockMechanism frontUnlockMechanism;
    public required ColorsUnlockPuzzle colorsUnlockPuzzle;
    public required HiddenButtonView hiddenButtonView;
    public required HiddenScrewdriverView hiddenScrewdriverView;
    public required SidePlateView sidePlateView;
    public required FacadeWindowView facadeWindowLeft, facadeWindowRight;
    public required FacadeDoorView facadeDoorView;
    public required LocomotiveSidePuzzle locomotiveSidePuzzle;
    public required LocomotiveFrontPuzzle locomotiveFrontPuzzle;
    public required WagonDoorPuzzle wagonDoorPuzzle;
    public required FirstBoxTransformCutScene firstBoxTransformCutScene;
    public required BoxTransformationCutScene boxTransformationCutScene;
    public required LocomotiveLoopCutScene locomotiveLoopCutScene;
    public required View locomotiveTransitionCutScene;
    public required TransformationsController transformationsController;
    public required TrainController trainController;

    public override void Init()
    {
        base.Init();
        transformationsController.Init();
        trainController.Init();
        // Each of these views is enabled again by a branch of OnComplete or OnAction; one added
        // here without such a branch stays barred.
        View[] barred =
        [
            facadeWindowLeft, facadeWindowRight, facadeDoorView, colorsUnlockPuzzle, hiddenScrewdriverView,
            locomotiveSidePuzzle, locomotiveFrontPuzzle, wagonDoorPuzzle,
        ];
        foreach (var view in barred)
            EnableView(view.id, false, true);
    }

    public override void Optimize()
    {
        base.Optimize();
        transformationsController.Optimize();
        // The train parks and lets go of its controller; a checkpoint after that has none left.
        if (trainController.Exists())
            trainController.Optimize();
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type == Events.ViewEventType.Complete)
            OnComplete(view);
        else if (type == Events.ViewEventType.Action)
            OnAction(view);
    }

    private void OnComplete(View view)
    {
        if (view == frontUnlockMechanism)
        {
            EnableView(frontUnlockMechanism.id, false, true);
            EnableView(colorsUnlockPuzzle.id, true, true);
            colorsUnlockPuzzle.EnablePuzzleContainer();
            OpenView(colorsUnlockPuzzle.id, 1.5f, hideUI: true);
        }
        else if (view == colorsUnlockPuzzle)
        {
            OpenView(firstBoxTransformCutScene.id, 0.5f, hideUI: true);
            transformationsController.StartFirstTransform();
            // The brackets fold 2.75 seconds after the transformation is started. The delay runs
            // on the mechanism, whose view was already barred when it completed.
            frontUnlockMechanism.Schedule(frontUnlockMechanism.FoldBrackets, FoldDelay);
            EnableView(colorsUnlockPuzzle.id, false, true);
            // The plate is placed only now because the player may or may not have taken its badge
            // before this stage.
            UpdateSidePlateView();
            EnableView(facadeWindowLeft.id, true, true);
            EnableView(facadeWindowRight.id, true, true);
            EnableView(facadeDoorView.id, true, true);
            facadeDoorView.EnableFacadeObjects(true);
        }
        else if (view == locomotiveSidePuzzle)
        {
            EnableView(locomotiveSidePuzzle.id, false, true);
            OpenView(locomotiveTransitionCutScene.id, 0.5f, hideUI: true);
            // Only the transition is opened here: the front puzzle opens its own view once its
            // third door has swung open.
            EnableView(locomotiveFrontPuzzle.id, true, true);
            locomotiveFrontPuzzle.OpenFront();
        }
    }

    private void OnAction(View view)
    {
        if (view == hiddenButtonView)
        {
            EnableView(hiddenButtonView.id, false, true);
            EnableView(hiddenScrewdriverView.id, true, true);
            OpenView(hiddenScrewdriverView.id, 0.5f, hideUI: true);
            hiddenScrewdriverView.ShowScrewdriver();
        }
        else if (view == facadeWindowLeft || view == facadeWindowRight)
        {
            // Either window leads to the door and reports its badge there; the level moves on only
            // when the door view raises its own action.
            OpenView(facadeDoorView.id, 0.5f, hideUI: true);
            facadeDoorView.OnBadgePlaced();
        }
        else if (view == facadeDoorView)
        {
            EnableView(facadeWindowLeft.id, false, true);
            EnableView(facadeWindowRight.id, false, true);
            EnableView(facadeDoorView.id, false, true);
            EnableView(locomotiveSidePuzzle.id, true, true);
            OpenView(boxTransformationCutScene.id, 0.5f, hideUI: true);
            // The screwed parts are hung on the sliding plate before the transformation starts, so
            // they already belong to it when things begin to move.
            sidePlateView.ChangeObjectParents();
            transformationsController.StartSecondTransform();
        }
        else if (view == locomotiveFrontPuzzle)
        {
            // The front puzzle's completion has no branch in OnComplete. The loop waits for the
            // puzzle's action, which belongs to CloseFront, one second after completion.
            EnableView(locomotiveFrontPuzzle.id, false, true);
            OpenView(locomotiveLoopCutScene.id, 2f, hideUI: true);
            trainController.StartLoop();
            EnableView(wagonDoorPuzzle.id, true, true);
        }
    }

    /// <summary>The side plate rides out with its wall at the first unfolding, unless its badge is already taken.</summary>
    public void UpdateSidePlateView()
    {
        if (sidePlateView.itemCollected)
        {
            EnableView(sidePlateView.id, false, true);
            return;
        }
        // The hot spot is a node of its own and has to be moved along with the plate. Both get an
        // absolute local x of -0.4, so a repeated call shifts nothing further.
        if (sidePlateView.interactable is { } hotSpot)
            hotSpot.Node.LocalX = SidePlateOut;
        sidePlateView.Node.LocalX = SidePlateOut;
    }
}
