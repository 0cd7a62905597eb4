/*
 * Narrows a row of four texels and then halves it, checking that an opaque grey row keeps one
 * channel, a grey row with varying alpha two, and a row with any colour all four.
 */
using Cavorin.Desktop.Rendering;

namespace Cavorin.Desktop.Tests.Rendering;

public sealed class TexelsTests
{
    // A row of four texels, red, green, blue and alpha each; what is kept of it, and of its copy at half the size.
    [Theory]
    [InlineData(new byte[] { 9, 9, 9, 255, 40, 40, 40, 255, 0, 0, 0, 255, 200, 200, 200, 255 }, new byte[] { 9, 40, 0, 200 },
        new byte[] { 25, 100 })]
    [InlineData(new byte[] { 9, 9, 9, 255, 40, 40, 40, 128, 0, 0, 0, 0, 200, 200, 200, 255 },
        new byte[] { 9, 255, 40, 128, 0, 0, 200, 255 },
        new byte[] { 25, 192, 100, 128 })]
    [InlineData(new byte[] { 9, 9, 9, 255, 40, 41, 40, 255, 0, 0, 0, 255, 200, 200, 200, 255 }, null,
        new byte[] { 25, 25, 25, 255, 100, 100, 100, 255 })]
    public void AGreyPictureKeepsOnlyTheChannelsItNeedsAndSoDoItsSmallerCopies(byte[] rgba, byte[]? kept, byte[] half)
    {
        var texels = new Texels(4, 1, NativeArray<byte>.Of(rgba)).Narrowed();
        using var halved = texels.Halved();
        try
        {
            // A null kept means the row stays as given: 16 bytes over four texels make four
            // channels.
            Assert.Equal((kept ?? rgba).Length / 4, texels.Channels);
            Assert.Equal(kept ?? rgba, texels.Bytes.ToArray());
            Assert.Equal((2, 1), (halved.Width, halved.Height));
            // Neighbours are averaged with halves rounded up, as 9 and 40 give 25, and alpha does
            // not weight the grey.
            Assert.Equal(half, halved.Bytes.ToArray());
        }
        finally
        {
            texels.Dispose();
        }
    }
}
