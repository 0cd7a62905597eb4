/*
 * Checks spline paths, the tweens that follow them and the carts that ride them, with one shared
 * set of points. The first tests ask SplinePath alone about knots, even spacing, wrapping and the
 * steered form. The later ones run the fixture's World, because a tween or a cart's speed takes
 * effect over steps. The cart tests get their track and cart from Dolly, whose stand is moved and
 * turned, so points of the path must go through the track's node before they are compared with
 * world positions.
 */
using Cavorin.Engine.Tests.Core;

namespace Cavorin.Engine.Tests.Animation;

public sealed class PathTests : CoreFixture
{
    // Unevenly spaced, with a sharp bend: where a plain curve would loop or overshoot.
    private static readonly Vector3[] Points = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(1.2f, 0f, 0.1f), new(1.2f, 0f, 2f), new(-1f, 0.5f, 2f)];

    [Fact]
    public void APathPassesThroughItsPointsInOrderAndIsEvenByLength()
    {
        var path = SplinePath.Through(Points);
        for (var i = 0; i < Points.Length; i++)
            AssertNear(Points[i], path.PointAtKnot(i));
        Assert.Equal(Points[0], path.PointAt(0f));
        Assert.Equal(Points[^1], path.PointAt(1f));

        // 41 samples make 40 strides. The points lie between about 0.22 and 2.26 apart, so the
        // strides come out equal only if PointAt measures its share by length and not by knot.
        var steps = Enumerable.Range(0, 41).Select(i => path.PointAt(i / 40f)).ToArray();
        var strides = steps.Zip(steps.Skip(1), Vector3.Distance).ToArray();
        Assert.All(strides, stride => Assert.Equal(path.Length / 40f, stride, 0.01f));

        // It rounds the corners, and goes no farther than a tenth of its size beyond the box of its points: no loop.
        var (least, most) = (Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));
        // The box runs from (-1, 0, 0) to (1.2, 0.5, 2), a diagonal of about 3.01, so each side
        // may be passed by about 0.3. Clamp leaves a point as it is only when it lies inside.
        var slack = new Vector3(0.1f * Vector3.Distance(least, most));
        Assert.All(steps, point => Assert.True(point == Vector3.Clamp(point, least - slack, most + slack), $"{point}"));
    }

    [Fact]
    public void ASteeredPathRunsFromItsSecondPointToExactlyItsLastButOne()
    {
        var path = SplinePath.Steered(Points);
        // Of the five points the outer two only steer, which leaves two spans between the inner
        // three. Knots count from the start of the path, so knot 1 is Points[2].
        Assert.Equal(2, path.Spans);
        Assert.Equal(Points[1], path.Start);
        Assert.Equal(Points[^2], path.End);
        Assert.Equal(Points[^2], path.PointAt(1f));
        AssertNear(Points[2], path.PointAtKnot(1f));

        // The ends steer: the path leaves its start heading away from the first point, not straight at the second.
        var leaving = path.DirectionAt(0f);
        Assert.True(Vector3.Dot(leaving, Vector3.Normalize(Points[1] - Points[0])) > 0.3f, $"{leaving}");
        // Three points leave just one between the two that steer, so there is no span to run
        // along.
        Assert.Throws<ArgumentException>(() => SplinePath.Steered(Points[..3]));
    }

    [Theory]
    [InlineData(true, 1.25f, 0.25f)]
    [InlineData(true, -0.25f, 0.75f)]
    [InlineData(false, 1.25f, 1f)]
    [InlineData(false, -0.25f, 0f)]
    public void AClosedPathComesRoundAndAnOpenOneHoldsItsEnds(bool closed, float share, float fitted)
    {
        var path = SplinePath.Through(Points, closed);
        // A closed path wraps its share, so 1.25 becomes 0.25 and -0.25 becomes 0.75; an open one
        // clamps to 0 or 1. PointAt has to fit its share in the same way.
        Assert.Equal(fitted, path.Fit(share), 1e-5f);
        AssertNear(path.PointAt(fitted), path.PointAt(share));
        if (closed)
            AssertNear(path.PointAt(0f), path.PointAt(1f));
    }

    [Fact]
    public void ASplineMoveEndsExactlyOnItsLastPointAndMayFaceAlong()
    {
        var bulb = new Node("Bulb");
        var ended = false;
        bulb.TweenAlong(SplinePath.Steered(Points), 0.5f, facing: true).Then(() => ended = true);

        // Half of the tween's time is half of the path's length, so the node must face as the path
        // does at share 0.5.
        World.Run(0.25f);
        var path = SplinePath.Steered(Points);
        AssertNear(path.DirectionAt(0.5f), bulb.Forward, 0.05f);
        Assert.False(ended);

        World.Run(0.25f);
        Assert.True(ended);
        // Compared without a tolerance: the tween must land on the point itself and not on a
        // rounded neighbour.
        Assert.Equal(Points[^2], bulb.Position);
    }

    [Fact]
    public void ACartRunsAtItsSpeedWhileLiveComesRoundAndCarriesWhatRidesOnIt()
    {
        var (track, cart) = Dolly(closed: true);
        cart.Speed = 0.1f;
        var rider = cart.Node.Child("Rider", new(0f, 0.2f, 0f));

        World.Run(1f);
        Assert.Equal(0.1f, cart.Position, 1e-4f);
        var path = track.Path;
        AssertNear(track.Node.PointToWorld(path.PointAt(0.1f)), cart.Node.Position);
        AssertNear(track.Node.DirectionToWorld(path.DirectionAt(0.1f)), cart.Node.Forward, 0.01f);
        AssertNear(cart.Node.Position + 0.2f * cart.Node.Up, rider.Position);

        // 0.1 a second for 10.5 seconds in all makes 1.05, which comes round to 0.05 on the closed
        // track.
        World.Run(9.5f);
        Assert.Equal(0.05f, cart.Position, 1e-3f);

        cart.IsOn = false;
        var parked = cart.Node.Position;
        World.Run(1f);
        Assert.Equal(0.05f, cart.Position, 1e-3f);
        Assert.Equal(parked, cart.Node.Position);
    }

    [Fact]
    public void ACartsPositionCanBeSetAndTweenedAndCountedInPoints()
    {
        var (track, cart) = Dolly(closed: false);
        cart.Position = 0.5f;
        AssertNear(track.Node.PointToWorld(track.Path.PointAt(0.5f)), cart.Node.Position);

        // The tween writes through the property, so each new share must move the node as well as
        // the number.
        cart.Node.TweenValue(() => cart.Position, 0.9f, 0.5f, share => cart.Position = share);
        World.Run(0.5f);
        Assert.Equal(0.9f, cart.Position);
        AssertNear(track.Node.PointToWorld(track.Path.PointAt(0.9f)), cart.Node.Position);

        cart.Units = DollyUnits.Points;
        cart.Position = 2f;
        AssertNear(track.Node.PointToWorld(Points[2]), cart.Node.Position);
        // At one point a second for 5 seconds the cart would get from 2 to 7, but an open track
        // holds it at the last index, 4.
        cart.Speed = 1f;
        World.Run(5f);
        Assert.Equal(Points.Length - 1, cart.Position);
    }

    [Fact]
    public void TheMainCameraRidesACartWithItsDriverOffAndPicksFromThere()
    {
        var (track, cart) = Dolly(closed: true);
        cart.Speed = 0.2f;
        var eye = new Node("Eye");
        var camera = eye.Add(new Camera { IsMain = true });
        var driver = eye.Add(new CameraBlender());
        new Node("Rig").Add(new VirtualCamera());
        World.Run(0.1f);

        driver.IsOn = false;
        // Without its old world pose and with a zeroed local one, the camera sits exactly on the
        // cart and looks where the cart heads.
        eye.SetParent(cart.Node, keepWorldPose: false);
        eye.LocalPosition = Vector3.Zero;
        eye.LocalRotation = Quaternion.Identity;
        World.Run(1.5f);

        // Something a metre ahead of the cart, wherever the cart has got to.
        var target = new Node("Target") { Position = cart.Node.Position + cart.Node.Forward };
        target.Add(new BoxCollider { Size = new(0.3f) });
        target.Add(new Probe(Diary));
        // The middle of the screen looks straight along the camera's forward axis, where the
        // target stands.
        World.Input.MoveTo(Screen.Size / 2f);
        World.Input.Press();
        World.Step();
        Assert.Equal("down", Events());
        Assert.Equal(cart.Node.Position, camera.Node.Position);
    }

    private (DollyTrack Track, DollyCart Cart) Dolly(bool closed)
    {
        // The offset and the turn of 40 degrees set the track's local space apart from the world,
        // so a cart that forgot to convert would fail the comparisons.
        var stand = new Node("Stand", null) { LocalPosition = new(3f, 1f, -2f), LocalEuler = new(0f, 40f, 0f) };
        var track = stand.Child("Track").Add(new DollyTrack { Points = Points, IsClosed = closed });
        var cart = new Node("Cart").Add(new DollyCart { Track = track });
        return (track, cart);
    }
}
