namespace Cavorin.Engine.Tests.Graphics;

public sealed class NativeArrayTests
{
    [Fact]
    public void An_array_starts_at_zero_holds_what_is_written_and_cannot_be_read_once_freed()
    {
        var array = NativeArray<uint>.Of([7u, 8u, 9u]);
        using (var zeros = new NativeArray<uint>(1000))
            Assert.All(zeros.ToArray(), item => Assert.Equal(0u, item));
        array[1] = 42u;

        Assert.Equal([7u, 42u, 9u], array.ToArray());
        array.Dispose();
        array.Dispose();
        Assert.Throws<ObjectDisposedException>(() => array.Span.Length);
    }
}
