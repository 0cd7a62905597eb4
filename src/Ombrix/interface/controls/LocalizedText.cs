namespace Cavorin;

/// <summary>Keeps the text on or below its node in the player's language.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>Empty for a text that is set literally.</summary>
    public string textId = "";

    /// <summary>The index of the text's font in the default preset; -1 until it has been looked up.</summary>
    public int fontId = -1;

    public ITextDisplay? TextComponent => field ??= Node.Below<ITextDisplay>(includeInactive: true).FirstOrDefault();

    /// <summary>The text, for callers that know there is one.</summary>
    public ITextDisplay text => TextComponent!;

    /// <summary>The element of a text on the screen, for laying it out.</summary>
    public UiRect Rect => Node.Get<UiRect>()!;

    public void SetTextId(string id)
    {
        textId = id;
        UpdateState();
    }

    /// <summary>Shows a ready text.</summary>
    public void SetText(string value)
    {
        if (TextComponent is not { } display)
            return;
        display.Text = value;
        Language.UpdateFont(this);
    }

    public void UpdateState()
    {
        if (TextComponent is null)
            return;
        if (textId.Length == 0)
            Language.UpdateFont(this);
        else
            Language.UpdateText(this, updateFont: true);
    }

    protected override void OnWake()
    {
        Language.OnLanguageSet += UpdateState;
        UpdateState();
    }

    protected override void OnSleep() => Language.OnLanguageSet -= UpdateState;
}
