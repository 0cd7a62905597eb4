namespace Cavorin.Desktop.Rendering;

/// <summary>The textures in the context. They are painted on other threads from the moment that they are known to be needed,
/// and go into the context when they are first drawn: without a graphics card both forms take the process's memory.</summary>
/// <param name="drawnByRenderer">Answers the textures that show a view or a portrait, and null for the others.</param>
internal sealed class TextureStore(Device device, Func<Texture, GpuTexture?> drawnByRenderer) : IDisposable
{
    private const int LargestWholeSurfaceMap = 512 * 512;
    private const int PaintingsAtOnce = 2;

    private readonly Cache<(Texture, bool), GpuTexture> textures = new();
    private readonly Dictionary<(Texture, bool), Painting> painting = [];
    private readonly HashSet<(Texture, bool)> wanted = [];
    private readonly SemaphoreSlim paintingAtOnce = new(PaintingsAtOnce);

    /// <summary>Call before any pass begins: a texture that the renderer draws is drawn now.</summary>
    public void Prepare(Texture? texture, bool isSurfaceMap = false)
    {
        if (texture is null || drawnByRenderer(texture) is not null)
            return;
        var key = (texture, isSurfaceMap);
        wanted.Add(key);
        if (!textures.TryGet(key, out _) && !painting.ContainsKey(key))
            painting[key] = StartPainting(texture, isSurfaceMap);
    }

    /// <summary>Whether any texture that was asked for is still being painted.</summary>
    public bool IsPainting => painting.Values.Any(started => !started.Task.IsCompleted);

    public GpuTexture Get(Texture texture, bool isSurfaceMap = false)
    {
        var key = (texture, isSurfaceMap);
        if (textures.TryGet(key, out var known) || (known = drawnByRenderer(texture)) is not null)
            return known;
        var started = painting.Remove(key, out var asked) ? asked : StartPainting(texture, isSurfaceMap);
        var levels = started.Task.GetAwaiter().GetResult();
        try
        {
            var texels = levels[0];
            var format = TexelFormat.Painted(texels.Channels);
            var uploaded = new GpuTexture(device, texels.Width, texels.Height, format, texels.Bytes.Span, texture.Repeats)
            {
                SteepestSlope = texels.SteepestSlope,
                Mean = texels.Mean(),
            };
            return textures.Add(key, uploaded.WithMipmaps(levels.AsSpan(1)));
        }
        finally
        {
            Free(levels);
        }
    }

    /// <summary>Frees both forms of a texture, and forgets its painting.</summary>
    public void Release(Texture texture)
    {
        foreach (var isSurfaceMap in (bool[])[false, true])
        {
            textures.Release((texture, isSurfaceMap));
            Forget((texture, isSurfaceMap));
        }
    }

    /// <summary>Frees the textures, and forgets the paintings, that nothing has asked for since the last sweep.</summary>
    public void Sweep()
    {
        textures.Sweep();
        foreach (var key in painting.Keys.Where(key => !wanted.Contains(key)).ToList())
            Forget(key);
        wanted.Clear();
    }

    public void Dispose()
    {
        textures.Dispose();
        foreach (var key in painting.Keys.ToList())
            Forget(key);
    }

    private static void Free(Texels[] levels)
    {
        foreach (var level in levels)
            level.Dispose();
    }

    // A painting that is no longer wanted and still waits its turn is not begun; one under way gives its bytes back when it is done.
    private void Forget((Texture, bool) key)
    {
        if (!painting.Remove(key, out var started))
            return;
        started.Stop.Cancel();
        started.Task.ContinueWith(done => Free(done.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    // A painting spreads over the cores itself, and each one under way holds its canvas, its working copies and its smaller copies:
    // two at once paint a scene as fast as three did, and a third raised the peak of the process by some tens of megabytes.
    private Painting StartPainting(Texture texture, bool isSurfaceMap)
    {
        var stop = new CancellationTokenSource();
        return new(Task.Run(async () =>
        {
            await paintingAtOnce.WaitAsync(stop.Token);
            try
            {
                stop.Token.ThrowIfCancellationRequested();
                return (isSurfaceMap ? SurfaceTexels(texture) : Texels.OfColorMap(texture).Narrowed()).WithMipmaps();
            }
            finally
            {
                paintingAtOnce.Release();
            }
        }, stop.Token), stop);
    }

    private sealed record Painting(Task<Texels[]> Task, CancellationTokenSource Stop);

    // Without a graphics card textures take the process's own memory, and it is the colour map that makes a design sharp.
    private Texels SurfaceTexels(Texture texture)
    {
        var texels = Texels.OfSurfaceMap(texture);
        if (!device.IsSoftware || texture.Width * texture.Height <= LargestWholeSurfaceMap)
            return texels;
        using (texels)
            return texels.Halved();
    }
}
