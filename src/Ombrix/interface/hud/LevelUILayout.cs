// PENDING
namespace Cavorin;

public static class LevelUILayout
{
    public static LevelUI Build(UiRect canvas, UiRect behindIsolated) => canvas.Panel("Hud").Node.Add(new LevelUI());
}
