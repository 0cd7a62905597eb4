namespace Cavorin.Engine.Services;

/// <summary>What the game asks of the operating system.</summary>
public interface IPlatform
{
    /// <summary>The English name of the user's language, such as "German".</summary>
    string SystemLanguage { get; }

    /// <summary>The name and version of the operating system.</summary>
    string SystemDescription { get; }

    /// <summary>Shows a web page in the user's browser.</summary>
    void OpenAddress(Uri address);

    /// <summary>Tells the user, in one sentence, of a fault that the game can live with but the user must know of.</summary>
    void Tell(string sentence);
}
