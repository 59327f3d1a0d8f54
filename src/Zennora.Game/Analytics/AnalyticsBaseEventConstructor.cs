/*
 * Holds the shared values that many analytics events carry and appends them to an event in fixed
 * groups. The Update methods store the values, and the Add methods write whatever is stored at
 * that moment, so an update must come before the events that need it. The flags for unlimited
 * boosters and lives are the exception, being read from the analytics progress on each call.
 */
using System.Globalization;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Flow;
using static Zennora.Game.Analytics.AnalyticsEventsConstant;

namespace Zennora.Game.Analytics;

/// <summary>The parameters that many events carry, kept in one place so that both services send the same values.</summary>
public sealed class AnalyticsBaseEventConstructor(ManagersContexts managersContexts)
{
    private readonly ManagersContexts _managersContexts = managersContexts;
    /// <summary>
    /// These stay 0 until their Update method runs, and events built earlier carry that 0.
    /// </summary>
    private int _cdn, _level, _gameDay, _levelVersion;
    private DateTime _levelVersionDate;

    public int CDN => _cdn;
    public int Level => _level;
    public int GameDay => _gameDay;
    public int LevelVersion => _levelVersion;
    public DateTime LevelVersionDate => _levelVersionDate;

    /// <summary>
    /// The time of day is dropped and midnight written as fixed text, so a moment at 14:30 still
    /// ends in 00:00:00.
    /// </summary>
    public static string FormatDate(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + " 00:00:00";

    public void UpdateCDN() => _cdn = _managersContexts.ContentManager.ContentStorage.GetGameSettings().UserConfigs.CDN;

    public void UpdateGameDay(int day) => _gameDay = day;

    public void UpdateLevelInfo(int lastLvl, int lvlVer, DateTime lvlVerDate)
    {
        _level = lastLvl;
        _levelVersion = lvlVer;
        _levelVersionDate = lvlVerDate.Date;
    }

    /// <summary>
    /// The constant is written with its class name because this class's own CDN property hides the
    /// statically imported one.
    /// </summary>
    public void AddLevelCdn<T>(T e) where T : IAnalyticsEvent<T> => e.AddParam(LEVEL, _level).AddParam(AnalyticsEventsConstant.CDN, _cdn);

    public void AddGameDayCdn<T>(T e) where T : IAnalyticsEvent<T> => e.AddParam(GAME_DAY, _gameDay).AddParam(AnalyticsEventsConstant.CDN, _cdn);

    public void AddLevelGameDayCdn<T>(T e) where T : IAnalyticsEvent<T> =>
        e.AddParam(GAME_DAY, _gameDay).AddParam(LEVEL, _level).AddParam(AnalyticsEventsConstant.CDN, _cdn);

    public void AddLvlVerAndLvlVerDate<T>(T e) where T : IAnalyticsEvent<T> =>
        e.AddParam(LEVEL_VERSION, _levelVersion).AddParam(LEVEL_VERSION_DATE, FormatDate(_levelVersionDate));

    public void AddUnlimBoostersAndLives<T>(T e) where T : IAnalyticsEvent<T>
    {
        // These flags were stored by SetGameStarted when the level began, so they tell what was
        // unlimited then, not now.
        var progress = _managersContexts.AnalyticsDataManager.GetProgressData();
        e.AddParam(UNLIM_LINE_POWER_UP, progress.IsUnlimLinePowerUpActive)
            .AddParam(UNLIM_RADIAL_POWER_UP, progress.IsUnlimRadialPowerUpActive)
            .AddParam(UNLIM_COLOR_POWER_UP, progress.IsUnlimColorPowerUpActive)
            .AddParam(UNLIM_LIVES, progress.IsUnlimLivesActive);
    }
}
