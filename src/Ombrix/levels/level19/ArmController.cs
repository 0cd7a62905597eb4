/*
 * Drives a crane arm through a chain of timed steps, each of which starts tweens and schedules the
 * next. ArmTimingPuzzle starts a cycle with GoDown or HitTrack, and its physics step calls HitArm
 * while armIsInHole is set and the closing board has come far enough. A successful grab runs down,
 * fold, grab, up, across, place and up again; all cycles come back through GoUp to OnHandUp, which
 * picks what follows from hasGear and currentGearPickup. Once the last gear is placed, or on Skip,
 * EndSequence parks the arm and opens the tray.
 */
namespace Cavorin;

/// <summary>The crane's arm and clamp: it goes down, grabs, rises, carries a gear to its slot, and is knocked back by the track.</summary>
public sealed class ArmController : Component
{
    public const float TrayOpenX = 0.073f;

    /// <summary>
    /// Set by the puzzle's Init; the steps that report back, shake the level or open the tray need
    /// it.
    /// </summary>
    public ArmTimingPuzzle main = null!;
    public required Node[] armParts;
    public required Node[] upPos, downPos, hitPos, armPos1, armPos2, armPos3, armEndPos;
    /// <summary>
    /// Seconds that each arm part waits before a delayed move, one entry for each of armParts.
    /// </summary>
    public required float[] delays;
    public required Node[] clampParts;
    public bool isFolded;
    public required Node pickupsContainer;
    public required Node grabTransform;
    public required Node mechanismContainer;
    public required Node[] gearSlots;
    public required Node[] gearPickups;
    public Node[] sideGears = [];
    /// <summary>
    /// Index of the next gear in both gearPickups and gearSlots. It grows only when a gear has been
    /// placed, so a failed grab tries the same gear again; equal to gearSlots.Length, it means that
    /// all are placed.
    /// </summary>
    public int currentGearPickup;
    public required Node trayDrawer;
    public bool hasGear;
    public ParticleEffect? sparkLeft, sparkRight, hitSparks;

    /// <summary>The one pending step of the arm, which a knock cancels.</summary>
    public Action? nextStep;

    /// <summary>
    /// True while the board can strike the arm: set 0.245 s into the descent, cleared by GoUp,
    /// HitArm and Skip.
    /// </summary>
    public bool armIsInHole;
    public bool armIsHit;

    public void Init() { }

    /// <summary>
    /// Unknown names fall through to the raised pose, so a misspelt name raises the arm instead of
    /// failing.
    /// </summary>
    public Node[] GetPosTransform(string name) => name switch
    {
        "down" => downPos,
        "pos1" => armPos1,
        "pos2" => armPos2,
        "pos3" => armPos3,
        "endPos" => armEndPos,
        "hitPos" => hitPos,
        _ => upPos,
    };

    public void GoDown(string pos)
    {
        MoveTo(GetPosTransform(pos), 0.35f, Ease.OutQuad);
        Step(OnHandDown, 0.36f);
        // Runs at 70% of the 0.35 s descent, so the arm can be struck before it is fully down. It
        // needs no place in nextStep, since the puzzle's physics step knocks the arm only after
        // this has run.
        Schedule(OnHandInside, 0.245f);
        Sounds.PlaySound("crane-pickup-success");
    }

    public void OnHandInside() => armIsInHole = true;

    public void OnHandDown()
    {
        armIsInHole = true;
        FoldClamp();
    }

    public void FoldClamp()
    {
        foreach (var (index, part) in clampParts.Index())
        {
            part.CancelTweens();
            // isFolded still holds the old state here: true picks the open angles, false the shut
            // ones.
            var to = isFolded ? (index == 0 ? new Vector3(90f, 0f, 90f) : Vector3.Zero) : (index == 0 ? new Vector3(110f, 0f, 90f) : new(-20f, 0f, 0f));
            part.TweenLocalEuler(to, 0.1f, Ease.OutQuad);
        }
        isFolded = !isFolded;
        // Only closing leads on to a grab; opening, as when a gear is released or after a knock,
        // ends here.
        if (isFolded)
            Step(OnFoldComplete, 0.11f);
    }

    public void OnFoldComplete() => GrabGear();

    public void GrabGear()
    {
        var gear = gearPickups[currentGearPickup];
        // Keeping the world pose lets the gear glide to the clamp instead of jumping. The target
        // is grabTransform's local pose, so that node must share pickupsContainer's coordinates.
        gear.SetParent(pickupsContainer, keepWorldPose: true);
        gear.TweenLocalPosition(grabTransform.LocalPosition, 0.1f, Ease.OutQuad);
        gear.TweenLocalEuler(grabTransform.LocalEuler, 0.1f, Ease.OutQuad);
        hasGear = true;
        Step(GoUp, 0.25f);
    }

    public void GoUp()
    {
        foreach (var (index, part) in armParts.Index())
        {
            part.CancelTweens();
            part.TweenLocalPosition(upPos[index].LocalPosition, 0.3f, Ease.OutQuad);
            // A knocked arm swings its second part 25 degrees aside instead of taking the raised
            // angle. The flag is spent here, so the next rise is a normal one.
            if (index == 1 && armIsHit)
            {
                armIsHit = false;
                part.TweenTurn(Axis.Up, -25f, 0.35f, Ease.OutQuad).Then(RestoreArmEnd);
            }
            else
            {
                part.TweenLocalEuler(upPos[index].LocalEuler, 0.3f);
            }
        }
        sparkLeft?.Stop();
        sparkRight?.Stop();
        nextStep = null;
        armIsInHole = false;
        Schedule(OnHandUp, 0.31f);
    }

    public void RestoreArmEnd()
    {
        // With a gear held the arm is already off to its slot, whose pose sets this part's angles
        // outright; turning back as well would disturb that move.
        if (!hasGear)
            armParts[1].TweenTurn(Axis.Up, 25f, 1f, Ease.OutBack);
    }

    public void OnHandUp()
    {
        // The count is tested first, because after the last gear hasGear is false and the button
        // would otherwise be enabled again.
        if (currentGearPickup == gearSlots.Length)
            EndSequence();
        else if (hasGear)
            GoToGearSlot();
        else
            main.EnableInteractions(true);
    }

    public void GoToGearSlot()
    {
        MoveDelayed(GetPosTransform($"pos{currentGearPickup + 1}"));
        // The parts move in parallel, so the last one ends at the largest delay plus 0.5 s, and
        // the sum is an upper bound. With delays 0, 0.2 and 0.3 the arm rests at 0.8 s and the
        // gear is placed at 1 s.
        Schedule(PlaceGear, delays.Sum() + 0.5f);
    }

    public void PlaceGear()
    {
        var gear = gearPickups[currentGearPickup];
        var slot = gearSlots[currentGearPickup];
        gear.SetParent(mechanismContainer, keepWorldPose: true);
        // The 0.1 s wait lets the clamp open first; wait and travel add up to the 0.45 s after
        // which OnGearPlaced runs.
        gear.TweenLocalPosition(slot.LocalPosition, 0.35f, Ease.InQuad).After(0.1f);
        gear.TweenLocalEuler(slot.LocalEuler, 0.35f, Ease.InQuad).After(0.1f);
        FoldClamp();
        Schedule(OnGearPlaced, 0.45f);
        Sounds.PlaySound("crane-putinplace");
    }

    public void OnGearPlaced()
    {
        hasGear = false;
        currentGearPickup++;
        GoUp();
    }

    public void HitTrack()
    {
        MoveTo(hitPos, 0.25f, Ease.OutQuad);
        // Shake and sparks come at three quarters of the 0.25 s move, just before the arm stops.
        // armIsInHole stays false throughout, so the board cannot interrupt this cycle.
        Schedule(AddShake, 0.1875f);
        Schedule(PlaySparks, 0.1875f);
        Schedule(GoUp, 0.4f);
        Sounds.PlaySound("crane-pickup-fail");
    }

    public void AddShake() => main.Shake();

    public void PlaySparks()
    {
        sparkLeft?.Play();
        sparkRight?.Play();
    }

    /// <summary>The closing board has met the arm in the gap. A gear already in the clamp stays there.</summary>
    public void HitArm()
    {
        // Without this the cancelled descent would go on to fold or grab while the arm rises. If
        // the pending step is GoUp itself, it would run twice.
        if (nextStep is { } pending)
            Unschedule(pending);
        armIsInHole = false;
        armIsHit = true;
        GoUp();
        hitSparks?.Play();
        main.Shake();
        // Caught between folding and grabbing, the clamp is shut on nothing and must open, or the
        // next FoldClamp would open it instead of closing it.
        if (isFolded && !hasGear)
            FoldClamp();
    }

    public void EndSequence()
    {
        GoToEndPos();
        OpenTray();
    }

    public void GoToEndPos() => MoveDelayed(armEndPos);

    public void OpenTray()
    {
        main.finalPickup.Node.Active = true;
        trayDrawer.TweenLocalX(TrayOpenX, 2.5f, Ease.InQuad).After(1f).Then(OnTrayOpen);
        foreach (var (index, gear) in gearPickups.Index())
            gear.TweenTurn(Axis.Back, index == 1 ? -720f : 720f, 2.5f).After(1f);
        foreach (var gear in sideGears)
            gear.TweenTurn(Axis.Back, -720f, 2.5f).After(1f);
        Sounds.PlaySound("crane-unlockdraweropen", 1f, 0f, 1f);
    }

    public void OnTrayOpen() => main.OnComplete();

    /// <summary>Every gear goes to its slot at once, and the arm ends as after the last one.</summary>
    public void Skip()
    {
        foreach (var part in armParts)
            part.CancelTweens();
        foreach (var (index, gear) in gearPickups.Index())
        {
            gear.CancelTweens();
            gear.SetParent(mechanismContainer, keepWorldPose: true);
            gear.LocalPosition = gearSlots[index].LocalPosition;
            gear.LocalEuler = gearSlots[index].LocalEuler;
        }
        // Must come before EndSequence: a leftover PlaceGear or GoUp would move a gear or the arm
        // out of its final pose.
        CancelSteps();
        (hasGear, armIsInHole, currentGearPickup) = (false, false, gearSlots.Length);
        EndSequence();
    }

    private void CancelSteps()
    {
        foreach (Action step in (Action[])[OnHandInside, OnHandDown, OnFoldComplete, GoUp, OnHandUp, PlaceGear, OnGearPlaced, AddShake, PlaySparks])
            Unschedule(step);
        nextStep = null;
    }

    private void Step(Action step, float delay)
    {
        nextStep = step;
        Schedule(step, delay);
    }

    /// <summary>
    /// Cancels running tweens first, so that two moves never pull at one part. The pose needs a
    /// node for each arm part, in the same order.
    /// </summary>
    private void MoveTo(Node[] pose, float time, Ease positionEase)
    {
        foreach (var (index, part) in armParts.Index())
        {
            part.CancelTweens();
            part.TweenLocalPosition(pose[index].LocalPosition, time, positionEase);
            part.TweenLocalEuler(pose[index].LocalEuler, time);
        }
    }

    private void MoveDelayed(Node[] pose)
    {
        foreach (var (index, part) in armParts.Index())
        {
            part.CancelTweens();
            part.TweenLocalPosition(pose[index].LocalPosition, 0.5f, Ease.InQuad).After(delays[index]);
            part.TweenLocalEuler(pose[index].LocalEuler, 0.5f).After(delays[index]);
        }
    }
}
