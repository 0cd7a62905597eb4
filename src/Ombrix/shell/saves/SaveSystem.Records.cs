namespace Cavorin;

// What a checkpoint consists of. SaveFileWriter gives the order of the members in a file.
public sealed partial class SaveSystem
{
    /// <summary>A level as it stood at its last checkpoint.</summary>
    public sealed class LevelState
    {
        public string? name;
        public int saveVersion;
        public int levelId;
        public bool saved;

        /// <summary>The level is to start over: a numbered level discards this state, a hub rebuilds itself from <c>data</c>.</summary>
        public bool reset;
        public StateTable data = [];
        public StateTable inventory = [];
        public List<GameObjectState> gameObjects = [];
        public List<ViewState> views = [];
    }

    /// <summary>The pose and the components of one save object, or the placeholder of one that was destroyed.</summary>
    public sealed class GameObjectState
    {
        public string? name;
        public bool saved;
        public bool active;
        public int layer;
        public SerializableVector3 position;
        public SerializableVector3 rotation;
        public SerializableVector3 scale;
        public List<ComponentState> components = [];
    }

    /// <summary>The table of a component, which is found again by its class name.</summary>
    public sealed record ComponentState(string type, StateTable data);

    /// <summary>The table of the view with this id.</summary>
    public sealed record ViewState(int id, StateTable data);

    /// <summary>A vector or a colour as it is stored.</summary>
    public readonly record struct SerializableVector3(float x, float y, float z)
    {
        public static implicit operator SerializableVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

        public static implicit operator Vector3(SerializableVector3 stored) => new(stored.x, stored.y, stored.z);
    }

    /// <summary>A node whose pose and visibility a level saves, with those of its components whose state is saved too.</summary>
    public sealed class SaveObject(Node? go, params IEnumerable<Component?> components)
    {
        public readonly Node? go = go;
        public readonly List<Component?> components = [.. components];
    }
}
