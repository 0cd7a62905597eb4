/*
 * Turns the pointer's state into messages once per input phase. Each delivery hit-tests the
 * pointer, takes the target node from the hit, reports hover changes, and then sends at most one
 * of press, drag or release. The pressed node keeps receiving drags and the release wherever the
 * pointer goes. Cursor reads the state that the last delivery left.
 */
namespace Cavorin.Engine.Ui;

/// <summary>Hands the pointer to the targets of the element under it, before the scene sees it. It shields nothing in the scene.</summary>
internal sealed class UiPointer
{
    private Node? hovered;
    private Node? pressed;
    private bool isOver, pressedOver;

    public UiPointer() => World.Current.Hook(StepPhase.Input, Deliver);

    public List<UiCanvas> Canvases { get; } = [];

    /// <summary>The look that the interface gives the pointer; null where the pointer is the scene's, as it was when last moved.</summary>
    public CursorKind? Cursor
    {
        get
        {
            // Where a press began decides until it ends: one begun on the scene yields null even
            // over an element.
            if (Pointer.IsDown ? !pressedOver : !isOver)
                return null;
            var node = Pointer.IsDown ? pressed : hovered;
            for (var i = 0; node.Exists() && i < node.Components.Count; i++)
            {
                if (node.Components[i] is not IPointerTarget target || !node.Components[i].IsOn)
                    continue;
                var look = Pointer.IsDown ? target.HeldCursor : target.TakesPress ? CursorKind.Hand : null;
                if (look is not null)
                    return look;
            }
            return CursorKind.Arrow;
        }
    }

    private void Deliver()
    {
        if (hovered == null && pressed == null && Pointer.Delta == Vector2.Zero && !Pointer.WentDown)
            return;

        var hit = UiHit.At(Pointer.Position);
        var under = (hit?.Node.Above<IPointerTarget>() as Component)?.Node;
        isOver = hit is not null;
        if (Pointer.WentDown)
            (pressed, pressedOver) = (under, isOver);
        // While the pointer is down, only the pressed node can be hovered: dragging from A onto B
        // ends A's hover, and B's starts in the release step, before A gets OnRelease.
        Hover(Pointer.IsDown && under != pressed ? null : under);

        if (Pointer.WentDown)
            Send(pressed, static target => target.OnPress());
        else if (Pointer.IsDown)
            Send(pressed, static target => target.OnDrag());
        else if (Pointer.WentUp)
            Release(under);
    }

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Send(hovered, static target => target.OnHover(over: false));
        Send(hovered = node, static target => target.OnHover(over: true));
    }

    private void Release(Node? under)
    {
        Send(pressed, static target => target.OnRelease());
        // A click needs the release to land on the node that was pressed.
        if (under == pressed)
            Send(pressed, static target => target.OnClick());
        pressed = null;
    }

    private static void Send(Node? node, Action<IPointerTarget> message)
    {
        // Checked again before each message, since a handler may destroy the node or change its
        // components.
        for (var i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerTarget target and Component { IsOn: true })
                target.Guarded(message);
        }
    }
}
