namespace Cavorin.Engine.Graphics;

/// <summary>Draws meshes at its node.</summary>
public sealed class MeshRenderer : Component, IBounded
{
    private Color? color, emissive;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material material) => Pieces = [new(mesh, material)];

    public MeshRenderer(IEnumerable<MeshPiece> pieces) => Pieces = [.. pieces];

    /// <summary>Replaced as a whole and never edited, so clones may share it.</summary>
    public IReadOnlyList<MeshPiece> Pieces { get; set; } = [];

    /// <summary>The first piece's material; setting it changes that of every piece.</summary>
    public Material Material
    {
        get => Pieces[0].Material;
        set => Pieces = [.. Pieces.Select(piece => piece with { Material = value })];
    }

    /// <summary>This object's colour ("_Color"): its first material's until set, and from then on that of every piece.</summary>
    public Color Color
    {
        get => color ?? (Pieces.Count > 0 ? Material.Color : Color.White);
        set => color = value;
    }

    /// <summary>This object's glow ("_Emissive"): its first material's until set, and from then on that of every piece.</summary>
    public Color Emissive
    {
        get => emissive ?? (Pieces.Count > 0 ? Material.Emission : Color.Black);
        set => emissive = value;
    }

    /// <summary>Below 1 the object fades, whatever its materials.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>How far the object has burnt away, within each material's <see cref="Material.Dissolve"/> range.</summary>
    public float Dissolve { get; set; }

    /// <summary>Added to the materials' uv offset, to scroll their maps.</summary>
    public Vector2 UvOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Eight bits: it is lit by the lamps whose <see cref="Light.LightLayers"/> share one.</summary>
    public int LightLayers { get; set; } = 1;

    public Bounds LocalBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < Pieces.Count; i++)
                bounds = bounds.With(Pieces[i].Mesh.Bounds);
            return bounds;
        }
    }

    public MeshRenderer Add(MeshPiece piece)
    {
        Pieces = [.. Pieces, piece];
        return this;
    }

    public Color ColorOf(Material material) => color ?? material.Color;

    public Color EmissionOf(Material material) => emissive ?? material.Emission;
}
