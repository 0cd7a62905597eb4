using Cavorin.Desktop.Rendering;

namespace Cavorin.Desktop.Tests.Rendering;

public sealed class LampTests
{
    // The lamps stand a unit below the plane y = 0, whose inner side is above it.
    [Theory]
    [InlineData(LightKind.Spot, "down", 60f, 5f, false)]
    [InlineData(LightKind.Spot, "across", 60f, 5f, true)]
    [InlineData(LightKind.Spot, "across", 20f, 5f, false)] // Its highest ray ends just below the plane...
    [InlineData(LightKind.Spot, "across", 20f, 7f, true)] // ...and a longer one gets above it.
    [InlineData(LightKind.Spot, "down", 200f, 7f, true)] // A cone wider than a half turn, which leans a little above its apex.
    [InlineData(LightKind.Point, "down", 0f, 0.9f, false)]
    [InlineData(LightKind.Point, "down", 0f, 1.1f, true)]
    [InlineData(LightKind.Directional, "down", 0f, 0.1f, true)]
    public void ALampLightsASideOfAPlaneOnlyWhereItsConeOrBallReaches(LightKind kind, string aim, float angle, float range, bool lights)
    {
        var rotation = aim == "down"
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)
            : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var lamp = new Lamp(kind, new(0f, -1f, 0f), rotation, Vector3.One, range, angle, 0.5f, 0xFF);

        Assert.Equal(lights, lamp.Lights(new(0f, 1f, 0f, 0f)));
        Assert.Equal(lights, lamp.Lights(new(0f, 3f, 0f, 0f)));
    }
}
