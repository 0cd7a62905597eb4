namespace Cavorin;

/// <summary>A slot on the turning disk, which carries one pin at most. Its trigger tells the outer slots which of them it faces.</summary>
public sealed class CentralRingSlot : Component
{
    public const string Tag = "Player";

    public ColoredSlot? connectedSlot;
    public ColoredPin? pin;
}
