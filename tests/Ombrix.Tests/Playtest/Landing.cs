/*
 * Builds a small hub for the playtests and gives the steps that finish it. Build hangs two doors
 * and a bell in a stage, all switched off; LevelStarted switches on the one that the saved
 * progress calls for, and ReceiveComponentEvent then enters a level or completes the hub. A door's
 * index plus one is its level's number, so the order of the doors, the progress lookup and the
 * visits in Steps must agree.
 */
using Cavorin.Playtest;

namespace Cavorin.Tests.Playtest;

/// <summary>A hub with two doors, which is complete once both levels are and its bell has been rung.</summary>
public sealed class Landing : Level
{
    public Touchable[] doors = [];
    public Touchable bell = null!;

    private static int LastCompleted => SaveSystem.Instance.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL);

    public static void Build(Node root)
    {
        var stage = new Stage(root);
        Touchable Panel(string name, float yaw)
        {
            var side = stage.Content.Side(name, yaw, distance: -3f, height: 1.5f);
            var button = Cabinet.Block(side, $"{name} Plate", default, new(0.5f, 0.5f, 0.05f)).Button();
            side.View(name, new View()).SeenFrom(1.5f).HotSpot(new(1f, 1f, 0.2f)).Holding(button);
            return button.Off();
        }

        stage.Open(new Landing { id = 201, doors = [Panel("First Door", 100f), Panel("Second Door", -140f)], bell = Panel("Bell", 0f) });
    }

    public override void LevelStarted()
    {
        // The number of the last completed level is the index of the next door: 0 or less gives
        // the first, 1 the second, and 2 lies past the end and so gives the bell.
        base.LevelStarted();
        (doors.ElementAtOrDefault(Math.Max(LastCompleted, 0)) ?? bell).SwitchOn();
        Save();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        component.SwitchOff();
        if (component == bell)
            LevelComplete(0f);
        else
            Main.Instance.GotoLevel(Array.IndexOf(doors, component) + 1);
    }

    public sealed class Steps : Walkthrough<Landing>
    {
        protected override void Play(Landing hub)
        {
            Visit(1, hub.doors[0]);
            Visit(2, hub.doors[1]);
            Tap(hub.bell);
        }
    }
}
