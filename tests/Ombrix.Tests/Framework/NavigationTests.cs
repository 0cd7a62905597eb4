/*
 * Moves between the orbit, the views and the hub by taps, pinches, swipes and direct calls, and
 * checks where the camera comes to rest. The expected distances come from the casket level: 0.7
 * and 0.4 for a view's two cameras, 1.6 for the first orbit. Most checks wait for a flight to end,
 * while those on input during a flight use short waits on purpose.
 */
namespace Cavorin.Tests.Framework;

public sealed class NavigationTests : CasketFixture
{
    [Fact]
    public void PinchesLeadBackThroughTheParentOneStepAtATime()
    {
        Open(Casket.front);
        Open(Casket.detail);
        Assert.Same(Casket.detail, Casket.currentView);
        Assert.False(Casket.stud.isActivated);

        PinchBack(thenWait: 0.15f);
        // Comes while the camera is still on its way to front, and is ignored; if it counted,
        // front would not be current below.
        PinchBack(thenWait: 0.1f);
        Assert.Same(Casket.front, Casket.currentView);
        PinchBack();
        Assert.Null(Casket.currentView);
        Assert.False(Casket.stud.isActivated, "The view was left before its parts came to life.");
        Assert.Equal(1.6f, Vector3.Distance(Eye, Casket.gameCamera.GetLookTarget()), 0.01f);
    }

    [Fact]
    public void AHotSpotIgnoresDragsAndTheFarSide()
    {
        var spot = Casket.front.interactable!;
        // Starts on the spot but moves 40 pixels, which makes it a drag and not a tap.
        Drag(OnScreen(spot.Node), new(40f, 0f));
        Swipe(800f, 0f);
        // The box has turned, but the spot's position still maps to a point on the screen. The tap
        // lands there and is refused because the spot is seen from the wrong side.
        Tap(spot);
        Assert.Null(Casket.currentView);

        Swipe(-800f, 0f);
        Tap(spot);
        Assert.Same(Casket.front, Casket.currentView);
    }

    [Fact]
    public void AHotSpotFindsBackToItsFirstShape()
    {
        var node = Casket.content.Child("Spot", Axis.Up);
        node.Add(new BoxCollider { Size = new(1f) });
        node.Child("Wide", Axis.Right).Add(new BoxCollider { Size = new(2f) });
        var spot = node.Add(new Interactable());
        spot.Init();

        spot.SetCollider(1);
        // The node itself moves to the chosen collider: (0, 1, 0) plus the child's offset (1, 0,
        // 0).
        Assert.Equal((2f, new Vector3(1f, 1f, 0f)), (spot.mainCollider.Size.X, node.Position));
        // Index 0 is the shape the spot had at Init. Its place has to be remembered from then,
        // because the node has moved since.
        spot.SetCollider(0);
        Assert.Equal((1f, Axis.Up), (spot.mainCollider.Size.X, node.Position));
    }

    [Fact]
    public void SwipesTurnAViewOnlyToItsLimitsEvenWhileTheOrbitIsLocked()
    {
        var rig = Casket.gameCamera;
        Casket.LockOrbit(true);
        var before = rig.GetFinalPosition();
        Swipe(300f, 0f);
        Assert.Equal(before, rig.GetFinalPosition());

        Open(Casket.front);
        Swipe(600f, -600f);
        // Both swipes go far beyond the limits, so the angles are the limits themselves: 16
        // degrees of yaw, and 8 above the view's own pitch of 15.
        Assert.Equal(16f, rig.GetYawAngle(), 0.1f);
        Assert.Equal(15f + 8f, rig.GetPitchAngle(), 0.1f);
    }

    [Fact]
    public void ADragThatOutlivesItsViewLeavesTheBoxAlone()
    {
        var rig = Casket.gameCamera;
        Open(Casket.front);
        Input.MoveTo(new(960f, 900f));
        // The pointer goes down in the view and stays down while Escape leaves it.
        Input.Press();
        Input.Press(Key.Escape);
        Input.Release(Key.Escape);
        Game.Run(2f);
        Assert.Null(Casket.currentView);

        // Read after the flight back, so that only the rest of the drag could change it.
        var yaw = rig.GetYawAngle();
        for (int x = 960; x <= 1560; x += 60)
        {
            Input.MoveTo(new(x, 900f));
            Game.Step();
        }
        Input.Release();
        Game.Run(1f);
        Assert.Equal(yaw, rig.GetYawAngle(), 0.5f);

        // The same 600 pixels as before, now with a new press, so the length of the drag cannot be
        // the reason why the first one did nothing.
        Swipe(600f, 0f);
        Assert.True(MathF.Abs(rig.GetYawAngle() - yaw) > 10f, "A new drag turns the box.");
    }

    [Fact]
    public void TheFocusFollowsViewsAndShots()
    {
        Open(Casket.front);
        Assert.Equal(0.7f, Casket.depthOfField!.FocusDistance, 0.001f);
        Casket.front.FlyToNextCamera(delay: 0.5f);
        Game.Run(3f);
        Assert.Equal(0.4f, Casket.depthOfField.FocusDistance, 0.001f);
        AssertNear(Casket.front.cameras[1].Node.Position, Eye);

        Casket.OpenView(Casket.opening);
        // After 1 s the cut scene's first flight is done, and it ends at a distance of 1.2.
        Game.Run(1f);
        Assert.Equal(1.2f, Casket.depthOfField.FocusDistance, 0.01f);
    }

    [Fact]
    public void ASquarerScreenStandsFurtherBackButOnlyOnce()
    {
        using var tablet = Start(dataFolder: null, screenWidth: 1728);
        // A second update must not widen the distance again: 0.7 × 1.25 = 0.875 is expected, not
        // 0.7 × 1.25 × 1.25. Casket is the tablet's level here, as that game was started last.
        Casket.front.UpdateCameras();
        Open(Casket.front);
        Assert.Equal(0.7f * 1.25f, Vector3.Distance(Eye, Casket.front.Node.Position), 0.005f);
        PinchBack();
        Assert.Equal(1.6f * 1.08f, Casket.gameCamera.GetPosition().Length(), 0.001f);
    }

    [Fact]
    public void AKidnappedCameraRidesAlongAndFliesHomeFromThere()
    {
        Open(Casket.front);
        var (cart, start) = (Casket.content.Child("Cart"), Eye);
        Casket.gameCamera.Kidnap(cart);
        cart.LocalX = 1f;
        // A swipe does not move a carried camera; the eye follows the cart alone.
        Swipe(300f, 0f);
        AssertNear(start + Axis.Right, Eye);

        Casket.gameCamera.Release(Casket.front);
        // One step after the release the eye must still be near the cart, which shows that the
        // flight starts there and not in the view.
        Game.Step();
        AssertNear(start + Axis.Right, Eye, 0.02f);
        Game.Run(3f);
        AssertNear(start, Eye);
    }

    [Fact]
    public void ACarriedCameraIsHandedOnInItsPosePicksFromThereAndTheViewCanStillBeLeft()
    {
        Open(Casket.front);
        var (first, second) = (Casket.content.Child("Cart"), Casket.content.Child("Boat", new(0f, 2f, 0f), new(0f, 90f, 0f)));
        Casket.gameCamera.Kidnap(first);
        first.LocalX = 0.05f;
        Game.Step();
        var carried = Eye;
        // The second carrier stands elsewhere and is turned by 90 degrees, so the camera has to
        // keep its pose in the world and not its pose relative to the carrier.
        Casket.gameCamera.Kidnap(second);
        second.LocalZ = 0.05f;
        Game.Step();
        AssertNear(carried + Axis.Forward * 0.05f, Eye, 1e-4f);
        Assert.Same(Casket.stud.Node, Picker.Pick(OnScreen(Casket.stud.Node))?.Collider.Node);

        PinchBack();
        // The camera has left this carrier with the pinch. If it were still attached, this move
        // would pull it away from the orbit's distance of 1.6.
        second.LocalZ = 1f;
        Game.Run(3f);
        Assert.Null(Casket.currentView);
        Assert.Equal(1.6f, Vector3.Distance(Eye, Casket.gameCamera.GetLookTarget()), 0.01f);
    }

    [Fact]
    public void AViewThatMovesAndIsOpenedAgainEveryFrameTakesItsCamerasAlongAndKeepsItsPartsOn()
    {
        Open(Casket.front);
        for (var i = 0; i < 60; i++)
        {
            Casket.front.Node.LocalX += 0.005f;
            // Opening a view that is already open must not start it afresh, or the stud would be
            // switched off in each frame. The 60 moves of 0.005 add up to the 0.3 checked below.
            Casket.OpenView(Casket.front);
            Game.Step();
        }
        Game.Run(3f);

        Assert.Equal(0.3f, Casket.front.cameras[0].Node.Position.X, 1e-4f);
        AssertNear(Casket.front.cameras[0].Node.Position, Eye);
        Assert.True(Casket.stud.isActivated && Casket.currentView == Casket.front);
    }

    [Fact]
    public void InAHubTheEyeStaysAndTheGazeTurnsWithinItsHeights()
    {
        Game.Play(201);
        Swipe(-500f, -800f);
        var rig = GameCamera.instance;
        AssertNear(new(0f, 1.6f, 0f), rig.mainCamera.Node.Position);
        Assert.InRange(rig.GetYawAngle(), 35f, 45f);
        // The upward or downward turn stops at a limit of -20, whereas the yaw still follows the
        // swipe.
        Assert.Equal(-20f, rig.GetPitchAngle(), 1f);
    }
}
