/*
 * Checks the decoder's built-in halving against the plain route: random premultiplied pixels are
 * encoded, decoded whole and halved in memory, and the result must equal, byte for byte, what the
 * decoder gives when it halves by itself. A picture cut short has to throw.
 */
using System.IO;
using System.Runtime.InteropServices;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;

namespace Zennora.Platform.Tests.Assets;

public sealed class PngTests
{
    [Theory]
    [InlineData(37, 23, 1)]
    [InlineData(64, 48, 2)]
    [InlineData(101, 75, 3)]
    public void DecodingHalvedGivesWhatHalvingTheWholePictureGives(int width, int height, int halvings)
    {
        var random = new Random(width);
        var pixels = new byte[4 * width * height];
        random.NextBytes(pixels);

        // Premultiplied: no channel above its alpha.
        for (var i = 0; i < pixels.Length; i += 4)
            for (var channel = 0; channel < 3; channel++)
                pixels[i + channel] = Math.Min(pixels[i + channel], pixels[i + 3]);
        var file = Png.Encode(pixels, width, height);

        var whole = Png.Decode(file);
        var texels = MemoryMarshal.Cast<byte, uint>(whole.AsSpan());
        // Each pass writes over its own input, so the result ends up at the front of the array.
        // Odd sides round down: 37 by 23 becomes 18 by 11, or 792 bytes.
        for (var level = 0; level < halvings; level++)
            Halving.Halve(texels, texels, width >> level, height >> level);

        var halved = Png.DecodeHalved(file, halvings);
        Assert.Equal(4 * (width >> halvings) * (height >> halvings), halved.Length);
        Assert.Equal(whole[..halved.Length], halved);
    }

    [Fact]
    public void AHalvedDecodeOfADamagedPictureThrows()
    {
        var file = Png.Encode(new byte[4 * 16 * 16], 16, 16);
        Assert.Throws<InvalidDataException>(() => Png.DecodeHalved(file[..40], 1));
    }
}
