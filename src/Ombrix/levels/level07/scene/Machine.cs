using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>
/// The machine's fixed body: a case of japanned steel, each face in a riveted copper frame, between copper corner posts on a stepped
/// plinth. Each mechanism builds its own side.
/// </summary>
internal sealed class Machine
{
    public const float Width = 0.46f, Height = 0.26f, Depth = 0.34f, Plinth = 0.03f;
    public const float Middle = Plinth + Height / 2f, TopHeight = Plinth + Height;

    /// <summary>The hole behind the front doors, in the front's frame.</summary>
    public static readonly Outline FrontHole = Outline.Rect(0.15f, 0.14f).At(0f, -0.02f);

    /// <summary>The well in the top that the lights' plate sinks into once the machine has woken.</summary>
    public static readonly Outline TopWell = Outline.Rect(0.266f, 0.106f, 0.003f);

    public Machine(Node content)
    {
        var body = content.Child("Machine").Show(Case(), Trim());
        // From the orbit the case hides the card on the bench behind it; its box stands just inside the faces, behind their hot-spots.
        body.ShieldingInOrbit(new(Width - 0.02f, Height, Depth - 0.02f), at: new(0f, Middle, 0f));
        const float inset = 0.003f;
        foreach (var (yaw, width, distance) in new[] { (0f, Width, Depth / 2f), (180f, Width, Depth / 2f), (90f, Depth, Width / 2f), (-90f, Depth, Width / 2f) })
        {
            // A fine copper line inside each frame, as japanned work is lined.
            var lining = Outline.Rect(width - 0.062f, Height - 0.044f, 0.004f).Border(0.0011f);
            body.Show(Panels.RivetedFrame(width - 0.03f, Height - 0.012f, Metal.Copper, border: 0.011f, pitch: 0.045f).At(0f, Middle, -distance + inset)
                .Turned(y: yaw), lining.Face(0f).At(0f, Middle, -distance - 0.0004f).Turned(y: yaw).In(Metal.Copper));
        }
        Front = body.Side("Front", 0f, Depth / 2f, Middle);
        // On the front, copper scrolls in the lining's corners and a bolt in a roundel either side of the doors.
        Front.Show(Scrollwork.Corner(0.034f).Emboss(0.0009f, 0.0006f).At(Width / 2f - 0.04f, Height / 2f - 0.031f, -0.0004f).Quartered().In(Metal.Copper).Handled(0.3f),
            Panels.Medallion(0.016f, Symbols.Bolt, Enamel.Midnight, Metal.Copper).At(0.135f, -0.02f, 0f).Mirror());
        Back = body.Side("Back", 180f, Depth / 2f, Middle);
        Right = body.Side("Right", 90f, Width / 2f, Middle);
        Left = body.Side("Left", -90f, Width / 2f, Middle);
        Top = body.Child("Top", Axis.Up * TopHeight);
    }

    /// <summary>Steel japanned blue-black: smooth and deep, so that the copper and the blue light stand out on it.</summary>
    public static Material Steel { get; } = Enamel.Of(new(0.04f, 0.048f, 0.07f));

    /// <summary>The case's own steel, engine-turned under its japan in overlapping rings that catch the lamp as the eye moves.</summary>
    public static Material Japanned { get; } = Steel.Patterned(TurnedRings.At(0.004f, 0.004f) + TurnedRings.At(-0.004f, -0.004f),
        Enamel.Of(new(0.05f, 0.06f, 0.086f)), 0.016f, 0.016f);

    /// <summary>One boss of the engine-turning: three fine rings about a point.</summary>
    private static Outline TurnedRings => Outline.Union(Enumerable.Range(0, 3).Select(i => Outline.Ring(0.0025f + 0.0022f * i, 0.0021f + 0.0022f * i)));
    public static Material Blue { get; } = Glow.Of(new(0.15f, 0.45f, 1f), 3f);

    public Node Front { get; }
    public Node Back { get; }
    public Node Right { get; }
    public Node Left { get; }
    public Node Top { get; }

    /// <summary>A plate on a face, proud of it by <paramref name="standoff"/>.</summary>
    public static Model Plate(Outline outline, float standoff = 0.003f, Material? material = null) =>
        outline.Extrude(0.003f, 0.0008f).At(0f, 0f, -standoff + 0.003f).In(material ?? Enamel.Midnight);

    private static Model Case()
    {
        var front = (Outline.Rect(Width, Height) - FrontHole).Extrude(0.01f, 0.001f).At(0f, Middle, -Depth / 2f + 0.01f);
        var walls = Solid.Box(Width, Height, 0.01f, bevel: 0.002f).At(0f, Middle, Depth / 2f - 0.005f)
            + Solid.Box(0.01f, Height, Depth, bevel: 0.002f).At(Width / 2f - 0.005f, Middle, 0f).Mirror()
            + (Outline.Rect(Width, Depth, 0.002f) - TopWell).Extrude(0.01f, 0.001f).Flat().Up(TopHeight - 0.01f);
        // Behind the front doors, a well lined in steel that darkens as it goes in, and at its back a brass plate engraved with rings
        // and rays about the disks' axle, which catches what light comes in.
        var recess = Solid.Box(0.16f, 0.2f, 0.04f).InsideOut().Shaded(0.5f).At(0f, Middle - 0.05f, -Depth / 2f + 0.03f);
        var rays = Dials.Ticks(48, 0.07f, 0.012f, 0.0009f) + Outline.Ring(0.0735f, 0.0725f) + Outline.Ring(0.052f, 0.051f) + Outline.Ring(0.03f, 0.029f)
            + Outline.Rect(0.14f, 0.13f, 0.004f).Border(0.0012f);
        var back = Solid.Box(0.155f, 0.15f, 0.003f).Shaded(0.45f).Engraved(Metal.Bronze, rays, 0.155f, 0.15f).At(0f, Middle - 0.02f, -Depth / 2f + 0.048f);
        // Under the top, the well's lining: steel that darkens as it goes down, with a copper lip where the plate comes to rest.
        var well = Solid.Box(0.266f, 0.046f, 0.106f).InsideOut().Shaded(0.55f).At(0f, TopHeight - 0.023f, 0f);
        var ledge = (TopWell - TopWell.Offset(-0.006f)).Extrude(0.002f, 0.0006f).Flat().Up(TopHeight - 0.034f);
        return (front + walls).In(Japanned) + (recess + well).In(Steel) + back.Handled(0.1f) + ledge.In(Metal.Copper);
    }

    /// <summary>
    /// The case's frame: copper corner posts, a moulded cornice of japanned steel over a copper fillet, turned finials on the corners
    /// and a pierced copper crest at the back; below, a stepped plinth on four copper bun feet, so that the bench shows under it.
    /// </summary>
    private static Model Trim()
    {
        const float foot = 0.012f, cornice = 0.016f;
        var edge = Solid.Box(0.012f, Height + 0.004f, 0.012f, bevel: 0.003f);
        var corners = edge.At(Width / 2f, Middle, Depth / 2f).Mirror().MirrorZ();
        var band = Solid.Box(Width + 0.046f, 0.006f, Depth + 0.046f, bevel: 0.002f).At(0f, Plinth, 0f);
        var plinth = Outline.Rect(Width + 0.05f, Depth + 0.05f, 0.008f).Mould(Mouldings.Plinth(Plinth - foot, 0.012f)).Flat().Up(foot);
        var feet = Columns.Foot(0.017f, foot + 0.001f).At(Width / 2f + 0.01f, 0f, Depth / 2f + 0.01f).Mirror().MirrorZ();
        var top = Outline.Rect(Width + 0.012f, Depth + 0.012f, 0.004f).Mould(Mouldings.Cornice(cornice, 0.01f)).Flat().Up(TopHeight - cornice);
        var fillet = (Outline.Rect(Width + 0.02f, Depth + 0.02f, 0.005f) - Outline.Rect(Width - 0.004f, Depth - 0.004f))
            .Extrude(0.003f, 0.001f).Flat().Up(TopHeight - cornice - 0.003f);
        var finials = Columns.Finial(0.042f, reeds: 8).At(Width / 2f + 0.004f, TopHeight, Depth / 2f + 0.004f).Mirror().MirrorZ();
        var crest = (Scrollwork.Crest(0.15f).Extrude(0.004f, 0.0012f) + Outline.Circle(0.011f).Emboss(0.0016f, 0.001f).At(0f, 0.007f, -0.004f))
            .Turned(y: 180f).At(0f, TopHeight - 0.001f, Depth / 2f - 0.002f);
        var bolt = Symbols.Bolt.Fitted(0.011f, 0.014f).Emboss(0.0008f).Turned(y: 180f).At(0f, TopHeight + 0.006f, Depth / 2f + 0.0035f);
        return (corners + band + feet + fillet).In(Metal.Copper).Handled(0.5f) + (finials + crest).In(Metal.Copper).Handled(0.25f)
            + bolt.In(Metal.Brass) + plinth.In(Enamel.Black) + top.In(Steel).Handled(0.2f);
    }
}
