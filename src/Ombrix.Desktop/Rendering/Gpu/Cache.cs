using System.Diagnostics.CodeAnalysis;

namespace Cavorin.Desktop.Rendering;

/// <summary>Keeps what was made in the context for as long as it goes on being asked for.</summary>
internal sealed class Cache<TKey, TValue> : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public IEnumerable<TKey> Keys => entries.Keys;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        value = entries.GetValueOrDefault(key)?.Use();
        return value is not null;
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, new(value));
        return value;
    }

    public void Release(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    /// <summary>Frees whatever has not been asked for since the last sweep, and answers whether there was any.</summary>
    public bool Sweep()
    {
        var freed = false;
        foreach (var (key, entry) in entries)
        {
            if (!entry.WasUsed)
            {
                entry.Value.Dispose();
                entries.Remove(key);
                freed = true;
            }
            entry.WasUsed = false;
        }
        return freed;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public bool WasUsed { get; set; } = true;

        public TValue Use()
        {
            WasUsed = true;
            return value;
        }
    }
}
