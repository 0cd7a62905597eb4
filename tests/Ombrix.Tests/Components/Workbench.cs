using Cavorin.Playtest;

namespace Cavorin.Tests.Components;

/// <summary>The real game with one part in one open view, seen straight on, and a record of what the part sends.</summary>
public sealed class Workbench<T> : IDisposable where T : BaseComponent
{
    private const float Distance = 0.8f;

    private readonly HeadlessGame game = new();
    private readonly bool orbiting;
    private Recorder recorder = null!;
    private View view = null!;

    /// <param name="build">Makes the part for a node that shows a plate 0.12 wide, or adds it there; it is called again for each reload.</param>
    /// <param name="orbiting">The view swings with a drag that no part holds.</param>
    public Workbench(Func<Node, T> build, bool orbiting = false)
    {
        this.orbiting = orbiting;
        game.AddLevel(1, scene => Build(scene, build));
        Hand = new Hand(game);
        Enter();
    }

    public T Part { get; private set; } = null!;

    public Hand Hand { get; }

    public List<string> Errors => game.Errors;

    public List<(ComponentEventType Type, object? Value)> Events => recorder.Events;

    /// <summary>The events so far, without those that come in every frame or only serve the sounds.</summary>
    public string Story => string.Join(' ', Events.Select(sent => sent.Type).Where(type => type is not (ComponentEventType.Update
        or ComponentEventType.StartDragging or ComponentEventType.StopDragging or ComponentEventType.SectorChange)));

    /// <summary>The angle at which the part is drawn, about z.</summary>
    public float ShownAngle => Vectors.SignedAngle(Axis.Right, Part.Node.Right, Axis.Forward);

    private Vector2 Origin => Camera.Main!.WorldToScreen(Part.Node.Position).XY();

    public void Dispose() => game.Dispose();

    public void ExpectErrors() => game.FailsOnError = false;

    public IEnumerable<object?> ValuesOf(ComponentEventType type) => Events.Where(sent => sent.Type == type).Select(sent => sent.Value);

    public void Press() => Hand.Press(Origin + new Vector2(60f, 0f));

    /// <summary>The point so many screen units to the right of the plate's edge.</summary>
    public Vector2 Beside(float units) =>
        Camera.Main!.WorldToScreen(Part.Node.Position + Part.Node.Right * 0.06f).XY() + new Vector2(units, 0f);

    public void Release(float thenWait = 3f)
    {
        Hand.Release();
        Hand.Wait(thenWait);
    }

    public void Tap(float thenWait = 3f)
    {
        Press();
        Release(thenWait);
    }

    /// <summary>Goes counter-clockwise round the part's origin.</summary>
    public void Circle(float degrees, float perStep = 5f)
    {
        var arm = Hand.Position - Origin;
        var (start, steps) = (Vectors.SignedAngle(Vector2.UnitX, arm), (int)MathF.Ceiling(MathF.Abs(degrees) / perStep));
        for (var i = 1; i <= steps; i++)
            Hand.MoveTo(Origin + Vectors.Polar(arm.Length(), start + degrees * i / steps));
    }

    public void MovePixels(float right, float up, int steps = 10)
    {
        var from = Hand.Position;
        for (var i = 1; i <= steps; i++)
            Hand.MoveTo(from + new Vector2(right, up) * i / steps);
    }

    /// <summary>Moves the pointer by a length in the part's plane.</summary>
    public void Move(float right, float up = 0f, int steps = 10)
    {
        var unit = Camera.Main!.UnitSizeAt(Distance);
        MovePixels(right / unit, up / unit, steps);
    }

    /// <summary>Presses, does something, holds still until the part has caught up, and lets go.</summary>
    public void Drag(Action motion)
    {
        Press();
        motion();
        Hand.Wait(1.5f);
        Release();
    }

    /// <summary>Saves, and loads the scene again from that checkpoint.</summary>
    public void Reload()
    {
        Level.instance.Save();
        Enter();
    }

    private void Enter()
    {
        game.Play(1);
        Level.instance.OpenView(view.id, cutSceneEnd: false, instant: true);
        game.Run(1f);
    }

    private void Build(Node scene, Func<Node, T> build)
    {
        var level = new Level { id = 1 };
        var content = level.Equip(scene);
        level.DeclareItem("Hourglass", model => model.Show(Solid.Box(0.04f, 0.06f, 0.04f), new Material()));
        view = content.Child("Front").Add(new View { id = 1, orbiting = orbiting });
        VirtualCamera.Create(view.Node, CameraPose.Around(Vector3.Zero, Distance, yaw: 0f, pitch: 0f));

        var node = content.Child("Mount").Child("Part").Show(Solid.Box(0.12f, 0.12f, 0.01f), new Material());
        // A builder of the scene vocabulary has added the part already.
        var part = build(node);
        Part = part.Node == node ? part : node.Add(part);
        Part.AddListener(recorder = content.Add(new Recorder()));
        view.components.Add(Part);
        level.views = [view];
        level.saveObjects = [new(node, Part)];
    }

    private sealed class Recorder : ComponentEventReceiver
    {
        public List<(ComponentEventType Type, object? Value)> Events { get; } = [];

        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value) =>
            Events.Add((evt, value));
    }
}
