/*
 * Describes the layout of the classes in a save file: their type names, and the names and types of
 * their members. SaveFileReader checks the records that it meets against these descriptions. They
 * build on one another, from tables and vectors up to object, level and profile. Static fields are
 * initialised from top to bottom, so a description must stand below those whose Type it uses, or
 * it would read null.
 */
using static Cavorin.Engine.Services.NrbfType;

namespace Cavorin;

/// <summary>The classes that a save file may hold. Files on players' disks depend on every name and on the order.</summary>
internal static class SaveFileClasses
{
    public const string Library = "Ombrix, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// Keys and Values are parallel arrays, the key at one index belonging to the value at the same
    /// index. The reader uses only these two members.
    /// </summary>
    public static readonly NrbfClass Table = new(SystemClass("System.Collections.Hashtable"),
        ("LoadFactor", Float), ("Version", Int), ("Comparer", SystemClass("System.Collections.IComparer")),
        ("HashCodeProvider", SystemClass("System.Collections.IHashCodeProvider")), ("HashSize", Int),
        ("Keys", ObjectArray), ("Values", ObjectArray));

    /// <summary>
    /// A vector is a value type, and the reader accepts no null in its place, whereas a null table
    /// or list reads as empty.
    /// </summary>
    public static readonly NrbfClass Vector = new(LibraryClass("SaveSystem+SerializableVector3"), ("x", Float), ("y", Float), ("z", Float))
    {
        IsValueType = true,
    };

    public static readonly NrbfClass ViewState = new(LibraryClass("SaveSystem+ViewState"), ("id", Int), ("data", Table.Type));
    public static readonly NrbfClass ViewStates = ListOf(ViewState);

    public static readonly NrbfClass ComponentState = new(LibraryClass("SaveSystem+ComponentState"),
        ("type", NrbfType.String), ("data", Table.Type));
    public static readonly NrbfClass ComponentStates = ListOf(ComponentState);

    public static readonly NrbfClass ObjectState = new(LibraryClass("SaveSystem+GameObjectState"),
        ("name", NrbfType.String), ("saved", Bool), ("active", Bool), ("layer", Int),
        ("position", Vector.Type), ("rotation", Vector.Type), ("scale", Vector.Type), ("components", ComponentStates.Type));
    public static readonly NrbfClass ObjectStates = ListOf(ObjectState);

    public static readonly NrbfClass LevelState = new(LibraryClass("SaveSystem+LevelState"),
        ("name", NrbfType.String), ("saveVersion", Int), ("levelId", Int), ("saved", Bool), ("reset", Bool),
        ("data", Table.Type), ("inventory", Table.Type), ("gameObjects", ObjectStates.Type), ("views", ViewStates.Type));
    public static readonly NrbfClass LevelStates = ListOf(LevelState);

    public static readonly NrbfClass Profile = new(LibraryClass("SaveProfile"),
        ("isEmpty", Bool), ("levels", LevelStates.Type), ("data", Table.Type));

    /// <summary>
    /// The item's name goes into the list's name together with the library, and its array form,
    /// such as "SaveSystem+ViewState[]", is the type of _items. That array may be longer than the
    /// list, so _size says how many entries count.
    /// </summary>
    private static NrbfClass ListOf(NrbfClass item) => new(SystemClass($"System.Collections.Generic.List`1[[{item.Type.Name}, {Library}]]"),
        ("_items", LibraryClass(item.Type.Name + "[]")), ("_size", Int), ("_version", Int));
}
