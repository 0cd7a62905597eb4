/*
 * Assembles level 20 in code, without models, so that its scripts can run on bare nodes. Build
 * makes one "Box" node and, mechanism by mechanism, hangs child nodes, interactive parts and a
 * view on it through the BareBox helpers. The finished views, the cut scenes and a
 * PortalController are then wired into a Level20, which is equipped on the scene and takes the box
 * under its content node. Views, items and the save list are given to the level last, because they
 * depend on all that was built before.
 */
namespace Cavorin.Tests;

/// <summary>
/// The electric laboratory's scripts on bare nodes: every view with its parts and a camera, but no models. Its cut scenes are plain
/// holds of the given lengths.
/// </summary>
public static class Laboratory
{
    public const int LevelId = 20;
    /// <summary>
    /// Aliases of the scenery's own ids, so a test that names an item here uses the same string as
    /// the pickups and sockets below.
    /// </summary>
    public const string Bulb = Level20Scenery.Level20Items.Bulb, Fuse = Level20Scenery.Level20Items.Fuse, Plug = Level20Scenery.Level20Items.Plug;

    /// <summary>
    /// Only the transformation cut scene takes its length from the caller; the two generator scenes
    /// are held for 9 and the portal scene for 7.
    /// </summary>
    public static void Build(Node scene, float transformLength = TeslaTransformCutScene.ShortestLength)
    {
        var box = scene.Child("Box");
        var bare = new BareBox(box);
        // Taken while still empty and read again at the end, for level.views and for the save
        // list, so every view has to be made through this same BareBox.
        var views = bare.Views;
        T Part<T>(Node at, string name, T part, Vector3 position = default) where T : BaseComponent => BareBox.Part(at, name, part, position);
        // The parts passed here matter beyond the view itself: the save list is drawn from each
        // view's components, so a moving part left out has to be listed there by hand.
        T ViewOf<T>(string name, T view, Vector3 focus, params BaseComponent[] parts) where T : View => bare.ViewOf(name, view, focus, parts);

        // The flag is set before the view is registered, and the timeline is added after it, since
        // it goes on the node the view has been given. The focus is the origin and no parts are
        // passed.
        T CutScene<T>(string name, T view, float length) where T : View
        {
            view.isCutScene = true;
            ViewOf(name, view, Vector3.Zero);
            view.Node.Add(new Timeline()).Hold(length);
            return view;
        }

        // Eight notches of 45 degrees make a full turn of 360. A caller passing zero notches has
        // to set its own range.
        RotatorLegacy Dial(Node at, string name, int notches = 8) => BareBox.Dial(at, name, 45f, notches);

        // Snapping follows from the arguments: with no notches the array is empty and snap is
        // false, so the slider runs freely. Notches are fractions of the 0.1 travel, so 0.5 lies
        // at 0.05.
        Slider Track(Node at, string name, params float[] notches) =>
            Part(at, name, new Slider { endPosition = Axis.Right * 0.1f, snap = notches.Length > 0, snapPositions = notches });

        // The disks and the cylinder with the bulb.
        var disksNode = box.Child("Disks");
        RotatorLegacy[] disks = [Dial(disksNode, "Disk 0"), Dial(disksNode, "Disk 1")];
        var bulbPickup = Part(disksNode, "Bulb", new Pickable { itemId = Bulb });
        // The pickup's own node doubles as the bulb container, so whatever the puzzle does to the
        // container it does to the bulb.
        var blockedDisks = ViewOf("Blocked disks", new BlockedDisksPuzzle
        {
            bulbPickup = bulbPickup,
            disks = disks,
            bulbContainer = bulbPickup.Node,
        }, new(0f, 0.2f, -0.5f), [.. disks, bulbPickup]);

        var generatorNode = box.Child("Bulb generator");
        var bulbTarget = Part(generatorNode, "Socket", new UseTarget { itemIds = [Bulb] });
        var generatorRot = Dial(generatorNode, "Wheel");
        // Stops the wheel one notch short of a full turn: 0 to 315 is seven steps of 45, which
        // keeps all eight notches but bars passing from the last straight to the first.
        generatorRot.maxAngle = 315f;
        generatorRot.minAngle = 0f;
        var bulbGenerator = ViewOf("Bulb generator", new BulbGeneratorView
        {
            bulbTarget = bulbTarget,
            generatorRot = generatorRot,
            missingBulb = generatorNode.Child("Seated bulb"),
        }, new(0.5f, 0.2f, 0f), bulbTarget, generatorRot);

        var clampsNode = box.Child("Clamps");
        var pins = new[] { Track(clampsNode, "Pin"), };
        var clampSliders = new[] { Track(clampsNode, "Clamp slider") };
        // Both tracks were made without notches, so they have no snap positions to settle in;
        // autoComplete is turned on for them instead.
        foreach (var slider in pins.Concat(clampSliders))
            slider.autoComplete = true;
        var clamp = clampsNode.Child("Clamp").Add(new ElectricClamp { clamps = [clampsNode.Child("Jaw 0"), clampsNode.Child("Jaw 1")] });
        var clamps = ViewOf("Clamps", new ElectricClampsView
        {
            coverPins = pins,
            cover = clampsNode.Child("Cover"),
            clamps = [clamp],
            sliders = clampSliders,
        }, new(-0.5f, 0.2f, 0f), [.. pins, .. clampSliders]);

        var frontNode = box.Child("Front");
        RotatorLegacy[] frontDials = [Dial(frontNode, "Dial 0"), Dial(frontNode, "Dial 1"), Dial(frontNode, "Dial 2")];
        var line = frontNode.Child("Line").Show(Solid.Box(0.1f, 0.01f, 0.01f), new Material()).Add(new EmissiveObject20());
        var front = ViewOf("Front dials", new FrontRotatorsPuzzle { rotators = frontDials, emissiveLines = [line] }, new(0f, 0.2f, -0.5f), frontDials);

        var monitorNode = box.Child("Monitor lamps");
        // Each call makes a new Material, so a change to one lamp's material cannot show on the
        // other two.
        BlinkingLight20 Lamp(string name) => monitorNode.Child(name).Show(Solid.Box(0.01f, 0.01f, 0.01f), new Material()).Add(new BlinkingLight20());
        var activation = Track(monitorNode, "Activation");
        activation.autoComplete = true;
        // The chamber starts turned half over about X. Neither it nor the monitor's node is an
        // interactive part, so both are named separately in the save list.
        var monitor = ViewOf("Monitor", new BackMonitorView
        {
            generatorLights = [Lamp("Generator lamp")],
            bulbLights = [Lamp("Bulb lamp")],
            electroLights = [Lamp("Clamps lamp")],
            sliderContainer = monitorNode.Child("Chamber", euler: new(180f, 0f, 0f)),
            activationSlider = activation,
        }, new(0f, 0.2f, 0.5f), activation);

        // The symbols: one inner symbol, already home, so that the puzzle is solved by any slide that ends.
        var symbolsNode = box.Child("Symbols");
        var disc = Dial(symbolsNode, "Disc");
        var mark = disc.Node.Child("Mark", new(-0.05f, 0f, 0f));
        // The slider and the mark are both children of the disc, so giving the slider the mark's
        // local position puts it exactly on its target. The notches are uneven: the first gap is
        // 0.28, the others 0.24.
        var symbolSlider = Part(disc.Node, "Symbol", new SliderCustom { snapPositions = [0f, 0.28f, 0.52f, 0.76f, 1f], snap = true }, mark.LocalPosition);
        var symbol = symbolSlider.Node.Add(new SymbolElectricPuzzle { slider = symbolSlider, correctSymbol = mark, isInnerSymbol = true });
        var leftRail = symbolsNode.Child("Left rail").Add(new SideSimbolsHolder { limitsX = [0.05f, 0.3f] });
        // Half a turn about Z reverses X, so the same limits serve both rails: 0.05 to 0.3 along
        // this rail's own X lies at -0.05 to -0.3 in the parent's frame, mirroring the left one.
        var rightRail = symbolsNode.Child("Right rail", euler: new(0f, 0f, 180f)).Add(new SideSimbolsHolder { limitsX = [0.05f, 0.3f] });
        // The mark has two roles here, as the symbol's home and as the only skip position.
        var symbols = ViewOf("Symbols", new ElectricSymbolsPuzzle
        {
            puzzleContainer = symbolsNode,
            centerRot = disc,
            sideHolders = [leftRail, rightRail],
            symbols = [symbol],
            skipPositions = [mark],
        }, new(0f, 0.3f, 0.5f), disc, symbolSlider);

        var slidersNode = box.Child("Sliders");
        var cover = Part(slidersNode, "Hidden cover", new DragRotatorLegacy { axis = Axis.Up, maxAngle = 0f, minAngle = -90f, autoComplete = true });
        var flip = Track(slidersNode, "Flip", 0f, 1f);
        // ToArray is needed because the sliders are read twice, as the puzzle's own and as the
        // view's parts. A lazy query would build four new nodes and sliders at each reading, and
        // the two sets would differ.
        var matchSliders = Enumerable.Range(0, 4).Select(i => Track(slidersNode, $"Slider {i}", 0f, 0.25f, 0.5f, 0.75f, 1f)).ToArray();
        var slidersMatch = ViewOf("Sliders match", new SlidersMatchPuzzle
        {
            hiddenCover = cover,
            flipSlider = flip,
            sliders = matchSliders,
            rotatingPlate = slidersNode.Child("Plate"),
        }, new(0.5f, 0.2f, 0.2f), [cover, flip, .. matchSliders]);

        var plugNode = box.Child("Plug mechanism");
        // The socket accepts the active plug, while the pickup further down yields Plug. The item
        // must therefore change its id before it fits here.
        var plugTarget = Part(plugNode, "Socket", new UseTarget { itemIds = [Level20Scenery.Level20Items.ActivePlug] });
        // The last notch is at 0.5, so the lever's furthest resting place is halfway along its
        // track.
        var lever = Track(plugNode, "Lever", 0f, 0.5f);
        // Kept in a local because the view needs both this node and the plug that is created as
        // its child.
        var plugContainer = plugNode.Child("Plug container");
        var plugMechanism = ViewOf("Plug mechanism", new PlugMechanismView
        {
            plugTarget = plugTarget,
            lever = lever,
            cover = plugNode.Child("Cover"),
            plugContainer = plugContainer,
            innerPlug = plugContainer.Child("Plug"),
            plugEndPos = plugNode.Child("End", new(0f, 0f, -0.05f)),
        }, new(0.45f, 0.2f, 0f), plugTarget, lever);

        var fuseNode = box.Child("Fuses");
        var fuseTarget = Part(fuseNode, "Holder", new UseTarget { itemIds = [Fuse] });
        var fuses = ViewOf("Fuses", new FusesPanelView { fuseTarget = fuseTarget, missingFuse = fuseNode.Child("Seated fuse") },
            new(-0.45f, 0.2f, 0f), fuseTarget);

        var fusePickup = Part(box, "Fuse", new Pickable { itemId = Fuse });
        var fusePickupView = ViewOf("Fuse lies", new FusePickupView { fusePickup = fusePickup }, new(-0.3f, 0.1f, 0.3f), fusePickup);
        var plugPickup = Part(box, "Plug", new Pickable { itemId = Plug });
        var plugPickupView = ViewOf("Plug lies", new PlugPickupView { plugPickup = plugPickup }, new(0.3f, 0.1f, 0.3f), plugPickup);

        var crownNode = box.Child("Crown");
        // No notches: the next statement gives it a free range of 120 degrees, from -120 to 0,
        // with snapping off and autoComplete on.
        var crown = Dial(crownNode, "Crown", notches: 0);
        (crown.minAngle, crown.maxAngle, crown.snap, crown.autoComplete) = (-120f, 0f, false, true);
        var emitter = crownNode.Child("Emitter").Show(Solid.Box(0.02f, 0.02f, 0.02f), new Material()).Add(new EmissiveObject20());
        // The plugs, masks and folded positions are empty arrays and not null, so a loop over them
        // simply does nothing.
        var centre = ViewOf("Centre", new CenterMechanismView
        {
            centerRot = crown,
            electricPlugs = [],
            masks = [],
            foldedPositions = [],
            diskEmitter = emitter,
        }, new(0f, 0.5f, 0f), crown);

        // Shared by the robot arm's view, which lists it as a part, and by the portal controller,
        // so both act on the same object. It is made to outlast its own action.
        var finalItem = Part(box, "Fragment", new Touchable { destroyAfterAction = false });
        var portal = ViewOf("Portal", new PortalView(), new(0f, 0.4f, 0f));
        var robotArm = ViewOf("Robot arm", new RobotArmView(), new(0f, 0.4f, 0.1f), finalItem);

        var generatorsNode = box.Child("Generators");
        IdleRotator Spinner(string name) => generatorsNode.Child(name).Add(new IdleRotator { rotSpeed = 10f, maxSpeedMultiplier = 4f });
        // Nodes are kept here, not components, since each also receives a RotatorLegacy below. The
        // save list later fetches the IdleRotator back from the same nodes.
        var middle = new[] { Spinner("Middle 0").Node, Spinner("Middle 1").Node };
        foreach (var part in middle)
            part.Add(new RotatorLegacy { axis = Axis.Up });
        ParticleEffect Effect(string name) => generatorsNode.Child(name).Add(new ParticleEffect { PlayOnWake = false });
        var ball = generatorsNode.Child("Ball").Add(new ElectroBall20());
        // The initialiser runs before Add, so all the children and effects it creates already
        // exist when the controller is attached to its node.
        var portalController = generatorsNode.Add(new PortalController
        {
            middleGeneratorComponents = middle,
            wheelGenerator = Spinner("Wheel").Node,
            bulbsGenerator = Spinner("Bulbs").Node,
            bulbCoils = [],
            wheelCoil = generatorsNode.Child("Wheel coil"),
            bulbsCoil = generatorsNode.Child("Bulbs coil"),
            wheelCharge = Effect("Wheel charge"),
            bulbsCharge = Effect("Bulbs charge"),
            middleCharge = Effect("Middle charge"),
            portalContainer = generatorsNode.Child("Portal"),
            portalDonut = generatorsNode.Child("Donut"),
            flare = generatorsNode.Child("Flare"),
            electroBall = ball,
            robot = generatorsNode.Child("Robot"),
            vortex = generatorsNode.Child("Vortex"),
            finalItem = finalItem,
        });
        // The bulbs' spinner was created inside the initialiser and has no local, so it is reached
        // through the controller. Like the middle pair, it carries both kinds of rotator.
        portalController.bulbsGenerator.Add(new RotatorLegacy { axis = Axis.Up });

        // The cut scenes are created inside this initialiser, so they follow the puzzles' views in
        // order. The portal's scene targets the robot arm, which therefore has to exist already.
        var level = new Level20
        {
            id = LevelId,
            blockedDisksPuzzle = blockedDisks,
            bulbGeneratorView = bulbGenerator,
            fusesPanelView = fuses,
            backMonitorView = monitor,
            plugMechanismView = plugMechanism,
            slidersMatchPuzzle = slidersMatch,
            electricSymbolsPuzzle = symbols,
            centerMechanismView = centre,
            electricClampsView = clamps,
            portalView = portal,
            frontRotatorsPuzzle = front,
            robotArmView = robotArm,
            plugPickupView = plugPickupView,
            fusePickupView = fusePickupView,
            bulbGeneratorCutScene = CutScene("Bulbs generator starts", new View(), 9f),
            wheelGeneratorCutScene = CutScene("Wheel generator starts", new View(), 9f),
            portalCutScene = CutScene("Portal opens", new View { targetView = robotArm }, 7f),
            teslaTransformCutScene = CutScene("Transformation", new TeslaTransformCutScene
            {
                boxAnim = box.Child("Box animation").Add(new Animator()),
                covers = [],
            }, transformLength),
            portalController = portalController,
            electricPuzzleContainer = symbolsNode,
        };
        var content = level.Equip(scene, OrbitSettings.Around(distance: 2f));
        // The box was built directly under the scene. With keepWorldPose false it keeps its local
        // pose and takes on the content node's frame.
        box.SetParent(content, keepWorldPose: false);
        // Must wait until the level's initialiser has run, as that is where the last views, the
        // cut scenes, are made.
        level.views = views;
        Level20Scenery.Level20Items.Declare(level);

        // Everything that moves, parents first, as the scene lists it.
        level.saveObjects =
        [
            .. views.SelectMany(view => view.components).Select(part => new SaveSystem.SaveObject(part.Node, part)),
            new(generatorsNode, portalController), .. middle.Select(part => new SaveSystem.SaveObject(part, part.Get<IdleRotator>())),
            new(portalController.portalContainer), new(portalController.portalDonut), new(monitor.Node), new(monitor.sliderContainer),
        ];
    }
}
