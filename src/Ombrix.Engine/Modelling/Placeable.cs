using Cavorin.Engine.Modelling.Meshing;

namespace Cavorin.Engine.Modelling;

/// <summary>The moves and repeats that solids and models share. Each answers a new value and works about the origin.</summary>
public abstract class Placeable<T> where T : Placeable<T>
{
    public abstract T Transformed(Matrix4x4 matrix);

    public T At(float x, float y, float z = 0) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public T At(Vector3 position) => Transformed(Matrix4x4.CreateTranslation(position));

    public T At(Vector2 position, float z = 0) => At(position.X, position.Y, z);

    /// <summary>Moved along +y.</summary>
    public T Up(float height) => At(0, height);

    /// <summary>Moved towards the viewer of an outline (-z), to stack one layer on another.</summary>
    public T Raised(float distance) => At(0, 0, -distance);

    /// <summary>Turned as a node with these Euler angles is: about z, then x, then y.</summary>
    public T Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public T Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an extrusion on its back: it then rises along +y, and the top of its outline points along +z.</summary>
    public T Flat() => Turned(x: 90);

    /// <summary>Tips a turned piece forward: what pointed up then points at the viewer (-z).</summary>
    public T Facing() => Turned(x: -90);

    public T Scaled(float factor) => Scaled(factor, factor, factor);

    public T Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This and its reflection, left and right.</summary>
    public T Mirror() => Joined([(T)this, Scaled(-1, 1, 1)]);

    public T MirrorY() => Joined([(T)this, Scaled(1, -1, 1)]);

    public T MirrorZ() => Joined([(T)this, Scaled(1, 1, -1)]);

    /// <summary>This in all four quadrants of an upright face.</summary>
    public T Quartered() => Mirror().MirrorY();

    /// <summary>Copies spread evenly round the upright (y) axis.</summary>
    public T Around(int count) => Joined(Enumerable.Range(0, count).Select(i => Turned(y: 360f * i / count)));

    /// <summary>Copies spread evenly round the z axis, as on a clock's face.</summary>
    public T AroundZ(int count) => Joined(Enumerable.Range(0, count).Select(i => Turned(z: 360f * i / count)));

    /// <summary>Copies a step apart, the row centred on this one's place.</summary>
    public T Row(int count, float stepX = 0, float stepY = 0, float stepZ = 0) =>
        Joined(Enumerable.Range(0, count).Select(i => At(new Vector3(stepX, stepY, stepZ) * (i - (count - 1) / 2f))));

    /// <summary>Wraps the plane z = 0 round an upright cylinder about the origin; x = 0 lands on its front.</summary>
    public T Wrapped(float radius) => Reshaped(solid => solid.Bending(RecipeKey.Of().With(radius), mesh => Deforming.Wrap(mesh, radius)));

    /// <summary>Lays the plane z = 0 on a sphere about the origin; the outline's origin lands on its front.</summary>
    public T OnSphere(float radius) =>
        Reshaped(solid => solid.Bending(RecipeKey.Of().With(radius), mesh => Deforming.OnSphere(mesh, radius)));

    /// <summary>Curves the ends of the x axis away from the viewer (towards, for a negative radius); the origin stays.</summary>
    public T Bent(float radius) => Wrapped(radius).At(0, 0, radius);

    /// <summary>Narrows or widens evenly from full size at y = 0 to the given scale at a height.</summary>
    public T Tapered(float scale, float atHeight) =>
        Reshaped(solid => solid.Bending(RecipeKey.Of().With(scale, atHeight), mesh => Deforming.Taper(mesh, scale, atHeight)));

    /// <summary>Twists round the y axis, by the given angle for each such height.</summary>
    public T Twisted(float degrees, float perHeight) =>
        Reshaped(solid => solid.Bending(RecipeKey.Of().With(degrees, perHeight), mesh => Deforming.Twist(mesh, degrees / perHeight)));

    /// <summary>Dents and swells the surface by up to an amount, in lumps of about the given size.</summary>
    public T Rough(float amount, float size) =>
        Reshaped(solid => solid.Bending(RecipeKey.Of().With(amount, size), mesh => Deforming.Roughen(mesh, amount, size)));

    /// <summary>
    /// Rubs the surface as hands do, by a share from 0 to 1: brighter and smoother, its edges the most; its crevices keep their dirt.
    /// For what is held: a knob, a grip, the bow of a key.
    /// </summary>
    public T Handled(float polish = 0.5f) => Reshaped(solid => solid.Bending(RecipeKey.Of().With(polish), mesh =>
        mesh.Select(vertex => vertex with { Wear = Rubbed(vertex.Wear, polish) })));

    /// <summary>Rubs the surface only within a radius of a point, the most at the point: round a keyhole, at the front of a lid.</summary>
    /// <remarks>A flat face has corners only at its edges, so slice it, or rub what has corners nearby.</remarks>
    public T Handled(Vector3 at, float radius, float polish = 0.6f) =>
        Reshaped(solid => solid.Bending(RecipeKey.Of().With(at.X, at.Y, at.Z).With(radius, polish), mesh => mesh.Select(vertex =>
        {
            float near = 1 - Math.Clamp(Vector3.Distance(vertex.Position, at) / radius, 0, 1);
            return vertex with { Wear = Rubbed(vertex.Wear, polish * near * (2 - near)) };
        })));

    private static float Rubbed(float wear, float polish) => wear < 0 ? wear : wear + (1 - wear) * polish;

    /// <summary>
    /// Moves every point, after slicing at the given spacing along each axis (0: not at all). The key stands for the function.
    /// </summary>
    public T Deformed(RecipeKey key, Vector3 spacing, Func<Vector3, Vector3> move) =>
        Reshaped(solid => solid.Bending(key.With(spacing.X, spacing.Y, spacing.Z), mesh => Deforming.Move(mesh, spacing, move)));

    private protected abstract T Joined(IEnumerable<T> parts);

    private protected abstract T Reshaped(Func<Solid, Solid> change);
}
