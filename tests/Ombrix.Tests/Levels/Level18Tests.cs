/*
 * Tests three mechanisms of level 18 on a small level, Bench, which is registered under the
 * laboratory's number and played in its place. Bench.Build sets up the lens board, the mechanical
 * arm and the magnet panel, each as a view that listens to the parts built under its node. The
 * tests fetch them through the Level property, call their methods directly, and let HeadlessGame
 * run for some seconds so that timed steps can finish. After Reload the mechanisms must be fetched
 * again, because playing the level makes a new Bench.
 */
using Cavorin.Level18Scenery;

namespace Cavorin.Tests;

/// <summary>The laboratory's mechanisms on a bare bench: the board's blocks, the hand's bolts and the magnet panel's stages.</summary>
public sealed class Level18Tests : IDisposable
{
    /// <summary>
    /// Walls and blocks are both written into the grid as 1, so every expected count of taken cells
    /// starts from this number.
    /// </summary>
    private const int BoardWalls = 12;
    private static readonly Material Plain = new();

    private readonly HeadlessGame game = new();

    public Level18Tests()
    {
        // The builder has to be registered before Play, or level 18 would come up as the full
        // laboratory and the cast to Bench would fail.
        game.AddLevel(18, Bench.Build);
        game.Play(18);
        game.Run(1f);
    }

    /// <summary>
    /// This property hides the type's name inside the class, so the current level must be reached
    /// as Cavorin.Level. As a base type, Level still means the type.
    /// </summary>
    private static Bench Level => (Bench)Cavorin.Level.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BothLayoutsFitTheBoardWithoutOverlapAndTheSkipLightsEveryLamp()
    {
        var lens = Level.lens;
        // A block covers one, two or three cells by its type, 33 in all. An overlap would make two
        // blocks share a cell and bring the count below 12 + 33 = 45.
        var cells = LampBoard.Types.Sum(type => type switch { 0 => 1, 1 or 4 => 2, _ => 3 });
        Assert.Equal(BoardWalls + cells, Taken(lens));

        lens.canSkip = true;
        lens.SkipPuzzle();
        Assert.Equal(BoardWalls + cells, Taken(lens));
        Assert.True(lens.isComplete);
        Assert.All(LampBoard.Contacts.Keys, i => Assert.True(lens.blocks[i] is { connected: true, trainLamp.toggled: true }));
    }

    [Theory]
    [InlineData(3, 0, 1, 1, 3, -1)]
    [InlineData(8, 1, 1, 0, 1, -1)]
    [InlineData(16, 0, 0, 0, 1, 1)]
    [InlineData(11, 0, 0, 0, 0, -1)]
    public void APickedUpBlockMayGoOnlyAsFarAsTheNextBlockWallOrEdge(int index, int left, int right, int up, int down, int direction)
    {
        // Picking a block up works out its limits and takes its own cells out of the grid, so that
        // it does not stand in its own way.
        var lens = Level.lens;
        lens.EnableBlocks(true);
        var block = lens.blocks[index];
        block.PointerDown();

        var (py, pz) = (block.position.Y, block.position.Z);
        var (gx, gy) = (lens.gridSize.X, lens.gridSize.Y);
        // Limits are positions, so the distance to each is divided by the cell size and rounded,
        // which absorbs float error.
        int Count(float reach, float step) => (int)MathF.Round(reach / step);
        // Left is towards +Y and right towards -Y, up towards -Z and down towards +Z. Block 3 has
        // limits[0] at its own Y, limits[2] one cell below that, limits[3] one cell back in Z and
        // limits[1] three cells on, which gives 0, 1, 1, 3. Direction is 1 for block 16, which can
        // move along Z alone, and -1 for the rows with both axes free or neither.
        Assert.Equal(
            (left, right, up, down, direction),
            (Count(block.limits[0] - py, gx), Count(py - block.limits[2], gx), Count(pz - block.limits[3], gy),
                Count(block.limits[1] - pz, gy), block.direction));
        // Only the lifted block's cells are free again: 45 falls to 44 for a block of one cell, to
        // 43 for two and to 42 for three.
        Assert.Equal(BoardWalls + 33 - LampBoard.Types[index] switch { 0 => 1, 1 or 4 => 2, _ => 3 }, Taken(lens));
    }

    [Fact]
    public void ALampGoesOutWhenItsBlockIsLiftedAndTheBoardIsMendedOnlyWithAllFourLit()
    {
        var lens = Level.lens;
        lens.EnableBlocks(true);
        // The board is emptied back to its walls before the solved tiles are set, or the starting
        // blocks' cells would still count as taken. The clone keeps the shared Layout free of the
        // marks that blocks make.
        lens.grid = (int[,])MicroscopeLensView.Layout.Clone();
        lens.SetBlocks(LampBoard.Skipped);
        var lamp = lens.blocks[0];
        Assert.True(lamp.connected);

        lamp.PointerDown();
        Assert.False(lamp is { connected: true } or { trainLamp.toggled: true });
        // A shift of 0.4 of a cell is under half, so on release the block settles in the cell it
        // came from and its lamp lights again.
        lamp.position = lamp.position with { Y = lamp.position.Y + 0.4f * lens.gridSize.X };
        lamp.PointerUp();
        Assert.True(lamp.connected);
        Assert.True(lens.isComplete);
        Assert.All(lens.blocks, block => Assert.False(block.isEnabled));
    }

    [Fact]
    public void EachBoltSavesOnlyOnceItsCoverHasTakenItsStep()
    {
        var arm = Level.arm;
        var seen = new List<(int Bolts, bool Other, bool Cover)>();
        // The handler notes the arm's state at the very moment of each save, so a checkpoint that
        // came before the cover's step would show up in the list.
        SaveSystem.Instance.LevelSaved += _ => seen.Add((arm.boltsUnscrewed, arm.screwdriverTarget2.isEnabled, arm.coverRot.isEnabled));
        Inventory.instance.CollectItem(MechanicalArmPuzzle.Screwdriver, false, showPopup: false, 0, loaded: false);
        EnableBolts();

        arm.screwdriverTarget1.UseDroppedItem(MechanicalArmPuzzle.Screwdriver);
        game.Run(4f);
        // The whole list is compared, so a second save or an early one fails as well. The
        // screwdriver has to stay in hand here, for the other bolt still needs it.
        Assert.Equal([(1, true, false)], seen);
        Assert.True(Inventory.instance.HaveItemOfType(MechanicalArmPuzzle.Screwdriver));

        arm.screwdriverTarget2.UseDroppedItem(MechanicalArmPuzzle.Screwdriver);
        game.Run(4f);
        Assert.Equal((2, true), (seen[^1].Bolts, seen[^1].Cover));
        Assert.False(Inventory.instance.HaveItemOfType(MechanicalArmPuzzle.Screwdriver));
    }

    [Fact]
    public void AThrowThatOpensTheLastFingerSolvesTheHandButOnlyWithTheMendedBoard()
    {
        var arm = Level.arm;
        Level.OpenView(arm, instant: true);
        game.Run(1f);
        // The bench's arm has one switch joined to one finger, so a single throw is also the one
        // that opens the last finger.
        var toggle = arm.switches[0];
        toggle.SwitchOn();
        void Throw()
        {
            toggle.PointerDown();
            BaseComponent.ResetComponent();
            game.Run(1f);
        }

        Throw();
        Assert.Equal((false, true, false), (toggle.isOn, arm.fingers[0].isFolded, arm.isComplete));
        // The angle is wrapped before comparing, since the same turn may be read as 350 or as -10
        // degrees.
        Assert.Equal(ArmSwitch.Rest, Maths.Wrap180(toggle.Node.LocalEuler.X), 0.5f);
        Assert.True(toggle.isEnabled);

        // Without this flag the first throw fell back and left the finger folded; the same throw
        // now holds and completes the puzzle.
        arm.canMoveFingers = true;
        Throw();
        Assert.Equal((true, false, true), (toggle.isOn, arm.fingers[0].isFolded, arm.isComplete));
        Assert.True(arm.finalItem.isEnabled);
    }

    [Fact]
    public void ACheckpointBetweenTheMagnetsStagesResumesTheSecondStage()
    {
        var panel = Level.panel;
        panel.ActivatePuzzle();
        game.Run(2f);
        Assert.True(panel is { gamePlayActive: true, magnetDrag.isEnabled: true });

        // Lighting all the needles by hand stands for finding the stage's point with the magnet;
        // CheckComplete then ends the stage as in play.
        foreach (var spinner in panel.spinners)
            spinner.TurnLightOn(instant: true, 0f);
        panel.CheckComplete();
        game.RunUntil(() => panel.pointsFound == 1, seconds: 5f);
        // Play is off between the stages, so the checkpoint taken here holds a finished first
        // stage and a second that has not begun. The reloaded panel must start that one by itself.
        Assert.False(panel.gamePlayActive);
        Reload();

        panel = Level.panel;
        game.Run(2f);
        // The list pattern also demands exactly two stage lights, but leaves the second one's
        // state open.
        Assert.True(panel is { gamePlayActive: true, magnetDrag.isEnabled: true, activationLights: [{ lightIsActive: true }, _] });
        Assert.All(panel.spinners, spinner => Assert.Equal(1, spinner.currentLevel));
    }

    private static int Taken(MicroscopeLensView lens) => lens.grid.Cast<int>().Count(cell => cell == 1);

    private static void EnableBolts()
    {
        foreach (var target in new[] { Level.arm.screwdriverTarget1, Level.arm.screwdriverTarget2 })
            target.SwitchOn();
    }

    private void Reload()
    {
        // The old level is kept to prove that Play built another; otherwise the test would read
        // the state it had just set, not what was restored.
        var before = Level;
        before.Save();
        game.Play(18);
        Assert.NotSame(before, Level);
    }

    /// <summary>The three mechanisms, each a view of its own, with a part of each kind it needs and nothing else.</summary>
    private sealed class Bench : Level
    {
        public MicroscopeLensView lens = null!;
        public MechanicalArmPuzzle arm = null!;
        public ElectricPanelInnerView panel = null!;

        public static void Build(Node scene)
        {
            var level = new Bench { id = 18 };
            var content = level.Equip(scene);
            level.DeclareItem(MechanicalArmPuzzle.Screwdriver, node => node.Show(Solid.Box(0.01f, 0.1f, 0.01f), Plain));
            level.lens = Lens(level, content.Child("Lens", new(-0.3f, 0f, 0f)));
            level.arm = Arm(level, content.Child("Arm", new(0f, 0f, 0f)));
            level.panel = Panel(level, content.Child("Panel", new(0.3f, 0f, 0f)));
            // This comes last because it walks the finished tree: a node added afterwards would be
            // missing from the checkpoint.
            level.saveObjects =
                [.. content.Tree().Skip(1).Select(node => new SaveSystem.SaveObject(node, node.Components.Where(part => part is ISaveable and not View)))];
        }

        private static MicroscopeLensView Lens(Bench level, Node place)
        {
            var board = place.Child("Board");
            var container = place.Child("Blocks");
            var blocks = LampBoard.Types.Select((type, i) =>
            {
                var node = container.Child($"Block {i}").Show(Solid.Box(0.008f, 0.008f, 0.008f), Plain);
                var block = node.Add(new LampBlock { type = type });
                // Blocks are matched to types, tiles and contacts by index. One without an entry
                // in Contacts gets no lamp and serves only as an obstacle.
                if (LampBoard.Contacts.TryGetValue(i, out var contact))
                {
                    block.connectedPositions = [contact];
                    node.Add(new MechanismLamp { lamp = node.Get<MeshRenderer>()! });
                }
                return block;
            }).ToArray();
            return AddView(level, place, new MicroscopeLensView
            {
                blocks = blocks,
                puzzleContainer = container,
                puzzleRegroupTransform = place.Child("Regroup"),
                initialTiles = LampBoard.Start,
                skippedTiles = LampBoard.Skipped,
                lensTarget = Part(place, "Lens Target", new UseTarget()),
                lensRot = Part(place, "Lens Ring", new RotatorLegacy { minAngle = -90f, maxAngle = 0f }),
                lens = place.Child("Lens"),
                giantBoard = board,
                boardStart = place.Child("Board Start"),
                boardEnd = place.Child("Board End"),
            });
        }

        private static MechanicalArmPuzzle Arm(Bench level, Node place)
        {
            // The same finger goes to the switch, which moves it, and to the puzzle, which checks
            // it; two separate fingers would leave the puzzle unsolved.
            var finger = place.Child("Finger").Add(new ArmFinger { joints = [place.Child("Joint")], openCoords = [new(60f, 0f, 0f)] });
            return AddView(level, place, new MechanicalArmPuzzle
            {
                finalItem = Part(place, "Final Item", new Touchable()),
                mechanismBroken = Part(place, "Broken Board", new Pickable { itemId = "Board" }),
                fixedMechanismTarget = Part(place, "Board Target", new UseTarget()),
                screwdriverTarget1 = Part(place, "Left Bolt", new UseTarget { itemIds = [MechanicalArmPuzzle.Screwdriver] }),
                screwdriverTarget2 = Part(place, "Right Bolt", new UseTarget { itemIds = [MechanicalArmPuzzle.Screwdriver] }),
                switchesCover = place.Child("Switches Cover"),
                switchesContainer = place.Child("Switchboard"),
                coverRot = Part(place, "Cover", new DragRotatorLegacy { minAngle = -120f, maxAngle = 0f }),
                mechanismFixed = place.Child("Fixed Board"),
                switches = [Part(place, "Switch", new ArmSwitch { connectedFingers = [finger] })],
                fingers = [finger],
                screw1 = place.Child("Screw 1").Saved(),
                screw2 = place.Child("Screw 2").Saved(),
                screw1Out = place.Child("Screw 1 Out").Saved(),
                screw2Out = place.Child("Screw 2 Out").Saved(),
            });
        }

        private static ElectricPanelInnerView Panel(Bench level, Node place)
        {
            var magnet = Part(place.Child("Frame").Saved(), "Magnet", new Draggable());
            // View and needles refer to each other, so the view is made first with empty arrays.
            // The local functions read this variable when they are called, and must not be called
            // before it is set.
            ElectricPanelInnerView view = null!;
            MagnetSpinner Needle(int i)
            {
                var dial = place.Child($"Dial {i}", new(0.03f * i, 0f, 0f));
                var lamp = dial.Child("Lamp").Show(Solid.Box(0.005f, 0.005f, 0.005f), Plain).Get<MeshRenderer>()!;
                return dial.Add(new MagnetSpinner { main = view, pointerArrow = dial.Child("Needle"), followTarget = magnet.Node, activationLight = lamp, correctAngles = [45f, 30f] });
            }
            FlipActivationLight Light(int i)
            {
                var node = place.Child($"Stage Light {i}").Show(Solid.Box(0.005f, 0.005f, 0.005f), Plain);
                return node.Add(new FlipActivationLight { main = view, lightRenderer = node.Get<MeshRenderer>()! });
            }
            view = new ElectricPanelInnerView
            {
                hiddenCompartmentSlider = Part(place, "Drawer", new Slider { endPosition = new(0f, 0f, 0.05f) }),
                spinners = [],
                flipSwitchTap = Part(place, "Switch Tap", new Touchable { destroyAfterAction = false }),
                flipSwitch = place.Child("Switch").Saved(),
                magnetDrag = magnet,
                magnetFrame = magnet.Node.Parent!,
                activationLights = [],
            };
            view.spinners = [Needle(0), Needle(1), Needle(2)];
            foreach (var spinner in view.spinners)
                spinner.main = view;
            view.activationLights = [Light(0), Light(1)];
            foreach (var light in view.activationLights)
                light.main = view;
            return AddView(level, place, view);
        }

        /// <summary>
        /// The part comes back as its own type, so it can be built right inside a view's
        /// initialiser.
        /// </summary>
        private static T Part<T>(Node parent, string name, T part) where T : BaseComponent =>
            parent.Child(name).Show(Solid.Box(0.01f, 0.01f, 0.01f), Plain).Add(part);

        private static T AddView<T>(Bench level, Node place, T view) where T : View
        {
            var node = place.Child("View");
            // Numbered from the views already listed, so the view joins the list only after it has
            // its id.
            node.Add(view).id = level.views.Count + 1;
            view.orbiting = false;
            VirtualCamera.Create(node, CameraPose.Around(place.Position, distance: 0.4f, yaw: 0f, pitch: 0f));
            VirtualCamera.Create(node, CameraPose.Around(place.Position, distance: 0.3f, yaw: 0f, pitch: 0f));
            // Parts are gathered from the tree at this moment, inactive ones too, so all of a
            // view's parts must exist before this call. A later one would send the view no events.
            foreach (var part in place.Below<BaseComponent>(includeInactive: true))
            {
                view.components.Add(part);
                part.AddListener(view);
            }
            level.views.Add(view);
            return view;
        }
    }
}
