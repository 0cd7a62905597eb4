namespace Cavorin.Engine.Ui;

/// <summary>Something that shows a rich text, on the screen or in the scene.</summary>
public interface ITextDisplay
{
    string Text { get; set; }

    TextStyle Style { get; set; }

    UiFont Font
    {
        get => Style.Font;
        set => Style = value == Style.Font ? Style : Style with { Font = value };
    }
}
