namespace Cavorin.Engine.Input;

/// <summary>Gives a press to the node under the pointer, and the drag and the release to whatever took the press.</summary>
public sealed class Picker
{
    private Component[] pressed = [];

    internal Picker() { }

    /// <summary>What a press at a screen point would land on: the nearest collider under the topmost camera that has one there.</summary>
    public static RayHit? Pick(Vector2 screenPoint)
    {
        foreach (var camera in World.Current.All<Camera>().Where(camera => camera.Picks).OrderByDescending(camera => camera.Order))
        {
            if (Rays.Cast(camera.ScreenRay(screenPoint), out var hit, camera.Far, camera.CullingMask))
                return hit;
        }
        return null;
    }

    internal void Deliver(InputQueue input)
    {
        if (input.WentDown)
        {
            pressed = [.. Pick(input.Position)?.Collider.Node.Components.Where(component => component.IsLive) ?? []];
            Send(static component => component.PointerDown());
        }
        else if (input.IsDown)
        {
            Send(static component => component.PointerDrag());
        }
        else if (input.WentUp)
        {
            Send(static component => component.PointerUp());
            pressed = [];
        }
    }

    private void Send(Action<Component> message)
    {
        foreach (var component in pressed)
        {
            if (component.Exists())
                component.Guarded(message);
        }
    }
}
