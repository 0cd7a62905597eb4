namespace Cavorin;

/// <summary>One profile in the profiles window. Its buttons answer even while the window is still opening.</summary>
public sealed class ProfileCard : Component
{
    // 15% of the light. The interface blends display values, in which a plain 0.15 could not be read.
    private static readonly float DimmedText = Color.ToSrgb(0.15f);

    public required UiButton switchButton;
    public required UiButton resetButton;
    public required LocalizedText profileText;
    public required LocalizedText progressText;
    public required UiImage progressBackground;
    public required UiImage activeBackground;
    public required UiRect activeMark;
    public ProfilesWindow? profilesWindow;

    public int profileId { get; private set; }

    public static string NameOf(int profileId) => $"{Language.GetText("profile")} {profileId + 1}";

    public void Init(int id)
    {
        profileId = id;
        resetButton.Clicked += Reset;
        switchButton.Clicked += Switch;
    }

    public void UpdateState(bool isActive)
    {
        switchButton.Node.Active = !isActive;
        activeMark.Node.Active = isActive;
        Utils.SetImageAlpha(progressBackground, isActive ? 0.1f : 0);
        Utils.SetImageAlpha(activeBackground, isActive ? 0.027f : 0);
        foreach (var text in (LocalizedText[])[profileText, progressText])
            Utils.SetTextAlpha(text.Node.Get<UiText>()!, isActive ? 1 : DimmedText);
    }

    /// <summary>The chapter's name gets a line of its own.</summary>
    public void SetProgressText(string text) => progressText.SetText(text.Replace(" - ", "\n"));

    public void UpdateProfileText() => profileText.SetText(NameOf(profileId));

    private void Reset() => profilesWindow?.PromptReset(profileId);

    private void Switch() => profilesWindow?.ActivateProfile(profileId);
}
