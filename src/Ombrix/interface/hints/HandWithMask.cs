// PENDING
namespace Cavorin;

public static class HandWithMask
{
    /// <summary>
    /// Hung under the camera's node, so the hand moves with it.
    /// </summary>
    public static Animator Build(Node camera) => camera.Child("Hand").Add(new Animator().State("Show", new Clip()));
}
