namespace Cavorin.Playtest;

/// <summary>Watches a playthrough without taking part: to list its steps, take pictures or measure.</summary>
public interface IOnlooker
{
    /// <summary>The game has been launched, or launched again, and has not made a step yet.</summary>
    void Launched(Playthrough run) { }

    void StepBegins(JournalEntry step) { }

    /// <summary>Before each step of the game.</summary>
    void Stepping() { }

    /// <summary>After each step of the game.</summary>
    void Stepped() { }

    /// <summary>The scene is at rest, and the player is about to press something.</summary>
    void Pressing() { }

    void Released(IReadOnlyList<Vector2> trail) { }

    /// <summary>The player has stopped to look at something.</summary>
    void Looking(string caption) { }

    /// <summary>The game still stands as it did when the playthrough failed.</summary>
    void Failed() { }
}
