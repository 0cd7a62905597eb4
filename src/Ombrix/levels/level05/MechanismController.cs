namespace Cavorin;

/// <summary>The stamp behind the clock's face: its rings, its hammer, and the arm that hands the hammer its next gem.</summary>
public sealed class MechanismController : Component
{
    public const float HammerRest = 0.295f, HammerDown = 0.8f;
    public const float SideRest = -0.33f, SidePushed = -1f;

    /// <summary>The hammer's angle about its x axis is this when it is down, and the negative of it at rest.</summary>
    public const float HalfSwing = 90f;

    /// <summary>The local y of a gem on the hammer.</summary>
    public const float GemSeat = 0.00845f;

    public required Node hitArm;
    public required Node stampSide;
    public required IdleRotator[] orbitRotators;
    public required Node reloadArm;
    public required Node gemTemplate;
    public required Node spawnPos, reloadPos, hitArmPos;
    public required Ease hitEase, resetEase;

    public List<float> rotDirectionsCache = [];

    /// <summary>1 as built, 2 the other way round; -1 while neither has been chosen.</summary>
    public int rotDirection = -1;
    public bool armBusy, armNeedsReloading, stopReloading, armIsResetting;
    public float hitTime = 0.15f, resetTime = 0.5f;
    public Node? reloadGem, stampGem;

    private ClockPuzzle main = null!;

    public bool IsReady => !(armBusy || armIsResetting || armNeedsReloading);

    public void Init(ClockPuzzle puzzle)
    {
        main = puzzle;
        rotDirectionsCache = [.. orbitRotators.Select(ring => ring.rotSpeed)];
        stampGem = NewGem(hitArm, hitArmPos);
        ReloadReloadArm();
    }

    public void SpinLeft() => Spin(direction: 2);

    public void SpinRight() => Spin(direction: 1);

    public void UpdateMechanismRotation()
    {
        foreach (var (ring, speed) in orbitRotators.Zip(rotDirectionsCache))
            ring.rotSpeed = rotDirection == 1 ? speed : -speed;
    }

    public void StopMechanism()
    {
        foreach (var ring in orbitRotators)
            ring.StopOverTime(2f);
    }

    public void EnableArm() => armIsResetting = armBusy = false;

    public void SpawnNewGem()
    {
        if (stopReloading)
            return;
        reloadGem = NewGem(reloadArm, spawnPos);
        reloadGem.TweenLocalPosition(reloadPos.LocalPosition, 0.5f).Then(OnArmReloaded);
    }

    // A swing may have begun while the new gem was rising, and must not be taken for over.
    public void OnArmReloaded()
    {
        if (!hitArm.IsTweening)
            EnableArm();
    }

    /// <summary>Every swing starts with the sound of a miss, which a hit cuts short.</summary>
    public void SwingArm()
    {
        if (!IsReady)
            return;
        armBusy = true;
        MoveHammer(HammerDown, SidePushed, 0.75f * hitTime, Ease.OutQuad);
        hitArm.TweenValue(-HalfSwing, HalfSwing, hitTime, TurnHammer, hitEase).Then(ResetArm);
        Sounds.PlaySound("clockface-mechanism-hitfail");
    }

    public void ResetArm()
    {
        armIsResetting = true;
        main.level.Shake(1f, 0.25f, vibrate: false);
        MoveHammer(HammerRest, SideRest, 0.75f * resetTime, Ease.InQuad);
        hitArm.TweenValue(HalfSwing, -HalfSwing, resetTime, TurnHammer, resetEase).After(0.02f).Then(OnResetComplete);
    }

    public void OnResetComplete()
    {
        if (armNeedsReloading)
            ReloadStampHammer();
        else
            EnableArm();
    }

    public void OnGemPlaced()
    {
        stampGem?.Destroy();
        if (main.isComplete)
            return;
        Sounds.FadeOutSound("clockface-mechanism-hitfail", 0.15f);
        Sounds.PlaySound("clockface-mechanism-hitsuccess");
        armNeedsReloading = true;
    }

    public void ReloadStampHammer() => reloadArm.TweenTurn(Axis.Right, 180f, 0.5f).Then(StampHammerReloaded);

    public void StampHammerReloaded()
    {
        stampGem = reloadGem!;
        stampGem.SetParent(hitArm);
        stampGem.TweenLocalY(GemSeat, 0.1f);
        reloadArm.TweenTurn(Axis.Right, -180f, 0.5f).After(0.15f).Then(ReloadReloadArm);
    }

    public void ReloadReloadArm()
    {
        armBusy = armIsResetting = armNeedsReloading = false;
        SpawnNewGem();
    }

    private void Spin(int direction)
    {
        if (rotDirection == direction)
            return;
        rotDirection = direction;
        UpdateMechanismRotation();
    }

    private Node NewGem(Node holder, Node place)
    {
        var gem = gemTemplate.Clone(holder);
        (gem.Position, gem.LocalRotation, gem.LocalScale, gem.Active) = (place.Position, Quaternion.Identity, Vector3.One, true);
        return gem;
    }

    private void MoveHammer(float y, float sideZ, float time, Ease ease)
    {
        hitArm.CancelTweens();
        stampSide.CancelTweens();
        hitArm.TweenLocalY(y, time, ease);
        stampSide.TweenLocalZ(sideZ, time, ease);
    }

    // Half a turn has no short way round, so the angle itself is tweened.
    private void TurnHammer(float degrees) => hitArm.LocalEuler = new(degrees, 0f, 0f);
}
