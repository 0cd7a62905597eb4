/*
 * Ages the shake in AdvanceAnimation, then shows it in Apply, which reads the Current and
 * time_noise left by the former. Outside cut scenes Apply adds to the camera's present pose, so
 * that pose must be written afresh before each call.
 */
using static Cavorin.CameraMathUtility;

namespace Cavorin;

public partial struct RigAnimationState
{
    /// <summary>The camera shake: knocks add trauma, which dies away, and the swing grows faster than the trauma does.</summary>
    public struct ShakeState
    {
        public float time_noise, time_sustain, trauma;

        /// <summary>The trauma that this frame shows.</summary>
        public float Current;

        public void AdvanceAnimation(in ShakeSettings settings, float deltaTime)
        {
            float dt = Clamp01(deltaTime);
            time_sustain = Clamp(time_sustain - dt, 0f, 10f);
            time_noise = Finite((time_noise + dt) % 1000f);
            // Taken before the decay, so a new knock shows at full strength for one frame.
            Current = trauma = Clamp01(trauma);

            float decayed = Clamp01(trauma - dt / Clamp(settings.DecayTime, 0.05f, 5f));
            // Capped at the present trauma, so sustaining can hold a shake but never strengthen
            // it.
            float floor = Clamp(settings.TraumaSustain, 0f, trauma);
            trauma = time_sustain > 0f ? MathF.Max(decayed, floor) : decayed;
        }

        public void Apply(in ShakeSettings settings, VirtualCamera camera, Vector3 lookTarget, bool isCutscene)
        {
            Current = Clamp01(Current);
            // With a power of 2, a trauma of 0.5 swings at 0.25.
            float intensity = MathF.Pow(Current, Clamp(settings.TraumaPower, 1f, 5f));
            if (intensity <= Epsilon)
                return;

            var swing = intensity * new Vector3(
                settings.PitchDegrees * Perlin11(settings.PitchRate * time_noise, 7f),
                settings.YawDegrees * Perlin11(settings.YawRate * time_noise, 0f),
                settings.RollDegrees * Perlin11(settings.RollRate * time_noise, 19f));
            if (isCutscene)
            {
                CameraBlender.Main?.Live?.Noise = settings.noiseSettings with { Degrees = swing };
                return;
            }

            var node = camera.Node;
            node.Rotation *= Euler.ToRotation(swing);
            var toTarget = lookTarget - node.Position;
            // Needs the rotated Forward: shifts the eye sideways towards the line through the
            // target, reaching it at a Parallax of 1.
            node.Position += Clamp01(settings.Parallax) * (toTarget - node.Forward * Vector3.Dot(toTarget, node.Forward));
        }
    }
}
