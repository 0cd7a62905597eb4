namespace Cavorin.Tests;

/// <summary>A card lying loose on the table takes a tap from any side, so the box must hide it where it stands in the way.</summary>
public sealed class LooseCardTests : IDisposable
{
    private readonly HeadlessGame game = new();

    /// <summary>Each level, and the height at which its orbit looks at the box.</summary>
    public static TheoryData<int, float> LevelsWithALooseCard => new() { { 1, 0.3f }, { 5, 0.305f }, { 7, 0.18f }, { 11, 0.28f }, { 18, 0.32f } };

    public void Dispose() => game.Dispose();

    /// <summary>From the orbit, looking at the card through the box where the orbit aims, the box is met first.</summary>
    [Theory]
    [MemberData(nameof(LevelsWithALooseCard))]
    public void TheBoxHidesTheCardBeyondIt(int level, float height)
    {
        game.Play(level);
        game.Run(1f);
        var card = World.Current.All<Interactable>().Single(spot => spot.Node.Name == "Card Hot-spot").Node;
        var middle = new Vector3(0f, height, 0f);
        var eye = middle + Vector3.Normalize(middle - card.Position) * 1.6f;

        Assert.True(Rays.Cast(new Ray(eye, Vector3.Normalize(card.Position - eye)), out var hit));
        Assert.NotEqual(card, hit.Collider.Node);
    }
}
