/*
 * Plays a show of two slides, draws it into a list and checks which pictures are drawn, how opaque
 * they are and where they start.
 */
using Zennora.Platform.Animation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Animation;

public sealed class SlideShowTests : EngineTest
{
    [Fact]
    public void CrossFadesPansAndEndsOnItsLastPicture()
    {
        var node = Stage.Add(new Node("Intro") { Size = new(200, 100), Pivot = Vector2.Zero });
        var show = node.Add(new SlideShow
        {
            FadeSeconds = 1,
            Slides = [new(Picture("dawn"), 2), new(Picture("dusk"), 3) { From = new(2, 0), To = new(2, 1) }],
        });

        show.Play();
        // The second slide starts at 2 s and fades in over 1 s, so at 2.5 s it is half opaque, 128
        // of 255, over the first.
        StepSeconds(2.5f);
        Assert.Equal([("dawn", 255u), ("dusk", 128u)], Drawn(show).Select(layer => (layer.Name, layer.Alpha)));

        // Far past the end, time stays at the total length, 2 + 3 = 5, and the last picture
        // remains at the end of its pan.
        StepSeconds(10);
        Assert.Equal((false, 5, 5), (show.IsPlaying, show.Time, show.Length));
        Assert.Equal(("dusk", 255u, 0.375f), Assert.Single(Drawn(show)));
    }

    private static Sprite Picture(string name) => new(name, new Texture(name, 64, 64, () => []));

    private static List<(string Name, uint Alpha, float Left)> Drawn(SlideShow show)
    {
        var list = new DrawList();
        show.Draw(list, Color.White);
        var batches = list.Batches.ToArray();
        // The top byte of the tint is the alpha.
        return [.. batches.Select(batch => (batch.Texture.Name, batch.Vertices[0].Tint >> 24, batch.Vertices[0].TexturePoint.X))];
    }
}
