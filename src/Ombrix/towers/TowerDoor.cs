namespace Cavorin;

/// <summary>The moving part of a hub's door. A time of 0 means at once.</summary>
public class TowerDoor : Component
{
    public Tower? tower;

    public virtual void Init(Tower hub) => tower = hub;

    /// <summary>An opening that takes time must end in <see cref="DoorOpened"/>, or the hub stays locked.</summary>
    public virtual void Open(float time, float delay) { }

    public virtual void Close(float time, float delay) { }

    public void DoorOpened() => tower?.DoorOpened();
}
