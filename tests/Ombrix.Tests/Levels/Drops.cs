namespace Cavorin.Tests;

/// <summary>A drop sets a sequence going: every checkpoint until it ends must still hold the item, or its effect.</summary>
public static class Drops
{
    /// <summary>Drops the item on its target and plays on; returns the times of the checkpoints that held neither.</summary>
    public static List<string> UnsoundCheckpoints(HeadlessGame game, UseTarget target, string item, Func<bool> effect, float seconds = 5f)
    {
        var bar = Inventory.instance;
        var unsound = new List<string>();
        void Check(SaveSystem.LevelState state)
        {
            if (!bar.HaveItemOfType(item) && !effect())
                unsound.Add($"{Clock.Time:0.00}");
        }

        bar.CollectItem(item);
        target.SwitchOn();
        SaveSystem.Instance.LevelSaved += Check;
        try
        {
            bar.RemoveItemOfType(item);
            target.UseDroppedItem(item);
            game.Run(seconds);
        }
        finally
        {
            SaveSystem.Instance.LevelSaved -= Check;
        }
        return unsound;
    }
}
