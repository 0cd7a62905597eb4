namespace Cavorin.Tests;

public sealed class StageTests : IDisposable
{
    private static readonly Dictionary<string, Action<Node>> Mistakes = new()
    {
        ["Stray is in no view"] = box => box.Child("Stray").Button(),
        ["Blind has no camera"] = box => box.View("Blind", new View()),
        ["Steep looks down"] = box => box.View("Steep", new View()).SeenFrom(1f, pitch: 89f),
        ["Inner lies below"] = box => Plain(Plain(box, "Outer").Node, "Inner"),
        ["Forgetful lacks its button"] = box => box.View("Forgetful", new Panel { button = null! }).SeenFrom(1f),
        ["Prize names the item Ghost"] = box => Plain(box, "View").Holding(box.Child("Prize").Pickup("Ghost")),
        ["item Nameless has no text"] = box => Plain(box, "View").Holding(Fragment.Around(box.Child("Model"), "Nameless").touch),
        ["Stuck has no track"] = box => Plain(box, "View").Holding(box.Child("Stuck").Sliding(new Slider(), Vector3.Zero)),
    };

    private readonly HeadlessGame game = new();

    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AMistakeInASceneIsNamed(string complaint) =>
        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(() => Open(Mistakes[complaint])).Message);

    [Fact]
    public void APartBelongsToOneViewIsHeardByAllThatNameItAndIsSavedAfterWhatCarriesIt()
    {
        var level = Open(box =>
        {
            var button = box.Child("Drawer").Child("Button").Button();
            box.Child("Scenery");
            box.Child("Fresh").Unsaved().Child("Lamp").Hidden();
            box.View("Onlooker", new Panel { button = button, id = 2 }).SeenFrom(1f).HotSpot(Vector3.One);
            box.View("Owner", new Panel { button = button }).SeenFrom(1f).HotSpot(Vector3.One).Holding(button).Barred();
        });

        var (onlooker, owner) = (level.views[0], level.views[1]);
        Assert.Empty(onlooker.components);
        Assert.Equal<ComponentEventReceiver?>([onlooker, owner], Assert.Single(owner.components).listenerScripts);
        Assert.Equal([(0, "2", true), (1, "1", false)], level.interactables.Select(spot => (spot.id, spot.reactionId, spot.isEnabled)));
        Assert.Equal(["Drawer", "Button", "Lamp"], level.saveObjects.Select(saved => saved.go!.Name));
    }

    [Fact]
    public void APinnedNodeStandsWhereItIsPutAndMovesInItsScriptsOwnAxes()
    {
        var pinned = game.World.Root.Pinned("Cage", at: new(1f, 2f, 3f), local: new(0f, 0f, 60f), Frames.ZUp, scale: 0.01f);
        var body = pinned.Upright();
        pinned.LocalZ = 70f;
        Assert.InRange(Vector3.Distance(new(2f, 3.1f, 4f), body.PointToWorld(Vector3.One)), 0f, 1e-4f);
    }

    [Fact]
    public void AViewIsClosedThroughItsOwnCloseBeforeItsInitHasSetItUp()
    {
        Gate gate = null!;
        game.AddLevel(7, root =>
        {
            var stage = new Stage(root);
            gate = stage.Content.View("Gate", new Gate { walls = stage.Content.Child("Walls") }).SeenFrom(1f).HotSpot(Vector3.One);
            stage.Open(new Level { id = 7 }, OrbitSettings.Around());
        });
        game.Play(7);
        game.Run(2f);

        Assert.Equal(["closed before its set-up", "set up"], gate.diary);
        Assert.False(gate.walls.Active);
    }

    private static View Plain(Node parent, string name) => parent.View(name, new View()).SeenFrom(1f);

    private Level Open(Action<Node> build)
    {
        game.Boot();
        return game.World.Assemble(() =>
        {
            var (stage, level) = (new Stage(new Node("Scene")), new Level { id = 1 });
            build(stage.Content);
            stage.Open(level);
            return level;
        });
    }

    private sealed class Panel : View
    {
        public required Touchable button;
    }

    private sealed class Gate : View
    {
        public required Node walls;
        public readonly List<string> diary = [];
        private bool isSetUp;

        public override void Init()
        {
            base.Init();
            isSetUp = true;
            diary.Add("set up");
        }

        public override void Close()
        {
            base.Close();
            walls.Active = false;
            diary.Add(isSetUp ? "closed" : "closed before its set-up");
        }
    }
}
