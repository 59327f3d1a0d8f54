/*
 * Opens and closes sessions, and reports loading stages, retention and settings. OnSessionOn
 * records the start time and sets the session flag; focus changes and quitting lead to
 * OnSessionOff, which measures from that start. Loading stages reached before analytics is ready
 * are stored through DataManager, and SendLoadedStageEvents sends them once the ready signal
 * comes. LastSeen runs as part of each session start.
 */
using System.Globalization;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Player;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>Reports sessions and their edges: open, end, loading stages, retention, and the player's settings.</summary>
public sealed class AnalyticsSessionHandler : BaseAnalyticsHandler
{
    private readonly int _minSessionLength;
    private readonly AttributionAnalyticsManager _appsFlyer;
    private readonly FaceBookAnalyticsManager _facebook;
    /// <summary>
    /// The first flag keeps focus changes from opening or ending a session twice; the second
    /// decides whether a loading stage is sent at once or stored.
    /// </summary>
    private bool _sessionOn, _analyticsInitialized;

    public AnalyticsSessionHandler(
        ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev,
        AttributionAnalyticsManager appsFlyer, FaceBookAnalyticsManager facebook) : base(managersContexts, backOffice, devToDev)
    {
        _appsFlyer = appsFlyer;
        _facebook = facebook;
        // In seconds: three minutes.
        _minSessionLength = 180;
        // Attached here and not in SubscribeForEvents, so the ready signal is heard even if it
        // comes before the subscription. Subscribing again later does not attach it again.
        managersContexts.AnalyticsManager.INITIALIZED += SendLoadedStageEvents;
    }

    public bool SessionIsOn => _sessionOn;

    private GameValuesManager Values => _managersContexts.GameValuesManager;

    public override void SubscribeForEvents()
    {
        _managersContexts.ApplicationBehaviourManager.QUIT += OnSessionOff;
        _managersContexts.ApplicationBehaviourManager.FOCUS += OnSessionFocus;
        Match2AnalyticsEvents.OnSoundOnEvent += OnSoundOn;
        Match2AnalyticsEvents.OnMusicOnEvent += OnMusicOn;
        Match2AnalyticsEvents.OnLanguageChangedEvent += OnLanguageChanged;
        Match2AnalyticsEvents.OnSessionLoadingStageEvent += OnLoadingStage;
    }

    public override void UnSubscribeFromEvents()
    {
        // Unsubscribing also ends the session, so its duration and the lives left are still
        // reported.
        OnSessionOff();
        _managersContexts.ApplicationBehaviourManager.QUIT -= OnSessionOff;
        _managersContexts.ApplicationBehaviourManager.FOCUS -= OnSessionFocus;
        Match2AnalyticsEvents.OnSoundOnEvent -= OnSoundOn;
        Match2AnalyticsEvents.OnMusicOnEvent -= OnMusicOn;
        Match2AnalyticsEvents.OnLanguageChangedEvent -= OnLanguageChanged;
        Match2AnalyticsEvents.OnSessionLoadingStageEvent -= OnLoadingStage;
        _managersContexts.AnalyticsManager.INITIALIZED -= SendLoadedStageEvents;
    }

    public void OnSessionOn() => Safely(() =>
    {
        // Comes first because the session length and the focus check are both measured from this
        // time.
        UserManager.AddAppStartTime();
        _backOffice.AppOpen(UserManager.UserId);
        _appsFlyer.AppOpen();
        _appsFlyer.CustomerUserId(UserManager.UserId);
        _backOffice.SessionOn();
        _devToDev.SessionOn();
        _devToDev.InstallDate(UserManager.AppInstallDateTime);
        LastSeen();
        // Set last: if a call above fails, the session stays off and a later focus gain can open
        // it again.
        _sessionOn = true;
    });

    public void OnSessionOff() => Safely(() =>
    {
        var duration = DateHelper.TotalSeconds(DateHelper.DateTimeNow) - DateHelper.TotalSeconds(UserManager.AppStartTime);
        _backOffice.SessionOff(duration, Values.GetValueCount(GameValueType.lives));
        _devToDev.SessionOff();
        _sessionOn = false;
    });

    /// <summary>Focus changes in the first minutes after a session start neither end nor open one.</summary>
    public void OnSessionFocus(bool value)
    {
        // Looks at the seconds left until start plus 180. After 100 seconds 80 are left and the
        // change is ignored; after 179 one is left and it is still ignored; from 180 on it counts.
        if (DateHelper.TotalSeconds(UserManager.AppStartTime.AddSeconds(_minSessionLength)) - DateHelper.TotalSeconds(DateHelper.DateTimeNow) >= 1)
            return;

        if (value && !_sessionOn)
            OnSessionOn();
        else if (!value && _sessionOn)
            OnSessionOff();
    }

    public void LastSeen()
    {
        var install = UserManager.AppInstallDateTime;
        // The cast drops the fraction, so 7 days and 23 hours count as 7.
        var days = (int)(DateHelper.DateTimeNow - install).TotalDays;
        var date = install.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Sent on day 7 itself, not later: a player who comes back on day 8 gets no such report.
        // The stored mark stops a second session that day from repeating it. Day 30 works the same
        // way.
        if (!Data.SevenDayRetention && days == 7)
        {
            _appsFlyer.DaySevenRetention(date);
            _facebook.DaySevenRetention(date);
            DataManager.SetRetention(7);
        }
        else if (!Data.ThirtyDayRetention && days == 30)
        {
            _appsFlyer.DayThirtyRetention(date);
            _facebook.DayThirtyRetention(date);
            DataManager.SetRetention(30);
        }

        // Sent before the stored date is renewed, so the date reported is that of the previous
        // visit.
        _devToDev.LastSeen(UserManager.AppLastSeenDateTime);
        UserManager.AddLastSeenDate();
    }

    public void OnLoadingStage(StageNames sceneName) => Safely(() =>
    {
        // Stages must move forward in enum order; a repeated or earlier one is dropped.
        if (Data.LastLoadedStageName >= sceneName)
            return;

        if (_analyticsInitialized)
        {
            _backOffice.LoadingStage(sceneName, Values.Coins, Values.Keys);
            _devToDev.LoadingStage(sceneName, Values.Coins, Values.Keys);
        }
        else
        {
            DataManager.AddLoadedStageToData(sceneName);
        }

        DataManager.AddLastLoadedStageName(sceneName);
        // Loading ends with this stage, so the handler detaches itself and the stored stages are
        // emptied. The removal in UnSubscribeFromEvents then finds nothing to remove, which is
        // harmless.
        if (sceneName == StageNames.CollapseGame)
        {
            Match2AnalyticsEvents.OnSessionLoadingStageEvent -= OnLoadingStage;
            DataManager.ClearLoadedStagesData();
        }
    });

    public void SendLoadedStageEvents(bool initialized) => Safely(() =>
    {
        // A false signal leaves the handler attached, so a later true one can still send the
        // stored stages.
        if (!initialized)
            return;

        _analyticsInitialized = true;
        _managersContexts.AnalyticsManager.INITIALIZED -= SendLoadedStageEvents;
        // Read once for the whole list: stored stages go out with the balances of this moment, not
        // those held when they were reached.
        int coins = Values.Coins, keys = Values.Keys;
        foreach (var stage in DataManager.GetLoadedStagesData())
        {
            _backOffice.LoadingStage(stage, coins, keys);
            _devToDev.LoadingStage(stage, coins, keys);
        }

        // Emptied after sending so that the same stages are not reported again.
        DataManager.ClearLoadedStagesData();
    });

    /// <summary>
    /// Sound, music and language changes go to the SDK manager alone, not to the back office.
    /// </summary>
    private void OnSoundOn() => Safely(_devToDev.SoundOn);

    private void OnMusicOn() => Safely(_devToDev.MusicOn);

    private void OnLanguageChanged(string language) => Safely(() => _devToDev.LanguageChanged(language));
}
