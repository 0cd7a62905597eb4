namespace Cavorin;

/// <summary>How one type of item is made, from which come both its model in the inspector and its picture.</summary>
public sealed record ItemDesign(string Type, Func<Node, InventoryItem3D> Model, Action<Node> Picture)
{
    // The inspector shows 0.16 of height, less the caption. The diagonal bounds a bulky model however it is turned.
    private const float LongestSide = 0.102f;
    private const float LongestDiagonal = 0.135f;

    public ItemDesign(string type, Action<Node> model) : this(type, node => Plain(node, model), model) { }

    public Vector3 Upright { get; init; }
    public float Zoom { get; init; } = 1f;

    /// <summary>Builds the item for the inspector: a node that holds a light and the centred, scaled body.</summary>
    public InventoryItem3D Build(Node inspector) => inspector.World.Assemble(() =>
    {
        var root = inspector.Child(Type);
        root.Child("ItemLight", euler: new(35f, 30f, 0f))
            .Add(new Light { Kind = LightKind.Directional, Color = Art.Lighting.Warm, Intensity = 1.1f, Range = 0.12f, CastsShadows = true });

        var body = root.Child("Model");
        var fitted = body.Child("Fitted");
        var script = root.Add(Model(Stand(fitted)));
        Fit(fitted);
        root.SetLayerOfTree(inspector.Layer);

        script.components.AddRange([.. body.Below<BaseComponent>(includeInactive: true).Except(script.components)]);
        foreach (var part in script.components)
            part.AddListener(script);
        return script;
    });

    /// <summary>Builds a copy under <paramref name="studio"/>, which is inactive, to sit for the item's picture.</summary>
    public Portrait Portray(Node studio)
    {
        var sitter = studio.Child(Type);
        Picture(Stand(sitter));
        return new Portrait(sitter, size: 320) { Fill = 0.82f };
    }

    private static InventoryItem3D Plain(Node node, Action<Node> model)
    {
        model(node);
        return new InventoryItem3D();
    }

    // The builder gets a node of its own, which it may pose as it likes.
    private Node Stand(Node parent) => parent.Child("Upright", euler: Upright).Child("Shape");

    private void Fit(Node holder)
    {
        var bounds = holder.LocalBounds();
        var size = bounds.Size;
        if (size == Vector3.Zero)
            return;
        float scale = Zoom * MathF.Min(LongestSide / MathF.Max(size.X, MathF.Max(size.Y, size.Z)), LongestDiagonal / size.Length());
        holder.LocalScale = new(scale);
        holder.LocalPosition = -bounds.Center * scale;
    }
}
