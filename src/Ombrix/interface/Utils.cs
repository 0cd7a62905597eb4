// PENDING
namespace Cavorin;

public static class Utils
{
    public static bool IsPointerOverUIObject() => false;
}
