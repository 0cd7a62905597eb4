namespace Cavorin.Engine.Services;

/// <summary>A class as an MS-NRBF stream describes it: its name and its members in order.</summary>
public sealed class NrbfClass(NrbfType type, params (string Name, NrbfType Type)[] members)
{
    public NrbfType Type => type;
    public IReadOnlyList<(string Name, NrbfType Type)> Members => members;

    /// <summary>Values of such a class stand in their member's place instead of being referred to.</summary>
    public bool IsValueType { get; init; }

    /// <summary>An instance with one value for each member.</summary>
    public NrbfObject With(params object?[] values) => new(this, values);
}

/// <summary>An instance to be written. A value is null, a bool, int, float or string, an array of bool or int, or another record.</summary>
public sealed record NrbfObject(NrbfClass Class, object?[] Values);

/// <summary>An array of records or of boxed values to be written.</summary>
public sealed record NrbfArray(NrbfType Element, IReadOnlyList<object?> Items);
