// PENDING
namespace Cavorin;

public class Sounds
{
    public static void PlaySound(string id) { }
}
