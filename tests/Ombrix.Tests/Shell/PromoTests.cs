/*
 * Tests the promotion picture and link, which come from built-in defaults or from a remote
 * configuration. A small loopback server plays the remote side: the game fetches the
 * configuration, then the picture it names, and the test opens the window and clicks. Network
 * answers arrive while frames are stepped, so AwaitNetwork has to keep the game running while it
 * waits. Opened links are recorded by the headless platform.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Cavorin.Tests.Shell;

public sealed class PromoTests : ShellFixture
{
    private static Promo Promo => Main.Instance.promo;

    [Fact]
    public void WithoutAnAddressThePackedPictureAndTheDefaultLinkAreShown()
    {
        Start();
        OpenWindowAndFollowLink();

        Assert.Contains(Logged, line => line.Contains("no connection was made"));
        Assert.Same(PromoImage.Texture, Windows.instance.moreGames.promoImage.Texture);
        Assert.Equal([new Uri(Promo.defaultStoreUrl)], Run.Platform.OpenedAddresses);
    }

    /// <summary>
    /// Picture and link are judged apart. A picture 5000 wide, a page that is no picture and a
    /// missing page fall back to the packed one, and only http and https links are opened; for the
    /// others nothing opens, not even the default link.
    /// </summary>
    [Theory]
    [InlineData("/picture", "https://shop.example/box", true, true)]
    [InlineData("/picture", "file:///etc/passwd", true, false)]
    [InlineData("/vast", "javascript:alert(1)", false, false)]
    [InlineData("/config", "/bin/sh", false, false)]
    [InlineData("/missing", "http://shop.example/", false, true)]
    public void TheServerChoosesPictureAndLinkWithinLimits(string picture, string link, bool showsPicture, bool opensLink)
    {
        using var server = new Server();
        server.Pages["/picture"] = Png(8, 4);
        server.Pages["/vast"] = Png(5000, 1);
        // With two dollar signs, double braces insert a value and single braces stay as JSON.
        server.Pages["/config"] = Encoding.UTF8.GetBytes(
            $$"""{"promoTextureUrl": "{{server.Address}}{{picture}}", "promoGoogleStoreUrl": "{{link}}"}""");

        Start(settings: new() { remoteConfigAddress = server.Address + "/config", downloadTimeout = 60f });
        AwaitNetwork(() => Logged.Contains("Loaded remote values"));
        OpenWindowAndFollowLink();
        // Asks for the picture once more; the request list below, with one entry for it, proves
        // that neither a success nor a failure is fetched twice.
        Run.Main.LoadPromoTexture();

        Assert.Equal(showsPicture ? 8 : PromoImage.Texture.Width, Promo.mainTexture!.Width);
        Assert.Equal(opensLink ? [new Uri(link)] : [], Run.Platform.OpenedAddresses);
        Assert.Equal(["/config", picture], server.Requests);
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("garbage")]
    [InlineData("a list")]
    [InlineData("too much")]
    public void ABadAnswerLeavesTheDefaults(string answer)
    {
        using var server = new Server { IsSilent = answer == "silence" };
        // The address has no path, so the request arrives as "/". The oversized answer is valid
        // JSON followed by 100,000 spaces, which leaves its length as the only reason to refuse
        // it.
        server.Pages["/"] = Encoding.UTF8.GetBytes(answer switch
        {
            "a list" => "[1]",
            "too much" => """{"promoGoogleStoreUrl": "https://shop.example/"}""" + new string(' ', 100_000),
            _ => "<html>",
        });

        // Silence can end only by timeout, so that case gets a short one; the others get a long
        // one, lest a slow machine time out and pass for the wrong reason.
        Start(settings: new() { remoteConfigAddress = server.Address, downloadTimeout = server.IsSilent ? 0.2f : 60f });
        AwaitNetwork(() => Logged.Contains("Failed to Load remote, using default values"));

        Assert.Equal((Promo.defaultStoreUrl, Promo.DefaultTextureUrl), (Promo.storeUrl, Promo.textureUrl));
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        return bitmap.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray();
    }

    private void OpenWindowAndFollowLink()
    {
        Windows.instance.OpenWindow(Windows.WindowType.MORE_GAMES);
        AwaitNetwork(() => Promo.mainTexture is not null);
        Windows.instance.moreGames.HandleButtonClick("Promo");
    }

    /// <summary>
    /// Each turn steps the game on the test's own thread before it looks at the condition, and the
    /// assertion fails after a minute.
    /// </summary>
    private void AwaitNetwork(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Run.Step();
        return condition();
    }, TimeSpan.FromSeconds(60)));

    /// <summary>A web server on loopback that answers from a table.</summary>
    private sealed class Server : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, which Address can read once the listener has
        /// started.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);

        public Server()
        {
            listener.Start();
            Task.Run(Serve);
        }

        public string Address => $"http://{listener.LocalEndpoint}";
        public bool IsSilent { get; init; }
        /// <summary>
        /// Both collections are concurrent because the serving task uses them while the test thread
        /// fills or reads them.
        /// </summary>
        public ConcurrentDictionary<string, byte[]> Pages { get; } = [];
        public ConcurrentQueue<string> Requests { get; } = [];

        public void Dispose() => listener.Dispose();

        /// <summary>
        /// Clients are served one after another. The loop has no exit of its own: disposing the
        /// listener makes the pending accept throw, which ends the task.
        /// </summary>
        private async Task Serve()
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                var reader = new StreamReader(client.GetStream());
                // A request line such as "GET /config HTTP/1.1" has its path as the second word.
                var path = (await reader.ReadLineAsync())!.Split(' ')[1];
                Requests.Enqueue(path);
                // A blank line ends the headers. A silent server reads on past it, and so sends
                // nothing until the client closes the connection.
                while (await reader.ReadLineAsync() is { } header && (header != "" || IsSilent))
                    continue;

                var status = Pages.TryGetValue(path, out var page) ? "200 OK" : "404 Not Found";
                // No length is sent, so the body ends where the connection does, when the client
                // is disposed at the end of this turn.
                await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes($"HTTP/1.0 {status}\r\n\r\n"), .. page ?? []]);
            }
        }
    }
}
