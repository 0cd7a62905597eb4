namespace Cavorin.Desktop;

/// <summary>A debug aid: logs each press, release, pinch and key as the game sees it.</summary>
internal static class InputTrace
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    public static void Write()
    {
        var at = Vector2.Round(Pointer.Position);
        if (Pointer.WentDown || Pointer.WentUp) Log.Info($"Pointer {(Pointer.WentDown ? "down" : "up")} at {(int)at.X}, {(int)at.Y}.");
        if (Pointer.Pinch != 1f) Log.Info(FormattableString.Invariant($"Pinch by {Pointer.Pinch:0.00}."));
        foreach (var key in Keys)
        {
            if (Keyboard.WentDown(key)) Log.Info($"Key {key}.");
        }
    }
}
