/*
 * Gathers what one picture needs, from a camera in its world or from a portrait's subject.
 * Portraits, and cameras whose showcase is on, go through InStudio for a sun tied to the lens and
 * plain grading; other cameras take the world's lights, atmosphere and volumes. A camera's shot
 * filters the items of the stage's last Collect, so that has to run first in each frame.
 */
namespace Cavorin.Desktop.Rendering;

/// <summary>All that goes into one picture: a lens, what it may see, the light and the air.</summary>
internal sealed record Shot(Lens Lens, List<DrawItem> Items, List<Lamp> Lamps, Atmosphere Atmosphere, Grading Grading)
{
    private static readonly Atmosphere Ordinary = new();
    private static readonly Atmosphere Studio = new() { Surrounding = Surrounding.Cabinet };

    public IReadOnlyList<Effect> Effects { get; init; } = [];

    /// <summary>The first lamp casts shadows.</summary>
    public bool HasShadows { get; init; }

    /// <summary>It has no backdrop, and is laid over another picture.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>A pool of light in the middle of the backdrop.</summary>
    public Color Halo { get; init; } = Color.Black;

    /// <summary>The surrounding turns with the lens, as a studio's lights are set for its camera.</summary>
    public bool IsStudio { get; init; }

    public static Shot Of(Camera camera, float aspect, Stage stage, bool isOverlay)
    {
        var world = camera.World;
        var lens = Lens.Of(camera, aspect);
        var items = stage.Items.FindAll(item => Sees(item.Owner));
        var effects = world.All<Effect>().Where(Sees).ToList();
        // Lamp.Pack divides by the range, so a light without one must not get through.
        var lights = world.All<Light>().Where(light => light is { Intensity: > 0f, Range: > 0f });
        if (camera.Node.Get<Showcase>() is { IsOn: true } showcase)
        {
            var studio = InStudio(lens, items);
            studio.Lamps.AddRange(lights.Where(Sees).Select(Lamp.Of));
            return studio with { Effects = effects, Halo = showcase.Backdrop, IsOverlay = isOverlay };
        }

        // The shadow map is seen through a single lens, which cannot look all round a point light.
        // With no candidate the key is null.
        var key = lights.Where(light => light.CastsShadows && light.Kind != LightKind.Point).MaxBy(light => Lamp.Of(light).Strength);
        // The sort is stable: the key comes first, as HasShadows requires, and the others keep
        // their order.
        var lamps = lights.OrderByDescending(light => light == key).Select(Lamp.Of).ToList();
        var atmosphere = world.All<Atmosphere>() is [.., var last] ? last : Ordinary;
        return new(lens, items, lamps, atmosphere, Grading.Of(world))
        {
            Effects = effects,
            HasShadows = key is not null && !isOverlay,
            IsOverlay = isOverlay,
        };

        // The shift binds tighter than the mask: a culling mask of 5, binary 101, sees layers 0
        // and 2 but not 1.
        bool Sees(Component component) => (camera.CullingMask >> component.Node.Layer & 1) != 0;
    }

    public static Shot Of(Portrait portrait, Stage stage)
    {
        var pose = Matrix4x4.CreateScale(portrait.Subject.LocalScale) * Matrix4x4.CreateFromQuaternion(Euler.ToRotation(portrait.Pose));
        var items = stage.ItemsOf(portrait.Subject, pose);
        var bounds = Bounds.Empty;
        foreach (var item in items)
        {
            foreach (var vertex in item.Mesh.Source.Vertices)
                bounds = bounds.With(Vector3.Transform(vertex.Position, item.ToWorld));
        }
        // The larger side fills the given share of the square picture: 2 wide and 1 high at a Fill
        // of 0.8 gives 1.25. The floor keeps a subject without extent from a division by zero in
        // the projection.
        var half = MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y) / 2f / portrait.Fill, 1e-4f);
        // Keeps the subject between the planes: with a depth of 1 and a half of 1.25 it stands
        // from 10.5 to 11.5, between 1.25 and 22.
        var distance = bounds.Size.Z + 8f * half;
        var lens = new Lens(bounds.Center - Axis.Forward * distance, Quaternion.Identity, new(half), IsOrthographic: true, half, 2f * distance);
        return InStudio(lens, items) with { IsOverlay = true, Grading = Grading.Plain with { Vignette = 0f } };
    }

    private static Shot InStudio(Lens lens, List<DrawItem> items)
    {
        var key = Lamp.Sun(lens.Rotation * Euler.ToRotation(new(38f, 34f, 0f)), new(1.05f, 0.93f, 0.78f));
        return new(lens, items, [key], Studio, Grading.Plain) { IsStudio = true };
    }
}
