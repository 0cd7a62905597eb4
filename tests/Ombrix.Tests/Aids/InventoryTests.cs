/*
 * Plays the inventory bar, the drag of an item, its refusal and the 3D inspector with pointer
 * moves and keys, and checks state, sounds and events. A fresh Workbench stands behind each test.
 * Give fills the bar and clears bench.Heard, so a later look at Heard sees what came after it.
 * Where picks the camera by whether the inspector is open, so points are worked out after the step
 * that opens or closes it.
 */
using static Cavorin.Tests.Aids.Workbench;

namespace Cavorin.Tests.Aids;

public sealed class InventoryTests : IDisposable
{
    private const string Key = Workbench.Key;
    /// <summary>
    /// Start of swipes that should turn the model or the room; nothing that takes a press may lie
    /// here.
    /// </summary>
    private static readonly Vector2 Nowhere = new(500f, 900f);

    private readonly Workbench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// A drop that finds no place is answered as it flies home: with a sound, and, on the hot-spot of a close-up where the item has a
    /// place, by that close-up opening.
    /// </summary>
    [Theory]
    [InlineData(Key, true)]
    [InlineData(Locket, false)]
    public void ADropOnTheHotSpotOfTheCloseUpWhereTheItemGoesOpensIt(string type, bool opens)
    {
        var returns = 0;
        Sounds.master.Played += id => returns += id == "ui_itemrefused" ? 1 : 0;
        bench.Give(type);
        // The socket in the close-up lists the key and not the locket, so the key's drop opens the
        // view and the locket's does not. Both items fly home, so both count one refusal.
        bench.Drag(Where(bench.Item(type)), Where(bench.Front.interactable!));
        bench.Game.Run(2f);

        Assert.Equal(opens ? bench.Front : null, bench.Level.currentView);
        Assert.Equal(1, returns);
        Assert.Equal([type], bench.Held);
        bench.Click(bench.Item(type));
        Assert.Equal(1, returns);
    }

    /// <summary>
    /// A drop that finds no place is refused where it fell: a copy of the picture shakes its head there and fades, with a dull knock,
    /// while the item flies home in the time that its distance gives. A drop that finds its place is not refused.
    /// </summary>
    [Fact]
    public void ARefusedDropShakesItsHeadWhereItFellAndKnocks()
    {
        var heard = new List<string>();
        Sounds.master.Played += heard.Add;
        bench.Give(Key);
        bench.Open(bench.Front);
        var item = bench.Item(Key);
        heard.Clear();
        bench.Press(Where(item));
        bench.Move(new(600f, 900f));
        // Taken before the release, because the picture starts for home with it.
        var fell = item.dragImage.Node.Position;
        // With no wait, Release still runs one step, in which the knock must already sound.
        bench.Release(wait: 0f);
        Assert.Equal(["ui_itemrefused"], heard);

        var ghost = item.refusal.Node;
        // Follows the copy step by step until it goes, sixty steps at the most. homeAt keeps the
        // first step at which the item can be dragged again, -1 meaning not yet, so the two
        // motions are timed independently.
        var (across, steps, homeAt) = (new List<float>(), 0, -1);
        for (; ghost.Active && steps < 60; steps++)
        {
            Assert.Equal(fell.Y, ghost.Position.Y, 0.01f);
            across.Add(ghost.Position.X - fell.X);
            if (homeAt < 0 && item.canDrag)
                homeAt = steps;
            bench.Game.Step();
        }
        Assert.InRange(steps, 15, 40);
        Assert.True(across.Min() < -5f && across.Max() > 5f, $"it swung from {across.Min():0.#} to {across.Max():0.#}");
        // Flight time grows with distance: twice distanceNorm takes twice inventoryItemReturnTime.
        // Two steps of slack are allowed on top.
        var flight = Vector3.Distance(fell, item.slot.Node.Position) / InventoryItem.distanceNorm * Settings.instance.inventoryItemReturnTime;
        Assert.InRange(homeAt, 1, Clock.StepsIn(flight) + 2);

        heard.Clear();
        bench.Drag(Where(item), Where(bench.Socket));
        Assert.DoesNotContain("ui_itemrefused", heard);
        Assert.False(ghost.Active);
    }

    [Fact]
    public void AnItemIsFoundInspectedTransformedAndUsed()
    {
        bench.Open(bench.Front);
        bench.Click(bench.LocketPickup);
        bench.Click(bench.KeyPickup);
        Assert.Equal([Locket, Key], bench.Held);

        bench.Click(bench.Item(Locket), wait: 1f);
        Assert.True(bench.Level.inventoryOpened);
        Assert.Equal(Locket, bench.Bar.itemNameBox.text.textId);
        var model = bench.Item(Locket).item3D!;

        bench.Click(model.components.Single());
        // The bar stays disabled until the locket's TransformComplete, 1 s after the click; then
        // the locket's place closes up and the gem joins at the end.
        Assert.False(bench.Bar.isEnabled);
        bench.Game.Run(1f);
        Assert.Equal([Key, Gem], bench.Held);
        Assert.False(bench.Level.inventoryOpened);
        // keep3D on the locket hands its model on to the gem, and using the gem up destroys it.
        Assert.Same(model, bench.Item(Gem).item3D);
        Assert.False(bench.Item(Gem).HasComponents());

        bench.Drag(Where(bench.Item(Gem)), Where(bench.Socket));
        Assert.Equal(Gem, bench.Socket.usedItem);
        Assert.Equal([Key], bench.Held);
        Assert.False(model.Exists());
    }

    [Fact]
    public void ThePopupOpensTheInspectorOnAClickAndOtherwiseClosesByItself()
    {
        bench.Open(bench.Front);
        bench.Click(bench.KeyPickup, wait: 3f);
        Assert.False(bench.Bar.itemPopup.Node.Active);
        Assert.Equal(["Deselect", "Collect Key", "CollectComplete"], bench.Heard);

        bench.Click(bench.LocketPickup);
        bench.Heard.Clear();
        bench.Click(bench.Bar.itemPopup.item, wait: 3f);
        Assert.Equal(Locket, Inventory3D.instance.item?.type);
        Assert.Single(bench.Heard, "CollectComplete");
    }

    [Fact]
    public void AClickTogglesTheInspectorAndADragLeavesIt()
    {
        bench.Give(Key, Locket);
        bench.Click(bench.Item(Key));
        bench.Click(bench.Item(Locket));
        Assert.Contains("Close Key", bench.Heard);
        Assert.Equal((Slot.SlotState.Full, Slot.SlotState.Selected), (bench.Item(Key).slot.state, bench.Item(Locket).slot.state));
        bench.Click(bench.Item(Locket));
        Assert.False(bench.Level.inventoryOpened);

        bench.Click(bench.Item(Key));
        var start = Where(bench.Item(Key));
        bench.Press(start);
        // A move of 17 pixels is not yet a drag and one of 19 is, so the threshold lies between;
        // crossing it closes the inspector, and the release must not open it again.
        bench.Move(start - new Vector2(17f, 0f));
        Assert.True(bench.Level.inventoryOpened);
        bench.Move(start - new Vector2(19f, 0f));
        Assert.False(bench.Level.inventoryOpened);
        bench.Release();
        Assert.False(bench.Level.inventoryOpened);
    }

    /// <summary>
    /// Row by row: an item that the socket doesn't list, a disabled socket, a use that leaves the
    /// item in the bar, and a use that takes it.
    /// </summary>
    [Theory]
    [InlineData(Locket, true, true, false, true)]
    [InlineData(Key, false, true, false, true)]
    [InlineData(Key, true, false, true, true)]
    [InlineData(Key, true, true, true, false)]
    public void ADropCountsOnlyOnAnEnabledTargetThatListsTheItem(string type, bool enabled, bool usesUp, bool acts, bool kept)
    {
        bench.Give(type);
        bench.Open(bench.Front);
        bench.Socket.Switch(enabled);
        bench.Socket.removeUsedItem = usesUp;

        // The item is held by its corner: it is the middle of the picture that must reach the target.
        var grip = new Vector2(-60f, 60f);
        bench.Drag(Where(bench.Item(type)) + grip, Where(bench.Socket) + grip);
        Assert.Equal(acts, bench.Socket.usedItem == type);
        Assert.Equal(kept, bench.Bar.HaveItemOfType(type));
        // The event reports the release itself, so it comes for a failed drop too.
        Assert.Equal($"Drop {type}", bench.Heard[^1]);
    }

    [Fact]
    public void AReleaseEndsTheDragWithoutUseWhileTheBarIsDisabled()
    {
        bench.Give(Key);
        bench.Open(bench.Front);
        var key = bench.Item(Key);
        bench.Press(Where(key));
        bench.Move(Where(bench.Socket));
        bench.Bar.Enable(false);
        bench.Release();

        Assert.True(key is { isDragging: false, canDrag: true, dragImage.Node.Active: false });
        Assert.True(bench.Socket.isEnabled);
    }

    [Fact]
    public void AClickThatUsesTheItemUpDoesNotInspectIt()
    {
        bench.Give(Key);
        bench.Open(bench.Front);
        // Puts the socket behind the item's picture, at a depth of 0.3, so that one press and
        // release is both a click on the item and a drop on the socket.
        bench.Socket.Node.Position = Camera.Main!.ScreenToWorld(Where(bench.Item(Key)), 0.3f);
        bench.Click(bench.Item(Key));

        Assert.Empty(bench.Held);
        Assert.False(bench.Level.inventoryOpened);
    }

    [Fact]
    public void ALevelMayRemoveTheItemInTheMiddleOfItsDrop()
    {
        bench.Give(Key, Gem);
        bench.Open(bench.Front);
        // The listener takes the key away while the socket is handling the drop. The gem shows
        // that the socket's own removal then takes no other item.
        bench.Socket.AddListener(bench.Level.Node.Add(new Confiscator()));
        bench.Drag(Where(bench.Item(Key)), Where(bench.Socket));
        Assert.Equal([Gem], bench.Held);
    }

    [Theory]
    [InlineData("Undeclared", false)]
    [InlineData(Key, true)]
    public void APickupThatCannotBeCollectedStaysInPlace(string type, bool barIsFull)
    {
        // Six trinkets fill the bar, so in the second row a declared item fails for want of a
        // slot; in the first the name is unknown.
        bench.Give(barIsFull ? Trinkets : []);
        bench.Open(bench.Front);
        bench.KeyPickup.itemId = type;
        // The refusal logs an error, which would otherwise fail the test.
        bench.Game.FailsOnError = false;
        bench.Click(bench.KeyPickup);

        Assert.True(bench.KeyPickup is { isEnabled: true, Node.Active: true });
        Assert.Single(bench.Game.Errors);
        Assert.Equal(barIsFull, Loggr.GetLogs().EndsWith("No Free slots found"));
    }

    [Fact]
    public void ItemsKeepTheirOrderAndCloseRanks()
    {
        float[] Heights() => [.. bench.Bar.Held.Select(item => item.Node.LocalY)];
        bench.Give("A", "B", "A");
        // The second A adds nothing, so two items stand 252 apart around 0. Four keep that
        // distance, as the last list shows; five close up to 210, from 420 down to -420.
        Assert.Equal([126f, -126f], Heights());
        bench.Give("C", "D", "E");
        Assert.Equal([420f, 210f, 0f, -210f, -420f], Heights());

        bench.Bar.RemoveItemOfType("B");
        bench.Bar.RemoveItemOfType("D");
        bench.Give("F");
        Assert.Equal(["A", "C", "E", "F"], bench.Held);
        Assert.Equal([378f, 126f, -126f, -378f], Heights());
    }

    [Theory]
    [InlineData(1, 1440)]
    [InlineData(1, 2520)]
    [InlineData(201, 1920)]
    public void AFullBarFitsTheScreen(int levelId, int screenWidth)
    {
        using var other = new Workbench(levelId, screenWidth);
        other.Give(Trinkets);
        Assert.Equal(Trinkets, other.Held);
        var screen = new Area(Vector2.Zero, Screen.Size);
        Assert.All(other.Bar.Held.Select(item => item.image.ScreenArea), area => Assert.Equal(area, area.Within(screen)));
    }

    [Fact]
    public void ARestoreBringsTheItemsBackInOrderAndInSilence()
    {
        bench.Give("C", Items.Token, "A");
        bench.Level.Save(0f);
        bench.Game.Main.GotoMenu(0);
        bench.Game.RunUntil(() => bench.Game.IsInMainMenu);
        bench.Game.Continue();

        Assert.Equal(["C", Items.Token, "A"], bench.Held);
        Assert.DoesNotContain(bench.Heard, heard => heard.StartsWith("Collect "));
        Assert.False(bench.Bar.itemPopup.Node.Active);
    }

    [Fact]
    public void TheBarWorksAgainAfterAResetDuringAnItemsLock()
    {
        bench.Give(Locket);
        bench.Click(bench.Item(Locket));
        // The lock would run for 60 s, so it is still on at the restart and must not outlive it.
        bench.Item(Locket).item3D!.Lock(true, 60f);
        bench.Game.Main.RestartLevel();
        bench.Game.RunUntil(() => bench.Game.IsPlaying);

        bench.Give(Key);
        bench.Click(bench.Item(Key));
        Assert.True(bench.Level.inventoryOpened);
    }

    [Fact]
    public void AModelOfAnySizeIsCentredAndFitsTheInspector()
    {
        bench.Give(Locket);
        bench.Click(bench.Item(Locket), wait: 1f);
        // The locket's box is 2 wide and centred 3 to the side, so the checks below hold only if
        // the inspector has scaled and moved it.
        var bounds = bench.Item(Locket).item3D!.Node.WorldBounds();
        var camera = Inventory3D.instance.camera;
        var (low, high) = (camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));

        Assert.InRange((low.X + high.X) / 2f, Screen.Width / 2f - 20f, Screen.Width / 2f + 20f);
        Assert.InRange(high.X - low.X, 600f, 900f);
        Assert.True(low.Y > 0f && high.Y < Screen.Height);
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(600f)]
    public void SwipesTurnTheModelWithinItsLimitsAndItSettles(float smoothing)
    {
        Settings.instance.inventorySmoothing = smoothing;
        bench.Give(Key);
        bench.Click(bench.Item(Key));
        var model = bench.Item(Key).item3D!;
        float yaw = model.rotation.X;

        bench.Drag(new(400f, 100f), new(800f, 1000f));
        bench.Game.Run(1f);
        // 400 pixels across turn the model by 60 degrees. The 900 pixels up would give 135 at that
        // rate, but the pitch stops at 45.
        Assert.Equal(yaw - 60f, model.rotation.X, tolerance: 0.01f);
        Assert.Equal(45f, model.rotation.Y);
        // Checks the shown model and not just the angles kept for it, since smoothing may lag
        // behind them.
        Assert.Equal(0f, Rotations.Angle(model.item.Rotation, Rotations.About(Axis.Right, 45f) * Rotations.About(Axis.Up, yaw - 60f)), 0.1f);
    }

    [Fact]
    public void AForgottenLockHoldsTheInspectorOnlyForItsDuration()
    {
        bench.Give(Key);
        bench.Click(bench.Item(Key));
        var model = bench.Item(Key).item3D!;
        var before = model.targetRotation;
        model.Lock(true, 3f);

        bench.Drag(Nowhere, Nowhere + new Vector2(300f, 0f));
        bench.Type(Engine.Input.Key.Escape);
        Assert.Equal(before, model.targetRotation);
        Assert.True(bench.Level.inventoryOpened);

        // Drag and Type have used about 1.5 s of the lock's three, so two more see it run out
        // without a Lock(false).
        bench.Game.Run(2f);
        bench.Type(Engine.Input.Key.Escape);
        Assert.False(bench.Level.inventoryOpened);
    }

    [Fact]
    public void ADragThatOutlivesTheInspectorTurnsNeitherTheItemNorTheRoom()
    {
        bench.Give(Key);
        bench.Click(bench.Item(Key));
        var (model, rig) = (bench.Item(Key).item3D!, bench.Level.gameCamera);
        var turned = model.targetRotation;

        bench.Press(Nowhere);
        bench.Move(Nowhere + new Vector2(100f, 0f));
        Assert.NotEqual(turned, model.targetRotation);
        bench.Type(Engine.Input.Key.Escape);
        Assert.False(bench.Level.inventoryOpened);
        var yaw = rig.GetYawAngle();
        // The button has been held since the inspector was open. The rest of that drag must move
        // nothing, while a new press below turns the room and so proves that the camera isn't
        // merely stuck.
        bench.Move(Nowhere + new Vector2(400f, 0f));
        bench.Release(wait: 1f);
        Assert.Equal(yaw, rig.GetYawAngle(), 1f);

        bench.Drag(Nowhere, Nowhere + new Vector2(300f, 0f));
        Assert.True(MathF.Abs(rig.GetYawAngle() - yaw) > 10f, "A new drag turns the room.");
    }

    private sealed class Confiscator : ComponentEventReceiver
    {
        /// <summary>
        /// Acts on any event, whatever its kind or sender.
        /// </summary>
        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value) =>
            Inventory.instance.RemoveItemOfType(Key);
    }
}
