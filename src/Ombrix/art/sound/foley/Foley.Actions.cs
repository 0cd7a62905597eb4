namespace Cavorin.Art;

// Whole actions, put together from the plain recipes.
public static partial class Foley
{
    /// <summary>A button that goes down and comes back.</summary>
    public static Recipe Press(Matter matter, float size = 0.03f) =>
        Click(matter, size).And(Knock(Matter.Timber, size * 3f).Quieter(6f), at: 0.025f).And(Tick(matter, size * 0.8f), at: 0.15f);

    /// <summary>A short bolt that shoots home.</summary>
    public static Recipe Latch(Matter matter, float size = 0.05f) => Tick(matter, size * 0.6f)
        .And(Slide(matter, size, 0.12f))
        .Then(Click(matter, size).Louder(2f).And(Knock(matter, size * 2.6f), at: 0.02f));

    /// <summary>An item that is pushed into its place, where it lands and is held after <paramref name="length"/>.</summary>
    public static Recipe Seat(Matter matter, float size = 0.07f, float length = 0.65f) => Tick(matter, size).Louder(2f)
        .And(Slide(matter, size, length * 0.6f).Quieter(3f), at: length * 0.4f)
        .Then(Knock(matter, size * 1.5f))
        .Then(Click(Matter.Brass, 0.025f).Quieter(1f));

    /// <summary>The wards of a lock that give way one after another, and the bolt that follows.</summary>
    public static Recipe Unlock(Matter matter, float size = 0.06f) => Ratchet(matter, size * 0.5f, 0.22f, perSecond: 18f)
        .Then(Latch(matter, size))
        .And(Spring(size * 0.7f, 0.35f).Quieter(7f), at: 0.36f)
        .And(Thud(Matter.Timber, size * 5f).Quieter(4f), at: 0.36f);

    /// <summary>A lid or a door that leaves its catch, swings and meets its stop after <paramref name="length"/>.</summary>
    public static Recipe Open(Matter matter, float size = 0.25f, float length = 1f) => Click(Matter.Brass, size * 0.16f)
        .And(Creak(matter, size, length * 0.8f).Quieter(2f), at: length * 0.1f)
        .And(Slide(matter, size, length).Quieter(8f))
        .Then(Knock(matter, size).Quieter(5f));

    /// <summary>A lid or a door that swings and falls shut after <paramref name="length"/>.</summary>
    public static Recipe Shut(Matter matter, float size = 0.25f, float length = 0.5f) => Creak(matter, size, length).Quieter(4f)
        .And(Whoosh(length, 200f, 450f).Quieter(6f))
        .Then(Thud(matter, size * 1.3f).And(Click(Matter.Brass, size * 0.16f), at: 0.03f));

    /// <summary>A drawer or a panel that runs for <paramref name="length"/> and meets its stop.</summary>
    public static Recipe Drawer(Matter matter, float size = 0.2f, float length = 0.6f) =>
        Tick(matter, size * 0.5f).And(Slide(matter, size, length).Louder(2f)).Then(Knock(matter, size), after: -0.03f);

    /// <summary>A whole mechanism that is set off, works for <paramref name="length"/> and locks.</summary>
    public static Recipe Machine(Matter matter, float size = 0.15f, float length = 2f) => Click(matter, size * 0.35f)
        .And(Gears(matter, size, length).Louder(1f))
        .And(Slide(matter, size * 2f, length).Quieter(4f))
        .And(Rumble(length).Quieter(MathF.Max(0f, 12f - 20f * size)))
        .Then(Thud(matter, size * 2.2f).Quieter(1f).And(Click(matter, size * 0.3f), at: 0.07f), after: -0.03f);

    /// <summary>A part that strains against its lock and falls back.</summary>
    public static Recipe Refuse(Matter matter, float size = 0.08f) => Knock(matter, size).Quieter(3f)
        .And(Rattle(matter, size * 0.6f, 0.16f).Quieter(4f))
        .Then(Knock(matter, size * 1.7f).Muffled(1500f).Quieter(3f));
}
