/*
 * Fetches the addresses of a promotion, downloads its picture and hands picture and link to the
 * moreGames window. Init sets the defaults, GetRemoteConfig may replace them, and LoadPromoTexture
 * downloads whatever textureUrl holds at that moment. Both downloads continue away from the
 * caller's context and post their results to the world they began in. If the picture can't be
 * fetched or decoded, the drawn PromoImage stands in.
 */
using SkiaSharp;

namespace Cavorin;

/// <summary>Finds the picture and the link of the more-games window: on a server if one is configured, else in the game.</summary>
public sealed class Promo : Component
{
    public const string DefaultTextureUrl = "https://www.cavorin.example/app-promotion/end14.jpg";

    private const int MaxPictureBytes = 8 << 20, MaxPictureSide = 4096;

    public Texture? mainTexture;
    public string defaultStoreUrl = "";
    public string textureUrl = "";
    public string storeUrl = "";

    private static TimeSpan Timeout => TimeSpan.FromSeconds(Settings.instance.downloadTimeout);

    /// <summary>The link comes from a server, so nothing but a web page is ever opened.</summary>
    public static void OpenLink(string? url)
    {
        if (Web.TryParse(url, out var address))
            Main.Instance.platform.OpenAddress(address);
        else
            Log.Warning($"Not opening \"{url}\", which is not a web address.");
    }

    public void Init()
    {
        storeUrl = defaultStoreUrl = "https://store.cavorin.example/store/apps/details?id=com.cavorin.workshop";
        textureUrl = DefaultTextureUrl;
    }

    public async Task GetRemoteConfig()
    {
        // Read before the await: with ConfigureAwait(false) the rest may run on another thread,
        // and Post brings the change of the fields back to this world.
        var world = World.Current;
        var response = await RemoteConfig.Fetch(Settings.instance.remoteConfigAddress, Timeout).ConfigureAwait(false);
        world.Post(() => ApplyRemoteConfig(response));
    }

    public void ApplyRemoteConfig(RemoteConfig response)
    {
        Log.Info(response.Origin switch
        {
            RemoteConfig.Origins.Server => "Loaded remote values",
            RemoteConfig.Origins.Unasked => "No server is set for remote values, so no connection was made: using default values",
            _ => "Failed to Load remote, using default values",
        });
        storeUrl = response.GetString("promoGoogleStoreUrl", defaultStoreUrl);
        textureUrl = response.GetString("promoTextureUrl", DefaultTextureUrl);
    }

    public void LoadPromoTexture() => _ = LoadImage(textureUrl);

    public async Task LoadImage(string url)
    {
        var world = World.Current;
        var content = await Web.Download(url, MaxPictureBytes, Timeout).ConfigureAwait(false);
        var picture = content is null ? null : Decode(content);
        world.Post(() => Show(picture));
    }

    /// <summary>
    /// Fills only an empty mainTexture, so a failed later download keeps the picture that an
    /// earlier one brought.
    /// </summary>
    public void LoadLocalTexture() => mainTexture ??= PromoImage.Texture;

    private static Texture? Decode(byte[] content)
    {
        // A small file can claim a huge picture.
        using var data = SKData.CreateCopy(content);
        using var codec = SKCodec.Create(data);
        // The codec knows the size from the header, before any pixel memory is taken; at the
        // limit, 4096 × 4096 pixels of 4 bytes make 64 MiB. Content in no known format gives a
        // null codec, which fails the pattern too.
        if (codec is not { Info: { Width: <= MaxPictureSide, Height: <= MaxPictureSide } info })
            return null;

        var result = codec.GetPixels(new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), out var pixels);
        // A file that ends too early gives a result other than Success, so it is dropped and not
        // shown half filled.
        return result == SKCodecResult.Success ? new Texture("Promotion", info.Width, info.Height, () => NativeArray<byte>.Of(pixels)) { Repeats = false } : null;
    }

    private void Show(Texture? downloaded)
    {
        if (downloaded is null)
        {
            LoadLocalTexture();
        }
        else
        {
            mainTexture = downloaded;
            Log.Info("Loaded texture from URL");
        }
        Windows.instance.moreGames.SetState(mainTexture!, storeUrl);
    }
}
