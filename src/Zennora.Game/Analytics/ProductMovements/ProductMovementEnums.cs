/*
 * Names the parts of a product movement: what moved, how it moved and what triggered it, with a
 * separate trigger list for each action. The movement handlers turn products and triggers into
 * text with nameof or ToString, so renaming a value changes the reported text.
 */
namespace Zennora.Game.Analytics.ProductMovements;

// The value names are what is sent.
public enum ProductMovementProductType { Coins, Lives, ExtraMoves, SeasonPass }

public enum ProductMovementAction { Spend, Transaction, Rewarded }

public enum ProductMovementTriggerSourceIdSpent
{
    RefillLives, Boosters, ExtraMoves, Renovation, MainMap, RoyalRush, RRRefillLives, RRBoosters, RRExtraMoves, CreateClub,
}

public enum ProductMovementTriggerSourceIdTransaction
{
    LivesRefillWindow, PromoOfferWindow, BuyBoostersWindow, RenovationWindow, ExtraMovesWindow, DailyWheel, Map, Bank,
    OutOfMovesWindow, MultiOfferWindow, OneTimeOffer, ServerPromo, SeasonPassWindow,
}

public enum ProductMovementTriggerSourceIdRewarded
{
    ScenarioDayComplete, QuestReward, DailyTasks, StarChest, Tutorial, DailyWheel, TreasureChest_Small, TreasureChest_Medium,
    TreasureChest_Huge, Social, SystemRewards, RewardedVideo, SeasonPassPremium,
}
