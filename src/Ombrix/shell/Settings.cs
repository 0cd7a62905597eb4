// PENDING
namespace Cavorin;

public class Settings
{
    /// <summary>
    /// Looked up in the current world on each access, not cached.
    /// </summary>
    public static Settings instance => World.Current.Shared<Settings>();
    public bool tapReact = true;
    public float rotatorSpeed = 120f;
}
