namespace Cavorin;

/// <summary>A panel whose buttons are commands by their names, and which tells its parent when it has opened and closed.</summary>
public class Menu : Component
{
    public UiButton? backButton;
    public UiButton[] buttons = [];

    /// <summary>True from the end of the opening animation until the menu closes.</summary>
    public bool buttonsEnabled;

    protected IUIParent parent = null!;
    protected CustomButton? backCustomButton;

    public virtual void Init(IUIParent owner)
    {
        parent = owner;
        foreach (var button in buttons)
            button.Clicked += () => ButtonClicked(button);

        backCustomButton = backButton?.Node.Get<CustomButton>();
        var listed = buttons.Select(button => button.Node.Get<CustomButton>()).Append(backCustomButton);
        foreach (var button in Node.Below<CustomButton>(includeInactive: true).Concat(listed))
            button?.Init(this);
    }

    public virtual void GoBack() => parent.GoBack();

    public virtual void Open(bool instant, float delay)
    {
        Node.Active = true;
        Show(instant, delay);
        backButton?.Clicked += BackPressed;
    }

    public virtual void Show(bool instant, float delay) { }

    public virtual void Hide(bool instant) { }

    public virtual void Shown()
    {
        buttonsEnabled = true;
        parent.ChildOpened(this);
    }

    public virtual void Hidden() => parent.ChildClosed(this);

    public virtual void Close(bool instant)
    {
        // Hiding comes last: the parent may answer it by opening this menu again, or another that shares its back button.
        buttonsEnabled = false;
        backButton?.RemoveListeners();
        Hide(instant);
    }

    public virtual void HandleButtonClick(string buttonName) { }

    public void ButtonClicked(UiButton button)
    {
        if (buttonsEnabled)
            HandleButtonClick(button.Node.Name);
    }

    public void BackPressed() => GoBack();

    public void EnableButtons(bool flag) => buttonsEnabled = flag;

    /// <summary>Bright lettering and buttons would show as ghosts through the windows' backdrop.</summary>
    protected void FadeBehindWindows()
    {
        var rect = Node.Get<UiRect>()!;
        rect.CancelTweens();
        if (Windows.instance.currentWindow is { } window)
            rect.TweenAlpha(0, window.showTime / 2);
        else
            rect.Alpha = 1;
    }
}
