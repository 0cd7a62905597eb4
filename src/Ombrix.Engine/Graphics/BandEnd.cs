namespace Cavorin.Engine.Graphics;

/// <summary>One end of a band of light or thread.</summary>
public readonly record struct BandEnd(Vector3 Position, float Width, Color Color);
