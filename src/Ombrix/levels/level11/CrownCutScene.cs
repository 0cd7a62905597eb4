namespace Cavorin;

/// <summary>A look at the crown that the box can play on its own; the level itself never calls for it.</summary>
public sealed class CrownCutScene : View
{
    public void StartCutScene() { }
}
