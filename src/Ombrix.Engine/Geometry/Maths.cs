namespace Cavorin.Engine.Geometry;

/// <summary>Scalar arithmetic that System.Numerics lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Sin(float degrees) => float.SinPi(degrees / 180f);

    public static float Cos(float degrees) => float.CosPi(degrees / 180f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed limits: the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Goes from one value to the other, and no further.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far a value lies between two others, in 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>Brings a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var rest = value % length;
        if (rest < 0f)
            rest += length;
        return rest < length ? rest : 0f;
    }

    /// <summary>Brings an angle into [0, 360).</summary>
    public static float Wrap360(float angle) => Repeat(angle, 360f);

    /// <summary>The angle 180 within the turn that an angle is in, counting turns from 0 either way: -90 goes to 180, 400 to 540.</summary>
    public static float HalfTurnWithin(float angle) => angle + 180f - angle % 360f;

    /// <summary>Brings an angle into (-180, 180].</summary>
    public static float Wrap180(float angle)
    {
        var wrapped = Wrap360(angle);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }

    /// <summary>The short way from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Wrap180(to - from);

    /// <summary>One step of critically damped smoothing that never passes its target.</summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? delta = null)
    {
        var damping = new Damping(smoothTime, delta ?? Clock.Delta);
        var change = Clamp(current - target, -maxSpeed * damping.Time, maxSpeed * damping.Time);
        var push = (velocity + damping.Omega * change) * damping.Delta;
        velocity = (velocity - damping.Omega * push) * damping.Decay;
        var result = current - change + (change + push) * damping.Decay;
        if (target > current != result > target)
            return result;
        velocity = 0f;
        return target;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float, float?)"/>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? delta = null)
    {
        var damping = new Damping(smoothTime, delta ?? Clock.Delta);
        var change = (current - target).ClampLength(maxSpeed * damping.Time);
        var push = (velocity + damping.Omega * change) * damping.Delta;
        velocity = (velocity - damping.Omega * push) * damping.Decay;
        var result = current - change + (change + push) * damping.Decay;
        if (Vector3.Dot(target - current, result - target) <= 0f)
            return result;
        velocity = Vector3.Zero;
        return target;
    }

    private readonly struct Damping
    {
        public readonly float Time, Delta, Omega, Decay;

        public Damping(float smoothTime, float delta)
        {
            Time = MathF.Max(smoothTime, 0.0001f);
            Delta = delta;
            Omega = 2f / Time;
            var x = Omega * delta;
            Decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        }
    }
}
