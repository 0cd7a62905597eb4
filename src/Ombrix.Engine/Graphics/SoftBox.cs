namespace Cavorin.Engine.Graphics;

/// <summary>A glowing panel in a <see cref="Surrounding"/>. All in degrees: yaw 0 lies along z and 90 along x; pitch 90 is overhead.</summary>
public readonly record struct SoftBox(float Yaw, float Pitch, float Width, float Height, Color Color);
