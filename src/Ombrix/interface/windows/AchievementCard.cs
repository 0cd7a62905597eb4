namespace Cavorin;

/// <summary>One achievement: a keyhole while it is still to be earned, and a star afterwards.</summary>
public sealed class AchievementCard : Component
{
    public required UiImage medallion;
    public required UiImage icon;
    public required UiText title;
    public required UiText description;

    public void SetState(bool awarded)
    {
        medallion.Alpha = awarded ? 1 : 0.55f;
        icon.Sprite = awarded ? Icons.Star : Icons.Keyhole;
        icon.Color = title.Color = awarded ? Palette.Gleam : Palette.Parchment;
        description.Alpha = awarded ? 1 : 0.75f;
    }
}
