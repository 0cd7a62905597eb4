using System.Runtime.InteropServices;

namespace Cavorin.Engine.Graphics;

/// <summary>An array outside the collected heap, given back to the system as soon as it is disposed.</summary>
/// <remarks>
/// A painted texture lives for a moment, from its painting until it is in the context, but it is large: on the collected heap it would go
/// to the large-object heap, which keeps the room of what died there for the next large object, so that building a scene would leave the
/// process holding a hundred megabytes that nothing uses.
/// </remarks>
public sealed unsafe class NativeArray<T> : IDisposable where T : unmanaged
{
    private nint address;

    /// <summary>An array of zeros.</summary>
    public NativeArray(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        address = (nint)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(T));
    }

    /// <summary>A copy of what a span holds.</summary>
    public static NativeArray<T> Of(ReadOnlySpan<T> items)
    {
        var copy = new NativeArray<T>(items.Length);
        items.CopyTo(copy.Span);
        return copy;
    }

    public int Length { get; }

    public Span<T> Span => new(Address, Length);

    public T* Address => address != 0 ? (T*)address : throw new ObjectDisposedException(nameof(NativeArray<T>));

    public ref T this[int index] => ref Span[index];

    public T[] ToArray() => Span.ToArray();

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    ~NativeArray() => Free();

    private void Free() => NativeMemory.Free((void*)Interlocked.Exchange(ref address, 0));
}
