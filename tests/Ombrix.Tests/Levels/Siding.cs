namespace Cavorin.Tests;

/// <summary>One of the station's views on bare nodes, in a level of its own: its parts report to it and are saved, and it can be reloaded.</summary>
public sealed class Siding<T> : IDisposable where T : View
{
    private const int LevelId = 8;

    private readonly HeadlessGame game = new();
    private readonly Func<Node, (T View, BaseComponent[] Parts)> build;

    public Siding(Func<Node, (T View, BaseComponent[] Parts)> build)
    {
        this.build = build;
        game.AddLevel(LevelId, Build);
        Enter();
    }

    public T View { get; private set; } = null!;

    public void Dispose() => game.Dispose();

    public void Run(float seconds) => game.Run(seconds);

    public void Reload()
    {
        Level.instance.Save();
        Enter();
    }

    /// <summary>Sends a part's event to the view, as the part would.</summary>
    public void Send(BaseComponent part, BaseComponent.ComponentEventType evt) => View.ReceiveComponentEvent(part, evt, null);

    /// <summary>The station's parts are pressed by smaller boxes than a bare box's.</summary>
    private const float Press = 0.02f;

    public static T2 Part<T2>(Node at, string name, T2 part, Vector3 position = default) where T2 : BaseComponent =>
        BareBox.Part(at, name, part, position, Press);

    public static RotatorLegacy Dial(Node at, string name, float step, int notches) => BareBox.Dial(at, name, step, notches, Press);

    private void Enter()
    {
        game.Play(LevelId);
        game.Run(1f);
    }

    private void Build(Node scene)
    {
        var level = new Level { id = LevelId };
        var content = level.Equip(scene);
        var (view, parts) = build(content);
        view.id = 1;
        view.orbiting = false;
        VirtualCamera.Create(view.Node, CameraPose.Around(Vector3.Zero, 0.6f, yaw: 0f, pitch: 0f));
        VirtualCamera.Create(view.Node, CameraPose.Around(Vector3.Zero, 0.4f, yaw: 0f, pitch: 0f));
        foreach (var part in parts)
        {
            view.components.Add(part);
            part.AddListener(view);
        }
        level.views = [view];
        level.saveObjects = [.. parts.Select(part => new SaveSystem.SaveObject(part.Node, part))];
        View = view;
    }
}
