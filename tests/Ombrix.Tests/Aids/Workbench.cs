/*
 * Runs a level of its own in a headless game and turns a test's steps into pointer and key input,
 * followed by time for the game to react. The constructor registers Build as the level's builder
 * and starts the level; Build fills the properties through which tests reach the parts. Press,
 * Move and Release feed the pointer, Click and Drag are made of them, and Open, Choose, OpenHelp
 * and BuyHint add waits and checks. Dispose ends the game.
 */
using Cavorin.Art;

namespace Cavorin.Tests.Aids;

/// <summary>
/// A small level in the real game, and a pointer to play it with. In front lie a key, a locket that a click on its catch turns into
/// a gem, a socket for either, and a card; behind is a puzzle that one button solves.
/// </summary>
public sealed class Workbench : IDisposable
{
    public const string Key = "Key", Locket = "Locket", Gem = "Gem";
    /// <summary>
    /// Six, as many as the bar holds; tests use the array as a full bar.
    /// </summary>
    public static readonly string[] Trinkets = ["A", "B", "C", "D", "E", "F"];

    private sealed class LocketItem : InventoryItem3D
    {
        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value) => TransformItem();

        public override void TransformItem()
        {
            base.TransformItem();
            // The catch is the model's one component; switched off, it can't start another change
            // during the second before TransformComplete.
            components[0].SwitchOff();
            Schedule(TransformComplete, 1f);
        }
    }

    private sealed class ButtonPuzzle : Puzzle
    {
        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value) => OnComplete();

        /// <summary>
        /// Both ways end in OnComplete, but just this one goes through the base, which is why a
        /// solved puzzle and a skipped one can be told apart by skipped.
        /// </summary>
        public override void SkipPuzzle()
        {
            base.SkipPuzzle();
            OnComplete();
        }
    }

    public Workbench(int levelId = 1, int screenWidth = 1920, bool debug = false, int cardId = 0)
    {
        // With no recovery over time the points don't creep up between steps, so tests can compare
        // them exactly.
        Game = new(screenWidth: screenWidth, debug: debug, settings: new() { hintRecoverySpeed = 0f });
        Game.AddLevel(levelId, root => Build(root, levelId, cardId));
        Game.Play(levelId);
        Game.Run(2f);
        // Subscribed after the first 2 s, so what happens while the level starts stays out of
        // Heard. An event without an item gives just its type, as in CollectComplete.
        Events.OnInventoryEvent += (type, item) => Heard.Add($"{type} {item?.type}".TrimEnd());
    }

    public HeadlessGame Game { get; }
    public Level Level { get; private set; } = null!;
    public View Front { get; private set; } = null!;
    public Puzzle Back { get; private set; } = null!;
    public Pickable KeyPickup { get; private set; } = null!;
    public Pickable LocketPickup { get; private set; } = null!;
    public UseTarget Socket { get; private set; } = null!;
    public Touchable Button { get; private set; } = null!;
    public InfoCard Card { get; private set; } = null!;

    /// <summary>The inventory events so far.</summary>
    public List<string> Heard { get; } = [];

    public Inventory Bar => Inventory.instance;
    public LevelUI Hud => LevelUI.instance;
    public IEnumerable<string> Held => Bar.Held.Select(item => item.type);
    public float HintPoints => Cavorin.Game.instance.currentHintPoints;

    /// <summary>
    /// A screen element gives its centre; anything else is projected by the camera in use, the
    /// inspector's while that is open. Ask for a part of the room only with the inspector closed.
    /// </summary>
    public static Vector2 Where(Component thing) =>
        thing.Node.Get<UiRect>() is { } element ? element.ScreenArea.Centre
        : (Level.instance.inventoryOpened ? Inventory3D.instance.camera : Camera.Main!).WorldToScreen(thing.Node.Position).XY();

    public InventoryItem Item(string type) => Bar.GetItemOfType(type) ?? throw new InvalidOperationException($"No {type} is held.");

    /// <summary>Fills the bar without the pointer, for tests that are about something else.</summary>
    public void Give(params string[] types)
    {
        foreach (string type in types)
            Bar.CollectItem(type, showPopup: false);
        Game.Run(0.5f);
        Heard.Clear();
    }

    public void Press(Vector2 at)
    {
        Game.World.Input.MoveTo(at);
        Game.World.Input.Press();
        Game.Step(2);
    }

    public void Move(Vector2 to)
    {
        // Eight steps rather than a jump, so the game sees the pointer travel: 400 pixels go by in
        // moves of 50, and the last lands exactly on the goal.
        var from = Pointer.Position;
        for (int i = 1; i <= 8; i++)
        {
            Game.World.Input.MoveTo(Vector2.Lerp(from, to, i / 8f));
            Game.Step();
        }
    }

    public void Release(float wait = 0.5f)
    {
        Game.World.Input.Release();
        Game.Step();
        Game.Run(wait);
    }

    public void Click(Component thing, float wait = 0.5f)
    {
        Press(Where(thing));
        Release(wait);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Move(to);
        Release();
    }

    public void Type(Key key, float wait = 1f)
    {
        // Down and up are both fed in before the clock runs, so the game has to catch a key
        // released within one step.
        Game.World.Input.Press(key);
        Game.World.Input.Release(key);
        Game.Run(wait);
    }

    public void Open(View view)
    {
        // The level starts facing the front; two turns bring the puzzle's hot-spot into sight,
        // where the click can reach it.
        if (view == Back)
        {
            Type(Engine.Input.Key.W);
            Type(Engine.Input.Key.W);
        }
        Click(view.interactable!, wait: 2f);
        Assert.Same(view, Level.currentView);
    }

    /// <summary>Clicks a button of the open window, once that takes clicks.</summary>
    public void Choose(string buttonName, float wait = 0.1f)
    {
        Game.RunUntil(() => Windows.instance.currentWindow is { buttonsEnabled: true });
        Click(Windows.instance.currentWindow!.buttons.Single(button => button.Node.Name == buttonName), wait);
    }

    public HelpWindow OpenHelp()
    {
        Click(Hud.helpBtn, wait: 1.5f);
        return Assert.IsType<HelpWindow>(Windows.instance.currentWindow);
    }

    public Hint BuyHint()
    {
        OpenHelp();
        Choose(HelpWindow.SHOW_HINT);
        // Waits until the mask may be cancelled, then runs 1.5 s more, which counts against the
        // hint's own time.
        Game.RunUntil(() => Level.canCancelMask);
        Game.Run(1.5f);
        return Level.hintManager!.activeHint!;
    }

    public void Dispose() => Game.Dispose();

    private static void Bead(Node node) => node.Show(Solid.Gem(0.012f), Metal.Brass);

    private static void KeyShape(Node node) =>
        node.Show((Outline.Ring(0.012f, 0.007f).At(-0.02f, 0f) + Outline.Rect(0.04f, 0.004f).At(0.01f, 0f)).Plate(0.004f), Metal.Brass);

    // Built far too large and off centre, as a scene's builder may well be.
    private static InventoryItem3D LocketShape(Node node)
    {
        node.Show(Solid.Box(2f, 1.4f, 0.5f).At(3f, 0f), Wood.Walnut);
        var hasp = node.Child("Catch", new(3.6f, 0f, -0.3f)).Show(Solid.Sphere(0.2f), Metal.Brass);
        hasp.Add(new SphereCollider { Radius = 0.25f });
        hasp.Add(new Touchable { destroyAfterAction = false });
        return new LocketItem { targetItem = Gem, keep3D = true };
    }

    private static T Part<T>(View view, string name, float x, T part, Action<Node> shape) where T : BaseComponent
    {
        var node = view.Node.Child(name, new(x, 0.015f, 0.06f));
        shape(node);
        node.Add(new BoxCollider { Size = new(0.05f, 0.03f, 0.03f) });
        view.components.Add(node.Add(part));
        return part;
    }

    private T Side<T>(T view, Node content, float z) where T : View
    {
        // The sign of z settles the side: negative gives the front, seen at yaw 0, positive the
        // back, seen from the opposite direction.
        var node = content.Child(z < 0f ? "Front" : "Back", new(0f, 0.1f, z));
        VirtualCamera.Create(node, CameraPose.Around(node.Position + new Vector3(0f, 0f, 0.02f), 0.5f, yaw: z < 0f ? 0f : 180f, pitch: 45f));
        var spot = content.Child($"{node.Name} spot", node.Position);
        spot.Add(new BoxCollider { Size = new(0.3f, 0.1f, 0.2f) });
        // The count before the view is added: Front gets 0 and Back 1, and the hot-spot shares the
        // number. Adding the view earlier would shift it.
        view.id = Level.views.Count;
        view.interactable = spot.Add(new Interactable { id = view.id, reactionId = $"{view.id}" });
        Level.interactables.Add(view.interactable);
        Level.views.Add(node.Add(view));
        return view;
    }

    private void Build(Node root, int levelId, int cardId)
    {
        // Comes first, because Side reads the level's lists; likewise a side must be made before
        // Part can hang things on its node.
        Level = new Level { id = levelId };
        var content = Level.Equip(root, OrbitSettings.Around(height: 0.1f, pitch: 35f, yaw: 0f));
        content.Show(Solid.Block(0.5f, 0.1f, 0.8f), Wood.Walnut);

        Level.DeclareItem(Key, KeyShape);
        Level.DeclareItem(Locket, LocketShape);
        Level.DeclareItem(Gem, Bead);
        foreach (string trinket in Trinkets)
            Level.DeclareItem(trinket, KeeperToken.Build);

        Front = Side(new View(), content, z: -0.25f);
        KeyPickup = Part(Front, "Key", -0.12f, new Pickable { itemId = Key, hintOrder = 2 }, KeyShape);
        LocketPickup = Part(Front, "Locket", 0f, new Pickable { itemId = Locket, hintOrder = 3, item3dHintOrder = 4 }, Bead);
        // Tests rely on this order: a correctItemId of 1 means the gem.
        Socket = Part(Front, "Socket", 0.12f, new UseTarget { itemIds = [Key, Gem], destroyAfterAction = false }, Bead);
        Card = Front.LayCard(cardId, Front.Node, new(0f, 0f, -0.04f), turn: 8f);

        Back = Side(new ButtonPuzzle { hintOrder = 5 }, content, z: 0.25f);
        Button = Part(Back, "Button", 0f, new Touchable { hintOrder = 6 }, Bead);
        Button.AddListener(Back);
    }
}
