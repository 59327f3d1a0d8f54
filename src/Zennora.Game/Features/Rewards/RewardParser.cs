/*
 * Turns a type and a count into a change of the player's values. The overload with five arguments
 * picks the manager that keeps the value; the overloads for one reward and for a list both go
 * through it and then raise OnRewardsCollected, the list one after saving.
 */
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Level;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.Game.Features.Rewards;

/// <summary>The one road by which a reward reaches the player's values. The windows that show rewards grant nothing.</summary>
public sealed class RewardParser(ManagersContexts managersContexts)
{
    /// <summary>
    /// Raised once per call, even for a long list. The overload with five arguments does not raise
    /// it, so a direct caller of that one notifies nobody.
    /// </summary>
    public OneListener OnRewardsCollected = new();

    /// <param name="updateUi">False leaves the coin counter behind, for flying coins to move it when they land.</param>
    public void AddReward(RewardType type, RewardSource source, int count, bool invokeChangeValues, bool updateUi)
    {
        var values = managersContexts.GameValuesManager;
        switch (type)
        {
            case RewardType.Coins:
                values.AddCoins(count, invokeChangeValues, updateUi);
                break;
            case RewardType.Lives:
                managersContexts.LivesInboxManager.AddItem(type, source, count);
                break;
            // Relies on the numeric order of RewardType: the counted boosters must lie together
            // between these two ends.
            case >= RewardType.LinePowerUp and <= RewardType.LinePowerUpMakerAbility:
                values.AddMatch2BoosterCount(BoosterOf(type), count, invokeChangeValues);
                break;
            case RewardType.UnlimitedLives:
                values.SetLivesUnlimitedDate(count);
                break;
            case >= RewardType.UnlimitedLinePowerUp and <= RewardType.UnlimitedColorPowerUp:
                // Moves to the counted type at the same offset: UnlimitedLinePowerUp has offset 0
                // and becomes LinePowerUp. Both runs must therefore name the boosters in the same
                // order.
                var counted = RewardType.LinePowerUp + (type - RewardType.UnlimitedLinePowerUp);
                values.SetMatch2BoosterUnlimited(BoosterOf(counted), count, invokeChangeValues);
                break;
            case RewardType.SeasonEventRenovation:
                AddSeasonFurniture(count);
                break;
            case RewardType.ExtraLives:
                values.SetMaxLivesCount();
                break;
            // Accepted without changing a value here, which keeps these types out of the error
            // branch.
            case RewardType.Collection or RewardType.Charger:
                break;
            default:
                Log.Error($"RewardType '{type}' is missing");
                break;
        }
    }

    public void AddReward(Reward reward, bool invokeChangeValues, bool updateUi)
    {
        AddReward(reward.type, reward.source, reward.count, invokeChangeValues, updateUi);
        OnRewardsCollected.Invoke();
    }

    /// <summary>Unlike a single reward, a list is saved at once.</summary>
    public void AddRewardArray(List<Reward> rewardArray, bool invokeChangeValues, bool updateUi)
    {
        // An empty list neither saves nor notifies.
        if (rewardArray.Count == 0)
            return;

        foreach (var reward in rewardArray)
            AddReward(reward.type, reward.source, reward.count, invokeChangeValues, updateUi);
        // Saved once after the whole list is applied, and before the listeners run.
        DataHandler.InvokeSaveData();
        OnRewardsCollected.Invoke();
    }

    /// <summary>A piece of the season's room, renovated in the season's style.</summary>
    private void AddSeasonFurniture(int furnitureId)
    {
        var style = managersContexts.SeasonEventManager.GetRenovationStyleIndex();
        managersContexts.BuildingDataManager.AddFurniture(new RenovationData(furnitureId, SeasonEventManager.EVENT_ROOM_ID)
        {
            buyedView = [1, style],
            state = RenovationState.renovated,
            prevState = RenovationState.renovated,
            renovationIndex = style,
            renovationLevel = 0,
        });
    }

    /// <summary>
    /// Searches for the booster whose own reward type is this one. First throws when none matches,
    /// so each type let in by the two ranges needs a booster.
    /// </summary>
    private static BoosterType BoosterOf(RewardType type) => Enum.GetValues<BoosterType>().First(booster => booster.ToRewardType() == type);
}
