namespace Cavorin.Playtest;

/// <summary>A choice of steps: "3,7-9,crank" is those numbers and all with "crank" in their words or view. An empty one is all.</summary>
public sealed class StepFilter(string choice)
{
    private readonly string[] terms = choice.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public bool IsAll => terms.Length == 0;

    public bool Admits(int number, string words) => IsAll || terms.Any(term => term.Split('-') switch
    {
        [var one] when int.TryParse(one, out var exactly) => number == exactly,
        [var from, var to] when int.TryParse(from, out var first) => number >= first && (!int.TryParse(to, out var last) || number <= last),
        _ => words.Contains(term, StringComparison.OrdinalIgnoreCase),
    });
}
