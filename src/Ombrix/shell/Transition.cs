// PENDING
namespace Cavorin;

public class Transition : Component
{
    public static Transition instance => null!;
    /// <summary>
    /// While this is true, Main ignores the Escape key.
    /// </summary>
    public bool active;
}
