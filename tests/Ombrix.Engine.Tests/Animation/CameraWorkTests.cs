/*
 * Follows the eye of one camera as a CameraBlender chooses between virtual cameras by priority,
 * and as a Timeline borrows the camera and gives it back. Every test starts with the usual camera
 * at Front, and the constructor steps the world once so that the blender is already running. Later
 * poses are read only after further steps.
 */
using Cavorin.Engine.Tests.Core;

namespace Cavorin.Engine.Tests.Animation;

public sealed class CameraWorkTests : CoreFixture
{
    /// <summary>
    /// Yaw 0 puts the eye at (0, 0, -2) and yaw 90 at (-2, 0, 0), both facing the origin.
    /// </summary>
    private static readonly CameraPose Front = CameraPose.Around(Vector3.Zero, 2f, yaw: 0f, pitch: 0f);
    private static readonly CameraPose Side = CameraPose.Around(Vector3.Zero, 2f, yaw: 90f, pitch: 0f, fieldOfView: 60f);

    private readonly Camera camera;
    private readonly CameraBlender blender;
    private readonly VirtualCamera usual;

    public CameraWorkTests()
    {
        camera = World.Root.Child("Eye").Add(new Camera());
        blender = camera.Node.Add(new CameraBlender());
        usual = VirtualCamera.Create(World.Root, Front);
        World.Step();
    }

    private Vector3 Eye => camera.Node.Position;

    [Fact]
    public void AHigherPriorityTakesOverBySwingingRoundTheTarget()
    {
        var other = VirtualCamera.Create(World.Root, Side);
        other.Priority = usual.Priority - 1;
        World.Run(1f);
        AssertNear(new(0f, 0f, -2f), Eye);

        other.Priority = usual.Priority + 1;
        World.Run(0.5f);
        // Halfway round, the eye is still 2 from the target; a straight path would pass (-1, 0,
        // -1).
        AssertNear(new(-MathF.Sqrt(2f), 0f, -MathF.Sqrt(2f)), Eye, 0.01f);
        World.Run(0.6f);
        AssertNear(new(-2f, 0f, 0f), Eye);
        AssertNear(Axis.Right, camera.Node.Forward);
        Assert.Equal(60f, camera.FieldOfView);
    }

    [Fact]
    public void ListenersSeeThePoseOfTheSameStepWithItsNoise()
    {
        float widest = 0f;
        blender.Updated += _ => widest = MathF.Max(widest, Vectors.Angle(camera.Node.Forward, Axis.Forward));
        // A noise of 4 degrees swings 2 to either side, which the listener can measure only if the
        // noise is in the pose when Updated is raised.
        usual.Noise = new(new(0f, 4f, 0f), Regular: true);
        World.Run(1f);
        Assert.Equal(2f, widest, 0.01f);
    }

    [Fact]
    public void ATimelinePlaysShotsClipsAndSignalsAndGivesTheCameraBack()
    {
        var door = World.Root.Child("Door");
        door.LocalX = 5f;
        // The first key takes no time and sets the door to zero, so it ends at 1 and not at 6.
        var slide = new Clip().MoveTo(door, Vector3.Zero, at: 0f, time: 0f).MoveBy(door, Axis.Right, at: 0f, time: 0.7f);
        var timeline = World.Root.Child("Scene").Add(new Timeline())
            .FlyTo(1f, Side)
            .Circle(1f, degrees: 90f, zoom: 0.5f)
            .Shot(1f, from: Front, to: Front with { Eye = new(0f, 0f, -4f) })
            .Animate(at: 2.6f, slide)
            .Signal(at: 0f, () => Diary.Add("first"))
            .Signal(at: 3.3f, () => Diary.Add("last"));
        // The three shots follow one another and end at 3, but the last signal stretches the
        // timeline to 3.3.
        Assert.Equal(3.3f, timeline.Duration, 0.0001f);
        World.Run(1f);
        AssertNear(Front.Eye, Eye);

        timeline.Play();
        World.Step();
        AssertNear(Front.Eye, Eye, 0.01f);
        World.Run(1.96f);
        // A quarter circle on from Side leads behind the target, and the zoom halves the distance
        // from 2 to 1.
        AssertNear(new(0f, 0f, 1f), Eye, 0.01f);
        World.Run(0.51f);
        AssertNear(new(0f, 0f, -3f), Eye, 0.01f);
        // About 2.5 s in, the slide due at 2.6 has not touched the door.
        Assert.Equal((5f, "first"), (door.LocalX, Events()));

        World.Run(0.9f);
        AssertNear(Front.Eye, Eye);
        Assert.Equal((1f, "first last", false), (door.LocalX, Events(), timeline.IsPlaying));
    }

    [Fact]
    public void APausedTimelineKeepsTheCameraUntilItIsFinished()
    {
        var timeline = World.Root.Child("Scene").Add(new Timeline()).Shot(2f, Side).Signal(at: 1.5f, () => Diary.Add("late signal"));
        timeline.Play();
        World.Run(1f);
        timeline.Pause();
        // Even a far higher priority does not take the camera from a paused timeline.
        usual.Priority = 1000;
        World.Run(5f);
        AssertNear(Side.Eye, Eye);
        Assert.Empty(Diary);

        // Finishing fires the signal at 1.5 that the pause at 1 held back, and the next step
        // returns the camera.
        timeline.Finish();
        World.Step();
        AssertNear(Front.Eye, Eye);
        Assert.Equal(["late signal"], Diary);
    }
}
