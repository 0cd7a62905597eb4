namespace Cavorin.Playtest;

/// <summary>Plays at random and without waiting: taps, drags, backs, items, hints and skips.</summary>
public sealed class Monkey(Player player, int seed)
{
    private readonly Random random = new(seed);
    private readonly Level level = Level.instance;
    private readonly Main.Location location = Main.Instance.location;

    /// <summary>It has happened to finish the level, or to walk out of it.</summary>
    public bool HasLeft => !level.Exists() || level.state == Level.LevelState.Complete || level is { isolatingLevel: true, shownCard: null }
        || Main.Instance.location != location;

    private Hand Hand => player.Hand;

    public void Play(float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end && !HasLeft; Hand.Step(random.Next(4) == 0 ? random.Next(60) : random.Next(6)))
        {
            if (Player.IsWindowOpen)
                UseWindow();
            else
                Act(random.Next(100));
        }
    }

    private void Act(int roll)
    {
        if (roll < 35)
            Hand.Tap(Thing());
        else if (roll < 68)
            Drag(Thing());
        else if (roll < 76)
            Drag(Anywhere());
        else if (roll < 82)
            Hand.WheelBack();
        else if (roll < 85)
            Hand.Type(Key.Escape);
        else if (roll < 90 && Player.PlaceOf("HelpButton") is { } help)
            Hand.Tap(help);
        else if (Inventory.instance.Held.ToList() is { Count: > 0 } held)
            UseItem(held[random.Next(held.Count)].Node.Position.XY());
    }

    /// <summary>It keeps off the other buttons, which lead out of the level.</summary>
    private void UseWindow()
    {
        if ((Player.PlaceOf("ShowHint") ?? Player.PlaceOf("SkipPuzzle")) is { } purchase && random.Next(4) > 0)
            Hand.Tap(purchase);
        else if (Windows.instance.currentWindow is { buttonsEnabled: true } || random.Next(20) == 0)
            Hand.Type(Key.Escape);
        else
            Hand.Step(10);
    }

    private void UseItem(Vector2 place)
    {
        if (random.Next(3) == 0)
            Hand.Tap(place);
        else
            Hand.Drag(place, Thing());
    }

    /// <summary>Along an arc of any size, from a tight circle to a line; now and then it goes back without letting go.</summary>
    private void Drag(Vector2 from)
    {
        var (heading, curve, speed) = (Between(0f, 360f), Between(-1f, 1f) * Between(0f, 16f), Between(1f, 40f));
        Hand.Press(from);
        for (var steps = random.Next(3, 45); steps > 0; steps--)
        {
            Hand.MoveTo(Hand.Position + Vectors.Polar(speed, heading += curve));
            if (random.Next(200) == 0)
                Hand.WheelBack();
        }

        Hand.Release();
    }

    /// <summary>A place on something that takes presses, if any is on the screen.</summary>
    private Vector2 Thing()
    {
        var places = World.Current.All<Collider>()
            .Where(collider => collider.Node.Get<BaseComponent>() is not null || collider.Node.Get<Interactable>() is not null)
            .Select(collider => Sight.CameraFor(collider.Node).WorldToScreen(collider.WorldBounds.Center))
            .Where(place => place.Z > 0f && new Area(Vector2.Zero, Screen.Size).Contains(place.XY()))
            .ToList();
        return places.Count == 0 ? Anywhere() : places[random.Next(places.Count)].XY() + Vectors.Polar(Between(0f, 30f), Between(0f, 360f));
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private float Between(float min, float max) => min + (max - min) * random.NextSingle();
}
