/*
 * Polls the keyboard each frame and turns key presses into cheats for testing. Init removes the
 * component unless debugging is on; otherwise it starts listening for system events. LevelInited
 * leads it to listen to level events, and StartToPlay then supplies the level and its item ids,
 * without which the shortcuts that act on a level do nothing.
 */
namespace Cavorin;

/// <summary>The developers' keyboard shortcuts, which exist only when the game was started with --debug.</summary>
public sealed class DebugControl : Component
{
    private static readonly WorldLocal<DebugControl> current = new();

    public static DebugControl? instance => current.Value;

    public Level? level;
    public float skipSpeed = 6f;
    public float slowDownSpeed = 0.1f;
    public bool showUI = true;
    public bool isAutOrbiting;

    /// <summary>Degrees of yaw a second.</summary>
    public float levelOrbitingSpeed = -30f;
    public List<string> itemIds = [];

    private static bool Shift => Keyboard.IsDown(Key.Shift);

    public void Init()
    {
        // Stands before the debug check, so the clock returns to normal speed in ordinary games
        // too.
        Clock.Scale = 1f;
        if (!Main.Instance.debug)
        {
            DestroyComponent();
            return;
        }
        current.Value = this;
        Events.OnSystemEvent += OnSystemEvent;
    }

    /// <summary>Solves the inspected item, or skips the open puzzle, or shows a hint: at once and without the mask.</summary>
    public void DebugHint()
    {
        if (!level.Exists())
            return;
        // An inspected item comes before an open puzzle, and a puzzle before a hint. An item with
        // nothing left to skip ends the matter: the puzzle behind it isn't touched.
        if (level.inventoryOpened && Inventory3D.instance.item is { } inspected)
        {
            if (inspected.HasComponents() && inspected.item3D is { skipped: false } model)
                model.Skip();
        }
        else if (Hints.GetViewPuzzle() is not null)
        {
            Hints.SkipPuzzle();
        }
        else
        {
            Hints.UpdateHintsList();
            Hints.ShowHint();
            level.HideCard(instant: false);
        }
    }

    public void DebugTimeScale(float scale) => Clock.Scale = scale;

    public void DebugFragment()
    {
        if (level?.Node.Scene.Root.Below<Fragment>(includeInactive: true).FirstOrDefault() is not { } fragment)
            return;
        // Freed from its parent first, since an inactive ancestor would keep the fragment hidden
        // even once it is active itself.
        fragment.Node.SetParent(null);
        fragment.Node.Active = true;
        fragment.DebugCollect();
    }

    public override void FrameStep()
    {
        CollectByDigit();
        if (Keyboard.WentDown(Key.X))
            Inventory.instance?.Clear();
        if (Keyboard.WentDown(Key.Space))
        {
            if (!level.Exists())
                return;
            // With Shift, the puzzle in view is skipped directly, whatever item is being
            // inspected.
            if (Shift && level.currentView is Puzzle puzzle)
                puzzle.SkipPuzzle();
            else
                DebugHint();
        }
        ControlTime();
        if (Keyboard.WentDown(Key.Z))
            Hints.HintComplete();
        if (Keyboard.WentDown(Key.V))
            isAutOrbiting = !isAutOrbiting;
        // Scaled by the frame's time, so the turn doesn't depend on the frame rate: at -30 a
        // second, a frame of 0.02 seconds turns the camera by -0.6 degrees.
        if (isAutOrbiting && level.Exists())
            level.gameCamera.AddAngle(levelOrbitingSpeed * Clock.Delta, 0f);
        if (Keyboard.WentDown(Key.R))
            Main.Instance.RestartLevel();
        if (Keyboard.WentDown(Key.O))
            ToggleInterface();
        if (Keyboard.WentDown(Key.B))
            DebugFragment();
        if (Keyboard.WentDown(Key.M))
            Main.Instance.GotoMenu(0);
        if (Keyboard.WentDown(Key.C) && level.Exists())
            level.TestComplete();
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits a component
        // that Init destroyed at once.
        Events.OnSystemEvent -= OnSystemEvent;
        Events.OnLevelEvent -= OnLevelEvent;
    }

    private void OnSystemEvent(Events.SystemEventType type, object? data)
    {
        if (type != Events.SystemEventType.LevelInited)
            return;
        // Removed before it is added, so that a second LevelInited doesn't leave the handler
        // subscribed twice.
        Events.OnLevelEvent -= OnLevelEvent;
        Events.OnLevelEvent += OnLevelEvent;
    }

    private void OnLevelEvent(Events.LevelEventType type, Level sender, object? data)
    {
        if (type == Events.LevelEventType.StartToPlay)
        {
            level = sender;
            itemIds = [.. Items.TypesOf(sender.id)];
        }
        else if (type == Events.LevelEventType.OpenView)
        {
            // Opening a view ends the automatic orbit; V starts it again.
            isAutOrbiting = false;
        }
    }

    private void CollectByDigit()
    {
        if (!level.Exists())
            return;
        // Shift turns the digits away from the level's items: only Shift+1 has a use, and only in
        // a tower level.
        if (Shift)
        {
            if (Keyboard.WentDown(Key.Digit1) && Game.IsTowerLevel(level.id))
                Inventory.instance.CollectItem(Items.Token, showPopup: true);
            return;
        }
        // Key 1 takes the first item and key 9 the ninth; in a level with twelve, the last three
        // have no key.
        for (int i = 0; i < Math.Min(itemIds.Count, 9); i++)
        {
            if (Keyboard.WentDown(Key.Digit1 + i))
                Inventory.instance.CollectItem(itemIds[i], showPopup: true);
        }
    }

    private void ControlTime()
    {
        if (Keyboard.WentDown(Key.F))
            Clock.Scale = skipSpeed;
        // Releases are looked at only in frames where S doesn't go down. Letting go of either key
        // restores normal speed, even if the other is still held.
        if (!Keyboard.WentDown(Key.S))
        {
            if (Keyboard.WentUp(Key.F) || Keyboard.WentUp(Key.S))
                Clock.Scale = 1f;
        }
        else if (Shift)
        {
            // Shift+S saves and leaves the speed as it is.
            SaveSystem.Instance.SaveLevel();
        }
        else
        {
            Clock.Scale = slowDownSpeed;
        }
    }

    private void ToggleInterface()
    {
        if (LevelUI.instance is not { } hud)
            return;
        showUI = !showUI;
        // One flag drives all four, so they can't fall out of step.
        hud.menuBtn.Node.Active = hud.helpBtn.Node.Active = hud.debugPanel!.Node.Active = hud.inventory.Node.Active = showUI;
    }
}
