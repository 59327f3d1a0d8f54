/*
 * Feeds video times to the subtitles frame by frame and checks the label's text and alpha at
 * chosen moments. "one" has time to fade out before "two" starts at 6, while "three" at 9.5 cuts
 * "two" short and must appear at full alpha at once.
 */
using Zennora.Game.UI.Screens.Intro;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Tests;

namespace Zennora.Game.Tests.UI.Screens;

public sealed class SubtitleTests : EngineTest
{
    [Theory]
    [InlineData(0.9, "", 0, 0)]
    [InlineData(1.3, "one", 0.1, 0.9)]
    [InlineData(4.5, "one", 0.1, 0.9)]
    [InlineData(5.5, "", 0, 0)]
    [InlineData(9.55, "three", 1, 1)]
    [InlineData(12.9, "four", 1, 1)]
    public void LinesFadeInAndOutButReplaceEachOtherAtOnce(double seconds, string text, double leastAlpha, double mostAlpha)
    {
        var label = Stage.Add(new Node("Line")).Add(new Label { Color = Color.White.WithAlpha(0) });
        var lines = new SubtitlesSO([new(1, "one"), new(6, "two"), new(9.5, "three"), new(10, "four")]);
        var subtitles = label.Node.Add(new VideoSubtitles(lines, label));
        subtitles.Init();
        // Passes through the earlier times too, since the fades build up over frames; 1.3 seconds
        // make 78 ticks.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            subtitles.OnVideoTimeTick(frame / 60.0);
            Step();
        }

        Assert.Equal(text, label.Text);
        Assert.InRange(label.Color.A, leastAlpha, mostAlpha);
    }
}
