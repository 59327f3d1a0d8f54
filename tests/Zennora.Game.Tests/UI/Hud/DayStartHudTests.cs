using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.States;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Hud;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Story;

namespace Zennora.Game.Tests.UI.Hud;

/// <summary>A new day's first quest, from the tap in the tasks window through the day's banner into its scene.</summary>
public sealed class DayStartHudTests() : GameTest(boot: false)
{
    private static readonly string[] Buttons = ["Top/Lives", "Top/Coins", "Top/Keys", "Top/Settings", "Bottom/Club", "Bottom/Tasks", "Bottom/Play"];

    private static WindowsManager Windows => Managers.WindowsManager;

    private static MainScreen Screen => Stage.Find<MainScreen>()!;

    /// <summary>
    /// Day 2 shows its banner among its first acts, the later days after hiding the HUD themselves, and day 5 closes it from
    /// the scene; the first case comes from the end of day 1, with its reward and the flight of it on the way.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    public void NoButtonOfTheHudCanBeTappedFromTheQuestsTapUntilItsSceneHasMovedOn(int day, bool fromTheDayBefore)
    {
        Harness.StartAs(new SavedPlayer(Level: 40, Coins: 20000, Keys: 40, Day: fromTheDayBefore ? day - 1 : day));
        if (fromTheDayBefore)
        {
            new InstructionProgressPlayerFacade().Play(day - 1, 11);
            Harness.Restart();
            Harness.StepUntilIn(GameState.Renovation);
            new DayOneRoad(Harness).Until(() => Windows.GetOpenedWindowType == WindowType.TaskManager
                && Stage.Find<TasksTabView>() is { } tab && tab.DayLabel == $"Day {day}");
        }
        else
        {
            StepSeconds(2);
            Windows.ForceOpen(WindowType.TaskManager);
        }

        // Before the quest, all of them can be reached.
        Windows.Close();
        StepSeconds(1);
        Assert.All(Buttons, path => Assert.True(SceneTree.IsTappable(Screen.Node.Find(path)!), path));
        Windows.ForceOpen(WindowType.TaskManager);
        TapTheFirstQuest();
        var reachable = new List<string>();
        var (banner, dialogue) = (false, false);
        for (var frame = 0; !dialogue; frame++)
        {
            Harness.Step();
            Assert.True(frame < 60 * 60, "the scene's first line");
            banner |= Windows.IsOpenedCurrentWindow(WindowType.NewDay);
            dialogue = banner && Windows.IsOpenedCurrentWindow(WindowType.Dialogue);
            reachable.AddRange(Buttons.Where(path => SceneTree.IsTappable(Screen.Node.Find(path)!)));
        }

        Assert.Empty(reachable.Distinct());
    }

    /// <summary>Whatever window is open as the banner goes only delays the scene: it plays on, pays once and ends in free play.</summary>
    [Theory]
    [InlineData(WindowType.Settings)]
    [InlineData(WindowType.Bank)]
    [InlineData(WindowType.TaskManager)]
    public void AWindowOpenedAsTheBannerGoesLeavesTheSceneToPlayOn(WindowType window)
    {
        Harness.StartAs(new SavedPlayer(Level: 40, Coins: 20000, Keys: 40, Day: 2));
        StepSeconds(2);
        Windows.ForceOpen(WindowType.TaskManager);
        TapTheFirstQuest();
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.NewDay), what: "the banner");
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.None, what: "the banner's end");

        var started = new List<List<int>>();
        Managers.QuestManager.OnQuestPerformStart += started.Add;
        Windows.ForceOpen(window);
        StepSeconds(0.5f);
        Assert.True(Windows.IsOpenedCurrentWindow(window));

        // The player leaves the window when the story has done with the screen, and goes on with the scene; from the tasks
        // window, that is by a tap on the quest that is already playing.
        var road = new DayOneRoad(Harness) { PlaysOn = true };
        road.Until(() => StoryProgress.IsCompleted(2, 1) && DayOneRoad.IsIdle(), mostTaps: 300);
        Assert.Contains(WindowType.Renovation, road.Seen);
        Assert.Empty(started);
        Assert.Equal(39, Managers.GameValuesManager.Keys);
        Assert.Equal(GameMode.free, GameModeHelper.GameMode);
        StepSeconds(6);
        Assert.Empty(Harness.DescribeErrors());
    }

    private void TapTheFirstQuest()
    {
        Harness.StepUntil(() => Stage.FindAll<TasksTabItemView>().Any(view => SceneTree.IsTappable(view.MainButton.Node)),
            what: "the day's first quest");
        Hand.Tap(Stage.FindAll<TasksTabItemView>().First(view => SceneTree.IsTappable(view.MainButton.Node)).MainButton.Node);
        Hand.Finish();
    }
}
