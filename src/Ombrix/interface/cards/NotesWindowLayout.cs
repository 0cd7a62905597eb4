// PENDING
namespace Cavorin;

public static class NotesWindowLayout
{
    public static NotesWindow Build(UiRect windows) => new WindowFrame(windows, "Notes", "") is var f ? f.Node.Add(new NotesWindow { title = f.Title }) : null!;
}
