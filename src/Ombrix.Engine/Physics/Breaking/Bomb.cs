namespace Cavorin.Engine.Physics;

/// <summary>Breaks its targets, and throws their pieces away from its own node.</summary>
public sealed class Bomb : Component
{
    public required List<Breakable> Targets { get; set; }

    /// <summary>How fast the pieces fly off, in metres a second. About five times the object's size looks right.</summary>
    public float Speed { get; set; } = 2f;

    /// <summary>How much the pieces' flight is bent upwards: 0 not at all, 1 by half a right angle.</summary>
    public float Lift { get; set; } = 0.5f;

    public void Explode()
    {
        foreach (var target in Targets.Where(target => target.Exists()))
        {
            target.Break();
            foreach (var piece in target.Pieces.Where(piece => piece.Exists()))
            {
                var direction = ((piece.Node.Position - Node.Position).Normalized() + Axis.Up * Lift).Normalized();
                piece.AddForce(direction * Speed * Chance.Range(0.6f, 1f), ForceKind.VelocityChange);
                piece.AddTorque(Chance.Direction() * Chance.Range(3f, 10f), ForceKind.VelocityChange);
            }
        }
    }

    public void Explode(float delay) => Schedule(Explode, delay);
}
