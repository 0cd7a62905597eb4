namespace Cavorin.Desktop.Rendering;

/// <summary>A mesh in a place: in the world, or as a light sees it. Comparing the sets of two frames tells what has moved, come or gone.</summary>
internal readonly record struct Placement(Mesh Mesh, Matrix4x4 Transform)
{
    public override int GetHashCode() => HashCode.Combine(Mesh, Transform.Translation, Transform.M11, Transform.M12, Transform.M13);
}
