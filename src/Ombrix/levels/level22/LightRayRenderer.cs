/*
 * Draws a beam as two line renderers and keeps its end effect and lamp in step with how far it
 * gets. RayUpdate is the usual way in: GetNearestPos first picks the mark and stores its index in
 * currentLength, then SetLightRayPositions draws to it. That order matters, because the effect is
 * chosen by ReachesMirror, which reads currentLength. SetLightRayPositions called alone leaves
 * currentLength as it was.
 */
namespace Cavorin;

/// <summary>
/// One ray from the centre of the spades disks to an outer mirror. It ends on the nearest of its four marks; at the last one it has
/// reached the mirror, which lights up.
/// </summary>
public sealed class LightRayRenderer : Component
{
    /// <summary>
    /// An index into rayLengths, not a distance: the mirror's mark has to sit at index 3.
    /// </summary>
    public const int FullLength = 3;

    public required LineRenderer lightRay, lightRay2;
    public bool active;
    public Node? currentTarget;

    /// <summary>The ends the ray can take, from the shortest to the mirror itself.</summary>
    public required Node[] rayLengths;
    public int currentLength;

    public required MeshRenderer targetLight;
    public MeshRenderer lightMat = null!;
    public bool lightActive;
    public Color inactiveColor = Color.Black, activeColor = Color.White;
    public required Node hitEffect, hitEffectBig;

    public bool ReachesMirror => currentLength == FullLength;

    public void Init()
    {
        lightMat = targetLight;
        ActivateLight(false);
        UpdateHitEffect(false);
    }

    public void RayUpdate(Vector3 from, Vector3 towards) => SetLightRayPositions(from, GetNearestPos(towards));

    /// <summary>The mark nearest to a point; of equal ones the first.</summary>
    public Vector3 GetNearestPos(Vector3 point)
    {
        // Index 0 stands until a mark beats it, so rayLengths needs at least one entry or the
        // return below fails.
        var (nearest, best) = (0, float.MaxValue);
        for (var i = 0; i < rayLengths.Length; i++)
        {
            var distance = Vector3.Distance(rayLengths[i].Position, point);
            if (distance < best)
                (nearest, best) = (i, distance);
        }

        currentLength = nearest;
        // The lamp is switched only when its state changes; otherwise a ray updated repeatedly
        // would restart the fade and the sound each time.
        if (ReachesMirror && !lightActive)
            ActivateLight(true);
        else if (!ReachesMirror && lightActive)
            ActivateLight(false);
        return rayLengths[nearest].Position;
    }

    public void SetLightRayPositions(Vector3 start, Vector3 end)
    {
        foreach (var line in (ReadOnlySpan<LineRenderer>)[lightRay, lightRay2])
            line.Points = [line.Node.PointToLocal(start), line.Node.PointToLocal(end)];
        hitEffect.Position = end;
        UpdateHitEffect(true);
        active = true;
    }

    public void UpdateHitEffect(bool show)
    {
        hitEffect.Active = show && !ReachesMirror;
        hitEffectBig.Active = show && ReachesMirror;
    }

    public void ActivateLight(bool activate)
    {
        // An earlier fade may still be running and would pull the colour the other way.
        lightMat.Node.CancelTweens();
        lightMat.TweenEmissive(activate ? activeColor : inactiveColor, 0.15f);
        lightActive = activate;
        if (activate)
            Sounds.PlaySound(Level22Sounds.MirrorLit);
    }

    public void Clear()
    {
        if (!active)
            return;
        // Two equal points draw nothing, yet keep both indices valid for GetStart and GetEnd.
        lightRay.Points = lightRay2.Points = [Vector3.Zero, Vector3.Zero];
        UpdateHitEffect(false);
        active = false;
    }

    public Vector3 GetStart() => lightRay.Points.Length > 0 ? lightRay.Node.PointToWorld(lightRay.Points[0]) : Vector3.Zero;

    public Vector3 GetEnd() => lightRay.Points.Length > 1 ? lightRay.Node.PointToWorld(lightRay.Points[1]) : Vector3.Zero;

    public void SetColor(bool fade) => lightRay.EndColor = lightRay.EndColor.WithAlpha(fade ? 0.35f : 1f);

    public void UpdateAlpha(float alpha)
    {
        // Scaled by 0.3, so an alpha of 1 gives 0.3; this also replaces the end alpha that
        // SetColor chose.
        lightRay.StartColor = lightRay.StartColor.WithAlpha(alpha * 0.3f);
        lightRay.EndColor = lightRay.EndColor.WithAlpha(alpha * 0.3f);
    }
}
