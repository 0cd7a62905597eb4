// PENDING
namespace Cavorin;

public sealed class StateTable : Dictionary<string, object>
{
    public bool GetBool(string key) => (bool)this[key];
    public int GetInt(string key) => (int)this[key];
    public float GetFloat(string key) => (float)this[key];
}
