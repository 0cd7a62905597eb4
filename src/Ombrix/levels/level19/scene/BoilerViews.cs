/*
 * Builds the boiler's and engine's interactive parts as node trees on the carriage and hands the
 * nodes that move to the view objects that drive them. Each public builder that takes a carriage
 * follows one path: place a frame node, show models on it, add hinges, targets or effects where
 * needed, then wrap the frame in a view with a camera position and a hot spot. No state is kept
 * here between calls; what is built lives in the carriage's tree and the returned views. Hint
 * draws its dials through HintFace, and Hint and Pipes both take their effects from Steam.
 */
using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>The views of the boiler and the engine: the firebox door and its pipes, the gauges, the hint panel and the engine's lever.</summary>
internal static class BoilerViews
{
    public static (BoilerBottomView Door, PipesPuzzle Pipes) Firebox(Carriage carriage)
    {
        // With yaw 180 the face's -z points out of the carriage's back, so positive z here leads
        // into the housing's recess. The y of 0.26 is the middle of the housing, between 0.22 and
        // 0.3.
        var face = carriage.Face("Firebox", new(Carriage.BoilerX, 0.26f, Carriage.HousingHalfDepth + 0.001f), 180f);
        // The dark back spans z 0.037 to 0.041, which ends on the housing's inner wall: the recess
        // depth of 0.04 plus the face's own 0.001 offset.
        face.Show(Solid.Box(0.2f, 0.07f, 0.004f).At(0f, 0f, 0.039f).Shaded(0.6f), Paint.Void);
        var container = face.Child("Pipes Panel", new(0f, 0f, 0.026f)).Saved();
        var pipes = PipesPanel.Build(container);

        // The node stands on the door's left edge because it is the pivot. The door model is
        // therefore shifted by half its width, 0.09, and fills -0.09 to 0.09 on the face, clear of
        // the 0.2 wide recess.
        var hinge = face.Child("Firebox Door", new(-0.09f, 0f, -0.004f));
        // A riveted door with a brass bead round a sunk field, a sliding draught damper over three vent slots, and two hinge knuckles
        // on its left edge; the knob it is swung by is rubbed bright.
        var vents = Outline.Rect(0.006f, 0.03f, 0.002f).Row(3, 0.012f).At(0.06f, 0f);
        // The damper's holes are the vents moved by -0.056 and then by 0.06 with the plate, so
        // they land 0.004 to the right of the 0.006 wide slots and leave them 0.002 open.
        var doorModel = Solid.Box(0.18f, 0.064f, 0.006f, 0.002f).At(0.09f, 0f, 0f).In(Carriage.Plating)
            + Panels.RivetedFrame(0.18f, 0.064f, Carriage.Plating, border: 0.009f, pitch: 0.03f, Metal.Steel).At(0.09f, 0f, -0.003f)
            + Outline.Rect(0.152f, 0.038f, 0.003f).Border(0.0022f).Emboss(0.001f).At(0.09f, 0f, -0.0072f).In(Carriage.Trim)
            + vents.Face(0.0002f).At(0f, 0f, -0.0031f).In(Paint.Void)
            + ((Outline.Rect(0.05f, 0.036f, 0.004f) - vents.At(-0.056f, 0f)).Extrude(0.0015f, 0.0005f).At(0.06f, 0f, -0.0031f).In(Metal.Brass)
                + Handles.Knob(0.0028f).At(0.04f, 0f, -0.0046f)).Handled(0.4f)
            + (Solid.Cylinder(0.004f, 0.016f).Up(-0.008f).At(0f, 0.02f, -0.004f) + Solid.Cylinder(0.004f, 0.016f).Up(-0.008f).At(0f, -0.02f, -0.004f)).In(Metal.Iron)
            + Handles.Knob(0.006f).At(0.165f, 0f, -0.003f);
        // The grip box is centred at x 0.09, like the model, since its coordinates start at the
        // hinge and not at the door's middle.
        var door = hinge.Show(doorModel).Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: -105f, Carriage.Scripted(PartSounds.Hinge()))
            .Dragged(Drag.Left, 0.4f).Completing(0.6f).Gripped(new Vector3(0.18f, 0.064f, 0.02f), at: new(0.09f, 0f, 0f));

        // The bolt that holds the door, and the wrench that turns it out; both fall away.
        var bolt = hinge.Child("Bolt", new(0.15f, 0f, -0.006f));
        // A marker 0.02 straight out from the bolt. It hangs from the door's hinge and not from
        // the bolt, so it stays put while the bolt turns.
        var boltEnd = hinge.Child("Bolt Out", new(0.15f, 0f, -0.026f));
        var boltHead = bolt.Child("Bolt Head").Show(Fasteners.Bolt(0.008f, Metal.Steel));
        // This collider and the wrench's are created switched off, and nothing in this method
        // switches them on.
        boltHead.Add(new BoxCollider { Size = new(0.02f, 0.02f, 0.02f), StopsRays = false, IsOn = false });
        var wrenchSeat = bolt.Child("Wrench Seat", euler: Frames.ZOut);
        var wrench = wrenchSeat.Child("Wrench", new(0f, 0f, 0f)).Hidden().Show(Level19Items.WrenchModel.Turned(z: 180f).At(0f, -0.045f, 0f));
        // The collider's centre repeats the -0.045 shift of the wrench model, so the two must
        // change together. It spans y -0.095 to 0.005, which keeps the bolt's axis inside its
        // upper end.
        wrench.Add(new BoxCollider { Size = new(0.03f, 0.1f, 0.01f), Center = new(0f, -0.045f, 0f), StopsRays = false, IsOn = false });
        // Bolt head and wrench seat are both children of the bolt, so one rotator turns them
        // together through one and a half turns. It is left off here.
        var turn = bolt.Hinge(new RotatorLegacy(), Axis.Forward, opensTo: 540f, Carriage.Scripted(PartSounds.Crank())).Completing(0.85f).Gripped(radius: 0.05f, at: new(0f, -0.03f, 0f)).Off();
        var walls = face.Child("Drop Walls").Obstructing(new(0.4f, 0.02f, 0.3f), new(0f, -0.15f, 0.05f));

        // The wrench target is placed on the face while the bolt is placed on the hinge: -0.09 +
        // 0.15 gives the target's x of 0.06. Move one and the other must follow.
        var view = new BoilerBottomView
        {
            wrenchTarget = face.Target("Wrench Target", new(0.06f, 0f, -0.02f), new(0.06f, 0.06f, 0.04f), Level19Items.Wrench),
            wrenchRot = turn,
            doorRot = door,
            openPipesPuzzleTap = face.Opener("Pipes Opener", new(0f, 0f, 0.02f), new(0.16f, 0.06f, 0.02f), pipes),
            wrench = wrench,
            boltInner = boltHead,
            boltEndPos = boltEnd,
            throwDirection1 = new(0f, 2f, -1.5f),
            throwDirection2 = new(0.5f, 1.5f, -1f),
            wallsContainer = walls,
            puzzleContainer = container,
        };
        face.View("Firebox Door View", view, new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.42f, yaw: 0f, pitch: 8f)
            .HotSpot(new(0.2f, 0.075f, 0.04f));
        // The puzzle and the view need each other: the view's opener takes the finished puzzle, so
        // the puzzle can be tied to the view only after the view exists.
        pipes.Within(view);
        return (view, pipes);
    }

    public static BoilerTopView Top(Carriage carriage)
    {
        // The gauge sits on the boiler's shoulder: 0.085 up and 0.04 forward is about 0.094 from
        // the axis, just inside the 0.1 radius, so its foot is sunk in the shell.
        var frame = carriage.Node.Child("Boiler Gauge", new(0.2f, Carriage.BoilerY + 0.085f, -0.04f), new(40f, 0f, 0f));
        frame.Show(Profile.From(0.03f, -0.02f).Up(0.02f).Lathe().Turned(x: -90f), Carriage.Trim)
            .Show(Dials.Face(0.026f, ["0", "", "", "", "", "MAX"]).Raised(0.02f));
        // The hand lies at 0.022, just clear of the dial face raised to 0.02.
        var arrow = frame.Child("Boiler Arrow", new(0f, 0f, -0.022f), new(0f, 0f, 145f)).Saved().Show(Dials.Hand(0.022f, Metal.Steel));
        return frame.View("Boiler Top", new BoilerTopView { indicatorArrow = arrow }, new(0f, 0f, -0.02f))
            .SeenFrom(distance: 0.3f, yaw: 0f, pitch: 8f)
            .HotSpot(new(0.07f, 0.07f, 0.05f));
    }

    /// <summary>The readings are shown as three small dials on a plate that slides out of the boiler's back.</summary>
    public static BoilerHintView Hint(Carriage carriage, int[] readings)
    {
        // The frame is not turned, so the models are turned by 180 and the camera looks from yaw
        // 180. At z 0.04 the plate starts inside the boiler, whose surface at this height is at
        // about 0.098.
        var frame = carriage.Node.Child("Boiler Hint", new(0.34f, Carriage.BoilerY - 0.02f, 0.04f));
        var plate = frame.Child("Hint Plate").Saved().Show(Solid.Box(0.12f, 0.05f, 0.006f, 0.002f).Turned(y: 180f), Metal.OldBrass)
            .Show((Outline.Rect(0.114f, 0.044f, 0.003f).Border(0.003f).Emboss(0.0008f) + Fasteners.Screw(0.0025f).At(0.052f, 0.017f, 0f).Mirror().MirrorY().Shape)
                .Turned(y: 180f).At(0f, 0f, 0.003f), Carriage.Trim);
        foreach (var (i, reading) in readings.Index())
        {
            // The pointer's base is moved to the dial's centre before turning, so it swings about
            // that centre. The angle is negated because readings run clockwise while outlines turn
            // the other way.
            var pointer = Outline.Rect(0.0016f, 0.011f).At(0f, 0.0055f).Turned(-GaugesView.ReadingAngle(reading)) + Outline.Circle(0.0018f);
            // The first dial goes to x 0.035, which is on the left for someone looking from the
            // back. The spacing suits three readings: a fourth would land at -0.07, beyond the
            // plate's half width of 0.06.
            plate.Show((HintFace(0.014f) + pointer.Emboss(0.0008f).Raised(0.0004f).In(Enamel.Crimson))
                .Turned(y: 180f).At(0.035f - 0.035f * i, 0f, 0.004f));
        }
        var steam = frame.Child("Hint Steam", new(0f, 0.02f, 0.08f)).Add(Steam(0.6f));
        return frame.View("Boiler Hint", new BoilerHintView { hintSection = plate, steamParticles = [steam] }, new(0f, 0f, 0.065f))
            .SeenFrom(distance: 0.3f, yaw: 180f, pitch: 10f)
            .HotSpot(new(0.13f, 0.06f, 0.04f), at: new(0f, 0f, 0.07f));
    }

    /// <summary>A small gauge face with the numbers of the gauges it stands for cut into it, and red past the last.</summary>
    private static Model HintFace(float radius)
    {
        // The angles come from the same function as the pointer's, so scale and pointer agree.
        var (from, to) = (GaugesView.ReadingAngle(0), GaugesView.ReadingAngle(GaugesView.Readings.Length - 1));
        // Readings count from 0 but the numerals from 1, so a reading of 2 points at "3".
        var numerals = Enumerable.Range(1, GaugesView.Readings.Length).Select(n => $"{n}").ToList();
        // Sectors are measured from the right and dial angles clockwise from the top, hence the 90
        // minus. The red runs from 4 to 30 degrees past the last numeral; with that at 120, the
        // sector is -60 to -34.
        var red = Outline.Sector(0.98f * radius, 90f - to - 30f, 90f - to - 4f, 0.8f * radius);
        return Dials.Engraved(radius, Dials.Scale(GaugesView.Readings.Length - 1, radius, numerals, from, to), Paper.Cream, Metal.OldBrass)
            + red.Emboss(0.0003f).Raised(0.05f * radius).In(Enamel.Crimson);
    }

    public static ExtendablePipeView Pipes(Carriage carriage)
    {
        // Beside the engine's gauge, not before it: one stub comes out of the bulkhead, the other out of the boiler's side, each
        // through an elbow and a bolted flange, and the valve is to join them.
        var face = carriage.Face("Steam Pipes", new(0.17f, 0.395f, -Carriage.BodyHalfDepth - 0.03f), 0f);
        var pipe = Solid.Cylinder(0.009f, 0.05f).Up(-0.025f).Turned(z: 90f);
        // Depths at which the stubs meet the body, from a face standing 0.03 before the bulkhead.
        // The 0.097 is the boiler's half width at this height, 0.025 above its axis: the root of
        // 0.1² - 0.025².
        var (bulkhead, boiler) = (0.03f, 0.03f + Carriage.BodyHalfDepth - 0.097f);
        // The spheres are a touch wider than the pipes, 0.0092 against 0.009, and cover the
        // corners where the rods meet.
        face.Show(pipe.At(0.07f, 0f, 0f) + pipe.At(-0.07f, 0f, 0f) + Solid.Rod(new(-0.095f, 0f, 0f), new(-0.095f, 0f, bulkhead), 0.009f)
            + Solid.Rod(new(0.095f, 0f, 0f), new(0.095f, 0f, boiler), 0.009f) + Solid.Sphere(0.0092f).At(-0.095f, 0f, 0f) + Solid.Sphere(0.0092f).At(0.095f, 0f, 0f), Metal.Copper)
            .Show(Solid.Disc(0.016f, 0.004f).At(-0.095f, 0f, bulkhead - 0.002f) + Solid.Torus(0.011f, 0.003f).Turned(x: 90f).At(0.095f, 0f, boiler - 0.004f), Carriage.Trim)
            .Show(Fasteners.Bolt(0.0022f, Metal.Steel).At(0.011f, 0f, bulkhead - 0.004f).Mirror().At(-0.095f, 0f, 0f));
        var sections = new Node[2];
        var extended = new Node[2];
        // Index 0 is the left side and 1 the right; both arrays share this order, so each section
        // pairs with its own end position.
        foreach (var (i, side) in ((float[])[-1f, 1f]).Index())
        {
            sections[i] = face.Child($"Pipe Section {i}", new(side * 0.04f, 0f, 0f)).Saved()
                .Show(Solid.Cylinder(0.0075f, 0.03f).Up(-0.015f).Turned(z: 90f).In(Metal.Copper) + Solid.Torus(0.009f, 0.002f).Turned(z: 90f).In(Carriage.Trim));
            // Moving from 0.04 to 0.016 brings a section's inner end from 0.025 to 0.001 off the
            // centre, so the two nearly meet behind the valve.
            extended[i] = face.Child($"Pipe Section {i} Out", new(side * 0.016f, 0f, 0f));
        }
        var seat = face.Child("Valve Seat", new(0f, 0f, -0.015f));
        var valve = seat.Child("Valve").Show(Level19Items.ValveModel)
            .Hinge(new RotatorLegacy(), Axis.Back, opensTo: 360f, PartSounds.Crank()).Completing(0.85f).Gripped(radius: 0.03f);
        var leak = face.Child("Leak").Add(Steam(1f));
        // Hung on the carriage and not on the face, as it rises from the chimney: 0.11 is the
        // stack's own offset along the boiler, and 0.22 clears its crown.
        var flow = carriage.Node.Child("Stack Steam", new(Carriage.BoilerX + 0.11f, Carriage.BoilerY + 0.22f, 0f)).Add(Steam(1.2f));
        Utils.ActivateEffect(leak, false, true);
        Utils.ActivateEffect(flow, false, true);
        var view = new ExtendablePipeView
        {
            valveTarget = face.Target("Valve Target", new(0f, 0f, -0.015f), new(0.07f, 0.07f, 0.04f), Level19Items.Valve),
            valveRot = valve,
            pipes = sections,
            extendedPositions = extended,
            steam = leak,
            steam2 = flow,
        };
        return face.View("Extendable Pipes", view, new(0f, 0f, -0.02f))
            .SeenFrom(distance: 0.34f, yaw: 0f, pitch: 12f)
            .HotSpot(new(0.18f, 0.05f, 0.04f));
    }

    public static EngineGaugeView EngineGauge(Carriage carriage, out Node focus)
    {
        var face = carriage.Face("Engine Gauge", new(0.03f, 0.37f, -Carriage.BodyHalfDepth), 0f);
        face.Show(Dials.Bezel(0.032f, 0.005f) + Dials.Face(0.03f, ["0", "", "", "", "", "", "", "MAX"]));
        var arrow = face.Child("Engine Arrow", new(0f, 0f, -0.004f), new(0f, 0f, 135f)).Saved().Show(Dials.Hand(0.026f, Metal.Steel));
        // The caller gets the very node the view is built on, not a separate marker.
        focus = face;
        return face.View("Engine Gauge View", new EngineGaugeView { arrow = arrow }, new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.3f, yaw: 0f, pitch: 8f)
            .HotSpot(new(0.08f, 0.08f, 0.04f));
    }

    public static EngineLeverView Lever(Carriage carriage)
    {
        // The counterpart of the firebox on the opposite side of the housing, with the same height
        // and recess depth but no turn, since the front already faces -z.
        var face = carriage.Face("Engine Lever", new(Carriage.BoilerX, 0.26f, -Carriage.HousingHalfDepth - 0.001f), 0f);
        // The cab's back plate, riveted and lit by a small caged lamp in its corner.
        face.Show(Solid.Box(0.2f, 0.07f, 0.004f).At(0f, 0f, 0.039f).In(Metal.Steel)
            + Fasteners.Rivet(0.0022f, Metal.Steel).Row(8, 0.024f).At(0f, 0.028f, 0.036f) + Fasteners.Rivet(0.0022f, Metal.Steel).Row(8, 0.024f).At(0f, -0.028f, 0.036f));
        var cabLamp = face.Child("Cab Lamp", new(-0.082f, 0.022f, 0.03f));
        cabLamp.Show(Solid.Sphere(0.005f).In(Glow.Of(new(1f, 0.62f, 0.28f), 2f)), Solid.Torus(0.0055f, 0.0008f).Turned(x: 90f).In(Metal.Brass)
            + Solid.Cylinder(0.004f, 0.006f).At(0f, 0.004f, 0f).In(Metal.Brass));
        // The glowing globe is only a material, so the light is a separate lamp, set low and
        // forward to lie outside the globe's 0.005 radius.
        Lighting.Lamp(cabLamp, new(0f, -0.006f, -0.004f), new(1f, 0.62f, 0.3f), intensity: 0.5f, range: 0.22f);
        // A brass quadrant behind the lever, ruled from stop to full steam, with a red mark at its end.
        var quadrant = Outline.Sector(0.045f, 20f, 90f, 0.03f);
        // Six marks 14 degrees apart cover 0 to 70 degrees, which matches the quadrant's 20 to 90
        // and the lever's opensTo of 70. Change the three together.
        var rule = Outline.Union(Enumerable.Range(0, 6).Select(i => Outline.Rect(0.0008f, 0.008f).At(0f, 0.037f).Turned(-14f * i)));
        face.Child("Quadrant", new(0f, -0.02f, 0.032f)).Show(quadrant.Extrude(0.002f, 0.0006f).In(Metal.OldBrass)
            + rule.Emboss(0.0005f).Raised(0.002f).In(Enamel.Black) + Outline.Sector(0.045f, 20f, 30f, 0.03f).Face(0.0004f).Raised(0.002f).In(Enamel.Crimson)
            + Fasteners.Rivet(0.002f, Metal.Steel).At(0.03f, 0.03f, -0.002f));
        // The lever shares the quadrant's x and y, so it swings about the centre of the ruled arc.
        var lever = face.Child("Lever", new(0f, -0.02f, 0.02f)).Show(Handles.Lever(0.05f))
            .Hinge(new RotatorLegacy(), Axis.Back, opensTo: 70f, Carriage.Scripted(PartSounds.Lever())).Completing(0.85f).Gripped(new Vector3(0.03f, 0.07f, 0.03f), at: new(0f, 0.03f, 0f));
        return face.View("Engine Lever View", new EngineLeverView { lever = lever }, new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.36f, yaw: 0f, pitch: 8f)
            .HotSpot(new(0.18f, 0.075f, 0.04f));
    }

    /// <summary>
    /// Only rate and speed grow with the amount: 0.6 gives 15 and 0.072, 1.2 gives 30 and 0.144.
    /// Each call makes a new effect, so one can be switched without touching another.
    /// </summary>
    public static ParticleEffect Steam(float amount) => new()
    {
        Rate = 25f * amount,
        Lifetime = 1.6f,
        StartSize = 0.02f,
        Growth = 4f,
        Speed = 0.12f * amount,
        Spread = 20f,
        Drag = 0.6f,
        Wander = 0.02f,
        Color = new(0.85f, 0.85f, 0.88f, 0.35f),
        Additive = false,
    };
}
