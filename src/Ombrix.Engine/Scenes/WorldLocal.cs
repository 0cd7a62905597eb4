namespace Cavorin.Engine.Scenes;

/// <summary>What would be a static field if a process held only one game. A destroyed value reads as absent.</summary>
public sealed class WorldLocal<T>(T? initial = default)
{
    public T? Value
    {
        get => Slot switch
        {
            { IsSet: false } => initial,
            var slot when !typeof(T).IsValueType && slot.Value is IPerishable { IsDestroyed: true } => default,
            var slot => slot.Value,
        };
        set
        {
            var slot = Slot;
            (slot.Value, slot.IsSet) = (value, true);
        }
    }

    private Cell Slot => World.Current.Shared<Cell>(this);

    private sealed class Cell
    {
        public T? Value;
        public bool IsSet;
    }
}
