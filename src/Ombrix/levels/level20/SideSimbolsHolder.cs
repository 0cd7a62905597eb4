namespace Cavorin;

/// <summary>A rail beside the disc, along its local x axis.</summary>
public sealed class SideSimbolsHolder : Component
{
    public List<SymbolElectricPuzzle> currentPieces = [];

    /// <summary>Where the rail starts and ends, in its own frame.</summary>
    public float[] limitsX = [0f, 1f];
}
