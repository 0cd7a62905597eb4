namespace Cavorin.Engine.Services;

/// <summary>The declared type of a member or array element in an MS-NRBF stream.</summary>
public sealed record NrbfType(NrbfType.Kinds Kind, string Name = "", byte PrimitiveCode = 0)
{
    /// <summary>The format's own numbering (MS-NRBF 2.1.2.2).</summary>
    public enum Kinds : byte { Primitive, String, Object, SystemClass, LibraryClass, ObjectArray }

    public static readonly NrbfType Bool = new(Kinds.Primitive, PrimitiveCode: 1);
    public static readonly NrbfType Int = new(Kinds.Primitive, PrimitiveCode: 8);
    public static readonly NrbfType Float = new(Kinds.Primitive, PrimitiveCode: 11);
    public static readonly NrbfType String = new(Kinds.String);
    public static readonly NrbfType Object = new(Kinds.Object);
    public static readonly NrbfType ObjectArray = new(Kinds.ObjectArray);

    public static NrbfType SystemClass(string name) => new(Kinds.SystemClass, name);

    public static NrbfType LibraryClass(string name) => new(Kinds.LibraryClass, name);
}
