namespace Zennora.Game.Debug.Cheats;

/// <summary>
/// Sets the points of a tournament that wait to be reported to the typed number, and reports them at once. The report
/// goes through the tournament's own send, so that its answer credits exactly these points and they are not sent again.
/// </summary>
public abstract class CheatsEventTickets
{
    private readonly InputField _starsToAdd;
    private ManagersContexts _managersContexts = null!;

    protected CheatsEventTickets(IOnNode list, string name, string titleKey)
    {
        var row = new CheatRow(list, name, titleKey);
        _starsToAdd = row.Field("Stars", "10");
        row.Button("Add", Tone.Go, "CHEAT_SET", AddStars);
    }

    public void Init(ManagersContexts managersContexts) => _managersContexts = managersContexts;

    public void AddStars()
    {
        if (!CheatRow.TryNumber(_starsToAdd, out var tickets))
            return;

        // A score only grows: the server turns a negative report away, and the count would stay behind to swallow the
        // points of the next won levels.
        if (tickets < 0)
        {
            Log.Warning(Channel.Log, FormattableString.Invariant($"[CHEAT] {GetType().Name} cannot report {tickets}; nothing changed."));
            return;
        }

        Log.Info(Channel.Info, FormattableString.Invariant($"[CHEAT] {GetType().Name} {tickets}"));
        Report(_managersContexts, tickets);
    }

    protected abstract void Report(ManagersContexts managers, int tickets);
}

/// <summary>The league event's points.</summary>
public sealed class CheatsForTopScores(IOnNode list) : CheatsEventTickets(list, nameof(CheatsForTopScores), "TITLE_TOP_SCORE_START")
{
    protected override void Report(ManagersContexts managers, int tickets)
    {
        managers.TopScoreManager.AddTickets(tickets);
        managers.TopScoreManager.SendScoreToServer();
    }
}

/// <summary>The rush's won levels.</summary>
public sealed class CheatsRoyalRush(IOnNode list) : CheatsEventTickets(list, nameof(CheatsRoyalRush), "TITLE_ROYAL_RUSH")
{
    protected override void Report(ManagersContexts managers, int tickets)
    {
        managers.RoyalRushManager.AddTickets(tickets);
        managers.RoyalRushManager.SendScoreToServer();
    }
}

/// <summary>The club tournament's points.</summary>
public sealed class CheatsTopTeam(IOnNode list) : CheatsEventTickets(list, nameof(CheatsTopTeam), "TITLE_TOP_TEAM_START")
{
    protected override void Report(ManagersContexts managers, int tickets)
    {
        managers.TopTeamManager.AddTickets(tickets);
        managers.TopTeamManager.SendScoreToServer();
    }
}
