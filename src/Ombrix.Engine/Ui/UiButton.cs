namespace Cavorin.Engine.Ui;

/// <summary>Makes its element clickable.</summary>
public sealed class UiButton : Component, IPointerTarget
{
    public event Action? Clicked;

    /// <summary>While false the button still catches the pointer, but reports no click.</summary>
    public bool Interactable { get; set; } = true;

    public UiRect Rect => Node.Get<UiRect>()!;

    bool IPointerTarget.TakesPress => Interactable;

    CursorKind? IPointerTarget.HeldCursor => Interactable ? CursorKind.Hand : null;

    public void RemoveListeners() => Clicked = null;

    void IPointerTarget.OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
