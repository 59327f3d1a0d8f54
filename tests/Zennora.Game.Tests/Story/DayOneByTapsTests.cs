using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.States;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Story;
using static Zennora.Playtest.Story.StoryProgress;

namespace Zennora.Game.Tests.Story;

/// <summary>A new player on the first days, by taps alone, with the bot for the boards and the lessons' cells.</summary>
public sealed class DayOneByTapsTests() : GameTest(boot: false)
{
    private static WindowType Window => Managers.WindowsManager.GetOpenedWindowType;

    private void CrashAndStart()
    {
        Harness.Kill();
        Harness.Start();
        Harness.StepUntilIn(GameState.Renovation);
    }

    [Fact]
    public void ANewPlayerTapsThroughSixLevelsAndTwoQuestsAndRestartsFindTheGameWhereTheyLeftIt()
    {
        var road = new DayOneRoad(Harness);
        Harness.StartAsNewPlayer();
        try
        {
            // Straight after the second purchase: a quit keeps it.
            road.Until(() => Managers.QuestDataManager.GetCurrentCompletedQuestCount() == 2 && Window == WindowType.None);
            var bought = Standing();
            Harness.Restart();
            Harness.StepUntilIn(GameState.Renovation);
            Assert.Equal(bought, Standing());

            // In the middle of the third level: a crash leaves the level unwon, and the keys as they were.
            road.Until(() => Managers.GameStateManager.Current == GameState.Match2 && Managers.GameValuesManager.CurrentLevel == 2);
            Harness.StepSeconds(8);
            var midLevel = Standing();
            Harness.Kill();
            Harness.Start();
            Assert.Equal(midLevel, Standing());

            road.Until(() => Managers.GameValuesManager.CurrentLevel == 6 && Window == WindowType.m2_PreLevelPopup);
        }
        finally
        {
            Console.WriteLine(string.Join('\n', road.Log));
        }

        // Six levels won by taps pay for four quests: the sofa, the lamp, the armchair and the rug in their chosen looks.
        Assert.Equal(4, Managers.QuestDataManager.GetCurrentCompletedQuestCount());
        Assert.Equal([5], Managers.QuestDataManager.GetCurrentQuestDayData().Select(quest => quest.QuestId));
        var room = Managers.BuildingDataManager.GetRoomData(1);
        Assert.Equal((1, RenovationState.renovated), (room.GetRenovationData(9).renovationIndex, room.GetRenovationData(9).state));
        Assert.All(new[] { 5, 3, 1 }, piece => Assert.Equal(RenovationState.renovated, room.GetRenovationData(piece).state));
        Assert.Equal(0, Managers.GameValuesManager.Keys);
        Assert.All(new[] { -1, -3, -4, -5 }, step => Assert.True(Managers.TutorialManager.CheckTutorialPassed(step), $"lesson {step}"));
    }

    // Piece, look, and the looks owned, of the living room: the first looks chosen, and those that the scenes gave.
    private const string DayOneLooks = "1:3:[1,3] 2:1:[1] 3:1:[1] 4:0:[] 5:3:[1,3] 6:0:[] 7:0:[] 8:0:[] 9:1:[1] 10:1:[1] 11:0:[]";
    private const string DearestLooks = "1:3:[2,3] 2:1:[1] 3:2:[2] 4:0:[] 5:3:[3] 6:0:[] 7:0:[] 8:0:[] 9:3:[3] 10:3:[3] 11:0:[]";
    private const string DayTwoLooks = "1:3:[1,3] 2:1:[1] 3:1:[1] 4:3:[1,3] 5:3:[1,3] 6:2:[1,2] 7:1:[1] 8:2:[1,2] 9:2:[1,2] 10:1:[1] 11:1:[1]";

    private static string Looks() => string.Join(' ', Enumerable.Range(1, 11)
        .Select(id => Managers.BuildingDataManager.GetRoomData(1).GetRenovationData(id))
        .Select(piece => $"{piece.id}:{piece.renovationIndex}:[{string.Join(',', piece.buyedView)}]"));

    [Fact]
    public void ANewPlayerTapsToTheFirstDaysRewardAndThroughTheSecondDay()
    {
        var road = new DayOneRoad(Harness);
        Harness.StartAsNewPlayer();
        try
        {
            // The last quest of the day is paid for and chosen; what follows is the day's reward.
            road.Until(() => Managers.QuestDataManager.GetCurrentCompletedQuestCount() == 12, mostTaps: 6000);
            var coins = Managers.GameValuesManager.Coins;
            road.Until(() => Window == WindowType.RewardWindow);

            // Besides the looks the player chose first, the day's scenes gave the lamp and the rug new ones.
            Assert.Equal(DayOneLooks, Looks());
            var reward = Stage.Find<RewardWindowView>()!;
            Assert.Equal(["x250", "x1"], reward.Items.Where(item => item.Visible).Select(item => item.CountLabel));
            Assert.Equal(coins + 250, Managers.GameValuesManager.Coins);
            Assert.Equal(2, Managers.QuestDataManager.CurrentQuestDayId);

            // Claimed, it leads to the tasks of the new day.
            road.Until(() => Window == WindowType.TaskManager);
            Harness.StepSeconds(2);
            var tasks = Stage.Find<TasksTabView>()!;
            Assert.Equal("Day 2", tasks.DayLabel);
            Assert.Equal(["Let the morning in"], tasks.ItemsInUse.Select(item => item.Title));

            // The second day's twelve quests, and its reward leads on to the third day's first quest.
            road.Until(() => Managers.QuestDataManager.CurrentQuestDayId == 3 && Window == WindowType.TaskManager
                && Stage.Find<TasksTabView>() is { DayLabel: "Day 3" }, mostTaps: 6000);
            Harness.StepSeconds(2);
        }
        finally
        {
            Console.WriteLine(string.Join('\n', road.Log.Where(line => !line.StartsWith("cell", StringComparison.Ordinal))));
        }

        // The second day's scenes give the sofa, the plant, the curtains and the bookcase looks of their own.
        Assert.Equal(DayTwoLooks, Looks());
        Assert.Contains(WindowType.NewDay, road.Seen);
        Assert.True(road.Losses <= 8, $"{road.Losses} levels lost on the way to the second day's end");
        var room = Managers.BuildingDataManager.GetRoomData(1);
        Assert.All(Enumerable.Range(1, 11), piece => Assert.Equal(RenovationState.renovated, room.GetRenovationData(piece).state));
        Assert.Equal([(1, 2), (2, 2)], Managers.DiaryManager.GetData().Select(day => (day.Id, day.Notes.Count)));
        var dayThree = Stage.Find<TasksTabView>()!;
        Assert.False(dayThree.ComingSoonShown);
        Assert.Equal(["Open the kitchen"], dayThree.ItemsInUse.Select(item => item.Title));
    }

    [Fact]
    public void APlayerWhoAlwaysTakesTheDearestLookAndBuysNothingFinishesTheFirstDay()
    {
        var road = new DayOneRoad(Harness) { PicksDearest = true };
        Harness.StartAsNewPlayer();
        try
        {
            road.Until(() => Managers.QuestDataManager.GetCurrentCompletedQuestCount() == 12 || road.ShortOfCoins.Count > 0, mostTaps: 6000);
        }
        finally
        {
            Console.WriteLine(string.Join('\n', road.Log.Where(line => !line.StartsWith("cell", StringComparison.Ordinal))));
        }

        Assert.Empty(road.ShortOfCoins);
        Assert.Equal(12, Managers.QuestDataManager.GetCurrentCompletedQuestCount());
        Assert.DoesNotContain(WindowType.Bank, road.Seen);

        // The armchair and the clock in their dearest looks, and the lamp and the rug in theirs before the scenes gave them
        // new ones. The sofa was bought in its dearest too, and its lesson, where every look is free, leaves it in that look;
        // the table's task comes in a lesson too, and the player takes its first look.
        Assert.Equal(DearestLooks, Looks());
    }

    [Fact]
    public void QuittingOrCrashingInsideTheLastQuestsOfTheDayLeavesThePlayerBeforeThemOrAfterThem()
    {
        var road = new DayOneRoad(Harness);
        Harness.StartAsNewPlayer();
        try
        {
            // Before the day's last quest, with its key in hand.
            road.Until(() => Window == WindowType.TaskManager && Managers.GameValuesManager.Keys >= 1 && Managers.QuestDataManager.CheckQuestState(12));
            var before = Standing();

            // A crash in the middle of its conversation: the quest is still to play, its keys still there.
            road.Until(() => Window == WindowType.Dialogue);
            CrashAndStart();
            Assert.Equal(before, Standing());

            // A quit after its conversation, while night falls on the house: the same.
            road.Until(() => Window == WindowType.Dialogue);
            road.Until(() => Window == WindowType.None && GameModeHelper.GameMode != GameMode.free);
            Harness.Restart();
            Harness.StepUntilIn(GameState.Renovation);
            Assert.Equal(before, Standing());

            // A crash with the day's reward on screen: the quest, the reward and the new day are all kept.
            road.Until(() => Window == WindowType.RewardWindow);
            Harness.StepSeconds(1);
            Assert.True(DayOneRoad.IsIdle());
            var rewarded = Standing();
            CrashAndStart();
            Assert.Equal(rewarded, Standing());
            Assert.Contains("day 2 quests 0 done, open 1", rewarded);

            // A crash while the new day's banner opens its first quest: before that quest again.
            road.Until(() => Window == WindowType.TaskManager && Managers.GameValuesManager.Keys >= 1 && Managers.QuestDataManager.CheckQuestState(1));
            var dayTwo = Standing();
            road.Until(() => Window == WindowType.NewDay);
            CrashAndStart();
            Assert.Equal(dayTwo, Standing());

            // And the player goes on from there.
            road.Until(() => IsCompleted(2, 1) && DayOneRoad.IsIdle());
        }
        finally
        {
            Console.WriteLine(string.Join('\n', road.Log.Where(line => !line.StartsWith("cell", StringComparison.Ordinal))));
        }
    }
}
