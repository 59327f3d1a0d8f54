using Zennora.Desktop.Windowing;

namespace Zennora.Desktop.Tests.Windowing;

public sealed class SheetLevelsTests
{
    [Theory]
    [InlineData(1.07f, 1.07f, 0, 0, 0)] // a room's walls, about a texel to a pixel
    [InlineData(2.13f, 2.13f, 1, 1, 1)] // its furniture, stored finer
    [InlineData(2.13f, 2.13f, 0, 0, 1)] // the same in a large window, which calls for the finest
    [InlineData(2f, 6f, 1, 1, 2)] // an atlas drawn at two sizes
    [InlineData(30f, 30f, 1, 1, 3)] // a window that grows in from nothing: sharp once grown, and no coarser than there is
    [InlineData(0.5f, 2f, 1, 1, 1)] // a soft glow stored small and stretched, beside sprites drawn as stored
    public void ANewCardHoldsTheSizesItsFirstPicturesAndTheWindowWant(float least, float most, int forWindow, int finest, int coarsest)
    {
        var levels = new SheetLevels(3);
        levels.See(least, most, forWindow);

        Assert.Equal((true, finest, coarsest), (levels.IsStale, levels.Finest, levels.Coarsest));
    }

    [Fact]
    public void AFinerCopyComesOnceEveryPictureOfTheTextureHasBeenStretchedForAMoment()
    {
        var levels = Made(2f, 2f, forWindow: 1);

        // Popping up a little larger stretches the half copy slightly, and stretched sprites beside others ask for nothing.
        Assert.Equal(0, Frames(levels, 3 * SheetLevels.SettleFrames, 1.6f));
        for (var frame = 0; frame < 3 * SheetLevels.SettleFrames; frame++)
        {
            levels.See(0.3f, 2f, 1);
            levels.EndFrame();
        }

        Assert.False(levels.IsStale);

        // A zoom that stretches every picture gets the finer copy once it has lasted a moment, not while it passes.
        Assert.Equal(0, Frames(levels, SheetLevels.SettleFrames - 1, 1.2f));
        Assert.Equal(1, Frames(levels, 2, 1.2f));
        Assert.Equal((0, 1), (levels.Finest, levels.Coarsest));
    }

    [Fact]
    public void AWindowThatGrowsToNeedTheFinestCopyGetsItAtOnce()
    {
        var levels = Made(2f, 2f, forWindow: 1);
        levels.See(2f, 2f, 1);
        Assert.False(levels.IsStale);

        levels.See(2f, 2f, 0);
        Assert.Equal((true, 0), (levels.IsStale, levels.Finest));
    }

    [Fact]
    public void ACoarserCopyComesOnceItHasBeenWantedForAMoment()
    {
        var levels = Made(1f, 1f, forWindow: 0);
        for (var frame = 1; frame < SheetLevels.SettleFrames; frame++)
        {
            levels.See(1f, 5f, 0);
            levels.EndFrame();
        }

        Assert.False(levels.IsStale);
        levels.See(1f, 5f, 0);
        levels.EndFrame();
        Assert.Equal((true, 0, 2), (levels.IsStale, levels.Finest, levels.Coarsest));
    }

    [Fact]
    public void SizesThatGoUndrawnLeaveTheCardWithinTwoSpansAndItIsNotMadeAgainAfter()
    {
        // It grew in from nothing, and has stood small since.
        var levels = Made(30f, 30f, forWindow: 1);
        Assert.Equal(2, Frames(levels, 2 * SheetLevels.SpanFrames + 1, 4f));
        Assert.Equal((2, 2), (levels.Finest, levels.Coarsest));
        Assert.Equal(0, Frames(levels, 3 * SheetLevels.SpanFrames, 4f));
    }

    [Fact]
    public void ATextureThatCannotBeHalvedIsNeverMadeAgain()
    {
        var levels = new SheetLevels(0);
        levels.See(0.3f, 9f, 1);
        Assert.Equal((0, 0), (levels.Finest, levels.Coarsest));
        levels.Made();

        for (var frame = 0; frame < 2 * SheetLevels.SpanFrames; frame++)
        {
            levels.See(0.3f, 9f, 0);
            levels.EndFrame();
            Assert.False(levels.IsStale);
        }
    }

    /// <summary>Draws at one size for some frames, making the card where a frame must, and says how often.</summary>
    private static int Frames(SheetLevels levels, int frames, float texelsPerPixel)
    {
        var made = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            levels.See(texelsPerPixel, texelsPerPixel, 1);
            if (levels.IsStale)
            {
                made++;
                levels.Made();
            }

            levels.EndFrame();
        }

        return made;
    }

    private static SheetLevels Made(float least, float most, int forWindow)
    {
        var levels = new SheetLevels(3);
        levels.See(least, most, forWindow);
        levels.Made();
        return levels;
    }
}
