namespace Cavorin.Desktop.Rendering;

/// <summary>One shot on its way through the passes.</summary>
internal sealed class Frame
{
    // Halves across and thirds up, then finer: each run from the start is spread over the pixel, whatever the ratio of the picture's
    // pixels to those of the shading. Low's are not whole numbers of the picture's, and a tiling set of eight left some of those
    // with no sample near them, and their edges stepped.
    private static readonly Vector2[] Jitters =
    [
        new(0f, -0.15f), new(-0.225f, 0.15f), new(0.225f, -0.35f), new(-0.338f, -0.05f),
        new(0.113f, 0.25f), new(-0.113f, -0.25f), new(0.338f, 0.05f), new(-0.394f, 0.35f),
        new(0.056f, -0.417f), new(-0.169f, -0.117f), new(0.281f, 0.183f), new(-0.281f, -0.317f),
        new(0.169f, -0.017f), new(-0.056f, 0.283f), new(0.394f, -0.217f), new(-0.422f, 0.083f),
    ];

    public Frame(Shot shot, ViewTargets targets)
    {
        (Shot, Targets, Age) = (shot, targets, targets.Age);
        IsAtRest = Age == 0 || shot.Lens.IsCloseTo(targets.FormerLens);
        Jitter = Age == 0 || (!IsAtRest && targets.Detail.Scale < 1f) ? default : Jitters[Age % Jitters.Length];
        ToView = shot.Lens.ToView;
        ViewToClip = shot.Lens.ViewToClip * Matrix4x4.CreateTranslation(new(-2f * Jitter / targets.Size, 0f));
        WorldToClip = ToView * ViewToClip;
    }

    public Shot Shot { get; }
    public ViewTargets Targets { get; }

    /// <summary>The number of frames that went before it without a cut.</summary>
    public int Age { get; }

    public bool IsAtRest { get; }

    /// <summary>Where in its pixel this frame looks. Over several frames the offsets add up to smooth edges.</summary>
    /// <remarks>A lens that moves at less than the picture's size looks at the middle of its pixels: its picture keeps little of the
    /// past, and one shifted by up to half a pixel of the shading from frame to frame had to be blurred back into place.</remarks>
    public Vector2 Jitter { get; }

    public Matrix4x4 ToView { get; }
    public Matrix4x4 ViewToClip { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>What a pixel covers at a distance of 1.</summary>
    public Vector2 PixelSize => 2f * Shot.Lens.HalfSize / Targets.Size;

    /// <summary>The share of the picture that is drawn: where an overlay shows anything, or where a view has changed.</summary>
    public Area Share { get; set; } = Area.Unit;

    /// <summary>In motion the two softest pictures are renewed by turns. At rest the occlusion is renewed with every frame: a place
    /// that a frame draws may be left alone from then on, and one drawn between turns would keep, for good, the soft shadow and the
    /// occlusion of the frame before, where a part has moved on since.</summary>
    /// <remarks>Between its turns, the occlusion of a lens that moves is looked up where its surfaces were: <see cref="ReusesOcclusion"/>.</remarks>
    public bool RenewsOcclusion => Age < 2 || IsAtRest || Age % 2 == 0;

    /// <summary>The occlusion was worked out for another lens, so that its pixels lie elsewhere in this picture.</summary>
    public bool ReusesOcclusion => !RenewsOcclusion && Targets.OcclusionLens != Shot.Lens;

    /// <inheritdoc cref="RenewsOcclusion"/>
    public bool RenewsBloom => Age < 2 || Age % 2 == 1;

    /// <summary>Sets the uniforms of view.glsl.</summary>
    public void Describe(Shader shader)
    {
        var corner = Jitter * PixelSize - Shot.Lens.HalfSize;
        shader.Set("uPixelToView", new Vector4(PixelSize, corner.X, corner.Y));
        shader.Set("uSpread", Shot.Lens.Spread);
        shader.Set("uViewToClip", ViewToClip);
        shader.Set("uPhase", Age * 0.618034f % 1f);
    }
}
