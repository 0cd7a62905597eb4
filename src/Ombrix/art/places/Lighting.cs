namespace Cavorin.Art;

/// <summary>The light of a scene: one warm, shadowed lamp in a dark room, with a cool rim light and a weak fill.</summary>
public sealed record Lighting(Node Node, Light Key, Light Rim, Light Fill, Atmosphere Atmosphere, PostVolume Grading)
{
    public static Color Warm => new(1f, 0.84f, 0.64f);
    public static Color Cool => new(0.5f, 0.68f, 1f);
    public static Color Candle => new(1f, 0.56f, 0.22f);

    /// <summary>Lights a subject about a size across, centred on a point, from the front left; the room fades into the dark.</summary>
    /// <remarks>Each lamp dies away not far beyond the subject, and the surrounding's light gathers round it, so that the table
    /// is a pool of light and the walls stand in the dark; a lamp that a room adds may light them again where it stands.</remarks>
    public static Lighting Rig(Node parent, float size, Vector3 centre = default)
    {
        var rig = parent.Child("Lighting", centre);
        var key = Spot(rig, "Key light", new Vector3(-1.8f, 2.8f, -2.3f) * size, Vector3.Zero, Warm, 3.5f, angle: 48, reach: 2f);
        key.CastsShadows = true;
        key.SpotSoftness = 0.9f;
        var rim = Spot(rig, "Rim light", new Vector3(3f, 0.9f, 2.2f) * size, new Vector3(0, 0.15f * size, 0), Cool, 1.2f, angle: 30,
            reach: 1.7f);
        var fill = Spot(rig, "Fill light", new Vector3(3.2f, 0.9f, -2f) * size, Vector3.Zero, Warm, 0.7f, angle: 32, reach: 1.7f);
        var air = rig.Add(new Atmosphere
        {
            Fog = true,
            FogStart = 4 * size,
            FogEnd = 13 * size,
            Pool = new LightPool(Vector3.Zero, 1.3f * size, 2.6f * size),
        });
        return new(rig, key, rim, fill, air, rig.Add(new PostVolume { Priority = -1, Vignette = 0.55f }));
    }

    /// <summary>Lights a room of a radius and height, whose floor is centred on the parent, for an eye that stands in it.</summary>
    /// <param name="fill">Whether a warm lamp in the middle fills the room. It costs about as much as the key wherever it is seen; a
    /// room can be filled by its air instead, which lights every pixel for nothing.</param>
    public static RoomLighting Interior(Node parent, float radius, float height, bool fill = true)
    {
        var rig = parent.Child("Lighting");
        var key = Spot(rig, "Key light", new Vector3(0, height * 0.92f, 0), new Vector3(0, 0, 0.01f), Warm, 2.4f, angle: 150);
        (key.CastsShadows, key.Range, key.SpotSoftness) = (true, 2.1f * MathF.Max(radius, height), 0.35f);
        var side = Lamp(rig, new Vector3(0.5f * radius, 0.7f * height, 0.4f * radius), Cool, 0.5f, 2 * radius);
        var filling = fill ? Lamp(rig, new Vector3(0, 0.5f * height, 0), Candle, 0.7f, 2.2f * radius) : null;
        var air = rig.Add(new Atmosphere { Fog = true, FogStart = radius, FogEnd = 5 * radius, Ambient = Color.White * 0.8f });
        return new(rig, key, side, filling, air, rig.Add(new PostVolume { Priority = -1, Vignette = 0.55f }));
    }

    /// <summary>A light that shines all round and has faded away at its range.</summary>
    public static Light Lamp(Node parent, Vector3 position, Color color, float intensity, float range) =>
        parent.Child("Lamp", position).Add(new Light { Color = color, Intensity = intensity, Range = range });

    /// <summary>A cone of light from one point at another, both in the parent's space.</summary>
    /// <param name="reach">How many times its distance from the target the light carries. A shorter reach keeps it off the walls
    /// beyond, as a lamp in a dark room; the light is then made stronger, so that the target is lit as with the longest.</param>
    public static Light Spot(Node parent, string name, Vector3 from, Vector3 target, Color color, float intensity, float angle = 45,
        float reach = 4)
    {
        var node = parent.Child(name, from);
        node.LocalRotation = Rotations.Looking(target - from);
        float range = reach * Vector3.Distance(from, target), left = (1 - 1 / reach) / (1 - 1 / 4f);
        return node.Add(new Light
        {
            Kind = LightKind.Spot,
            Color = color,
            Intensity = intensity / (left * left),
            SpotAngle = angle,
            Range = range,
        });
    }
}

/// <summary>The light of a room that the eye stands in: a warm key overhead that casts the shadows, a cool lamp to one side of it, and
/// perhaps a warm fill in the middle.</summary>
public sealed record RoomLighting(Node Node, Light Key, Light Side, Light? Fill, Atmosphere Atmosphere, PostVolume Grading);
