/*
 * Turns touches into pointer and pinch input, keeping the fingers in the order they came down. The
 * first holds the pointer until it lifts, and the first two in the list measure the pinch.
 */
namespace Cavorin.Desktop;

/// <summary>The fingers on a touch screen: the first one down is the pointer, and two that spread or close are a pinch.</summary>
internal sealed class Fingers(InputQueue input)
{
    private readonly OrderedDictionary<ulong, Vector2> positions = [];
    private ulong? pointer;

    public bool AreDown => positions.Count > 0;

    private float Spread => positions.Count < 2 ? 0f : Vector2.Distance(positions.GetAt(0).Value, positions.GetAt(1).Value);

    public void Down(ulong id, Vector2 position)
    {
        positions[id] = position;
        if (positions.Count > 1) return;
        pointer = id;
        input.MoveTo(position);
        input.Press();
    }

    public void Move(ulong id, Vector2 position)
    {
        if (!positions.ContainsKey(id)) return;
        var before = Spread;
        positions[id] = position;
        if (id == pointer) input.MoveTo(position);
        // Fingers going from 100 to 150 apart pinch by 1.5; the checks avoid dividing by zero.
        if (before > 0f && Spread > 0f) input.Pinch(Spread / before);
    }

    public void Up(ulong id)
    {
        positions.Remove(id);
        // The pointer is not handed on: a finger still down stays without it, and a new press
        // needs all of them lifted first.
        if (id != pointer) return;
        pointer = null;
        input.Release();
    }

    public void Forget()
    {
        positions.Clear();
        pointer = null;
    }
}
