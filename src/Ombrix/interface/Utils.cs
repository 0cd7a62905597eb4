// PENDING
namespace Cavorin;

public static class Utils
{
    public static void SetObjectToLightLayer(Node node, int layer) { }
    public static bool IsPointerOverUIObject() => false;
    public static string ToRomanNumber(int chapterId) => "";
}
