/*
 * Carries out what a player can do with clubs: create, update, join, leave, look at another club
 * and open their own. Do returns true when nothing is left to wait for, and false when an answer
 * or a window is still awaited; the path that follows then ends in Finish. Requests share one
 * order: put up the loading window, subscribe to the success and fail events, and only then send,
 * so that an answer finds its handlers in place.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Clubs.Windows;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Player;
using Zennora.Game.Level;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Features.Clubs.Actions;

/// <summary>Charges the price only once the server has made the club.</summary>
public sealed class ClubCreateAction(string name, string description, ClanAccessType accessType, int level) : ClubFlowAction
{
    protected override bool Do()
    {
        var price = Clubs.Settings.CreatePrice;
        // With too few coins nothing is sent: the bank opens and the action is over. With enough,
        // the price is still only taken in OnSuccess.
        if (!_managersContexts.GameValuesManager.IsEnough(GameValueType.coins, price))
        {
            Windows.Open(WindowType.Bank);
            return true;
        }

        // A player who has changed their name or is logged in to Facebook goes straight to the
        // request. Others get the name window first, and its closing sends the request.
        if (_managersContexts.UserManager.PlayerNameChanged || _managersContexts.FacebookManager.IsLoggedIn())
        {
            Send();
            return false;
        }

        _subscriptions.Add(Windows.CLOSE, window =>
        {
            if (window != WindowType.ChangeNameWindow)
                return;

            // Dropped before Send, for two reasons: a later close of the name window must not send
            // a second request, and the handlers that Send adds must not be thrown away.
            _subscriptions.Dispose();
            Send();
        });
        Windows.Open(WindowType.ChangeNameWindow);
        return false;
    }

    private void Send()
    {
        OpenLoading();
        _subscriptions.Add(Clubs.OnClubCreateSuccess, OnSuccess);
        _subscriptions.Add(Clubs.OnClubCreateFail, OnFail);
        Clubs.ClubCreate(name, description, accessType, level);
    }

    private void OnSuccess()
    {
        // Read once for the whole answer, so the coins taken, the purchase report and the club
        // event agree on the amount.
        var price = Clubs.Settings.CreatePrice;
        _managersContexts.GameValuesManager.RemoveCoins(price);
        CloseDownToClubMainWindow();
        CoinPurchase.Report(AnalyticsPurchaseType.CreateClub, 1, price);
        Match2AnalyticsEvents.CreateClub(new ClubInfo
        {
            teamId = Clubs.ClubId.ToString(),
            teamName = name,
            teamType = accessType == ClanAccessType.Private ? 1 : 0,
            minGameDay = level,
            goldSpend = price,
        });
        Finish();
    }

    private void OnFail()
    {
        CloseDownToClubMainWindow();
        Finish();
    }
}

/// <summary>
/// Sends the new description, access and level. Success closes two windows, the loading one and the
/// one beneath it; a failure closes only the first, so the player is back where the update was sent
/// from.
/// </summary>
public sealed class ClubUpdateAction(string description, ClanAccessType accessType, int level) : ClubFlowAction
{
    protected override bool Do()
    {
        OpenLoading();
        _subscriptions.Add(Clubs.OnClubUpdateSuccess, () =>
        {
            Windows.Close();
            Windows.Close();
            Finish();
        });
        _subscriptions.Add(Clubs.OnClubUpdateFail, () =>
        {
            Windows.Close();
            Finish();
        });
        Clubs.UpdateClubInfo(description, accessType, level);
        return false;
    }
}

/// <summary>Joins an open club at once; for a private one the answer means that the request was filed.</summary>
public sealed class ClubJoinAction(Guid clubId) : ClubFlowAction
{
    protected override bool Do()
    {
        OpenLoading();
        _subscriptions.Add(Clubs.OnClubJoinSuccess, giveReward =>
        {
            // Closes down before the reward window opens, which would otherwise be in the way of
            // the closing.
            CloseDownToClubMainWindow();
            if (giveReward)
            {
                var rewards = Clubs.Settings.JoinRewards;
                _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, true, true);
                Windows.Open(WindowType.RewardWindow, JoinRewardWindow(rewards, null));
            }

            Finish();
        });
        _subscriptions.Add(Clubs.OnClubJoinFail, () =>
        {
            Windows.Close();
            Finish();
        });
        Clubs.JoinClub(clubId);
        return false;
    }
}

/// <summary>
/// Asks for confirmation, then leaves the club and reports it once the server has agreed.
/// </summary>
public sealed class ClubLeaveAction : ClubFlowAction
{
    private LeaveClubInfo? _leaveInfo;

    /// <summary>
    /// A member count of 0 or 1 picks the text about disbanding, 2 or more the one about leaving.
    /// Yes goes on to Leave, and no ends the action through Finish.
    /// </summary>
    protected override bool Do()
    {
        // The window closes itself before it tells of a no.
        var text = Clubs.Members.Count < 2 ? "TXT_CLUBS_DISBAND" : "TXT_CLUBS_LEAVE";
        Windows.Open(WindowType.ConfirmationWindow,
            new ConfirmationWindowData("TITLE_WARNING", text, "BTN_YES", "BTN_NO", Leave, Finish));
        return false;
    }

    private void Leave()
    {
        // Gathered before the request, because the report goes out only after success, when the
        // club's id, stars and members may have changed.
        _leaveInfo = new LeaveClubInfo
        {
            teamId = Clubs.ClubId.ToString(),
            teamType = Clubs.ClubAccessType == ClanAccessType.Public ? 1 : 0,
            teamStars = Clubs.TotalStars,
            members = Clubs.Members.Count,
            exclude = 0,
            gameUserId = "none",
        };
        OpenLoading();
        _subscriptions.Add(Clubs.OnClubLeaveSuccess, () =>
        {
            CloseDownToClubMainWindow();
            Match2AnalyticsEvents.LeaveClub(_leaveInfo);
            _leaveInfo = null;
            Finish();
        });
        _subscriptions.Add(Clubs.OnClubLeaveFail, () =>
        {
            Windows.Close();
            Finish();
        });
        Clubs.LeaveClub();
    }
}

/// <summary>Shows another club.</summary>
public sealed class ClubStatusAction(Guid clubId) : ClubFlowAction
{
    protected override bool Do()
    {
        OpenLoading();
        _subscriptions.Add(Clubs.OnClubStatusSuccess, club =>
        {
            // The loading window goes first, so that the close does not hit the club's window.
            Windows.Close();
            Windows.Open(WindowType.ClubInfoWindow, new ClubInfoWindowData(club));
            Finish();
        });
        _subscriptions.Add(Clubs.OnClubStatusFail, () =>
        {
            Windows.Close();
            Finish();
        });
        Clubs.ClubStatus(clubId);
        return false;
    }
}

/// <summary>Opens the club window, after the introduction and any acceptance that waits in the inbox.</summary>
public sealed class MyClubStatusAction : ClubFlowAction
{
    private static InboxManager Inbox => _managersContexts.InboxManager;

    protected override bool Do()
    {
        // The introduction ends this run: neither the inbox nor the club's status is asked for
        // until the action is started again.
        if (!Clubs.IsIntroduced && Clubs.IsActive)
        {
            Windows.Open(WindowType.ClubsTutorialWindow);
            return true;
        }

        if (Inbox.ClubJoinAcceptExist)
            CollectAcceptances();
        else
            AskStatus();
        return false;
    }

    /// <summary>
    /// Waits for one of three signals: the collected acceptances, an empty collection, or a failed
    /// update. All of them lead on to AskStatus, so a failed inbox does not keep the player from
    /// the club.
    /// </summary>
    private void CollectAcceptances()
    {
        OpenLoading();
        _subscriptions.Add(Inbox.ClubJoinAcceptHandler.OnInboxCollect, OnAcceptancesCollected);

        // An answer that removed none of the held items reaches no handler; the flow goes on all the same.
        _subscriptions.Add(Inbox.OnInboxCollect, items =>
        {
            if (items.Count == 0)
                OnAcceptancesCollected([]);
        });
        _subscriptions.Add(Inbox.OnInboxUpdateFail, AfterAcceptances);
        Inbox.CollectJoinAccepts();
    }

    private void OnAcceptancesCollected(List<ClanJoinAcceptedInboxItem> items)
    {
        // The join reward is paid once, however many acceptances carry it: three items of which
        // two give a reward still add a single set.
        if (items.Exists(item => item.GiveReward))
            PayJoinReward();
        else
            AfterAcceptances();
    }

    private void PayJoinReward()
    {
        // Dropped before anything is added, so that a further inbox event cannot pay a second
        // time.
        _subscriptions.Dispose();
        var rewards = Clubs.Settings.JoinRewards;
        Match2AnalyticsEvents.OnRewardCollect(new RewardCollect { rewardSource = "JoinClub", rewardsList = rewards },
            RewardSourceType.JoinClub);
        _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, true, true);
        // The flow goes on through AskStatus, which is handed to the reward window; nothing else
        // on this path calls it.
        Windows.ForceOpen(WindowType.RewardWindow, JoinRewardWindow(rewards, AskStatus));
    }

    private void AfterAcceptances()
    {
        // Keeps a further inbox event from asking for the status twice. The loading window is
        // closed as well, because AskStatus opens its own.
        _subscriptions.Dispose();
        Windows.Close();
        AskStatus();
    }

    /// <summary>
    /// The last step of every route that skips the introduction. Success opens the club's main
    /// window, a failure only takes the loading window away, and both finish the action.
    /// </summary>
    private void AskStatus()
    {
        OpenLoading();
        _subscriptions.Add(Clubs.OnMyClubStatusSuccess, () =>
        {
            Windows.ForceOpen(WindowType.ClubMainWindow);
            Finish();
        });
        _subscriptions.Add(Clubs.OnMyClubStatusFail, () =>
        {
            Windows.Close();
            Finish();
        });
        Clubs.MyClubStatus();
    }
}
