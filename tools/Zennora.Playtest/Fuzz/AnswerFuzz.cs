using System.Text;
using Zennora.Game.Framework;
using Zennora.Game.Net;
using Zennora.LocalServices.Transport;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// Spoils one answer of the local servers on its way into a game in the house, for a call that the game makes as it plays.
/// The game must go on, and the player's progress must stay as it was.
/// </summary>
public sealed class AnswerFuzz : FuzzKind
{
    private static readonly (string Route, Action<NetManager> Call)[] Calls =
    [
        ("api/profile/server", net => net.GetServerProfile()),
        ("api/profile/client", net => net.GetFullProfile()),
        ("api/profile/client", net => net.SendFullProfile()),
        ("api/settings/design", net => net.GetDesignModel()),
        ("api/instructions", net => net.GetServerInstructions()),
        ("api/clan/my", net => net.MyClubStatus()),
        ("api/clan/sample", net => net.ClubsList()),
        ("api/clan/search", net => net.ClubsSearch("a")),
        ("api/clan/top", net => net.ClubTop()),
        ("api/profile/top", net => net.TopPlayers()),
        ("api/inbox/get", net => net.GetInbox()),
        ("api/clan/log", net => net.ClubLog()),
        ("api/clan/join/list", net => net.ClubJoinList()),
        ("advertise.init", net => net.GetUserExpensiveStatus()),
    ];

    private static readonly int[] Statuses = [200, 200, 200, 200, 201, 204, 400, 401, 404, 500];

    private (int Level, int Coins, int Keys) _progress;

    public override string Name => "answer";

    public override void Open(GameHarness game)
    {
        game.StartAs(new SavedPlayer(Level: 12, Coins: 4321, Keys: 3, Stars: 17));
        game.StepSeconds(3);
        _progress = ProgressOf();
    }

    public override bool Round(Mutator mutator, GameHarness game)
    {
        var (route, call) = Calls[mutator.Random.Next(Calls.Length)];
        var status = Statuses[mutator.Random.Next(Statuses.Length)];
        var asked = false;
        game.Faults.On(route, Fault.Changed(answer =>
        {
            asked = true;
            return answer with
            {
                Status = status == 200 ? answer.Status : status,
                Body = mutator.Text(Encoding.UTF8.GetString(answer.Body)),
            };
        }), times: 1);

        call(Context.Managers.NetManager);
        game.StepSeconds(3);
        game.Faults.Clear();
        mutator.Note(asked ? $"{route} {status}" : $"{route}, never asked");
        Context.Managers.WindowsManager.CloseAll();
        game.StepSeconds(0.5f);

        // The two that may hand out rewards may only add, but support's instructions may also take keys back, down to none.
        var progress = ProgressOf();
        var adds = route is "api/instructions" or "api/profile/server";
        var keysKept = route == "api/instructions" ? progress.Keys >= 0 : progress.Keys >= _progress.Keys;
        if (adds ? progress.Level < _progress.Level || progress.Coins < _progress.Coins || !keysKept
            : progress != _progress)
            throw new FuzzFault($"The answer of {route} ({mutator.Last}) changed the progress from {_progress} to {progress}.");
        _progress = progress;
        return true;
    }

    private static (int Level, int Coins, int Keys) ProgressOf()
    {
        var values = Context.Managers.GameValuesManager;
        return (values.CurrentLevel, values.Coins, values.Keys);
    }
}
