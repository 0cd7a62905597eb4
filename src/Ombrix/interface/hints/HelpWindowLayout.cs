// PENDING
namespace Cavorin;

public static class HelpWindowLayout
{
    public static HelpWindow Build(UiRect windows) => new WindowFrame(windows, "Help", "") is var f ? f.Node.Add(new HelpWindow { title = f.Title }) : null!;
}
