using Zennora.Game.Analytics.Services;
using Zennora.Game.Flow;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>
/// Listens to one family of the game's events and reports them. A report that fails is logged and goes no further: it never
/// stops the flow that raised the event.
/// </summary>
public class BaseAnalyticsHandler(ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev)
{
    public OneListener TRY_SAVE_DATA = new();

    protected readonly ManagersContexts _managersContexts = managersContexts;
    protected readonly BackOfficeAnalyticsManager _backOffice = backOffice;
    protected readonly SdkAnalyticsManager _devToDev = devToDev;

    public AnalyticsDataManager DataManager => _managersContexts.AnalyticsDataManager;

    public UserManager UserManager => _managersContexts.UserManager;

    public AnalyticsReport Data => DataManager.GetAnalyticsData();

    public int LastOpenedLevel => _managersContexts.Match2BridgeManager.Match2Level + 1;

    public int LevelVersion => UserManager.LevelVersion;

    public DateTime LevelVersionDateTime => UserManager.LevelVersionDateTime;

    public bool IsRoyalRushActive => Data.ProgressReport.IsRoyalRush;

    public virtual void SubscribeForEvents() { }

    public virtual void UnSubscribeFromEvents() { }

    public void SaveAnalyticsData() => TRY_SAVE_DATA.Invoke();

    /// <summary>Runs a report, and keeps its failure from the caller.</summary>
    protected static void Safely(Action report)
    {
        try
        {
            report();
        }
        catch (Exception exception)
        {
            Log.Exception(Channel.Error, exception);
        }
    }
}
