namespace Cavorin;

// The mask that the player puts on to see a hint or to skip a puzzle.
public partial class Level
{
    private const float SkipBloom = 240f;

    public bool maskOn;

    /// <summary>Going back and swiping wait for the mask: until a hint shows, and through the whole of a skip.</summary>
    public bool animatingMask;

    public bool canCancelMask;
    public bool maskSkipPuzzle;

    /// <summary>How the level looks through the mask.</summary>
    public PostVolume? hintVolume;

    public void ActivateMask(bool isSkipPuzzle)
    {
        if (maskOn)
            return;
        Close3DInventory();
        HideCard();
        canCancelMask = false;
        maskSkipPuzzle = isSkipPuzzle;
        MaskActivated();
        maskOn = animatingMask = true;
        gameCamera.ActivateMask(true);
        gameCamera.ShowIsolateCamera(true);
        Schedule(TransitionToMask, 1.5f);
        Sounds.PlaySound(isSkipPuzzle ? "skippuzzleanimation" : "showhintanimation");
    }

    public virtual void MaskActivated() { }

    public void TransitionToMask()
    {
        // The blink would replace a transition that has begun meanwhile, and with it the scene change that waits for that one.
        var transition = Transition.instance;
        if (transition.active)
            DisableMask();
        else
            transition.StartTransition(Transition.TransitionType.Hint, Transition.TransitionColor.Black, speed: 0.1f, style: 1, hideIcon: true);
    }

    /// <summary>The mask covers the eye.</summary>
    public void MaskReady()
    {
        canCancelMask = false;
        if (maskOn)
        {
            PutHandAway();
            if (!maskSkipPuzzle)
                Schedule(EnableMaskCancel, 0.3f);
        }
        Transition.instance.TransitionOut(0f);
        EnableMaskVolume(true);
        LevelUI.instance.ShowHintFrame(true, showTimer: !maskSkipPuzzle);
        if (maskSkipPuzzle)
            ShowSkipBloom();
        else
            Hints.ShowHint();
    }

    public void EnableMaskCancel() => (animatingMask, canCancelMask) = (false, true);

    public void DisableMask()
    {
        if (!maskOn)
            return;
        maskOn = animatingMask = false;
        PutHandAway();
        EnableMaskVolume(false);
        LevelUI.instance.ShowHintFrame(false, showTimer: true);
    }

    public void EnableMaskVolume(bool flag)
    {
        if (hintVolume is null)
            return;
        hintVolume.Node.CancelTweens();
        hintVolume.Node.TweenValue(hintVolume.Weight, flag ? 1f : 0f, flag ? 0.5f : 0.3f, UpdateHintVolume);
    }

    public void GetHintVolume()
    {
        hintVolume = gameCamera.Node.Below<PostVolume>().FirstOrDefault();
        UpdateHintVolume(0f);
    }

    public void UpdateHintVolume(float weight) => hintVolume?.Weight = weight;

    /// <summary>Floods the picture with light; the puzzle is solved when nothing can be seen.</summary>
    public void ShowSkipBloom() =>
        (hintVolume ?? (Component)gameCamera).Node.TweenValue(0f, SkipBloom, 0.6f, SetBloom, Ease.InQuad).After(0.55f).Then(SkipPuzzle);

    public void SkipPuzzle() => Hints.SkipPuzzle();

    public void HideSkipBloom()
    {
        if (!maskOn || hintVolume is not { Bloom: { } bloom })
            return;
        hintVolume.Node.CancelTweens();
        hintVolume.Node.TweenValue(bloom, 0f, 0.3f, SetBloom, Ease.InCirc);
    }

    private void SetBloom(float intensity) => hintVolume?.Bloom = intensity;

    private void PutHandAway()
    {
        gameCamera.ActivateMask(false);
        if (!isolatingLevel)
            gameCamera.ShowIsolateCamera(false);
    }
}
