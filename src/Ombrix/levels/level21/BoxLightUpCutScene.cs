namespace Cavorin;

/// <summary>
/// The eye turned, the box wakes: its mechanism runs, two groups of inlays light one after the other, the glass clears to half, and
/// marks show where the disks' marks belong. From then on the crystals see the marks.
/// </summary>
public sealed class BoxLightUpCutScene : View
{
    /// <summary>The second glow ends 7 s in, and the end of the cut scene saves: it must not end before.</summary>
    public const float ShortestLength = 7f;

    public required Animator boxAnim;
    public required DiskCrystal[] hintCrystals;
    public MeshRenderer[] glowSurfaces1 = [];
    public MeshRenderer[] glowSurfaces2 = [];
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Black;
    public required MeshRenderer glass;
    public MeshRenderer glassMat = null!;
    public MeshRenderer[] positionHints = [];
    public bool activated;

    public override void Init()
    {
        base.Init();
        ShowHints(false, 0f);
        ActivateGlowSurfaces1(false, false);
        ActivateGlowSurfaces2(false, false);
        glassMat = glass;
    }

    public void StartCutScene()
    {
        boxAnim.IsOn = true;
        activated = true;
        ActivateGlowSurfaces1(true, false);
        ActivateGlowSurfaces2(true, false);
        hintCrystals.FirstOrDefault()?.main.EnableHandles(true);
    }

    public void ActivateGlowSurfaces1(bool activate, bool instant)
    {
        var delay = activate && !instant ? 2f : 0f;
        Glow(glowSurfaces1, activate, delay);
        if (activate)
            AnimateGlass(delay);
    }

    public void ActivateGlowSurfaces2(bool activate, bool instant)
    {
        var delay = activate && !instant ? 6f : 0f;
        Glow(glowSurfaces2, activate, delay);
        if (activate)
            ShowHints(true, delay);
    }

    private void Glow(MeshRenderer[] surfaces, bool activate, float delay)
    {
        foreach (var surface in surfaces)
        {
            Node.TweenColor(activate ? inactiveColor : activeColor, activate ? activeColor : inactiveColor, activate ? 1f : 0f,
                glow => surface.Emissive = glow).After(delay);
        }
    }

    public void AnimateGlass(float delay) => glass.TweenAlpha(0.5f, 1f, Ease.InQuad).After(delay);

    /// <summary>Shows or hides the marks; the crystals begin to see the disks only as the marks are shown.</summary>
    public void ShowHints(bool show, float delay)
    {
        foreach (var hint in positionHints)
        {
            if (show)
                hint.Emissive = activeColor;
            hint.Node.CancelTweens();
            hint.TweenAlpha(show ? 1f : 0f, show ? 1f : 0f).After(delay);
        }
        if (!show)
            return;
        foreach (var crystal in hintCrystals)
            crystal.EnableCollisions(true);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["activated"] = activated;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        activated = state.GetBool("activated");
        if (!activated)
            return;
        foreach (var crystal in hintCrystals)
            crystal.soundEnabled = false;
        ActivateGlowSurfaces1(true, true);
        ActivateGlowSurfaces2(true, true);
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (activated && hintCrystals.FirstOrDefault() is { main.isComplete: false })
        {
            foreach (var crystal in hintCrystals)
                crystal.soundEnabled = true;
        }
    }
}
