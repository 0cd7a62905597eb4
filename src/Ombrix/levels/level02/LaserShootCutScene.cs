/*
 * Times a shot from LaserTriggered onwards: the barrel spins up, ShootLaser lights the beam, and
 * StopLaser narrows it and switches it off. When BreaksWalls holds, ShootLaser goes by way of
 * SpreadLaser, which schedules a later StopLaser, and that calls WallCut. BreaksWalls is read at
 * both points, so isMaxPower and diamondPlaced must not change during a shot.
 */
namespace Cavorin;

/// <summary>A shot of the laser. At full power and through the diamond it brings the walls down. This file: the beam.</summary>
public sealed partial class LaserShootCutScene : View
{
    /// <summary>The payload of the action that reports the breach. The end of the timeline sends the view's id, which is never 0.</summary>
    public const int WallBroken = 0;

    public const string Shoot = "shoot", Hide = "hide";
    public const float ShortBeam = 1.1f, LongBeam = 1.5f;
    public const float CylinderPushed = 0.1527f;

    public required IdleRotator barrel;
    public required LaserBeam laser;
    public required LineRenderer laserRenderer;
    public required Animator laserGun;
    public required ParticleEffect barrelParticle;
    public required Node spadeCylinder;

    /// <summary>How much wider a shot at full power is.</summary>
    public float laserMultiplier = 4.5f;
    public float currentLaserMultiplier = 1f;
    public float defaultLaserSize, defaultBarrelParticleSize;
    public float stopLaserTime = 1f;
    public bool diamondPlaced;
    public bool isMaxPower;

    public bool BreaksWalls => isMaxPower && diamondPlaced;

    public override void Init()
    {
        base.Init();
        // UpdateLaserWidth overwrites the live width and particle size, so the originals are kept
        // to scale from.
        defaultLaserSize = laserRenderer.Width;
        defaultBarrelParticleSize = barrelParticle.StartSize;
        // Holds the beam of each line at the same index, or null where there is none. FrameStep
        // pairs the two by position.
        laserScripts = [.. diamondsLasers.Select(line => line.Node.Get<LaserBeam>())];
    }

    public void DiamondPlaced() => diamondPlaced = true;

    public void LaserTriggered(bool maxPower)
    {
        isMaxPower = maxPower;
        currentLaserMultiplier = maxPower ? laserMultiplier : 1f;
        UpdateLaserWidth(1f);
        SetLaserState(on: true);
        barrel.StartIdle();
        // Leaves 3.2 s for the barrel, which takes 3 s to reach full speed.
        Schedule(ShootLaser, 3.2f);
    }

    public void SetLaserState(bool on)
    {
        barrel.isMaxedOut = false;
        if (on)
            barrel.rotSpeed = 10f;
        // One call to SpeedUpToMax serves both ways: towards 20 times the speed in 3 s when on,
        // and towards 0 in stopLaserTime when off.
        barrel.speedUpTimeToMax = on ? 3f : stopLaserTime;
        barrel.maxSpeedMultiplier = on ? 20f : 0f;
        barrel.SpeedUpToMax();
    }

    public void UpdateLaserWidth(float progress)
    {
        // At half progress a full shot is 0.5 * 4.5 = 2.25 times the default size, and a weak one
        // 0.5 times.
        var factor = Maths.Clamp01(progress) * currentLaserMultiplier;
        laserRenderer.Width = factor * defaultLaserSize;
        barrelParticle.StartSize = factor * defaultBarrelParticleSize;
    }

    public void UpdateLaserLength(float progress) => laser.MaxLength = Maths.Lerp(ShortBeam, LongBeam, progress);

    public void ShootLaser()
    {
        laser.Node.Active = true;
        laserGun.SetTrigger(Shoot);
        level.Shake(2f, 1.5f);
        // A weak shot, or one without the diamond, only shines for 2 s and then stops.
        if (!BreaksWalls)
        {
            Schedule(StopLaser, 2f);
            return;
        }

        spadeCylinder.TweenLocalZ(CylinderPushed, 2f, Ease.OutQuad).After(2f);
        Node.TweenValue(0f, 1f, 2f, UpdateLaserLength, Ease.OutQuad).After(2f);
        // The fan opens just before the cylinder and the beam's length finish moving at 4 s.
        Schedule(SpreadLaser, 3.85f);
        updateLasersAlpha = true;
    }

    public void StopLaser()
    {
        SetLaserState(on: false);
        // Fades over 1 s at first, but over 0.35 s once SpreadLaser has shortened stopLaserTime.
        // The beam is switched off only when its width has reached 0.
        Node.TweenValue(1f, 0f, stopLaserTime, UpdateLaserWidth).Then(DeactivateLaser);
        if (BreaksWalls)
            WallCut();
    }

    public void DeactivateLaser()
    {
        laser.Node.Active = false;
        if (isMaxPower)
            spreadLasersGroup.Active = false;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        // Only the diamond is added to the state, as isMaxPower is set afresh by each
        // LaserTriggered.
        state["diamondPlaced"] = diamondPlaced;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        diamondPlaced = state.GetBool("diamondPlaced");
    }
}
