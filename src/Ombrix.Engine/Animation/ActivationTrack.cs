namespace Cavorin.Engine.Animation;

/// <summary>The times at which a node is switched on and off.</summary>
internal sealed class ActivationTrack(Node node) : ITrack
{
    private readonly SortedList<float, bool> switches = [];

    public void Switch(float at, bool active) => switches[at] = active;

    public void Write(float time)
    {
        bool active = !switches.GetValueAtIndex(0);
        for (int i = 0; i < switches.Count && switches.GetKeyAtIndex(i) <= time; i++)
            active = switches.GetValueAtIndex(i);
        if (node.Exists())
            node.Active = active;
    }
}
