namespace Cavorin.Art;

/// <summary>The four walls round a table, each seen from the table: <see cref="Back"/> is the one behind the box as it is first seen.</summary>
public enum Side
{
    Back,
    Right,
    Front,
    Left,
}

/// <summary>
/// A room round a table whose top is the parent's origin, said in a few statements: its walls, its floor, what stands against each
/// wall and the lamps that light it. Each call adds to the room at once and answers it, so that they chain:
/// <code>
/// Room.Around(table, size: 5.6f)
///     .Walls((width, height) => Rooms.Masonry(width, height, Stone.Sandstone))
///     .Floor(Rooms.Floor(5.6f, 5.6f, Wood.DarkOak))
///     .Against(Side.Back, Rooms.Window(1.2f, 2.2f, Wood.DarkOak).Up(0.8f))
///     .Lamp(Side.Left, along: 0.9f, up: 1.8f, Lighting.Candle, Rooms.Sconce(Lighting.Candle));
/// </code>
/// Nothing in it casts a shadow, and each wall is a node of its own, so that those behind the eye are not drawn. Its lamps are
/// scenery: the box keeps the light of its <see cref="Lighting.Rig"/>, in which the room falls away into the dark but where a
/// lamp of its own stands.
/// </summary>
public sealed class Room
{
    public const float Ceiling = 3.2f;

    readonly Node[] walls = new Node[4];
    readonly bool[] built = new bool[4];

    Room(Node node, float size, float height) => (Node, Size, Height) = (node, size, height);

    /// <summary>The room's node, on its floor below the table's top.</summary>
    public Node Node { get; }

    /// <summary>The length of each wall, from corner to corner.</summary>
    public float Size { get; }

    public float Height { get; }

    /// <summary>A square room of a size, its floor a table's height below the parent's origin.</summary>
    public static Room Around(Node parent, float size = 5f, float height = Ceiling, float below = Tables.Height) =>
        new(parent.Child("Room", new Vector3(0, -below, 0)), size, height);

    /// <summary>The walls that are not yet built, each from its width and height.</summary>
    public Room Walls(Func<float, float, Model> wall)
    {
        var model = wall(Size, Height);
        foreach (var side in Enum.GetValues<Side>().Where(side => !built[(int)side]))
            Wall(side, model);
        return this;
    }

    /// <summary>A wall that differs from the others, such as one with a window or a door cut in it: build it before them.</summary>
    public Room Wall(Side side, Model wall)
    {
        built[(int)side] = true;
        return Against(side, wall);
    }

    /// <summary>What stands against a wall or hangs on it, built facing the room from the wall's face at z = 0, on the floor, at a
    /// distance along the wall from its middle, to the right as seen from the table.</summary>
    public Room Against(Side side, Model furnishing, float along = 0)
    {
        NodeOf(side).Show(furnishing.At(along, 0, 0)).Shadowless();
        return this;
    }

    public Room Floor(Model floor)
    {
        Node.Show(floor).Shadowless();
        return this;
    }

    /// <summary>What stands on the floor, out in the room: a point on the floor, and a turn about the upright.</summary>
    public Room Standing(Model furnishing, float x, float z, float turn = 0)
    {
        Node.Child("Furniture", new Vector3(x, 0, z), new Vector3(0, turn, 0)).Show(furnishing).Shadowless();
        return this;
    }

    /// <summary>
    /// A lamp of the room's own against a wall, and the light that it throws on the wall and the floor round it, of a colour that
    /// is the room's own. Its range is short, as each lamp is paid for wherever it reaches.
    /// </summary>
    /// <param name="up">The height of its light above the floor.</param>
    /// <param name="fixture">What gives the light, built as against a wall with its light at (0, 0, -out): it is raised by
    /// <paramref name="up"/>.</param>
    /// <param name="out">How far from the wall's face the light is.</param>
    public Room Lamp(Side side, float along, float up, Color color, Model? fixture = null, float intensity = 1.2f, float range = 1.6f,
        float @out = 0.2f)
    {
        if (fixture is not null)
            Against(side, fixture.Up(up), along);
        Lighting.Lamp(NodeOf(side), new Vector3(along, up, -@out), color, intensity, range);
        return this;
    }

    Node NodeOf(Side side) => walls[(int)side] ??=
        Node.Child($"{side} wall", euler: new Vector3(0, 90 * (int)side, 0)).Child("Face", new Vector3(0, 0, Size / 2));
}
