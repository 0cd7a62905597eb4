/*
 * Drives the camera's animation state by hand, with no world or game around it. A test sets a goal
 * through an orbit update, a cut, a flight or an exit to the orbit, and the goal can be read from
 * the rig's final pose at once. The current pose and the shake move only while Advance plays
 * steps. The rig is a field without an initial value, and xUnit makes a new object for each case,
 * so every case starts from the default state.
 */
namespace Cavorin.Tests.Framework;

public sealed class CameraRigTests
{
    private const float Step = 1f / 60f;

    private static readonly ShakeSettings Shaking = new();

    private RigAnimationState rig;

    private float GoalYaw => float.RadiansToDegrees(rig.final.lookOffset.yaw_rad);

    private float GoalPitch => float.RadiansToDegrees(rig.final.lookOffset.pitch_rad);

    [Theory]
    [InlineData(0f, 0f, -45f, 10f, 25f)]
    [InlineData(100f, 50f, -5f, 32.5f, 22.5f)]
    [InlineData(0f, 900f, -45f, 55f, 20f)]
    [InlineData(float.NaN, float.NegativeInfinity, -45f, 10f, 25f)]
    public void ASwipeSetsYawAndHeightAndPitchAndDistanceFollow(float dx, float dy, float yaw, float pitch, float distance)
    {
        // The update without a swipe comes first, so the second one measures the swipe from the
        // orbit's start. 100 units across turn 40 degrees, from -45 to -5. 50 units up cover half
        // the height, which puts pitch halfway from 10 to 55 and distance halfway from 25 to 20.
        // 900 units stop at the end of that range, and input that is not finite leaves the start
        // as it was.
        rig.UpdateOrbit(OrbitSettings.Defaults(), 0f, 0f);
        rig.UpdateOrbit(OrbitSettings.Defaults(), dx, dy);
        Assert.Equal(yaw, GoalYaw, 0.01f);
        Assert.Equal(pitch, GoalPitch, 0.01f);
        Assert.Equal(distance, rig.final.lookOffset.distance, 0.01f);
    }

    [Fact]
    public void AnAllZeroPoseAndAFixedPitchGiveNumbers()
    {
        // Equal limits leave a pitch range of zero width, where a share of the range would be zero
        // divided by zero. A NaN from there would fail the distance check below.
        var level = OrbitSettings.Defaults() with { PitchMin = 30f, PitchMax = 30f };
        rig.CutTo(level.FinalCameraTarget);
        Assert.Equal(Vector3.Zero, rig.current.Eye);

        rig.ExitToOrbit(level, 0.5f, useCurrentPitch: true);
        Advance(1f);
        Assert.Equal(25f, Vector3.Distance(rig.current.Eye, rig.current.lookTarget), 0.001f);
    }

    [Fact]
    public void AMadeOrbitStartsAndReturnsAtThePoseThatItNames()
    {
        var orbit = OrbitSettings.Around(distance: 2f, height: 0.4f, pitch: 35f, yaw: 100f);
        var named = CameraPose.Around(new(0f, 0.4f, 0f), 2f, 100f, 35f).Eye;
        rig.CutTo(orbit.FinalCameraTarget);
        rig.UpdateOrbit(orbit, 0f, 0f);
        Assert.True(Vector3.Distance(named, rig.final.Eye) < 0.001f);

        // Takes the goal away from the named pose first; otherwise the return would have nothing
        // to undo.
        rig.UpdateOrbit(orbit, 0f, 200f);
        rig.ExitToOrbit(orbit, 0.5f, useCurrentPitch: false);
        Assert.True(Vector3.Distance(named, rig.final.Eye) < 0.001f);
    }

    [Fact]
    public void AFlightTakesTheShortWayAndHasTwoFifthsLeftAfterItsTime()
    {
        // From -3 to 3 radians the direct way is 6, but across the half turn it is only 2π - 6,
        // about 0.283. With 0.406 of that left, the yaw reads about 3.115, just beyond its goal.
        static CameraTarget AtYaw(float radians) => new(-new YawPitchDist(radians, 0f, 1f).GetVector(), Vector3.Zero, 30f, animationTime: 0.5f);
        rig.CutTo(AtYaw(-3f));
        rig.AnimateTo(AtYaw(3f));
        Advance(0.5f);
        Assert.Equal(3f + 0.406f * (MathF.Tau - 6f), rig.current.lookOffset.yaw_rad, 0.002f);
    }

    [Fact]
    public void SwipesNeverGetMoreThanOneTurnAhead()
    {
        rig.UpdateOrbit(OrbitSettings.Defaults(), 0f, 0f);
        // At 0.4 degrees a unit this asks for 2000 degrees. No step runs in between, so the
        // current yaw is still -45 and the goal stops 360 ahead of it.
        rig.UpdateOrbit(OrbitSettings.Defaults(), 5000f, 0f);
        Assert.Equal(-45f + 360f, GoalYaw, 0.01f);
    }

    [Theory]
    [InlineData(0.25f, 0.75f)]
    [InlineData(1.9f, 0.5f)]
    [InlineData(2.25f, 0.25f)]
    [InlineData(2.6f, 0f)]
    public void TraumaFallsToItsSustainLevelAndThenAway(float seconds, float trauma)
    {
        // The expected values fit a start capped at 1 and a fall of 1 per second: 0.75 after 0.25
        // s, then 0.5 held until 2 s, 0.25 at 2.25 s and nothing from 2.5 s on.
        rig.AddShake(1.2f, sustainTime: 2f);
        Advance(seconds);
        Assert.Equal(trauma, rig.shake.trauma, 0.02f);
    }

    private void Advance(float seconds)
    {
        // Rounds to whole steps, so that a quotient such as 14.9999 or 15.0001 still plays 15.
        for (int i = 0; i < MathF.Round(seconds / Step); i++)
            rig.AdvanceAnimation(Shaking, Step);
    }
}
