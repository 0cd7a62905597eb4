// The classes of a profile file, as the runtime's formatter would want them. The format puts them outside any namespace.
#nullable disable
using System.Collections;

/// <summary>
/// The type is stored under its runtime name and its fields, so a field that is renamed or retyped
/// here no longer matches the file.
/// </summary>
[Serializable]
public class SaveProfile
{
    public bool isEmpty;
    /// <summary>
    /// Starts as an empty list, while data stays null until something assigns it.
    /// </summary>
    public List<SaveSystem.LevelState> levels = [];
    public Hashtable data;
}

/// <summary>
/// A holder for nested types. Nesting puts SaveSystem+ before their runtime names, so moving one
/// out changes the name that a stored profile refers to.
/// </summary>
public static class SaveSystem
{
    [Serializable]
    public class LevelState
    {
        public string name;
        public int saveVersion, levelId;
        public bool saved, reset;
        public Hashtable data, inventory;
        public List<GameObjectState> gameObjects;
        public List<ViewState> views;
    }

    [Serializable]
    public class GameObjectState
    {
        public string name;
        public bool saved, active;
        public int layer;
        public SerializableVector3 position, rotation, scale;
        public List<ComponentState> components;
    }

    [Serializable]
    public class ComponentState
    {
        public string type;
        public Hashtable data;
    }

    [Serializable]
    public class ViewState
    {
        public int id;
        public Hashtable data;
    }

    [Serializable]
    public struct SerializableVector3
    {
        public float x, y, z;
    }
}
