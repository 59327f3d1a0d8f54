/*
 * Drives the whole game through GameHarness to test the random-input runs and WayBack, which leads
 * the game from wherever it stands back to a level in play. The first two tests play MonkeyRuns
 * and look at their results. The others set up one awkward state by hand through Context.Managers,
 * stepping the game so that windows and hints can settle, then call WayBack.Take and read the
 * road, the list of steps that it took. The harness must be started before the managers are used.
 */
using Zennora.Game.Framework;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.UI.Hud;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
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
            // A run here has 300 events, and at 150 to a burst that makes 2 bursts.
            Assert.Equal((300, 2), (result.Events, result.Bursts));
        });

    [Fact]
    public void TheSameSeedMakesTheSameEventsOnTheSameGame()
    {
        var run = new MonkeyRun(Seed: 3, MonkeyStage.InLevel, Events: 250, Burst: 100);
        var (first, again) = (run.Play(), run.Play());
        // Only the seed differs, which shows that the equal events above come from the seed and
        // are not the same for any run.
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
        // With the back key off, the hint has to be closed by a button of its own, which the last
        // assert looks for in the road.
        Context.Managers.BackButtonManager.IsEnable = false;
        Context.Managers.WindowsManager.Open(WindowType.m2_LevelSettingsPopup);
        game.StepSeconds(1);

        // A lesson's hint over the window, as the star chest's stands over the retry window.
        Context.Managers.TooltipsManager.Open(ToolTipType.Hero_ToolTip_Match2,
            new HeroToolTipMatch2PopupData("A hint", isCloseByClick: true, Vector2.Zero, blockRaycasts: true));
        game.StepSeconds(1);

        var road = new List<string>();
        // The message is built after Take has returned, so on failure it shows the last four steps
        // tried.
        Assert.True(WayBack.Take(game, road), string.Join(", ", road.TakeLast(4)));
        Assert.Contains(road, step => step.EndsWith("Hero_ToolTip_Match2/Close", StringComparison.Ordinal));
    }

    [Fact]
    public void ABoardThatIsTakenDownIsNotInPlayUntilItStandsAgain()
    {
        using var game = new GameHarness(5);
        game.Install();
        game.Stand(MonkeyStage.InLevel);
        Assert.True(WayBack.IsInPlay);

        // As a restart does, between the teardown and the new board.
        var host = Match2StartBehaviour.Instance!;
        host.Dispose();
        Assert.False(WayBack.IsInPlay);

        host.RestartSystem();
        // The new board is waited for over game steps, since it need not be in play as soon as
        // RestartSystem returns.
        game.StepUntil(() => WayBack.IsInPlay, seconds: 10);
    }

    [Theory]
    [InlineData(40, 0, "Bank/Panel/Close", "Renovation/Close")] // Apply opens the bank: the road leaves the window by its close.
    [InlineData(1000, 5, "RenovationWindowItemView[1]/Toggle", "Renovation/Apply")] // The lesson waits for a look other than the chosen one.
    public void TheWayBackLeavesARenovationWindowThatItCannotPayForOrThatWaitsForAnotherLook(int coins, int lesson, string first, string then)
    {
        using var game = new GameHarness(5);
        game.StartAs(new SavedPlayer(Level: 12, Coins: coins) { Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3, -4, -5] } } });
        game.StepSeconds(1);
        // Closes whatever the start has opened, so that the Renovation window opened below is what
        // the way back has to leave.
        Context.Managers.WindowsManager.CloseAll();
        game.StepSeconds(1);
        var sofa = DataAgregator.GetBuilding()!.buildingLogic.GetFurnitureFromRoom(1, 9)!;
        Context.Managers.WindowsManager.ForceOpen(WindowType.Renovation, new RenovationWindowData(sofa, null, 0));
        game.Step(2);
        // Lesson 0 stands for no lesson; the other row starts its lesson only once the window is
        // open.
        if (lesson > 0)
            Context.Managers.TutorialManager.RunTutorialStep(lesson);
        game.StepSeconds(1);

        var road = new List<string>();
        Assert.True(WayBack.Take(game, road), string.Join(", ", road.TakeLast(4)));
        var at = road.FindIndex(step => step.EndsWith($"/{first}", StringComparison.Ordinal));
        Assert.True(at >= 0, string.Join(", ", road));
        // Other steps may come before the first one named, but the second must follow it directly.
        Assert.EndsWith($"/{then}", road[at + 1]);
    }

    [Fact]
    public void TheWayBackLongPressesTheSofaForTheLessonThatWaitsForThatAlone()
    {
        using var game = new GameHarness(5);
        game.Install();
        game.Stand(MonkeyStage.FirstHour);
        Context.Managers.TutorialManager.RunTutorialStep(6);
        game.StepSeconds(1);

        // A window that opens while the lesson's hand shows only hides the hand; once it has closed, the lesson waits its full
        // time again before it presses the sofa itself, and the way back presses first.
        Context.Managers.WindowsManager.Open(WindowType.Bank);
        // Longer than the lesson's own wait would be harmless here: with the bank open the lesson
        // must not press the sofa, and the next assert checks that no Renovation window has come
        // up.
        game.StepSeconds(10);
        Assert.False(Context.Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.Renovation));
        Context.Managers.WindowsManager.CloseAll();
        game.StepSeconds(1);

        // As the story around the lesson does, the house's panels are away until it ends.
        var panels = Stage.Find<MainScreen>()!.Mover;
        panels.Hide();
        // Subscribed before Take, because the lesson ends while the way back is under way, and the
        // panels must return at that moment for the rest of the road.
        Context.Managers.TutorialManager.ON_RENOVATION_TUTORIAL += active =>
        {
            if (!active)
                panels.Show();
        };
        game.StepSeconds(1);

        var road = new List<string>();
        Assert.True(WayBack.Take(game, road), string.Join(", ", road.TakeLast(4)));
        // The long press has to be the very first step, made by the way back and not by the lesson
        // itself. A passed step is looked up by its negative number, so -6 stands for lesson 6.
        Assert.StartsWith("long press", road[0]);
        Assert.True(Context.Managers.TutorialManager.CheckTutorialPassed(-6));
    }
}
