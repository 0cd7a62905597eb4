using System.Diagnostics.CodeAnalysis;

namespace Cavorin.Engine.Services;

/// <summary>Downloads from addresses that cannot be trusted, with a limit on time and size.</summary>
public static class Web
{
    /// <summary>True for an absolute http or https address; any other kind could open a file or start a program.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>True for an address that a download would connect to.</summary>
    public static bool IsServer(string? text) => TryParse(text, out var address) && !IsPlaceholder(address);

    /// <summary>The content at an address, or null when there is none to be had within the limits.</summary>
    public static async Task<byte[]?> Download(string? text, int maxBytes, TimeSpan timeout)
    {
        if (!TryParse(text, out var address) || IsPlaceholder(address))
            return null;

        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };
        try
        {
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }

    // Names under "example" are reserved and never resolve, so not even a look-up is made for them.
    private static bool IsPlaceholder(Uri address) => address.Host.EndsWith(".example", StringComparison.Ordinal);
}
