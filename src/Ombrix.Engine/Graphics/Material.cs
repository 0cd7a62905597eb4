namespace Cavorin.Engine.Graphics;

/// <summary>What a surface is made of. It never changes: derive another with <c>with</c>, or use a renderer's own values.</summary>
public sealed record Material
{
    public string Name { get; init; } = "";

    /// <summary>Multiplies the colour map. Alpha counts unless <see cref="Blend"/> is opaque.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>0 is a mirror, 1 is chalk. Multiplied by the surface map.</summary>
    public float Roughness { get; init; } = 0.5f;

    /// <summary>0 or 1, as a rule. Multiplied by the surface map.</summary>
    public float Metal { get; init; }

    /// <summary>The metres between the lowest and the highest point of the surface map.</summary>
    public float Relief { get; init; } = 0.0003f;

    /// <summary>The strength, from 0 to 1, of a clear, smooth coat: varnish, glaze.</summary>
    public float Coat { get; init; }

    /// <summary>Light given off, multiplied by the emission map. Values above 1 bloom.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>How strongly the mesh's wear shows.</summary>
    public float Wear { get; init; } = 1f;

    /// <summary>The colour of fully worn edges; by default a lighter shade of the surface.</summary>
    public Color? WornColor { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Shows its colour and emission as they are, whatever the light.</summary>
    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }

    public Texture? ColorMap { get; init; }

    /// <summary>Height, roughness and metal: see <see cref="Texture.Surface"/>.</summary>
    public Texture? SurfaceMap { get; init; }

    public Texture? EmissionMap { get; init; }

    /// <summary>The maps are read at uv * <see cref="UvScale"/> + <see cref="UvOffset"/>.</summary>
    public Vector2 UvScale { get; init; } = Vector2.One;

    public Vector2 UvOffset { get; init; }

    public Stencil Stencil { get; init; }

    public DissolveRange Dissolve { get; init; } = new(Whole: 0f, Gone: 1f);
}
