/*
 * Solving needs both the laser and the diamond, which may come in either order: ActivatePuzzle
 * sets activated, while PlaceDiamond leads through RotatePuzzleContainer to PuzzleRotated, which
 * wakes the disks. From then on Update events call UpdateRaycasts, which casts from castPos
 * towards each outer mirror and hands the hit to the ray of the same index. CheckComplete ends the
 * puzzle when all rays report ReachesMirror. Only the two flags are saved here; the rays are
 * worked out again after loading.
 */
namespace Cavorin;

/// <summary>
/// The spades side. With the laser in its centre and the small diamond set, three disks turn the spades between the centre and the
/// outer mirrors; when every ray reaches its mirror the puzzle is solved.
/// </summary>
public sealed class SpadesDiskPuzzle : Puzzle
{
    public const float StandOut = 0.55f, StandIn = 0.48f;
    public const float DiamondEntry = -0.08f;
    /// <summary>
    /// Together 1.75 seconds, which along with the seating of the diamond has to fit inside
    /// DiamondSaveDelay.
    /// </summary>
    public const float TurnDelay = 0.5f, TurnTime = 1.25f;

    /// <summary>The diamond seats and the container turns over before the disks wake; the target saves after that.</summary>
    public const float DiamondSaveDelay = 2.5f;

    public required Node puzzleCenter;
    public required RotatorLegacy[] disks;
    public required LightRayRenderer laserRay;
    public required Node laserEmitPoint;
    public required LightRayRenderer[] rayRenderers;
    public required SpadesPuzzleOuterMirror[] outerMirrors;
    /// <summary>
    /// All bits set, so the casts test every layer.
    /// </summary>
    public int layerMask = ~0;
    /// <summary>
    /// A cached world position, shared by all the casts; it must be taken again whenever the
    /// container has moved.
    /// </summary>
    public Vector3 castPos;

    public required UseTarget diamondTarget;
    public required Node diamond;
    public required Node puzzleContainer, laserStand;
    public bool activated, diamondPlaced;
    public Node? flickeringLight, gemParticlesContainer;
    /// <summary>The angles of the disks that open every ray.</summary>
    public static readonly float[] SolvingAngles = [47.5f, -40f, -12.5f];

    /// <summary>
    /// A copy, so changing one puzzle's angles leaves the shared array alone. Angles pair with
    /// disks by position.
    /// </summary>
    public float[] skipAngles = [.. SolvingAngles];
    public bool playActivatePuzzleSound = true;

    public override void Init()
    {
        base.Init();
        foreach (var disk in disks)
            disk.Enable(false);
        castPos = puzzleCenter.Position;
        laserRay.Init();
        foreach (var ray in rayRenderers)
            ray.Init();
        foreach (var mirror in outerMirrors)
            mirror.main = this;
        canSkip = false;
        (diamondTarget.checkpoint, diamondTarget.delay) = (true, DiamondSaveDelay);
    }

    public override void Optimize()
    {
        base.Optimize();
        diamond.Active = false;
        Show(flickeringLight, false);
        Show(gemParticlesContainer, false);
    }

    private static void Show(Node? node, bool shown)
    {
        if (node.Exists())
            node.Active = shown;
    }

    public void EnableDisks(bool enable)
    {
        // The second argument is false only when the puzzle is complete and was not skipped.
        foreach (var disk in disks)
            disk.Enable(enable, !isComplete || skipped);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Update && !isComplete)
            UpdateRaycasts();
        if (component == diamondTarget)
            PlaceDiamond();
    }

    /// <summary>
    /// Does nothing until the laser is on. Mirrors and rays pair by index, so rayRenderers needs at
    /// least as many entries as outerMirrors.
    /// </summary>
    public void UpdateRaycasts()
    {
        if (!activated)
            return;

        for (var i = 0; i < outerMirrors.Length; i++)
        {
            // On a miss the ray keeps its last end and length, and so still counts as it did
            // before.
            if (!Rays.Cast(new Ray(castPos, outerMirrors[i].castDirection), out var hit, layerMask: layerMask))
                continue;
            // What is passed is the position of the node that was hit, not the point of impact;
            // the ray then snaps to its mark nearest that node.
            rayRenderers[i].RayUpdate(castPos, hit.Collider.Node.Position);
            rayRenderers[i].currentTarget = hit.Collider.Node;
        }

        if (!isComplete)
            CheckComplete();
    }

    public void PlaceDiamond()
    {
        diamondPlaced = true;
        // The offset is the target height less the present one: a diamond at 0.02 gets -0.08 -
        // 0.02 = -0.1.
        Seat(diamond, Vector3.UnitY * (DiamondEntry - diamond.LocalY), Level22Sounds.UseDiamond).Then(RotatePuzzleContainer);
    }

    public void RotatePuzzleContainer()
    {
        level.Shake(0.5f, 0.5f);
        puzzleContainer.TweenTurn(Axis.Forward, 180f, TurnTime, Ease.InOutQuad).After(TurnDelay).Then(PuzzleRotated);
    }

    public void PuzzleRotated()
    {
        UpdateSkip();
        EnableDisks(true);
        // The half turn can carry the centre along, so castPos is refreshed before the cast below
        // uses it.
        UpdateCastPos();
        if (activated)
            UpdateRaycasts();
    }

    public void UpdateCastPos() => castPos = puzzleCenter.Position;

    public void ActivatePuzzle()
    {
        activated = true;
        // This beam has fixed ends, so it bypasses RayUpdate and its search for a mark.
        laserRay.SetLightRayPositions(laserEmitPoint.Position, puzzleCenter.Position);
        if (playActivatePuzzleSound)
            Sounds.PlaySound(Level22Sounds.BeamLoop, 0.25f);
        Show(flickeringLight, true);
        Show(gemParticlesContainer, true);
        if (diamondPlaced)
            UpdateRaycasts();
        UpdateSkip();
    }

    /// <summary>
    /// Called from both PuzzleRotated and ActivatePuzzle, because either condition may be the last
    /// to be met.
    /// </summary>
    public void UpdateSkip() => canSkip = activated && diamondPlaced;

    public override void Open()
    {
        base.Open();
        MoveStand(StandOut);
    }

    public override void Close()
    {
        base.Close();
        MoveStand(StandIn);
    }

    private void MoveStand(float z)
    {
        if (!activated)
            return;
        // Opening and closing in quick succession would otherwise leave two tweens pulling the
        // stand opposite ways.
        laserStand.CancelTweens();
        laserStand.TweenLocalZ(z, 1f);
    }

    public void StartLaserLoop(bool start)
    {
        if (start)
            Sounds.PlaySound(Level22Sounds.BeamLoop, 0.5f);
        else
            Sounds.FadeOutSound(Level22Sounds.BeamLoop, 0.75f);
    }

    public void CheckComplete()
    {
        // All is true for an empty array, so without rays the puzzle would complete at the first
        // check.
        if (rayRenderers.All(ray => ray.ReachesMirror))
            OnComplete();
    }

    /// <summary>Once only: a skip both casts and completes, and either may come first.</summary>
    public override void OnComplete(object? data = null)
    {
        if (isComplete)
            return;
        base.OnComplete(data);
        EnableDisks(false);
        DisableSoundControllers();
        Sounds.PlaySound(Level22Sounds.AllMirrorsLit);
    }

    public void DisableSoundControllers()
    {
        // OfType drops nulls, so disks without a sound controller are passed over.
        foreach (var sounds in disks.Select(disk => disk.Node.Get<ComponentSoundController>()).OfType<ComponentSoundController>())
        {
            sounds.StopMove();
            sounds.Enable(false);
        }
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        level.HoldInput();
        // Zip stops at the shorter list, so a disk without an angle stays where it is.
        foreach (var (disk, angle) in disks.Zip(skipAngles))
            (disk.easing, disk.targetAngle) = (1.5f, angle);
        EnableDisks(false);
        // The wait gives the disks time to move before the rays are cast. CompleteDelayed then
        // finishes the puzzle even if some ray falls short.
        Schedule(UpdateRaycasts, 0.25f);
        Schedule(CompleteDelayed, 0.25f);
    }

    public void CompleteDelayed() => OnComplete();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Sounds.StopSound(Level22Sounds.BeamLoop);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["activated"] = activated;
        state["diamondPlaced"] = diamondPlaced;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        activated = state.GetBool("activated");
        diamondPlaced = state.GetBool("diamondPlaced");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // Init may have taken castPos before the container stood turned over, so it is read again.
        if (diamondPlaced)
            UpdateCastPos();
        if (!activated)
            return;
        // Silences the beam sound that ActivatePuzzle would otherwise start when a saved game is
        // restored.
        playActivatePuzzleSound = false;
        Schedule(ActivatePuzzle, 0.1f);
    }
}
