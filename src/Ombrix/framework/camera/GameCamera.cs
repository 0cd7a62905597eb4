// PENDING
namespace Cavorin;

public class GameCamera
{
    public static float deltaScale { set { } }
}
