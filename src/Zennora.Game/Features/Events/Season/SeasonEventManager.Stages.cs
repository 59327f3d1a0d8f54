/*
 * Works out from the star total and the saved claims which stages are reached and which rewards
 * are owed, and hands those rewards out. The queries for free, premium and bonus rewards feed both
 * the windows and the matching claim methods, which mark the claim, grant the rewards and then
 * choose the active stage anew. That stage drives the bar and does not move when stars are added,
 * only on a claim, at a start or when a new design model lacks it. Once the main stages are
 * claimed, the bar counts bonus stars in steps of 25 instead.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Profile;
using DesignReward = Zennora.Game.Net.Design.Reward;
using Reward = Zennora.Game.Features.Rewards.Reward;

namespace Zennora.Game.Features.Events.Season;

/// <summary>The stages: what is reached, what is owed, and the bar of the level windows.</summary>
public sealed partial class SeasonEventManager
{
    private const int BonusStarsStep = 25;

    // Kept by its id: each design model that arrives brings stages of its own.
    private Guid? _currentActiveChest;

    /// <summary>Held within what a save may hold.</summary>
    public int TotalStars
    {
        get => Data.TotalStars;
        set
        {
            // The setter also reports the change, so callers need no DataUpdated of their own for
            // the stars.
            Data.TotalStars = Bounds.Saturated(value);
            DataUpdated();
        }
    }

    /// <summary>The stars of the last win credited to the season.</summary>
    public int WinedStars { get; private set; }

    /// <summary>Every stage but the last, which completes the season.</summary>
    public List<SeasonEventStage> ChestRewards => CurrentEventSchedule is { } entry ? Design.GetSeasonChestRewards(entry.Type) : [];

    public List<SeasonEventStage> BonusRewards => CurrentEventSchedule is { } entry ? Design.GetSeasonBonusRewards(entry.Type) : [];

    public SeasonEventStage? CompleteEventReward =>
        CurrentEventSchedule is { } entry ? Design.GetSeasonEventCompleteReward(entry.Type) : null;

    public bool HasFreeRewardsForClaim => GetStagesForClaimFreeReward().Count > 0;

    public bool HasPremiumRewardsForClaim => GetStagesForClaimPremiumReward().Count > 0;

    public bool HasBonusRewardsForClaim => GetRewardsAfterCompleteStages().Count > 0;

    public bool AllStagesClaimed
    {
        get
        {
            var stages = ChestRewards;
            // The count is tested because TrueForAll is true for an empty list, which would make a
            // missing season look finished. The premium side matters only to a holder of the pass,
            // so buying it can turn this false again.
            return stages.Count > 0 && stages.TrueForAll(stage => IsStageComplete(stage) && IsSideClaimed(stage.FreeRewards)
                && (!SeasonEventPremium || IsSideClaimed(stage.PremiumRewards)));
        }
    }

    /// <summary>
    /// Counted from 1; 0 means that no stage is active, since FindIndex then gives -1.
    /// </summary>
    public int CurrentActiveStageIndex => ChestRewards.FindIndex(IsActive) + 1;

    public int StarsForCompleteChest => ChestRewards.Find(IsActive)?.TargetStars ?? 0;

    public int LastStageStars
    {
        get
        {
            var stages = ChestRewards;
            var index = stages.FindIndex(IsActive);
            // The stage before the active one in list order, so ChestRewards must rise by target.
            // The first stage, or none, starts from 0.
            return index > 0 ? stages[index - 1].TargetStars : 0;
        }
    }

    /// <summary>Stars beyond the target of the last main stage; negative before it is reached.</summary>
    public int TotalBonusStars => ChestRewards is { Count: > 0 } stages ? TotalStars - stages[^1].TargetStars : 0;

    /// <summary>
    /// The length of the present stretch, not the stage's full target: with targets 10 and 30 and
    /// the second stage active, it is 20, and 15 stars in total show as 5.
    /// </summary>
    public int TotalStarsForHud => AllStagesClaimed ? BonusStarsStep : StarsForCompleteChest - LastStageStars;

    public int CurrentStarsForHud => AllStagesClaimed ? WithinStep(TotalBonusStars) : TotalStars - LastStageStars;

    /// <summary>
    /// Where the bar stood before the last win. It can be negative after the main stages: 3 bonus
    /// stars after a win of 8 give -5.
    /// </summary>
    public int CurrentStarsForHudWithoutWinnedStars =>
        AllStagesClaimed ? WithinStep(TotalBonusStars - WinedStars) : TotalStars - WinedStars - LastStageStars;

    /// <summary>Claimed extra lives raise the lives' maximum while the season runs and the pass is held.</summary>
    public int ExtraLives => RemainingTime < 1 || !SeasonEventPremium ? 0 : ChestRewards
        .SelectMany(stage => stage.PremiumRewards)
        .Where(reward => reward.Type == RewardType.ExtraLives && IsRewardClaimed(reward))
        .Sum(reward => reward.Value);

    public bool IsStageComplete(SeasonEventStage stage) => TotalStars >= stage.TargetStars;

    public bool IsRewardClaimed(DesignReward reward) => Data.ClaimedRewards.Contains(reward.Id);

    public List<SeasonEventStage> GetStagesForClaimFreeReward() =>
        [.. ChestRewards.Where(stage => IsCounted(stage) && IsStageComplete(stage) && !IsSideClaimed(stage.FreeRewards))];

    /// <summary>
    /// The two sides are claimed apart, so a pass bought late still opens the premium side of
    /// stages reached before.
    /// </summary>
    public List<SeasonEventStage> GetStagesForClaimPremiumReward() => !SeasonEventPremium ? [] :
        [.. ChestRewards.Where(stage => IsCounted(stage) && IsStageComplete(stage) && !IsSideClaimed(stage.PremiumRewards))];

    public List<Reward> GetFreeRewardsForWindows() => [.. GetStagesForClaimFreeReward().SelectMany(stage => stage.FreeRewards).Select(ParseReward)];

    public List<Reward> GetPremiumRewardsForWindows() =>
        [.. GetStagesForClaimPremiumReward().SelectMany(stage => stage.PremiumRewards).Select(ParseReward)];

    /// <summary>What the bonus stage of the present bonus stars gives, unless it was the last one claimed.</summary>
    public List<Reward> GetRewardsAfterCompleteStages()
    {
        // The check against the step is needed, because GetBonusStageByBonusStars also gives the
        // first stage below 25 stars, where nothing is earned yet.
        if (TotalBonusStars < BonusStarsStep || GetBonusStageByBonusStars(TotalBonusStars) is not { } stage
            || stage.Id == Data.LastClaimedBonusStage)
            return [];

        List<Reward> rewards = [.. stage.FreeRewards.Select(ParseReward)];
        // For a holder of the pass, the premium rewards of the completing stage come on top of the
        // bonus stage's own.
        if (SeasonEventPremium && CompleteEventReward is { } complete)
            rewards.AddRange(complete.PremiumRewards.Select(ParseReward));
        return rewards;
    }

    public Reward ParseReward(DesignReward reward) => new(reward.Type, reward.Value, RewardSource.SeasonEvent);

    /// <summary>
    /// Both lists are built in full before Claim marks anything; built afterwards, they would leave
    /// out the stages being claimed.
    /// </summary>
    public void ClaimAllFreePossibleRewards() => Claim(GetFreeRewardsForWindows(), GetStagesForClaimFreeReward(),
        stage => stage.FreeRewards, RewardSourceType.SeasonEvent_Free);

    public void ClaimAllPremumPossibleRewards()
    {
        if (SeasonEventPremium)
            Claim(GetPremiumRewardsForWindows(), GetStagesForClaimPremiumReward(), stage => stage.PremiumRewards, RewardSourceType.SeasonEvent_Premium);
    }

    public void ClaimAllBonusPossibleRewards()
    {
        // Taken before the stage is marked, since the mark makes this list empty.
        var rewards = GetRewardsAfterCompleteStages();
        if (rewards.Count == 0 || GetBonusStageByBonusStars(TotalBonusStars) is not { } stage)
            return;

        // Marked before the grant, whose save and push then hold it: a second claim after a crash is not possible.
        Data.LastClaimedBonusStage = stage.Id;
        DataUpdated();
        _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues: true, updateUi: false);
        SendRewardAnalytics(rewards, RewardSourceType.SeasonEvent_Free);
        ValidateCurrentActiveChest();
    }

    /// <summary>
    /// The bonus stage for a number of bonus stars, going round the list when it runs out. With
    /// three stages, 25 to 49 stars give the first, 75 the third and 100 the first again: step 4,
    /// (4 - 1) % 3 = 0. Negative stars or an empty list give null.
    /// </summary>
    public SeasonEventStage? GetBonusStageByBonusStars(int bonusStars)
    {
        var stages = BonusRewards;
        if (bonusStars < 0 || stages.Count == 0)
            return null;
        if (bonusStars < BonusStarsStep)
            return stages[0];

        var step = bonusStars / BonusStarsStep;
        return stages[step > stages.Count ? (step - 1) % stages.Count : step - 1];
    }

    /// <summary>
    /// A stage takes part in claims only with rewards on both sides, which is also what lets other
    /// code read the first reward of a side without a check.
    /// </summary>
    private static bool IsCounted(SeasonEventStage stage) => stage.FreeRewards.Count > 0 && stage.PremiumRewards.Count > 0;

    /// <summary>
    /// Stars into the present step: 60 gives 10 and 25 gives 0. Less than 25 comes back as it is,
    /// negative numbers included.
    /// </summary>
    private static int WithinStep(int stars) => stars < BonusStarsStep ? stars : stars % BonusStarsStep;

    private static void SendRewardAnalytics(List<Reward> rewards, RewardSourceType source) => Match2AnalyticsEvents.OnRewardCollect(
        new RewardCollect { rewardSource = "SeasonEvent", rewardsList = rewards, placement = Adverts.ShowingPlacement.None }, source);

    /// <summary>
    /// The first reward stands for its whole side, matching Claim, which saves only that reward's
    /// id. Reordering a side's rewards in the design would therefore change what counts as claimed.
    /// </summary>
    private bool IsSideClaimed(List<DesignReward> side) => side.Count > 0 && IsRewardClaimed(side[0]);

    private bool IsActive(SeasonEventStage stage) => stage.Id == _currentActiveChest;

    /// <summary>
    /// Expects stages with a reward on the chosen side, as the queries for claims deliver them. The
    /// marks are set before the grant, so what the grant sets off already sees these stages as
    /// claimed.
    /// </summary>
    private void Claim(List<Reward> rewards, List<SeasonEventStage> stages, Func<SeasonEventStage, List<DesignReward>> side, RewardSourceType source)
    {
        foreach (var stage in stages)
            MarkRewardClaimed(side(stage)[0]);

        if (rewards.Count > 0)
            _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues: true, updateUi: false);
        SendRewardAnalytics(rewards, source);
        DataUpdated();
        ValidateCurrentActiveChest();
    }

    private void MarkRewardClaimed(DesignReward reward)
    {
        Data.ClaimedRewards.Add(reward.Id);
        // Comes after the id is added, because ExtraLives counts only claimed rewards.
        if (reward.Type == RewardType.ExtraLives)
            _managersContexts.GameValuesManager.UpdateUILivesValue();
        DataUpdated();
    }

    /// <summary>
    /// Picks the counted stage with the lowest target still above the stars: with targets 10, 30
    /// and 60, 30 stars give the stage of 60. It is null without a season or when no such stage is
    /// left.
    /// </summary>
    private void ValidateCurrentActiveChest() => _currentActiveChest = CurrentEventSchedule == null ? null : ChestRewards
        .OrderBy(stage => stage.TargetStars)
        .FirstOrDefault(stage => IsCounted(stage) && TotalStars < stage.TargetStars)?.Id;

    // The stage worked towards stays while the new model has it; one that lost it, or that had none, is given its stage anew.
    private void OnDesignModelLoaded()
    {
        if (!ChestRewards.Exists(stage => IsActive(stage) && IsCounted(stage)))
            ValidateCurrentActiveChest();
    }
}
