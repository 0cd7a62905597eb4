/*
 * Decodes a save file into records without creating the types that it names, then copies the
 * expected ones into the game's own state classes. Read picks the kind of file from its root
 * record. From a profile, the methods descend through levels, objects and components to tables,
 * whose values are simple, so the depth is fixed. As checks a record's class before its members
 * are read, and Items charges arrays to a budget that one reader keeps for one file.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using Classes = Cavorin.SaveFileClasses;

namespace Cavorin;

/// <summary>Turns the bytes of a save file into the general table or a profile, and throws at anything else.</summary>
public sealed class SaveFileReader
{
    /// <summary>Some twenty times the size of a profile in which every level is left half done.</summary>
    public const int MaxFileBytes = 16 << 20;

    // A few bytes can claim an array of billions, or refer to one long list from a thousand places.
    private int itemsLeft = 500_000;

    /// <summary>
    /// The stream must be able to tell its length, and stays open for the caller to dispose of. A
    /// root that is not a table is taken for a profile, whose class check throws if it is something
    /// else.
    /// </summary>
    public static object Read(Stream file)
    {
        if (file.Length > MaxFileBytes)
            throw new InvalidDataException("The save file is too large.");

        var root = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
        return Is(root, Classes.Table) ? new SaveFileReader().Table(root) : new SaveFileReader().Profile(root);
    }

    /// <summary>
    /// Missing data stays null here, while a missing list of levels becomes an empty one.
    /// </summary>
    private SaveProfile Profile(ClassRecord record) => new()
    {
        isEmpty = As(record, Classes.Profile).GetBoolean("isEmpty"),
        levels = List(record.GetClassRecord("levels"), Classes.LevelStates, Level),
        data = record.GetClassRecord("data") is { } variables ? Table(variables) : null,
    };

    /// <summary>
    /// Initialisers run in the order written, so As in the first one checks the class before the
    /// other members are read. Keep it first, here and in the methods like it.
    /// </summary>
    private SaveSystem.LevelState Level(ClassRecord record) => new()
    {
        name = As(record, Classes.LevelState).GetString("name"),
        saveVersion = record.GetInt32("saveVersion"),
        levelId = record.GetInt32("levelId"),
        saved = record.GetBoolean("saved"),
        reset = record.GetBoolean("reset"),
        data = Table(record.GetClassRecord("data")),
        inventory = Table(record.GetClassRecord("inventory")),
        gameObjects = List(record.GetClassRecord("gameObjects"), Classes.ObjectStates, Object),
        views = List(record.GetClassRecord("views"), Classes.ViewStates, View),
    };

    private SaveSystem.GameObjectState Object(ClassRecord record) => new()
    {
        name = As(record, Classes.ObjectState).GetString("name"),
        saved = record.GetBoolean("saved"),
        active = record.GetBoolean("active"),
        layer = record.GetInt32("layer"),
        position = Vector(record.GetClassRecord("position")),
        rotation = Vector(record.GetClassRecord("rotation")),
        scale = Vector(record.GetClassRecord("scale")),
        components = List(record.GetClassRecord("components"), Classes.ComponentStates, Component),
    };

    private SaveSystem.ComponentState Component(ClassRecord record) =>
        new(As(record, Classes.ComponentState).GetString("type") ?? throw Unexpected("component"), Table(record.GetClassRecord("data")));

    private SaveSystem.ViewState View(ClassRecord record) =>
        new(As(record, Classes.ViewState).GetInt32("id"), Table(record.GetClassRecord("data")));

    /// <summary>
    /// Unlike Table and List, this throws on null, because As does.
    /// </summary>
    private static SaveSystem.SerializableVector3 Vector(ClassRecord? record)
    {
        var vector = As(record, Classes.Vector);
        return new(vector.GetSingle("x"), vector.GetSingle("y"), vector.GetSingle("z"));
    }

    /// <summary>
    /// The callback reads one item. With a _size of 3 and an _items of 4, the first three are read
    /// and the spare slot is skipped, though all 4 count against the budget.
    /// </summary>
    private List<T> List<T>(ClassRecord? record, NrbfClass list, Func<ClassRecord, T> read)
    {
        if (record is null)
            return [];

        var items = Items<SerializationRecord>(As(record, list).GetArrayRecord("_items"));
        var size = record.GetInt32("_size");
        // Take would quietly accept a size that is too large or negative, so a damaged count is
        // caught here.
        if (size < 0 || size > items.Length)
            throw Unexpected("list length");
        // A null among the counted items throws as well, since it is no class record.
        return [.. items.Take(size).Select(item => read(item as ClassRecord ?? throw Unexpected("list item")))];
    }

    private StateTable Table(ClassRecord? record)
    {
        if (record is null)
            return [];

        var keys = Items<SerializationRecord>(As(record, Classes.Table).GetArrayRecord("Keys"));
        var values = Items<SerializationRecord>(record.GetArrayRecord("Values"));
        // Zip stops at the shorter array and would drop entries without a word.
        if (keys.Length != values.Length)
            throw Unexpected("table length");

        var table = new StateTable();
        // Keys pass through Value too, so a null or a number is turned away as a key.
        foreach (var (key, value) in keys.Zip(values))
            table[Value(key) as string ?? throw Unexpected("key")] = Value(value);
        return table;
    }

    /// <summary>
    /// The types listed here are the only ones that a saved table can hold; a long, for example,
    /// throws. Any class record is treated as a vector, so a table inside a table fails the class
    /// check.
    /// </summary>
    private object? Value(SerializationRecord? record) => record switch
    {
        null => null,
        PrimitiveTypeRecord { Value: bool or int or float or string } primitive => primitive.Value,
        SZArrayRecord<bool> flags => Items<bool>(flags),
        SZArrayRecord<int> numbers => Items<int>(numbers),
        ClassRecord vector => Vector(vector),
        _ => throw Unexpected("value"),
    };

    /// <summary>
    /// The length is compared with the budget before GetArray allocates anything. An array is
    /// charged each time it is read: one of 1,000 entries that is referred to from 600 places uses
    /// up the 500,000 after 500 reads, and the next one throws.
    /// </summary>
    private T?[] Items<T>(ArrayRecord? record)
    {
        if (record is not SZArrayRecord<T> array || array.Length > itemsLeft)
            throw Unexpected("array");
        itemsLeft -= array.Length;
        return array.GetArray();
    }

    /// <summary>
    /// Returns the record itself, so that a check and the first read fit into one expression.
    /// </summary>
    private static ClassRecord As(ClassRecord? record, NrbfClass expected) =>
        record is not null && Is(record, expected) ? record : throw Unexpected("class");

    /// <summary>
    /// Names are compared in parsed form, because the full name of a generic list also contains the
    /// library of its item, which Same has to pass over.
    /// </summary>
    private static bool Is(ClassRecord record, NrbfClass expected) => Same(record.TypeName, TypeName.Parse(expected.Type.Name));

    // The name of the library is left out, so that renaming it does not cost players their progress.
    private static bool Same(TypeName found, TypeName expected) => found.IsConstructedGenericType && expected.IsConstructedGenericType
        ? Same(found.GetGenericTypeDefinition(), expected.GetGenericTypeDefinition())
            && found.GetGenericArguments() is [var item] && Same(item, expected.GetGenericArguments()[0])
        : found.FullName == expected.FullName;

    private static InvalidDataException Unexpected(string what) => new($"The save file holds an unexpected {what}.");
}
