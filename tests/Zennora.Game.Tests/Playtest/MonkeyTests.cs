using Zennora.Game.Framework;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Monkey;

namespace Zennora.Game.Tests.Playtest;

public sealed class MonkeyTests
{
    [Fact]
    public void FromEveryStageTheGameTakesRandomInputWithoutAFaultAndFindsItsWayBackToALevel() =>
        Assert.All(MonkeyRun.Plan(1200, firstSeed: 1, seeds: 1, MonkeyStages.All, burst: 150), run =>
        {
            var result = run.Play();
            Assert.True(result.Passed, $"{run.Repeat}\n{result.Detail}");
            Assert.Equal((300, 2), (result.Events, result.Bursts));
        });

    [Fact]
    public void TheSameSeedMakesTheSameEventsOnTheSameGame()
    {
        var run = new MonkeyRun(Seed: 3, MonkeyStage.InLevel, Events: 250, Burst: 100);
        var (first, again) = (run.Play(), run.Play());
        var other = (run with { Seed = 4 }).Play();

        Assert.Equal(first.LastEvents, again.LastEvents);
        Assert.NotEqual(first.LastEvents, other.LastEvents);
    }

    [Fact]
    public void TheWayBackClosesAHintOverAWindowWhenALessonHasTurnedTheBackKeyOff()
    {
        using var game = new GameHarness(5);
        game.Install();
        game.Stand(MonkeyStage.InLevel);
        Context.Managers.BackButtonManager.IsEnable = false;
        Context.Managers.WindowsManager.Open(WindowType.m2_LevelSettingsPopup);
        game.StepSeconds(1);

        // A lesson's hint over the window, as the star chest's stands over the retry window.
        Context.Managers.TooltipsManager.Open(ToolTipType.Hero_ToolTip_Match2,
            new HeroToolTipMatch2PopupData("A hint", isCloseByClick: true, Vector2.Zero, blockRaycasts: true));
        game.StepSeconds(1);

        var road = new List<string>();
        Assert.True(WayBack.Take(game, road), string.Join(", ", road.TakeLast(4)));
        Assert.Contains(road, step => step.EndsWith("Hero_ToolTip_Match2/Close", StringComparison.Ordinal));
    }
}
