namespace Cavorin;

/// <summary>Leads a new player from the tool box to the first token, one permitted action at a time. This file: the steps.</summary>
/// <remarks>Nothing of it is saved, so no checkpoint may be made while it runs.</remarks>
public sealed partial class Tutorial : ComponentEventReceiver
{
    public const int ZOOM_ON_BOX = 0, SWIPE_LATCH = 1, COLLECT_KEY = 2, INSPECT_KEY = 3, ROTATE_INVENTORY_KEY = 4, TRANSFORM_KEY = 5;
    public const int OPEN_LETTER = 6, CLOSE_LETTER = 7, ZOOM_OUT = 8, SWIPE_TO_LOOK = 9, ZOOM_ON_LOCK = 10, SOLVE_MECHANISM = 11;
    public const int USE_KEY = 12, EXPLORE = 13, TOKEN_FOUND = 14, USE_TOKEN = 15;
    public const string KEY_ITEM = "KeyTutorial1", KEY_ITEM_TRANSFORMED = "KeyTutorial2", TOKEN_ITEM = Items.Token;

    /// <summary>How long the steps that end by themselves show their words: a few, which can be read in that time.</summary>
    public const float ReadingTime = 3f;

    /// <summary>The hub may start the tutorial.</summary>
    public bool isEnabled = true;

    public required View boxHingeView, domeLockView, domePickupView, boardControlView;
    public required Timeline trappedCutscene;
    public required DragRotatorLegacy latch, boxLid;
    public required InfoCard card;
    public required Pickable key;
    public required UseTarget keyTarget, tokenTarget;

    /// <summary>By step; a step need not have one.</summary>
    public Node?[] pointers = [];

    /// <summary>It runs, also while it is paused between two steps.</summary>
    public bool active;
    public int currentStep;

    /// <summary>Set by <see cref="StartTutorial"/>.</summary>
    public Level level = null!;
    public bool swipeToLookFinished;
    public string tutorialTitleId = "";
    public bool letterOpenedOnce;

    /// <summary>The item that the present step asks for.</summary>
    private string? StepItem => currentStep switch
    {
        INSPECT_KEY => KEY_ITEM,
        USE_KEY => KEY_ITEM_TRANSFORMED,
        USE_TOKEN => TOKEN_ITEM,
        _ => null,
    };

    public void StartTutorial(Level level)
    {
        tutorialTitleId = "tutorial";
        this.level = level;
        AddListeners();
        active = true;
        level.ActivateComponents(false);
        StartStep(ZOOM_ON_BOX);
    }

    public void StartStep(int step)
    {
        // The step that is left behind may not have been finished.
        ActivateStepPoint(false);
        currentStep = step;
        StepReset();
        FreeCamera(false);
        level.ActivateInteractables(false);
        Inventory.instance?.Enable(step is not (>= OPEN_LETTER and <= SWIPE_TO_LOOK));

        // A quick player opens the key before the step's focus, and closing it again would offer the letter too early.
        if (step is COLLECT_KEY or INSPECT_KEY)
            card.SwitchOff();

        // Until its turn the letter only stirs at a press, which tells the player that it is there to be read later.
        card.keepColliderActive = step is >= COLLECT_KEY and < OPEN_LETTER;
        card.UpdateCollider();
        Schedule(Focus, GetDelay());
    }

    public void StepReset()
    {
        level.UnFocus();
        level.ActivateComponents(false);
        HideInfoBox();
        Unschedule(Focus);
        Unschedule(AutoCompleteStep);
        Unschedule(FinishStep);
        ActivateStepPoint(false);
    }

    public float GetDelay() => currentStep switch
    {
        ZOOM_ON_BOX => 2f,
        INSPECT_KEY => keyOpened ? 0.3f : 2.3f,
        OPEN_LETTER => 7f,
        CLOSE_LETTER => letterOpenedOnce ? 1f : 1.8f,
        ZOOM_OUT => 1.3f,
        USE_KEY => 2.5f,
        EXPLORE => trappedCutscene.Duration + 0.75f,
        _ => 0.5f,
    };

    /// <summary>How often a step that waits for the news of a find to be read looks again.</summary>
    private const float NewsWait = 0.1f;

    /// <summary>Shows what the step asks for, and allows it.</summary>
    public void Focus()
    {
        // The news of a find has the plaque's place on the screen. Cut short, it went before its name had unfolded and left an empty
        // plaque behind, so the step lets it be read, and then speaks for as long as it would have.
        if (Inventory.instance?.itemPopup is { IsTelling: true })
        {
            Schedule(Focus, NewsWait);
            return;
        }
        Log.Info($"Tutorial step {currentStep}.");
        ShowInfoBox();
        ActivateStepPoint(true);
        HighlightStepItem();
        switch (currentStep)
        {
            case ZOOM_ON_BOX:
                OfferOnly(boxHingeView.parent);
                break;
            case SWIPE_LATCH:
                level.FocusOnComponent(latch);
                break;
            case COLLECT_KEY:
                level.FocusOnComponent(key);
                break;
            case ROTATE_INVENTORY_KEY:
                level.canBack = true;
                tutorialKey?.ShowTutorialArrow(TutorialKey.TurnOverArrow);
                break;
            case TRANSFORM_KEY:
                level.canBack = true;
                tutorialKey?.keyRot.SwitchOn();
                tutorialKey?.ShowTutorialArrow(TutorialKey.WindArrow);
                break;
            case OPEN_LETTER:
                card.SwitchOn();
                level.FocusOnComponent(card);
                break;
            case ZOOM_OUT:
                level.FocusOnComponent(card);
                break;
            case ZOOM_ON_LOCK:
                OfferTheLock();
                break;
            case EXPLORE or TOKEN_FOUND:
                Schedule(AutoCompleteStep, ReadingTime);
                break;
        }
        if (currentStep is CLOSE_LETTER or ZOOM_OUT or SWIPE_TO_LOOK or TOKEN_FOUND)
            FreeCamera(true);
    }

    public void FinishStep()
    {
        StepReset();
        if (currentStep == INSPECT_KEY)
            Inventory.instance.ActivateItem(KEY_ITEM, false);
        if (currentStep is ROTATE_INVENTORY_KEY or TRANSFORM_KEY)
            tutorialKey?.ShowTutorialArrow(TutorialKey.NoArrow);

        switch (currentStep)
        {
            case SWIPE_LATCH:
                PauseTutorial();
                break;
            case USE_KEY or EXPLORE or TOKEN_FOUND:
                PauseTutorial();
                FreeCamera(true);
                break;
            case USE_TOKEN:
                TutorialComplete();
                break;
            default:
                StartStep(currentStep + 1);
                break;
        }
    }

    public void AutoCompleteStep() => FinishStep();

    /// <summary>Leaves the player alone until an event starts the next step.</summary>
    public void PauseTutorial()
    {
        if (level.currentView is { } view)
            level.ActivateViewAllowedInteractables(view, true);
        else
            level.ActivateInteractables(true);
        ActivateStepPoint(false);
        HideInfoBox();
        level.UnFocus();
    }

    public void TutorialComplete()
    {
        active = false;
        if (level.Exists())
        {
            PauseTutorial();
            FreeCamera(true);
        }

        // The bar outlives the hub, which may be left while a step has it switched off.
        Inventory.instance?.Enable(true);
        Unschedule(Focus);
        RemoveListeners();
    }

    /// <summary>The inspector has its caption at the top, so the panel then stays at the bottom.</summary>
    public void ShowInfoBox()
    {
        // The news of a find has the same place on the screen, and is let go before the plaque unrolls.
        Inventory.instance?.itemPopup.Dismiss();
        var atTheTop = currentStep is not (ROTATE_INVENTORY_KEY or TRANSFORM_KEY);
        LevelUI.instance?.infoBox.Show(tutorialTitleId, $"tutorialText{currentStep}", atTheTop);
    }

    public void HideInfoBox() => LevelUI.instance?.infoBox.Hide();

    public void ActivateStepPoint(bool flag) => pointers.ElementAtOrDefault(currentStep).OrNull()?.Active = flag;

    protected override void OnDestroy()
    {
        if (active)
            TutorialComplete();
    }

    private void FreeCamera(bool flag) => (level.canBack, level.orbitingLocked) = (flag, !flag);

    private void HighlightStepItem() => Inventory.instance?.ActivateItem(StepItem, true);

    private void OfferTheLock() => OfferOnly(domeLockView);

    private void OfferOnly(View? view)
    {
        level.ActivateInteractables(false);
        view?.interactable?.Activate(true);
    }
}
