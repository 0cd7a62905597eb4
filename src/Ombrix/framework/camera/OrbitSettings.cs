// PENDING
namespace Cavorin;

public record struct OrbitSettings
{
    public static OrbitSettings Defaults() => new();
}
