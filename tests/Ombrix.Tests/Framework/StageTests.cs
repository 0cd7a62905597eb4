/*
 * Checks what a Stage makes of a tree of nodes and views: the complaints it raises, and the
 * listeners, hot-spots, saved objects and colliders of the level it opens. Tests that only inspect
 * the result assemble a level through Open; those that need time, physics or cameras register one
 * with AddLevel, play it and run the clock. Each test has its own HeadlessGame, disposed at the
 * end. Panel and Gate are the views that supply a required part and a log of calls.
 */
namespace Cavorin.Tests;

public sealed class StageTests : IDisposable
{
    /// <summary>
    /// Each key is both the name of the case and the text that the exception must contain, so
    /// rewording a message in the stage breaks its case here. A builder makes one mistake and is
    /// otherwise complete, which is why most views get a camera.
    /// </summary>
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

    /// <summary>
    /// Only the keys are handed to the theory, as the test runner can serialise strings but not
    /// delegates; the test looks the builder up again.
    /// </summary>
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
        // Onlooker merely names the button in its field, yet it listens too, and comes first
        // because the listeners follow the order of the views.
        Assert.Equal<ComponentEventReceiver?>([onlooker, owner], Assert.Single(owner.components).listenerScripts);
        // Hot-spots count from 0. Onlooker asked for id 2, so Owner gets 1, and Barred leaves its
        // spot disabled.
        Assert.Equal([(0, "2", true), (1, "1", false)], level.interactables.Select(spot => (spot.id, spot.reactionId, spot.isEnabled)));
        // Drawer precedes the Button it carries. Scenery is absent, and Unsaved leaves out Fresh
        // but not the Lamp below it.
        Assert.Equal(["Drawer", "Button", "Lamp"], level.saveObjects.Select(saved => saved.go!.Name));
    }

    [Fact]
    public void APinnedNodeStandsWhereItIsPutAndMovesInItsScriptsOwnAxes()
    {
        var pinned = game.World.Root.Pinned("Cage", at: new(1f, 2f, 3f), local: new(0f, 0f, 60f), Frames.ZUp, scale: 0.01f);
        var body = pinned.Upright();
        // Z is up in the script's axes, so going from 60 to 70 at scale 0.01 lifts the node by
        // 0.1, from y 2 to 2.1.
        pinned.LocalZ = 70f;
        // The upright body has unscaled world axes: (1, 2.1, 3) + (1, 1, 1) = (2, 3.1, 4).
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

        // Comparing the whole list also rules out a second Close or a second Init.
        Assert.Equal(["closed before its set-up", "set up"], gate.diary);
        Assert.False(gate.walls.Active);
    }

    /// <summary>
    /// A body that shields in the orbit stops a ray meant for a hot-spot beyond it, but not one from the hot-spot's own side; and in
    /// its close-up a button set deep in its face takes the press.
    /// </summary>
    [Fact]
    public void ABodyHidesWhatLiesBeyondItFromTheOrbitButNotWhatIsSetInItsFace()
    {
        (View inside, Node beyond, Node button) = (null!, null!, null!);
        game.AddLevel(7, root =>
        {
            var stage = new Stage(root);
            var body = stage.Content.Child("Body").ShieldingInOrbit(new(0.3f, 0.3f, 0.3f), at: new(0f, 0.15f, 0f));
            var face = body.Side("Front", yaw: 0f, distance: 0.15f, height: 0.15f);
            var touch = face.Child("Button", new(0f, 0f, 0.05f)).Button();
            button = touch.Node;
            button.Add(new BoxCollider { Size = new(0.04f) });
            // This spot covers the whole face, button included, so the last check passes only if
            // neither it nor the shield stops the ray once the view is open.
            inside = face.View("Inside", new Panel { button = touch }).SeenFrom(0.5f).HotSpot(new(0.3f, 0.3f, 0.04f));
            beyond = Plain(stage.Content.Child("Beyond", new(0.6f, 0f, 0f)), "Card").HotSpot(new(0.2f, 0.04f, 0.15f), fromAnySide: true)
                .interactable!.Node;
            stage.Open(new Level { id = 7 }, OrbitSettings.Around());
        });
        game.Play(7);
        game.Run(1f);
        Node? First(Vector3 eye, Node aim) =>
            Rays.Cast(new Ray(eye, Vector3.Normalize(aim.Position - eye)), out var hit) ? hit.Collider.Node : null;

        // The body fills x -0.15 to 0.15, between this eye and the card at x 0.6; from x 1.5 the
        // card comes first.
        Assert.NotEqual(beyond, First(new(-1.5f, 0.2f, 0f), beyond));
        Assert.Equal(beyond, First(new(1.5f, 0.2f, 0f), beyond));

        // The ray below starts at the main camera, so the camera needs these two seconds to reach
        // the close-up.
        Level.instance.OpenView(inside.id);
        game.Run(2f);
        Assert.Equal(button, First(Camera.Main!.Node.Position, button));
    }

    private static View Plain(Node parent, string name) => parent.View(name, new View()).SeenFrom(1f);

    private Level Open(Action<Node> build)
    {
        game.Boot();
        return game.World.Assemble(() =>
        {
            // The callback must finish before stage.Open, which can only check and number what has
            // been described by then.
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
        /// <summary>
        /// Set after base.Init returns, so a Close made from inside it would still be logged as
        /// coming before the set-up.
        /// </summary>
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
