/*
 * Runs a login, a profile push and two detached fetches over real sockets. The servers have to be
 * listening before the game boots, hence no boot in the constructor, and each wait goes by a
 * condition because the answers take real time.
 */
using Zennora.Game.Net;
using Zennora.Game.Net.Transport;
using Zennora.LocalServices.Transport;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Net;

public sealed class LoopbackTests() : NetTest(boot: false)
{
    [Fact]
    public void WithOtherAddressesTheSameCallsGoOverRealSockets()
    {
        using var sockets = new LoopbackServers(Harness);
        Harness.Boot();
        Managers.InternetConnectionManager.Check(false, null, false, null, false, false);
        Harness.StepUntil(() => InternetConnectionManager.IsConnected.Value);

        Faults.On("auth/guest", Fault.Slow(0.2f));
        LogIn();
        Harness.StepUntil(() => Managers.DesignModelManager.IsExistModel);
        User.SetPlayerName("Zoë");
        Net.SendFullProfile();
        Harness.StepUntil(() => Account.Saved != null);
        Assert.Equal("Zoë", Account.Saved!.General!.Name);

        var statuses = new List<int>();
        Faults.On("settings/design", Fault.CutShort, times: 1);
        foreach (var count in new[] { 1, 2 })
        {
            // The first request is cut short and reports status 0. The second sends the tag of the
            // model in hand and gets 304.
            Net.LoadDetachedConfig(NetUrl.DESIGN_MODEL, [new("If-None-Match", count == 1 ? "" : Managers.DesignModelManager.ETag)],
                answer => statuses.Add((int)answer.Status));
            Harness.StepUntil(() => statuses.Count == count);
        }

        Assert.Equal([0, 304], statuses);
        // Equal counts show that no request went round the sockets.
        Assert.Equal(Harness.Requests.Count, sockets.Calls);
    }
}
