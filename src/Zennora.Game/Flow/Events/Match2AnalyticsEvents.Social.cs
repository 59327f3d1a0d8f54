/*
 * Announces account login, progress conflicts, lives and club actions to subscribers. Here the
 * listener fields carry the On prefix and the methods drop it, so code that reports calls LifeUse
 * and code that listens adds to OnLifeUse. The methods forward their arguments without checking
 * them.
 */
using Zennora.Game.Analytics.Records;

namespace Zennora.Game.Flow.Events;

public static partial class Match2AnalyticsEvents
{
    public static OneListener<string, string, string> OnFaceBookLogin = new();
    public static OneListener<int, int, int, int> OnFaceBookConflictProgress = new();
    public static OneListener<ClubInfo> OnCreateClub = new();
    public static OneListener OnLifeAsk = new();
    public static OneListener OnLifeSend = new();
    public static OneListener<int> OnLifeUse = new();
    public static OneListener OnLifeAskAvailable = new();
    public static OneListener OnJoinClub = new();
    public static OneListener<JoinClubInfo> OnRequestToJoin = new();
    /// <summary>
    /// True and false both arrive here, so a listener must test the flag before it counts a join.
    /// </summary>
    public static OneListener<bool> OnPrivateJoin = new();
    public static OneListener<LeaveClubInfo> OnLeaveClub = new();

    public static void FaceBookLogin(string action, string window, string errorId) =>
        OnFaceBookLogin.Invoke(action, window, errorId);

    /// <summary>
    /// Four ints in a row are told apart by position alone: server level, local gold, server gold,
    /// result. Swapping the two gold values would still compile.
    /// </summary>
    public static void FaceBookConflictProgress(int serverLvl, int goldLocal, int goldServer, int result) =>
        OnFaceBookConflictProgress.Invoke(serverLvl, goldLocal, goldServer, result);

    public static void CreateClub(ClubInfo clubInfo) => OnCreateClub.Invoke(clubInfo);

    public static void LifeAsk() => OnLifeAsk.Invoke();

    public static void LifeSend() => OnLifeSend.Invoke();

    public static void LifeUse(int count) => OnLifeUse.Invoke(count);

    public static void LifeAskAvailable() => OnLifeAskAvailable.Invoke();

    public static void JoinClub() => OnJoinClub.Invoke();

    public static void RequestToJoin(JoinClubInfo joinInfo) => OnRequestToJoin.Invoke(joinInfo);

    public static void PrivateJoin(bool accepted) => OnPrivateJoin.Invoke(accepted);

    public static void LeaveClub(LeaveClubInfo info) => OnLeaveClub.Invoke(info);
}
