/*
 * Holds a camera pose that eases towards a goal, with a shake on top. Cuts, animations and orbit
 * swipes set the goal and the smoothing time; AdvanceAnimation then moves current towards final,
 * keeping its speeds in velocity, and WriteToCamera hands current to the camera. Yaw needs care
 * after each new goal: camera targets take the shorter way round, while orbit swipes keep their
 * direction. This is a mutable struct, so calls on a copy leave the stored rig unchanged.
 */
using static Cavorin.CameraMathUtility;

namespace Cavorin;

/// <summary>The camera rig as numbers: the pose shown, the pose it is heading for, and the smoothing between them.</summary>
public partial struct RigAnimationState
{
    public RigAnimationItems final, current, velocity;

    /// <summary>A smoothing time, not a duration: after it, two fifths of the way are still to go.</summary>
    public float time_total;

    /// <summary>
    /// Reaching 0 does not stop the smoothing, which uses time_total. It tells an idle UpdateOrbit
    /// whether to start again, and sets a lower bound for the next smoothing time.
    /// </summary>
    public float time_left;
    public ShakeState shake;

    public void CutTo(CameraTarget target)
    {
        cutTo(new(target));
        yaw_minimizeArc();
    }

    public void AnimateTo(CameraTarget target)
    {
        animateTo(new(target), target.animationTime);
        yaw_minimizeArc();
    }

    public void AnimateFrom(CameraTarget target)
    {
        animateFrom(new(target), target.animationTime);
        yaw_minimizeArc();
    }

    public void cutTo(RigAnimationItems items)
    {
        replaceCurrentAnimationState(items);
        final = items;
        clearAnimationTime();
    }

    public void animateTo(RigAnimationItems items, float time)
    {
        // Without a valid pose to start from, or without a positive time, the rig jumps. Otherwise
        // velocity is kept, so a new goal in mid-motion causes no jerk.
        if (time > 0f && current.Valid)
        {
            final = items;
            setAnimationTime(time);
        }
        else
        {
            cutTo(items);
        }
    }

    /// <summary>
    /// Leaves final alone: the rig jumps to items and eases back to the goal it already had.
    /// </summary>
    public void animateFrom(RigAnimationItems items, float time)
    {
        replaceCurrentAnimationState(items);
        setAnimationTime(time);
        time_total = time;
    }

    public void replaceCurrentAnimationState(RigAnimationItems items)
    {
        current = items;
        // The old speeds belong to the pose just dropped and would push the new one off course.
        velocity = default;
        shake = default;
    }

    /// <summary>
    /// A running animation is not cut short, but carries over at most one second: with 0.8 left, a
    /// request for 0.3 gives 0.8; with 3 left, it gives 1.
    /// </summary>
    public void setAnimationTime(float time) => time_total = time_left = MathF.Max(Clamp01(time_left), time);

    public void clearAnimationTime() => time_total = time_left = 0f;

    public void AddShake(float trauma, float sustainTime)
    {
        shake.time_sustain = MathF.Max(shake.time_sustain, sustainTime);
        // Shakes add up in trauma but not in sustain: 0.3 for 1 s and 0.4 for 2 s give 0.7 more
        // trauma, sustained for 2 s.
        shake.trauma += trauma;
    }

    public void UpdateOrbit(in OrbitSettings settings, float deltaYaw, float deltaPitch)
    {
        (deltaYaw, deltaPitch) = (Finite(deltaYaw), Finite(deltaPitch));
        var pose = updateOrbit(final, settings, deltaYaw, deltaPitch);
        // An idle frame must not restart a running animation, or time_left would be refilled each
        // frame and a longer time set by ExitToOrbit would be lost.
        if (deltaYaw == 0f && deltaPitch == 0f && time_left > 0f && pose.SimilarTo(final, 0.01f))
            return;
        animateTo(pose, settings.AnimationTime);
        yaw_limitTravel();
    }

    public void ExitToOrbit(in OrbitSettings settings, float animationTime, bool useCurrentPitch)
    {
        if (settings.ExitViewSnapYaw != 0f)
        {
            float pitch = float.RadiansToDegrees(final.lookOffset.pitch_rad);
            float height = useCurrentPitch ? settings.PitchRange.Normalize(pitch) : settings.ExitViewNormalizedY;
            // updateOrbit reads the height back from the goal's Y, so writing it here is enough to
            // steer pitch and distance too.
            final.lookTarget.Y = settings.LookAtYRange.Evaluate(height);
        }
        UpdateOrbit(settings, 0f, 0f);
        // Must follow UpdateOrbit, which sets the orbit's own time.
        setAnimationTime(animationTime);
    }

    public void AdvanceAnimation(in ShakeSettings shakeSettings, float deltaTime)
    {
        float dt = Clamp01(deltaTime);
        time_left -= dt;
        // The negated test also catches NaN.
        if (!(time_left > 0f) || time_left > time_total)
            time_left = 0f;

        current.lookTarget = Maths.SmoothDamp(current.lookTarget, final.lookTarget, ref velocity.lookTarget, time_total, delta: dt);
        Smooth(ref current.fieldOfView, final.fieldOfView, ref velocity.fieldOfView, dt);
        Smooth(ref current.lookOffset.yaw_rad, final.lookOffset.yaw_rad, ref velocity.lookOffset.yaw_rad, dt);
        Smooth(ref current.lookOffset.pitch_rad, final.lookOffset.pitch_rad, ref velocity.lookOffset.pitch_rad, dt);
        Smooth(ref current.lookOffset.distance, final.lookOffset.distance, ref velocity.lookOffset.distance, dt);
        shake.AdvanceAnimation(shakeSettings, dt);
    }

    public void WriteToCamera(in ShakeSettings shakeSettings, VirtualCamera camera)
    {
        camera.Pose = new(current.Eye, current.lookTarget, current.fieldOfView);

        // A shake that began while a cut scene was awaited has put noise on this camera, and must not leave it there.
        camera.Noise = null;
        // Comes after the reset above, which would otherwise wipe the noise it adds.
        shake.Apply(shakeSettings, camera, current.lookTarget, isCutscene: Level.instance is { isInCutScene: true });
    }

    /// <summary>Makes the smoothing turn the shorter way round.</summary>
    public void yaw_minimizeArc()
    {
        // Shifting the shown yaw by a full turn changes nothing on screen: goal 170° and yaw -170°
        // become 170° and 190°, a turn of 20° instead of 340°.
        float goal = Mod2PI(final.lookOffset.yaw_rad), yaw = Mod2PI(current.lookOffset.yaw_rad);
        if (goal > 0f && yaw < goal - MathF.PI)
            yaw += MathF.Tau;
        else if (goal <= 0f && yaw > goal + MathF.PI)
            yaw -= MathF.Tau;
        (final.lookOffset.yaw_rad, current.lookOffset.yaw_rad) = (goal, yaw);
    }

    /// <summary>Keeps the goal within one turn of the pose shown while swipes add up.</summary>
    public void yaw_limitTravel()
    {
        // Travel is measured before current is wrapped, so direction survives: from 100° to 900°
        // is cut from 800° to 360°, giving a goal of 460°.
        float travel = Clamp(Finite(final.lookOffset.yaw_rad - current.lookOffset.yaw_rad), -MathF.Tau, MathF.Tau);
        current.lookOffset.yaw_rad = Mod2PI(current.lookOffset.yaw_rad);
        final.lookOffset.yaw_rad = current.lookOffset.yaw_rad + travel;
    }

    /// <summary>A vertical swipe moves the look height; the pitch follows the height, and the distance the pitch.</summary>
    private static RigAnimationItems updateOrbit(RigAnimationItems pose, in OrbitSettings settings, float deltaYaw, float deltaPitch)
    {
        float height = settings.InitialNormalizedY, yaw = float.DegreesToRadians(settings.InitialYaw);
        if (pose.Valid)
        {
            height = settings.LookAtYRange.Normalize(pose.lookTarget.Y) + settings.SensitivityPitch / 100f * deltaPitch;
            yaw = Finite(pose.lookOffset.yaw_rad + float.DegreesToRadians(settings.SensitivityYaw * deltaYaw));
        }
        height = Clamp01(height);
        float pitch = settings.EvaluatePitch(height);
        float distance = settings.EvaluateLookDistance(settings.PitchRange.Normalize(pitch));
        // The orbit looks at the vertical axis through the origin, whatever X and Z the previous
        // goal had.
        var target = new Vector3(0f, settings.LookAtYRange.Evaluate(height), 0f);
        return new(target, settings.FieldOfView, new(yaw, float.DegreesToRadians(pitch), distance));
    }

    private readonly void Smooth(ref float value, float goal, ref float speed, float dt) =>
        value = Maths.SmoothDamp(value, goal, ref speed, time_total, delta: dt);
}
