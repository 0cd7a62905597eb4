using System.Text.Json;

namespace Cavorin.Engine.Services;

/// <summary>Named texts from a JSON object on a server, which let a published game be retuned.</summary>
public sealed class RemoteConfig
{
    /// <summary>Where the values came from: a server, or the defaults because there was no sound answer, or because no server was
    /// named and no connection made.</summary>
    public enum Origins { Defaults, Server, Unasked }

    private const int MaxBytes = 64 * 1024;

    private readonly JsonElement values;

    private readonly bool asked;

    private RemoteConfig(JsonElement values, bool asked = true) => (this.values, this.asked) = (values, asked);

    public Origins Origin => !asked ? Origins.Unasked : values.ValueKind == JsonValueKind.Object ? Origins.Server : Origins.Defaults;

    /// <summary>Never fails: without an address, a connection or a sound answer, every key has its default.</summary>
    public static async Task<RemoteConfig> Fetch(string address, TimeSpan timeout)
    {
        if (!Web.IsServer(address))
            return new(default, asked: false);

        var content = await Web.Download(address, MaxBytes, timeout).ConfigureAwait(false);
        try
        {
            return new(content is null ? default : JsonElement.Parse(content));
        }
        catch (JsonException)
        {
            return new(default);
        }
    }

    public string GetString(string key, string fallback) =>
        Origin == Origins.Server && values.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : fallback;
}
