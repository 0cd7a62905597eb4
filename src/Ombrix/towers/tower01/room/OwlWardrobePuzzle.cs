/*
 * Checks the four side sliders against a fixed row of notches and, separately, shows that row as a
 * clue when the owl is placed. Inventory events switch the owl's target on while an item is
 * dragged; an event from the target leads through PlaceOwl to RevealHint. A snap of a side slider
 * leads to CheckComplete, whether or not the owl is there. Skipping is shut off in Init and
 * allowed by PlaceOwl.
 */
namespace Cavorin;

/// <summary>The wardrobe's four sliders, whose places show on its dark glass once the owl sits above it.</summary>
public sealed class OwlWardrobePuzzle : Puzzle
{
    /// <summary>The dissolve value at which the clue is whole.</summary>
    public const float ClueShown = 2f;

    private const float RevealTime = 1.5f;

    public required UseTarget owlTarget;
    public required Node owlFigure;
    public required Node revealerMask;
    public required Slider[] sideSliders;
    public required Slider visor;
    public required MeshRenderer dissolveEffect;
    public required ComponentSoundController[] soundControllers;

    public bool owlPlaced;
    public Vector3 maskScaleCache;
    /// <summary>
    /// One notch index for each side slider, in the order of sideSliders. It is a copy, so changing
    /// it leaves Answer alone.
    /// </summary>
    public int[] correctPositions = [.. Answer];

    public static IReadOnlyList<int> Answer { get; } = [2, 10, 8, 4];

    public override void Init()
    {
        base.Init();
        canSkip = false;
        owlTarget.SwitchOff();
        // The full scale is kept before the width is set to zero, because RevealHint and
        // PostLoadState both need it to open the mask.
        maskScaleCache = revealerMask.LocalScale;
        revealerMask.LocalScale = maskScaleCache.WithX(0f);

        // The sliders go to their starts unheard.
        SwitchSoundControllers(on: false);
        foreach (var slider in sideSliders)
            slider.SetTargetProgress(0f);
        Schedule(EnableSoundControllers, 3f);
        // The event does not belong to this object, so the handler has to be taken off again.
        // PlaceOwl and OnDestroy both do so, and removing it a second time does nothing.
        Events.OnInventoryEvent += HandleInventoryEvent;
        objectsToDisable.Add(owlFigure);
    }

    public void EnableSoundControllers() => SwitchSoundControllers(on: true);

    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        // After loading a game with the owl in place, the handler from Init is still attached, and
        // this flag is what keeps the target from waking.
        if (owlPlaced)
            return;
        if (type == Events.InventoryEventType.StartDrag)
            owlTarget.SwitchOn();
        else if (type is Events.InventoryEventType.Deselect or Events.InventoryEventType.Drop)
            owlTarget.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == owlTarget)
        {
            PlaceOwl();
        }
        else if (evt == ComponentEventType.Snap && component is Slider slider)
        {
            // The visor is no part of the answer, so its snap only makes a sound.
            if (slider != visor)
                SliderMoved();
            if (slider.moved)
                Sounds.PlaySound(slider == visor ? "owllever-horizontalslider-start" : "owllever-horizontalslider-stop");
        }
    }

    public void PlaceOwl()
    {
        HoldInput();
        canSkip = owlPlaced = true;
        Seat(owlFigure, new(0f, 0f, 1.55f), "use-owlfigure").Then(RevealHint);
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    public void RevealHint()
    {
        revealerMask.TweenScale(maskScaleCache, RevealTime, Ease.InQuad);
        Node.TweenValue(0f, ClueShown, RevealTime, shown => dissolveEffect.Dissolve = shown, Ease.InQuad);
        // Input comes back after 1.125 seconds, while the clue still has 0.375 seconds to unfold.
        Schedule(UnlockDelayed, 0.75f * RevealTime);
    }

    public void UnlockDelayed() => ReleaseInput();

    public void SliderMoved() => CheckComplete();

    public void CheckComplete()
    {
        // Order and number both count: 2, 10, 8, 4 solves it, and the same notches on other
        // sliders do not.
        if (sideSliders.Select(slider => slider.snapPosition).SequenceEqual(correctPositions))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        foreach (var slider in sideSliders.Append(visor))
            slider.SwitchOff();

        // Who knows the answer needs no owl, and nothing leads back to its perch.
        owlTarget.hintEnabled = false;
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var (slider, notch) in sideSliders.Zip(correctPositions))
            slider.SetTargetProgress(slider.snapPositions[notch]);
        Sounds.PlaySound("owllever-movefouratonce");
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["owlPlaced"] = owlPlaced;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        owlPlaced = state.Get("owlPlaced", owlPlaced);
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!owlPlaced)
            return;
        // The end state of PlaceOwl and RevealHint is set at once, without their tweens;
        // objectsToDisable holds the owl from Init.
        owlFigure.Active = true;
        dissolveEffect.Dissolve = ClueShown;
        revealerMask.LocalScale = maskScaleCache;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    private void SwitchSoundControllers(bool on)
    {
        foreach (var controller in soundControllers)
            controller.Enable(on);
    }
}
