/*
 * Breaks chosen answers of the local game server through Harness.Faults and checks how
 * ClubManager, the club actions and the windows recover. A fault is set just before the call that
 * it should hit, and where it is given times: 1 the calls after it are answered normally. The
 * tests then step until a window or an event shows the outcome, and look at coins, membership and
 * the action queue for leftovers.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using Zennora.Game.Features.Clubs;
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Clubs;

/// <summary>Whatever the club service answers, a flow ends in a window that says so, and never behind the loading window.</summary>
public sealed class ClubFailureTests : PlayerTest
{
    /// <summary>
    /// The store is filled because the tests pick existing clubs from it. Marking clubs as
    /// introduced keeps the introduction from taking the place of the club window.
    /// </summary>
    public ClubFailureTests()
    {
        Begin(new SavedPlayer(Level: 30, Coins: 2000));
        Harness.Backend.Game.ClubApi.Simulation.Populate(Harness.Backend.Game.Clubs);
        Clubs.SetIntroduced();
    }

    /// <summary>
    /// NoClubInTheAnswer has no arm of its own in the switch below and is served by its default; a
    /// value added without an arm would be tested as an empty answer as well.
    /// </summary>
    public enum Trouble { ServerError, Garbled, CutShort, Refused, Silent, NoClubInTheAnswer, WideChoice }

    private static ClubManager Clubs => Managers.ClubManager;

    [Theory]
    [InlineData(Trouble.ServerError, nameof(ServerErrorInfoWindowData))]
    [InlineData(Trouble.Garbled, nameof(ServerErrorInfoWindowData))]
    [InlineData(Trouble.CutShort, nameof(LostConnectionInfoWindowData))]
    [InlineData(Trouble.NoClubInTheAnswer, nameof(ServerErrorInfoWindowData))]
    [InlineData(Trouble.WideChoice, nameof(ServerErrorInfoWindowData))]
    [InlineData(Trouble.Refused, nameof(LostConnectionInfoWindowData))]
    [InlineData(Trouble.Silent, nameof(LostConnectionInfoWindowData))]
    public void ABrokenAnswerEndsTheClubFlowInItsWindow(Trouble trouble, string shown)
    {
        var club = Harness.Backend.Game.Clubs.All[0];
        Harness.Faults.On("clan/status", trouble switch
        {
            Trouble.ServerError => Fault.Failing(500),
            Trouble.Garbled => Fault.Garbled(),
            Trouble.CutShort => Fault.CutShort,
            Trouble.Refused => Fault.Refused,
            Trouble.Silent => Fault.Absent,
            Trouble.WideChoice => Fault.Changed(WithWideAccess),
            _ => Fault.Instead(Answer.Of(new ClanStatusResponse())),
        }, times: 1);
        var failed = 0;
        Clubs.OnClubStatusFail += () => failed++;
        Managers.ActionManager.AddAction(new ClubStatusAction(club.Id));
        // The wait is long for the silent case, where the failure is known only once the client
        // stops waiting for an answer.
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.CommonInfoWindow, 40);
        Assert.Equal(shown, Windows.OpenedWindowData?.GetType().Name);
        Assert.Equal(1, failed);
        // The failed action must also leave the queue, or the flow would not have ended.
        Assert.DoesNotContain(Managers.ActionManager.Actions, action => action is ClubStatusAction);
        // These answers do arrive but cannot be turned into a club status, so the client logs a
        // parse error that the test has to expect.
        if (trouble is Trouble.Garbled or Trouble.NoClubInTheAnswer or Trouble.WideChoice)
            ExpectError("ON PARSE NET MESSAGE");

        // The loading window went before the report came.
        Windows.Close();
        StepSeconds(0.5f);
        Assert.NotEqual(WindowType.LoadingAnimationWindow, Windows.GetOpenedWindowType);
    }

    // A choice that the club has, with 2^32 more: its low bits alone would be taken for that choice.
    private static Answer WithWideAccess(Answer answer)
    {
        var status = JObject.Parse(Encoding.UTF8.GetString(answer.Body));
        // An access type of 1 becomes 4294967297, which a cast to 32 bits would turn back into 1.
        status["Clan"]!["AccessType"] = (long)status["Clan"]!["AccessType"]! + (1L << 32);
        return answer with { Body = Encoding.UTF8.GetBytes(status.ToString()) };
    }

    [Theory]
    [InlineData(ErrorCode.ClanNotFound, true)]
    [InlineData(ErrorCode.ClanNotMember, true)]
    [InlineData(ErrorCode.ClanNoFreeSpace, false)]
    public void TheOwnClubStatusTakesNoClubAsAnAnswer(ErrorCode code, bool meansNoClub)
    {
        Harness.Faults.On("clan/my", Fault.Failing(400, code), times: 1);
        var (succeeded, failed) = (0, 0);
        Clubs.OnMyClubStatusSuccess += () => succeeded++;
        Clubs.OnMyClubStatusFail += () => failed++;
        Clubs.MyClubStatus();
        StepSeconds(1);
        // For a player without a club, the two "no club" codes are a proper answer and raise the
        // success event once. A full club says nothing about membership, so that code stays a
        // failure and opens its window.
        Assert.Equal(meansNoClub ? (1, 0) : (0, 1), (succeeded, failed));
        Assert.False(Clubs.IsClubMember);
        Assert.Equal(meansNoClub ? WindowType.None : WindowType.CommonInfoWindow, Windows.GetOpenedWindowType);
    }

    [Fact]
    public void ARefusedCreationFailsBeforeItsWarningAndCostsNothing()
    {
        var order = new List<string>();
        // Records the window that is open when the event fires. The loading window in that entry,
        // followed by the warning, proves that listeners hear of the failure before the player
        // sees it.
        Clubs.OnClubCreateFail += () => order.Add($"fail {Windows.GetOpenedWindowType}");
        Windows.OPEN += window =>
        {
            if (window == WindowType.CommonInfoWindow)
                order.Add("warning");
        };
        // A player without a name would be asked for one first, and the creation would not get as
        // far as its refusal.
        Managers.UserManager.SetPlayerName("Ada");
        Managers.ActionManager.AddAction(new MyClubStatusAction());
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        // Goes straight to the action, since the form itself does not let a name as short as "ab"
        // through.
        Managers.ActionManager.AddAction(new ClubCreateAction("ab", "", ClanAccessType.Public, 0));
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.CommonInfoWindow);
        Assert.Equal(["fail LoadingAnimationWindow", "warning"], order);
        Assert.Equal("That name can't be used.", ((CommonInfoWindowData)Windows.OpenedWindowData!).DescriptionLabel);
        Windows.Close();
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        Assert.Equal(2000, Values.Coins);
        Assert.False(Clubs.IsClubMember);
    }

    [Fact]
    public void AnInboxAnswerThatRemovesNothingStillOpensTheClubWindow()
    {
        var api = Harness.Backend.Game.ClubApi;
        api.Deliver(Managers.UserManager.UserIdGuid, new ClanJoinAcceptedInboxItem { Id = Guid.NewGuid(), GiveReward = true });
        Managers.InboxManager.GetInbox();
        // The acceptance must have reached the client before the fault is set, or the club flow
        // would find nothing to delete.
        Harness.StepUntil(() => Managers.InboxManager.ClubJoinAcceptExist);
        Harness.Faults.On("inbox/delete", Fault.Instead(Answer.Of(new DeleteInboxItemResponse())), times: 1);
        Managers.ActionManager.AddAction(new MyClubStatusAction());
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        // The acceptance carries a reward, but the answer confirms no removal, so nothing is paid
        // and the coins stay at 2000.
        Assert.Equal(2000, Values.Coins);
    }

    [Fact]
    public void AJoinWhileTheServersAreGoneSaysSo_AndOnceTheyAreBackTheClubPaysOnce()
    {
        var store = Harness.Backend.Game.Clubs;
        // The club must let a level 30 player in at once and have room, or the second attempt
        // would fail for reasons of its own.
        var club = store.All.First(club => club.AccessType == ClanAccessType.Public && club.MinLevel <= 30 && club.Members.Count < 19);
        // Gives the profile a second to reach the server before the server is switched off.
        Managers.NetManager.SendFullProfile();
        StepSeconds(1);
        Harness.Faults.SwitchOff(Service.Game);
        Clubs.JoinClub(club.Id);
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.CommonInfoWindow, 40);
        Assert.IsType<LostConnectionInfoWindowData>(Windows.OpenedWindowData);
        Assert.Equal((false, 2000), (Clubs.IsClubMember, Values.Coins));
        Windows.CloseAll();

        Harness.Faults.SwitchOn(Service.Game);
        Clubs.JoinClub(club.Id);
        Harness.StepUntil(() => Clubs.IsClubMember);
        // After a restart the status is asked for anew, so the membership checked below comes from
        // the server and not from what the client remembered.
        Harness.Restart();
        Clubs.MyClubStatus();
        StepSeconds(1);
        Assert.Equal(club.Id, Clubs.ClubId);
        // Single also fails on a double entry, which a retried join could leave behind.
        Assert.Single(store.Find(club.Id)!.Members, member => member.ProfileId == Managers.UserManager.UserIdGuid);
    }
}
