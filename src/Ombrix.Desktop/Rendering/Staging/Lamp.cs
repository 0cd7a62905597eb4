namespace Cavorin.Desktop.Rendering;

/// <summary>A light as it stands in this frame.</summary>
internal readonly record struct Lamp(
    LightKind Kind, Vector3 Position, Quaternion Rotation, Vector3 Color, float Range, float SpotAngle, float SpotSoftness, int Layers)
{
    private const float SunDistance = 1e4f;

    public float Strength => Color.X + Color.Y + Color.Z;

    /// <summary>The view whose depths are its shadow map.</summary>
    public Lens Lens => Kind == LightKind.Directional
        ? new(Position, Rotation, new(Range), IsOrthographic: true, -Range, Range)
        : new(Position, Rotation, new(MathF.Tan(MathF.Min(SpotAngle, 150f) / 2f * Maths.ToRadians)), IsOrthographic: false, Range / 100f, Range);

    public Bounds Reach => Bounds.Around(Position, new(2f * (Kind == LightKind.Directional ? SunDistance : Range)));

    /// <summary>Whether any of its light falls on the side of a plane to which the plane's normal points.</summary>
    /// <remarks>A spot lights a cone as long as its range; another lamp, a ball.</remarks>
    public bool Lights(Vector4 plane)
    {
        if (Kind == LightKind.Directional)
            return true;
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        var (length, height) = (normal.Length(), Vector3.Dot(normal, Position) + plane.W);
        if (Kind != LightKind.Spot)
            return height + Range * length >= 0f;

        // The ray of the cone that leans furthest towards the plane.
        var apart = MathF.Acos(Math.Clamp(Vector3.Dot(normal, Axis.Forward.Rotated(Rotation)) / length, -1f, 1f));
        var leaning = MathF.Max(MathF.Cos(MathF.Max(apart - SpotAngle / 2f * Maths.ToRadians, 0f)), 0f);
        return height + Range * length * leaning >= 0f;
    }

    public static Lamp Of(Light light) => new(
        light.Kind, light.Node.Position, light.Node.Rotation, light.Color.Rgb * light.Intensity,
        light.Range, light.SpotAngle, light.SpotSoftness, light.LightLayers);

    public static Lamp Sun(Quaternion rotation, Vector3 color) => new(LightKind.Directional, default, rotation, color, 1f, 0f, 0f, 0xFF);

    /// <summary>Writes the three vectors that lighting.glsl reads: place and fading, colour and layers, cone.</summary>
    public void Pack(in Matrix4x4 toView, Span<Vector4> into)
    {
        var forward = Vector3.TransformNormal(Axis.Forward.Rotated(Rotation), toView);
        into[0] = Kind == LightKind.Directional ? new(-forward * SunDistance, 0f) : new(Vector3.Transform(Position, toView), 1f / Range);
        into[1] = new(Color, Layers & 0xFF);
        float outer = Maths.Cos(SpotAngle / 2f), inner = Maths.Cos(SpotAngle / 2f * (1f - SpotSoftness));
        into[2] = Kind == LightKind.Spot ? new Vector4(-forward, -outer) / MathF.Max(inner - outer, 1e-4f) : Vector4.UnitW;
    }
}
