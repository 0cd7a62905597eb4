/*
 * Checks parts that act on a single tap or on an item dropped on them: buttons, pickups, use
 * targets and loose pieces. A test puts one on a Workbench, works it with the simulated hand and
 * reads the story, in which an Action shows that the part has acted. The tests also look at state
 * shared beyond the part: the component that owns the pointer, the inventory bar and the saved
 * level state. Several check the story only after a series of taps, where one Action too many
 * shows that a tap got through.
 */
namespace Cavorin.Tests.Components;

public class TapTests
{
    /// <summary>
    /// Both follow-ups are turned off so that the same button can be tapped again and again.
    /// </summary>
    private static Touchable Button(Node node) => new() { destroyAfterAction = false, disableAfterAction = false };

    [Fact]
    public void ATapActsUnlessItIsDraggedAwayOrTheViewIsLeft()
    {
        using var bench = new Workbench<Touchable>(Button);
        // 119 pixels still count as a tap and 122 do not, so the limit lies between the two.
        bench.Drag(() => bench.MovePixels(0f, 119f));
        Assert.Equal("Action", bench.Story);

        bench.Drag(() =>
        {
            // The hand comes back to where it started, so it is the farthest distance that spoils
            // the tap, not where it is let go.
            bench.MovePixels(0f, 122f);
            bench.MovePixels(0f, -122f);
        });
        bench.Drag(bench.Hand.WheelBack);
        Assert.Equal("Action", bench.Story);
        // The spoiled presses must give up the pointer too, or the part would go on owning it.
        Assert.Null(BaseComponent.currentComponent);
    }

    [Fact]
    public void SwitchesAndTransitionsKeepPressesOutButTheInputLockDoesNot()
    {
        using var bench = new Workbench<Touchable>(Button);
        Level.instance.HoldInput();
        bench.Tap();
        Assert.Equal("Action", bench.Story);
        Level.instance.ReleaseInput();

        bench.Part.Enable(false, delay: 1f);
        // Tapped with no wait, so that the look at the collider falls within the delay of one
        // second: the part already refuses taps while its collider is still on.
        bench.Tap(thenWait: 0f);
        Assert.True(bench.Part.collider!.IsOn);
        bench.Hand.Wait(1f);
        Assert.False(bench.Part.collider.IsOn);

        // With this set, deactivating the part leaves its collider on, yet the tap must still do
        // nothing.
        bench.Part.keepColliderActive = true;
        bench.Part.SwitchOn();
        bench.Part.Activate(false);
        bench.Tap();
        Assert.True(bench.Part.collider.IsOn);

        bench.Part.Activate(true);
        Transition.instance.StartTransition(Transition.TransitionType.InGame);
        bench.Tap();
        // Still the one Action from the start: the taps during the delay, while inactive and
        // during the transition have added none.
        Assert.Equal("Action", bench.Story);
    }

    [Fact]
    public void ThePointerIsOwnedThroughTheFrameOfTheRelease()
    {
        using var bench = new Workbench<Touchable>(_ =>
            new() { actionOnPress = true, destroyAfterAction = false, disableAfterAction = false });
        bench.Press();
        Assert.Equal("Action", bench.Story);

        var owners = new List<BaseComponent?>();
        World.Current.Hook(StepPhase.Animation, () => owners.Add(BaseComponent.currentComponent));
        bench.Hand.Release();
        // One owner is noted per step, in the animation phase. The part still owns the pointer in
        // the step of the release, and nobody does in the next.
        Assert.Equal([bench.Part, null], owners);
        // A part that acts on the press must not act again on the release.
        Assert.Equal("Action", bench.Story);
    }

    [Fact]
    public void APickupVanishesIntoTheBarAndSavesThat()
    {
        using var bench = new Workbench<Pickable>(_ => new() { itemId = "Hourglass" });
        bench.Tap();
        Assert.Equal("Action", bench.Story);
        Assert.NotNull(SaveSystem.Instance.Profile.GetLevelState(1));

        // The item has to come back in the bar and the pickup has to stay gone, or the item could
        // be collected twice.
        bench.Reload();
        Assert.True(Inventory.instance.HaveItemOfType("Hourglass"));
        Assert.False(bench.Part.Node.Active || bench.Part.isEnabled);
    }

    [Fact]
    public void APickupThatTheBarRefusesStaysWhereItIs()
    {
        using var bench = new Workbench<Pickable>(_ => new() { itemId = "Undeclared" });
        bench.ExpectErrors();
        bench.Tap();
        Assert.True(bench.Part.Node.Active && bench.Part.isEnabled);
        // A refused pickup saves nothing, so it is still there to be taken later.
        Assert.Null(SaveSystem.Instance.Profile.GetLevelState(1));
        Assert.Contains(bench.Errors, error => error.Contains("Undeclared"));
    }

    [Fact]
    public void ATargetIgnoresTapsAndSavesASecondAfterADrop()
    {
        using var bench = new Workbench<UseTarget>(_ => new() { itemIds = ["Hourglass"] });
        var item = Inventory.instance.CollectItem("Hourglass", showPopup: false)!;
        bench.Tap();
        Assert.Equal("", bench.Story);

        // Drags the item from its place in the bar to the middle of the screen, where the target
        // is.
        bench.Hand.Drag(item.Node.Position.XY(), Screen.Size / 2f);
        Assert.Equal(("Action", "Hourglass"), (bench.Story, bench.Part.usedItem));
        // Has to be checked before the wait: nothing is saved right after the drop, and the state
        // is there a second later.
        Assert.Null(SaveSystem.Instance.Profile.GetLevelState(1));
        bench.Hand.Wait(1f);
        Assert.NotNull(SaveSystem.Instance.Profile.GetLevelState(1));
    }

    [Theory]
    [InlineData("taken out of the bar by its target", "Action", false)]
    [InlineData("dropped on a hot-spot in front of the target", "", true)]
    public void ADropEndsWhateverItsTargetDoesAndOnlyTheNearestColliderTakesIt(string story, string heard, bool backInTheBar)
    {
        using var bench = new Workbench<UseTarget>(node =>
        {
            // The text of the case chooses the scene, so rewording it without the word hot-spot
            // would take away the collider that is meant to catch the drop.
            if (story.Contains("hot-spot"))
                node.Parent!.Child("Hot-spot", new(0f, 0f, -0.1f)).Add(new BoxCollider { Size = new(0.2f), IsTrigger = true });
            // The target itself leaves the item alone, so when it is gone from the bar, that is
            // the Remover's work.
            return new() { itemIds = ["Hourglass"], removeUsedItem = false };
        });
        var item = Inventory.instance.CollectItem("Hourglass", showPopup: false)!;
        var drops = 0;
        Events.OnInventoryEvent += (type, _) => drops += type == Events.InventoryEventType.Drop ? 1 : 0;
        bench.Part.AddListener(bench.Part.Node.Add(new Remover()));

        bench.Hand.Drag(item.Node.Position.XY(), Screen.Size / 2f);
        bench.Hand.Wait(1f);

        // One Drop is counted in both cases, even when the item is removed in the middle of it.
        // When the hot-spot takes the drop, the target hears nothing, the Remover is not called
        // and the item stays.
        Assert.Equal((heard, backInTheBar, 1), (bench.Story, Inventory.instance.HaveItemOfType("Hourglass"), drops));
        // The image may have been destroyed with its item, so Exists is asked before Active.
        Assert.False(item.dragImage.Node.Exists() && item.dragImage.Node.Active);
    }

    [Fact]
    public void ALoosePieceIsKnockedAwayAndLaterRemoved()
    {
        using var bench = new Workbench<AddForce>(node =>
        {
            node.Add(new BoxCollider());
            // Kinematic and without gravity, the piece stays put until the tap.
            node.Add(new RigidBody { IsKinematic = true, UseGravity = false });
            return new() { forceToAdd = Axis.Right, forceModeImpulse = true, destroyDelay = 2f };
        });
        bench.Tap(thenWait: 1f);
        Assert.True(bench.Part.Node.Position.X > 0.3f);
        // Together with the second before, this makes 2.1, just past the destroyDelay of 2.
        bench.Hand.Wait(1.1f);
        Assert.False(bench.Part.Exists());
    }

    // Takes the dropped item out of the bar in the middle of its own drop, as a tool that goes into its lock does.
    private sealed class Remover : ComponentEventReceiver
    {
        /// <summary>
        /// Answers any event of the target, whatever its type. The removal runs inside the call,
        /// before the drop is over.
        /// </summary>
        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value) =>
            Inventory.instance.RemoveItemOfType("Hourglass");
    }
}
