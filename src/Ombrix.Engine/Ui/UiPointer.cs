namespace Cavorin.Engine.Ui;

/// <summary>Hands the pointer to the targets of the element under it, before the scene sees it. It shields nothing in the scene.</summary>
internal sealed class UiPointer
{
    private Node? hovered;
    private Node? pressed;

    public UiPointer() => World.Current.Hook(StepPhase.Input, Deliver);

    public List<UiCanvas> Canvases { get; } = [];

    private void Deliver()
    {
        if (hovered == null && pressed == null && Pointer.Delta == Vector2.Zero && !Pointer.WentDown)
            return;

        var under = (UiHit.At(Pointer.Position)?.Node.Above<IPointerTarget>() as Component)?.Node;
        if (Pointer.WentDown)
            pressed = under;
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
        if (under == pressed)
            Send(pressed, static target => target.OnClick());
        pressed = null;
    }

    private static void Send(Node? node, Action<IPointerTarget> message)
    {
        for (var i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerTarget target and Component { IsOn: true })
                target.Guarded(message);
        }
    }
}
