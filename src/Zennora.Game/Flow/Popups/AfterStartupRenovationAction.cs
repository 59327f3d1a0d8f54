using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Features.Events.Season.Actions;
using Zennora.Game.Tutorial;

namespace Zennora.Game.Flow.Popups;

/// <summary>
/// The popups that greet a returning player. Each decides at its turn whether it has anything to show; one with a play
/// button is given <see cref="ActionBase.ForceComplete"/>, to drop the rest.
/// </summary>
public sealed class AfterStartupRenovationAction : ActionBase
{
    protected override bool Do()
    {
        AddActions([new CheckNewVersionUpdate(), new CheckServerRewardsAction()]);

        // Only gifts may come before this: nothing else is to get in the way of a lesson.
        if (_managersContexts.TutorialManager.ExistRenovationTutorial)
            return true;

        var skip = SkipHook.For(this);
        AddActions(
        [
            new CheckMergeProgressAction(),
            new CheckPromoPacksAction(),
            new CheckWheelOfFortuneAction(),
            new ShowTreasureChestRewardsWithAchieveAction(),
            new SeasonEventStartUpAction(skip),
            new ShowStarChestRewardsWithAchieveAction(),
            new ShowTreasureChestInfoAction(skip),
            new ShowTopScoresIntroAction(skip),
            new ShowTopScoreLeaderBoardAction(skip),
            new ShowTopTeamLeaderBoardAfterStartupAction(skip),
            new ShowTopTeamIntroAction(skip),
            new ShowRoyalRushIntroAction(skip),
            new ShowRoyalRushLeaderBoardAction(skip),
            new ShowDailyTasksAction(skip),
            new SoftTutorialAction(),
        ]);
        return true;
    }
}
