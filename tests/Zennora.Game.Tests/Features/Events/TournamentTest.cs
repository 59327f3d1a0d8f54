using Zennora.Game.Features.Events.Leagues;
using Zennora.Game.Features.Events.Rush;
using Zennora.Game.Tests.Net;
using Zennora.LocalServices.GameApi;

namespace Zennora.Game.Tests.Features.Events;

/// <summary>
/// A design model of short tournaments: each runs a day from every second midnight, so the harness's noon is mid-event.
/// Rivals score nothing, so a player with a score is first, and is promoted.
/// </summary>
public abstract class TournamentTest : NetTest
{
    protected const int GroupSize = 10, FirstPlaceCoins = 100, TeamCoins = 50, MaxMembers = 20;

    private const string Schedule = """[{ "StartTime": "2026-01-05T00:00:00Z", "Duration": "1.00:00:00", "Every": "2.00:00:00", "OrdinalId": 1 }]""";

    private static readonly string Leagues = """
        [
          { "Order": 0, "PromotePlaces": 3, "DemotePlaces": 0, "Rewards": [{ "Place": 1, "Items": { "Coins": 100 } }, { "Place": 2, "Items": { "HammerAbility": 1 } }] },
          { "Order": 1, "PromotePlaces": 0, "DemotePlaces": 3, "Rewards": [{ "Place": 1, "Items": { "Coins": 200 } }] }
        ]
        """;

    internal static readonly string Design = $$"""
        {
          "ClanSettings": { "RequiredLevel": 1, "MaxMembers": {{MaxMembers}} },
          "TopScoreSettings": { "Enabled": true, "RequiredLevel": 1, "GroupSize": {{GroupSize}}, "MinClientVersion": "0.1.0",
            "RemainTimeToShow": "01:00:00", "Schedule": {{Schedule}}, "Leagues": {{Leagues}} },
          "TopTeamSettings": { "Enabled": true, "GroupSize": {{GroupSize}}, "MinTeamSizeToPlay": 3, "MinClientVersion": "0.1.0",
            "RemainTimeToShow": "01:00:00", "Schedule": {{Schedule}},
            "Leagues": [{ "Order": 0, "PromotePlaces": 3, "Rewards": [{ "Place": 1, "Items": { "Coins": {{TeamCoins}} } }] }] },
          "RoyalRushSettings": { "Enabled": true, "GroupSize": {{GroupSize}}, "MinClientVersion": "0.1.0", "LevelsLeftToNotify": 3,
            "RemainTimeToShow": "01:00:00", "Levels": [101, 102, 103], "Schedule": {{Schedule}},
            "Rewards": [{ "Place": 1, "Items": { "Coins": 300 } }] }
        }
        """;

    protected static TopScoreManager TopScore => Managers.TopScoreManager;

    protected static TopTeamManager TopTeam => Managers.TopTeamManager;

    protected static RoyalRushManager Rush => Managers.RoyalRushManager;

    protected static int Coins => Managers.GameValuesManager.Coins;

    /// <summary>The design above, a player far enough on for every event, and a login that brings the server profile.</summary>
    protected void Join(int level = 20)
    {
        // Each launch of the harness puts in its quiet model.
        Harness.Prepare = () => Harness.Backend.Game.Design = new DesignSource(Design);
        Server.Design = new DesignSource(Design);
        Managers.DesignModelManager.LoadDesignModel();
        Settle();
        SetProgress(level, coins: 1000);
        LogIn();
    }

    protected void Restart(TimeSpan away = default)
    {
        Harness.Restart(away);
        LogIn();
    }
}
