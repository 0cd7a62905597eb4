namespace Cavorin;

/// <summary>How one type of item is made, from which come both its model in the inspector and its picture.</summary>
public sealed record ItemDesign(string Type, Func<Node, InventoryItem3D> Model, Action<Node> Picture)
{
    // The inspector shows 0.16 of height, less the caption. The diagonal bounds a bulky model however it is turned.
    private const float LongestSide = 0.112f;
    private const float LongestDiagonal = 0.145f;

    public ItemDesign(string type, Action<Node> model) : this(type, node => Plain(node, model), model) { }

    public Vector3 Upright { get; init; }
    public float Zoom { get; init; } = 1f;

    /// <summary>Builds the item for the inspector: a node that holds a light and the centred, scaled body.</summary>
    public InventoryItem3D Build(Node parent)
    {
        InventoryItem3D script = null!;
        World.Current.Assemble(() =>
        {
            var root = new Node(Type);
            var lamp = root.Child("ItemLight");
            lamp.LocalEuler = new(38f, 32f, 0f);
            lamp.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFEBD2), Intensity = 1.5f, Range = 0.3f, CastsShadows = true });

            var body = root.Child("Model");
            var shape = body.Child("Shape");
            script = root.Add(Model(shape));
            Fit(shape);
            foreach (var part in shape.Below<BaseComponent>().Except(script.components).ToList())
                script.components.Add(part);
            foreach (var part in script.components)
                part.AddListener(script);
            Inventory3D.Adopt(root, parent);
        });
        return script;
    }

    /// <summary>Builds a copy under <paramref name="studio"/>, which is inactive, to sit for the item's picture.</summary>
    public Portrait Portray(Node studio)
    {
        var sitter = studio.Child(Type);
        World.Current.Assemble(() =>
        {
            var shape = sitter.Child("Shape");
            Picture(shape);
            shape.LocalEuler = Upright;
        });
        return new Portrait(sitter, size: 384);
    }

    private static InventoryItem3D Plain(Node node, Action<Node> model)
    {
        model(node);
        return new InventoryItem3D();
    }

    private void Fit(Node shape)
    {
        shape.LocalEuler = Upright;
        var bounds = shape.Bounds();
        var size = bounds.Size;
        if (size == Vector3.Zero)
            return;
        float scale = Zoom * MathF.Min(LongestSide / MathF.Max(size.X, MathF.Max(size.Y, size.Z)), LongestDiagonal / size.Length());
        shape.LocalScale *= scale;
        shape.LocalPosition = (shape.LocalPosition - bounds.Centre) * scale;
    }
}
