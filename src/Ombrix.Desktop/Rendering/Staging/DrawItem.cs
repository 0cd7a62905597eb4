namespace Cavorin.Desktop.Rendering;

/// <summary>One piece of a mesh renderer, as it stands in this frame.</summary>
internal sealed class DrawItem
{
    public DrawItem(MeshRenderer owner, int piece, GpuMesh mesh, Material material, Matrix4x4 toWorld)
    {
        (Owner, Piece, Mesh, Material, ToWorld) = (owner, piece, mesh, material, toWorld);
        Bounds = mesh.Source.Bounds.Transformed(toWorld);
        Dissolved = material.Dissolve.Progress(owner.Dissolve);
        Determinant = toWorld.GetDeterminant();
        Stencil = material.Stencil.Role == StencilRole.Window ? material.Stencil : MaskedLayers.Of(owner.Node) ?? material.Stencil;
    }

    public MeshRenderer Owner { get; }

    /// <summary>Which of its owner's pieces it is.</summary>
    public int Piece { get; }

    public GpuMesh Mesh { get; }
    public Material Material { get; }
    public Matrix4x4 ToWorld { get; }
    public Bounds Bounds { get; }

    /// <summary>Its material's, unless its layer is masked: a window stays a window on any layer.</summary>
    public Stencil Stencil { get; }
    public float Dissolved { get; }
    public float Determinant { get; }

    /// <summary>It was not in this place in the frame before.</summary>
    public bool Moved { get; set; }

    /// <summary>What the pass at hand draws of it.</summary>
    public IndexRange Triangles { get; set; }

    /// <summary>How many of those triangles are more than a few pixels large; known only where they are sifted.</summary>
    public int BroadTriangles { get; set; } = int.MaxValue;

    public bool IsMirrored => Determinant < 0f;

    public bool Shows => Owner.Opacity > 0f && Dissolved < 1f && Determinant != 0f && !Bounds.IsEmpty;

    /// <summary>Its picture is that of a camera, and so may differ in every frame.</summary>
    public bool ShowsAView => Material.ColorMap is RenderTexture || Material.EmissionMap is RenderTexture;

    public bool IsWindow => Stencil.Role == StencilRole.Window;

    /// <summary>Drawn before the light is worked out, and not blended.</summary>
    public bool IsSolid => Material.Blend is Blend.Opaque or Blend.Cutout && Owner.Opacity >= 1f;

    /// <summary>Hides everything behind each of its triangles.</summary>
    public bool Covers => IsSolid && Material.Blend == Blend.Opaque && Stencil.Role == StencilRole.None && Dissolved == 0f;

    public bool CastsShadow => Owner.CastsShadow && IsSolid && Stencil.Role is StencilRole.None or StencilRole.Outside && Dissolved < 0.5f;

    public Placement Placement => new(Mesh.Source, ToWorld);

    /// <summary>The share of a picture that its mesh's box may cover.</summary>
    public Area ShareOf(in Matrix4x4 worldToClip) => Projection.Share(Mesh.Source.Bounds, ToWorld * worldToClip);
}
