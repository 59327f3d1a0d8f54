using Microsoft.Xna.Framework;
using Zennora.Desktop.Windowing;

namespace Zennora.Desktop.Tests.Windowing;

public sealed class SheetAreaTests
{
    private const int Width = 2000, Height = 1000, Grain = 8;

    [Fact]
    public void TheFirstCardHoldsEveryBatchOfItsFrameWithABorderOnTheGrain()
    {
        var area = new SheetArea(Width, Height, Grain);
        area.See(100.5f, 203, 300, 300.2f);
        area.See(500, 10, 611, 40);

        // Two batches of one frame make one card: the box round both, a grain wider, and no edge between grains.
        Assert.Equal((true, new Rectangle(88, 0, 536, 312)), (area.IsStale, area.Area));
        area.Made();
        area.See(200, 100, 300, 200);
        Assert.False(area.IsStale);
    }

    [Theory]
    [InlineData(1990f, 990f, 1999f, 999f, 0, 0, 2000, 1000)] // at the far corner: more than half the page, so all of it
    [InlineData(600f, 10f, 700f, 100f, 88, 0, 624, 312)] // beside the box: only as far as the new picture
    [InlineData(float.NaN, 0f, 10f, 10f, 0, 0, 2000, 1000)] // a point that is not a number
    public void APictureOutsideTheCardWidensItAtOnce(float left, float top, float right, float bottom, int x, int y, int width, int height)
    {
        var area = Made(100, 10, 600, 300);
        area.See(left, top, right, bottom);

        Assert.Equal((true, new Rectangle(x, y, width, height)), (area.IsStale, area.Area));
    }

    [Fact]
    public void TheCardNarrowsOnceMostOfItHasGoneUndrawnForASpan()
    {
        var area = Made(0, 0, 1000, 900);

        // A little less than half of it is still drawn: that much is kept, and a card of it is made once.
        Assert.Equal(1, Frames(area, 2 * SheetLevels.SpanFrames + 1, 0, 0, 500, 800));
        Assert.Equal(new Rectangle(0, 0, 512, 808), area.Area);

        // More than half of it still drawn keeps it as it is.
        Assert.Equal(0, Frames(area, 3 * SheetLevels.SpanFrames, 0, 0, 400, 700));
    }

    /// <summary>Draws the same part for some frames, making the card where a frame must, and says how often.</summary>
    private static int Frames(SheetArea area, int frames, float left, float top, float right, float bottom)
    {
        var made = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            area.See(left, top, right, bottom);
            if (area.IsStale)
            {
                made++;
                area.Made();
            }

            area.EndFrame();
        }

        return made;
    }

    private static SheetArea Made(float left, float top, float right, float bottom)
    {
        var area = new SheetArea(Width, Height, Grain);
        area.See(left, top, right, bottom);
        area.Made();
        return area;
    }
}
