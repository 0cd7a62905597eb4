namespace Cavorin.Desktop.Rendering;

/// <summary>Some of a frame's lamps, as bits in the order of their weight. A set with none is drawn with one that gives no light.</summary>
internal readonly record struct LampSet(ulong Members)
{
    /// <summary>Lamps further down the order are never chosen, which is no loss: the shader takes far fewer.</summary>
    public const int MostMembers = 64;

    /// <summary>How many lamps the shader is given: at least one.</summary>
    public int Count => Math.Max(BitOperations.PopCount(Members), 1);
}
