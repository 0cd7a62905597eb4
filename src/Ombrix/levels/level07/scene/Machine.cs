using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>The machine's fixed body: a case of dark steel on a copper-trimmed plinth. Each mechanism builds its own side.</summary>
internal sealed class Machine
{
    public const float Width = 0.46f, Height = 0.26f, Depth = 0.34f, Plinth = 0.03f;
    public const float Middle = Plinth + Height / 2f, TopHeight = Plinth + Height;

    /// <summary>The hole behind the front doors, in the front's frame.</summary>
    public static readonly Outline FrontHole = Outline.Rect(0.15f, 0.14f).At(0f, -0.02f);

    public Machine(Node content)
    {
        var body = content.Child("Machine").Show(Case(), Trim());
        Front = body.Side("Front", 0f, Depth / 2f, Middle);
        Back = body.Side("Back", 180f, Depth / 2f, Middle);
        Right = body.Side("Right", 90f, Width / 2f, Middle);
        Left = body.Side("Left", -90f, Width / 2f, Middle);
        Top = body.Child("Top", Axis.Up * TopHeight);
    }

    public static Material Steel { get; } = Metal.Polished("Dark steel", new(0.05f, 0.055f, 0.065f), 0.35f);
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
        var walls = Solid.Box(Width, Height, 0.01f).At(0f, Middle, Depth / 2f - 0.005f)
            + Solid.Box(0.01f, Height, Depth).At(Width / 2f - 0.005f, Middle, 0f).Mirror()
            + Solid.Box(Width, 0.01f, Depth).At(0f, TopHeight - 0.005f, 0f);
        var recess = Solid.Box(0.16f, 0.2f, 0.04f).At(0f, Middle - 0.05f, -Depth / 2f + 0.03f);
        return (front + walls).In(Steel) + recess.In(Paint.Void)
            + Solid.Box(Width + 0.04f, Plinth, Depth + 0.04f, bevel: 0.004f).At(0f, Plinth / 2f, 0f).In(Enamel.Black);
    }

    private static Model Trim()
    {
        var edge = Solid.Box(0.012f, Height + 0.004f, 0.012f, bevel: 0.003f);
        var corners = edge.At(Width / 2f, Middle, Depth / 2f).Mirror().MirrorZ();
        var band = Solid.Box(Width + 0.046f, 0.006f, Depth + 0.046f, bevel: 0.002f).At(0f, Plinth, 0f);
        var rivets = Solid.Sphere(0.0025f).At(0f, 0f, -Depth / 2f - 0.001f).Row(9, 0.05f).At(-0.2f, TopHeight - 0.01f, 0f)
            + Solid.Sphere(0.0025f).At(0f, 0f, -Depth / 2f - 0.001f).Row(9, 0.05f).At(-0.2f, Plinth + 0.01f, 0f);
        return (corners + band).In(Metal.Copper) + (rivets + rivets.Turned(y: 180f)).In(Metal.Brass);
    }
}
