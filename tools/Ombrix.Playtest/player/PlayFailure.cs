namespace Cavorin.Playtest;

/// <summary>The game did not let the player do what a person should have been able to.</summary>
public sealed class PlayFailure(string message, Exception? cause = null) : Exception(message, cause);
