using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Chests;

/// <summary>The chest that the stars of won levels fill. Only totals are stored, so a surplus carries over by itself.</summary>
public sealed class StarChestManager() : ProfileSectionManager<StarChestProgress>(profile => profile.StarChest)
{
    public OneListener OnChange = new();

    public override string DATA_NAME => "StarChest";

    /// <summary>Held within what a save may hold.</summary>
    public int TotalStars
    {
        get => Data.TotalStars;
        set
        {
            Data.TotalStars = Bounds.Saturated(value);
            DataUpdated();
            OnChange.Invoke();
        }
    }

    public int OpenedChestsCount => Data.OpenedChestsCount;

    /// <summary>The stars of the level just won.</summary>
    public int WinedStars { get; private set; }

    public int NeedStars => _managersContexts.GameConfigs.StarChest.NeedStars;

    public int SpendStars => OpenedChestsCount * NeedStars;

    /// <summary>Collected towards the present chest.</summary>
    public int Stars => Math.Max(0, Math.Min(TotalStars - SpendStars, NeedStars));

    public int LeftStars => NeedStars - Stars;

    public bool ReadyToOpen => NeedStars > 0 && Stars >= NeedStars && AllRewards.Count > 0;

    public StarChestLevelData? CurrentStarChest => _managersContexts.GameConfigs.StarChest.CurrentStarChest(OpenedChestsCount);

    public List<Reward> AllRewards => CurrentStarChest?.Rewards ?? [];

    /// <summary>What an opening would grant now.</summary>
    public List<Reward> ClaimRewards => Data.ClaimAllRewards ? AllRewards : [.. AllRewards.Take(1)];

    /// <summary>Stops at the most that a save may hold.</summary>
    public void AddStars(int count) => TotalStars = Bounds.Saturated((long)TotalStars + count);

    public void ClaimAllRewards(bool isClaimAll)
    {
        Data.ClaimAllRewards = isClaimAll;
        DataUpdated();
    }

    /// <summary>A chest that is not full stays shut.</summary>
    public void OpenStarChest()
    {
        if (!ReadyToOpen)
            return;

        var (rewards, claimedAll) = (ClaimRewards, Data.ClaimAllRewards);

        // Before the grant, whose save must hold the emptied chest as well.
        Data.OpenedChestsCount = Bounds.Saturated(Data.OpenedChestsCount + 1L);
        ClaimAllRewards(true);
        _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues: true, updateUi: false);

        Report(rewards, claimedAll);
        DataHandler.InvokeSaveData();
        OnChange.Invoke();
    }

    public override T? OldData<T>() where T : class => OldData<T>("StarChestData");

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.Match2BridgeManager.OnLevelCompleteWithScore -= OnLevelComplete;
        _managersContexts.CheatsManager.OnStarsChange -= OnLevelComplete;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.Match2BridgeManager.OnLevelCompleteWithScore += OnLevelComplete;
        _managersContexts.CheatsManager.OnStarsChange += OnLevelComplete;
    }

    private static void Report(List<Reward> rewards, bool claimedAll)
    {
        rewards.ForEach(reward => reward.source = RewardSource.StarChest);
        var (source, placement) = claimedAll
            ? (RewardSourceType.RewardedVideo, ShowingPlacement.StarChest)
            : (RewardSourceType.StarChest, ShowingPlacement.None);
        Match2AnalyticsEvents.OnRewardCollect(
            new RewardCollect { rewardSource = $"{source}", rewardsList = rewards, placement = placement }, source);
    }

    private void OnLevelComplete(int stars)
    {
        // A running season takes the stars.
        if (_managersContexts.SeasonEventManager is { EventExist: true, EventIsActive: true })
            return;

        WinedStars = stars;
        AddStars(stars);
    }
}
