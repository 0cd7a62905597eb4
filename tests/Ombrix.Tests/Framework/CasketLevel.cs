/*
 * Builds a level with three views that have hot spots, one cut scene and two orbits, and links
 * them through events. Touching the stud completes the front puzzle, whose view event enables the
 * inside view, selects the wider orbit and books the cut scene. The end of the cut scene leads to
 * the inside view and makes the fragment touchable. Build has to create the views before the
 * timeline and the gem, which take their camera and position from the inside view.
 */
namespace Cavorin.Tests.Framework;

/// <summary>The smallest whole level: a stud on the front solves a puzzle, a cut scene opens the lid, and the fragment lies inside.</summary>
public sealed class CasketLevel : Level
{
    public const float CutSceneLength = 3f;

    public Puzzle front = null!;
    public View detail = null!, opening = null!, inside = null!;
    public Touchable stud = null!;
    public Node lid = null!;
    public Fragment fragment = null!;
    /// <summary>
    /// Each view event as node name and type, in the order of arrival, such as "Front Complete".
    /// </summary>
    public List<string> Heard = [];

    public static void Build(Node scene)
    {
        var level = new CasketLevel { id = 1 };
        var box = level.Equip(scene, OrbitSettings.Around(), OrbitSettings.Around(distance: 2.5f));
        box.Child("Body", new(0f, 0.15f, 0f)).Show(Solid.Box(0.5f, 0.3f, 0.5f), new Material());
        level.lid = box.Child("Lid", new(0f, 0.4f, 0.25f));
        level.stud = box.Child("Stud", new(0f, 0.15f, -0.26f)).Add(new Touchable { destroyAfterAction = false });
        level.stud.Node.Add(new BoxCollider { Size = new(0.04f) });

        // The stud must be in the puzzle's components, because SkipPuzzle switches off the first
        // of them. Listening is separate: without the AddListener call below, a touch would not
        // reach the puzzle.
        level.front = level.AddView(new StudPuzzle { components = [level.stud] }, "Front", level.stud.Node.Position, pitch: 15f);
        level.stud.AddListener(level.front);
        level.detail = level.AddView(new View { parent = level.front }, "Detail", new(0.15f, 0.15f, -0.25f), pitch: 15f);
        level.front.enabledViews.Add(level.detail);
        // The view is disabled before AddView gets it, because the hot spot copies isEnabled when
        // it is made.
        level.inside = level.AddView(new View { isEnabled = false }, "Inside", new(0f, 0.35f, 0f), pitch: 50f);

        level.opening = box.Child("Opening").Add(new View { id = 9, isCutScene = true, targetView = level.inside });
        // The flights take 1 s and CutSceneLength - 1, and the lid turns from second 1 to second
        // 3, so with a length of 3 everything ends together. The clip's times are plain numbers
        // and have to be changed along with the constant.
        level.opening.Node.Add(new Timeline())
            .FlyTo(1f, CameraPose.Around(new(0f, 0.3f, 0f), distance: 1.2f, yaw: 40f, pitch: 30f))
            .FlyTo(CutSceneLength - 1f, level.inside.Node.Below<VirtualCamera>().First())
            .Animate(at: 1f, new Clip().TurnBy(level.lid, Axis.Right, 80f, at: 0f, time: 2f));
        level.views.Add(level.opening);

        var gem = box.Child("Gem", level.inside.Node.Position);
        gem.Show(Solid.Box(0.04f, 0.06f, 0.04f), new Material());
        level.fragment = Fragment.Around(gem, "Hourglass");
        level.inside.components.Add(level.fragment.touch);
        // The lid, the stud and the fragment are the objects whose state goes into a checkpoint;
        // the test that loads one finds the lid at 80 degrees and the stud disabled.
        level.saveObjects = [new(level.lid), new(level.stud.Node, level.stud), new(level.fragment.touch.Node, level.fragment.touch)];
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        Heard.Add($"{view.Node.Name} {type}");
        if (view == front)
        {
            // Comes before the cut scene is booked, because the inside view is its target, and a
            // cut scene with a disabled target ends in the orbit.
            inside.Enable(true);
            SelectOrbit(1);
            OpenViewAfter(opening, 0.5f);
        }
        else if (view == opening)
        {
            fragment.EnableTouch();
        }
    }

    private T AddView<T>(T view, string name, Vector3 focus, float pitch) where T : View
    {
        var node = content.Child(name, focus);
        // The view joins the list only at the end, so the count is its own index there: front is
        // 0, detail 1 and inside 2. The hot spot gets its id in the same way and names the view by
        // that id in reactionId.
        node.Add(view).id = views.Count;
        VirtualCamera.Create(node, CameraPose.Around(focus, distance: 0.7f, yaw: 0f, pitch));
        VirtualCamera.Create(node, CameraPose.Around(focus, distance: 0.4f, yaw: 20f, pitch));

        var spot = node.Child("Hot-spot");
        spot.Add(new BoxCollider { Size = new(0.1f) });
        // A focus off the middle plane, as front and detail have, limits the side from which the
        // spot can be tapped. The inside view has z = 0 and stays open to every side.
        view.interactable = spot.Add(new Interactable
        {
            id = interactables.Count,
            reactionId = $"{view.id}",
            isEnabled = view.isEnabled,
            restrictInteractArea = focus.Z != 0f,
        });
        interactables.Add(view.interactable);
        views.Add(view);
        return view;
    }

    private sealed class StudPuzzle : Puzzle
    {
        public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value) => OnComplete();

        /// <summary>
        /// Switches the stud off as well, since nobody has touched it, and then completes the
        /// puzzle the way a touch does.
        /// </summary>
        public override void SkipPuzzle()
        {
            components[0].SwitchOff();
            OnComplete();
        }
    }
}
