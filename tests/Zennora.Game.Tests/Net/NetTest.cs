/*
 * Gives the network tests short ways to the managers, the local server and its faults, and helpers
 * that make a call and step the game until it has been answered. The managers and the account are
 * looked up at each use, so they stay right after a restart or a change of user. With `boot` false
 * the test must start the game itself before it uses them.
 */
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.GameApi;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Automation;

namespace Zennora.Game.Tests.Net;

/// <summary>The booted game and its local servers, with the calls made by the test itself.</summary>
public abstract class NetTest(bool boot = true) : GameTest(boot)
{
    protected static NetManager Net => Managers.NetManager;

    protected static UserManager User => Managers.UserManager;

    protected static WindowType OpenWindow => Managers.WindowsManager.GetOpenedWindowType;

    protected GameServer Server => Harness.Backend.Game;

    protected Faults Faults => Harness.Faults;

    /// <summary>
    /// Null until the server has a player with the current user's id, so log in first.
    /// </summary>
    protected Player Account => Server.Players.Find(User.UserIdGuid)!;

    protected int Calls(string text) => Harness.Requests.Count(request => request.ToString().Contains(text));

    /// <summary>Long enough for a few calls in a row.</summary>
    protected void Settle() => Step(30);

    protected void LogIn()
    {
        var isDone = false;
        User.AuthorizeUser(() => isDone = true);
        // The callback marks the end of the login; the further steps leave time for the calls that
        // follow it.
        Harness.StepUntil(() => isDone);
        Settle();
    }

    /// <summary>
    /// Sets the values on the device only; the server hears of them at the next `Push`.
    /// </summary>
    protected static void SetProgress(int level, int coins) =>
        Managers.GameValuesManager.Parse(new ClientProfile { GameProgress = new GameProgress { CurrentLevel = level, Coins = coins } });

    protected void Push()
    {
        Net.SendFullProfile();
        Settle();
    }

    protected void Tap(string path)
    {
        StepSeconds(0.6f);
        Hand.Tap(path);
        Settle();
    }
}
