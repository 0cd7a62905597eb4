namespace Cavorin;

/// <summary>The chain over its gear: every link slides into the place of the next, again and again, and the gear turns under it.</summary>
public sealed class ChainController : Component
{
    public const float LinkTime = 0.35f, GearTurnTime = 6.35f;

    public required Node chainGear;
    public required Node[] chainPieces;

    public int GetNextIndex(int i) => i + 1 < chainPieces.Length ? i + 1 : 0;

    public void StartChain()
    {
        var places = chainPieces.Select(link => (link.LocalPosition, link.LocalEuler)).ToArray();
        foreach (var (i, link) in chainPieces.Index())
        {
            var (position, euler) = places[GetNextIndex(i)];
            link.TweenLocalPosition(position, LinkTime).Loop();
            link.TweenLocalEuler(euler, LinkTime).Loop();
        }
        chainGear.TweenTurn(Axis.Forward, -360f, GearTurnTime).Loop();
    }

    /// <summary>Leaves links and gear wherever they are.</summary>
    public void StopChain()
    {
        foreach (var node in chainPieces.Append(chainGear))
            node.CancelTweens();
    }
}
