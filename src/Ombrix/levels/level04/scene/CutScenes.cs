namespace Cavorin.Level04Scenery;

/// <summary>The music box moving by itself. Each film outlasts what its scripts do, so that its checkpoint holds the result.</summary>
internal static class CutScenes
{
    public static RevealSlotCutScene Reveal(Node room, Radio radio, SlotMachine slot)
    {
        var middle = slot.View.Node.Position;
        var exchange = new Clip()
            .Sound(at: 0f, Level04Sounds.Reveal)
            .MoveBy(radio.Node, Axis.Forward * 0.036f, at: 0f, time: 0.7f)
            .MoveBy(radio.Node, Axis.Down * 0.33f, at: 0.9f, time: 1.8f, Ease.InOutCubic)
            .MoveBy(slot.Node, Axis.Back * SlotMachine.SetBack, at: 2.9f, time: 1.2f);
        return Film(room, "Reveal", new RevealSlotCutScene(), middle, endsIn: slot.View, timeline => timeline
            .FlyTo(1.6f, CameraPose.Around(middle, distance: 0.95f, yaw: 24f, pitch: 14f))
            .Circle(3.2f, degrees: -40f, zoom: 0.92f)
            .FlyTo(1.2f, FirstCamera(slot.View))
            .Animate(at: 1.2f, exchange));
    }

    /// <summary>
    /// The stars blink from the second second on. The left lid lifts at 6.25 seconds and its platform is up at 8.5;
    /// the right lid lifts at 11.75 and its platform is up at 14. The camera waits at each until it is.
    /// </summary>
    public static ActivateTableCutScene Jackpot(Node room, MeshRenderer[] stars, TableRotatorView left, TableRotatorView right)
    {
        var row = stars[0].Node.Position;
        var view = new ActivateTableCutScene
        {
            starLights = stars,
            tableRotatorView1 = left,
            tableRotatorView2 = right,
            activeColor = Deco.Lit,
            inactiveColor = Deco.Dark,
        };
        return Film(room, "Jackpot", view, row, endsIn: null, timeline => timeline
            .FlyTo(1.4f, CameraPose.Around(row + Axis.Up * 0.14f, distance: 0.95f, yaw: -8f, pitch: 20f))
            .Circle(1.6f, degrees: 12f, zoom: 0.95f)
            .FlyTo(2f, CameraPose.Around(left.Node.Position, distance: 0.6f, yaw: 10f, pitch: 38f))
            .Circle(3.8f, degrees: 26f, zoom: 0.8f)
            .FlyTo(2.2f, CameraPose.Around(right.Node.Position, distance: 0.6f, yaw: -10f, pitch: 38f))
            .Circle(3.4f, degrees: -24f, zoom: 0.8f)
            .FlyTo(1.4f, CameraPose.Around(Axis.Up * 0.165f, distance: 1.66f, yaw: -12f, pitch: 24f)));
    }

    public static Speaker1ActivationCutScene Power(Node room, TableRotatorView platform, SideSpeakerView speaker)
    {
        var between = (platform.Node.Position + speaker.Node.Position) / 2f;
        return Film(room, $"Power {speaker.speakerId}", new Speaker1ActivationCutScene(), between, endsIn: speaker, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(between, distance: 0.72f, yaw: -50f * MathF.Sign(between.X), pitch: 28f))
            .Hold(0.4f)
            .FlyTo(1.5f, FirstCamera(speaker))
            .Sound(at: 1.6f, Level04Sounds.SpeakerWakes));
    }

    /// <summary>The cover falls between 1.75 and 3.75 seconds.</summary>
    public static View BackCover(Node room, BackGearsMechanismView cradle)
    {
        var middle = cradle.Node.Position + Axis.Up * 0.04f;
        return Film(room, "Back Cover", new View(), middle, endsIn: cradle, timeline => timeline
            .FlyTo(1.6f, CameraPose.Around(middle, distance: 0.95f, yaw: 200f, pitch: 16f))
            .Circle(2.3f, degrees: -18f, zoom: 0.88f)
            .FlyTo(1.1f, FirstCamera(cradle))
            .Shake(at: 3.75f));
    }

    /// <summary>The drum runs from 3.5 to 8.5 seconds, and the notes light from 6 on.</summary>
    public static OpenTopCompartmentCutScene Finale(Node room, Movement movement, Dome dome)
    {
        var drum = movement.Puzzle.Node.Position;
        var bird = dome.View.Node.Position;
        var view = new OpenTopCompartmentCutScene
        {
            musicalDrum = movement.DrumNode,
            gears = movement.Gears,
            gearRatios = movement.GearRatios,
            glowingNotes = movement.Notes,
        };
        return Film(room, "Finale", view, drum, endsIn: dome.View, timeline => timeline
            .FlyTo(2f, CameraPose.Around(drum + Axis.Up * 0.02f, distance: 0.48f, yaw: 166f, pitch: 10f))
            .Circle(3f, degrees: 24f)
            .FlyTo(2.6f, CameraPose.Around(drum + Axis.Up * 0.11f, distance: 0.8f, yaw: 178f, pitch: 8f))
            .FlyTo(2.2f, CameraPose.Around(bird, distance: 0.6f, yaw: 150f, pitch: 28f))
            .FlyTo(3.2f, FirstCamera(dome.View))
            .Animate(at: 8.8f, dome.Opening));
    }

    /// <summary>It saves as it ends: a second later the player may have pressed a button whose effect is still to come.</summary>
    private static T Film<T>(Node room, string name, T view, Vector3 focus, View? endsIn, Action<Timeline> direct) where T : View
    {
        view.cutsceneSaveDelay = 0f;
        return room.CutScene(name, view, focus, direct, endsIn);
    }

    private static VirtualCamera FirstCamera(View view) => view.Node.Below<VirtualCamera>().First();
}
