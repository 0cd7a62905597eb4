namespace Cavorin;

/// <summary>Base of the hubs, which a reset rebuilds from their own saved table instead of starting them over.</summary>
public class Tower : Level
{
    /// <summary>Set by the save system, with <see cref="resetData"/>, when it finds the hub's state marked for a reset.</summary>
    public bool toReset;
    public StateTable resetData = [];

    public virtual void OnReset() { }
}
