/*
 * Exercises the windows around rewards: the claim window and its flight, the new-day notice, the
 * way from missing keys to the lives shop, and the server's gift. Each test starts a saved player,
 * opens a window or queues the action that does, and steps time until the view is there. Taps and
 * key strikes then drive it, and the outcome is read from the window manager, the callbacks or the
 * player's coins.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Localisation;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features;

public sealed class RewardWindowTests() : GameTest(boot: false)
{
    private static WindowsManager Windows => Managers.WindowsManager;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheClaimFliesTheSameRewardsAndLeavesTheWindowAsAsked(bool closeWindowNative)
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        // The first reward carries a source of its own and the others none, to show that the
        // window writes its source into all three.
        List<Reward> rewards = [new(RewardType.Coins, 50, RewardSource.StarChest), new(RewardType.HammerAbility, 2), new(RewardType.ExtraLives, 1)];
        var (collected, closed) = (0, 0);
        Windows.ForceOpen(WindowType.RewardWindow, new RewardWindowData(rewards, RewardSource.Tasks, "Title", "Claim", "Text",
            () => closed++, () => collected++, closeWindowNative));
        StepSeconds(1);

        var view = Stage.Find<RewardWindowView>()!;
        // A count above one is shown with an x, while the single extra life gets an empty label.
        Assert.Equal(["x50", "x2", ""], view.Items.Select(item => item.CountLabel));
        Assert.All(rewards, reward => Assert.Equal(RewardSource.Tasks, reward.source));
        Harness.TapWhenThere("RewardWindow/Panel/Paper/Claim");

        // Collecting is reported at the tap, closing only once the flight has ended, so code that
        // relies on the close callback runs later.
        Assert.Equal((1, 0), (collected, closed));
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.AchieveRewards));
        // The flight gets the very list the caller passed, not a copy, so changes to it are seen
        // by all who hold it.
        Assert.Same(rewards, (Windows.OpenedWindowData as AchieveRewardWindowData)?.Rewards);
        Harness.StepUntil(() => closed == 1, what: "the flight's end");
        // With closeWindowNative true the reward window is gone after the flight; with false it is
        // current again and closing it is left to the caller.
        Assert.Equal(!closeWindowNative, Windows.IsOpenedCurrentWindow(WindowType.RewardWindow));
    }

    [Fact]
    public void AShorterListLeavesNoItemsBehind()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        Open([new(RewardType.Coins, 1), new(RewardType.Lives, 1), new(RewardType.LinePowerUp, 1)]);
        Windows.CloseAll();
        Open([new(RewardType.UnlimitedLives, 3600)]);

        var view = Stage.Find<RewardWindowView>()!;
        Assert.Single(view.Items);
        // Searches the whole stage as well as the view's list, so an item dropped from the list
        // but left in the scene would be caught.
        Assert.Single(Stage.FindAll<RewardItemView>());
    }

    [Fact]
    public void TheNewDayWindowNamesTheDayAndGoesByItselfButNotByTheBackKey()
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Day: 3));
        Windows.ForceOpen(WindowType.NewDay);
        Step();
        Hand.Strike(Key.Escape);
        // After about 3.5 seconds the window is still open, so the key did not close it; 1.7 more,
        // some 5.2 in all, and it has gone by itself.
        StepSeconds(3.5f);

        Assert.Equal(string.Format("TITLE_DAY_NEW".Localize(LocalesCategory.UI), 3), Stage.Find<NewDayWindowView>()?.NewLabel.Text);
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.NewDay));
        StepSeconds(1.7f);
        Assert.False(Windows.IsOpenedCurrentWindow(WindowType.NewDay));
    }

    [Fact]
    public void WithoutKeysOrLivesThePlayButtonLeadsToTheLivesShop()
    {
        // Keys and lives are both zero: playing for a key would need a life, so the button has to
        // lead to the shop.
        Harness.StartAs(new SavedPlayer(Level: 2, Keys: 0, Lives: 0));
        Windows.ForceOpen(WindowType.NotEnoughKeys);
        StepSeconds(1);

        var view = Stage.Find<NotEnoughKeysWindowView>()!;
        Assert.Equal(("x1", view.TitleLabel), (view.KeysCount, view.TitleShadow));
        Harness.TapWhenThere("NotEnoughKeys/Panel/Paper/Play");
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.LivesShop));
    }

    [Fact]
    public void AServerGiftIsShownWithoutBeingGrantedTwice()
    {
        Harness.StartAs(new SavedPlayer(Level: 2, Coins: 100));
        Managers.ServerInstructions.Parse(new ClientInstructions { RewardItems = { [RewardType.Coins] = 50 } });
        // Kept in a variable because its completion marks the end of the whole gift, flight
        // included; the coins are read only then.
        var gift = new CheckServerRewardsAction();
        Managers.ActionManager.AddAction(gift);
        StepSeconds(1);

        Assert.Equal("TITLE_GIFT_RECEIVED".Localize(LocalesCategory.UI), Stage.Find<RewardWindowView>()?.TitleLabel);
        Harness.TapWhenThere("RewardWindow/Panel/Paper/Claim");
        Harness.StepUntil(() => gift.IsComplete, what: "the end of the gift");
        // 100 plus the gift's 50 is 150; a second grant by the claim would make 200.
        Assert.Equal(150, Managers.GameValuesManager.Coins);
    }

    private void Open(List<Reward> rewards)
    {
        // Opens with no callbacks and steps a second so that the items are built before the caller
        // counts them.
        Windows.ForceOpen(WindowType.RewardWindow, new RewardWindowData(rewards, RewardSource.None, "", "", "", null, null, true));
        StepSeconds(1);
    }
}
