/*
 * Builds a small box level whose parts open in a chain, and Steps, the walkthrough that plays it.
 * Scene builds the views and items, lets the caller spoil them and opens the stage. Within a view,
 * ReceiveComponentEvent wakes the next part; between views, HandleViewEvent leads from the safe to
 * the maze, the opening cut scene and the fragment on top. Many later parts begin switched off or
 * barred, so the order of steps matters. The Cryptex taken from the front turns into the Fuse that
 * the safe's socket wants.
 */
using Cavorin.Playtest;

namespace Cavorin.Tests.Playtest;

/// <summary>A level with one of everything that the scripted player must cope with, each unlocking the next.</summary>
public sealed class Cabinet : Level
{
    private static readonly Material Plain = new();

    public Front front = null!;
    public Safe safe = null!;
    public Maze maze = null!;
    public View opening = null!, top = null!;
    public Fragment fragment = null!;
    public bool jamsOnEscape;

    /// <summary>Played all at once as the safe opens.</summary>
    public string[] fanfare = [];

    /// <param name="spoil">Builds a fault into the level.</param>
    public static Action<Node> Scene(Action<Cabinet>? spoil = null) => root =>
    {
        var stage = new Stage(root);
        var box = Block(stage.Content, "Body", new(0f, 0.2f, 0f), new(0.4f)).Parent!;
        var level = new Cabinet { id = 1 };
        // The body is 0.4 wide and centred at height 0.2, so sides set 0.2 out at that height lie
        // on its faces.
        level.front = BuildFront(box.Side("Front Side", yaw: 0f, distance: 0.2f, height: 0.2f));
        level.safe = BuildSafe(box.Side("Back Side", yaw: 180f, distance: 0.2f, height: 0.2f));
        // The maze sits on the same side of the box as the front and is entered from it, but stays
        // barred until the safe is solved.
        level.maze = BuildMaze(level.front.Node.Parent!).Within(level.front).Barred();
        level.fragment = Fragment.Around(Block(box, "Gem", new(0f, 0.45f, 0f), new(0.05f)), "Hourglass");
        level.top = box.View("Top", new View(), new(0f, 0.45f, 0f)).SeenFrom(0.5f, pitch: 40f).HotSpot(new(0.2f, 0.1f, 0.2f));
        level.top.Holding(level.fragment.touch).Barred();
        level.opening = box.CutScene("Opening", new View(), new(0f, 0.3f, 0f), timeline => timeline.Circle(2f, degrees: 90f));

        level.DeclareItem("Fuse", model => Block(model, "Stick", default, new(0.02f, 0.08f, 0.02f)));
        level.DeclareItem("Cryptex", model =>
        {
            Block(model, "Case", default, new(0.08f, 0.08f, 0.04f));
            // The case is 0.04 deep, so its face is at 0.02; a stud 0.004 thick centred at 0.022
            // rests right on it.
            var stud = Block(model, "Stud", new(0f, 0f, 0.022f), new(0.03f, 0.03f, 0.004f)).Button(once: true);
            return new Case { targetItem = "Fuse", stud = stud };
        });
        // The fault goes in once everything is built and before the stage opens, so spoil can
        // reach any part or field set above.
        spoil?.Invoke(level);
        stage.Open(level);
    };

    public static Node Block(Node parent, string name, Vector3 at, Vector3 size) =>
        parent.Child(name, at).Show(Solid.Box(size.X, size.Y, size.Z), Plain);

    /// <summary>
    /// Chooses the next step by the view that sent the event. The type is not looked at, so any
    /// event that arrives here from the safe, the maze or the opening moves the play on; one from
    /// another view does nothing.
    /// </summary>
    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        if (view == safe)
        {
            foreach (var id in fanfare)
                Sounds.PlaySound(id);
            maze.Enable(true);
            // Saved after the maze is enabled, so that the save is taken with the way to it
            // already open.
            Save();
        }
        else if (view == maze)
        {
            OpenViewAfter(opening, 0.5f);
        }
        else if (view == opening)
        {
            top.Enable(true);
            fragment.EnableTouch();
        }
    }

    public override void FrameStep()
    {
        // With jamsOnEscape set, Escape locks the level and nothing unlocks it by itself.
        if (jamsOnEscape && Keyboard.WentDown(Key.Escape))
            Lock(true, autoUnlock: false);
    }

    private static Node Knob(Node side, string name, float x, float y) => Block(side, name, new(x, y, -0.01f), new(0.06f, 0.06f, 0.02f));

    /// <summary>
    /// Only the latch can be worked at first; the drum, the bolt and the case wait for Front to
    /// switch them on in turn.
    /// </summary>
    private static Front BuildFront(Node side) => side.View("Front", new Front
    {
        latch = Knob(side, "Latch", -0.12f, 0.1f).Hinge(new RotatorPhysics(), Axis.Forward, opensTo: 90f),
        drum = Knob(side, "Drum", -0.12f, 0f).Hinge(new DragRotatorLegacy(), Axis.Right, opensTo: -70f).Dragged(Drag.Up).Off(),
        bolt = Knob(side, "Bolt", -0.12f, -0.1f).Drawer(new Slider(), new(0.08f, 0f, -0.03f)).Off(),
        box = Knob(side, "Case", 0.1f, -0.1f).Pickup("Cryptex").Off(),
    }).SeenFrom(0.8f).HotSpot(new(0.36f, 0.36f, 0.1f));

    /// <summary>
    /// The dials stand in the order of Safe.Code, with 8, 4 and 5 notches for 6, 1 and 3. They are
    /// off, and the puzzle cannot be skipped, until the socket is used.
    /// </summary>
    private static Safe BuildSafe(Node side) => side.View("Safe", new Safe
    {
        socket = side.Target("Socket", new(0.1f, 0.1f, 0f), new(0.07f, 0.07f, 0.02f), "Fuse"),
        dials =
        [
            Knob(side, "Dial", -0.1f, 0.1f).Dial(new RotatorLegacy(), Axis.Forward, notches: 8).Off(),
            Knob(side, "Wheel", 0f, 0.1f).Dial(new Rotator(), -Axis.Forward, notches: 4).Off(),
            Knob(side, "Rule", -0.1f, -0.1f).Sliding(new SliderCustom(), new(0.2f, 0f, 0f), notches: 5).Off(),
        ],
        canSkip = false,
    }).SeenFrom(0.8f).HotSpot(new(0.3f, 0.3f, 0.06f));

    private static Maze BuildMaze(Node side)
    {
        // Makes a groove from two child nodes, added before the Line, in the order start and end.
        Line Groove(Vector3 from, Vector3 to)
        {
            var groove = side.Child("Groove");
            groove.Child("From", from);
            groove.Child("To", to);
            return groove.Add(new Line());
        }

        // The grooves form an L: 0.1 along to the corner, then 0.1 up. They share the corner
        // point, so that the pin can pass from one to the other.
        Vector3 start = new(0.04f, 0.03f, -0.01f), corner = new(0.14f, 0.03f, -0.01f), end = new(0.14f, 0.13f, -0.01f);
        Line[] grooves = [Groove(start, corner), Groove(corner, end)];
        var pin = Block(side, "Pin", start, new(0.03f)).Add(new DragObject { threshold = 0.01f, lines = grooves });
        return side.View("Maze", new Maze { pin = pin }, new(0.09f, 0.08f, 0f)).SeenFrom(0.45f, yaw: 25f).HotSpot(new(0.12f, 0.12f, 0.04f));
    }

    public sealed class Front : View
    {
        public required MovingPart latch, drum, bolt;
        public required Pickable box;

        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
        {
            // A finished latch wakes the drum, the drum wakes the bolt, and anything else wakes
            // the case, each a second later. The cast gives the branches one common type.
            if (evt == ComponentEventType.AutoComplete)
                Schedule((component == latch ? drum : component == drum ? bolt : (BaseComponent)box).SwitchOn, 1f);
        }
    }

    public sealed class Safe : Puzzle
    {
        public static readonly int[] Code = [6, 1, 3];

        public required UseTarget socket;
        public required MovingPart[] dials;
        public float wakeDelay;

        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
        {
            // Any event from the socket wakes the dials after wakeDelay, which is zero unless set.
            if (component == socket)
                Schedule(WakeDials, wakeDelay);
            else if (evt == ComponentEventType.Snap && dials.Select(dial => dial.snapPosition).SequenceEqual(Code))
                SkipPuzzle();
        }

        /// <summary>
        /// Solving and skipping both end here. The dials go off before completion is reported, so
        /// that they cannot be turned afterwards.
        /// </summary>
        public override void SkipPuzzle()
        {
            Array.ForEach(dials, dial => dial.SwitchOff());
            OnComplete();
        }

        private void WakeDials()
        {
            canSkip = true;
            Array.ForEach(dials, dial => dial.SwitchOn());
        }
    }

    public sealed class Maze : View
    {
        public required DragObject pin;

        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
        {
            // A snap with another value, or with none, leaves the pin in play; only 101 ends the
            // maze.
            if (evt != ComponentEventType.Snap || value is not 101)
                return;
            pin.SwitchOff();
            OnAction();
        }
    }

    /// <summary>Its stud is on the back.</summary>
    public sealed class Case : InventoryItem3D
    {
        public required Touchable stud;

        /// <summary>
        /// The stud is the item's one control, so any event starts the change, which is completed a
        /// second later.
        /// </summary>
        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value) => TransformItem();

        public override void TransformItem()
        {
            base.TransformItem();
            Schedule(TransformComplete, 1f);
        }
    }

    /// <summary>
    /// Plays the level in the order in which it unlocks; a change to that chain needs the same
    /// change here.
    /// </summary>
    public sealed class Steps : Walkthrough<Cabinet>
    {
        protected override void Play(Cabinet level)
        {
            Complete(level.front.latch, level.front.drum, level.front.bolt);
            Take("Cryptex");
            Inspect<Case>("Cryptex", item => Tap(item.stud));
            Solve(level.safe, () =>
            {
                Use(level.safe.socket);
                Notch(level.safe.dials, Safe.Code);
            });
            // Drags the pin through the second point of each groove in turn: first the corner,
            // then the top of the L.
            DragTo(level.maze.pin, [.. level.maze.pin.lines.Select(groove => groove.points[1])]);
            TakeFragment();
        }
    }
}
