/*
 * Serves the analytics reporters as their common base: a reporter hands its ManagersContexts up,
 * and these members reach through it to the managers that hold the values. Nothing is cached here,
 * so a report carries the state at the moment it is made.
 */
using Zennora.Game.Content.Settings;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Player;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Analytics.Services;

/// <summary>What every reporter reads of the game. Each property is read afresh.</summary>
public class BaseAnalyticsManager(ManagersContexts managersContexts)
{
    protected readonly ManagersContexts _managersContexts = managersContexts;

    public AnalyticsDataManager DataManager => _managersContexts.AnalyticsDataManager;

    public AnalyticsReport Data => DataManager.GetAnalyticsData();

    public GameValuesManager GameValuesManager => _managersContexts.GameValuesManager;

    public UserManager UserGameDataManager => _managersContexts.UserManager;

    public AnalyticsSettings AnalyticsConfig => _managersContexts.ContentManager.ContentStorage.GetGameSettings().AnalyticsSettings;

    /// <summary>
    /// A CurrentLevel of 41 gives 42; SdkAnalyticsManager.LevelComplete takes the one off again.
    /// </summary>
    public int LastOpenedLevel => GameValuesManager.CurrentLevel + 1;

    public bool GetPayerStatus => _managersContexts.PayerStatusManager.IsPayer;

    public int GetLevelStartDateTimeInSeconds => DataManager.GetLevelStartTimeInSeconds();

    public int GetLevelEndDateTimeInSeconds => DataManager.GetLevelEndTimeInSeconds();

    /// <summary>
    /// The cast drops the part day: 47 hours after the install still counts as 1.
    /// </summary>
    public int GetDaysFromInstallCount => (int)(DateHelper.DateTimeNow - UserGameDataManager.AppInstallDateTime).TotalDays;

    public int GetUsedBoosterCountByType(BoosterType boosterType) => DataManager.GetUsedBoosterByType(boosterType);
}
