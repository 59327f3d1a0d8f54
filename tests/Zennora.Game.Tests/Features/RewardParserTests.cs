/*
 * Checks that granted rewards reach the player's values, the save and the season room. The tests
 * start a saved player, grant through the parser or the quest manager, then read the managers; the
 * first also restarts the game to prove that the grant was stored.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Player;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features;

public sealed class RewardParserTests() : GameTest(boot: false)
{
    [Fact]
    public void AListIsGrantedPastAnUnknownTypeAndSavedAndAnnouncedOnce()
    {
        Harness.StartAs(new SavedPlayer(Coins: 0));
        var announced = 0;
        Managers.RewardsManager.OnRewardsCollected += () => announced++;

        // The type without a handler stands second, so the lives and boosters after it show that
        // the list goes on past the error.
        Managers.RewardsManager.Parser.AddRewardArray(
        [
            new(RewardType.Coins, 100), new(RewardType.Jackpot, 1), new(RewardType.Lives, 2), new(RewardType.LinePowerUp, 3),
            new(RewardType.UnlimitedRadialPowerUp, 600),
        ], invokeChangeValues: true, updateUi: false);

        ExpectError("RewardType 'Jackpot' is missing");
        // One announcement covers the whole list, and with updateUi false the displayed coin count
        // stays at 0 although the coins are granted.
        Assert.Equal((1, 0), (announced, Managers.GameValuesManager.GetUiValueCount(GameValueType.coins)));
        // Killed and started again, so the values below come from the save and not from memory.
        Harness.Kill();
        Harness.Start();
        var values = Managers.GameValuesManager;
        Assert.Equal((100, 2, 3), (values.Coins, Managers.LivesInboxManager.Items.Count, values.GetMatch2BoosterCount(BoosterType.LinePowerUp)));
        Assert.Equal([BoosterType.RadialBomb], Enum.GetValues<BoosterType>().Where(values.IsMatch2BoosterUnlimited));
    }

    [Fact]
    public void ASeasonRewardRenovatesItsPieceOfTheSeasonRoom()
    {
        Harness.StartAs(new SavedPlayer());
        Managers.RewardsManager.Parser.AddReward(RewardType.SeasonEventRenovation, RewardSource.SeasonEvent, 7, true, true);

        // The reward's count, 7, selects the renovation by its id in room 30 rather than an
        // amount.
        var piece = Managers.BuildingDataManager.GetRoom(30).Renovations.Single(renovation => renovation.Id == 7);
        Assert.Equal(((int)RenovationState.renovated, 1, 0), (piece.Status, piece.Index, piece.Level));
        Assert.Equal([1], piece.BoughtViews);
    }

    [Fact]
    public void AQuestKeepsItsOwnCopyOfTheRewardsItGranted()
    {
        Harness.StartAs(new SavedPlayer(Coins: 0));
        var quests = new QuestRewardManager(Managers);
        List<Reward> rewards = [new(RewardType.Coins, 40, RewardSource.Tasks)];
        quests.CheckReward(1, rewards);
        // An empty list for the next quest neither clears the kept rewards nor grants again: one
        // reward and 40 coins remain.
        quests.CheckReward(2, []);

        // A window that shows the caller's list writes its own source into it.
        rewards[0].source = RewardSource.StarChest;
        var kept = Assert.Single(quests.Rewards!);
        Assert.Equal((RewardType.Coins, 40, RewardSource.Tasks), (kept.type, kept.count, kept.source));
        Assert.Equal(40, Managers.GameValuesManager.Coins);
    }
}
