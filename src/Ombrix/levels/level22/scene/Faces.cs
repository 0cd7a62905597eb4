using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>The sides of the box: the cards and the clubs in front, the hearts on the right, the king, the diamonds and the power source on the left.</summary>
internal static class Faces
{
    private const float CardWidth = 0.04f, CardLength = 0.056f;
    private const float SlotPitch = 0.062f;

    /// <summary>From the left: ace, king, queen, jack. The pads want them the other way round, the jack first.</summary>
    private static readonly string[] Ranks = ["A", "K", "Q", "J"];
    private static readonly int[] StartSlots = [1, 4, 0, 2];
    private static readonly int[] RightPads = [3, 2, 1, 0];

    /// <summary>Turns a model built on a face, rising towards -z, to rise towards +z; what it held at +x then stands at -x.</summary>
    private static Model Outwards(Model model) => model.Turned(y: 180f);

    /// <inheritdoc cref="Outwards(Model)"/>
    private static Solid Outwards(Solid solid) => solid.Turned(y: 180f);

    public static CardsPuzzle Cards(Node front)
    {
        var plate = Level22Scene.Plate(front, "Card Pads", new(0f, -0.085f), 0.4f, 0.16f);
        var table = plate.Pinned("Card Table", at: new(-0.03f, 0f, -0.006f), axes: Frames.ZOut);
        Vector3 SlotAt(int i) => new((i - 2) * SlotPitch, 0f, DraggableCard.Lying);

        var slots = new CardSlot[5];
        for (var i = 0; i < slots.Length; i++)
        {
            var slotNode = table.Child($"Slot {i}", SlotAt(i));
            slots[i] = slotNode.Add(new CardSlot());
            var well = Outline.Rect(CardWidth + 0.006f, CardLength + 0.006f, corner: 0.003f);
            if (i == 4)
            {
                // The spare place, where a card waits: a lighter-ruled well with a gilt club let into the felt.
                table.Show(Outwards(well.Border(0.0015f).Emboss(0.001f).At(-SlotAt(i).X, 0f)), Level22Scene.Trim)
                    .Show(Outwards((well.Offset(-0.004f).Border(0.0006f) + Symbols.Club.Scaled(0.016f)).Face(0.0003f).At(-SlotAt(i).X, 0f)), Metal.Gold);
                continue;
            }

            // Beside each bulb, the rank that its pad waits for, engraved in the felt's silver rule.
            table.Show(Outwards(Outline.Text(Ranks[Array.IndexOf(RightPads, i)], 0.008f).At(-SlotAt(i).X - 0.012f, -0.045f).Face(0.0004f)), Level22Scene.Trim);

            // A sprung pad in a silver well, with its bulb below it.
            table.Show(Outwards(well.Border(0.002f).Emboss(0.0015f).At(-SlotAt(i).X, 0f)), Level22Scene.Trim);
            var pad = table.Pinned($"Pad {i}", at: SlotAt(i).WithZ(0f), axes: new(90f, 0f, 0f), scale: 0.1f);
            pad.Upright().Show(Outwards(Outline.Rect(CardWidth + 0.003f, CardLength + 0.003f, corner: 0.002f).Extrude(0.01f, 0.001f)), Metal.Pewter);
            var bulb = table.Child($"Bulb {i}", new(SlotAt(i).X, -0.045f, 0.003f)).Show(Solid.Sphere(0.0045f), Glow.Green with { Emission = Color.Black });
            (slots[i].metalPad, slots[i].bulb) = (pad, bulb.Get<MeshRenderer>());
        }
        slots[0].updateMain = true;

        var cards = new DraggableCard[Ranks.Length];
        var draggables = new List<Draggable>();
        for (var i = 0; i < Ranks.Length; i++)
        {
            var card = table.Child($"Card {Ranks[i]}", SlotAt(StartSlots[i])).Show(CardModel(Ranks[i]));
            var drag = card.Add(new Draggable
            {
                restrictionsMin = new(-2.2f * SlotPitch, -0.01f, DraggableCard.Lying),
                restrictionsMax = new(2.2f * SlotPitch, 0.01f, DraggableCard.Lying),
            }).Gripped(new Vector3(CardWidth, CardLength, 0.004f));
            draggables.Add(drag);
            cards[i] = card.Add(new DraggableCard { attachedDraggable = drag });
            drag.AddListener(cards[i]);
            slots[RightPads[i]].correctCard = cards[i];
        }

        var press = table.Pinned("Button", at: new(0.17f, 0f, 0f), axes: new(90f, 0f, 0f));
        press.Upright().Show(Solid.Cylinder(0.011f, 0.008f).Turned(x: 90f), Metal.OldBrass)
            .Show(Outwards(Symbols.Club.Scaled(0.012f).Emboss(0.001f).At(0f, 0f, -0.008f)), Enamel.Black);
        var button = press.Add(new CardPuzzleButton()).Gripped(radius: 0.014f);

        return plate.View("Cards", new CardsPuzzle { button = button, slots = slots, padSlots = slots[..4], cards = cards })
            .SeenFrom(distance: 0.45f, pitch: 12f)
            .HotSpot(new(0.4f, 0.16f, 0.05f))
            .Holding(draggables);
    }

    private static Model CardModel(string rank)
    {
        var card = Outline.Rect(CardWidth, CardLength, corner: 0.003f);
        var face = Outline.Text(rank, 0.012f).At(-0.011f, 0.018f) + Symbols.Club.Scaled(rank == "A" ? 0.02f : 0.012f).At(0f, -0.004f)
            + Outline.Text(rank, 0.012f).At(0.011f, -0.02f);
        return Outwards(card.Extrude(0.0015f, 0.0004f).In(Paper.Cream) + face.Face(0.0016f).In(Enamel.Black)
            + card.Offset(-0.0025f).Border(0.0006f).Face(0.0016f).In(Metal.Gold));
    }

    public static ClubsDiskView Clubs(Node front)
    {
        var plate = front.Child("Clubs", new(0f, 0.08f, 0f));
        plate.Show(Solid.Disc(0.085f, 0.002f), Enamel.Black)
            .Show(Outline.Ring(0.085f, 0.079f).Emboss(0.0015f).Raised(0.002f).In(Level22Scene.Trim).Handled(0.35f))
            .Show(Outline.Union(Enumerable.Range(0, 12).Select(i => Symbols.Club.Scaled(0.006f).Turned(-30f * i).At(Polar.At(0.0815f, 90f + 30f * i))))
                .Emboss(0.0008f).Raised(0.0035f), Enamel.Black);
        // A flap hinged along its top: it swings up and out, over the lockers that held it.
        const float radius = 0.075f;
        var disk = plate.Child("Clubs Disk", new(0f, radius, -0.016f)).Saved()
            .Show(Solid.Disc(radius, 0.008f).At(0f, -radius, 0f), Metal.OldBrass)
            .Show(Symbols.Club.Scaled(0.09f).Emboss(0.003f).At(0f, -radius, -0.008f), Enamel.Black)
            .Show(SuitRim(radius, Symbols.Club, Enamel.Black).At(0f, -radius, -0.008f))
            .Show(Fasteners.HingePin(0.03f, Level22Scene.Trim).Turned(z: 90f).At(0f, 0f, -0.004f))
            // Its leaf, screwed across the back from the pin, is what the swung flap hangs by.
            .Show(Fasteners.HingeLeaf(0.032f, 0.09f, Metal.Gold).Turned(z: -90f).Turned(y: 180f).At(0f, -0.002f, 0.0002f).Handled(0.3f))
            // Its back, seen once it swings up: a gilt ring and a crimson club, rubbed where the fingers lift it.
            .Show((Outline.Ring(0.07f, 0.066f).Emboss(0.0012f).In(Metal.Gold) + Symbols.Club.Scaled(0.05f).Emboss(0.0015f).In(Level22Scene.Red)
                + Outline.Ring(0.062f, 0.061f).Face(0.0003f).In(Level22Scene.Trim)).Turned(y: 180f).At(0f, -radius, 0f));
        // The flap's hinge is carried by a block screwed to the box above it, its knuckles round the flap's pin.
        plate.Show(Solid.Box(0.05f, 0.02f, 0.014f, bevel: 0.0015f).At(0f, radius + 0.012f, -0.007f).In(Metal.OldBrass).Handled(0.3f)
            + Fasteners.Screw(0.0028f, Metal.OldBrass).At(0.016f, radius + 0.015f, -0.014f).Mirror()
            + (Solid.Cylinder(0.0048f, 0.009f).Up(0.016f).Mirror()).Turned(z: 90f).At(0f, radius, -0.018f).In(Metal.OldBrass).Handled(0.4f)
            + Solid.Box(0.009f, 0.012f, 0.02f, bevel: 0.0015f).At(0.0205f, radius + 0.002f, -0.01f).Mirror().In(Metal.OldBrass).Handled(0.3f));
        // Two screwed keepers, their lips over the flap's rim; they draw aside as the flap is freed.
        var lockers = new[] { 0.05f, -0.055f }.Select((x, i) => plate.Child($"Locker {i}", new(x, 0f, -0.022f)).Saved()
            .Show(Fittings.Clip(0.03f, 0.014f, Level22Scene.Trim).At(-0.015f, 0f, 0f).Turned(z: x > 0f ? 180f : 0f).Raised(0.0022f))).ToArray();
        // Behind the flap the ace lies in a velvet bed, in a silver frame, with its shadow in the velvet.
        var bed = Outline.Rect(0.063f, 0.088f, 0.002f);
        plate.Show(Outline.Circle(0.078f).Face(0.0003f).Raised(0.002f), Cloth.RedVelvet)
            .Show(Seats.Frame(bed, 0.004f, Level22Scene.Trim, Cloth.RedVelvet).Raised(0.0023f));
        var card = plate.Child("Ace", new(0f, 0f, -0.004f)).Show(Level22Items.AceModel).Pickup(Level22Items.AceCard);
        return plate.View("Clubs Disk", new ClubsDiskView { cardPickup = card, disk = disk, sideLockers = lockers })
            .SeenFrom(distance: 0.5f, pitch: 10f, at: new(0f, 0.03f, 0f))
            .HotSpot(new(0.18f, 0.18f, 0.05f));
    }

    /// <summary>The hearts disk pinned by two pins in their grooves, the sliders that open each last groove, and the drawer behind.</summary>
    public static HeartsDiskView Hearts(Node right)
    {
        // The lacquer is figured with a damask a shade brighter and glossier than its ground, as a card's back is printed.
        var lacquer = Level22Scene.Red.Patterned(Borders.Damask(0.06f), Level22Scene.Red with { Color = Level22Scene.Red.Color * 2.2f, Roughness = 0.3f },
            0.06f, 0.06f);
        var plate = Level22Scene.Plate(right, "Hearts", new(0f, 0f), 0.5f, 0.32f, lacquer);
        var disk = plate.Child("Hearts Disk", new(0f, 0.02f, -0.014f)).Saved()
            .Show(Solid.Disc(0.08f, 0.008f), Metal.OldBrass)
            .Show(Symbols.Heart.Scaled(0.09f).Emboss(0.003f).At(0f, 0f, -0.008f), Level22Scene.Red)
            .Show(SuitRim(0.08f, Symbols.Heart, Level22Scene.Red).Raised(0.008f))
            // Its back, seen once it has fallen: a gilt ring round a heart cut in the brass.
            .Show((Outline.Ring(0.075f, 0.072f) + Symbols.Heart.Scaled(0.05f) - Symbols.Heart.Scaled(0.044f)).Emboss(0.0012f).Turned(y: 180f).In(Metal.Gold));
        plate.Show(FieldTrim(0.5f, 0.32f));
        disk.Add(new BoxCollider { Size = new(0.16f, 0.16f, 0.008f), StopsRays = false });
        disk.Add(new RigidBody { IsKinematic = true, Mass = 0.5f });
        var floor = plate.Child("Disk Floor", new(0f, -0.2f, -0.15f)).Obstructing(new(0.6f, 0.02f, 0.3f)).Hidden();

        var (pinLeft, pointsLeft) = Pin(plate, "Left", -1f);
        var (pinRight, pointsRight) = Pin(plate, "Right", 1f);
        // Each slider rides up an end-stopped slot with a silver lip, to the foot of the last groove.
        plate.Show(Handles.Slot(0.07f, 0.006f, Level22Scene.Trim).Turned(z: 90f).At(0.2f, -0.085f, -0.006f).Mirror());
        Slider Connector(float side) => plate.Child($"Slider {side}", new(side * 0.2f, -0.12f, -0.012f))
            .Show(Handles.Grip(0.02f, 0.012f, Level22Scene.Trim).Turned(z: 90f).At(0f, 0f, 0.005f))
            .Sliding(new Slider(), Axis.Up * 0.07f).Completing(past: 0.8f);

        // A heart-shaped well under the disk, rimmed in silver.
        var socket = plate.Child("Socket", new(0f, 0.02f, -0.0065f));
        socket.Show(Symbols.Heart.Scaled(0.036f).Face(0.0002f), Enamel.Black)
            .Show(Symbols.Heart.Scaled(0.036f).Offset(0.003f).Border(0.0025f).Emboss(0.0015f), Level22Scene.Trim);
        var heart = socket.Pinned("Placed Heart", at: Vector3.Zero, axes: new(0f, -90f, 0f), scale: 0.1f).Hidden();
        heart.Upright().Show(Level22Items.HeartModel);
        var target = socket.Target("Heart Socket", Vector3.Zero, new(0.06f, 0.06f, 0.03f), Level22Items.CardHeart);

        var drawer = plate.Pinned("Drawer", at: new(0f, -0.08f, 0f), local: new(HeartsDiskView.DrawerInX, 0f, 0f), axes: new(0f, -90f, 0f)).Saved();
        // An open tray: floor, back and ends, behind its two doors.
        var box = drawer.Upright().Show(Solid.Box(0.12f, 0.005f, 0.05f).At(0f, -0.0225f, 0.02f) + Solid.Box(0.12f, 0.05f, 0.004f).At(0f, 0f, 0.043f)
            + Solid.Box(0.004f, 0.05f, 0.05f).At(0.058f, 0f, 0.02f).Mirror(), Level22Scene.Body)
            .Show(Solid.Box(0.111f, 0.001f, 0.045f).At(0f, -0.0195f, 0.0195f) + Solid.Box(0.111f, 0.045f, 0.001f).At(0f, 0.002f, 0.0405f), Cloth.RedVelvet);
        DragRotatorLegacy Door(float side) => box.Child($"Door {side}", new(side * 0.06f, 0f, -0.006f))
            .Show(Outline.Rect(0.06f, 0.048f, 0.002f).Extrude(0.004f, 0.001f).At(-side * 0.03f, 0f, 0.002f).In(Metal.OldBrass).Handled(0.3f)
                + (Outline.Rect(0.05f, 0.038f, 0.003f).Border(0.0009f) + Symbols.Heart.Scaled(0.014f)).Emboss(0.0007f).At(-side * 0.03f, 0f, -0.002f).In(Level22Scene.Red)
                + Handles.Knob(0.0035f, Metal.Gold).At(-side * 0.054f, 0f, -0.002f))
            .Hinge(new DragRotatorLegacy(), side < 0f ? Axis.Up : Axis.Down, opensTo: -100f).Dragged(side < 0f ? Drag.Left : Drag.Right)
            .Completing(past: 0.6f);
        var figure = box.Child("Figure", new(0f, -0.02f, 0.015f)).Show(Level22Items.FigureModel).Pickup(Level22Items.Figure);

        return plate.View("Hearts Disk", new HeartsDiskView
        {
            sliderLeft = Connector(-1f),
            sliderRight = Connector(1f),
            pinLeft = pinLeft,
            pinRight = pinRight,
            disk = disk,
            collisionFloor = floor,
            throwDirection = new(0f, 0.2f, -1.5f),
            torqueDirection = new(2f, 0f, 1f),
            figurePickup = figure,
            heartTarget = target,
            heart = heart,
            drawer = drawer,
            doorLeft = Door(-1f),
            doorRight = Door(1f),
            points1 = pointsLeft,
            points2 = pointsRight,
        })
            .SeenFrom(distance: 0.6f, pitch: 10f)
            .SeenFrom(distance: 0.5f, pitch: 12f, at: new(0f, 0.01f, 0f))
            .SeenFrom(distance: 0.45f, yaw: 25f, pitch: 15f, at: new(0f, -0.08f, -0.15f))
            .HotSpot(new(0.5f, 0.32f, 0.05f));
    }

    /// <summary>A pin in a zig-zag of six grooves from the disk's rim out to a corner; the last groove is the slider's.</summary>
    private static (DragObject Pin, Node[] Reference) Pin(Node plate, string name, float side)
    {
        (float X, float Y)[] corners = [(0.08f, 0.02f), (0.12f, 0.08f), (0.16f, 0.04f), (0.13f, -0.02f), (0.18f, -0.05f), (0.2f, 0.01f), (0.22f, 0.1f)];
        var grooves = plate.Child($"{name} Grooves", new(0f, 0f, -0.006f));
        Vector3 Corner(int i) => new(side * corners[i].X, corners[i].Y, 0f);
        var lines = Enumerable.Range(0, 6).Select(i =>
        {
            var groove = grooves.Child($"Groove {i}");
            groove.Child("Start", Corner(i));
            groove.Child("End", Corner(i + 1));
            return groove.Add(new Line());
        }).ToArray();
        // Each groove is cut through the velvet into a silver-lipped channel; the last, the slider's, is lipped in gold.
        Outline Channel(int i) => new Spine([new Vector2(Corner(i).X, Corner(i).Y), new Vector2(Corner(i + 1).X, Corner(i + 1).Y)]).Stroke(0.0055f);
        var path = Outline.Union(Enumerable.Range(0, HeartsDiskView.LastTrack).Select(Channel));
        var last = Channel(HeartsDiskView.LastTrack) - path;
        grooves.Show(path.Offset(0.0015f).Face(0.0002f).Shaded(0.85f), Cloth.RedVelvet)
            .Show((path.Offset(0.0028f) - path.Offset(0.0012f)).Emboss(0.0012f), Level22Scene.Trim)
            .Show((last.Offset(0.0028f) - last.Offset(0.0012f) - path.Offset(0.0012f)).Emboss(0.0012f), Metal.Gold)
            .Show(Outline.Circle(0.0045f).At(new(Corner(0).X, Corner(0).Y)).Emboss(0.0015f), Level22Scene.Trim);
        var pin = plate.Child($"{name} Pin", Corner(0) + new Vector3(0f, 0f, -0.012f))
            .Show(Handles.KnurledKnob(0.0065f, 0.008f, Metal.Silver).At(0f, 0f, -0.002f))
            .Show(Solid.Cylinder(0.0022f, 0.012f).Turned(x: 90f), Metal.Steel)
            .Add(new DragObject { lines = lines }).Gripped(radius: 0.016f);
        // The pin scrapes along its groove and ticks into each corner.
        pin.Node.Add(PartSounds.MetalSlide());
        Node[] reference = [grooves.Child("Lean From", Corner(0)), grooves.Child("Lean To", Corner(3))];
        return (pin, reference);
    }

    /// <summary>The king's dais on the left: his crown goes in, the floor opens, and he rises in his wheeled chair.</summary>
    public static KingPlatformView King(Node left)
    {
        // A figured velvet, its pile cut in a trellis of flowers, as hangs behind a throne.
        var velvet = Cloth.RedVelvet.Patterned(Borders.Damask(0.05f), Cloth.RedVelvet with { Color = Cloth.RedVelvet.Color * 0.45f }, 0.05f, 0.05f);
        var plate = Level22Scene.Plate(left, "King", new(0.12f, -0.06f), 0.3f, 0.22f, velvet);
        var dais = plate.Pinned("King's Dais", at: new(0f, -0.04f, -0.02f), local: new(0.4f, 0f, 0f)).Saved();
        var crown = dais.Pinned("Placed Crown", at: new(0f, 0.08f, -0.02f), axes: new(-90f, 0f, 0f)).Hidden();
        crown.Upright().Show(Level22Items.CrownModel);
        var target = dais.Target("Crown Cushion", new(0f, 0.08f, -0.02f), new(0.05f, 0.04f, 0.04f), Level22Items.Crown);
        // The crown goes into a gilt niche under an engraved crown, onto a tasselled crimson cushion in a lining of blue velvet.
        plate.Show(CrownNiche().At(0f, 0.044f, -0.006f))
            .Show(Symbols.Crown.Scaled(0.018f).Emboss(0.0015f).At(0f, 0.08f, -0.006f), Metal.Gold)
            .Show(FieldTrim(0.3f, 0.22f));
        var doors = new[] { 0f, 1f }.Select(i => dais.Child($"Floor Door {i}", new(0f, -0.05f, 0f)).Saved()
            .Show(Solid.Box(0.1f, 0.004f, 0.05f, bevel: 0.0012f).At(0f, 0f, i == 0 ? -0.025f : 0.025f).In(Level22Scene.Trim)
                + Outline.Rect(0.09f, 0.04f, 0.003f).Border(0.0012f).Emboss(0.0005f).Flat().At(0f, 0.002f, i == 0 ? -0.025f : 0.025f).In(Metal.OldBrass)))
            .ToArray();
        var platform = dais.Child("King's Platform", new(0f, 0f, 0f)).Saved();
        var deck = Outline.Rect(0.12f, 0.06f, 0.004f);
        platform.Show(deck.Extrude(0.006f, bevel: 0.0015f).Flat().Up(-0.006f).In(Metal.OldBrass).Handled(0.3f)
            + deck.Offset(-0.006f).Border(0.0015f).Emboss(0.0006f).Flat().In(Level22Scene.Trim)
            + Borders.Lozenges(0.11f, 0.004f).Emboss(0.0006f).At(0f, -0.003f, -0.03f).In(Level22Scene.Red));
        var king = platform.Child("King", new(0f, 0.018f, 0f)).Show(KingFigure()).Hidden();
        var chair = platform.Child("Chair", new(-0.04f, 0f, 0f))
            .Show(Throne())
            .Show(Solid.Torus(0.0125f, 0.0015f).Turned(x: 90f).At(0f, 0.012f, 0.02f).MirrorZ(), Metal.Gold)
            .Sliding(new Slider(), Axis.Right * 0.08f).Completing(past: 0.8f);
        var wheels = chair.Node.Child("Wheels", new(0f, 0.012f, 0f)).Show(Handles.Wheel(0.011f, 6, Metal.Gold).At(0f, 0f, -0.0215f).MirrorZ());
        king.SetParent(chair.Node, keepWorldPose: false);
        king.LocalPosition = new(0f, 0.015f, 0f);
        return dais.Add(new KingPlatformView
        {
            kingSlider = chair,
            wheels = wheels,
            crownTarget = target,
            crown = crown,
            floorDoors = doors,
            kingPlatform = platform,
            objectsToHide = [king],
        })
            .SeenFrom(distance: 0.45f, pitch: 12f, at: new(0f, 0.04f, 0f))
            .SeenFrom(distance: 0.3f, pitch: 10f, at: new(0f, 0.15f, -0.02f))
            .HotSpot(new(0.3f, 0.22f, 0.05f));
    }

    /// <summary>
    /// A shallow gilt niche standing out from the plate, centred on the origin and rising towards -z: a moulded arch over two pilasters, a
    /// sill, a lining of blue velvet lit by a glimmer of its own, and on the sill a buttoned crimson cushion with a gold tassel at each corner.
    /// </summary>
    private static Model CrownNiche()
    {
        const float Wide = 0.05f, High = 0.036f, Deep = 0.024f;
        var lining = Cloth.BlueVelvet with { Emission = new(0.004f, 0.006f, 0.02f) };
        var velvet = Cloth.Velvet(new(0.26f, 0.025f, 0.03f));
        var opening = Outline.Rect(Wide, High, 0.002f) + Outline.Circle(Wide / 2f).At(0f, High / 2f) & Outline.Rect(Wide, High + 0.06f);
        var surround = opening.Offset(0.006f) - opening;
        var cushion = Solid.Box(Wide - 0.006f, 0.011f, Deep - 0.002f, bevel: 0.0045f).At(0f, -High / 2f + 0.0085f, -Deep / 2f);
        var tassel = Solid.Sphere(0.0018f).At(0f, 0f, 0f) + Solid.Cone(0.0016f, 0.005f).Turned(x: 180f).At(0f, -0.001f, 0f);
        return surround.Extrude(Deep, bevel: 0.0015f).In(Metal.Gold).Handled(0.3f)
            + opening.Offset(0.008f).Border(0.0015f).Emboss(0.0012f).Raised(Deep).In(Metal.OldBrass)
            + opening.Face(0.0004f).In(lining)
            + Solid.Box(Wide + 0.01f, 0.005f, Deep + 0.006f, bevel: 0.0015f).At(0f, -High / 2f - 0.0025f, -Deep / 2f - 0.002f).In(Metal.Gold).Handled(0.4f)
            + cushion.In(velvet)
            + Solid.Sphere(0.0016f).At(0f, -High / 2f + 0.013f, -Deep / 2f).In(Metal.Gold)
            + tassel.At(Wide / 2f - 0.004f, -High / 2f + 0.005f, -Deep + 0.003f).Mirror().In(Metal.Gold)
            + tassel.At(Wide / 2f - 0.004f, -High / 2f + 0.005f, -0.004f).Mirror().In(Metal.Gold);
    }

    /// <summary>A gilt bezel round a suit disk's rim, set with a ring of its little pips, rubbed where the thumbs push it.</summary>
    private static Model SuitRim(float radius, Outline pip, Material ink) =>
        Outline.Ring(radius, radius - 0.0055f).Emboss(0.0016f).In(Metal.Gold).Handled(0.4f)
        + Outline.Union(Enumerable.Range(0, 16).Select(i => pip.Scaled(0.0075f).Turned(-22.5f * i).At(Polar.At(radius - 0.012f, 90f + 22.5f * i))))
            .Emboss(0.0009f).In(ink);

    /// <summary>A gilt rule and scrolled corners round a plate's velvet, so that what stands on it has a frame of its own.</summary>
    private static Model FieldTrim(float width, float height) =>
        (Outline.Rect(width - 0.03f, height - 0.03f, 0.008f).Border(0.0012f) + Scrollwork.Corners(width - 0.03f, height - 0.03f, 0.026f))
        .Emboss(0.0007f).Raised(0.006f).In(Metal.Gold).Handled(0.25f);

    /// <summary>
    /// The king of the pack carved as a court automaton, facing +x: a velvet robe hemmed and collared in spotted ermine, an ivory
    /// face with its eyes, nose and a forked beard, a gilt crown of five points set with rubies, and a sceptre at his shoulder.
    /// </summary>
    private static Model KingFigure()
    {
        var robe = Profile.From(0.016f).Through((0.0135f, 0.012f), (0.011f, 0.026f), (0.0085f, 0.036f), (0.005f, 0.04f)).Lathe();
        var hem = Solid.Torus(0.0148f, 0.0022f).Up(0.002f) + Solid.Torus(0.0085f, 0.0028f).Up(0.037f);
        var spots = Solid.Sphere(0.0008f).At(0.0169f, 0.002f, 0f).Around(9) + Solid.Sphere(0.0008f).At(0.0112f, 0.037f, 0f).Turned(y: 20f).Around(7);
        var face = Solid.Sphere(0.0075f).Scaled(0.95f, 1.08f, 0.95f).Up(0.0475f);
        var beard = Profile.From(0.0052f).Through((0.0045f, 0.004f), (0.0022f, 0.008f), (0f, 0.0095f)).Lathe().Turned(z: 180f).Scaled(1f, 1f, 0.8f)
            .At(0.0035f, 0.0445f, 0f);
        var eyes = Solid.Sphere(0.0011f).At(0.0068f, 0.0495f, 0.0026f).MirrorZ();
        var nose = Solid.Sphere(0.0014f).Scaled(1.3f, 1f, 0.8f).At(0.0074f, 0.0475f, 0f);
        var crown = Solid.Pipe(0.0068f, 0.0058f, 0.004f).Up(0.0535f) + Solid.Cone(0.0016f, 0.0045f).At(0.0063f, 0.0575f, 0f).Around(5);
        var jewels = Solid.Sphere(0.0011f).At(0.0068f, 0.0555f, 0f).Turned(y: 36f).Around(5);
        var sceptre = Solid.Rod(new(0.009f, 0.014f, -0.009f), new(0.011f, 0.05f, -0.012f), 0.0009f) + Solid.Sphere(0.0022f).At(0.011f, 0.051f, -0.012f);
        return robe.In(Cloth.RedVelvet) + hem.In(Ivory.Polished) + spots.In(Enamel.Black)
            + (face + nose).In(Ivory.Polished) + beard.In(Ivory.Bone) + eyes.In(Enamel.Black)
            + (crown + sceptre).In(Metal.Gold).Handled(0.4f) + jewels.In(Glass.Ruby);
    }

    /// <summary>The king's wheeled throne, facing +x: an arched ebony back crested with a silver crown, on a velvet seat.</summary>
    private static Model Throne()
    {
        var arch = Outline.Arch(0.038f, 0.056f);
        var back = arch.Extrude(0.006f, bevel: 0.0012f).Turned(y: -90f).At(-0.021f, 0.037f, 0f);
        var crest = Symbols.Crown.Scaled(0.014f).Emboss(0.0012f).Turned(y: -90f).At(-0.015f, 0.058f, 0f);
        var seat = Outline.Rect(0.04f, 0.036f, 0.004f);
        // Turned posts at the back's corners, each with a gilt ball, and scrolled arms on either side of the seat.
        var post = Profile.From(0.0032f).Up(0.004f).Bead(0.003f, 0.001f).Up(0.038f, -0.0008f).Bead(0.003f, 0.001f).Lathe();
        var arm = Outline.Polygon((-0.02f, 0f), (0.014f, 0f), (0.018f, 0.004f), (0.016f, 0.008f), (-0.02f, 0.012f)).Rounded(0.002f)
            .Extrude(0.004f, bevel: 0.0008f).At(0f, 0f, 0.002f);
        return back.In(Wood.Ebony)
            + arch.Offset(-0.005f).Face(0.0004f).Turned(y: -90f).At(-0.0146f, 0.037f, 0f).In(Cloth.RedVelvet)
            + (arch.Border(0.0018f).Emboss(0.001f).Turned(y: -90f).At(-0.015f, 0.037f, 0f) + crest).In(Metal.Gold).Handled(0.3f)
            + (post.At(-0.018f, 0.01f, 0.02f) + Solid.Sphere(0.0036f).At(-0.018f, 0.058f, 0.02f)).MirrorZ().In(Metal.Gold).Handled(0.4f)
            + arm.At(0f, 0.015f, 0.018f).MirrorZ().In(Wood.Ebony)
            + Solid.Sphere(0.0026f).At(0.017f, 0.021f, 0.02f).MirrorZ().In(Metal.Gold)
            + seat.Extrude(0.006f, bevel: 0.0015f).Flat().Up(0.009f).In(Wood.Ebony)
            + seat.Offset(0.0008f).Border(0.0012f).Emboss(0.0008f).Flat().Up(0.015f).In(Metal.Gold)
            + seat.Offset(-0.003f).Extrude(0.004f, bevel: 0.0015f).Flat().Up(0.015f).In(Cloth.RedVelvet);
    }

    /// <summary>The diamonds disk above the king, which turns over once he has passed.</summary>
    public static DiamondsDiskView Diamonds(Node left)
    {
        var plate = left.Child("Diamonds", new(0.12f, 0.11f, 0f));
        plate.Show(Solid.Disc(0.07f, 0.006f).At(0f, 0f, -0.003f), Enamel.Black)
            .Show(Outline.Ring(0.068f, 0.062f).Emboss(0.0015f).At(0f, 0f, -0.006f).In(Level22Scene.Trim).Handled(0.4f));
        // The disk turns over about its back: there a ring of pips and a diamond-shaped seat, cut in silver, hold the stone.
        var pips = Outline.Union(Enumerable.Range(0, 16).Select(i => Symbols.Diamond.Scaled(i % 2 == 0 ? 0.008f : 0.005f).Turned(-22.5f * i)
            .At(Polar.At(0.048f, 90f + 22.5f * i))));
        var seat = Symbols.Diamond.Scaled(0.032f);
        var back = (Outline.Ring(0.058f, 0.056f) + Outline.Ring(0.038f, 0.0365f)).Emboss(0.001f).In(Metal.OldBrass)
            + pips.Emboss(0.0015f).In(Level22Scene.Red)
            + seat.Offset(0.004f).Border(0.003f).Emboss(0.002f, shoulder: 0.0015f).In(Level22Scene.Trim)
            + seat.Face(0.0002f).In(Paint.Void);
        var disk = plate.Child("Diamonds Disk", new(0f, 0f, -0.012f)).Saved()
            .Show(Solid.Disc(0.06f, 0.008f), Metal.OldBrass)
            .Show(Symbols.Diamond.Scaled(0.07f).Emboss(0.003f).At(0f, 0f, -0.008f), Level22Scene.Red)
            .Show(Symbols.Diamond.Scaled(0.07f).Offset(0.003f).Border(0.0015f).Emboss(0.002f).At(0f, 0f, -0.008f), Metal.Gold)
            .Show(SuitRim(0.06f, Symbols.Diamond, Level22Scene.Red).Raised(0.008f))
            .Show(back.Turned(y: 180f));
        var diamond = plate.Child("Small Diamond", new(0f, 0f, -0.006f)).Show(Level22Items.DiamondModel).Pickup(Level22Items.Diamond);
        return plate.View("Diamonds Disk", new DiamondsDiskView { diamondPickup = diamond, disk = disk })
            .SeenFrom(distance: 0.4f, pitch: 10f)
            .HotSpot(new(0.15f, 0.15f, 0.05f))
            .Barred();
    }

    /// <summary>
    /// The shelf that slides out with the cell: a moulded brass tray with a lozenge band along its lip, a silver-rimmed cradle for
    /// the cell's foot and two brackets below, so that it reads as a drawer's shelf and not a block.
    /// </summary>
    private static Model Shelf()
    {
        var top = Outline.Rect(0.05f, 0.04f, 0.004f);
        var bracket = Outline.Polygon((0f, 0f), (0.026f, 0f), (0f, -0.014f)).Extrude(0.003f, 0.0008f).Turned(y: 90f);
        return (top.Extrude(0.006f, 0.0015f).Flat().At(0f, -0.004f, -0.02f).In(Metal.OldBrass).Handled(at: new(0f, 0f, -0.04f), radius: 0.02f, polish: 0.5f)
            + Outline.Ring(0.0155f, 0.0125f).Emboss(0.0015f).Flat().At(0f, 0.002f, -0.025f).In(Level22Scene.Trim)
            + Borders.Lozenges(0.044f, 0.004f).Emboss(0.0006f).At(0f, -0.001f, -0.0402f).In(Level22Scene.Red)
            + bracket.At(-0.016f, -0.004f, -0.001f).In(Metal.OldBrass) + bracket.At(0.019f, -0.004f, -0.001f).In(Metal.OldBrass));
    }

    /// <summary>A switch on the left's far side: thrown, its plate rises and a platform pops out with the power source.</summary>
    public static PowerSourcePickupView PowerSource(Node left)
    {
        var frame = left.Pinned("Power Source", at: new(-0.2f, -0.1f, 0f), local: new(0f, PowerSourcePickupView.Raised - 0.06f, 0f)).Saved();
        var body = frame.Upright();
        var field = Outline.Rect(0.14f, 0.1f, corner: 0.006f);
        // Ruled lines inside the edge, and an arrow round the pivot showing which way the switch is thrown.
        var engraving = field.Offset(-0.006f).Border(0.0006f) + field.Offset(-0.0085f).Border(0.0003f)
            + Symbols.ArcArrow(0.022f, from: 78f, to: 12f, width: 0.0009f, head: 0.0045f, leans: 8f).At(-0.04f, 0.02f)
            // The switch's two throws are named, so that which way is on reads without the arrow.
            + Outline.Text("OFF", 0.006f, spacing: 0.15f).At(-0.04f, 0.047f) + Outline.Text("ON", 0.006f, spacing: 0.15f).At(-0.009f, 0.012f);
        body.Show(field.Extrude(0.006f, 0.0015f).Engraved(Metal.Pewter, engraving, 0.14f, 0.1f))
            .Show(Seats.Frame(field, 0.005f, Metal.OldBrass, Level22Scene.Body))
            .Show(Fasteners.Screw(0.0028f, Metal.OldBrass).At(0.062f, 0.042f, -0.006f).Mirror().MirrorY())
            .Show(Symbols.Bolt.Scaled(0.02f).Emboss(0.001f).At(0.045f, 0.03f, -0.006f), Glow.Amber);
        body.Show(Fittings.ToggleBase(0.034f, Metal.OldBrass).At(-0.04f, 0.02f, -0.006f));
        var lever = body.Child("Switch", new(-0.04f, 0.02f, -0.01f)).Show(Fittings.Toggle(0.034f, Metal.OldBrass, Wood.Ebony).At(0f, 0f, 0.0025f))
            .Hinge(new DragRotatorLegacy(), Axis.Forward, opensTo: -90f).Dragged(Drag.Right).Completing(past: 0.7f);
        var platform = body.Child("Platform", new(0.03f, -0.01f, -0.004f)).Show(Shelf())
            .Sliding(new Slider(), Axis.Back * 0.05f).Completing(past: 0.8f);
        var source = platform.Node.Child("Power Source", new(0f, 0.02f, -0.025f)).Show(Level22Items.PowerSourceModel).Pickup(Level22Items.PowerSource);
        return frame.Add(new PowerSourcePickupView { powerSourcePickup = source, switchRot = lever, platform = platform })
            .SeenFrom(distance: 0.35f, pitch: 15f)
            .SeenFrom(distance: 0.32f, yaw: 50f, pitch: 25f, at: new(0.03f, -0.01f, -0.02f))
            .HotSpot(new(0.14f, 0.1f, 0.05f));
    }
}
