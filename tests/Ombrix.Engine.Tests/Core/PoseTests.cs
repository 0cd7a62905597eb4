/*
 * Checks rotations, Euler angles and the transforms of nodes in their hierarchy. The first tests
 * go through Euler, Rotations and Axis alone, to fix the conventions for reading angles and
 * composing turns. The others build nodes under World.Root and check that turning, changing
 * parents and cloning keep poses and references intact.
 */
namespace Cavorin.Engine.Tests.Core;

public sealed class PoseTests : CoreFixture
{
    /// <summary>
    /// Angles read back from 0 up to 360, so -30 gives 330. A pitch past the vertical folds over:
    /// 120 becomes 60 with yaw and roll half a turn on. Straight down or up, yaw and roll turn
    /// about the same axis, so roll reads 0 and yaw takes it in: (90, 0, 30) gives a yaw of 330,
    /// and (-90, 10, 30) one of 40.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 0, 0, 270, 0)]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, 0, 360, 0, 0, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(-30, 400, 15, 330, 40, 15)]
    [InlineData(90, 0, 30, 90, 330, 0)]
    [InlineData(-90, 10, 30, 270, 40, 0)]
    [InlineData(-90, 0, 180, 270, 180, 0)]
    [InlineData(0, -180, 180, 0, 180, 180)]
    [InlineData(-145, 0, 100, 325, 180, 280)]
    [InlineData(90, 0, 70, 90, 290, 0)]
    public void EulerAnglesReadBackFolded(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new Vector3(readX, readY, readZ), Euler.Of(Euler.ToRotation(x, y, z)));

    [Fact]
    public void EveryPoseSurvivesTheRoundTripThroughEulerAngles()
    {
        for (var i = 0; i < 2000; i++)
        {
            // Every other pose is within 0.05 degrees of straight down, where yaw and roll nearly
            // merge and rounding hurts most.
            var pitch = i % 2 == 0 ? Chance.Range(-180f, 180f) : 90f + Chance.Range(-0.05f, 0.05f);
            var pose = Euler.ToRotation(pitch, Chance.Range(0f, 360f), Chance.Range(0f, 360f));
            // Compares the rotations and not the angles, since different angles can describe the
            // same pose.
            Assert.InRange(Rotations.Angle(pose, Euler.ToRotation(Euler.Of(pose))), 0f, 0.005f);
        }
    }

    [Fact]
    public void TheAxesAreLeftHandedAndTurnAboutZThenXThenY()
    {
        AssertNear(Axis.Right, Axis.Forward.Rotated(Euler.ToRotation(0f, 90f, 0f)));
        AssertNear(Axis.Back, Axis.Forward.Rotated(Euler.ToRotation(0f, 180f, 0f)));
        AssertNear(Axis.Down, Axis.Forward.Rotated(Euler.ToRotation(90f, 0f, 0f)));
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward to right. In
        // the reverse order the vector would end at left.
        AssertNear(Axis.Right, Axis.Right.Rotated(Euler.ToRotation(90f, 90f, 90f)));
        // The right factor of a product turns first, so this is the roll followed by the pitch.
        Assert.InRange(Rotations.Angle(Euler.ToRotation(-90f, 0f, 0f) * Rotations.About(Axis.Forward, 180f), Euler.ToRotation(-90f, 0f, 180f)), 0f, 0.01f);
        Assert.Equal(20f, Rotations.Angle(Euler.ToRotation(0f, 350f, 0f), Euler.ToRotation(0f, 10f, 0f)), 0.01f);
    }

    [Fact]
    public void TurnsAboutOneAxisReadBackAsThatAxisAndQuarterTurnsExactly()
    {
        var node = World.Root.Child("Node");
        for (var degrees = 0; degrees < 360; degrees += 5)
        {
            Assert.Equal(new Vector3(0f, degrees, 0f), Euler.Of(Rotations.About(Axis.Up, degrees)));
            Assert.Equal(new Vector3(0f, 0f, degrees), Euler.Of(Rotations.About(Axis.Forward, degrees)));
        }
        for (var i = 1; i <= 12; i++)
        {
            node.Turn(Axis.Right, 90f);
            node.Turn(Axis.Forward, -90f);
            node.LocalEuler += new Vector3(0f, 90f, 0f);
            // Each round reads the angles, changes them and writes them back. Every angle must
            // still be an exact multiple of 90, so no rounding error may build up.
            Assert.All([node.LocalEuler.X, node.LocalEuler.Y, node.LocalEuler.Z], angle => Assert.Equal(angle, MathF.Round(angle / 90f) * 90f));
        }

        // Seen from above and in front, a look down the slope pitches down by a positive angle, and a camera's world yaw is its heading.
        var eye = World.Root.Child("Eye", euler: new(0f, 30f, 0f)).Child("Lens");
        eye.LookAt(eye.Position + new Vector3(-1f, -1f, -1f));
        // The drop of 1 over a level distance of √2 is a pitch of 35.26 degrees. The yaw is 225 in
        // the world, whatever the parent's own 30.
        Assert.Equal((35.26f, 225f), (MathF.Round(eye.WorldEuler.X, 2), eye.WorldEuler.Y));
    }

    [Fact]
    public void ChangingParentKeepsTheWorldPoseWithoutDrift()
    {
        var home = World.Root.Child("Home", new(1f, 2f, 3f), new(20f, 30f, 40f));
        var away = World.Root.Child("Away", new(-1f, 0f, 2f), new(90f, 45f, 0f));
        (home.LocalScale, away.LocalScale) = (new(2f), new(0.5f, 1f, 3f));
        var node = home.Child("Node", new(0.1f, 0.2f, 0.3f), new(10f, 0f, 70f));
        var (position, forward, scale) = (node.Position, node.Forward, node.WorldScale);

        // The 201 moves end under "Away", not where the node began, so its local values differ
        // while its world pose must not. The parents' turns and uneven scale make each move a real
        // conversion.
        for (var i = 0; i <= 200; i++)
            node.SetParent(i % 2 == 0 ? away : home);

        AssertNear(position, node.Position, 1e-3f);
        AssertNear(forward, node.Forward);
        AssertNear(scale, node.WorldScale, 1e-3f);
    }

    [Fact]
    public void ImpossibleParentsDoNoHarm()
    {
        var node = World.Root.Child("Node", Vector3.One);
        node.SetParent(node);
        // A node under itself or under its own child would close a ring, so both calls must leave
        // the parent as it was.
        node.SetParent(node.Child("Child"));
        Assert.Equal(World.Root, node.Parent);

        // A scale of zero cannot be undone, so no local position can stand for the world one asked
        // for. Only finite numbers are demanded, and one that is not would spoil the whole sum.
        node.SetParent(new Node("Collapsed") { LocalScale = Vector3.Zero });
        node.Position = Vector3.One;
        Assert.True(float.IsFinite(node.LocalPosition.Length() + node.LocalScale.Length() + node.Position.Length()));
    }

    [Fact]
    public void ACloneRefersToItsOwnParts()
    {
        var template = new Node("Template") { Active = false };
        var outside = new Node("Outside");
        template.Add(new Holder { Parts = [template.Child("Inside"), outside] });

        var clone = template.Clone();

        // The reference to a node inside the template must move to its copy, while the one to a
        // node outside stays. The template's own list must not change with it.
        Assert.Equal([clone.Children[0], outside], clone.Get<Holder>()!.Parts);
        Assert.Equal([template.Children[0], outside], template.Get<Holder>()!.Parts);
    }

    private sealed class Holder : Component
    {
        public required List<Node> Parts { get; init; }
    }
}
