/*
 * Maps progress from 0 to 1 onto an eased value, computing only the in form of a family and
 * deriving the out and in-out forms by mirroring it. The enum's numbers are split into family and
 * variant, so the members must stay in threes, in that order, with Linear last.
 */
namespace Cavorin.Engine.Motion;

/// <summary>The standard easing curves: each family as in, out and in-out.</summary>
public enum Ease
{
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Linear,
}

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Exactly 0 up to the start and exactly 1 from the end on; between them some curves overshoot.</summary>
    public static float At(this Ease ease, float t)
    {
        // Linear has to leave here: its number, 30, would otherwise pass for an in variant and end
        // in the bounce arm.
        if (t <= 0f || t >= 1f || ease == Ease.Linear)
            return Maths.Clamp01(t);
        // OutCubic is 4, so its variant is 1 and its family is 3, InCubic.
        var variant = (int)ease % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1f - Maths.Cos(90f * t),
        Ease.InExpo => float.Exp2(10f * t - 10f),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => -float.Exp2(10f * t - 10f) * Maths.Sin((10f * t - 10.75f) * 120f),
        _ => 1f - Bounce(1f - t),
    };

    private static float Bounce(float t)
    {
        // Picks a parabola by t stretched to 2.75: t = 0.5 gives 1.375, so the apex is 1.5, the
        // height 0.75 and the result 0.765625.
        var (apex, height) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - apex;
        return height + offset * offset;
    }
}
