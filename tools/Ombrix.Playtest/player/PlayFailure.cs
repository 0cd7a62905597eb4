namespace Cavorin.Playtest;

/// <summary>The game did not let the player do what a person should have been able to.</summary>
public sealed class PlayFailure(string message) : Exception(message)
{
    /// <summary>The message already says in which scene and step it happened.</summary>
    public bool IsPlaced { get; init; }
}
