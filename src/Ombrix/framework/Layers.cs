namespace Cavorin;

/// <summary>The layers that the game gives a meaning. They are saved with a level's objects, so the numbers must stay.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The item in the inspector, which the level's cameras do not see.</summary>
    public const int Inspector = 8;

    /// <summary>What is held up before the level: a card, the fragment, the mask.</summary>
    public const int IsolateFromLevel = 9;
}
