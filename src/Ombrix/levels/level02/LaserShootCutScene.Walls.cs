namespace Cavorin;

// What the beam does once the diamond has split it.
public sealed partial class LaserShootCutScene
{
    public const int VanishingPart = 11;
    public const float InsideWallTravel = 0.1f, CoverOut = 0.3761f;

    /// <summary>The fan of beams behind the diamond, and the node that turns it.</summary>
    public required LineRenderer[] diamondsLasers;
    public required Node spreadLasersGroup;

    public required Node[] insideWalls;
    public required Node tableWall;
    public required ParticleEffect smoke;

    /// <summary>The wall that falls first, and all that goes to pieces.</summary>
    public required Node wall;
    public required RigidBody[] wallsParts;

    /// <summary>Carries the sarcophagus out.</summary>
    public required Node laserCover;
    public required Node sarcophagus;

    public LaserBeam?[] laserScripts = [];

    /// <summary>A beam of the fan fades into the air unless it hits something.</summary>
    public bool updateLasersAlpha;

    public override void FrameStep()
    {
        if (!updateLasersAlpha)
            return;
        foreach (var (line, beam) in diamondsLasers.Zip(laserScripts))
        {
            if (beam is not null)
                line.EndColor = line.EndColor.WithAlpha(beam.IsHitting ? 1f : 0f);
        }
    }

    public void SpreadLaser()
    {
        spreadLasersGroup.Active = tableWall.Active = true;
        foreach (var inside in insideWalls)
            inside.Active = true;
        level.Shake(2f, 2.5f);
        spreadLasersGroup.TweenTurn(Axis.Up, -540f, 10f, Ease.OutCubic).After(0.5f);
        smoke.Play();
        Schedule(BreakInsideWalls, 4f);
        stopLaserTime = 0.35f;
        Schedule(StopLaser, 8.5f);
    }

    public void BreakInsideWalls()
    {
        foreach (var (i, inside) in insideWalls.Index())
        {
            var away = inside.LocalPosition + Axis.Up.Rotated(inside.LocalRotation) * InsideWallTravel;
            inside.TweenLocalPosition(away, 0.4f, Ease.InQuad).After(0.3f * i).Then(() =>
            {
                inside.Destroy();
                level.Shake(2f, 0.2f);
            });
        }
    }

    public void WallCut()
    {
        foreach (var line in diamondsLasers)
            line.Node.TweenValue(line.Width, 0f, stopLaserTime, width => line.Width = width);
        updateLasersAlpha = false;
        laserGun.SetTrigger(Hide);
        wall.TweenTurn(Axis.Right, 60f, 2f, Ease.InCubic).After(1f);
        Schedule(BreakWall, 2.3f);
    }

    public void BreakWall()
    {
        foreach (var part in wallsParts)
            part.IsKinematic = false;
        wallsParts[VanishingPart].Node.Active = false;
        sarcophagus.SetParent(laserCover);
        laserCover.TweenLocalZ(CoverOut, 3f, Ease.OutQuad).After(3f);
        OnAction(WallBroken);
    }
}
