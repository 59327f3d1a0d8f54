/*
 * Builds the record of a change in the player's coins, lives, boosters or other products and sends
 * it to the back office. A derived handler calls OnProductMovement, which runs Begin, SetProduct
 * and SetAction in that order and then hands the builder to the service. Begin replaces the
 * current record of the shared builder, so one movement must be finished before the next begins.
 * Init has to run first, because the handler's fields are null until then.
 */
using Zennora.Game.Analytics.BackOfficeSDK;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Player;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Analytics.ProductMovements;

/// <summary>Builds the record of one movement. Shared by the handlers: each movement starts a new record and sends it at once.</summary>
public sealed class ProductMovement(ManagersContexts managersContexts)
{
    private readonly ManagersContexts _managersContexts = managersContexts;
    private ProductMovementInfo _info = new();

    public ProductMovementInfo Info => _info;

    private GameValuesManager Values => _managersContexts.GameValuesManager;

    public int LastOpenedLevel => _managersContexts.Match2BridgeManager.Match2Level + 1;

    /// <summary>
    /// Day 0 is reported as day 1; other values pass unchanged.
    /// </summary>
    public int GameDay => _managersContexts.QuestDataManager.CurrentQuestDayId is var day and not 0 ? day : 1;

    /// <summary>
    /// A new object is made so that no field of the last movement carries over. UserCost is the
    /// stock at the time of this call and isn't corrected by the amount moved.
    /// </summary>
    public void Begin()
    {
        _info = new ProductMovementInfo
        {
            UserCost = CalculateResourceBalanceToCoins(),
            LevelId = LastOpenedLevel,
            SecondaryLevelId = GameDay,
            BundleVersion = _managersContexts.ContentManager.ContentStorage.GetGameSettings().UserConfigs.CDN,
            IsDepositorClient = _managersContexts.PayerStatusManager.IsPayer,
        };
    }

    public void SetProduct(string? name)
    {
        // The name is mapped first because ProductBalance looks up mapped names: RadialBomb
        // becomes RadialPowerUp, whose balance is the count of RadialBomb boosters.
        _info.ProductType = SetProductType(name);
        _info.ProductBalance = ProductBalance(_info.ProductType);
    }

    public void SetProduct(BoosterType booster)
    {
        // The balance is read by the booster itself, not by its name, so a booster that
        // ProductBalance doesn't list still gets its own count.
        _info.ProductType = SetProductType(booster.ToString());
        _info.ProductBalance = Values.GetMatch2BoosterCount(booster);
    }

    public void SetAction(ProductMovementAction action, long amount, string? triggerId, string triggerSourceId)
    {
        _info.ProductAmount = amount;
        _info.Action = action.ToString();
        _info.TriggerId = triggerId;
        _info.TriggerSourceId = triggerSourceId;
    }

    /// <summary>The whole stock in coins: coins, lives at their restoring price, and boosters at a third of theirs.</summary>
    public long CalculateResourceBalanceToCoins()
    {
        // The cast to long comes before the multiplication, so the product of lives and price
        // isn't limited to the range of an int.
        long total = Values.GetValueCount(GameValueType.coins)
            + (long)TotalLives * _managersContexts.ContentManager.ContentStorage.GetGameSettings().ConstSettings.livesRestoringCost;
        var prices = _managersContexts.GameConfigs.match2.Match2.Prices.Boosters;
        // Multiplies before dividing and drops the fraction for each kind of booster: 2 at a price
        // of 50 add 100 / 3 = 33. With 500 coins and 3 lives at 100 the total is then 833. If a
        // booster is priced twice the last price counts; without a price it adds 0.
        foreach (var booster in Enum.GetValues<BoosterType>())
            total += Values.GetMatch2BoosterCount(booster) * (prices.FindLast(price => price.Id == booster)?.Price ?? 0) / 3;
        return total;
    }

    /// <summary>
    /// Listed names are matched whole; from others Ability is cut, so HammerAbility gives Hammer.
    /// CrossFireworksAbility needs its own case, since cutting alone would leave CrossFireworks,
    /// which ProductBalance doesn't list.
    /// </summary>
    public static string SetProductType(string? name) => name switch
    {
        null => "",
        "RadialBomb" => "RadialPowerUp",
        "ColorCompass" => "ColorPowerUp",
        "CrossFireworks" or "CrossFireworksAbility" => "CrossLinePowerUp",
        _ => name.Replace("Ability", ""),
    };

    /// <summary>
    /// Expects a name as SetProductType returns it. Null and unlisted names give 0, SeasonPass
    /// gives a fixed 1, and ExtraMoves reads the move count only once a level config is loaded.
    /// </summary>
    public long ProductBalance(string? name) => name switch
    {
        "Coins" => Values.GetValueCount(GameValueType.coins),
        "Lives" => TotalLives,
        "ExtraMoves" => Match2Events.LevelConfigService.IsLoaded ? SafeMoves() : 0,
        "RadialPowerUp" => Values.GetMatch2BoosterCount(BoosterType.RadialBomb),
        "LinePowerUp" => Values.GetMatch2BoosterCount(BoosterType.LinePowerUp),
        "ColorPowerUp" => Values.GetMatch2BoosterCount(BoosterType.ColorCompass),
        "Hammer" => Values.GetMatch2BoosterCount(BoosterType.Hammer),
        "ColorMagnet" => Values.GetMatch2BoosterCount(BoosterType.ColorMagnet),
        "CrossLinePowerUp" => Values.GetMatch2BoosterCount(BoosterType.CrossFireworks),
        "LinePowerUpMaker" => Values.GetMatch2BoosterCount(BoosterType.LinePowerUpMaker),
        "SeasonPass" => 1,
        _ => 0,
    };

    /// <summary>
    /// Each inbox item of type Lives counts as one life, on top of the lives the player already
    /// has.
    /// </summary>
    private int TotalLives => Values.GetValueCount(GameValueType.lives)
        + _managersContexts.LivesInboxManager.Items.Count(item => item.Type == RewardType.Lives);

    /// <summary>
    /// Only an InvalidOperationException from CountMove becomes 0; another exception would reach
    /// the caller.
    /// </summary>
    private static int SafeMoves()
    {
        try
        {
            return Match2Events.CountMove;
        }
        catch (InvalidOperationException)
        {
            return 0;
        }
    }
}

/// <summary>The base of the three kinds of movement: each fills the shared builder and hands it to the back office.</summary>
public class BaseProductMovementHandler
{
    protected ManagersContexts _managersContexts = null!;
    protected BackOfficeAnalyticsManager _backOffice = null!;
    protected ProductMovement _productMovement = null!;

    public virtual void Init(BackOfficeAnalyticsManager backOffice, ManagersContexts managersContexts, ProductMovement productMovement)
    {
        _backOffice = backOffice;
        _managersContexts = managersContexts;
        _productMovement = productMovement;
    }

    /// <summary>
    /// Asks the live manager, unlike IsRoyalRushActive in BaseAnalyticsHandler, which reads the
    /// stored progress report.
    /// </summary>
    protected bool RoyalRushActive => new LiveEventValues(_managersContexts).RoyalRushIsActive;

    protected void OnProductMovement(string? product, long amount, ProductMovementAction action, string? triggerId, string triggerSourceId)
    {
        _productMovement.Begin();
        _productMovement.SetProduct(product);
        Finish(amount, action, triggerId, triggerSourceId);
    }

    protected void OnProductMovement(BoosterType booster, long amount, ProductMovementAction action, string? triggerId, string triggerSourceId)
    {
        _productMovement.Begin();
        _productMovement.SetProduct(booster);
        Finish(amount, action, triggerId, triggerSourceId);
    }

    private void Finish(long amount, ProductMovementAction action, string? triggerId, string triggerSourceId)
    {
        _productMovement.SetAction(action, amount, triggerId, triggerSourceId);
        // The service receives the shared builder, not a separate record, so Info must be complete
        // by now and is valid for this movement only until the next Begin.
        _backOffice.BasicEvents.ProductMovement(_productMovement);
    }
}
