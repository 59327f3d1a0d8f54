/*
 * Queues, in one fixed order, what a finished level may have to show: the animations first, then
 * the chest rewards, one offer check, and last the event popups, daily tasks and soft tutorial.
 * The popups that take the skip hook share a single one, so a player who goes to play from one of
 * them ends the chain for the rest.
 */
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Tutorial;

namespace Zennora.Game.Flow.Popups;

/// <summary>The popups on coming home from a level, by the rules of <see cref="AfterStartupRenovationAction"/>.</summary>
public sealed class AfterMatch2RenovationAction : ActionBase
{
    protected override bool Do()
    {
        var skip = SkipHook.For(this);
        // LoseLastLevel is read here, while the list is built: a loss queues the promo pack check,
        // any other result the starter pack check.
        AddActions(
        [
            new ShowIncreaseLevelAnimationAction(),
            new ShowTopScoreStarsHudAnimationAction(),
            new ShowRoyalRushStarsHudAnimationAction(),
            new ShowTopTeamStarsHudAnimationAction(),
            new CheckChestRewardsAfterMatch2Action(),
            _managersContexts.Match2BridgeManager.LoseLastLevel ? new CheckPromoPacksAction() : new CheckStarterPackStartAction(),
            new ShowTreasureChestInfoAction(skip),
            new ShowTopScoreFirstWinAction(skip),
            new ShowTopTeamFirstWinAction(skip),
            new ShowTopScoresIntroAction(skip),
            new ShowTopTeamIntroAction(skip),
            new ShowTopScoreLeaderBoardAfterMatch2Action(skip),
            new ShowTopTeamLeaderBoardAfterMatch2Action(skip),
            new ShowRoyalRushFirstWinAction(skip),
            new ShowRoyalRushIntroAction(skip),
            new ShowRoyalRushLeaderBoardAfterMatch2Action(skip),
            new ShowDailyTasksAction(skip),
            new SoftTutorialAction(),
        ]);
        return true;
    }
}
