namespace Cavorin.Desktop.Rendering;

/// <summary>A mesh in a place. Comparing the sets of two frames tells what has moved, come or gone.</summary>
internal readonly record struct Placement(Mesh Mesh, Matrix4x4 ToWorld)
{
    public override int GetHashCode() => HashCode.Combine(Mesh, ToWorld.Translation, ToWorld.M11, ToWorld.M12, ToWorld.M13);
}
