/*
 * Turns game events about rewarded videos, social logins and clubs into calls on two analytics
 * services. Each of the three handlers attaches its private methods to the static
 * Match2AnalyticsEvents, and a raised event leads to one call on the back office and then one on
 * _devToDev. Both calls sit in one Safely delegate, so an exception from the first ends that
 * report before the second is made, while the code that raised the event carries on.
 * SubscribeForEvents and UnSubscribeFromEvents must name the same pairs and be called in turn:
 * subscribing twice would report an event twice.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Events;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>Reports rewarded videos: asked for, shown, clicked and watched to the end.</summary>
public sealed class AnalyticsAdsHandler(ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev)
    : BaseAnalyticsHandler(managersContexts, backOffice, devToDev)
{
    public override void SubscribeForEvents()
    {
        Match2AnalyticsEvents.OnRewardVideoAvailable += OnAvailable;
        Match2AnalyticsEvents.OnRewardVideoStart += OnStart;
        Match2AnalyticsEvents.OnRewardVideoClick += OnClick;
        Match2AnalyticsEvents.OnRewardVideoComplete += OnComplete;
    }

    /// <summary>
    /// The events are static, so a handler that stays attached is kept in memory and goes on
    /// reporting. An event added to SubscribeForEvents needs its counterpart here.
    /// </summary>
    public override void UnSubscribeFromEvents()
    {
        Match2AnalyticsEvents.OnRewardVideoAvailable -= OnAvailable;
        Match2AnalyticsEvents.OnRewardVideoStart -= OnStart;
        Match2AnalyticsEvents.OnRewardVideoClick -= OnClick;
        Match2AnalyticsEvents.OnRewardVideoComplete -= OnComplete;
    }

    /// <summary>
    /// Reads the payer status anew for each event, so a player whose status changes between OnStart
    /// and OnComplete can be reported differently in the two.
    /// </summary>
    private AdsInfo Info(string placementId, AdvertisementType adNetwork, int videoId)
    {
        var payer = _managersContexts.PayerStatusManager;
        // The flags are coded differently: isUserExpensive is 1 or 2, isDepositor is 1 or 0, so a
        // payer who isn't expensive goes out as 2 and 1. adProvider is the enum's number, so
        // renumbering AdvertisementType would change what is reported.
        return new AdsInfo
        {
            adsId = videoId, adProvider = (int)adNetwork, isUserExpensive = payer.IsUserExpensive ? 1 : 2, isDepositor = payer.IsPayer ? 1 : 0,
            placement = placementId,
        };
    }

    private void OnAvailable(string placementId, AdvertisementType adNetwork, int videoId) => Safely(() =>
    {
        // One record is built per event and handed to both services, so they start from the same
        // payer flags.
        var info = Info(placementId, adNetwork, videoId);
        _backOffice.AdsAvailable(info);
        _devToDev.AdsAvailable(info);
    });

    private void OnStart(string placementId, AdvertisementType adNetwork, int videoId) => Safely(() =>
    {
        var info = Info(placementId, adNetwork, videoId);
        _backOffice.AdsStarted(info);
        _devToDev.AdsStarted(info);
    });

    private void OnClick(string placementId, AdvertisementType adNetwork, int videoId) => Safely(() =>
    {
        var info = Info(placementId, adNetwork, videoId);
        _backOffice.AdsClick(info);
        _devToDev.AdsClick(info);
    });

    private void OnComplete(string placementId, AdvertisementType adNetwork, int videoId) => Safely(() =>
    {
        var info = Info(placementId, adNetwork, videoId);
        _backOffice.AdsComplete(info);
        _devToDev.AdsComplete(info);
    });
}

/// <summary>Reports social-network logins and the choice between the local and the server's progress.</summary>
public sealed class AnalyticsSocialHandler(ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev)
    : BaseAnalyticsHandler(managersContexts, backOffice, devToDev)
{
    public override void SubscribeForEvents()
    {
        Match2AnalyticsEvents.OnFaceBookLogin += OnLogin;
        Match2AnalyticsEvents.OnFaceBookConflictProgress += OnConflictProgress;
    }

    public override void UnSubscribeFromEvents()
    {
        Match2AnalyticsEvents.OnFaceBookLogin -= OnLogin;
        Match2AnalyticsEvents.OnFaceBookConflictProgress -= OnConflictProgress;
    }

    /// <summary>The services take the window first.</summary>
    private void OnLogin(string action, string window, string errorId) => Safely(() =>
    {
        // The event passes the action first and the window second. All three arguments are
        // strings, so the compiler would accept a swapped pair.
        _backOffice.FaceBookLogin(window, action, errorId);
        _devToDev.FaceBookLogin(window, action, errorId);
    });

    private void OnConflictProgress(int serverLvl, int goldLocal, int goldServer, int result) => Safely(() =>
    {
        // All four values are ints passed on in the event's order; swapping goldLocal and
        // goldServer would compile unnoticed.
        _backOffice.FaceBookConflictProgress(serverLvl, goldLocal, goldServer, result);
        _devToDev.FaceBookConflictProgress(serverLvl, goldLocal, goldServer, result);
    });
}

/// <summary>Reports what happens in the player's club. The club's id and counts are read as each event arrives.</summary>
public sealed class AnalyticsClubsHandler(ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev)
    : BaseAnalyticsHandler(managersContexts, backOffice, devToDev)
{
    /// <summary>
    /// Each read makes a new wrapper that holds only the context, so no club state is kept between
    /// events.
    /// </summary>
    private LiveEventValues Club => new(_managersContexts);

    public override void SubscribeForEvents()
    {
        Match2AnalyticsEvents.OnLifeAsk += OnLifeAsk;
        Match2AnalyticsEvents.OnLifeSend += OnLifeSend;
        Match2AnalyticsEvents.OnLifeUse += OnLifeUse;
        Match2AnalyticsEvents.OnLifeAskAvailable += OnLifeAskAvailable;
        Match2AnalyticsEvents.OnCreateClub += OnCreateClub;
        Match2AnalyticsEvents.OnJoinClub += OnJoinClub;
        Match2AnalyticsEvents.OnRequestToJoin += OnRequestToJoin;
        Match2AnalyticsEvents.OnPrivateJoin += OnPrivateJoin;
        Match2AnalyticsEvents.OnLeaveClub += OnLeaveClub;
    }

    public override void UnSubscribeFromEvents()
    {
        Match2AnalyticsEvents.OnLifeAsk -= OnLifeAsk;
        Match2AnalyticsEvents.OnLifeSend -= OnLifeSend;
        Match2AnalyticsEvents.OnLifeUse -= OnLifeUse;
        Match2AnalyticsEvents.OnLifeAskAvailable -= OnLifeAskAvailable;
        Match2AnalyticsEvents.OnCreateClub -= OnCreateClub;
        Match2AnalyticsEvents.OnJoinClub -= OnJoinClub;
        Match2AnalyticsEvents.OnRequestToJoin -= OnRequestToJoin;
        Match2AnalyticsEvents.OnPrivateJoin -= OnPrivateJoin;
        Match2AnalyticsEvents.OnLeaveClub -= OnLeaveClub;
    }

    private void OnLifeAsk() => Safely(() =>
    {
        // The local saves making the wrapper twice but freezes nothing: the id and the member
        // count are still read from the club manager once for each service.
        var club = Club;
        _backOffice.LifeAsk(club.ClubId, club.ClubMembersCount);
        _devToDev.LifeAsk(club.ClubId, club.ClubMembersCount);
    });

    private void OnLifeSend() => Safely(() =>
    {
        var club = Club;
        _backOffice.LifeSend(club.ClubId, club.ClubMembersCount);
        _devToDev.LifeSend(club.ClubId, club.ClubMembersCount);
    });

    private void OnLifeUse(int count) => Safely(() =>
    {
        // The second argument is the count raised with the event, where LifeAsk and LifeSend pass
        // the club's member count.
        _backOffice.LifeUse(Club.ClubId, count);
        _devToDev.LifeUse(Club.ClubId, count);
    });

    private void OnLifeAskAvailable() => Safely(() =>
    {
        _backOffice.LifeAskAvailable(Club.ClubId);
        _devToDev.LifeAskAvailable(Club.ClubId);
    });

    private void OnCreateClub(ClubInfo info) => Safely(() =>
    {
        // The record comes ready-made with the event, so nothing is read from the club manager
        // here.
        _backOffice.CreateClub(info);
        _devToDev.CreateClub(info);
    });

    private void OnJoinClub() => Safely(() =>
    {
        // The event carries no data, so the club reported is the one the manager holds at this
        // moment. The event must therefore be raised after the manager has the new club.
        var info = new JoinClubInfo { teamId = Club.ClubId, teamStars = Club.ClubTotalStars };
        _backOffice.JoinClub(info);
        _devToDev.JoinClub(info);
    });

    private void OnRequestToJoin(JoinClubInfo info) => Safely(() =>
    {
        _backOffice.RequestToJoin(info);
        _devToDev.RequestToJoin(info);
    });

    private void OnPrivateJoin(bool accepted) => Safely(() =>
    {
        var club = Club;
        // The answer becomes 1 or 0. The club's id, stars and members are filled in for a refusal
        // as well as for an acceptance.
        var info = new PrivateJoinClubInfo
        {
            accepted = accepted ? 1 : 0, teamId = club.ClubId, teamStars = club.ClubTotalStars, members = club.ClubMembersCount,
        };
        _backOffice.PrivateJoin(info);
        _devToDev.PrivateJoin(info);
    });

    private void OnLeaveClub(LeaveClubInfo info) => Safely(() =>
    {
        _backOffice.LeaveClub(info);
        _devToDev.LeaveClub(info);
    });
}
