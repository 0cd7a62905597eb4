namespace Cavorin.Playtest;

/// <summary>One step of a walkthrough, numbered in the order in which it first came up.</summary>
public sealed record JournalEntry(string Key, int Number, string What, int Depth)
{
    public override string ToString() => $"step {Number} ({What})";
}

/// <summary>The steps that the player has taken in a scene: all that they remember when the game is reloaded.</summary>
public sealed class Journal
{
    private readonly List<string> seen = [];
    private readonly HashSet<string> taken = [];

    public bool Holds(string key) => taken.Contains(key);

    public void Record(JournalEntry step) => taken.Add(step.Key);

    public void Forget() => taken.Clear();

    public int NumberOf(string key)
    {
        if (!seen.Contains(key))
            seen.Add(key);
        return seen.IndexOf(key) + 1;
    }

    public Journal Copy()
    {
        var copy = new Journal();
        copy.seen.AddRange(seen);
        copy.taken.UnionWith(taken);
        return copy;
    }
}
