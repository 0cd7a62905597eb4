namespace Cavorin;

/// <summary>Five channels over which the parts of the game tell each other what happened, without knowing each other.</summary>
public static class Events
{
    public enum SystemEventType
    {
        StartTransition, SceneLoadStarted, SceneUnloaded, TransitionInComplete, TransitionOutComplete, TransitionIn, TransitionOut,
        LevelInited, LevelSelected, LevelCompleted, MainSceneOpened, WindowOpened, WindowClosed, BackToGame, BackToLevelSelect, PromoLoaded,
        CutsceneComplete = 17, CutsceneInited, HideText, TinyGameInited, ExitTinyGame, GotoLevel, LevelClosed, ProfileUpdated,
        QualityUpdated = 27,
    }

    public enum LevelEventType
    {
        OpenView, OpenViewComplete, CloseView, GoBack, ViewEvent, HintUsed, CameraOrbit, StartToPlay, LevelDone, LevelStoryComplete,
        CameraSnap,
    }

    public enum ViewEventType { Complete, Action }

    public enum InventoryEventType
    {
        Collect, CollectComplete, StartDrag, Select, Deselect, Drop, Transform, TransformComplete, Close, Lock, Unlock, Complete,
    }

    public enum TouchEventType { TouchStart, TouchEnd, Swipe, Pinch, SwipeComplete, Back }

    /// <param name="data">The transition type, level id, window type or quality that the event is about, or null.</param>
    public delegate void SystemEvent(SystemEventType type, object? data);

    /// <param name="data">The opened view, the closed view's id, the orbit's yaw in degrees, or null.</param>
    public delegate void LevelEvent(LevelEventType type, Level level, object? data);

    /// <param name="data">A tag of the sender's, the id of a cut scene that ended, or null.</param>
    public delegate void ViewEvent(ViewEventType type, View view, object? data);

    public delegate void InventoryEvent(InventoryEventType type, InventoryItem? item);

    /// <param name="data">A swipe's <see cref="Vector2"/>, a pinch's factor, or null.</param>
    public delegate void TouchEvent(TouchEventType type, object? data);

    public static event SystemEvent OnSystemEvent { add => Hub.System += value; remove => Hub.System -= value; }
    public static event LevelEvent OnLevelEvent { add => Hub.Level += value; remove => Hub.Level -= value; }
    public static event ViewEvent OnViewEvent { add => Hub.View += value; remove => Hub.View -= value; }
    public static event InventoryEvent OnInventoryEvent { add => Hub.Inventory += value; remove => Hub.Inventory -= value; }
    public static event TouchEvent OnTouchEvent { add => Hub.Touch += value; remove => Hub.Touch -= value; }

    private static Channels Hub => World.Current.Shared<Channels>();

    public static void FireSystemEvent(SystemEventType type, object? data = null) => Hub.System?.Invoke(type, data);

    public static void FireLevelEvent(LevelEventType type, Level level, object? data = null) => Hub.Level?.Invoke(type, level, data);

    public static void FireViewEvent(ViewEventType type, View view, object? data = null) => Hub.View?.Invoke(type, view, data);

    public static void FireInventoryEvent(InventoryEventType type, InventoryItem? item = null) => Hub.Inventory?.Invoke(type, item);

    public static void FireTouchEvent(TouchEventType type, object? data = null) => Hub.Touch?.Invoke(type, data);

    private sealed class Channels
    {
        public SystemEvent? System;
        public LevelEvent? Level;
        public ViewEvent? View;
        public InventoryEvent? Inventory;
        public TouchEvent? Touch;
    }
}
