/*
 * Tests how stars fill a chest, how its rewards are granted and merged, and what keeps it shut.
 * Stars are set straight on StarChestManager, then the chest is opened either through the windows,
 * with Claim as the shared last step, or by calling OpenStarChest. The kill test wraps Claim in
 * the harness so that the game dies at a given moment, and then checks that the grant holds.
 * WinningTheFifthLevelBringsAGift covers a separate reward, given for a level count and not for
 * stars.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tests.Features;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Storage;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Level;

/// <summary>Every road to a full star chest, by taps.</summary>
public sealed class StarChestTests() : GameTest(boot: false)
{
    private const int FirstChestCoins = 200;
    private const WindowType ChestWindow = WindowType.StarChestRewards;

    private static StarChestManager Chest => Managers.StarChestManager;

    private static int Coins => Managers.GameValuesManager.Coins;

    [Theory]
    [MemberData(nameof(ClaimKills.Moments), MemberType = typeof(ClaimKills))]
    public void AChestFilledByAWinIsGrantedOnceWheneverTheGameIsKilled(string killed)
    {
        Harness.StartAs(new SavedPlayer(Level: 1));

        // The grant is the matter here: the second level's lesson and the chest's own are left out.
        Managers.TutorialManager.CreateLevelLesson = static _ => null;
        // One star short, so whatever the bot wins fills the chest.
        Chest.TotalStars = Chest.NeedStars - 1;
        new Bot(Harness.EnterLevel(), Manner.Goals, seed: 1).PlayToEnd();
        Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
        // Read before Continue, while the coins do not yet hold the chest's grant. One won star
        // completes the chest and the rest carry over: 3 won stars would leave 2.
        var (coins, surplus) = (Coins, Chest.WinedStars - 1);
        Harness.StepSeconds(1);
        Harness.TapWhenThere("m2_LevelCompletePopup/Continue");
        Harness.StepUntilOpen(ChestWindow);

        Harness.Claim(killed, Claim);
        // The coins must rise by 200 once and the chest count stand at 1, whichever moment the
        // kill came at.
        Harness.AssertLasts((coins + FirstChestCoins, 1, surplus), () => (Coins, Chest.OpenedChestsCount, Chest.Stars));
    }

    [Fact]
    public void ThePreLevelWindowOpensOneChestAfterAnotherAndComesBack()
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Coins: 0));
        // Enough for two chests with 3 stars to spare.
        Chest.TotalStars = Chest.NeedStars * 2 + 3;
        var hammers = Managers.GameValuesManager.GetMatch2BoosterCount(BoosterType.Hammer);
        Managers.WindowsManager.Open(WindowType.m2_PreLevelPopup);

        for (var chest = 0; chest < 2; chest++)
        {
            Harness.StepSeconds(1);
            Harness.TapWhenThere("m2_PreLevelPopup/Panel/StarChest/Body/Open");
            Claim();
            Harness.StepUntilOpen(WindowType.m2_PreLevelPopup);
        }

        // With 3 stars left this call must change nothing, so the coins stay at 2 * 200 = 400 and
        // the chest count at 2.
        Chest.OpenStarChest();
        Assert.Equal((400, 2, 3), (Coins, Chest.OpenedChestsCount, Chest.Stars));
        Assert.Equal(hammers + 1, Managers.GameValuesManager.GetMatch2BoosterCount(BoosterType.Hammer));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 0)]
    public void WinningTheFifthLevelBringsAGift(int wonBefore, int rockets)
    {
        // Level is the number of levels already won: with 4 the coming win is the fifth and brings
        // 3 rockets, with 5 it is the sixth and brings none.
        Harness.StartAs(new SavedPlayer(Level: wonBefore));
        Managers.WindowsManager.Open(WindowType.m2_PreLevelPopup);
        Harness.StartFrom(WindowType.m2_PreLevelPopup);
        // Raising the event stands for the win, so no moves need to be played.
        Match2Events.OnAllGoalsComplete.Invoke();
        Assert.Equal(rockets, Managers.GameValuesManager.GetMatch2BoosterCount(BoosterType.LinePowerUp));
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(0, 2)]
    public void AChestWithNothingToGrantStaysShut(int starsNeed, int chests)
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        // An anonymous object is written to JSON and read back as the config. The two cases are a
        // price of 20 stars with no chests to open, and two chests at a price of 0; 100 stars must
        // open neither.
        Managers.GameConfigs.StarChest.SetConfig(Json.Read<StarChestConfigDataSO>(Json.Write(new
        {
            config = new { StarsNeed = starsNeed, AllChests = Enumerable.Range(0, chests).Select(Id => new { Id }) },
        }))!);
        Chest.TotalStars = 100;
        var coins = Coins;

        Chest.OpenStarChest();
        Assert.Equal((false, 0, coins), (Chest.ReadyToOpen, Chest.OpenedChestsCount, Coins));
    }

    [Fact]
    public void MergingSumsCopiesButNeverFurniture()
    {
        List<Reward> merged = [], first = [new(RewardType.Coins, 100), new(RewardType.SeasonEventRenovation, 3)];
        CheckChestRewardsAfterMatch2Action.MergeRewards(merged, first);
        // Coins add up to 100 + 50 = 150 in their first place, while the two renovation rewards
        // stay apart as 3 and 4.
        CheckChestRewardsAfterMatch2Action.MergeRewards(merged, [new(RewardType.Coins, 50), new(RewardType.SeasonEventRenovation, 4)]);

        Assert.Equal([150, 3, 4], merged.Select(reward => reward.count));
        // The sum must go into a copy, or the caller's own reward would grow to 150 as well.
        Assert.Equal(100, first[0].count);
    }

    private void Claim()
    {
        Harness.StepUntilOpen(ChestWindow);
        // The claim button is tapped only after the window has had 4.5 seconds to play its
        // opening.
        Harness.StepSeconds(4.5f);
        Harness.TapWhenThere($"{ChestWindow}/Panel/Paper/Buttons/Claim");
    }

}
