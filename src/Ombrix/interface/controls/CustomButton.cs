namespace Cavorin;

/// <summary>What a button does under the pointer: it lights up and clicks. Its command is dispatched by its menu.</summary>
public class CustomButton : Component, IPointerTarget
{
    private static readonly Curve Punch = new((0, 0), (0.12f, 1), (0.32f, -0.2f), (0.52f, 0.08f), (0.75f, -0.03f), (1, 0));

    public Menu? menu;
    public bool isEnabled = true;
    private bool inited;

    public UiButton interactableButton => Node.Get<UiButton>()!;
    public ButtonPressEffect? pressEffect => Node.Get<ButtonPressEffect>();

    /// <summary>Only the first call counts.</summary>
    public virtual void Init(Menu? owner)
    {
        if (inited)
            return;
        menu = owner;
        pressEffect?.Init();
        inited = true;
    }

    public void SetMenu(Menu owner) => menu = owner;

    public bool CanClick() => Transition.instance is not { active: true } && (menu is null || (isEnabled && menu.buttonsEnabled));

    public void Enable(bool flag)
    {
        isEnabled = interactableButton.Interactable = flag;
        pressEffect?.Enable(flag);
    }

    /// <summary>Draws the eye to a round button.</summary>
    public void Pop()
    {
        Node.CancelTweens();
        var scale = Settings.instance.uiScale.circleButton;
        Node.TweenValue(0, 1, time: 1, t => Node.LocalScale = new(scale * (1 + 0.25f * Punch.Evaluate(t))));
    }

    public void OnHover(bool over) => pressEffect?.Hover(over);

    public virtual void OnPress()
    {
        pressEffect?.Toggle(true);
        if (CanClick())
            Sounds.PlaySound("open_item_temp_3");
    }

    public virtual void OnRelease() => pressEffect?.Toggle(false);
}
