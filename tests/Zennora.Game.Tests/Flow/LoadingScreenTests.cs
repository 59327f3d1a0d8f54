/*
 * Checks the loading screen by building its view from the template on a bare stage, without a
 * running game, and reading the labels and slider it leaves there.
 */
using Zennora.Game.Flow.Startup;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI.Controls;
using Zennora.Tests;

namespace Zennora.Game.Tests.Flow;

public sealed class LoadingScreenTests : EngineTest
{
    private readonly StartupListener _view;

    public LoadingScreenTests() => _view = Template.Of(LoadingScreen.Build).Instantiate();

    [Theory]
    [InlineData(true, "Percentage")]
    [InlineData(false, "PlainPercentage")]
    public void OneLabelShowsTheRoundedPercentage(bool defaultTexts, string label)
    {
        _view.Init(defaultTexts);
        _view.EnableLoadBar();
        _view.UpdateProgress(0.456f);

        // Both label names end in Percentage, so Single also fails when the unused one stays on
        // the stage.
        var shown = Assert.Single(Stage.FindAll<Label>(), other => other.Node.Name.EndsWith("Percentage"));
        Assert.Equal((label, "Loading: 46%"), (shown.Node.Name, shown.Text));
    }

    [Fact]
    public void ASecondUpdateGlidesOnFromWhereTheBarIs()
    {
        _view.Init(defaultTexts: true);
        _view.EnableLoadBar();
        var bar = Stage.Find<Slider>()!;

        // The numbers fit an even glide of half a second: 0.4 halfway to 0.8, then 0.7 halfway
        // from 0.4 to 1.
        _view.UpdateLoadBar(0.8f);
        StepSeconds(0.25f);
        _view.UpdateLoadBar(1);
        StepSeconds(0.25f);
        Assert.Equal(0.7f, bar.Value, tolerance: 0.03f);

        StepSeconds(0.3f);
        Assert.Equal(1, bar.Value);
    }
}
