using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>
/// The chain track under the carriage: plates on a loop along x, the upper run moving towards +x. One stretch of it is a gap of two
/// open links, led by a plate that tells the crane's trigger the gap has come and closed by a board that tells it the gap has gone.
/// </summary>
internal sealed class Track
{
    public const float Pitch = 0.05f;
    public const float TopY = 0.1f, BottomY = 0.02f;
    public const float HalfLength = 0.45f;
    public const float Width = 0.34f;

    /// <summary>Where the gap's leading plate is built; the two links behind it are open, and the board behind them closes it.</summary>
    public const int ActivatorPlace = 6;

    private static readonly Model Plate = Solid.Box(0.046f, 0.012f, Width, 0.002f).In(Metal.Iron)
        + Solid.Box(0.01f, 0.006f, Width - 0.02f).At(0f, 0.008f, 0f).In(Metal.Steel);

    private static readonly Model Link = (Solid.Box(0.046f, 0.012f, 0.02f, 0.002f).At(0f, 0f, Width / 2f - 0.01f)
        + Solid.Box(0.046f, 0.012f, 0.02f, 0.002f).At(0f, 0f, -Width / 2f + 0.01f)).In(Metal.Iron);

    /// <summary>A dished road wheel with a bossed hub and six bolts, its face towards -z.</summary>
    private static readonly Model RoadWheel =
        Coarse.Lathe(Profile.From(0.036f).Up(0.006f).Round(0.002f).In(0.006f).Down(0.002f).In(0.014f).Up(0.004f).In(0.006f).Up(0.006f).Dome(0.004f), Metal.Steel)
            .Turned(x: -90f)
        + Fasteners.Bolt(0.0022f, Metal.Iron).At(0f, 0.011f, -0.008f).AroundZ(6);

    public Track(Node parent)
    {
        Node = parent.Child("Track");
        var places = Places().ToList();
        var pieces = new Node[places.Count];
        foreach (var (index, (position, turn)) in places.Index())
        {
            var open = index is ActivatorPlace - 1 or ActivatorPlace - 2;
            var piece = Node.Child($"Track Piece {index}", position, new(0f, 0f, turn)).Show(open ? Link : Plate);
            pieces[index] = piece;
        }
        Activator = Tagged(pieces[ActivatorPlace]);
        Board = Tagged(pieces[ActivatorPlace - 3]);
        Controller = Node.Add(new TrackController { trackPieces = pieces });

        // The wheels inside the loop, which the chain drives.
        Wheels = [.. new[] { -HalfLength, HalfLength, -0.15f, 0.15f }.Select((x, i) => Wheel(x, i))];

        // It runs for ever once the carriage starts, and would have its shadow drawn anew in every frame.
        Node.Shadowless();
    }

    public Node Node { get; }
    public TrackController Controller { get; }
    public Node Activator { get; }
    public Node Board { get; }
    public IdleRotator[] Wheels { get; }

    /// <summary>The places of the loop, in the order in which a piece goes round: the upper run, the front turn, the lower run, the back turn.</summary>
    private static IEnumerable<(Vector3 Position, float Turn)> Places()
    {
        var count = (int)MathF.Round(2f * HalfLength / Pitch) + 1;
        var (middle, radius) = ((TopY + BottomY) / 2f, (TopY - BottomY) / 2f);
        for (int i = 0; i < count; i++)
            yield return (new(-HalfLength + Pitch * i, TopY, 0f), 0f);
        foreach (var angle in (float[])[60f, 120f])
            yield return (new(HalfLength + radius * Maths.Sin(angle), middle + radius * Maths.Cos(angle), 0f), -angle);
        for (int i = 0; i < count; i++)
            yield return (new(HalfLength - Pitch * i, BottomY, 0f), 180f);
        foreach (var angle in (float[])[240f, 300f])
            yield return (new(-HalfLength + radius * Maths.Sin(angle), middle + radius * Maths.Cos(angle), 0f), -angle);
    }

    private static Node Tagged(Node piece)
    {
        var marker = piece.Child("Marker");
        marker.Tag = GapController.ElementTag;
        marker.Add(new BoxCollider { Size = new(0.01f, 0.01f, 0.01f), StopsRays = false });
        return piece;
    }

    private IdleRotator Wheel(float x, int index)
    {
        var wheel = Node.Child($"Wheel {index}", new(x, (TopY + BottomY) / 2f, 0f))
            .Show(Solid.Cylinder(0.03f, Width - 0.04f).Up(-(Width - 0.04f) / 2f).Turned(x: 90f), Metal.Iron);
        // The end wheels are the sprockets whose teeth take the links; those between are plain road wheels on the plates.
        wheel.Show(index < 2 ? new Gear(Teeth: 10, Module: 0.006f).CoarseWheel(Metal.Steel).At(0f, 0f, -Width / 2f - 0.002f) : RoadWheel.At(0f, 0f, -Width / 2f));
        return wheel.Add(new IdleRotator { rotSpeed = -180f, rotAxis = Axis.Back, maxSpeedMultiplier = 1f, speedUpTimeToMax = 1f });
    }
}
