/*
 * Builds quads in world space that face one view, as a flat list in which every four corners make
 * a sprite. Begin comes first for each view: it empties the list and keeps the eye and its axes.
 * AddSpot turns its quad by those axes and AddBand by the eye's position, and Corners hands out
 * the result.
 */
using System.Runtime.InteropServices;

namespace Cavorin.Engine.Graphics;

/// <summary>The sprites of one view, four corners each.</summary>
public sealed class SpriteBatch
{
    private readonly List<SpriteCorner> corners = [];
    private Vector3 eye, right, up;

    /// <summary>
    /// Looks straight into the list's storage, so read it before the next Begin or Add.
    /// </summary>
    public ReadOnlySpan<SpriteCorner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Where the view is seen from.</summary>
    public Vector3 Eye => eye;

    public void Begin(Vector3 eyePosition, Quaternion eyeRotation)
    {
        corners.Clear();
        eye = eyePosition;
        right = Vector3.Transform(Vector3.UnitX, eyeRotation);
        up = Vector3.Transform(Vector3.UnitY, eyeRotation);
    }

    /// <summary>A round sprite, drawn out along <paramref name="streak"/>.</summary>
    public void AddSpot(Vector3 centre, float size, Vector3 streak, Color color, SpriteShape shape, bool additive, float seed = 0f)
    {
        var onScreen = new Vector2(Vector3.Dot(streak, right), Vector3.Dot(streak, up));
        float length = onScreen.Length();
        // A streak that is zero or points along the view has no direction on screen; any unit
        // vector then keeps the sprite round.
        var direction = length > 0f ? onScreen / length : Vector2.UnitX;
        // Half extents: size 2 with an on-screen streak of 4 reaches 3 along and 1 across.
        var along = (right * direction.X + up * direction.Y) * (size + length) / 2f;
        var across = (up * direction.X - right * direction.Y) * size / 2f;
        var paint = Paint(color, additive);
        float softness = size * (shape == SpriteShape.Puff ? 0.5f : 0.1f);
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)])
            corners.Add(new(centre + along * offset.X + across * offset.Y, offset, paint, (float)shape, softness, seed));
    }

    /// <summary>A band between two points, turned to the eye.</summary>
    public void AddBand(BandEnd from, BandEnd to, SpriteShape shape, bool additive)
    {
        var side = Vector3.Cross(to.Position - from.Position, from.Position - eye);
        // A band with no length, or one that points at the eye, has no side to widen towards.
        if (side.LengthSquared() < 1e-20f)
            return;
        side = Vector3.Normalize(side);
        // The corners go round the rim; another order would cross the quad over itself.
        Add(from, -1f);
        Add(from, 1f);
        Add(to, 1f);
        Add(to, -1f);

        void Add(BandEnd end, float across) => corners.Add(new(
            end.Position + side * across * end.Width / 2f, new(0f, across), Paint(end.Color, additive), (float)shape, end.Width / 4f, 0f));
    }

    /// <summary>
    /// Only alpha is clamped, so colours above 1 keep their extra brightness.
    /// </summary>
    private static Vector4 Paint(Color color, bool additive) =>
        new Vector4(color.R, color.G, color.B, additive ? 0f : 1f) * Math.Clamp(color.A, 0f, 1f);
}
