namespace Cavorin.Playtest;

/// <summary>How a scene is played.</summary>
public sealed record PlayOptions
{
    /// <summary>0 is a steady hand; any other varies where it presses and how fast it drags.</summary>
    public int Seed { get; init; }

    public bool Skips { get; init; }

    public bool Hints { get; init; }

    /// <summary>Play the real levels behind a hub's doors, where they exist, and not their stand-ins.</summary>
    public bool EntersLevels { get; init; }

    /// <summary>Quit and start the game again after each level.</summary>
    public bool Restarts { get; init; }

    /// <summary>Waits until the camera has quite stopped, as someone does who looks at a view before touching it.</summary>
    public bool IsPatient { get; init; }

    public int ScreenWidth { get; init; } = 1920;

    /// <summary>The one that the computer reports, in which a game that has no settings yet starts.</summary>
    public string Language { get; init; } = "English";

    /// <summary>Where the save files are left when the game ends, for a person to look at; elsewhere they go with it.</summary>
    public string? DataFolder { get; init; }

    public IReadOnlyList<IOnlooker> Onlookers { get; init; } = [];

    /// <summary>Finds a scene's walkthrough.</summary>
    public Func<string, Walkthrough?> Walkthroughs { get; init; } = Walkthrough.Of;

    /// <summary>Scenes that take the place of the game's own.</summary>
    public IReadOnlyDictionary<string, Action<Node>> Fixtures { get; init; } = new Dictionary<string, Action<Node>>();
}
