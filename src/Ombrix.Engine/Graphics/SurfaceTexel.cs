namespace Cavorin.Engine.Graphics;

/// <summary>One texel of a surface map, each value in 0..1: its share of the material's relief, roughness and metal.</summary>
public readonly record struct SurfaceTexel(float Height, float Roughness = 1f, float Metal = 1f);
