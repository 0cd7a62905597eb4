/*
 * Shows a promotional picture that is requested at each opening and handed over through SetState.
 * Until then the picture is transparent and the link empty, so a click on it does nothing.
 */
namespace Cavorin;

/// <summary>Shows the picture of another game, with a link to its store page.</summary>
public sealed class MoreGamesWindow : Window
{
    private const float LoadingTurnSpeed = 90;

    public required UiImage promoImage;
    public required UiRect promoLoading;
    public required UiImage titleShadow;
    public required UiImage buttonShadow;
    public required Node buttonShadowTransform;

    /// <summary>The room that the picture may take; it keeps its own shape within it.</summary>
    public required Vector2 pictureRoom;

    private string url = "";

    public override void Init(IUIParent owner)
    {
        base.Init(owner);
        // Each goes to index 0 in turn and pushes the earlier ones up, so the last, the picture,
        // ends up hindmost.
        foreach (var behind in (UiRect[])[buttonShadow, titleShadow, promoImage])
            behind.Node.SiblingIndex = 0;
        promoImage.Alpha = 0;
    }

    public override void Open(bool instant, float delay)
    {
        base.Open(instant, delay);
        Main.Instance.LoadPromoTexture();
    }

    public void SetState(Texture texture, string storeUrl)
    {
        (promoImage.Texture, url) = (texture, storeUrl);
        // The smaller ratio makes both sides fit: a 1000 by 500 picture in a room of 400 by 300
        // gets min(0.4, 0.6) = 0.4 and becomes 400 by 200.
        var scale = MathF.Min(pictureRoom.X / texture.Width, pictureRoom.Y / texture.Height);
        promoImage.Size = new Vector2(texture.Width, texture.Height) * scale;
        promoLoading.Node.Active = false;
        promoImage.TweenAlpha(1, 0.1f);
    }

    public override void HandleButtonClick(string buttonName)
    {
        if (buttonName == "Promo" && url.Length > 0)
            Promo.OpenLink(url);
    }

    public override void LateStep()
    {
        // The angle comes from the clock and is not added up, so uneven steps cause no drift.
        promoLoading.Turned(-LoadingTurnSpeed * Clock.Time);
        // Copied at each late step, because the title moves while the window opens.
        titleShadow.Node.Position = title.Node.Position;
        buttonShadow.Node.Position = buttonShadowTransform.Position;
    }
}
