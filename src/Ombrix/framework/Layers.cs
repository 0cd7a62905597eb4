namespace Cavorin;

/// <summary>The layers that mean the same in every scene. Those below 24, and 31, are each level's to use as it likes.</summary>
public static class Layers
{
    /// <summary>The item in the inspector, which the level's cameras do not see.</summary>
    public const int Inspector = 24;

    /// <summary>What is held up before the level: a card, the fragment, the mask.</summary>
    public const int IsolateFromLevel = 25;
}
