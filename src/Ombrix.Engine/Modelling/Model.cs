namespace Cavorin.Engine.Modelling;

/// <summary>An immutable group of solids with their materials, moved, repeated and shown as one.</summary>
public sealed class Model : Placeable<Model>
{
    readonly (Solid Solid, Material Material)[] pieces;

    internal Model(IEnumerable<(Solid Solid, Material Material)> pieces) => this.pieces =
    [
        .. pieces.GroupBy(piece => piece.Material, piece => piece.Solid)
            .Select(group => (group.Count() == 1 ? group.First() : Solid.Merge(group), group.Key)),
    ];

    public static Model Empty { get; } = new([]);

    /// <summary>One solid for each material.</summary>
    public IReadOnlyList<(Solid Solid, Material Material)> Pieces => pieces;

    /// <summary>All the pieces as one solid.</summary>
    public Solid Shape => Solid.Merge(pieces.Select(piece => piece.Solid));

    public static Model operator +(Model a, Model b) => Merge(a, b);

    public static Model Merge(params IEnumerable<Model> models) => new(models.SelectMany(model => model.pieces));

    /// <summary>The same model with one material exchanged for another.</summary>
    public Model Replacing(Material old, Material replacement) =>
        new(pieces.Select(piece => (piece.Solid, piece.Material == old ? replacement : piece.Material)));

    public override Model Transformed(Matrix4x4 matrix) => Reshaped(solid => solid.Transformed(matrix));

    private protected override Model Joined(IEnumerable<Model> parts) => Merge(parts);

    private protected override Model Reshaped(Func<Solid, Solid> change) =>
        new(pieces.Select(piece => (change(piece.Solid), piece.Material)));
}
