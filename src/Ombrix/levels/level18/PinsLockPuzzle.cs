/*
 * Lets the player turn shuffled plates round the hubs until each lies at its home. SetInitialState
 * records the homes and then lays out the shuffle; ActivatePuzzle plays the reveal, and
 * PuzzleShown enables the buttons. A press goes through OnButtonPress to a swap controller, and
 * SwapComplete gathers the plates and checks for the solution. The buttons stay off while a swap
 * runs, since the cached positions only compare with plates that hang from platesContainer.
 */
namespace Cavorin;

/// <summary>
/// The lock behind the skull sigil: picture plates lie shuffled round three hubs, each of which turns the plates in its reach a
/// third of a turn. It opens when every plate is home.
/// </summary>
public sealed class PinsLockPuzzle : Puzzle
{
    public const float PuzzleOut = 0.1443f;
    public const float SigilRaised = 0.03282f;
    /// <summary>
    /// Pressing raises the local Y, by 0.00326 from ResetUp to ResetDown.
    /// </summary>
    public const float ResetDown = -0.0355f;
    public const float ResetUp = -0.03876f;

    public required Touchable resetButton;
    public required SwapButton18[] swapButtons;
    public required SwapController[] swapControllers;
    public required Node platesContainer;
    public required Node[] picturePlates;
    public required Node sigilContainer;
    public required Node puzzleContainer;
    public required Node flipPlatform;
    /// <summary>
    /// Entry i is the home of plate i, so the order of picturePlates defines the solution.
    /// </summary>
    public List<Vector3> positionsCache = [];
    /// <summary>
    /// Needed only by SkipPuzzle, as IsHome looks at positions alone.
    /// </summary>
    public List<Vector3> rotationsCache = [];
    public required Node[] shufflePositions;

    public override void Init()
    {
        base.Init();
        EnableButtons(false);
        SetInitialState();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == resetButton)
            ResetPuzzle();
    }

    public void EnableButtons(bool flag)
    {
        foreach (var button in swapButtons)
            button.Enable(flag);
        // The reset button goes off with the others, so LayOutShuffle cannot move plates in the
        // middle of a swap.
        resetButton.Enable(flag);
    }

    public void SetInitialState()
    {
        // The homes must be read before LayOutShuffle moves the plates, or the shuffled places
        // would be taken for the solution.
        positionsCache = [.. picturePlates.Select(plate => plate.LocalPosition)];
        rotationsCache = [.. picturePlates.Select(plate => plate.LocalEuler)];
        LayOutShuffle();
    }

    public void ResetPuzzle()
    {
        PressButton();
        LayOutShuffle();
        Sounds.PlaySound(Level18Sounds.PressButton);
    }

    public void OnButtonPress(int id)
    {
        EnableButtons(false);
        DoSwap(id);
    }

    public void DoSwap(int id) => swapControllers[id].DoSwap();

    public void SwapComplete()
    {
        // Brings the plates back under one parent, keeping them where they are, so that their
        // local positions can be compared with the cached homes.
        foreach (var plate in picturePlates)
            plate.SetParent(platesContainer, keepWorldPose: true);
        CheckComplete();
        // OnComplete has switched the buttons off, and a solved lock must leave them so.
        if (!isComplete)
            EnableButtons(true);
    }

    /// <summary>Every home must be nearest to its own plate; how the plates are turned does not matter.</summary>
    public void CheckComplete()
    {
        if (IsHome())
            OnComplete();
    }

    public bool IsHome()
    {
        // Comparing distances instead of exact positions lets a plate be slightly off after its
        // turns. If plates 0 and 1 have changed places, home 0 finds plate 1 nearest and the
        // result is false at once. A tie goes to the lower index.
        for (var home = 0; home < positionsCache.Count; home++)
        {
            var nearest = 0;
            for (var i = 1; i < picturePlates.Length; i++)
            {
                if (Vector3.DistanceSquared(picturePlates[i].LocalPosition, positionsCache[home])
                    < Vector3.DistanceSquared(picturePlates[nearest].LocalPosition, positionsCache[home]))
                    nearest = i;
            }
            if (nearest != home)
                return false;
        }
        return true;
    }

    /// <summary>The input is held by the sigil, and given back once the plates are shown.</summary>
    public void ActivatePuzzle()
    {
        puzzleContainer.TweenLocalZ(PuzzleOut, 1.5f, Ease.OutQuad).After(0.5f);
        // The sigil rises from 0.5 to 1.75 seconds, the platform then turns until 3.25, and only
        // after that do the buttons work.
        sigilContainer.TweenLocalY(SigilRaised, 1.25f, Ease.InOutQuad).After(0.5f).Then(SigilMoved);
    }

    public void SigilMoved()
    {
        // The sigil has to hang from the platform before the turn, so that it is carried round
        // with it.
        sigilContainer.SetParent(flipPlatform, keepWorldPose: true);
        flipPlatform.TweenTurn(Axis.Forward, 180f, 1.5f, Ease.OutQuad).Then(PuzzleShown);
        Sounds.PlaySound(Level18Sounds.SigilFlip);
    }

    public void PuzzleShown()
    {
        sigilContainer.Active = false;
        EnableButtons(true);
        level.ReleaseInput();
    }

    public void PressButton()
    {
        // Stops a lift still running from an earlier press, which would pull against this one.
        resetButton.Node.CancelTweens();
        resetButton.Node.TweenLocalY(ResetDown, 0.15f, Ease.OutQuad).Then(LiftButton);
    }

    public void LiftButton()
    {
        resetButton.Node.CancelTweens();
        resetButton.Node.TweenLocalY(ResetUp, 0.15f, Ease.OutQuad);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableButtons(false);
        Sounds.PlaySound(Level18Sounds.PlatesUnlock);
        Sounds.PlaySound(Level18Sounds.SkullUnlock, delay: 0.5f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        for (var i = 0; i < picturePlates.Length; i++)
        {
            // The parent comes first, because the cached values are local to the container and a
            // skip may find a plate hanging elsewhere.
            picturePlates[i].SetParent(platesContainer, keepWorldPose: true);
            picturePlates[i].LocalPosition = positionsCache[i];
            picturePlates[i].LocalEuler = rotationsCache[i];
        }
        OnComplete();
    }

    private void LayOutShuffle()
    {
        // Plate i takes the pose of shuffle node i, so shufflePositions needs at least as many
        // entries as there are plates.
        for (var i = 0; i < picturePlates.Length; i++)
        {
            picturePlates[i].LocalPosition = shufflePositions[i].LocalPosition;
            picturePlates[i].LocalEuler = shufflePositions[i].LocalEuler;
        }
    }
}
