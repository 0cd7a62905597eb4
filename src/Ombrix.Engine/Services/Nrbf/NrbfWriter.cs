/*
 * Turns an object tree into one byte array in a single pass over a memory stream. The root is
 * written first; a nested object or array leaves only a reference in its holder's place and waits
 * in a queue, which is drained until nothing new is referred to. Strings, boxed primitives, nulls
 * and value-type instances are written on the spot. The id counter, the queue and the table of
 * described classes are shared by the whole run, so a writer serves one stream only. The tree must
 * have no cycles, since each reference queues its target again.
 */
using System.Formats.Nrbf;

namespace Cavorin.Engine.Services;

/// <summary>Writes a tree of records in the MS-NRBF format, for which the runtime has only a reader.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1, LibraryId = 2;

    private readonly BinaryWriter output;
    /// <summary>
    /// Records whose ids already stand in the stream as references, and whose bodies must still
    /// follow.
    /// </summary>
    private readonly Queue<(int Id, object Record)> referred = [];
    /// <summary>
    /// Maps each class to the id of its first instance. Keys are compared by reference, so two
    /// equal-looking classes are each described.
    /// </summary>
    private readonly Dictionary<NrbfClass, int> described = [];
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first value to need one gets 3.
    /// </summary>
    private int lastId = LibraryId;

    private NrbfWriter(Stream stream) => output = new BinaryWriter(stream);

    /// <param name="library">The full name of the library that holds every class of kind <c>LibraryClass</c>.</param>
    public static byte[] Write(NrbfObject root, string library)
    {
        using var stream = new MemoryStream();
        new NrbfWriter(stream).WriteStream(root, library);
        return stream.ToArray();
    }

    private void WriteStream(NrbfObject root, string library)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(library);

        WriteRecord(RootId, root);
        // Writing a record may queue more, so the loop ends only when the whole tree is out; the
        // end mark must come after that.
        while (referred.TryDequeue(out var next))
            WriteRecord(next.Id, next.Record);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteRecord(int id, object record)
    {
        switch (record)
        {
            case NrbfObject instance: WriteObject(id, instance); break;
            case NrbfArray array: WriteArray(id, array); break;
            case bool[] flags: WritePrimitives(id, NrbfType.Bool, flags); break;
            case int[] numbers: WritePrimitives(id, NrbfType.Int, numbers); break;
            // An unsupported value, such as a double in an object member, is first queued as a
            // reference and fails only here, so the caller gets no bytes.
            default: throw new NotSupportedException($"A value of type {record.GetType().Name} cannot be stored.");
        }
    }

    private void WriteObject(int id, NrbfObject instance)
    {
        // The first instance carries the class description under its own id. If that was 1, a
        // second instance with id 5 writes just 5 and 1.
        if (described.TryAdd(instance.Class, id))
            Describe(id, instance.Class);
        else
            Begin(SerializationRecordType.ClassWithId, id, described[instance.Class]);

        // Values are matched to members by position, so they must stand in the order of the
        // declaration.
        foreach (var (member, value) in instance.Class.Members.Zip(instance.Values))
        {
            // The description already gives a primitive member's type, so its bare bytes suffice;
            // other values need a leading record type.
            if (member.Type.Kind == NrbfType.Kinds.Primitive)
                WritePrimitive(value);
            else
                WriteValue(value);
        }
    }

    /// <summary>
    /// The parameter hides the table of the same name. Names, kinds and details go out as three
    /// separate runs, as the format demands.
    /// </summary>
    private void Describe(int id, NrbfClass described)
    {
        var inLibrary = described.Type.Kind == NrbfType.Kinds.LibraryClass;
        Begin(inLibrary ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(described.Type.Name);
        output.Write(described.Members.Count);
        foreach (var member in described.Members)
            output.Write(member.Name);
        foreach (var member in described.Members)
            output.Write((byte)member.Type.Kind);
        foreach (var member in described.Members)
            WriteTypeDetails(member.Type);
        if (inLibrary)
            output.Write(LibraryId);
    }

    /// <summary>
    /// Strings, plain objects and object arrays add nothing here, as their kind says it all.
    /// </summary>
    private void WriteTypeDetails(NrbfType type)
    {
        if (type.Kind is NrbfType.Kinds.Primitive)
            output.Write(type.PrimitiveCode);
        if (type.Kind is NrbfType.Kinds.SystemClass or NrbfType.Kinds.LibraryClass)
            output.Write(type.Name);
        if (type.Kind is NrbfType.Kinds.LibraryClass)
            output.Write(LibraryId);
    }

    private void WriteArray(int id, NrbfArray array)
    {
        if (array.Element == NrbfType.Object)
        {
            Begin(SerializationRecordType.ArraySingleObject, id, array.Items.Count);
        }
        else
        {
            const byte SingleDimension = 0;
            // The constant's type sets the width written: four bytes for the rank, one for the
            // dimension kind above.
            const int Rank = 1;
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(Rank);
            output.Write(array.Items.Count);
            output.Write((byte)array.Element.Kind);
            WriteTypeDetails(array.Element);
        }
        foreach (var item in array.Items)
            WriteValue(item);
    }

    /// <summary>
    /// The element type is given once and the items follow bare: two ints take 1 + 4 + 4 + 1 + 8 =
    /// 18 bytes.
    /// </summary>
    private void WritePrimitives<T>(int id, NrbfType element, T[] items)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id, items.Length);
        output.Write(element.PrimitiveCode);
        foreach (var item in items)
            WritePrimitive(item);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case bool or int or float:
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                output.Write((value is bool ? NrbfType.Bool : value is int ? NrbfType.Int : NrbfType.Float).PrimitiveCode);
                WritePrimitive(value);
                break;
            case NrbfObject { Class.IsValueType: true } inline:
                WriteObject(++lastId, inline);
                break;
            default:
                // A record met twice gets two ids and is written twice.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referred.Enqueue((lastId, value));
                break;
        }
    }

    private void WritePrimitive(object? value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case float number: output.Write(number); break;
            default: throw new NotSupportedException($"'{value}' is not a bool, an int or a float.");
        }
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (var field in fields)
            output.Write(field);
    }
}
