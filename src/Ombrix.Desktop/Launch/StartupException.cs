namespace Cavorin.Desktop;

/// <summary>The game cannot start on this machine; the message tells the player why, in one sentence.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
