namespace Cavorin.Desktop.Rendering;

/// <summary>A run of indices in a buffer.</summary>
internal readonly record struct IndexRange(int First, int Count);
