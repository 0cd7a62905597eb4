namespace Cavorin.Engine.Tests.Core;

/// <summary>An empty world in which an unexpected error fails the test.</summary>
public abstract class CoreFixture : IDisposable
{
    protected CoreFixture() => World.ErrorLogged += Errors.Add;

    protected World World { get; } = new();
    protected List<string> Diary { get; } = [];
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Errors);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    /// <summary>What was written down apart from the callbacks of every step.</summary>
    protected string Events() => string.Join(' ', Diary.Where(entry => !new[] { "frame", "late", "create", "start" }.Any(entry.EndsWith)));
}
