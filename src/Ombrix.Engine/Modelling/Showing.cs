namespace Cavorin.Engine.Modelling;

/// <summary>Puts solids and models into a scene.</summary>
public static class Showing
{
    /// <summary>Adds a solid to what the node shows, in the node's own space. All of one material becomes one mesh.</summary>
    public static Node Show(this Node node, Solid solid, Material material)
    {
        var renderer = node.Get<MeshRenderer>() ?? node.Add(new MeshRenderer());
        var pieces = renderer.Pieces.ToList();
        int index = pieces.FindIndex(piece => piece.Material == material && piece.Source.Target is ShownSolid);
        if (index < 0) pieces.Add(Piece(solid));
        else pieces[index] = Piece(((ShownSolid)pieces[index].Source.Target!).Solid + solid);
        renderer.Pieces = pieces;
        return node;

        MeshPiece Piece(Solid whole) => new(new ShownSolid(whole, node.Name).Mesh, material);
    }

    public static Node Show(this Node node, params IEnumerable<Model> models)
    {
        foreach (var (solid, material) in Model.Merge(models).Pieces) node.Show(solid, material);
        return node;
    }

    sealed class ShownSolid(Solid solid, string name)
    {
        Mesh? mesh;

        public Solid Solid => solid;

        public Mesh Mesh() => mesh ??= solid.ToMesh(name);
    }
}
