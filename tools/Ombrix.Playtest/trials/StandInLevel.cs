using Cavorin.Art;

namespace Cavorin.Playtest;

/// <summary>Takes a level's place while a hub is tried: nothing but its fragment, ready to be taken.</summary>
public sealed class StandInLevel : Level
{
    public static Walkthrough Steps => new Collecting();

    public static void Build(Node root, int levelId)
    {
        var level = new StandInLevel { id = levelId };
        var model = level.Equip(root).Child("Prize", new Vector3(0f, 0.22f, 0f)).Show(Solid.Sphere(0.05f), Metal.Brass);
        Fragment.Around(model, Game.instance.GetFragmentId(levelId)).touch.isEnabled = true;
    }

    private sealed class Collecting : Walkthrough
    {
        protected override void Play() => TakeFragment();
    }
}
