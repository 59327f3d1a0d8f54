/*
 * Shows the rewards of finished events and, for the two events with leagues, the league window
 * after them. The shared base opens the reward window, or skips it when there is no reward, and
 * then always goes on to the league window; its subclasses supply the data and the manager calls.
 * Closing the league window completes the action. The rush action stands apart: it has only the
 * reward window and completes in the claim callback.
 */
using Zennora.Game.Features.Events.Leagues;
using Zennora.Game.Features.Events.Rush;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Window;

namespace Zennora.Game.Features.Events.Actions;

/// <summary>The rewards of the final place, then the league of the next event. It ends when the league window has closed.</summary>
public abstract class RewardsAndLeaguePromoAction : ActionBase
{
    protected abstract bool IsRewardExist { get; }

    protected abstract List<Reward> Rewards { get; }

    protected abstract RewardSource Source { get; }

    protected abstract string TitleKey { get; }

    protected abstract WindowType LeaguePromote { get; }

    public override void Dispose() => _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;

    protected override bool Do()
    {
        ShowRewards();
        return false;
    }

    protected abstract void CollectRewards();

    protected abstract void SetChangeLeagueWasShown();

    private void ShowRewards()
    {
        // Having no reward does not end the action: the league window is still due, so the
        // sequence jumps straight to it.
        if (!IsRewardExist)
        {
            ShowLeaguePromo();
            return;
        }

        // The two callbacks have separate jobs: CollectRewards hands the claim to the manager,
        // while ShowLeaguePromo is the window's closing callback and carries the sequence on.
        // Without the latter the action would never reach its end.
        _managersContexts.WindowsManager.ForceOpen(WindowType.RewardWindow, new RewardWindowData(
            Rewards, Source, TitleKey.Localize(LocalesCategory.UI), "BTN_CLAIM".Localize(LocalesCategory.UI),
            "TXT_CHECKPOINT1_REWARD".Localize(LocalesCategory.UI), ShowLeaguePromo, CollectRewards, closeWindowNative: false));
    }

    private void ShowLeaguePromo()
    {
        // Attached only now, not in Do, so that the closing of the reward window cannot end the
        // action before the league has been shown.
        _managersContexts.WindowsManager.CLOSE_ALL += CallAction;
        SetChangeLeagueWasShown();
        _managersContexts.WindowsManager.ForceOpen(LeaguePromote);
    }

    private void CallAction()
    {
        // Dispose does nothing but detach this handler, so it can serve here before completion as
        // well.
        Dispose();
        if (!IsComplete)
            Complete(true);
    }
}

public sealed class ShowTopScoreRewardsAndLeaguePromoAction : RewardsAndLeaguePromoAction
{
    private static TopScoreManager Manager => _managersContexts.TopScoreManager;

    protected override bool IsRewardExist => Manager.IsRewardExist;

    protected override List<Reward> Rewards => Manager.Rewards;

    protected override RewardSource Source => RewardSource.TopScore;

    protected override string TitleKey => "TITLE_TOP_SCORE_REWARD";

    protected override WindowType LeaguePromote => WindowType.TopScoreLeaguePromote;

    protected override void CollectRewards() => Manager.CollectRewards();

    protected override void SetChangeLeagueWasShown() => Manager.SetChangeLeagueWasShown();
}

public sealed class ShowTopTeamRewardsAndLeaguePromoAction : RewardsAndLeaguePromoAction
{
    private static TopTeamManager Manager => _managersContexts.TopTeamManager;

    protected override bool IsRewardExist => Manager.IsRewardExist;

    protected override List<Reward> Rewards => Manager.Rewards;

    protected override RewardSource Source => RewardSource.TopTeam;

    protected override string TitleKey => "TITLE_TOP_TEAM_REWARD";

    protected override WindowType LeaguePromote => WindowType.TopTeamLeaguePromote;

    protected override void CollectRewards() => Manager.CollectRewards();

    protected override void SetChangeLeagueWasShown() => Manager.SetChangeLeagueWasShown();
}

/// <summary>The rush's rewards; the rush has no leagues. It ends with the claim.</summary>
public sealed class ShowRoyalRushRewardsAction : ActionBase
{
    private static RoyalRushManager Manager => _managersContexts.RoyalRushManager;

    protected override bool Do()
    {
        // With no reward there is no window and no claim to wait for, so the action finishes at
        // once.
        if (!Manager.IsRewardExist)
            return true;

        _managersContexts.WindowsManager.ForceOpen(WindowType.RewardWindow, new RewardWindowData(
            Manager.Rewards, RewardSource.RoyalRush, "TITLE_TOP_SCORE_REWARD".Localize(LocalesCategory.UI),
            "BTN_CLAIM".Localize(LocalesCategory.UI), "TXT_CHECKPOINT1_REWARD".Localize(LocalesCategory.UI), onClosedWindow: null,
            CollectRewards, closeWindowNative: true));
        return false;
    }

    private void CollectRewards()
    {
        Manager.CollectRewards();
        // Completion hangs on the claim alone; no closing callback is passed and CLOSE_ALL is not
        // watched. The manager collects first, so whatever follows in the chain runs after that
        // call.
        Complete(true);
    }
}
