namespace Cavorin.Engine.Ui;

/// <summary>A component that hears the pointer on its element, or on an element below it that has no target of its own.</summary>
public interface IPointerTarget
{
    /// <summary>Whether a press here would be taken now: the pointer shows a hand. Asked often: keep it cheap.</summary>
    bool TakesPress => false;

    /// <summary>The look of the pointer while this target holds its press; null for the usual arrow.</summary>
    CursorKind? HeldCursor => null;

    void OnHover(bool over) { }

    void OnPress() { }

    /// <summary>Each step between the press and the release, wherever the pointer is.</summary>
    void OnDrag() { }

    /// <summary>Follows every press, even if the element has been hidden since.</summary>
    void OnRelease() { }

    /// <summary>After a release over the element that was pressed.</summary>
    void OnClick() { }
}
