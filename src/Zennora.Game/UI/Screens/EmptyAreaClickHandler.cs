namespace Zennora.Game.UI.Screens;

/// <summary>Closes a window when the player taps beside it, unless it must be left by its own buttons.</summary>
public sealed class EmptyAreaClickHandler(Button darkeningPanel) : Component
{
    public List<WindowType> WithoutClickReaction { get; } =
    [
        WindowType.NewVersion, WindowType.WarningBlockWindow, WindowType.Bank, WindowType.m2_LevelGoalsPopup,
        WindowType.m2_LevelCompletePopup, WindowType.m2_LevelFieldNotification, WindowType.TutorialArrowView,
        WindowType.TaskManager, WindowType.TreasureChestRewards, WindowType.DailyTasks, WindowType.ContentDownloading,
        WindowType.RewardWindow, WindowType.AchieveRewards, WindowType.StarChestRewards, WindowType.LoadingAnimationWindow,
        WindowType.MultiOfferWindow, WindowType.TopScoreRules, WindowType.TopScoreInfo, WindowType.TopScoreLeaguePromote,
        WindowType.TopScoreLeaderboard, WindowType.MergeProgressWindows, WindowType.RoyalRushRules,
        WindowType.RoyalRushLeaderboard, WindowType.SeasonEventRewardsWindow, WindowType.SeasonEventRulesWindow,
        WindowType.ClubEditWindow, WindowType.ClubSearchWindow, WindowType.ClubBadgeWindow, WindowType.ClubsTutorialWindow,
        WindowType.SeasonEventProgressWindow, WindowType.TopTeamRules, WindowType.TopTeamInfo,
        WindowType.TopTeamLeaguePromote, WindowType.TopTeamLeaderboard,

        // Closed past their mediators, these would leave a board that can be neither played nor left.
        WindowType.m2_LevelPreFailPopup, WindowType.m2_WatchLevelPreFailPopup, WindowType.m2_LevelRetryPopup,
    ];

    public void Init(ManagersContexts managersContexts)
    {
        managersContexts.UILinkStorageManager.Link(UILinkKey.DarkeningPanel, darkeningPanel);
        darkeningPanel.Clicked.Add(() => OnClick(managersContexts.WindowsManager));
    }

    private void OnClick(WindowsManager windows)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        // Beside a window that still opens is no place to close it from, no more than its own buttons are.
        if (windows.GetOpenedWindowType != WindowType.None && !windows.IsOpening && !WithoutClickReaction.Contains(windows.GetOpenedWindowType))
            windows.Close();
    }
}
