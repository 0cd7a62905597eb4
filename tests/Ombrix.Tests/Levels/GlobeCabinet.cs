/*
 * Builds the cabinet of level 21 for tests, from loose parts up to a Level21 that refers to the
 * views and lists what is saved. Each section makes its parts first and then the view that holds
 * them, through BareBox, which numbers views from 1 in the order of the calls. That order matters:
 * some parts open a view by its id, so the symbols lock is made before the door's lock, and the
 * ornament before the statue's tap. The box is hung under the level's content only at the end.
 */
namespace Cavorin.Tests;

/// <summary>
/// The globe cabinet's scripts on bare nodes: every view with its parts and two cameras, but no models. The light-up is a plain hold of
/// the given length, and the globe's mark and place stand 1.25 from its centre, on its upright axis.
/// </summary>
public static class GlobeCabinet
{
    public const int LevelId = 21;
    /// <summary>
    /// Used for both the fixed place and the turning mark, so the two coincide while the sphere is
    /// unturned.
    /// </summary>
    public const float MarkRadius = 1.25f;

    /// <summary>
    /// The default lampsReach of 2.55 is just above 2.5, the distance between mark and place when
    /// they stand on opposite sides of the globe, twice MarkRadius.
    /// </summary>
    public static void Build(Node scene, float lightUpLength = BoxLightUpCutScene.ShortestLength, float lampsReach = 2.55f)
    {
        var box = scene.Child("Box");
        // Each view gets three cameras: one straight on at distance 0.6, and two at 0.4, turned 10
        // degrees to either side.
        var bare = new BareBox(box, cameras: 3);
        // This is the list that bare itself fills, not a copy, so views made further down appear
        // in it as well.
        var views = bare.Views;
        var interactables = new List<Interactable>();
        T Part<T>(Node at, string name, T part, Vector3 position = default) where T : BaseComponent => BareBox.Part(at, name, part, position);
        T ViewOf<T>(string name, T view, Vector3 focus, params BaseComponent[] parts) where T : View => bare.ViewOf(name, view, focus, parts);

        // Ids count from 1, because the count is read before the new spot is added.
        void HotSpot(View view)
        {
            var spot = view.Node.Child("Hot-spot");
            spot.Add(new BoxCollider { Size = new(0.05f) });
            view.interactable = spot.Add(new Interactable { id = interactables.Count + 1 });
            interactables.Add(view.interactable);
        }

        Slider Track(Node at, string name, bool completes = true) =>
            Part(at, name, new Slider { endPosition = Axis.Right * 0.1f, autoComplete = completes });

        // The renderer comes from showing a solid, hence the tiny box. Each lamp has a material of
        // its own, so changing one lamp's material leaves the others alone.
        MeshRenderer Lamp(Node at, string name) =>
            at.Child(name).Show(Solid.Box(0.01f, 0.01f, 0.01f), new Material()).Get<MeshRenderer>()!;

        // The side plate and the drawer behind it.
        var sideNode = box.Child("Side");
        var holder = Track(sideNode, "Holder");
        var hidden = Part(sideNode, "Hidden slider", new SliderCustom { endPosition = Axis.Up * 0.05f });
        // Twelve notches of 30 degrees give 13 snap angles, 0 to 360, as the starting position
        // counts too.
        RotatorLegacy[] sideDisks = [BareBox.Dial(sideNode, "Disk 0", 30f, 12), BareBox.Dial(sideNode, "Disk 1", 30f, 12)];
        // Setting a field gives the view its part, but only the parts listed after the focus point
        // report to it and get saved. A new part therefore usually has to be named in both places.
        var sidePlate = ViewOf("Side plate", new SidePlateMechanism
        {
            plateHolder = holder,
            hiddenSlider = hidden,
            disks = sideDisks,
            sidePlate = sideNode.Child("Plate"),
            mask1 = sideNode.Child("Mask 1"),
            mask2 = sideNode.Child("Mask 2"),
        }, new(-0.5f, 0.2f, 0f), [holder, hidden, .. sideDisks]);

        var drawerNode = box.Child("Drawer");
        // The keyhole of the padlock accepts this same id; change both together, or the key from
        // the drawer no longer fits.
        var keyPickup = Part(drawerNode, "Key", new Pickable { itemId = "Key21" });
        var blocker = Track(drawerNode, "Blocker");
        var drawerDoor = Track(drawerNode, "Door");
        var drawer = ViewOf("Drawer", new PopupDrawerView
        {
            keyPickup = keyPickup,
            doorBlocker = blocker,
            drawerDoor = drawerDoor,
            drawerContainer = drawerNode,
            upperDoorPart = drawerNode.Child("Upper door"),
            upperDoorOpenPos = drawerNode.Child("Upper door open", euler: new(60f, 0f, 0f)),
        }, new(-0.5f, 0.1f, 0.1f), keyPickup, blocker, drawerDoor);

        // The padlock, the ring behind its doors, the mask box and the eye.
        var padlockNode = box.Child("Padlocked doors");
        var keyTarget = Part(padlockNode, "Keyhole", new UseTarget { itemIds = ["Key21"] });
        var keyRot = Part(padlockNode, "Key turn", new RotatorLegacy { axis = Axis.Forward, minAngle = 0f, maxAngle = 90f, autoComplete = true });
        var ringPickup = Part(padlockNode, "Ring", new Pickable { itemId = "Ring21" });
        Slider[] lockedDoors = [Track(padlockNode, "Door 0"), Track(padlockNode, "Door 1")];
        var padlocked = ViewOf("Padlock", new LockedDoorsView
        {
            keyTarget = keyTarget,
            keyRot = keyRot,
            ringPickup = ringPickup,
            key = padlockNode.Child("Key model"),
            padlock = padlockNode.Child("Padlock"),
            doors = lockedDoors,
        }, new(0.5f, 0.2f, 0f), [keyTarget, keyRot, ringPickup, .. lockedDoors]);

        var maskNode = box.Child("Mask box");
        // Pickup and socket both take their id from MechEyeView.Eye, so they cannot drift apart.
        var eyePickup = Part(maskNode, "Eye", new Pickable { itemId = MechEyeView.Eye });
        var diskTarget = Part(maskNode, "Disk place", new UseTarget { itemIds = [Ring21.Disk] });
        var latch = Track(maskNode, "Latch");
        var platform = maskNode.Child("Platform");
        var innerGear = maskNode.Child("Inner gear");
        var maskBox = ViewOf("Mask box", new MaskBoxView
        {
            eyePickup = eyePickup,
            diskTarget = diskTarget,
            latch = latch,
            boxAnim = maskNode.Add(new Animator()),
            mechDisk = maskNode.Child("Disk model"),
            platformContainer = platform,
            platformLeftHalf = maskNode.Child("Left half"),
            brackets = [maskNode.Child("Bracket")],
            innerGear = innerGear,
            outerGear = maskNode.Child("Outer gear"),
        }, new(0.5f, 0.1f, 0.2f), eyePickup, diskTarget, latch);

        var eyeNode = box.Child("Eye socket");
        var eyeTarget = Part(eyeNode, "Socket", new UseTarget { itemIds = [MechEyeView.Eye] });
        var ringRot = Part(eyeNode, "Eye ring", new RotatorLegacy { axis = Axis.Forward, minAngle = 0f, maxAngle = 270f });
        // Carries the lids, the glow and the idle turning, so they move along with this one node,
        // which is saved together with its rotator.
        var eyeContainer = eyeNode.Child("Eye model");
        var mechEye = ViewOf("Mechanical eye", new MechEyeView
        {
            eyeTarget = eyeTarget,
            ringRot = ringRot,
            eyeContainer = eyeContainer,
            eyelids = [eyeContainer.Child("Lid 0"), eyeContainer.Child("Lid 1")],
            eyeRot = eyeContainer.Add(new IdleRotator { rotSpeed = 30f, maxSpeedMultiplier = 3f }),
            eyeGlowSurface = Lamp(eyeContainer, "Glow"),
            flipSlot = eyeNode.Child("Flip slot"),
        }, new(0f, 0.2f, 0.5f), eyeTarget, ringRot);

        // The geared disks, the crystals round them and the light-up that wakes them.
        var disksNode = box.Child("Disks");
        // The handles sit 0.05 to either side of the middle, so their press boxes of 0.03 do not
        // overlap.
        var rot1 = Part(disksNode, "Handle 1", new RotatorLegacy { axis = Axis.Forward }, new(0.05f, 0f, 0f));
        var rot2 = Part(disksNode, "Handle 2", new RotatorLegacy { axis = Axis.Forward }, new(-0.05f, 0f, 0f));
        DiskCrystal Crystal(string name)
        {
            var node = disksNode.Child(name).Show(Solid.Box(0.01f, 0.01f, 0.01f), new Material());
            // As a trigger, the collider can notice an overlap without pushing anything away.
            node.Add(new BoxCollider { Size = new(0.02f), IsTrigger = true });
            return node.Add(new DiskCrystal());
        }
        // The disks puzzle and the light-up share this one array, so both act on the same
        // crystals.
        DiskCrystal[] crystals = [Crystal("Crystal 0"), Crystal("Crystal 1")];
        // The two solved poses, 90 and 45 degrees about the upright axis, differ from each other
        // and from rest, so a test can tell a solved disk from an untouched one.
        var disks = ViewOf("Disks", new DisksMatchPuzzle
        {
            rot1 = rot1,
            rot2 = rot2,
            disk1 = disksNode.Child("Disk 1"),
            disk2 = disksNode.Child("Disk 2"),
            crystals = crystals,
            skipPos1 = disksNode.Child("Solved 1", euler: new(0f, 90f, 0f)),
            skipPos2 = disksNode.Child("Solved 2", euler: new(0f, 45f, 0f)),
            doorLeft = disksNode.Child("Left door"),
            doorRight = disksNode.Child("Right door"),
        }, new(0f, 0.2f, -0.5f), rot1, rot2);

        var lightUp = new BoxLightUpCutScene
        {
            boxAnim = box.Add(new Animator()),
            hintCrystals = crystals,
            glass = Lamp(disksNode, "Glass"),
            positionHints = [Lamp(disksNode, "Hint 0")],
            isCutScene = true,
        };
        // No parts are passed, so nothing reports to this view and it adds nothing to the saved
        // parts.
        ViewOf("Light-up", lightUp, Vector3.Zero);
        // The view has a node only after ViewOf has added it, so the timeline cannot be attached
        // any earlier.
        lightUp.Node.Add(new Timeline()).Hold(lightUpLength);

        // The turning door, its lock, and the statue room behind.
        var lockNode = box.Child("Symbols");
        // Both flags are off so that a press does not use the button up; the way in through the
        // door is set up likewise.
        var rotateBtn = Part(lockNode, "Turn", new Touchable { destroyAfterAction = false, disableAfterAction = false });
        var ring = lockNode.Child("Ring");
        // ToArray matters: the carriers are enumerated more than once, and a lazy query would
        // create new nodes each time.
        var carriers = Enumerable.Range(0, 4).Select(i => lockNode.Child($"Carrier {i}")).ToArray();
        // Symbol i sits on carrier i, so the two arrays must keep the same order.
        var elements = carriers.Select((carrier, i) =>
            Part(carrier, $"Symbol {i}", new SliderCustom { endPosition = Axis.Forward * 0.02f, snap = true, snapPositions = [0f, 1f] })).ToArray();
        var symbols = ViewOf("Symbols lock", new SymbolsLockPuzzle
        {
            rotateBtn = rotateBtn,
            ring = ring,
            elementsContainer = lockNode,
            elementsContainers = carriers,
            elements = elements,
            skipDummies = [.. Enumerable.Range(0, 4).Select(i => lockNode.Child($"Solved {i}"))],
        }, new(0f, 0.3f, -0.5f), [rotateBtn, .. elements]);

        var doorNode = box.Child("Turning door");
        // 0 and 360 are the same pose; listing both lets the door snap at either end of a full
        // turn.
        var doorRot = Part(doorNode, "Door", new DragRotatorLegacy { axis = Axis.Forward, snap = true, snapAngles = [0f, 90f, 180f, 270f, 360f] });
        // The symbols lock is the eighth view made, so this opens view 8; reading the id from the
        // view keeps the link right if views are added before it.
        var lockView = Part(doorNode, "Lock", new OpenView { viewId = symbols.id });
        var enter = Part(doorNode, "Way in", new Touchable { destroyAfterAction = false, disableAfterAction = false });

        var statueNode = box.Child("Statue room");
        // Four notches of 45 degrees: 0, 45, 90, 135 and 180.
        RotatorLegacy[] blockers = [BareBox.Dial(statueNode, "Blocker 0", 45f, 4), BareBox.Dial(statueNode, "Blocker 1", 45f, 4)];
        foreach (var blockerDial in blockers)
            blockerDial.snapAngles = [0f, 45f, 90f, 135f, 180f];
        // The range runs from -120 to 0, so a lid at angle 0 is at its upper limit and can only
        // turn the negative way.
        DragRotatorLegacy Lid(string name, Vector3 at) =>
            Part(statueNode, name, new DragRotatorLegacy { axis = Axis.Up, minAngle = -120f, maxAngle = 0f, autoComplete = true }, at);
        DragRotatorLegacy[] lids = [Lid("Lid 0", new(-0.05f, 0f, 0f)), Lid("Lid 1", new(0.05f, 0f, 0f))];
        var compassPickup = Part(statueNode, "Compass", new Pickable { itemId = "Compass21" });
        // Each piece gets a Point as its child further down, so the point follows when the piece
        // is moved.
        var ornamentPieces = new[] { statueNode.Child("Left piece", new(-0.04f, 0f, 0f)), statueNode.Child("Right piece", new(0.04f, 0f, 0f)) };
        var ornament = ViewOf("Ornament", new OrnamentBlockersView
        {
            compassPickup = compassPickup,
            blockers = blockers,
            doors = lids,
            innerPoints = [.. ornamentPieces.Select(piece => piece.Child("Point"))],
        }, new(0f, 0.1f, 0.6f), [compassPickup, .. blockers, .. lids]);
        var statueTap = Part(statueNode, "Statue", new OpenView { viewId = ornament.id });
        // Statue and door refer to each other, so one reference has to wait: doorView stays null
        // until the door has been made, and must not be read before then.
        var statue = ViewOf("Statue", new StatueView
        {
            doorView = null!,
            corridorMask = statueNode.Child("Corridor mask", new(0f, 0.2f, 0.3f)),
            ornamentBockersView = ornament,
            statueComponents = [statueTap],
        }, new(0f, 0.2f, 0.7f), statueTap);
        var door = ViewOf("Door", new RotatingDoorView
        {
            doorRot = doorRot,
            lockView = lockView,
            openStatueView = enter,
            statueView = statue,
            door = doorNode.Child("Leaf"),
            statueRoom = statueNode,
            innerDoorMask = doorNode.Child("Inner mask"),
        }, new(0f, 0.2f, 0.5f), doorRot, lockView, enter);
        statue.doorView = door;
        // The order of these two calls sets the ids: 1 for the statue, 2 for the ornament.
        HotSpot(statue);
        HotSpot(ornament);

        // The globe: its sphere turns below a fixed place, with its mark on its upright axis.
        var globeNode = box.Child("Globe", new(0f, 0.6f, 0f));
        var compassTarget = Part(globeNode, "Stand", new UseTarget { itemIds = ["Compass21"] });
        var drag = Part(globeNode, "Sphere drag", new DragArea());
        // The mark is a child of this sphere and turns with it, while the place is a child of the
        // globe's own node; turning the sphere alone therefore moves them apart, from 0 up to 2.5.
        var sphere = globeNode.Child("Sphere");
        var pickupNode = globeNode.Child("Fragment");
        var fragment = Part(pickupNode, "Pickup", new Touchable { destroyAfterAction = false });
        var compassNode = globeNode.Child("Compass model");
        var controller = compassNode.Add(new CompassIndicatorsController
        {
            indicators = [.. Enumerable.Range(0, 6).Select(i => Lamp(compassNode, $"Lamp {i}"))],
            maxDistance = lampsReach,
        });
        var globe = ViewOf("Globe", new GlobeNavigationPuzzle
        {
            compassTarget = compassTarget,
            compass = compassNode,
            covers = [globeNode.Child("Cover")],
            pieceToAttach = globeNode.Child("Piece"),
            doorToOpen = globeNode.Child("Small door"),
            finalPickup = fragment,
            sphereDrag = drag,
            sphereContainer = sphere,
            correctPos = globeNode.Child("Place", new(0f, MarkRadius, 0f)),
            currentPos = sphere.Child("Mark", new(0f, MarkRadius, 0f)),
            indicatorsController = controller,
            globeIdleRot = globeNode.Add(new IdleRotator { rotSpeed = 20f, doIdle = true }),
            doorOutline = Lamp(globeNode, "Outline"),
            compassStand = globeNode.Child("Compass stand"),
            sensitivity = 150f,
            dampening = 30f,
        }, new(0f, 0.6f, 0f), compassTarget, drag, fragment);

        // The padlock view has no field of its own here; it reaches the level through the list of
        // views alone.
        var level = new Level21
        {
            id = LevelId,
            sidePlateMechanism = sidePlate,
            popupDrawerView = drawer,
            mechEyeView = mechEye,
            maskBoxView = maskBox,
            rotatingDoorView = door,
            statueView = statue,
            ornamentBlockersView = ornament,
            symbolsLockPuzzle = symbols,
            disksMatchPuzzle = disks,
            globeNavigationPuzzle = globe,
            boxLightUpCutScene = lightUp,
        };
        var content = level.Equip(scene, OrbitSettings.Around(distance: 2f));
        // With keepWorldPose off, the box keeps its local pose and takes its place in the world
        // from the content node.
        box.SetParent(content, keepWorldPose: false);
        // Index i holds the view with id i + 1. The saved parts below are drawn from the same
        // list, so the order of the views is also the order in which their parts are listed.
        level.views = views;
        level.interactables = interactables;

        // Everything that moves, parents first.
        level.saveObjects =
        [
            new(sphere), new(compassNode), new(drawerNode), new(padlockNode), new(eyeContainer, mechEye.eyeRot),
            .. views.SelectMany(view => view.components).Select(part => new SaveSystem.SaveObject(part.Node, part)),
        ];
    }
}
