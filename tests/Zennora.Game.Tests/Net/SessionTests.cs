/*
 * Drives the client's network calls against faults queued by request path, and checks what goes
 * out, what waits for a login and what the player is shown. A test logs in where it needs a
 * session, sets its faults, makes its calls, then lets time pass with Settle or StepSeconds before
 * it counts requests. Asserts placed before any such step check what happens at once.
 */
using System.Text;
using Zennora.Game.Framework.Logging;
using Zennora.Game.Net;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Transport;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Platform;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;

namespace Zennora.Game.Tests.Net;

public sealed class SessionTests : NetTest
{
    [Fact]
    public void WithoutASessionAPostFailsAtOnceAndGetsWaitForOneLogin()
    {
        // No Settle comes before the assert, so the window must open within the call itself.
        Net.ClubLog();
        Assert.Equal(WindowType.CommonInfoWindow, OpenWindow);

        Net.GetServerProfile();
        Net.GetShortProfile("nobody");
        Settle();

        // Two calls wait, yet one login serves both, and they then go out in the order they were
        // made. Design and advertise requests are filtered out as they are not under test.
        Assert.Equal(
            ["POST api/auth/guest", "GET api/profile/server", "GET api/profile/nobody"],
            Harness.Requests.Select(call => $"{call}").Where(call => !call.Contains("design") && !call.Contains("advertise")));
        Assert.Equal($"Bearer {Net.SessionToken}",
            Harness.Requests.Find(call => call.Path == "api/profile/server")!.Headers["Authorization"]);
    }

    [Fact]
    public void ACallInFlightIsDroppedUnlessItMayRepeatAndALostOneFreesItsAddress()
    {
        LogIn();
        // The accept call goes unanswered throughout; the profile call only once, so that its
        // repeat after the timeout can be answered.
        Faults.On("clan/join/accept", Fault.Absent);
        Faults.On("profile/server", Fault.Absent, times: 1);
        for (var i = 0; i < 2; i++)
        {
            Net.GetServerProfile();
            Net.ClubJoinAccept(Guid.Empty);
            Settle();
        }

        // In the second round the first profile call is still in flight, so the repeat is dropped
        // and the count stays 1, while the accept call goes out both times.
        Assert.Equal((1, 2), (Calls("profile/server"), Calls("clan/join/accept")));

        StepSeconds(NetRequest.TimeoutSeconds);
        Net.GetServerProfile();
        Settle();
        Assert.Equal(2, Calls("profile/server"));
    }

    [Fact]
    public void ARefusedTokenIsRenewedWithoutAWindow()
    {
        LogIn();
        var (refused, failures) = (Net.SessionToken, 0);
        Net.OnAuthFailed += () => failures++;
        Server.EndSessions();

        // This push meets the ended session: it brings a new token but is not itself sent again,
        // so nothing is saved until the second push.
        Push();
        Assert.Null(Account.Saved);
        Assert.Equal((1, WindowType.None), (failures, OpenWindow));
        Assert.NotEqual(refused, Net.SessionToken);

        Push();
        Assert.NotNull(Account.Saved);
    }

    [Fact]
    public void AServerThatRefusesEveryTokenIsNotAskedWithoutAPause()
    {
        LogIn();
        Faults.On("GET api/profile", Fault.Failing(401));
        Net.GetServerProfile();
        StepSeconds(12);
        // One login from LogIn and three renewals within the 12 seconds; renewing with no pause
        // would give far more.
        Assert.Equal(1 + 3, Calls("auth/guest"));
    }

    [Fact]
    public void AGuestWhoPlayedElsewhereStillGetsWaitingCallsSentAfterANewLogin()
    {
        LogIn();
        // A different last device makes the second login find that this device's progress is not
        // the latest.
        Account.LastUsedDeviceId = "another";
        LogIn();
        Assert.False(User.IsDeviceSaveProgressIsLast);

        Net.RequestManager.IsEnableSessionToken(false);
        Net.GetServerProfile();
        Settle();
        Assert.Equal(1, Calls("profile/server"));
    }

    [Fact]
    public void TheClockIsTheServersFromTheLoginOn()
    {
        var ahead = TimeSpan.FromDays(3);
        Faults.On("auth/guest", Fault.Changed(answer =>
        {
            var result = Json.Read<AuthResult>(Encoding.UTF8.GetString(answer.Body))!;
            result.ServerTime += ahead;
            return Answer.Of(result);
        }));
        LogIn();
        StepSeconds(2);
        // The clock has moved two seconds since the login, so the offset must be added to a
        // running clock, not to a frozen time.
        Assert.Equal(Clock.UtcNow + ahead, Net.Time, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void NoTokenReachesTheLog()
    {
        const string social = "social-secret", broken = "broken-secret";
        var log = new StringBuilder();
        Log.LoggerDebugType = LoggerDebugType.Engine;
        Log.Channels = [Channel.ClientServer];
        Log.UpdateChannels();
        EngineLog.Written += message => log.AppendLine(message.Text);

        LogIn();
        var token = $"{Net.SessionToken}";
        // The error text repeats the token, so it must be hidden in answers as well as in
        // requests.
        Faults.On("profile/server", Fault.Instead(Answer.Error(400, $"Who is {token}?")));
        Net.GetServerProfile();
        Managers.FacebookManager.FacebookLoginData.token = social;
        Net.SocialFacebookAuth(force: false);
        Settle();
        Faults.On("auth/guest", Fault.Garbled($$"""{"Token":"{{broken}}"}"""));
        LogIn();

        ExpectError("ON PARSE NET MESSAGE");
        // The masked field proves that the request was logged at all; without it, an empty log
        // would pass the next assert.
        Assert.Contains("\"FacebookToken\":\"***\"", log.ToString());
        Assert.All([token, social, broken], secret => Assert.DoesNotContain(secret, log.ToString()));
    }

    [Fact]
    public void AFailedCheckSilencesEveryCallOnlyDuringTheStartUp()
    {
        var connection = Managers.InternetConnectionManager;
        var heard = new List<string>();
        void Check(string name) => connection.Check(false, () => heard.Add($"{name} yes"), false, () => heard.Add($"{name} no"),
            false, false);

        Faults.SwitchOff(Service.Probe);
        Check("a");
        Check("b");
        Settle();
        Check("at once");
        Net.LoadDetachedConfig(NetUrl.DESIGN_MODEL, [], answer => heard.Add($"{answer.Error}"));
        // The last two entries arrive without a Settle: once a check has failed, later calls fail
        // immediately.
        Assert.Equal(["a no", "b no", "at once no", "Request timeout"], heard);

        connection.EnableCheckTimeouts(null);
        Check("late");
        Settle();
        Assert.False(InternetConnectionManager.IsConnectionTimeouted);

        // A check that is started by another's answer keeps its actions.
        connection.Check(false, null, false, () => Check("again"), false, false);
        // Clearing the faults any sooner could let the outer check succeed, and "again" would
        // never start.
        Harness.StepUntil(() => Calls("HEAD") == 4);
        Faults.Clear();
        Settle();
        Assert.Equal("again yes", heard[^1]);
        Assert.True(InternetConnectionManager.IsConnected.Value);
    }
}
