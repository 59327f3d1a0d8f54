/*
 * Checks that sprites are found by name in any case, that a missing one is replaced by an
 * invisible one, and that the picture reader returns null for bad data.
 */
using Zennora.Platform.Assets;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Assets;

public sealed class ArtTests : EngineTest
{
    [Fact]
    public void FindsBuiltSpritesInAnyCase()
    {
        var sprite = Art.Get("KIT/Sparkle");

        Assert.Same(sprite, Art.TryGet("kit/sparkle"));
        Assert.Equal(4 * sprite.Texture.Width * sprite.Texture.Height, sprite.Texture.ReadPixels().Length);
    }

    [Theory]
    [InlineData("kit/nothing")]
    [InlineData("nowhere/nothing")]
    [InlineData("../art/kit/sparkle")]
    [InlineData("")]
    public void AMissingSpriteIsLoggedOnceAndInvisible(string name)
    {
        Assert.Null(Art.TryGet(name));
        Art.Get(name);

        // Get gives a single transparent pixel, four zero bytes, where TryGet gives null. Three
        // lookups log one error.
        Assert.Equal([0, 0, 0, 0], Art.Get(name).Texture.ReadPixels());
        ExpectError($"no sprite '{name}'");
    }

    [Fact]
    public void APictureThatIsCutShortOrNoPictureIsNotRead()
    {
        var file = Png.Write(Art.Get("kit/sparkle").Texture);

        Assert.Equal(Art.Get("kit/sparkle").Texture.ReadPixels(), Png.Read(file)!.ReadPixels());
        // The bad inputs are half a real file, no bytes at all, and plain text.
        Assert.All([file[..(file.Length / 2)], [], "text"u8.ToArray()], (byte[] bad) => Assert.Null(Png.Read(bad)));
    }
}
