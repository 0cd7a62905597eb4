namespace Cavorin;

/// <summary>A piece of a puzzle that reports its changes through <see cref="Puzzle.OnUpdate"/>.</summary>
public interface IPuzzlePart;
