namespace Cavorin;

/// <summary>Finds what the player could do next, and announces hints and skips to whoever shows them and charges for them.</summary>
public static class Hints
{
    /// <summary>The name of the child that marks where the arrow points on a part or a hot-spot.</summary>
    public const string MarkerName = "HintLocation";

    private sealed class State
    {
        public readonly List<Hint> Available = [];
        public Action<Hint>? OnHint;
        public Action? OnHintComplete;
        public Action<Puzzle>? OnPuzzleSkip;
    }

    private static State Shared => World.Current.Shared<State>();

    public static List<Hint> availableHints => Shared.Available;

    public static event Action<Hint> OnHint { add => Shared.OnHint += value; remove => Shared.OnHint -= value; }

    public static event Action OnHintComplete { add => Shared.OnHintComplete += value; remove => Shared.OnHintComplete -= value; }

    public static event Action<Puzzle> OnPuzzleSkip { add => Shared.OnPuzzleSkip += value; remove => Shared.OnPuzzleSkip -= value; }

    public static void Init() => availableHints.Clear();

    /// <summary>Gathers the level's candidates, best first; those of equal score keep the order of views, parts and bar.</summary>
    public static void UpdateHintsList()
    {
        var found = new List<Hint>();
        if (Level.instance is { } level)
        {
            foreach (var view in level.views.Where(view => view.Exists() && view.isEnabled))
                found.AddRange(GetViewHints(view, level.currentView));
        }
        if (Inventory.instance is { } bar)
            found.AddRange(bar.Held.Where(item => item.HasComponents() && item != Inventory3D.instance.item).Select(Hint.ToOpen));

        availableHints.Clear();
        availableHints.AddRange(found.Order());
        Log.Info($"Hints:{string.Concat(availableHints.Select(hint => $"\n{hint}"))}");
    }

    public static List<Hint> GetViewHints(View view, View? currentView)
    {
        var hints = new List<Hint>();
        foreach (var part in view.components.Where(IsCandidate))
        {
            if (part is UseTarget target)
                hints.AddRange(GetUseTargetHints(target, view));
            else
                hints.Add(Hint.ToTouch(part, view));
        }
        bool isOpen = view == currentView || view == Level.instance.currentView;
        if (!isOpen && view is Puzzle { canSkip: true, isComplete: false, hintEnabled: true } puzzle)
            hints.Add(Hint.ToOpen(puzzle));
        return hints;
    }

    public static List<Hint> GetUseTargetHints(UseTarget target, View view)
    {
        IEnumerable<string> wanted = target.correctItemId < 0 ? target.itemIds : target.itemIds.Skip(target.correctItemId).Take(1);
        return [.. wanted.Where(Inventory.instance.HaveItemOfType).Select(item => Hint.ToUse(item, target, view))];
    }

    /// <summary>The open view, if it is a puzzle that can still be skipped.</summary>
    public static Puzzle? GetViewPuzzle() =>
        Level.instance?.currentView is Puzzle { canSkip: true, isComplete: false } puzzle ? puzzle : null;

    /// <summary>What the arrow points at.</summary>
    public static Node? GetHintLocation(Hint hint)
    {
        var target = hint.hintType switch
        {
            Hint.HintType.OpenItem => Inventory.instance.GetItemOfType(hint.item)?.Node,
            Hint.HintType.OpenView => hint.view?.interactable?.Node ?? hint.view?.Node,
            _ => hint.component?.Node,
        };
        return target.Exists() ? Marker(target) ?? target : null;
    }

    /// <summary>The point that a part's author set for the arrow, if any.</summary>
    public static Node? Marker(Node part) => part.Children.FirstOrDefault(child => child.Name == MarkerName);

    /// <summary>Starts the best hint. With none, nothing would ever take the mask off again, so that happens here.</summary>
    public static bool ShowHint()
    {
        if (availableHints.Count == 0)
        {
            Level.instance?.DisableMask();
            return false;
        }
        Shared.OnHint?.Invoke(availableHints[0]);
        return true;
    }

    public static void HintComplete() => Shared.OnHintComplete?.Invoke();

    /// <summary>Skips the open puzzle. If it was solved or left while the mask came up, the mask just ends, free of charge.</summary>
    public static void SkipPuzzle()
    {
        if (GetViewPuzzle() is not { } puzzle)
        {
            Level.instance?.hintManager?.EndSkipMask();
            return;
        }
        puzzle.SkipPuzzle();
        Shared.OnPuzzleSkip?.Invoke(puzzle);
    }

    private static bool IsCandidate(BaseComponent? part) =>
        part.Exists()
        && part is { hasHint: true, hintEnabled: true } and not OpenView
        && (part.hintWhenDisabled || (part.isEnabled && part.Node.ActiveInHierarchy));
}
