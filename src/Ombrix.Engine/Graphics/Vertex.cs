namespace Cavorin.Engine.Graphics;

/// <summary>A corner of a mesh. Wear runs from -1 (a dark crevice) through 0 to 1 (an edge polished by handling).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, float Wear = 0f);
