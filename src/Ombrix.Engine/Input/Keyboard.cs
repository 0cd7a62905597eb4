/*
 * Looks keys up in the current world's input queue, which refills its pressed and released sets
 * each step.
 */
namespace Cavorin.Engine.Input;

/// <summary>The keys in this step.</summary>
public static class Keyboard
{
    public static bool IsDown(Key key) => World.Current.Input.KeysDown.Contains(key);

    public static bool WentDown(Key key) => World.Current.Input.KeysPressed.Contains(key);

    public static bool WentUp(Key key) => World.Current.Input.KeysReleased.Contains(key);
}
