namespace Cavorin;

public partial class BaseComponent
{
    public enum ComponentEventType
    {
        /// <summary>A press took the part.</summary>
        Start = 0,

        /// <summary>The press ended. A part that completed while it was held sends none.</summary>
        Stop = 1,

        /// <summary>The part is moving.</summary>
        Update = 2,
        Dragging = 3,

        /// <summary>The motion became large enough to be heard.</summary>
        StartDragging = 4,
        StopDragging = 5,

        /// <summary>A notch was chosen. The part has not arrived there yet.</summary>
        Snap = 6,

        /// <summary>A tap component acted.</summary>
        Action = 7,

        /// <summary>A tap reaction plays or has ended.</summary>
        Tap = 8,

        /// <summary>The part came to rest after its release.</summary>
        Finish = 9,
        SectorChange = 10,

        /// <summary>The part passed its threshold and switched itself off. It is still on its way to its end.</summary>
        AutoComplete = 11,
        React = 12,
        Press = 13,
        Release = 14,
    }

    /// <summary>Who hears this part, in the order in which they hear it.</summary>
    public List<ComponentEventReceiver?> listenerScripts = [];

    public void AddListener(ComponentEventReceiver listener)
    {
        if (!listenerScripts.Contains(listener))
            listenerScripts.Add(listener);
    }

    public void RemoveListener(ComponentEventReceiver listener) => listenerScripts.Remove(listener);

    public void DispatchEvent(ComponentEventType type, object? data = null)
    {
        for (var i = 0; i < listenerScripts.Count; i++)
        {
            if (listenerScripts[i] is { } listener && listener.Exists())
                listener.ReceiveComponentEvent(this, type, data);
        }
    }
}
