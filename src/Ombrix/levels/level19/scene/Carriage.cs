using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>
/// The steam carriage, a metre long along x on its chain track. At the front (+x) the boiler in its housing, in the middle the
/// gauges' bulkhead, at the back the crane's bay; the upper body behind the boiler wears two armour shells and a roof.
/// </summary>
internal sealed class Carriage
{
    public const float ChassisBottom = 0.118f, ChassisTop = 0.22f, ChassisHalfDepth = 0.2f, HalfLength = 0.48f;
    public const float BodyTop = 0.42f, BodyHalfDepth = 0.16f, BodyFront = 0.11f;
    public const float BayBack = -0.46f, BayFront = -0.16f, BayHalfDepth = 0.12f;
    public const float BoilerX = 0.285f, BoilerY = 0.37f, BoilerRadius = 0.1f, BoilerHalfLength = 0.16f;
    public const float HousingTop = 0.3f, HousingHalfDepth = 0.17f;
    public const float RecessWidth = 0.2f, RecessHeight = 0.07f, RecessDepth = 0.04f;

    /// <summary>Blued boiler plate, oiled to a dull sheen, which the hands and the weather rub back to bright steel at its edges.</summary>
    public static readonly Material Plating =
        Metal.Polished("Blued plate", new(0.1f, 0.11f, 0.15f), 0.36f) with { WornColor = new(0.5f, 0.5f, 0.54f) };

    /// <summary>The plating's sunk fields, a shade darker and rougher than their frames.</summary>
    public static readonly Material Field =
        Metal.Polished("Blued field", new(0.065f, 0.075f, 0.11f), 0.46f) with { WornColor = new(0.3f, 0.32f, 0.38f) };

    public static readonly Material Trim = Metal.Brass;

    public Carriage(Node content)
    {
        Node = content.Child("Carriage");
        Chassis();
        Body();
        Boiler();
        Track = new Track(Node);
        // The roof overhangs the body on a moulded edge, riveted along its margin.
        var (roofLength, roofMiddle) = (BodyFront + HalfLength, (BodyFront - HalfLength) / 2f);
        var roofPlan = Outline.Rect(roofLength, 2f * ChassisHalfDepth, 0.006f);
        Roof = Node.Child("Roof").Saved()
            .Show(roofPlan.Mould(Mouldings.Cornice(0.024f, 0.008f)).Flat().Up(BodyTop).At(roofMiddle, 0f, 0f), Plating)
            .Show(Fasteners.Rivet(0.003f, Metal.Steel).Flat().Row(11, (roofLength - 0.03f) / 10f)
                .At(roofMiddle, BodyTop + 0.024f, ChassisHalfDepth - 0.012f).MirrorZ());
        // A hand rail on turned stanchions runs round the roof's edge, so that the cab reads against the shed as a cab, not a crate.
        var stanchion = Coarse.Lathe(Profile.From(0.004f).Up(0.003f).In(0.0018f).Up(0.02f).Out(0.001f).Up(0.004f).In(0.001f));
        var rail = Model.Merge(Enumerable.Range(0, 6).Select(k => stanchion.At(roofMiddle - roofLength / 2f + 0.04f + k * (roofLength - 0.08f) / 5f, BodyTop + 0.024f,
                ChassisHalfDepth - 0.022f).In(Trim)))
            + Solid.Rod(new(roofMiddle - roofLength / 2f + 0.04f, BodyTop + 0.05f, ChassisHalfDepth - 0.022f),
                new(roofMiddle + roofLength / 2f - 0.04f, BodyTop + 0.05f, ChassisHalfDepth - 0.022f), 0.0022f).In(Trim).Handled(0.5f);
        Roof.Show(rail + rail.MirrorZ());
        // The running board: a moulded ledge with a brass nosing along each side, on which the shells stand.
        Node.Show((Outline.Rect(2f * HalfLength + 0.02f, 0.03f, 0.003f).Extrude(0.012f, 0.002f).Flat().In(Plating)
                + Solid.Rod(new(-HalfLength - 0.01f, 0.006f, -0.015f), new(HalfLength + 0.01f, 0.006f, -0.015f), 0.0035f).In(Trim).Handled(0.4f))
            .At(0f, ChassisTop - 0.012f, -ChassisHalfDepth - 0.003f).Turned(y: 180f).MirrorZ());
        ShellFront = Shell("Shell Front", -1f);
        ShellBack = Shell("Shell Back", 1f);
    }

    public Node Node { get; }
    public Track Track { get; }
    public Node Roof { get; }
    public Node ShellFront { get; }
    public Node ShellBack { get; }

    /// <summary>A part's sounds for one whose script plays a sound of its own as it completes.</summary>
    public static PartSounds Scripted(PartSounds sounds)
    {
        sounds.autoCompleteSound = "";
        return sounds;
    }

    /// <summary>A face of the carriage; its -z points outwards. Yaw 0 is the front (-z), 180 the back, 90 the rear end (-x), -90 the nose.</summary>
    public Node Face(string name, Vector3 at, float yaw) => Node.Child(name, at, new(0f, yaw, 0f));

    private void Chassis()
    {
        var (height, middle) = (ChassisTop - ChassisBottom, (ChassisTop + ChassisBottom) / 2f);
        Box(Node, "Chassis Rear", new(-0.47f, middle, 0f), new(0.02f, height, 2f * ChassisHalfDepth));
        Box(Node, "Chassis Front", new((BayFront + HalfLength) / 2f, middle, 0f), new(HalfLength - BayFront, height, 2f * ChassisHalfDepth));
        foreach (var side in (float[])[-1f, 1f])
        {
            var z = side * (ChassisHalfDepth + BayHalfDepth) / 2f;
            Box(Node, "Chassis Side", new((BayBack + BayFront) / 2f, middle, z), new(BayFront - BayBack, height, ChassisHalfDepth - BayHalfDepth));
            // The side frame of the chassis: a riveted flat bar along its whole length.
            var frame = Panels.RivetedFrame(2f * HalfLength, height, Plating, border: 0.016f, pitch: 0.08f, Metal.Steel);
            Node.Show((side < 0f ? frame : frame.Turned(y: 180f)).At(0f, middle, side * ChassisHalfDepth));
        }
    }

    private void Body()
    {
        var (height, middle) = (BodyTop - ChassisTop, (BodyTop + ChassisTop) / 2f);
        Box(Node, "Bulkhead", new((BayFront + BodyFront) / 2f, middle, 0f), new(BodyFront - BayFront, height, 2f * BodyHalfDepth));
        Box(Node, "Bay Back", new((BayBack + BayFront) / 2f, middle, BodyHalfDepth - 0.01f), new(BayFront - BayBack, height, 0.02f));
        Box(Node, "Bay End", new(BayBack - 0.005f, middle, 0f), new(0.02f, height, 2f * BodyHalfDepth));
        // Under the armour the bay's walls are framed and riveted too: they show once the shells are thrown off.
        var bayWidth = BayFront - BayBack;
        Node.Show(Panels.Riveted(2f * BodyHalfDepth - 0.02f, height - 0.02f, Plating, Field, border: 0.014f, pitch: 0.08f, rivets: Metal.Steel)
                .Turned(y: 90f).At(BayBack - 0.015f, middle, 0f)
            + Panels.Riveted(bayWidth - 0.02f, height - 0.02f, Plating, Field, border: 0.014f, pitch: 0.08f, rivets: Metal.Steel)
                .Turned(y: 180f).At((BayBack + BayFront) / 2f, middle, BodyHalfDepth));
        Box(Node, "Bay Lintel", new((BayBack + BayFront) / 2f, BodyTop - 0.01f, -BodyHalfDepth + 0.01f), new(BayFront - BayBack, 0.02f, 0.02f));
    }

    private void Boiler()
    {
        var housingMiddle = (HousingTop + ChassisTop) / 2f;
        var (width, height) = (2f * BoilerHalfLength + 0.03f, HousingTop - ChassisTop);
        Box(Node, "Housing", new(BoilerX, housingMiddle, 0f), new(width, height, 2f * (HousingHalfDepth - RecessDepth)));

        // Each long side has a recess: the firebox behind, the engine's lever in front.
        var frame = (Outline.Rect(width, height) - Outline.Rect(RecessWidth, RecessHeight)).Extrude(RecessDepth, 0.002f);
        Node.Child("Housing Front", new(BoilerX, housingMiddle, -HousingHalfDepth + RecessDepth)).Show(frame, Plating);
        Node.Child("Housing Back", new(BoilerX, housingMiddle, HousingHalfDepth - RecessDepth), new(0f, 180f, 0f)).Show(frame, Plating);
        var shell = Solid.Cylinder(BoilerRadius, 2f * BoilerHalfLength).Up(-BoilerHalfLength).Turned(z: 90f);
        var bands = Solid.Torus(BoilerRadius + 0.002f, 0.004f).Turned(z: 90f).Row(4, 0.1f);
        // A chimney that flares into a capped crown, a steam dome with its whistle, and a sand box: the engine's skyline.
        var stack = Coarse.Lathe(Profile.From(0.034f).Up(0.02f).Round(0.004f).In(0.006f).Up(0.07f).Through((0.03f, 0.1f), (0.038f, 0.118f))
            .Out(0.006f).Up(0.008f).Round(0.002f).In(0.01f).Down(0.01f)).At(0.11f, BoilerRadius - 0.02f, 0f);
        var crown = Coarse.Lathe(Profile.From(0.046f).Up(0.006f).Round(0.002f).In(0.004f).Up(0.004f)).At(0.11f, BoilerRadius + 0.096f, 0f);
        var dome = Coarse.Lathe(Profile.From(0.04f).Up(0.008f).Cove(0.01f, -0.006f).Up(0.012f).Dome(0.03f)).At(-0.02f, BoilerRadius - 0.01f, 0f);
        var whistle = Coarse.Lathe(Profile.From(0.004f).Up(0.012f).Out(0.004f).Up(0.026f).Round(0.002f).In(0.004f).Dome(0.004f)).At(-0.02f, BoilerRadius + 0.04f, 0f)
            + Solid.Rod(new(-0.02f, BoilerRadius + 0.05f, 0f), new(-0.05f, BoilerRadius + 0.05f, 0f), 0.0015f);
        var sand = Coarse.Lathe(Profile.From(0.024f).Up(0.014f).Round(0.004f).In(0.004f).Dome(0.014f)).At(-0.115f, BoilerRadius - 0.005f, 0f);
        // The smokebox door: a domed, riveted plate on two strap hinges, dogged shut by a dart handle at its middle.
        var door = Coarse.Lathe(Profile.From(BoilerRadius + 0.006f).Up(0.008f).Round(0.003f).In(0.012f).Dome(0.02f)).Turned(z: -90f).At(BoilerHalfLength, 0f, 0f);
        Node.Child("Boiler", new(BoilerX, BoilerY, 0f)).Show(shell + stack, Metal.Copper).Show(bands + dome + crown + sand, Trim)
            .Show(whistle, Metal.Brass)
            .Show(door, Plating)
            .Show(Model.Merge(Enumerable.Range(0, 16).Select(k => Fasteners.Rivet(0.0028f, Metal.Steel)
                .At(0f, BoilerRadius - 0.002f, 0f).Turned(z: 22.5f * k))).Turned(y: -90f).At(BoilerHalfLength + 0.0085f, 0f, 0f))
            .Show(Solid.Box(0.004f, 0.012f, 0.11f, 0.0015f).At(BoilerHalfLength + 0.012f, 0.045f, -0.04f).MirrorY(), Metal.Iron)
            .Show((Solid.Rod(new(BoilerHalfLength + 0.028f, 0f, 0f), new(BoilerHalfLength + 0.05f, 0f, 0f), 0.003f)
                + Solid.Rod(new(BoilerHalfLength + 0.05f, -0.025f, 0f), new(BoilerHalfLength + 0.05f, 0.025f, 0f), 0.003f)).Handled(0.7f), Metal.Brass);
    }

    /// <summary>One half of the armour round the upper body, which the springs throw off.</summary>
    private Node Shell(string name, float side)
    {
        var length = BodyFront + HalfLength + 0.02f;
        var height = BodyTop - ChassisTop;
        // A riveted frame round two sunk fields, each glazed with a cab window: the armour's outer face, which looks away from the body.
        var fieldWidth = (length - 0.05f) / 2f;
        var fieldHeight = height - 0.05f;
        var fieldX = fieldWidth / 2f + 0.004f;
        var window = Outline.Rect(fieldWidth - 0.06f, fieldHeight - 0.05f, 0.008f);
        var face = Panels.RivetedFrame(length, height, Plating, border: 0.018f, pitch: 0.075f, Metal.Steel)
            + Panels.Riveted(fieldWidth, fieldHeight, Plating, Field, border: 0.01f, pitch: 0.1f, opening: window, rivets: Metal.Steel)
                .At(-fieldX, 0f, -Panels.RivetedDepth).Mirror();
        // Each window is built where it stands, not mirrored, so that the cab behind it faces out of both.
        var glazing = CabWindow(window, fieldWidth - 0.06f, fieldHeight - 0.05f);
        face += glazing.At(-fieldX, 0f, -Panels.RivetedDepth) + glazing.At(fieldX, 0f, -Panels.RivetedDepth);
        var holes = window.At(-fieldX, 0f) + window.At(fieldX, 0f);
        var body = (Outline.Rect(length, height, 0.006f) - holes).Extrude(0.026f, 0.004f).At(0f, 0f, 0.013f);
        var plate = (side < 0f ? body : body.Turned(y: 180f)).In(Plating)
            + (side < 0f ? face.At(0f, 0f, -0.013f) : face.Turned(y: 180f).At(0f, 0f, 0.013f))
            + Solid.Box(length, 0.01f, 0.03f, 0.002f).At(0f, 0.095f, 0f).In(Trim);
        var shell = Node.Child(name, new((BodyFront - HalfLength) / 2f, (BodyTop + ChassisTop) / 2f, side * (BodyHalfDepth + 0.02f)))
            .Show(plate).Saved();
        shell.Add(new BoxCollider { Size = new(length, BodyTop - ChassisTop, 0.03f), StopsRays = false });
        shell.Add(new RigidBody { IsKinematic = true, Mass = 4f });
        return shell;
    }

    /// <summary>
    /// A cab window let through the armour at its field: an iron sash with a brass bead, a cross of glazing bars over the glass, and
    /// behind it the lamplit cab, its gauges and pipes against the warm back plate. Its plane is the field's.
    /// </summary>
    private static Model CabWindow(Outline opening, float width, float height)
    {
        var sash = (opening.Offset(0.007f) - opening).Extrude(0.005f, 0.0015f).In(Plating).Handled(0.3f)
            + opening.Offset(0.0015f).Border(0.0022f).Emboss(0.0012f).Raised(0.005f).In(Trim);
        var bars = (Solid.Box(0.005f, height, 0.004f, 0.001f) + Solid.Box(width, 0.005f, 0.004f, 0.001f)).At(0f, 0f, 0.004f).In(Trim)
            + Fasteners.Rivet(0.0022f, Metal.Steel).At(0f, 0f, 0.002f);
        var glass = opening.Face().At(0f, 0f, 0.007f).In(Glass.Clear);
        var inside = Painting.Canvas("Cab Inside", width + 0.01f, height + 0.01f, brush => CabInside(brush, width, height), lit: 0.55f)
            .At(0f, 0f, 0.01f);
        return sash + bars + glass + inside;
    }

    /// <summary>What the cab window shows: the back plate in the glow of the cab lamp, a gauge and its pipe, and the driver's seat.</summary>
    private static void CabInside(Brush brush, float width, float height)
    {
        var (w, h) = (width + 0.01f, height + 0.01f);
        var all = Outline.Rect(w, h);
        brush.Wash(all, new(0.05f, 0.025f, 0.012f), new(0.3f, 0.16f, 0.06f))
            .Fill(Outline.Circle(0.05f).At(-0.05f, 0.02f), new(0.9f, 0.55f, 0.22f, 0.55f), softness: 0.03f)
            .Fill(Outline.Circle(0.008f).At(-0.05f, 0.025f), new(1f, 0.85f, 0.55f), softness: 0.003f)
            .Fill(Outline.Rect(w, 0.008f).At(0f, -0.018f), new(0.14f, 0.06f, 0.03f))
            .Fill(Outline.Rect(0.007f, h).At(0.07f, 0f), new(0.16f, 0.07f, 0.03f))
            .Fill(Outline.Ring(0.017f, 0.013f).At(0.035f, 0.018f), new(0.45f, 0.3f, 0.1f))
            .Fill(Outline.Circle(0.013f).At(0.035f, 0.018f), new(0.62f, 0.55f, 0.42f))
            .Fill(Outline.Rect(0.0015f, 0.011f).At(0f, 0.004f).Turned(-30f).At(0.035f, 0.018f), new(0.08f, 0.04f, 0.02f))
            .Fill(Outline.Rect(0.06f, 0.03f, 0.006f).At(-0.02f, -0.04f), new(0.06f, 0.025f, 0.015f));
    }

    private static void Box(Node parent, string name, Vector3 at, Vector3 size) =>
        parent.Child(name, at).Show(Solid.Box(size.X, size.Y, size.Z, 0.003f), Plating);
}
