using System.IO;
using Zennora.Game.Net.Commands;
using Zennora.LocalServices.GameApi.Clubs;
using Zennora.LocalServices.GameApi.Tournaments;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;

namespace Zennora.LocalServices.GameApi;

/// <summary>
/// The game server: its accounts, its sessions and its design model. Each group of addresses is a class that maps itself here.
/// </summary>
public sealed class GameServer
{
    private const string Bearer = "Bearer ";

    private readonly Router _router;

    // Only in memory: a session ends with the process, and no token is ever written down.
    private readonly Dictionary<Guid, Player> _sessions = [];

    public GameServer(Router router)
    {
        _router = router;
        Logins = new Logins(this);
        Profiles.Map(this);
        TopScores.Map(this);
        RoyalRushes.Map(this);
        TopTeams.Map(this);
        MapOpen("GET settings/design", SendDesign);
        ClubApi = ClubApi.Map(this, Path.Combine(Folders.Data, "LocalServer"));
    }

    public PlayerStore Players { get; } = new(Path.Combine(Folders.Data, "LocalServer", "Players"));

    public ClubStore Clubs { get; } = new(Path.Combine(Folders.Data, "LocalServer", "Clubs"));

    public Logins Logins { get; }

    /// <summary>The club service, with its made-up clubs and players.</summary>
    public ClubApi ClubApi { get; }

    /// <summary>A test may put in one of its own; the game notices with the next answer.</summary>
    public DesignSource Design
    {
        get => field ??= new DesignSource(File.ReadAllText(ContentLayout.Locate(DesignSource.BuiltPath)));
        set;
    }

    /// <summary>An address for players with a session; anybody else gets 401.</summary>
    /// <param name="route">Below "api/", as in "POST clan/join" or "GET profile/*".</param>
    public void Map(string route, Func<Player, Request, Answer> answer) => MapOpen(route, request =>
        Caller(request) is { } player ? answer(player, request) : Answer.Error(401, "The session is not valid."));

    /// <summary>An address for anybody.</summary>
    public void MapOpen(string route, Func<Request, Answer> answer) => _router.Map(Service.Game, route.Replace(" ", " api/"),
        request => answer(request).With(NetListener.DESIGN_MODEL_HASH_KEY, Design.Current.ETag));

    public Guid OpenSession(Player player)
    {
        var token = Guid.NewGuid();
        _sessions[token] = player;
        return token;
    }

    /// <summary>Forgets every token, as a server does when it is restarted.</summary>
    public void EndSessions() => _sessions.Clear();

    private Player? Caller(Request request) =>
        request.Headers.TryGetValue("Authorization", out var value)
        && value.StartsWith(Bearer, StringComparison.Ordinal)
        && Guid.TryParse(value[Bearer.Length..], out var token)
            ? _sessions.GetValueOrDefault(token)
            : null;

    private Answer SendDesign(Request request)
    {
        var design = Design.Current;
        var isKnown = request.Headers.GetValueOrDefault("If-None-Match") == design.ETag;
        return (isKnown ? new Answer(304, []) : Answer.Text(design.Text)).With(NetListener.ETAG_KEY, design.ETag);
    }
}
