// PENDING
namespace Cavorin;

public static class Utils
{
    public static bool IsPointerOverUIObject() => false;
    public static string ToRomanNumber(int chapterId) => "";
}
