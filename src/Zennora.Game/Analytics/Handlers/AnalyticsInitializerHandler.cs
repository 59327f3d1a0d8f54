/*
 * Brings up analytics in two steps. Initialize hands the shared event constructor to the managers
 * that build events with it; InitAnalyticsSdk then fills that constructor with the game day, CDN
 * and level, and starts the services that the content settings and build defines allow. Keys are
 * read from AppSettings under paths picked by platform and data set. The back office signals its
 * readiness through an event, whose handler copies the install id and then detaches itself.
 */
using Zennora.Game.Analytics.BackOfficeSDK;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Content.Settings;
using Zennora.Game.Flow;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>Decides which outside services start, and with which identities.</summary>
public sealed class AnalyticsInitializerHandler(
    ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev,
    AnalyticsBaseEventConstructor eventConstructor, AttributionAnalyticsManager appsFlyer, FaceBookAnalyticsManager facebook,
    MarrowcastAnalyticsManager marrowCastAnalytics) : BaseAnalyticsHandler(managersContexts, backOffice, devToDev)
{
    public const string BO_PROD_appId = "Zennora";
    public const string BO_TEST_appId = "ZennoraQA";
    public const string AT_PROD_Android_PackageName = "com.orvelle.zennora";
    public const string AT_TEST_Android_PackageName = "com.orvelle.zennora.testbuild";

    private readonly AnalyticsBaseEventConstructor eventConstructor = eventConstructor;
    private readonly AttributionAnalyticsManager _appsFlyer = appsFlyer;
    private readonly FaceBookAnalyticsManager _facebook = facebook;
    private readonly MarrowcastAnalyticsManager _marrowCastAnalytics = marrowCastAnalytics;

    public AnalyticsSettings AnalyticsConfig => _managersContexts.ContentManager.ContentStorage.GetGameSettings().AnalyticsSettings;

    public static string ProjectName => Defines.BACKOFFICE_DATA_PROD ? BO_PROD_appId : BO_TEST_appId;

    public MarrowcastAnalyticsManager CrossPromotion => _marrowCastAnalytics;

    /// <summary>Creates the event builders. Nothing outside starts here.</summary>
    public void Initialize()
    {
        _backOffice.Init(eventConstructor);
        _devToDev.Init(eventConstructor);
        _appsFlyer.InitAnalytics();
        _facebook.Init();
    }

    public bool InitAnalyticsSdk()
    {
        var day = _managersContexts.QuestDataManager.CurrentQuestDayId;
        // Quest day 0 is reported as day 1, so 0 and 1 both give 1, while 5 stays 5.
        eventConstructor.UpdateGameDay(day == 0 ? 1 : day);
        eventConstructor.UpdateCDN();
        // Day, CDN and level are set before the InitSDK calls below, so the constructor already
        // holds them when a service starts.
        eventConstructor.UpdateLevelInfo(LastOpenedLevel, LevelVersion, LevelVersionDateTime);

        var config = AnalyticsConfig;
        if (config.BackOfficeAnalytics)
        {
            _backOffice.InitSDK(UserManager.UserId, ProjectName);
            // Removing first keeps a single subscription when this method runs again; removing an
            // absent handler does nothing.
            BackOffice.Initialize -= OnBackOfficeInitialized;
            BackOffice.Initialize += OnBackOfficeInitialized;
        }

        var mobile = Defines.ANDROID || Defines.IOS;
        // Needs both the setting and a mobile platform. On iOS with production data the id is read
        // from "analytics.sdk.iosProd.appId".
        if (config.EventAnalytics && mobile)
            _devToDev.InitSDK(Setting($"{SdkPair}.appId"), Setting($"{SdkPair}.secretKey"));

        if (Defines.ATTRIBUTION_DATA_PROD && config.AttributionAnalytics && mobile)
            _appsFlyer.InitSDK(Setting("attribution.devKey"), AttributionAppId);

        if (config.FacebookAnalytics)
            _facebook.InitSDK();
        // True says that this step ran, not that a service started: it is returned with every
        // setting off too.
        return true;
    }

    public void StopListening() => BackOffice.Initialize -= OnBackOfficeInitialized;

    /// <summary>The pair of the platform and of the build's data.</summary>
    private static string SdkPair => "sdk." + (Defines.IOS ? "ios" : "android") + (Defines.ANALYTICS_SDK_DATA_PROD ? "Prod" : "Test");

    /// <summary>
    /// iOS ids come from the settings, while other platforms use the package name constants.
    /// </summary>
    private static string AttributionAppId => Defines.IOS
        ? Setting(Defines.ATTRIBUTION_DATA_PROD ? "attribution.iosProdAppId" : "attribution.iosTestAppId")
        : Defines.ATTRIBUTION_DATA_PROD ? AT_PROD_Android_PackageName : AT_TEST_Android_PackageName;

    private static string Setting(string path) => AppSettings.Get("analytics." + path);

    private void OnBackOfficeInitialized(bool initialized)
    {
        // Asks BackOffice for its state instead of using the argument. While it is not initialized
        // the handler stays attached and waits for the next signal.
        if (!BackOffice.IsInitialized)
            return;

        BackOffice.TrackerId = BackOffice.InstallUID;
        BackOffice.Initialize -= OnBackOfficeInitialized;
    }
}
