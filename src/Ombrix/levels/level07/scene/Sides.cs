using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>The short sides: on one the hidden battery and the power connector, on the other the circle window and a hidden drawer.</summary>
internal static class Sides
{
    public static BatteryPickupView Battery(Node face)
    {
        var spot = new Vector3(0.09f, -0.075f, 0f);
        // The battery's well: blued steel with a copper contact at either end.
        face.Show(Solid.Disc(0.024f, 0.004f).At(spot.X, spot.Y, 0.003f).In(Metal.BluedSteel),
            (Solid.Box(0.003f, 0.012f, 0.003f, bevel: 0.0008f).At(0.0205f, 0f, -0.0015f).Mirror().In(Metal.Copper).Handled(0.3f)
                + Fasteners.Screw(0.0014f, Metal.Steel).At(0.0205f, 0.009f, -0.001f).Mirror()).At(spot.X, spot.Y, 0f));
        var battery = face.Child("Battery", spot + new Vector3(0f, 0f, -0.003f)).Show(Level07Items.BatteryModel.Turned(z: 90f).Scaled(0.8f))
            .Saved().Pickup(Level07Items.Battery).Off().Gripped(new Vector3(0.045f, 0.02f, 0.02f));
        var hinge = face.Child("Battery Cover", spot + new Vector3(-0.026f, 0f, -0.006f)).Saved();
        // A round hatch with a milled copper rim, a thumb lip opposite its knuckle, and the knuckle itself on the left.
        hinge.Show(Solid.Disc(0.024f, 0.003f, bevel: 0.0008f).At(0.026f, 0f, 0f).In(Machine.Steel),
            Fasteners.Screw(0.003f, Metal.Copper).At(0.026f, 0f, -0.003f),
            Profile.From(0.026f, 0f).Up(0.0045f).Knurled(40).Facing().At(0.026f, 0f, 0.0005f).In(Metal.Copper).Handled(0.6f),
            Outline.Rect(0.006f, 0.012f, 0.002f).Extrude(0.0035f, 0.0008f).At(0.054f, 0f, 0f).In(Metal.Copper).Handled(0.8f),
            Symbols.Bolt.Fitted(0.012f, 0.018f).Emboss(0.0008f).At(0.026f, 0.011f, -0.003f).In(Metal.Copper));
        face.Show(Fasteners.HingePin(0.028f, Metal.Copper).At(spot.X - 0.028f, spot.Y, -0.006f)
            + Outline.Ring(0.029f, 0.026f).Extrude(0.002f, 0.0005f).At(spot.X, spot.Y, 0f).In(Metal.Copper));
        var view = new BatteryPickupView
        {
            batteryPickup = battery,
            coverRot = Ajar(hinge.Hinge(new DragRotatorLegacy(), Axis.Back, opensTo: -150f)).Dragged(Drag.Down, 0.5f)
                .Gripped(new Vector3(0.055f, 0.055f, 0.012f), at: new(0.026f, 0f, 0f)),
        };
        return face.View("Battery Cover View", view, spot).SeenFrom(distance: 0.3f, yaw: 0f, pitch: 12f).HotSpot(new(0.07f, 0.07f, 0.03f));
    }

    /// <summary>
    /// A hatch that is swung open by a drag: a tap lifts it well off its seat, the way it opens, and lets it fall back, so that a click
    /// shows which way it goes instead of seeming to do nothing. The common nudge of a few degrees is lost on a part this small.
    /// </summary>
    private static DragRotatorLegacy Ajar(DragRotatorLegacy hinge)
    {
        hinge.reactionSize = MathF.CopySign(30f, hinge.minAngle + hinge.maxAngle);
        hinge.reactionSpeed = 0.6f;
        return hinge;
    }

    public static ConnectorView Connector(Node face)
    {
        var spot = new Vector3(-0.06f, 0.03f, 0f);
        // A riveted switch panel: a pilot lamp and a cast bolt to say what it is, the jaws of a knife connector fed by two cables, and
        // the blades that the button drives up into them.
        var spark = Glow.Of(new(0.2f, 0.6f, 1f), 1.5f);
        // The switch panel's field is slate, as a switchboard's is, lined round in copper and with its poles engraved by the jaws.
        var lining = Outline.Rect(0.108f, 0.108f, 0.003f).Border(0.0009f) + Outline.Rect(0.102f, 0.102f, 0.002f).Border(0.0005f)
            + (Outline.Rect(0.006f, 0.0014f) + Outline.Rect(0.0014f, 0.006f)).At(-0.03f, 0.005f) + Outline.Rect(0.006f, 0.0014f).At(0.03f, 0.005f);
        face.Show(Panels.Riveted(0.136f, 0.136f, Metal.Copper, Stone.Slate, border: 0.008f, pitch: 0.034f, opening: Outline.Rect(0.05f, 0.026f).At(0f, 0.045f)).At(spot.X, spot.Y, 0f),
            lining.Face(0.0002f).At(spot.X, spot.Y + 0.003f, -Panels.RivetedDepth).In(Metal.Copper),
            Fasteners.Screw(0.0017f, Metal.Steel).At(0.048f, 0.048f, -Panels.RivetedDepth).Mirror().At(spot.X, spot.Y - 0.096f, 0f),
            (Dials.Bezel(0.0052f, 0.0019f, Metal.Copper) + Symbols.Bolt.Fitted(0.012f, 0.018f).Emboss(0.0009f).At(0f, -0.019f).In(Metal.Copper))
                .At(spot.X + 0.045f, spot.Y + 0.045f, -Panels.RivetedDepth),
            Jaws().At(spot.X, spot.Y + 0.018f, -Panels.RivetedDepth));
        // The pilot lamp's stone, dead until the table wakes and feeds the panel.
        var pilot = face.Child("Pilot Lamp", new(spot.X + 0.045f, spot.Y + 0.045f, -Panels.RivetedDepth))
            .Show(Solid.Gem(0.0055f).Raised(0.0014f).In(spark)).Get<MeshRenderer>()!;

        // The connectors run up a track from 0.06 to 0.17 of their own units, between the button and the socket above.
        var connectors = face.Pinned("Connectors", spot + new Vector3(0f, -0.02f, -0.008f), local: Axis.Up * ConnectorView.Folded, scale: 0.25f).Saved();
        connectors.Upright().Show(Blades());

        var button = face.Pinned("Connect Button", spot + new Vector3(0f, -0.045f, -0.006f), local: Axis.Forward * ConnectorView.ButtonOut, axes: Frames.ZOut).Saved();
        button.Upright().Show(Handles.Button(0.009f, Enamel.Crimson));
        // A push button, not a lever: it gives way as soon as it is pressed, whichever way the hand then goes.
        var touch = button.Button(new Touchable { actionOnPress = true }, sound: "").Gripped(radius: 0.014f);

        var coverSpot = spot + new Vector3(0f, 0.045f, -0.006f);
        // The lever's compartment: a shallow tray lined in blue velvet, sunk in the panel and darkening towards its floor.
        face.Show(Solid.Box(0.05f, 0.026f, 0.0036f).InsideOut().Shaded(0.35f).At(coverSpot.X, coverSpot.Y, -0.0022f).In(Cloth.BlueVelvet),
            (Outline.Rect(0.054f, 0.03f, 0.002f) - Outline.Rect(0.05f, 0.026f)).Extrude(0.0008f, 0.0003f).At(coverSpot.X, coverSpot.Y, -0.0041f).In(Metal.Copper));
        var lever = face.Child("Lever", coverSpot + new Vector3(0f, 0f, -0.001f)).Show(Level07Items.LeverLying.Scaled(0.6f)).Saved()
            .Pickup(Level07Items.Lever).Off().Gripped(new Vector3(0.045f, 0.02f, 0.02f));
        var cover = face.Pinned("Compartment Cover", coverSpot + new Vector3(0f, 0f, -0.006f), scale: 0.12f).Saved();
        cover.Upright().Show(Solid.Box(0.054f, 0.03f, 0.003f, bevel: 0.001f).In(Machine.Steel), Outline.Rect(0.03f, 0.002f).Row(3, 0f, 0.007f).Face(0.0016f).In(Metal.Copper));
        var sparks = face.Child("Sparks", coverSpot + new Vector3(0f, -0.02f, -0.012f)).Add(Sparks());

        var view = new ConnectorView
        {
            connectButton = touch,
            leverPickup = lever,
            connectors = connectors,
            compartmentCover = cover,
            electroCharges = [sparks],
            pilotLamp = pilot,
            litColour = new(0.3f, 0.75f, 1.4f),
        };
        return face.View("Connector", view, spot).SeenFrom(distance: 0.36f, yaw: 0f, pitch: 8f).HotSpot(new(0.14f, 0.14f, 0.03f));
    }

    public static ParticleEffect Sparks() => new()
    {
        PlayOnWake = false,
        Rate = 90f,
        Duration = 0.8f,
        Lifetime = 0.35f,
        StartSize = 0.004f,
        Speed = 0.25f,
        Spread = 70f,
        Gravity = new(0f, -1.2f, 0f),
        Color = new(0.55f, 0.8f, 1f),
        EndColor = new(0.1f, 0.2f, 1f),
        Streak = 0.02f,
    };

    public static CircleWindowView Window(Node face, Node window)
    {
        var spot = new Vector3(0.03f, 0.066f, 0f);
        var frame = face.Child("Window Frame", spot - CircleWindowView.LeverPlacedPosition);
        face.Show(Outline.Ring(0.052f, 0.044f).Extrude(0.006f, 0.001f).At(spot.X, spot.Y, 0f).In(Metal.Copper).Handled(0.4f),
            Iris().At(spot.X, spot.Y, 0f),
            Fasteners.Screw(0.0022f, Metal.Steel).At(0.0485f, 0f, -0.006f).Turned(z: 30f).AroundZ(6).At(spot.X, spot.Y, 0f),
            Fasteners.HingePin(0.03f, Metal.Brass).At(spot.X - 0.047f, spot.Y, -0.007f));
        var symbols = Enumerable.Range(0, 6).Select(i => face.Child($"Symbol {i + 1}",
            spot + new Vector3(0.0485f * MathF.Cos(i * MathF.PI / 3f), 0.0485f * MathF.Sin(i * MathF.PI / 3f), -0.0062f))
            .Show(Outline.Circle(0.003f).Face(0f).In(Machine.Blue)).Get<MeshRenderer>()!).ToList();
        foreach (var symbol in symbols)
            symbol.Emissive = new(0.2f, 0.55f, 1f);

        var glass = face.Child("Window Hinge", spot + new Vector3(-0.044f, 0f, -0.007f)).Saved();
        glass.Show(Solid.Disc(0.043f, 0.003f).At(0.044f, 0f, 0f).In(Glass.Smoked),
            Outline.Ring(0.044f, 0.04f).Extrude(0.004f).At(0.044f, 0f, 0f).In(Metal.Brass), Handles.Knob(0.004f, Metal.Brass).At(0.082f, 0f, -0.004f));
        var windowRot = Ajar(glass.Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: -110f)).Dragged(Drag.Left, 0.5f)
            .Gripped(new Vector3(0.09f, 0.09f, 0.01f), at: new(0.044f, 0f, 0f));

        var socket = spot + new Vector3(0f, -0.015f, -0.002f);
        // The lever's socket: a steel boss with a square hole, in a copper collar, at the foot of the lens.
        face.Show(((Outline.Circle(0.008f) - Outline.Rect(0.0045f, 0.0045f, 0.0006f)).Extrude(0.004f, 0.001f).In(Metal.Steel).Handled(0.4f)
            + Outline.Rect(0.0045f, 0.0045f).Face(0.0012f).In(Paint.Void) + Outline.Ring(0.0102f, 0.0078f).Extrude(0.0022f, 0.0006f).In(Metal.Copper)
            + Fasteners.Screw(0.0012f, Metal.Steel).At(0.009f, 0f, -0.0022f).AroundZ(3)).At(socket.X, socket.Y, -0.0012f));
        var cover = face.Child("Lever Cover", socket);
        var lever = face.Child("Pulled Lever", socket).Hidden();
        lever.Show(Level07Items.LeverModel.Scaled(0.5f));
        var leverRot = lever.Hinge(new RotatorLegacy(), Axis.Right, opensTo: -70f).Off().Gripped(new Vector3(0.02f, 0.05f, 0.03f), at: new(0f, 0.02f, -0.01f));
        var entry = face.Child("Lever Entry", socket + new Vector3(0f, 0f, -0.05f));
        var light = window.Child("Blue Light", new(0f, 0f, -0.03f)).Add(new Light { Color = new(0.3f, 0.55f, 1f), Intensity = 1.6f, Range = 0.35f });
        // The blue light's glow on the back of the window, which fades as the light goes out.
        var shadow = face.Child("Light Shadow", spot + new Vector3(0f, 0f, -0.0042f)).Show(Outline.Circle(0.043f).Face(0f)
            .In(Glow.Of(new(0.08f, 0.25f, 0.9f), 0.8f) with { Blend = Blend.Transparent })).Get<MeshRenderer>()!;
        shadow.Opacity = 0.3f;
        var end = face.Child("Window View End", spot + new Vector3(0f, -0.012f, 0f));

        var view = new CircleWindowView
        {
            windowRot = windowRot,
            leverRot = leverRot,
            leverTarget = face.Target("Lever Socket", socket, new(0.05f, 0.05f, 0.03f), Level07Items.Lever).Off(),
            lever = lever,
            leverStartPos = entry,
            coverContainer = cover,
            eyeLight = light,
            lightShadow = shadow,
            symbols = symbols,
            inactiveColor = new(0.01f, 0.015f, 0.03f),
            viewEndTransform = end,
        };
        frame.View("Circle Window", view, CircleWindowView.LeverPlacedPosition).Node.Saved();
        return view.SeenFrom(distance: 0.34f, yaw: 0f, pitch: 8f)
            .SeenFrom(distance: 0.3f, yaw: 16f, pitch: 14f, at: new(0f, -0.01f, 0f))
            .HotSpot(new(0.11f, 0.11f, 0.03f));
    }

    public static PullOutDrawerView Drawer(Node face)
    {
        var spot = new Vector3(-0.065f, -0.085f, 0f);
        face.Show(Machine.Plate(Outline.Rect(0.15f, 0.062f, 0.004f).At(spot.X, spot.Y), 0.002f, Machine.Steel));
        var button = face.Pinned("Hidden Button", spot + new Vector3(-0.105f, 0.04f, -0.003f), local: Axis.Forward * -0.183f, axes: Frames.ZOut, scale: 0.1f).Saved();
        // A cog, as befits the tools: a star here would be taken for a place for the star tool.
        button.Upright().Show(Panels.Medallion(0.008f, Symbols.Cog, Enamel.Midnight, Metal.Copper));
        var tap = button.Button(sound: "").Gripped(radius: 0.15f);
        tap.disableAfterAction = true;
        var drawerNode = face.Child("Drawer", spot + new Vector3(0f, 0f, -0.004f)).Saved();
        // The handle rides on the drawer's front, so that it comes out with it.
        var handle = drawerNode.Pinned("Drawer Handle", new(0f, 0.035f, -0.006f), local: Axis.Up * PullOutDrawerView.HandleDown, scale: 0.3f).Saved();
        handle.Upright().Show(Handles.Pull(0.05f, Metal.Copper));
        // An enamel front in a riveted copper frame; behind it a steel tray lined in baize.
        drawerNode.Show(Solid.Box(0.13f, 0.046f, 0.01f, bevel: 0.002f).In(Machine.Japanned),
            Outline.Rect(0.104f, 0.024f, 0.003f).Extrude(0.0012f, 0.0005f).At(0f, -0.003f, -0.005f).In(Machine.Steel),
            Panels.Plaque("TOOLS", 0.05f, 0.012f, Metal.Copper).At(0f, -0.003f, -0.0062f),
            Panels.RivetedFrame(0.13f, 0.046f, Metal.Copper, border: 0.006f, pitch: 0.03f).At(0f, 0f, -0.005f),
            Solid.Tray(0.12f, 0.038f, 0.08f, 0.003f).At(0f, -0.019f, 0.045f).In(Machine.Steel),
            Solid.Box(0.112f, 0.002f, 0.074f).At(0f, -0.0148f, 0.045f).In(Cloth.Baize));
        var drawer = drawerNode.Drawer(new Slider(), Axis.Back * 0.07f).Completing(0.8f).Off().Gripped(new Vector3(0.13f, 0.046f, 0.02f));
        var barrel = face.Child("Barrel", spot + new Vector3(-0.105f, -0.005f, -0.01f)).Saved().Show(Solid.Cylinder(0.012f, 0.03f).Up(-0.015f).Turned(x: 90f).In(Metal.Copper),
            Outline.Rect(0.004f, 0.02f).Face(0.0151f).In(Enamel.Crimson));
        var tool = drawerNode.Child("Tool", new(0f, 0.016f, 0.04f)).Show(Level07Items.LatchToolModel.Turned(z: 90f).Scaled(0.9f)).Pickup(Level07Items.LatchTool).Off()
            .Gripped(new Vector3(0.08f, 0.02f, 0.03f));
        var view = new PullOutDrawerView { buttonTap = tap, drawer = drawer, toolPickup = tool, rotBrrel = barrel, handle = handle };
        return face.View("Drawer", view, spot).SeenFrom(distance: 0.42f, yaw: 55f, pitch: 18f)
            .SeenFrom(distance: 0.34f, yaw: 40f, pitch: 34f, at: new(0f, 0f, -0.06f)).HotSpot(new(0.2f, 0.08f, 0.03f), at: new(-0.03f, 0.005f, 0f));
    }

    /// <summary>
    /// What the window shows: an iris of eight blued blades, each a little proud of the last, round a lens that glows blue from within,
    /// on a turned steel back. It rises from z = 0 by some 2.4 mm.
    /// </summary>
    private static Model Iris()
    {
        const float outer = 0.044f, aperture = 0.025f;
        var back = Solid.Disc(outer, 0.002f).At(0f, 0f, 0.0005f).In(Metal.BluedSteel);
        var lens = Outline.Circle(aperture).Extrude(0.0006f).In(Glow.Of(new(0.08f, 0.22f, 0.6f), 0.9f))
            + Solid.Sphere(aperture).Scaled(1f, 1f, 0.12f).At(0f, 0f, -0.0004f).In(Glass.Clear);
        var ring = Outline.Ring(outer, aperture);
        var blades = Model.Merge(Enumerable.Range(0, 8).Select(i =>
        {
            var at = Vectors.Polar(0.036f, i * 45f);
            var next = Vectors.Polar(0.036f, i * 45f + 45f);
            var blade = (Outline.Circle(0.022f).At(at.X, at.Y) & ring) - Outline.Circle(0.0205f).At(next.X, next.Y);
            return blade.Extrude(0.0009f, 0.0004f).At(0f, 0f, -0.0002f * i).In(i % 2 == 0 ? Metal.Steel : Metal.BluedSteel);
        }));
        blades += Outline.Ring(aperture + 0.0012f, aperture - 0.0004f).Extrude(0.0032f, 0.0006f).In(Metal.Brass).Handled(0.3f);
        var pins = Model.Merge(Enumerable.Range(0, 8).Select(i => Vectors.Polar(0.0405f, i * 45f + 20f))
            .Select(at => Fasteners.Rivet(0.0011f, Metal.Copper).At(at.X, at.Y, -0.0025f)));
        return back + (lens + blades + pins).Raised(0.0015f);
    }

    /// <summary>Two copper blades joined by an ebonite bar, with a turned handle standing out of its middle; the blades' tips at y 0.018.</summary>
    private static Model Blades()
    {
        var blade = Outline.Rect(0.0055f, 0.036f, 0.0012f).Plate(0.0024f).In(Metal.Copper).Handled(0.4f);
        var bar = Solid.Box(0.036f, 0.008f, 0.008f, bevel: 0.002f).At(0f, -0.016f, 0f).In(Enamel.Black);
        var handle = Profile.From(0.0035f).Up(0.004f).Through((0.0042f, 0.008f), (0.0055f, 0.014f), (0.004f, 0.018f)).Dome(0.003f).Lathe().Facing()
            .At(0f, -0.016f, -0.004f).In(Wood.Ebony).Handled(0.6f);
        var screws = Fasteners.Screw(0.0014f, Metal.Steel).At(0.012f, -0.016f, -0.004f).Mirror();
        return blade.At(0.012f, 0f).Mirror() + bar + handle + screws;
    }

    /// <summary>
    /// The connector's jaws on a porcelain block: a pair of sprung copper cheeks for each blade, a terminal screw above each, and the
    /// two cables running off to grommets at the sides. The block's foot is at the origin.
    /// </summary>
    private static Model Jaws()
    {
        var block = Solid.Box(0.05f, 0.014f, 0.007f, bevel: 0.0018f).At(0f, 0.002f, -0.0035f).In(Ivory.Polished);
        var cheek = Solid.Box(0.0014f, 0.014f, 0.009f, bevel: 0.0004f).At(0.0021f, -0.006f, -0.0045f).Mirror();
        var cheeks = cheek.At(0.012f, 0f, 0f).Mirror().In(Metal.Copper).Handled(0.3f);
        var terminals = Fasteners.Screw(0.0022f, Metal.Brass).At(0.012f, 0.004f, -0.007f).Mirror()
            + Solid.Disc(0.0032f, 0.0006f).At(0.012f, 0.004f, -0.007f).Mirror().In(Metal.Brass);
        var rubber = Leather.Black with { Roughness = 0.55f };
        var cables = Spine.Through((0.012f, 0.004f, -0.008f), (0.02f, 0.008f, -0.009f), (0.036f, 0.008f, -0.006f), (0.05f, 0.004f, -0.002f)).Tube(0.0018f)
            .Mirror().In(rubber);
        var grommets = Outline.Ring(0.004f, 0.002f).Extrude(0.002f, 0.0006f).At(0.05f, 0.004f, 0f).Mirror().In(Metal.Copper);
        return block + cheeks + terminals + cables + grommets + Seats.Shadow(Outline.Rect(0.05f, 0.014f).At(0f, 0.002f), 0.005f, Enamel.Midnight);
    }
}
