namespace Cavorin;

/// <summary>A card in the notes: its text once it has been come across, and until then its back.</summary>
public sealed class NoteInfoCard : Component
{
    public required Node front, back;
    public required LocalizedText text;
    public required Node topDots, bottomDots;

    public float TextHeight => text.Node.Get<UiText>()!.TextSize.Y;

    public void Init() => Language.PostLanguageUpdate += UpdateStyle;

    public void SetState(bool unlocked)
    {
        front.Active = text.Node.Active = topDots.Active = bottomDots.Active = unlocked;
        back.Active = !unlocked;
        UpdateStyle();
    }

    public void UpdateStyle()
    {
        // Setting a text is dear, and each opening of the notes comes here again.
        if (!text.Node.ActiveInHierarchy)
            return;
        topDots.LocalY = TextHeight / 2f + 15f;
        bottomDots.LocalY = -topDots.LocalY;
    }

    protected override void OnDestroy() => Language.PostLanguageUpdate -= UpdateStyle;
}
