/*
 * Checks purchases that the player can't pay for at once, and the booster that the game
 * recommends. The constructor starts each test with 100 coins, so a purchase leads to the bank and
 * waits there. Closing the bank settles it: with enough coins it goes through, otherwise it is
 * dropped for good.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Level;

public sealed class BoosterShopTests : PlayerTest
{
    public BoosterShopTests() => Begin(new SavedPlayer(Level: 20, Coins: 100));

    [Fact]
    public void ABoosterBoughtByWayOfTheBankComesBackSelected()
    {
        Windows.ForceOpen(WindowType.m2_PreLevelPopup);
        Tap(StartWindow + "Paper/Boosters/RadialBomb/Add");
        Tap("m2_LevelBoosterPopup/Panel/Paper/Buy");

        // A window that opens and closes over the bank must not pass for the bank's own closing,
        // or the purchase would be dropped before the coins arrive.
        Windows.Open(WindowType.CommonInfoWindow);
        Windows.Close();
        Values.AddCoins(600);
        // This closes the bank and completes the purchase: 100 + 600 - 600 leaves 100 coins and
        // three bombs.
        Windows.Close();
        StepSeconds(1);

        Assert.Equal((100, "3"), (Values.Coins, TextAt(StartWindow + "Paper/Boosters/RadialBomb/Toggle/Look/Badge/Count")));
        Assert.True(Shows(StartWindow + "Paper/Boosters/RadialBomb/Toggle/Look/Check"));
        Assert.Equal([(AnalyticsPurchaseType.Booster, "RadialBomb", 3, 600)], Spent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseThatTheBankDidNotPayForIsForgotten(bool closeAll)
    {
        Boosters.BuyBooster(BoosterType.Hammer, WindowType.None);
        // A second kind of purchase is left waiting as well, so both have to be forgotten.
        Managers.LivesRestoringManager.TryRefillLives(WindowType.None);
        if (closeAll)
            Windows.CloseAll();
        else
            Windows.Close();

        // The coins come only after the bank was left unpaid. A purchase still remembered would be
        // carried out at the next closing, and the balance would fall short of 100 + 5000.
        Values.AddCoins(5000);
        Windows.Open(WindowType.Bank);
        Windows.Close();

        Assert.Equal((5100, 0), (Values.Coins, Values.GetMatch2BoosterCount(BoosterType.Hammer)));
    }

    [Fact]
    public void ABoosterWithoutAPriceIsNotSold()
    {
        Managers.GameConfigs.match2.Match2.Prices.Boosters.Clear();

        Boosters.BuyBooster(BoosterType.Hammer, WindowType.None);

        Assert.Equal((100, 0), (Values.Coins, Values.GetMatch2BoosterCount(BoosterType.Hammer)));
        ExpectError("Hammerbooster data is empty");
    }

    [Fact]
    public void TheRecommendationGoesByStockAndThenByPrice()
    {
        (int Compass, int Bomb, int Rocket, int Coins, BoosterType Advice)[] cases =
        [
            (2, 2, 2, 0, BoosterType.ColorCompass), (0, 3, 3, 0, BoosterType.RadialBomb), (0, 0, 1, 9999, BoosterType.LinePowerUp),
            (0, 0, 0, 600, BoosterType.RadialBomb), (0, 0, 0, 0, BoosterType.LinePowerUp),
        ];

        foreach (var (compass, bomb, rocket, coins, advice) in cases)
        {
            // Each case sets all three stocks and the coins, so nothing carries over from the case
            // before.
            Values.SetMatch2BoosterCount(BoosterType.ColorCompass, compass);
            Values.SetMatch2BoosterCount(BoosterType.RadialBomb, bomb);
            Values.SetMatch2BoosterCount(BoosterType.LinePowerUp, rocket);
            Values.Coins = coins;
            // Stock comes first: one rocket outweighs 9999 coins, and equal stocks go to the
            // compass before the bomb and the bomb before the rocket. With no stock the coins
            // decide: 600 give the bomb, 0 the line power-up.
            Assert.Equal(advice, Boosters.GetRecommendatedBooster());
        }
    }
}
