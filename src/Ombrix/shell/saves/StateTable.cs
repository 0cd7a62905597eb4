using System.Collections;

namespace Cavorin;

/// <summary>Named values that can be stored in a save file: bool, int, float, string, vector, and arrays of bool or int.</summary>
public sealed class StateTable : IEnumerable<KeyValuePair<string, object?>>
{
    private readonly Dictionary<string, object?> values = [];

    public StateTable() { }

    /// <summary>A copy of another table.</summary>
    public StateTable(StateTable source)
    {
        foreach (var (key, value) in source)
            this[key] = value;
    }

    public int Count => values.Count;
    public IEnumerable<string> Keys => values.Keys;

    /// <summary>An absent key reads null. Arrays are copied in and out, so that later play cannot change a checkpoint.</summary>
    public object? this[string key]
    {
        get => Detached(values.GetValueOrDefault(key));
        set => values[key] = value switch
        {
            Vector3 vector => (SaveSystem.SerializableVector3)vector,
            null or bool or int or float or string or SaveSystem.SerializableVector3 => value,
            _ when value.GetType() == typeof(bool[]) || value.GetType() == typeof(int[]) => Detached(value),
            _ => throw new ArgumentException($"\"{key}\" is a {value.GetType().Name}, which a save file cannot hold."),
        };
    }

    public bool ContainsKey(string key) => values.ContainsKey(key);

    public void Clear() => values.Clear();

    public bool GetBool(string key) => Require<bool>(key);

    public int GetInt(string key) => Require<int>(key);

    public float GetFloat(string key) => Require<float>(key);

    public string GetString(string key) => Require<string>(key);

    public Vector3 GetVector(string key) => Require<Vector3>(key);

    public bool[] GetBools(string key) => Require<bool[]>(key);

    public int[] GetInts(string key) => Require<int[]>(key);

    /// <summary>The value of a key that may be absent, as in the table that a hub is reset from.</summary>
    public T Get<T>(string key, T fallback) => this[key] is null ? fallback : Require<T>(key);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() =>
        values.Select(entry => KeyValuePair.Create(entry.Key, Detached(entry.Value))).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private T Require<T>(string key) => this[key] switch
    {
        T value => value,
        SaveSystem.SerializableVector3 stored when (Vector3)stored is T vector => vector,
        null => throw new KeyNotFoundException($"No value is saved as \"{key}\"."),
        var other => throw new InvalidCastException($"\"{key}\" is saved as {other.GetType().Name}, not as {typeof(T).Name}."),
    };

    private static object? Detached(object? value) => value is Array array ? array.Clone() : value;
}
