namespace Cavorin.Engine.Graphics;

/// <summary>A corner of a sprite. <paramref name="Offset"/> runs from -1 to 1 across it; the sprite fades within <paramref name="Softness"/> of a surface.</summary>
/// <param name="Color">Multiplied by its opacity already; an alpha of 0 adds light.</param>
public readonly record struct SpriteCorner(Vector3 Position, Vector2 Offset, Vector4 Color, float Shape, float Softness, float Seed);
