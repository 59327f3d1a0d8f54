using Zennora.Game.Flow.States;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Tests.Story;

/// <summary>A new player on the first day, by taps alone, with the bot for the boards and the lessons' cells.</summary>
public sealed class DayOneByTapsTests() : GameTest(boot: false)
{
    private static string Standing()
    {
        var room = Managers.BuildingDataManager.GetRoomData(1);
        var pieces = string.Join(' ', new[] { 1, 2, 3, 5, 9 }.Select(id => room.GetRenovationData(id))
            .Select(piece => $"{piece.renovationIndex}:{piece.state}:[{string.Join(',', piece.buyedView)}]"));
        var quests = $"{Managers.QuestDataManager.GetCurrentCompletedQuestCount()} done, open {string.Join(',', Managers.QuestDataManager.GetCurrentQuestDayData().Select(quest => quest.QuestId))}";
        return $"level {Managers.GameValuesManager.CurrentLevel} keys {Managers.GameValuesManager.Keys} "
            + $"day {Managers.QuestDataManager.CurrentQuestDayId} quests {quests} room {pieces}";
    }

    [Fact]
    public void ANewPlayerTapsThroughSixLevelsAndTwoQuestsAndRestartsFindTheGameWhereTheyLeftIt()
    {
        var road = new DayOneRoad(Harness);
        Harness.StartAsNewPlayer();
        try
        {
            // Straight after the second purchase: a quit keeps it.
            road.Until(() => Managers.QuestDataManager.GetCurrentCompletedQuestCount() == 2 && Managers.WindowsManager.GetOpenedWindowType == WindowType.None);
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

            road.Until(() => Managers.GameValuesManager.CurrentLevel == 6 && Managers.WindowsManager.GetOpenedWindowType == WindowType.m2_PreLevelPopup);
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
}
