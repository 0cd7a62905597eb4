namespace Cavorin.Engine.Graphics;

/// <summary>A corner of a sprite.</summary>
/// <param name="Offset">Runs from -1 to 1 across the sprite.</param>
/// <param name="Softness">The distance from a surface within which it fades.</param>
/// <param name="Color">Multiplied by its opacity already; an alpha of 0 adds light.</param>
public readonly record struct SpriteCorner(Vector3 Position, Vector2 Offset, Vector4 Color, float Shape, float Softness, float Seed);
