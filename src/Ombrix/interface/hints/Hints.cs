// PENDING
namespace Cavorin;

public static class Hints
{
    public static event Action<Hint> OnHint { add { } remove { } }
    public static event Action OnHintComplete { add { } remove { } }
    public static event Action<Puzzle> OnPuzzleSkip { add { } remove { } }
    public static void Init() { }
    public static void HintComplete() { }
    public static void SkipPuzzle() { }
    public static bool ShowHint() => false;
}
